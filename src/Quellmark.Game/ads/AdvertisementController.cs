namespace Quellmark.Game;

/// <summary>Asks for rewarded videos, shows each as soon as it has loaded and tells one listener what becomes of it.</summary>
/// <param name="takeVideo">Gives the video player, at the first request.</param>
public sealed class AdvertisementController(Func<IRewardedVideo> takeVideo)
{
    public enum AD_STATE
    {
        LOADING,
        LOADED,
        OPENING,
        START,
        FAILED,
        CLOSE,
        LEAVING,
        REWARD,
    }

    readonly string rewarded_unit = ServiceSettings.AdUnit;
    IRewardedVideo? rewardBasedVideo;
    Action<AD_STATE>? reward_video_action;
    AD_STATE ad_state = AD_STATE.CLOSE;

    /// <summary>Asks for a video. While one is under way, this only hands its events to the new listener.</summary>
    public IRewardedVideo ShowRewardBasedVideoAd(Action<AD_STATE> action)
    {
        Log.Info($"ShowRewardBasedVideoAd() ad_state[{ad_state}]");
        reward_video_action = action;
        IRewardedVideo video = rewardBasedVideo ??= Attach(takeVideo());
        if (ad_state == AD_STATE.LOADED && video.IsLoaded)
        {
            video.Show();
        }
        else if (ad_state is AD_STATE.FAILED or AD_STATE.CLOSE or AD_STATE.LOADED)
        {
            ad_state = AD_STATE.LOADING;
            video.Load(rewarded_unit);
        }
        return video;
    }

    /// <summary>For a listener that goes with its scene.</summary>
    public void StopTelling(Action<AD_STATE> action) => reward_video_action -= action;

    IRewardedVideo Attach(IRewardedVideo video)
    {
        video.Loaded += () =>
        {
            Report(AD_STATE.LOADED, "loaded");
            if (video.IsLoaded)
                video.Show();
        };
        video.FailedToLoad += message => Report(AD_STATE.FAILED, $"failed to load: {message}");
        video.Opening += () => Report(AD_STATE.OPENING, "opening");
        video.Started += () => Report(AD_STATE.START, "started");
        video.Rewarded += (amount, type) => Report(AD_STATE.REWARD, $"rewarded: {amount} {type}");
        video.Closed += () => Report(AD_STATE.CLOSE, "closed");
        video.LeavingApplication += () => Report(AD_STATE.LEAVING, "leaving the application");
        return video;
    }

    void Report(AD_STATE state, string happening)
    {
        // A reward may come after the close. No second close would follow it, and every later request would be ignored.
        if (ad_state != AD_STATE.CLOSE || state != AD_STATE.REWARD)
            ad_state = state;
        Log.Info($"Rewarded video {happening}");
        reward_video_action?.Invoke(state);
    }
}
