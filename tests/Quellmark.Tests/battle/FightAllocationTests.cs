namespace Quellmark.Tests;

public class FightAllocationTests
{
    const int WarmUpFrames = 600, MeasuredFrames = 1200, FramesBetweenVolleys = 10, MostBytesAFrame = 256;

    /// <summary>
    /// A fight at the front and a volley on every unit now and then, so that the hits, their effects and their numbers grow with
    /// the crowd. Once the effects and the shots of a crowd this size have been made, nothing more is allocated for them.
    /// </summary>
    [Theory]
    [InlineData(1, "KC1_Box", "MC1_Claws", 8)]
    [InlineData(1, "KC1_Box", "MC1_Claws", 16)]
    public void ACrowdedFightAllocatesNextToNothingAFrame(int level, string kodrik, string morrak, int toASide)
    {
        using var battle = TestBattle.Start(level).Disarmed();
        CharacterController[] crowd =
        [
            .. Enumerable.Range(0, toASide).Select(i => battle.Spawn(kodrik, -2 - 2 * i)),
            .. Enumerable.Range(0, toASide).Select(i => battle.Spawn(morrak, 2 + 2 * i)),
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

    /// <summary>
    /// Bullets and homing missiles are fired at a steady rate, and each goes on until it is spent: over the lane, into a target,
    /// or into the ground. Once as many have been made as fly at once, the next shot takes the object of a spent one.
    /// </summary>
    [Fact]
    public void SpentShotsAreFiredAgainWithoutBuildingMore()
    {
        // The battle's own frames allocate a little, about 37 bytes for every shot fired here; a bullet built anew would be 600.
        const int FramesBetweenShots = 4, MostBytesAShot = 64;
        using var battle = TestBattle.Start(20).Disarmed();
        CharacterController target = battle.Dummy("MC2_Sniper", 25);
        target.setupHP = 10_000_000;
        int[] damage = [1];
        int fired = 0;

        Play(600);
        long before = GC.GetAllocatedBytesForCurrentThread();
        int firedBefore = fired;
        Play(1200);
        double bytesAShot = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)(fired - firedBefore);

        Assert.True(target.Lost() > 0, "No missile came down on the target.");
        Assert.True(bytesAShot <= MostBytesAShot, $"{bytesAShot:0} bytes a shot.");

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++, battle.Step())
            {
                if (Time.FrameCount % FramesBetweenShots != 0)
                    continue;
                float height = 1 + fired % 7;
                Item.Make<BulletController>(Quellmark.Game.Scenes.MunitionItems.KodrikBullet, new(-30, height)).Shoot(new(40, -height), Masks.EnemySide, damage, 0);
                Item.Make<HomingMissilesController>(Quellmark.Game.Scenes.KodrikC2Items.HomingMissile, new(-20, 2)).Launch(target.Transform, Vectors.Up);
                fired += 2;
            }
        }
    }

    /// <summary>
    /// What the pitcher, the rifleman and the base's battery throw falls on a target at a steady rate, and each goes on until
    /// it is spent, in the target, in the ground or in what it leaves there. Once as many have been made as are out at once, the next one takes
    /// the object of a spent one, and it strikes as a new one would.
    /// </summary>
    [Theory]
    [InlineData("Shuriken")]
    [InlineData("GasGrenade")]
    [InlineData("Molotov")]
    [InlineData("HandGrenade")]
    [InlineData("RocketRPG")]
    [InlineData("Shell")]
    public void ThrownItemsAreThrownAgainWithoutBuildingMore(string kind)
    {
        // A thrown item built anew is well over a kilobyte.
        const int FramesBetweenThrows = 20, MostBytesAThrow = 96;
        using var battle = TestBattle.Start(20).Disarmed();
        bool players = kind is "Shuriken" or "GasGrenade" or "Molotov" or "Shell";
        Template template = kind == "Shell" ? Quellmark.Game.Scenes.WeaponTemplates.Shell
            : (players ? Quellmark.Game.Scenes.KodrikC2Items.All : Quellmark.Game.Scenes.MorrakC2Items.All).Single(item => item.Name == kind);
        CharacterController target = battle.Dummy(players ? "MC2_Sniper" : "KC2_Box", players ? 8 : -8);
        target.setupHP = 10_000_000;
        var made = new HashSet<Item>();
        (int thrown, long throwing) = (0, 0);

        // Long enough for the stage's lists to have grown to what the throwing needs, so that the bytes counted are the throws'.
        Play(1500);
        (int madeBefore, float lostBefore) = (made.Count, target.Lost());
        (thrown, throwing) = (0, 0);
        Play(1200);

        Assert.Equal(madeBefore, made.Count);
        Assert.True(target.Lost() > lostBefore, "What was thrown last did not hurt the target.");
        Assert.True(throwing <= MostBytesAThrow * thrown, $"{throwing / thrown} bytes a throw.");

        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++, battle.Step())
            {
                if (Time.FrameCount % FramesBetweenThrows != 0)
                    continue;
                long before = GC.GetAllocatedBytesForCurrentThread();
                Vector2 from = new(players ? -8 : 8, 2), aim = target.Transform.Position + new Vector2(0, 1);
                Item item = Item.Make<Item>(template, from).Throw(from, aim, target.Transform);
                throwing += GC.GetAllocatedBytesForCurrentThread() - before;
                thrown++;
                made.Add(item);
            }
        }
    }

    /// <summary>
    /// Fresh units keep joining a crowded fight among those already there, and fall or walk off. The memory that holds on after a
    /// collection stays as it was while thousands go: a unit that is gone holds on to nobody it saw.
    /// </summary>
    [Fact]
    public void TheFallenAreLetGo()
    {
        const int ToASide = 14, Rounds = 4, FramesInRound = 2000;
        using var battle = TestBattle.Start(20).Disarmed();
        string[] kodriks = Kinds("KC2_"), morraks = Kinds("MC2_");
        int sent = 0;
        long[] held = new long[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            for (int frame = 0; frame < FramesInRound; frame++)
            {
                Reinforce(LevelManager.list_kodriks, kodriks[frame % kodriks.Length], -1);
                Reinforce(LevelManager.list_morraks, morraks[frame % morraks.Length], 1);
                battle.Step();
            }
            held[round] = GC.GetTotalMemory(forceFullCollection: true);
        }

        Assert.True(sent > 1000, $"Only {sent} were sent in.");
        // The first round makes the effects and numbers that the others use again.
        Assert.True(held[^1] - held[1] < 1024 * 1024, $"{(held[^1] - held[1]) / 1024} KB more held after {sent} were sent in.");

        string[] Kinds(string prefix) =>
            [.. battle.Level.prefabs_dict_char.Keys.Where(kind => kind.StartsWith(prefix, StringComparison.Ordinal) && !kind.EndsWith("Plane"))];

        void Reinforce(List<CharacterController> side, string kind, int half)
        {
            // Whoever wins through walks off.
            foreach (CharacterController unit in side.Where(unit => MathF.Abs(unit.Transform.X) > 20))
                unit.SceneObject.Remove();
            int standing = side.Count(unit => !unit.DIE && MathF.Abs(unit.Transform.X) <= 20);
            for (; standing < ToASide; standing++, sent++)
                battle.Spawn(kind, half * (2 + sent * 7 % 13)).setupHP = 12;
        }
    }
}
