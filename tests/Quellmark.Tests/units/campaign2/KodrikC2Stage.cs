namespace Quellmark.Tests;

/// <summary>The stage on which the foot soldiers of the second campaign are tried.</summary>
static class KodrikC2Stage
{
    /// <summary>Enemies by their place in the damage tables.</summary>
    public const string Enemy0 = "MC2_Syringes", Enemy1 = "MC2_Assault";

    public static CommandoTargetHandler[] Markers =>
        [.. LevelManager.list_morraks.SelectMany(unit => unit.SceneObject.GetComponentsInChildren<CommandoTargetHandler>())];

    public static TestBattle Open(params (string Key, int Step)[] bought) =>
        TestBattle.Start(17, prepare: () => Array.ForEach(bought, step => StoredSettings.SetInt(step.Key, step.Step))).Disarmed();

    /// <summary>Brings a unit into view, and taps the marker over it.</summary>
    public static void Pick(this TestBattle battle, CharacterController unit)
    {
        battle.RunUntil(() => !CameraControl.Main!.move);
        CameraControl.Main!.Place(unit.Transform.Position, CameraControl.default_orthographic_size);
        Assert.True(battle.TryTap(unit.Require<Button>("TargetMarker(Clone)")));
        battle.Step();
    }

    public static void StayPaused(this TestBattle battle, float seconds)
    {
        battle.Press(BattleScreen.Pause);
        battle.Run(seconds);
        Assert.True(GameUIController.Pause);
    }
}
