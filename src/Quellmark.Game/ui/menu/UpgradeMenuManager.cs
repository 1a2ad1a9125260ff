namespace Quellmark.Game;

/// <summary>
/// The upgrade screen. A unit's class fills its page through <see cref="SetDescription"/> and <see cref="CreateBar"/>;
/// every step that is bought or given back is stored at once.
/// </summary>
public sealed partial class UpgradeMenuManager
{
    const float HintSeconds = 3;

    readonly int completed_level = SettingsObject.CompletedLevel;
    readonly RectTransform rt_group;
    readonly Template upgrade_bar;
    readonly List<RectTransform> list_upgrades = [];
    readonly Text text_gold;
    readonly Text character_description;
    readonly ScrollView scroll_rect;
    readonly AudioClip audio_click;
    readonly AudioSource audio_source;
    Action? check_available;
    int gold;
    int select_campaign;
    TipModul? tip_modul;

    public UpgradeMenuManager(RectTransform panel, Template upgrade_bar, AudioSource audio_source, AudioClip audio_click)
    {
        this.upgrade_bar = upgrade_bar;
        this.audio_source = audio_source;
        this.audio_click = audio_click;
        rt_group = panel.Require<RectTransform>("List/bars_panel");
        text_gold = panel.Require<Text>("resources/Text");
        character_description = panel.Require<Text>("cahracter_description");
        scroll_rect = panel.Require<ScrollView>("List");
        ShowGold();
    }

    /// <summary>Shows the page of the unit at this place on the campaign's unit bars.</summary>
    public void SetKodrikUpgrades(int kodrik_index, int select_campaign)
    {
        this.select_campaign = select_campaign;
        gold = SettingsObject.GetPlayerGold(select_campaign);
        ShowGold();
        Log.Info($"UpgradeMenuManager: SetKodrikUpgrades(select_campaign={select_campaign})");
        Log.Info($"UpgradeMenuManager: SetKodrikUpgrades() gold={gold}");
        PageOf(select_campaign, kodrik_index)?.Invoke(this);
        StackLayout.Rebuild(rt_group);
        scroll_rect.VerticalPosition = 1;
        rt_group.AnchoredPosition = Vector2.Zero;
    }

    public void SetDescription(string text) => character_description.Value = text;

    /// <summary>Adds a bar below the others.</summary>
    /// <param name="allowed_level">A level mask: one step for each level, which must be completed first.</param>
    /// <param name="price">Gold for each step.</param>
    public void CreateBar(int icon_id, string title, int allowed_level, int price, Func<int> get_step, Action<int> set_step)
    {
        RectTransform root = upgrade_bar.Instantiate(rt_group).RectTransform;
        list_upgrades.Add(root);
        int step = get_step();
        var bar = new UpgradeBar
        {
            levels = Tools.GetLevels(allowed_level) ?? [],
            current_step = step,
            price = price,
            minimal_step = step,
            increase = root.Require<Button>("spec_button_increase"),
            decrease = root.Require<Button>("spec_button_decrease"),
            image_spec_icon = root.Require<Image>("spec_icon"),
            image_slider_bar = root.Require<Image>("spec_slider/slider"),
            image_slider_back = root.Require<Image>("spec_slider"),
            get_step = get_step,
            set_step = set_step,
            title = title,
        };
        bar.image_spec_icon.Sprite = root.Require<SpritesArray>().sprites[icon_id];
        bar.image_slider_bar.FillAmount = 0;
        root.Require<StepMarks>("spec_slider/marks").Show(bar.levels, completed_level, step);
        root.Require<Text>("text").Value = $"{title}{UiLanguage.Stop}{UiLanguage.getText("price")}{UiLanguage.Colon}{price}";

        bool available = AccessibilityAtLevel(bar.levels, 0);
        Log.Info($"UpgradeMenuManager: CreateBar(title={title})completed_level={completed_level}\nallowed_level={bar.LevelsText}\n" +
            $"available={available}\nallowed_level={allowed_level}\nprice={price}\nicon_id={icon_id}\n");
        if (!available)
        {
            bar.ShowButtons(canBuy: false, canRefund: false);
            return;
        }

        CheckButton(bar);
        if (bar.increase.Interactable)
            tip_modul ??= root.Require<TipModul>("ftu_modul");
        check_available += () => CheckButton(bar);
        bar.increase.Clicked += () => Trade(bar, "increase", steps: 1);
        bar.decrease.Clicked += () => Trade(bar, "decrease", steps: -1);
    }

    /// <summary>Takes note of gold that the caller has already put into the purse.</summary>
    public void AddGold(int count)
    {
        gold += count;
        ShowGold();
        check_available?.Invoke();
    }

    /// <summary>Removes the page.</summary>
    public void Reset()
    {
        foreach (RectTransform bar in list_upgrades)
            bar.SceneObject.Remove();
        list_upgrades.Clear();
        check_available = null;
        tip_modul = null;
    }

    /// <summary>Explains the buttons and the price of the first bar that had a step on offer. Without one, the action never runs.</summary>
    public void ShowFtu(Action action)
    {
        if (tip_modul is not { } buttonsHint)
            return;
        int row = list_upgrades.FindIndex(bar => bar == buttonsHint.Transform.Parent);
        scroll_rect.VerticalPosition = 1 - (float)row / Math.Max(1, list_upgrades.Count - 1);

        TipModul priceHint = buttonsHint.next[0];
        buttonsHint.Show(() => buttonsHint.Hide(HintSeconds, () => priceHint.Show(() => priceHint.Hide(HintSeconds, action))));
    }

    /// <summary>Buys a step, or gives one back for its full price.</summary>
    void Trade(UpgradeBar bar, string verb, int steps)
    {
        bar.current_step = bar.get_step();
        if (steps > 0 ? CanBuy(bar) : CanRefund(bar))
        {
            gold -= steps * bar.price;
            bar.current_step += steps;
            bar.set_step(bar.current_step);
            SaveGold();
            SoundManager.PlaySound(audio_source, audio_click);
        }
        check_available?.Invoke();
        Log.Info($"{bar.title}) {verb} levels[{bar.LevelsText}] current_step[{bar.current_step}] price[{bar.price}] " +
            $"Accessibility[{AccessibilityAtLevel(bar.levels, bar.current_step)}]");
    }

    // Two bars may sell one and the same step, so a bar's step can change without a press of its own.
    void CheckButton(UpgradeBar bar)
    {
        bar.current_step = bar.get_step();
        bar.ShowStep();
        bar.ShowButtons(CanBuy(bar), CanRefund(bar));
    }

    bool CanBuy(UpgradeBar bar) => gold >= bar.price && AccessibilityAtLevel(bar.levels, bar.current_step);

    static bool CanRefund(UpgradeBar bar) => bar.current_step > bar.minimal_step;

    bool AccessibilityAtLevel(int[] levels, int current_step) => current_step < levels.Count(level => level <= completed_level);

    void SaveGold()
    {
        Log.Info($"select_campaign: {select_campaign}");
        ShowGold();
        SettingsObject.SetPlayerGold(select_campaign, gold);
    }

    void ShowGold() => text_gold.Value = gold.ToString();
}
