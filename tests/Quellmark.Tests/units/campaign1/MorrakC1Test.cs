namespace Quellmark.Tests;

/// <summary>Sets the stage for the first campaign's Morraks: a commander who buys no upgrades, and has just the mana that a test gives.</summary>
public abstract class MorrakC1Test
{
    protected const string Box = "KC1_Box", Mace = "KC1_Mace";

    protected const float HomeWallX = -41;

    protected static float Mana
    {
        get => LevelManager.Main!.artificial_intelligence.Mana;
        set => LevelManager.Main!.artificial_intelligence.Mana = value - Mana;
    }

    protected static TestBattle Stage(int level, float mana = 0)
    {
        TestBattle battle = TestBattle.Start(level).Disarmed().WithoutEnemyGold();
        Mana = mana;
        return battle;
    }

    /// <summary>Lets the next blow fell the base. Only the units that step after it in that frame see it fall: then the battle stops.</summary>
    protected static void LoseTheBase(TestBattle battle)
    {
        battle.Level.BASE_KODRIK.setHP = 1;
        Assert.True(battle.RunUntil(() => battle.Level.BASE_KODRIK.Destroyed, 1.5f));
    }

    /// <summary>A Kodrik that stands still with a share of 1000 life.</summary>
    protected static CharacterController Wounded(TestBattle battle, string name, float x, float share)
    {
        CharacterController unit = battle.Dummy(name, x);
        unit.setupHP = 1000;
        unit.HP = 1000 * share;
        return unit;
    }
}
