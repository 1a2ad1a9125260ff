namespace Quellmark.Game;

public sealed partial class GameUIController : Component
{
    /// <summary>Told of every change of <see cref="Pause"/>. The same value may arrive twice in a row.</summary>
    public static Action<bool>? PauseDelegate;

    /// <summary>The player's own pause, or the end of the battle's.</summary>
    internal static bool PAUSE;

    /// <summary>
    /// While set, the battle stands still: paused by the player or by its end, or waiting behind a message. The time scale is
    /// not touched: that belongs to the speed button.
    /// </summary>
    public static bool Pause
    {
        get => PAUSE || WaitsForMessage;
        set
        {
            if (PAUSE == value)
                return;
            bool was = Pause;
            PAUSE = value;
            if (Pause != was)
                PauseDelegate?.Invoke(value);
        }
    }

    /// <summary>
    /// A message is up over the battle, and until it is answered the battle waits: its clock stands, so that nothing counts
    /// time, and it is paused, so that nothing acts. Then it goes on from where it stood, paused or not as the player left it.
    /// </summary>
    public static bool WaitsForMessage { get; private set; }

    // The one way in which every message holds a battle up, whatever it tells.
    static void WaitForMessage(bool showing)
    {
        if (WaitsForMessage == showing)
            return;
        bool was = Pause;
        WaitsForMessage = Time.Held = showing;
        if (Pause != was)
            PauseDelegate?.Invoke(Pause);
    }
}
