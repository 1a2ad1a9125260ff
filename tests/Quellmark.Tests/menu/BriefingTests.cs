/*
 * Loads the briefing of a level from each of two campaigns' music and follows it in a test game:
 * the story is typed out frame by frame, and the battle starts only when Play is tapped.
 */
namespace Quellmark.Tests;

public class BriefingTests
{
    const string Screen = "BriefingGUI/loading_screen";

    [Theory]
    [InlineData(3, "music/c1/briefing")]
    [InlineData(11, "music/c2/briefing")]
    public void TheStoryIsTypedAndTheBattleWaitsForPlay(int level, string music)
    {
        using var game = new MenuGame();
        LevelManager.LEVEL = level;
        SceneLoader.Load(SceneIndex.Briefing);
        game.Step(2);
        Assert.False(HeadlessGame.FindButton($"{Screen}/Play")!.Interactable);
        Assert.Equal(music, game.Host.Loops.Single().Clip.Name);

        // At 60 frames a second, a character takes two frames.
        Text story = SceneObject.Find($"{Screen}/Text")!.Require<Text>();
        string whole = UiLanguage.getText($"briefing_l{level}");
        game.Step(99);
        // The 99 frames, on top of the two already run, bring 50 characters.
        Assert.Equal(whole[..50], story.Value);
        game.Run(15);
        Assert.Equal(whole, story.Value);
        Assert.InRange(story.RectTransform.AnchoredPosition.Y, -180, -176);
        // The finished story must not start the battle by itself.
        Assert.Equal(SceneIndex.Briefing, SceneLoader.ActiveIndex);

        // Play was locked at the start, so reaching the battle also shows that it has been
        // unlocked by now.
        game.Tap($"{Screen}/Play");
        game.AwaitScene(SceneIndex.Battle);
    }
}
