namespace Quellmark.Game;

public sealed partial class SettingsObject
{
    /// <summary>Makes the player of rewarded videos, when the first one is asked for.</summary>
    public required Func<IRewardedVideo> TakeRewardedVideo { get; init; }

    /// <summary>There is one from the start step on.</summary>
    public AdvertisementController advertisement { get; internal set; } = null!;

    protected override void OnStart()
    {
        if (instance == this)
            advertisement = new(TakeRewardedVideo);
    }
}
