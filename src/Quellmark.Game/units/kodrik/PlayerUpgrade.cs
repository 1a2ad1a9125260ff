namespace Quellmark.Game;

/// <summary>One thing about a player's class that gold can improve: its stored step, and its bar on the upgrade screen.</summary>
/// <param name="StoredKey">The whole key of the stored step.</param>
/// <param name="Stem">What its configuration keys begin with; they end in "_levels", "_price" and "_value".</param>
public sealed record PlayerUpgrade(CharacterSettings Settings, string StoredKey, string Stem, int Icon, string TitleKey)
{
    public string LevelsKey { get; init; } = Stem + "_levels";

    public string PriceKey { get; init; } = Stem + "_price";

    public string ValueKey { get; init; } = Stem + "_value";

    /// <summary>A stored step that nobody could have bought counts as the nearest that there is.</summary>
    public int Step
    {
        get => Math.Clamp(StoredSettings.GetInt(StoredKey), 0, Tools.GetLevelsCount(Settings.Get<int>(LevelsKey)));
        set => StoredSettings.SetInt(StoredKey, value);
    }

    /// <summary>What the bought steps add up to.</summary>
    public int Bonus => Step * Settings.Get<int>(ValueKey);

    /// <summary>The same, for an upgrade that comes in fractions, such as seconds.</summary>
    public float FloatBonus => Step * Settings.Get<float>(ValueKey);

    /// <summary>An upgrade of a class, whose step is stored under the class's name followed by the step key.</summary>
    public static PlayerUpgrade Of<T>(string stepKey, string stem, int icon, string titleKey) where T : IUnitClass =>
        new(T.settings, (T.str_name ?? T.settings.name) + stepKey, stem, icon, titleKey);

    public static void ShowPage(UpgradeMenuManager umm, string descriptionKey, params PlayerUpgrade[] bars)
    {
        umm.SetDescription(UiLanguage.getText(descriptionKey));
        foreach (PlayerUpgrade bar in bars)
            bar.ShowBar(umm);
    }

    public void ShowBar(UpgradeMenuManager umm) => umm.CreateBar(
        Icon, UiLanguage.getText(TitleKey), Settings.Get<int>(LevelsKey), Settings.Get<int>(PriceKey), () => Step, step => Step = step);
}
