/*
 * Turns tap counts on three buttons into a single action. onClickGMU raises a count and restarts
 * the half-second rest, and StepHiddenInput, called from OnFrame, waits for that rest to run out
 * before it matches all three counts exactly.
 */
namespace Quellmark.Game;

// Three unseen buttons for testing: taps are counted on each, and read as a code after a short rest.
public sealed partial class GameUIController
{
    const float HiddenInputRest = 0.5f;

    readonly int[] k = new int[3];
    float sk_time;

    public void onClickGMU(int v)
    {
        // An index outside 0 to 2 counts nothing, yet still prolongs the rest.
        if (v >= 0 && v < k.Length)
            k[v]++;
        sk_time = HiddenInputRest;
    }

    void StepHiddenInput()
    {
        if (!RunsOut(ref sk_time))
            return;
        // The action is picked before the counts are cleared, as cleared counts match no code. An
        // unknown code is simply forgotten.
        Action? action = ActionOfCode();
        Array.Clear(k);
        action?.Invoke();
    }

    Action? ActionOfCode() => k switch
    {
        [7, 4, 8] => () => level_manager.Gold += 10_000,
        [9, 6, 7] => () => level_manager.Gold += 100_000,
        [8, 5, 9] => () => level_manager.Mana += 10_000,
        [6, 9, 8] => () => level_manager.Mana += 100_000,
        [7, 8, 6] => () => level_manager.BASE_MORRAK.Destroyed = true,
        [9, 4, 9] => () => level_manager.BASE_KODRIK.Destroyed = true,
        [8, 7, 7] or [7, 6, 9] => StoredSettings.DeleteAll,
        [6, 6, 9] => PlayNextLevel,
        [9, 8, 6] => () => level_manager.artificial_intelligence.Mana += 300,
        [8, 9, 7] => () => SettingsObject.CompletedLevel = LastLevel,
        [6, 7, 8] => () => settings.GetFTUManager.SetupFTUGame(this),
        _ => null,
    };
}
