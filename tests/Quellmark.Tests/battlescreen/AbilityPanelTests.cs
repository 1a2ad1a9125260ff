/*
 * Drives the ability panel the way a player would, in a headless battle that starts at a chosen
 * level. The tests place units, press buttons by path, let battle time pass, and then read mana,
 * button fill and the static flags on KodrikC1Mace. Steps and runs matter because the panel reacts
 * as the battle advances, not when a test changes a value. Ui is looked up again on every use, so
 * after a restore it refers to the new scene.
 */
using static Quellmark.Tests.BattleScreen;

namespace Quellmark.Tests;

public sealed class AbilityPanelTests
{
    static AbilityManager.Ability Rally => Ui.ability_manager.Abilities[0];

    /// <summary>
    /// The double press costs 75 once: 200 becomes 125. Half the fill after 5 seconds fits a 10
    /// second run. At 15 seconds the flag is off and 0.75 is left, which fits 5 seconds gone of a
    /// 20 second cooldown.
    /// </summary>
    [Fact]
    public void TheRallyNeedsComradesAndManaThenRunsAndCools()
    {
        using var battle = TestBattle.Start(3);
        battle.Dummy("KC1_Mace", -20);
        battle.Step(3);
        Assert.False(CanPress(LeftAbility));
        battle.Dummy("KC1_Box", -30);
        battle.Level.Mana = 70;
        battle.Step(3);
        Assert.False(CanPress(LeftAbility));

        battle.Level.Mana = 200;
        battle.Press(LeftAbility, LeftAbility);
        Assert.Equal(125, battle.Level.Mana, tolerance: 1);
        battle.Run(5);
        Assert.True(KodrikC1Mace.ability_kodriks_damage);
        Assert.Equal(0.5, Fill(LeftAbility), tolerance: 0.02);

        battle.Run(10);
        Assert.False(KodrikC1Mace.ability_kodriks_damage);
        Assert.Equal(0.75, Fill(LeftAbility), tolerance: 0.02);
        battle.Run(15);
        Assert.Equal(75, Rally.Cost);
    }

    [Fact]
    public void FuryNeedsAFightingMaceAtTheFrontAndEndsWithTheLastMace()
    {
        using var battle = TestBattle.Start(3);
        CharacterController mace = battle.Spawn("KC1_Mace", -8);
        battle.Dummy("MC1_Claws", 0);
        battle.Run(1);
        Assert.False(CanPress(RightAbility));

        // Press waits until a finger can reach the button, and that wait gives the mace time to
        // walk up to the dummy and start fighting.
        battle.Press(RightAbility);
        Assert.True(mace.IN_BATTLE && KodrikC1Mace.ability_personal_damage);
        mace.SceneObject.Remove();
        battle.Step(2);
        Assert.True(Ui.ability_manager.Abilities[1].build);
    }

    [Fact]
    public void ARunningAbilityComesBackFromASaveAndFinishes()
    {
        var battle = TestBattle.Start(3);
        battle.Dummy("KC1_Mace", -20);
        battle.Dummy("KC1_Box", -30);
        battle.Press(LeftAbility);
        battle.Run(4);
        Ui.ability_manager.SetActive(2);
        // The block holds 18 four-byte slots. Slot 0 has the open group, so SetActive(2) must come
        // first; slot 2 has the seconds the ability has run.
        byte[] block = Ui.ability_manager.State(null)!;
        using var again = battle.SaveAndRestore();

        Assert.Equal((72, 2, 0b10), (block.Length, Tools.getI(block, 0), Tools.getI(block, 1)));
        Assert.Equal(4, Tools.getF(block, 2), tolerance: 0.05);
        Assert.Equal(2, Ui.ability_manager.GetActive());
        // With 4 seconds before the save, this reaches 9.8 of the 10 seconds; the next 0.4 passes
        // the end.
        again.Run(5.8f);
        Assert.True(KodrikC1Mace.ability_kodriks_damage);
        again.Run(0.4f);
        Assert.False(KodrikC1Mace.ability_kodriks_damage);
    }

    [Theory]
    [InlineData(9, 1, "KC1_Chinese", 80, 50)]
    [InlineData(9, 2, "KC1_Gun", 250, 200)]
    [InlineData(9, 3, "KC1_Magus", 450, 10)]
    [InlineData(19, 0, "KC2_Captain", 250, 200)]
    [InlineData(19, 1, "KC2_Pitcher", 350, 75)]
    [InlineData(19, 2, "KC2_Box", 100, 150)]
    [InlineData(19, 3, "KC2_Engineer", 450, 100)]
    public void EveryGroupOpensWithItsUnitAndFiresBothAbilitiesInAFight(int level, int group, string owner, int leftPrice, int rightPrice)
    {
        foreach (var (button, price) in new[] { (LeftAbility, leftPrice), (RightAbility, rightPrice) })
        {
            // A new battle for each button keeps the left ability's price and cooldown from
            // affecting the right one.
            using var battle = TestBattle.Start(level).Disarmed();
            string groupButton = $"kodrik_abilities/GroupAbility/kodrik_{group}/icon";
            battle.Press("kodrik_abilities/icon");
            battle.Run(0.6f);
            Assert.False(CanPress(groupButton));

            battle.Dummy(level < 11 ? "MC1_Claws" : "MC2_Syringes", 0);
            battle.Spawn(owner, -11).Hit(50);
            battle.Press(groupButton);
            battle.Run(0.6f);
            Assert.True(battle.RunUntil(() => CanPress(button), seconds: 10), $"{button} stays dark.");
            // Read just before the press, so the difference is the price alone; the tolerance
            // absorbs mana that comes in meanwhile.
            float mana = battle.Level.Mana;
            battle.Press(button);
            Assert.Equal(price, mana - battle.Level.Mana, tolerance: 1);
            battle.Run(2);
        }
    }

    [Fact]
    public void TheThrowersBombWaitsForItsLevel()
    {
        using var battle = TestBattle.Start(1);
        battle.Dummy("MC1_Claws", 0);
        battle.Spawn("KC1_Chinese", -11);
        Ui.ability_manager.SetActive(1);
        // Once the right button lights, the thrower is ready to use abilities, so a dark left
        // button can only be held back by something else.
        Assert.True(battle.RunUntil(() => CanPress(RightAbility)));
        Assert.False(CanPress(LeftAbility));
    }
}
