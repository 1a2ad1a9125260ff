namespace Quellmark.Game;

/// <summary>Looks after a first-time player: remembers which tutorials are done, and runs the one in battle.</summary>
public sealed partial class FTUManager
{
    const string ftu_key = "ftu_settings";

    static int ftu_moduls_completed;

    public FTUManager() => ftu_moduls_completed = StoredSettings.GetInt(ftu_key);

    /// <summary>Each is the number of its bit in the stored setting.</summary>
    public enum FTU_TIPS
    {
        UPGRADE,
        GAME,
    }

    /// <summary>The first hint of the upgrade screen, from <see cref="SetupFTUMenu"/> until the menu closes.</summary>
    public TipModul tip_upgrade { get; private set; } = null!;

    public static bool GetCompleted(FTU_TIPS ftu_completed) =>
        Enum.IsDefined(ftu_completed) && Tools.getB(ftu_moduls_completed, (int)ftu_completed);

    public static void SetCompleted(FTU_TIPS tips, bool value)
    {
        if (Enum.IsDefined(tips))
            Tools.set(ref ftu_moduls_completed, (int)tips, value);
        StoredSettings.SetInt(ftu_key, ftu_moduls_completed);
        Log.Info($"SetCompleted[{tips}] value[{value}] ftu_moduls_completed[{ftu_moduls_completed}]");
    }

    public void SetupFTUMenu() => tip_upgrade = SceneObject.Find("MenuGUI")!.Transform.Require<TipModul>("upgrade/ftu_modul_upgrade");

    internal void LeaveMenu() => tip_upgrade = null!;
}
