namespace Quellmark.Game;

public sealed partial class GameUIController : Component
{
    /// <summary>Told of every change of <see cref="Pause"/>. The same value may arrive twice in a row.</summary>
    public static Action<bool>? PauseDelegate;

    internal static bool PAUSE;

    /// <summary>While set, the battle stands still. The time scale is not touched: that belongs to the speed button.</summary>
    public static bool Pause
    {
        get => PAUSE;
        set
        {
            if (PAUSE == value)
                return;
            PAUSE = value;
            PauseDelegate?.Invoke(value);
        }
    }
}
