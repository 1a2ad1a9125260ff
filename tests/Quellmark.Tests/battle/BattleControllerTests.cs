/*
 * Checks the rules that steer a battle: where units enter, how a result is credited, how lines
 * regroup, and what the music and the enemy commander do. Each test starts its own battle at a
 * chosen level, sets up units or state, moves time on with Step or Run where the rule needs it,
 * and reads the result. The commander tests load a packed state into the AI, so they begin in the
 * middle of a battle. Lists, the pause and the credited level are static, so they are reached
 * through their classes and not through the battle.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

public class BattleControllerTests
{
    /// <summary>
    /// A unit is placed 4 behind the last one, but no nearer than -40: after -35 it stands at -40
    /// and not -39, after -38 at -42. With the last at -41 the room check says no, yet a direct
    /// spawn still places the unit at -45, so the caller has to ask first.
    /// </summary>
    [Theory]
    [InlineData(-35, -40, true)]
    [InlineData(-38, -42, true)]
    [InlineData(-41, -45, false)]
    public void ANewUnitStandsBehindTheLast(float last, float place, bool room)
    {
        using var battle = TestBattle.Start(1);
        battle.Dummy("KC1_Box", last);
        Assert.Equal(room, battle.Level.SpaceToSpawnKodrik());
        Assert.Equal(place, battle.Level.SpawnKodrik("KC1_Box", del_button: false).X);
    }

    /// <summary>
    /// Only the first case pays the battle's 30 gold into the purse of 100. When level 4 was also
    /// the last one credited, the win is still logged and level 4 still counts as completed, but
    /// the purse stays at 100. When both bases fall, neither gold nor progress is given.
    /// </summary>
    [Theory]
    [InlineData(0, false, 130, 4, "level_win")]
    [InlineData(4, false, 100, 4, "level_win")]
    [InlineData(0, true, 100, 3, "level_lose")]
    public void AWinIsCreditedOnceInARowAndADrawIsALoss(int lastCredited, bool ownBaseFalls, int purse, int completed, string logged)
    {
        using var battle = TestBattle.Start(4);
        LevelManager.SameLevelPassed = lastCredited;
        SettingsObject.CompletedLevel = 3;
        battle.Level.Gold = 30;
        SettingsObject.SetPlayerGold(1, 100);
        battle.Level.BASE_MORRAK.HitPercent(1);
        battle.Level.BASE_KODRIK.HitPercent(ownBaseFalls ? 1 : 0);
        battle.Run(1);

        Assert.Equal((purse, completed, true), (SettingsObject.GetPlayerGold(1), SettingsObject.CompletedLevel, GameUIController.Pause));
        Assert.Equal([("GamePlay", logged, "4")], battle.Host.Events);
    }

    [Fact]
    public void ABaseLooksWorseAtHalfAndAtAQuarterOfItsLife()
    {
        using var battle = TestBattle.Start(3);
        Base fort = battle.Level.BASE_MORRAK;
        // The damage adds up over the rows: 999 keeps the first look, 1000 brings the second, 1499
        // keeps it and 1500 brings the third. Both changes are thus tested one point before and
        // exactly at the limit.
        foreach (var (damage, look) in new[] { (999, 0), (1, 1), (499, 1), (1, 2) })
        {
            fort.Hit(damage);
            Assert.Same(fort.AnimBaseSprites[look], fort.Require<SpriteRenderer>("base").Sprite);
        }
    }

    [Fact]
    public void StrategyCallsRangedUnitsUpOrElseSwapsFrontAndRear()
    {
        using var battle = TestBattle.Start(3);
        CharacterController front = battle.Dummy("KC1_Box", 10), archer = battle.Dummy("KC1_Archer", -10), rear = battle.Dummy("KC1_Mace", -20);
        battle.Step();
        Assert.True(battle.Level.Strategy());
        // The archer goes to 4.1 behind the front unit, 10 - 4.1 = 5.9, and the other two stay
        // where they are.
        Assert.Equal((10, 5.9f, -20), (front.Transform.X, archer.Transform.X, rear.Transform.X));

        battle.Run(4.2f);
        Assert.True(battle.Level.Strategy());
        // With the archer already in place, the second call exchanges 10 and -20 instead. It comes
        // 4.2 seconds after the first, while the third, a single step later, is refused.
        Assert.Equal((-20, 5.9f, 10), (front.Transform.X, archer.Transform.X, rear.Transform.X));
        battle.Step();
        Assert.False(battle.Level.Strategy());
    }

    /// <summary>
    /// Either end of the line may be the captive, because a swap would move both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void StrategyDoesNotSwapAUnitOutOfARecruitersGrip(int captive)
    {
        using var battle = TestBattle.Start(11);
        CharacterController[] line = [battle.Dummy("KC2_Shield", 10), battle.Dummy("KC2_Shield", -20)];
        line[captive].Capture(fadeTime: 0.5f);
        battle.Step();
        Assert.False(battle.Level.Strategy());
    }

    [Fact]
    public void AScriptedGroupComesOneByOneAndNotWhilePaused()
    {
        using var battle = TestBattle.Start(1);
        battle.Level.SpawnScanario(Layers.MORRAK, 2, [0, 1]);
        battle.Run(2.1f);
        GameUIController.Pause = true;
        battle.Run(3);
        // The 3 paused seconds must not bring the second unit; it comes only once play has gone on
        // for another 1.1 seconds.
        Assert.Single(LevelManager.list_morraks);
        GameUIController.Pause = false;
        battle.Run(1.1f);
        Assert.Equal(["MC1_Claws", "MC1_Lance"], LevelManager.list_morraks.Select(unit => unit.name));
    }

    [Fact]
    public void TheMusicFollowsTheFrontLineAndHoldsForFiveSeconds()
    {
        using var battle = TestBattle.Start(3).Disarmed();
        MusicGamePlayController music = SceneObject.Find("GameUI")!.Require<GameUIController>().music_controller;
        CharacterController raider = battle.Dummy("MC1_Claws", -16.1f);
        battle.Step();
        // With the raider gone the reason for the losing music is gone too, but the track holds:
        // it still plays after 4.8 seconds and has changed by 5.2.
        raider.Delete();
        battle.Run(4.8f);
        Assert.Equal(MusicGamePlayController.MUSIC.KODRIK_LOOSE, music.getType());
        battle.Run(0.4f);
        Assert.Equal(MusicGamePlayController.MUSIC.BATTLE, music.getType());
    }

    [Fact]
    public void TheCommanderAnswersInKindButKeepsToOneLancer()
    {
        // The first phase of level 3 is over after 30 seconds; the second allows lancer, crossbow and magician.
        using var battle = TestBattle.Start(3).Disarmed();
        AI ai = battle.Level.artificial_intelligence;
        ai.State(Slot.Pack(Slot.Flags(false, true), 5000f, 0, 0f, 0, 99f, 2, 50f, 138));
        battle.Dummy("KC1_Mace", -30);
        battle.Dummy("KC1_Mace", -34);

        Assert.True(battle.RunUntil(() => LevelManager.list_morraks.Count == 1, 3.1f));
        Assert.Equal(("MC1_Lance", 40), (LevelManager.list_morraks[0].name, MathF.Round(LevelManager.list_morraks[0].Transform.X)));
        // Of the 5000 mana loaded above, 500 pays for the lancer and 15 has come in by the time it
        // appears, which makes 4515, give or take 1.
        Assert.Equal(5000 - 500 + 3 * 5, ai.Mana, 1f);
        Assert.True(battle.RunUntil(() => LevelManager.list_morraks.Count == 2, 3.1f));
        // Both maces still stand, so a second lancer would be the answer in kind; the limit of one
        // forces another choice.
        Assert.Contains(LevelManager.list_morraks[1].name, (string[])["MC1_Crossbow", "MC1_Magician"]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheCommanderBuildsNoPlaneBeyondTheLevelsLimit(int planes, bool builds)
    {
        // Level 11 allows two planes, and its second phase nothing else.
        using var battle = TestBattle.Start(11).Disarmed();
        AI ai = battle.Level.artificial_intelligence;
        ai.State(Slot.Pack(Slot.Flags(false, true), 5000f, 0, 0f, 0, 0f, 2, 5f, 32));
        for (int i = 0; i < planes; i++)
            battle.Spawn("MC2_Plane", 0).Transform.X = 10 * i;
        battle.Step();
        // A single step is enough for the price to be taken, so mana shows whether a build began:
        // 4200 with one plane out, 5000 with two.
        Assert.Equal(builds ? 5000 - 800 : 5000, ai.Mana, 1f);
    }

    /// <summary>
    /// The mirror image of the player's side: 4 behind the last unit but no nearer than 40, so 36
    /// gives 40 and 38 gives 42. After 41.5 the place would be 45.5, and no unit appears.
    /// </summary>
    [Theory]
    [InlineData(36, 40f)]
    [InlineData(38, 42f)]
    [InlineData(41.5f, null)]
    public void AFinishedBuildNeedsRoomAtTheGate(float last, float? place)
    {
        using var battle = TestBattle.Start(1);
        battle.Dummy("MC1_Lance", last);
        battle.Level.artificial_intelligence.State(Slot.Pack(Slot.Flags(true, true), 0f, 0, 0f, 0, 0f, 1, 5f, 1));
        battle.Step();
        // The cast to a nullable float makes an empty list give null instead of 0, and a second
        // unit would make SingleOrDefault throw.
        Assert.Equal(place, MorrakC1Claws.characters.Select(unit => (float?)unit.Transform.X).SingleOrDefault());
    }

    [Fact]
    public void InTheSecondCampaignStragglersButNoDesertersAreTeleportedUpToTheFrontGroup()
    {
        using var battle = TestBattle.Start(11).Disarmed();
        CharacterController[] line = [.. new float[] { 0, 5, 20, 30 }.Select(x => battle.Dummy("MC2_Assault", x))
            .Append(battle.Dummy("KC2_Deserter", 25))];
        battle.Level.artificial_intelligence.State(Slot.Pack(Slot.Flags(true, true), 0f, 0, 0f, 1, 0f, 1, 5f, 2));
        battle.Step();
        // The gap of 5 between the first two is left alone. The unit at 20 comes to 5 + 4 = 9 and
        // the one at 30 to 9 + 4 = 13, while the deserter between them stays at 25 and takes no
        // place in the row.
        Assert.Equal([0, 5, 9, 13, 25], line.Select(unit => unit.Transform.X));
    }
}
