namespace Quellmark.Tests;

public class FightAllocationTests
{
    const int WarmUpFrames = 600, MeasuredFrames = 1200, FramesBetweenVolleys = 10, MostBytesAFrame = 256;

    /// <summary>
    /// A fight at the front and a volley on every unit now and then, so that the hits, their effects and their numbers grow with
    /// the crowd. Once the effects of a crowd this size have been made, nothing more is allocated for them.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    public void ACrowdedFightAllocatesNextToNothingAFrame(int toASide)
    {
        using var battle = TestBattle.Start(1).Disarmed();
        CharacterController[] crowd =
        [
            .. Enumerable.Range(0, toASide).Select(i => battle.Spawn("KC1_Box", -2 - 2 * i)),
            .. Enumerable.Range(0, toASide).Select(i => battle.Spawn("MC1_Claws", 2 + 2 * i)),
        ];
        foreach (CharacterController unit in crowd)
            unit.setupHP = 10_000_000;
        var list = new DrawList();
        long volleyDamage = 0;

        Play(WarmUpFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(MeasuredFrames);
        double bytesAFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;

        Assert.DoesNotContain(crowd, unit => unit.DIE);
        Assert.True(crowd[0].Lost() > volleyDamage && crowd[toASide].Lost() > volleyDamage, "The fronts did not fight.");
        Assert.True(bytesAFrame <= MostBytesAFrame, $"{bytesAFrame:0} bytes a frame with {toASide} to a side.");

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                if (Time.FrameCount % FramesBetweenVolleys == 0)
                {
                    int damage = 1 + frame % 50;
                    foreach (CharacterController unit in crowd)
                        unit.Hit(damage);
                    volleyDamage += damage;
                }
                battle.Step();
                battle.Draw(list);
            }
        }
    }
}
