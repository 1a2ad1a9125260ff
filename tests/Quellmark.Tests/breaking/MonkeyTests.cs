/*
 * Lets a random player loose on the game for half an hour, and checks that the watchers who look
 * for faults can really see them. In the second test each case breaks one thing in a running
 * battle, and the watchers, called after every frame, have to log the matching complaint.
 */
using Quellmark.Playtest;

namespace Quellmark.Tests;

public class MonkeyTests
{
    [Fact]
    public void HalfAnHourOfRandomTouchesSavesAndRestoresBreaksNothing()
    {
        using var monkey = new Monkey(seed: 1);
        monkey.Play(seconds: 1800);
        Assert.True(monkey.Errors.Count == 0, string.Join("\n\n", monkey.Errors));
        // The tally guards against a run that found no errors because hardly anything happened.
        Assert.True(monkey.Tally is { Restores: > 5, Launches: > 1, FightSeconds: > 600 }, monkey.Tally.ToString());
    }

    [Theory]
    [InlineData("unit nowhere", "not finite")]
    [InlineData("unit frozen", "stands for good")]
    [InlineData("unit passing through", "left the field")]
    [InlineData("item hanging", "never ends")]
    [InlineData("end panel missing", "no usable button")]
    [InlineData("object staying", "left over")]
    [InlineData("listener staying", "PauseDelegate still holds")]
    public void TheWatchersNoticeABrokenGame(string fault, string complaint)
    {
        using var battle = TestBattle.Start(3, new() { FrameSeconds = 0.1f }).Disarmed();
        var watchers = new Watchers(battle);
        battle.AfterFrame = () => watchers.Watch();
        CharacterController boxer = battle.Spawn("KC1_Box", -30);
        battle.Step();
        switch (fault)
        {
            case "unit nowhere":
                boxer.SpriteTransform.X = float.NaN;
                break;
            case "unit frozen":
                boxer.Pause = true;
                break;
            case "unit passing through":
                boxer.Transform.X = 140;
                break;
            case "item hanging":
                battle.Level.prefabs_dict_item.Values.First().Instantiate().Require<Item>().Enabled = false;
                break;
            case "end panel missing":
                // The panel is hidden before the base falls, so the battle ends with nothing to
                // press.
                SceneObject.Find("GameUI/bar_end_game")!.Active = false;
                battle.Level.BASE_KODRIK.Destroyed = true;
                break;
            case "object staying":
                Camera.Main!.SceneObject.SurvivesSceneLoads = true;
                SceneLoader.Load(SceneIndex.Menu);
                break;
            case "listener staying":
                // A static delegate survives the change of scene, and so keeps hold of a unit from
                // the battle that is gone.
                GameUIController.PauseDelegate += boxer.spriteFlip;
                SceneLoader.Load(SceneIndex.Menu);
                break;
        }
        // Stops at the first error. Some faults show only by lasting, hence up to 70 seconds,
        // which are 700 frames here.
        battle.RunUntil(() => battle.Errors.Count > 0, seconds: 70);
        battle.ExpectError(complaint);
    }
}
