/*
 * Covers the captain's two calls, artillery (a1) and commandos (b1), from the order to the shells
 * or the dropped commando. Each call has a static field that holds the id of the captain making it
 * and is 0 when the line is free, so the tests watch these fields to see who is calling and
 * whether the line is released. A commando call also puts markers over enemies, and picking one
 * drops the commando. Further tests break calls off, save them halfway and touch two markers at
 * once.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Game.KodrikC2Captain;
using static Quellmark.Tests.KodrikC2Stage;

namespace Quellmark.Tests;

public sealed class CaptainCallTests
{
    [Fact]
    public void TheArtilleryButtonMakesOneCaptainCallAndTheShellsFall()
    {
        using var battle = Open();
        battle.Dummy("KC2_Shield", -10);
        CharacterController first = battle.Spawn("KC2_Captain", -15), second = battle.Spawn("KC2_Captain", -20);
        battle.Level.Mana = 1000;
        battle.Step(3);
        // With mana to spare and two captains ready, the button still stays shut because there is
        // no enemy yet.
        Assert.False(BattleScreen.CanPress(BattleScreen.LeftAbility));

        CharacterController enemy = battle.Dummy(Enemy0, 0);
        battle.Press(BattleScreen.LeftAbility);
        // One press occupies one captain: the first holds the line and stands still while the
        // second walks on.
        Assert.Equal((first.gameObjectId, STATUS.ATTACK, STATUS.WALK), (transform_id_call_artillery, first.status, second.status));
        battle.Run(2.1f);
        // The captain is free after about two seconds, well before the shells land. The damage of
        // 205 is awaited separately, for up to 15 seconds.
        Assert.Equal((0, STATUS.WALK), (transform_id_call_artillery, first.status));
        Assert.True(battle.RunUntil(() => enemy.Lost() > 0, 15));
        Assert.Equal(205, enemy.Lost());
    }

    [Theory]
    [InlineData("a1", "stun")]
    [InlineData("a1", "other call")]
    [InlineData("a1", "death")]
    [InlineData("b1", "death")]
    [InlineData("b1", "removal")]
    [InlineData("b1", "no marker left")]
    public void ABrokenOffCallFreesItsLine(string call, string mishap)
    {
        using var battle = Open();
        CharacterController captain = battle.Spawn("KC2_Captain", 0), enemy = battle.Dummy(Enemy0, 10);
        // Reads the static field anew at each call, so the same function shows the line as taken
        // before the mishap and as free after it.
        int Holder() => call == "a1" ? transform_id_call_artillery : transform_id_call_commandos;
        captain.Tell(call);
        battle.Run(0.5f);
        Assert.Equal(captain.gameObjectId, Holder());

        // The last case, where no marker is left, deletes the only enemy. Its b1 call then has
        // nobody to choose from and must end by itself.
        Action happen = mishap switch
        {
            "stun" => () => captain.CommandListener(COMMAND.WAIT, 5f),
            "other call" => () => captain.Tell("b1"),
            "death" => () => captain.Kill(),
            "removal" => captain.Delete,
            _ => enemy.Delete,
        };
        happen();
        battle.Step(2);
        Assert.Equal(0, Holder());
    }

    /// <summary>
    /// First there is a living caller, but his only enemies are a plane at height 12 and a dead
    /// man, and neither counts as a target. Then there is a living enemy on the ground, but the
    /// caller is dead.
    /// </summary>
    [Fact]
    public void CallsNeedALivingCallerAndSomeoneOnTheGround()
    {
        using var battle = Open();
        CharacterController captain = battle.Spawn("KC2_Captain", -20);
        battle.Spawn("MC2_Plane", 20, 12);
        battle.Dummy(Enemy0, 20).Kill();
        captain.Tell("a1");
        captain.Tell("b1");
        Assert.Equal(STATUS.WALK, captain.status);

        battle.Dummy(Enemy0, -10);
        captain.Kill();
        captain.Tell("b1");
        Assert.Empty(Markers);
    }

    [Fact]
    public void PickingAMarkerDropsOneCommandoWhereTheCallWasMade()
    {
        using var battle = Open();
        // The camera must have come to rest first, because its position is checked later on.
        battle.RunUntil(() => !CameraControl.Main!.move);
        CharacterController[] captains = [battle.Spawn("KC2_Captain", -30), battle.Spawn("KC2_Captain", -35)];
        CharacterController[] enemies = [battle.Dummy(Enemy0, 10), battle.Dummy(Enemy0, 14), battle.Dummy(Enemy0, 18)];
        // Both captains get the order but only one call is made: there are three markers for three
        // enemies, not six. Each hangs at height 9 over its enemy.
        Array.ForEach(captains, captain => captain.Tell("b1"));
        Assert.Equal([new(10, 9), new(14, 9), new(18, 9)], Markers.Select(marker => marker.Transform.Position));

        battle.Run(4);
        // The camera moves to the middle of the marked enemies, (10 + 18) / 2 = 14.
        Assert.Equal(14, CameraControl.Main!.Transform.X, tolerance: 0.01);
        battle.Pick(enemies[1]);
        // The picked marker stays, red and dead to touch, while the others vanish. The line is
        // free at once, and the commando drops at -30, where the first captain called, not over
        // the target.
        CommandoTargetHandler chosen = Assert.Single(Markers);
        Assert.Equal((14, Color.Red, false), (chosen.Transform.X, chosen.Require<Image>().Color, chosen.Require<Button>().Interactable));
        Assert.Equal(0, transform_id_call_commandos);
        Assert.Equal(-30, Assert.Single(KodrikC2Bunny.characters).Transform.X);
        Assert.Equal(20, KodrikC2Bunny.characters[0].Transform.Y, tolerance: 0.3);

        // The list of commandos is static, so a restart has to empty it or the old one would haunt
        // the next battle.
        battle.Level.Restart();
        battle.Step();
        Assert.Empty(KodrikC2Bunny.characters);
    }

    /// <summary>
    /// The last number is how many markers must come back: none for artillery, one for each of the
    /// two enemies while the choice is open, none once it has been made.
    /// </summary>
    [Theory]
    [InlineData("a1", false, 0)]
    [InlineData("b1", false, 2)]
    [InlineData("b1", true, 0)]
    public void ASavedCallIsFinishedAndTheCaptainFightsOn(string call, bool picked, int markers)
    {
        using var battle = Open();
        CharacterController captain = battle.Spawn("KC2_Captain", -10), enemy = battle.Dummy(Enemy1, 0);
        battle.Dummy(Enemy1, 5);
        battle.RunUntil(() => !CameraControl.Main!.move);
        captain.Tell(call);
        battle.Run(1);
        if (picked)
            battle.Pick(enemy);

        using var again = battle.SaveAndRestore();
        int id = KodrikC2Captain.characters.Single().gameObjectId;
        // A restored captain has a new id, and the line must be held under that one. Once a marker
        // has been picked, neither line may be held.
        Assert.Equal((call == "a1" ? id : 0, markers > 0 ? id : 0), (transform_id_call_artillery, transform_id_call_commandos));
        Assert.Equal(markers, Markers.Length);
        // His own shot proves that he is fighting again. After a pick there is no call left to
        // finish, so he gets only 0.3 seconds.
        Assert.True(again.RunUntil(() => again.Host.Sounds.Contains("sound/c2/KC2_Captain/shot"), picked ? 0.3f : 1.5f));
        Assert.Equal(0, transform_id_call_artillery);
    }

    [Fact]
    public void TwoFingersOnTwoMarkersGetOneCommando()
    {
        using var battle = Open();
        battle.Dummy(Enemy0, 0);
        battle.Dummy(Enemy0, 6);
        battle.RunUntil(() => !CameraControl.Main!.move);
        battle.Spawn("KC2_Captain", -30).Tell("b1");
        battle.Run(4);
        // Both points are taken before the first touch, since a pick removes the other marker.
        Vector2[] points = [.. Markers.Select(marker => HeadlessGame.TouchPoint(marker.Require<Button>())!.Value)];
        // Both fingers go down in one frame and come up in one frame. A step between them would
        // let the first pick clear the second marker and hide the case.
        foreach (TouchPhase phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
        {
            battle.Touch(phase, points[0], finger: 0);
            battle.Touch(phase, points[1], finger: 1);
            battle.Step();
        }
        Assert.Single(KodrikC2Bunny.characters);
    }

    [Fact]
    public void TheCaptainHoldsHisFireOnceTheBaseHasFallen()
    {
        using var battle = Open();
        battle.Spawn("KC2_Captain", 30);
        battle.Run(1);
        battle.Level.BASE_MORRAK.Destroyed = true;
        battle.Step(2);
        // The pause is switched off so that the next second is played out, and the sounds are
        // cleared so that shots fired before the fall do not count.
        GameUIController.Pause = false;
        battle.Host.Sounds.Clear();
        battle.Run(1);
        Assert.DoesNotContain("sound/c2/KC2_Captain/shot", battle.Host.Sounds);
    }
}
