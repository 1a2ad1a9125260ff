/*
 * Checks the bars on which upgrade steps are bought and refunded, by tapping their buttons on a
 * page built without the rest of the menu. Open sets the completed level and the gold, builds the
 * page and adds two bars whose steps live in an array of the test, so a tap can be followed from
 * the button to the array and to the purse. Bars are then found by their row in the list.
 */
using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

public sealed class UpgradeBarTests : IDisposable
{
    /// <summary>
    /// Bit n - 1 stands for level n: 4 + 32 + 256 = 292 sets bits 2, 5 and 8, for levels 3, 6 and
    /// 9.
    /// </summary>
    const int Levels369 = 292;

    readonly TestGame game = TestGame.Of(() =>
        [SettingsObjectTemplate.Build(), Ui.Canvas("Menu").With(new AudioSource(), UpgradeScreens.Page(UpgradeScreens.PurseHint()))]);

    /// <summary>
    /// The bars read and write their steps here, by row.
    /// </summary>
    readonly int[] steps = new int[2];
    UpgradeMenuManager page = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A step opens with each level of the mask that is completed: 5 levels reach only level 3 and
    /// give one step, 6 give two. Steps stored earlier stay even beyond that, as with 2 stored and
    /// 5 levels completed, and an empty mask opens none.
    /// </summary>
    [Theory]
    [InlineData(2, Levels369, 0, 0)]
    [InlineData(5, Levels369, 0, 1)]
    [InlineData(6, Levels369, 0, 2)]
    [InlineData(20, Levels369, 1, 3)]
    [InlineData(5, Levels369, 2, 2)]
    [InlineData(20, 0, 0, 0)]
    public void CompletedLevelsLimitTheStepsAndOnlyThisVisitIsRefunded(int completed, int mask, int stored, int highest)
    {
        steps[0] = stored;
        Open(completed, gold: 1000, mask);
        Assert.Equal("LIFE. PRICE: 100", Bar(0).Require<Text>("text").Value);

        // Five taps are more than the three steps, so the limit stops the buying and not the
        // number of taps. From 1 stored to 3 costs 200 and leaves 800; the refund goes back to 1,
        // not 0, and to 1000 gold.
        TapOften(Buy(0));
        Assert.Equal((highest, 1000 - 100 * (highest - stored)), (steps[0], SettingsObject.GetPlayerGold(2)));
        Assert.Equal(highest / 3f, Bar(0).Require<Image>("spec_slider/slider").FillAmount);
        Assert.Equal(new(0.5f, 0.5f, 0.5f), Bar(0).Require<Image>("spec_icon").Color);

        TapOften(Refund(0));
        Assert.Equal((stored, 1000), (steps[0], SettingsObject.GetPlayerGold(2)));
    }

    [Theory]
    [InlineData(8, 0, "KC2_Gunnerupgrade_damage_step", 200)]
    [InlineData(8, 1, "KC2_Gunnerupgrade_range_step", 300)]
    [InlineData(9, 0, "campaign_settings_2_upgrade_base_life", 250)]
    [InlineData(9, 1, "KC2_Gunnerupgrade_deserter_step", 250)]
    public void TheGunsAndTheBasesPagesSellTheirSteps(int place, int bar, string key, int price)
    {
        Open(completed: 20, gold: 1000, Levels369);
        page.SetKodrikUpgrades(place, 2);
        game.Step();
        // The two bars from Open hold rows 0 and 1, so the page's own bars start at row 2.
        Assert.True(game.TryTap(Buy(steps.Length + bar)));
        Assert.Equal((1, 1000 - price), (StoredSettings.GetInt(key), SettingsObject.GetPlayerGold(2)));
    }

    [Fact]
    public void LockedStepsNameTheLevelThatOpensThem()
    {
        Open(completed: 3, gold: 0, Levels369);
        // Level 3 is completed, so the first step shows no lock and gives null, even with no gold
        // to buy it.
        Assert.Equal([null, "Lv 6", "Lv 9"], Bar(0).Require<Transform>("spec_slider/marks").Children
            .Select(step => step.Require<Text>("lock/level")).Select(label => label.SceneObject.ActiveInHierarchy ? label.Value : null));
    }

    [Fact]
    public void EveryBarFollowsThePurse()
    {
        Open(completed: 9, gold: 100, Levels369);
        Assert.True(game.TryTap(Buy(0)));
        // The purchase took the last 100 gold, so neither bar can sell, though nine levels leave
        // steps open on both. Only the bar that sold a step can refund.
        Assert.Equal([false, true, false, false], new[] { Buy(0), Refund(0), Buy(1), Refund(1) }.Select(button => button.Interactable));

        page.AddGold(100);
        Assert.True(Buy(0).Interactable && Buy(1).Interactable);
        // AddGold changed what the bars can afford, but the stored purse still holds 0.
        Assert.Equal(0, SettingsObject.GetPlayerGold(2));
    }

    static Transform Bar(int row) => SceneObject.Find("Menu/upgrade_panel/List/bars_panel")!.Transform.Children[row];

    static Button Buy(int row) => Bar(row).Require<Button>("spec_button_increase");

    static Button Refund(int row) => Bar(row).Require<Button>("spec_button_decrease");

    void TapOften(Button button)
    {
        for (int tap = 0; tap < 5; tap++)
            game.TryTap(button);
    }

    /// <summary>Opens a page that belongs to no unit, and gives it two bars.</summary>
    void Open(int completed, int gold, int mask)
    {
        SettingsObject.CompletedLevel = completed;
        SettingsObject.SetPlayerGold(2, gold);
        Transform menu = SceneObject.Find("Menu")!.Transform;
        page = new(menu.Require<RectTransform>("upgrade_panel"), UpgradeScreens.UpgradeBar, menu.Require<AudioSource>(),
            Resources.Sound("sound/ui/coins"));
        page.SetKodrikUpgrades(-1, 2);
        // The foreach gives each pair of lambdas a row of its own. The variable of a for loop
        // would be shared, and would stand at 2, outside the array, by the time a bar used it.
        foreach (int row in new[] { 0, 1 })
            page.CreateBar(5, "LIFE", mask, 100, () => steps[row], step => steps[row] = step);
        game.Step();
    }
}
