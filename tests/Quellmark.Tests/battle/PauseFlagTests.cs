/*
 * Sets GameUIController.Pause to false, true, true and false, and expects PauseDelegate to fire on
 * just the two changes, with Pause already holding the new value.
 */
namespace Quellmark.Tests;

public class PauseFlagTests
{
    [Fact]
    public void SubscribersHearOnlyChangesAndAlreadySeeTheNewValue()
    {
        using var game = TestGame.Of(() => []);
        var heard = new List<(bool, bool)>();
        GameUIController.PauseDelegate += paused => heard.Add((paused, GameUIController.Pause));

        foreach (var value in (bool[])[false, true, true, false])
            GameUIController.Pause = value;
        Assert.Equal([(true, true), (false, false)], heard);
    }
}
