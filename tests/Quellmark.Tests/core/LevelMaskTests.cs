/*
 * Pins how an int mask stands for levels, where bit n - 1 means level n, so 163840 (bits 15 and
 * 17) gives levels 16 and 18.
 */
namespace Quellmark.Tests;

public class LevelMaskTests
{
    const int Levels16And18 = 163840;

    [Fact]
    public void AMaskListsUpToThirtyLevels()
    {
        Assert.Null(Tools.GetLevels(0));
        Assert.Equal([3, 6, 9], Tools.GetLevels(292)!);
        // -16 sets bits 4 to 31, yet the list ends at 30: the top two bits are ignored.
        Assert.Equal(Enumerable.Range(5, 26), Tools.GetLevels(-16));
        Assert.Equal(30, Tools.GetLevelsCount(-1));
        Assert.False(Tools.AbilityAtLevel(-1, 0));
    }

    [Theory]
    [InlineData(Levels16And18, 15, 0, 0)]
    [InlineData(Levels16And18, 16, 0, 1)]
    [InlineData(Levels16And18, 17, 1, 1)]
    [InlineData(Levels16And18, 18, 1, 2)]
    [InlineData(Levels16And18, 19, 2, 2)]
    [InlineData(-1, 1, 0, 1)]
    [InlineData(-1, 11, 10, 11)]
    [InlineData(0, 20, 0, 0)]
    public void ALevelStartsWithEarlierStepsAndMayBuyItsOwn(int mask, int level, int startingSteps, int stepsToBeHad)
    {
        // Starting steps count the mask's levels below this one; the steps to be had include this
        // level too.
        Assert.Equal(startingSteps, Tools.SetupAtLevel(mask, level));
        Assert.Equal(stepsToBeHad, Enumerable.Range(0, 32).Count(step => Tools.AccessibilityAtLevel(mask, step, level)));
    }
}
