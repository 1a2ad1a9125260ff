/*
 * Checks the upgrade shop from the tap on a button to its effect in battle. AfterShopping opens a
 * page in the menu, buys a step on its bars through Buy, closes the menu and starts a battle on
 * the same data folder, so the purchases must survive in the stored settings. The tests then read
 * life, build time, damage or reach from that battle. Expected values are mostly written as the
 * plain value plus or minus what one step adds.
 */
using static Quellmark.Tests.KodrikC2Stage;
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

/// <summary>Buys one step on every bar of a page, as a player would, and looks for it in the next run's battle.</summary>
public sealed class Campaign2UpgradeTests
{
    /// <summary>
    /// The purse is larger than the dearest page tested for its price, 3450, so a purchase does not
    /// fail for lack of gold.
    /// </summary>
    const int Purse = 5000, Level = 16, PagesInARow = 5;

    /// <summary>
    /// The price is the sum of the steps bought on the page, checked through the gold left: for
    /// page 0 that is 5000 - 3450 = 1550. Life is 1500 + 500 and build time 3 - 1 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "KC2_Box", 3450, 1500 + 500, 3 - 1)]
    [InlineData(1, "KC2_Pitcher", 1800, 350 + 50, 1.5f - 0.6f)]
    [InlineData(2, "KC2_Captain", 1500, 300 + 200, 2.5f - 1)]
    [InlineData(3, "KC2_Sniper", 550, 350 + 100, 4 - 0.5f)]
    [InlineData(4, "KC2_Shield", 550, 1800 + 1000, 2 - 0.5f)]
    [InlineData(5, "KC2_Engineer", 950, 700 + 500, 2.5f - 1)]
    [InlineData(6, "KC2_Plane", 1950, 1250 + 500, 10 - 3)]
    [InlineData(7, "KC2_Katiusha", 1150, 800 + 100, 2.5f - 1.3f)]
    public void AUnitsPageBuysLifeAndBuildTime(int page, string name, int price, int life, float buildTime)
    {
        using var battle = AfterShopping(page);
        CharacterController unit = battle.Spawn(name, 0);
        Assert.Equal((Purse - price, life), (SettingsObject.GetPlayerGold(2), unit.HP));
        // The page number is also the id of the unit's button in battle. The tolerance absorbs
        // float rounding in differences such as 1.5 - 0.6.
        Assert.Equal(buildTime, BattleScreen.Ui.kodrik_menu_buttons.Single(button => button.id == page).build_time, tolerance: 0.001);
    }

    /// <summary>
    /// Weapons are told apart by the order that brings them out, so a unit with several has a row
    /// for each. The captain's own shot does 120 + 50, his a1 call 205 + 50.
    /// </summary>
    [Theory]
    [InlineData(0, "KC2_Box", "", 3, 250 + 150), InlineData(0, "KC2_Box", "wave", 10, 300 + 80)]
    [InlineData(1, "KC2_Pitcher", "", 15, 80 + 80)]
    [InlineData(1, "KC2_Pitcher", "g1", 15, 250 + 50), InlineData(1, "KC2_Pitcher", "m1", 15, 500 + 10)]
    [InlineData(2, "KC2_Captain", "", 15, 120 + 50), InlineData(2, "KC2_Captain", "a1", 15, 205 + 50)]
    [InlineData(3, "KC2_Sniper", "", 15, 250 + 30), InlineData(4, "KC2_Shield", "", 5, 100 + 15)]
    [InlineData(5, "KC2_Engineer", "s1", 12 + 3 + 1, 60 + 10), InlineData(7, "KC2_Katiusha", "", 30, 40 + 20)]
    public void AUnitsPageBuysTheStrengthOfEachWeapon(int page, string name, string order, float distance, int damage)
    {
        using var battle = AfterShopping(page).Disarmed();
        CharacterController target = battle.Dummy(Enemy1, distance), unit = battle.Spawn(name, 0);
        unit.Tell(order);

        // His pistol would be there before the shells.
        if (order == "a1")
            unit.Delete();
        // Only the first hit within ten seconds is compared, so a wrong weapon hitting first would
        // fail the test.
        Assert.Equal(damage, battle.NextHit(target, 10));
    }

    // What these steps do in a fight is tried with their units.
    [Theory]
    [InlineData(0, "KC2_Boxupgrade_ability_push_num_step")]
    [InlineData(2, "KC2_Captainupgrade_ability_bunny_target_count_step")]
    [InlineData(6, "KC2_Planeupgrade_nuclear_bomb_step")]
    public void AUnitsPageBuysItsSpecialStep(int page, string key)
    {
        // One purchase must leave exactly 1 under the key, which the battle tests of these units
        // set by hand.
        using var battle = AfterShopping(page);
        Assert.Equal(1, StoredSettings.GetInt(key));
    }

    [Fact]
    public void TheEngineersPageBuysStrongerWiderAndLongerTreats()
    {
        // The friend stands at 13, which treats do not reach without the range step. He starts
        // with 1 of 1000 life, so there is room for the whole 550 and the result is 551.
        using var battle = AfterShopping(5).Disarmed();
        CharacterController friend = battle.Dummy("KC2_Box", 13);
        (friend.setupHP, friend.HP) = (1000, 1);
        CharacterController engineer = battle.Spawn("KC2_Engineer", 0);
        engineer.Hit(1);
        BattleScreen.Ui.ability_manager.SetActive(3);
        battle.Press(BattleScreen.RightAbility);
        battle.RunUntil(() => friend.HP > 1, 1);
        Assert.Equal(1 + 550, friend.HP);
        // The two checks bracket the length of the treat: she is still busy after 10.5 seconds and
        // walks again within the next half second.
        battle.Run(10.5f);
        Assert.Equal(CharacterController.STATUS.ATTACK, engineer.status);
        Assert.True(battle.RunUntil(() => engineer.status == CharacterController.STATUS.WALK, 0.5f));
    }

    [Fact]
    public void TheGunsPageBuysDamageAndReach()
    {
        using var battle = AfterShopping(8);
        // The enemy stands at -40 + 22 + 7 = -11, where the gun has to reach him to do its 200
        // damage.
        Assert.Equal(50 + 150, battle.NextHit(battle.Dummy(Enemy1, -40 + 22 + 7)));
    }

    [Fact]
    public void TheBasesPageBuysLifeAndAnEyeForDeserters()
    {
        using var battle = AfterShopping(9);
        Base home = battle.Level.BASE_KODRIK;
        // Life is compared before the base is damaged on purpose in the next step, after which a
        // deserter at -25 must be hit for 5.
        Assert.Equal(LevelManager.OfLevel<int>("kodrik_base_hp_level") + 100, home.HP);
        home.HitPercent(0.6f);
        Assert.Equal(5, battle.NextHit(battle.Dummy("KC2_Deserter", -25)));
    }

    /// <summary>
    /// Returns a running battle that the caller must dispose. The menu is told not to own its data
    /// folder, so closing it leaves the purchases on disk; the battle is started on that folder and
    /// then takes over the ownership.
    /// </summary>
    static TestBattle AfterShopping(int page)
    {
        string folder;
        using (var menu = new MenuGame(completed: 20) { OwnsDataFolder = false })
        {
            folder = DataFolder.Path;
            SettingsObject.SetPlayerGold(2, Purse);
            // Pages lie in two rows of five. Page 7 gives column 2, so Unit is called with 2, 7
            // and "bottom".
            int column = page % PagesInARow;
            menu.Press(Play, Campaign(2), Upgrade, Unit(column, column + PagesInARow, page < PagesInARow ? "top" : "bottom"));
            menu.Settle();
            foreach (Transform bar in Part<Transform>("upgrade_panel/List/bars_panel").Children)
            {
                // The engineer's last bar shares its step with the one before, and so is full by now.
                if (bar.Require<Image>("spec_slider/slider").FillAmount == 0)
                    Buy(menu, bar.Require<Button>("spec_button_increase"));
            }
            menu.Press(Back);
        }

        // Must come after the menu has been disposed, so that only one game runs at a time and the
        // battle loads what the menu has stored.
        TestBattle battle = TestBattle.Start(Level, new() { DataFolder = folder });
        battle.OwnsDataFolder = true;
        return battle;
    }

    /// <summary>
    /// Buys one step as a finger would. A button without a touch point is out of sight, so the list
    /// is dragged from a tenth to nine tenths of its height and left to settle first. The gold must
    /// drop, since a tap that lands but buys nothing would otherwise pass.
    /// </summary>
    static void Buy(MenuGame menu, Button button)
    {
        if (HeadlessGame.TouchPoint(button) is null)
        {
            Rect list = Part<RectTransform>("upgrade_panel/List").ScreenRect;
            menu.Drag(list.At(new(0.5f, 0.1f)), list.At(new(0.5f, 0.9f)));
            menu.Settle();
        }
        int gold = SettingsObject.GetPlayerGold(2);
        Assert.True(menu.TryTap(button) && SettingsObject.GetPlayerGold(2) < gold);
    }
}
