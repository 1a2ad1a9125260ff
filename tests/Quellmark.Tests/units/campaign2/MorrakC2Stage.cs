namespace Quellmark.Tests;

/// <summary>The stage on which the Morraks of the second campaign are tried.</summary>
static class MorrakC2Stage
{
    /// <summary>Kodriks at places 0, 2 and 3 of the damage tables.</summary>
    public const string Boxer = "KC2_Box", Captain = "KC2_Captain", KodrikSniper = "KC2_Sniper";

    public const string Syringes = "MC2_Syringes", Rifleman = "MC2_Assault", Recruiter = "MC2_Recruiter", Officer = "MC2_Officer";
    public const string Tesla = "MC2_Tesla", Bomber = "MC2_Plane", Sniper = "MC2_Sniper", Deserter = "KC2_Deserter";

    /// <summary>No class has an upgrade yet in level 11.</summary>
    public static TestBattle Field(int level = 11) => TestBattle.Start(level).Disarmed().WithoutEnemyGold();

    public static CharacterController Only(string name) => LevelManager.characters.Values.Single(unit => unit.name == name);

    /// <summary>Turns the officers' gas on for five seconds, far from the fight.</summary>
    public static void ReleaseGas(this TestBattle battle)
    {
        battle.Spawn(Officer, 39).Kill();
        battle.Step(2);
    }
}
