/*
 * Measures the weapons of the second campaign's Morraks: damage and range, upgrades and gas,
 * interrupted attacks, rockets, discharges and the plane. Ranged lists the expected damage, and
 * the first test walks through it at different paces; the others follow a single weapon through
 * its course. NextHit supplies the damage of the next blow, Lost the sum so far. Units walk left
 * from the Morrak side, so an attacker stands at a larger x than its target.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests;

public class MorrakC2WeaponTests
{
    /// <summary>Each weapon with its damage to a boxer and to the base, and the gaps at which it is tried.</summary>
    static readonly (string Unit, bool OverFriend, int Damage, int BaseDamage, float[] Gaps)[] Ranged =
    [
        (Rifleman, false, 5, 30, [1, 8, 15.9f]),
        (Rifleman, true, 100, 40, [5, 10, 15.9f]),
        (Recruiter, false, 100, 3, [1, 5, 9.9f]),
        (Officer, false, 15, 80, [3.2f, 12, 22.9f]),
        (Tesla, false, 15, 25, [3.2f, 14, 26.9f]),
        (Sniper, false, 100, 150, [1, 15, 30.9f]),
    ];

    /// <summary>
    /// Gaps run from close by to just inside the weapon's range, such as 15.9 for the rifleman. The
    /// name and the gap are compared with themselves only so that a failure prints which case it
    /// was.
    /// </summary>
    [Theory, EveryPace]
    public void EveryRangedAttackHurtsAStandingTargetAndTheBase(Pace pace)
    {
        using var battle = Field();
        pace.Apply(battle);
        foreach (var (name, overFriend, damage, baseDamage, gaps) in Ranged)
        {
            foreach (float gap in gaps)
            {
                // The gap counts from body to body: 1.2 is added for two units, and the base is
                // reached at -41. A gap of 8 thus puts the attacker at 9.2 against a boxer at 0,
                // and at -33 against the base.
                Stage(name, overFriend, 1.2f + gap);
                Assert.Equal((name, gap, damage), (name, gap, (int)battle.NextHit(battle.Dummy(Boxer, 0))));

                Stage(name, overFriend, -41 + gap);
                // The result of the wait is not needed: if nothing hits within five seconds, the
                // loss stays 0 and the comparison below fails.
                battle.RunUntil(() => battle.Level.BASE_KODRIK.Lost() > 0, 5);
                Assert.Equal((name, gap, baseDamage), (name, gap, (int)battle.Level.BASE_KODRIK.Lost()));
            }
        }

        // The plane finds its target itself, so the boxer's place is varied instead of the spawn
        // point.
        foreach (float x in (float[])[-30, 0, 25])
        {
            Stage(Bomber, overFriend: false, 0);
            Assert.Equal((x, 250), (x, battle.NextHit(battle.Dummy(Boxer, x), 15)));
        }

        // Targets in the air draw the rifleman's rocket, worth 255, instead of his shots worth 5.
        foreach (Vector2 place in (Vector2[])[new(-4, 12), new(-12, 12), new(-27, 20)])
        {
            Stage(Rifleman, overFriend: false, 0);
            Assert.Equal((place, 255), (place, battle.NextHit(Hovering(battle, place))));
        }
        foreach (float gap in (float[])[1, 5, 9.9f])
        {
            Stage(Deserter, overFriend: false, 1.2f + gap);
            Assert.Equal((gap, 110), (gap, battle.NextHit(battle.Dummy(KodrikSniper, 0))));
        }

        void Stage(string name, bool overFriend, float x)
        {
            // Twice, because a unit may still fire in the frame of its removal.
            for (int i = 0; i < 2; i++)
            {
                battle.Level.Restart();
                battle.Step();
            }
            // The friend goes 4.1 in front of the unit. At a gap of 5 the rifleman stands at 6.2
            // and the friend at 2.1, between him and the boxer at 0.
            battle.Spawn(name, x);
            if (overFriend)
                battle.Dummy(Syringes, x - 4.1f);
        }
    }

    // Level 20 adds 60 to the rifleman's and the recruiter's damage, 90 to the officer's, 40 to the tesla's, 300 to
    // the sniper's and 60 to the drainer's.
    [Theory]
    [InlineData(Rifleman, 10, 55 + 60 + 15)]
    [InlineData(Recruiter, 8, 80 + 60 + 15)]
    [InlineData(Sniper, 10, 350 + 300 + 15)]
    [InlineData(Syringes, 1.8f, 50 + 60 + 15 - 7)]
    [InlineData(Officer, 10, 150 + 90)]
    [InlineData(Officer, 3, 150 + 90)]
    [InlineData(Tesla, 10, 70 + 40 - 7)]
    [InlineData(Tesla, 3, 10 + 15 - 7)]
    public void UpgradesGasAndWeakeningCountOnlyWhereTheyShould(string name, float x, int damage)
    {
        using var battle = Field(20);
        // Gas adds 15 and the reduction takes 7, but not from all attacks. Shots of rifleman,
        // recruiter and sniper gain from gas and ignore the reduction; the officer's attacks
        // ignore both; the tesla's distant discharge is only reduced. The tesla's close attack
        // gets both but no upgrade: 10 + 15 - 7 = 18. The syringes get everything: 50 + 60 + 15 -
        // 7 = 118.
        battle.ReleaseGas();
        battle.Spawn(name, x).SetDamageReduction(7, 0, null);
        Assert.Equal(damage, battle.NextHit(battle.Dummy(Captain, 0)));
    }

    [Theory]
    [InlineData(Rifleman, 10), InlineData(Officer, 10), InlineData(Tesla, 10), InlineData(Tesla, 3), InlineData(Syringes, 1.8f)]
    public void AnAttackThatAWaitBreaksOffIsTakenUpAgain(string name, float x)
    {
        using var battle = Field();
        CharacterController target = battle.Dummy(Boxer, 0), unit = battle.Spawn(name, x);
        // A few frames let the attack begin, so that the wait interrupts it before it has hurt
        // anyone.
        battle.Step(4);
        Assert.True(unit.CommandListener(COMMAND.WAIT, 1f));
        Assert.Equal(0, battle.NextHit(target, 1));
        Assert.True(battle.NextHit(target, 1.5f) > 0);
    }

    [Fact]
    public void ARocketWhoseTargetIsGoneFliesStraightAndTheNextWaitsForTheCooldown()
    {
        using var battle = Field();
        CharacterController rifleman = battle.Spawn(Rifleman, 30), target = Hovering(battle, new(18, 12));
        battle.Run(0.2f);
        // The target vanishes after the rifleman has begun to aim but before the rocket exists, so
        // the rocket has nothing to steer by.
        target.Delete();
        Assert.True(battle.RunUntil(() => Items<RocketRPGController>().Length == 1, 0.3f));
        RocketRPGController rocket = Items<RocketRPGController>()[0];
        battle.Run(1);
        // An angle of 150 degrees from the right means leftwards and 30 degrees upwards; it is
        // measured from the point (29.5, 5.2), where the rocket starts.
        Assert.Equal(150, Vectors.SignedAngle(Vectors.Right, rocket.Transform.Position - new Vector2(29.5f, 5.2f)), 0.5f);

        battle.Run(4);
        Hovering(battle, new(rifleman.Transform.X - 13, 12));
        // A new target is in reach, yet more than five seconds after the launch the rifleman still
        // walks; he attacks only within the next 0.4.
        battle.Run(0.2f);
        Assert.Equal(STATUS.WALK, rifleman.status);
        Assert.True(battle.RunUntil(() => rifleman.status == STATUS.ATTACK, 0.4f));
    }

    [Fact]
    public void ADischargeStrikesEightTimesAndADeadTeslaExplodesOnBothSides()
    {
        using var battle = Field();
        CharacterController far = battle.Dummy(Captain, -10), tesla = battle.Spawn(Tesla, 0);
        battle.Run(3.2f);
        Assert.Equal(8 * 70, far.Lost());

        var line = tesla.Require<LightningLine>("Lightning/line_4");
        // ManualMode is off while the lightning plays, so the tesla is killed in mid-discharge,
        // and the line must be switched back afterwards.
        Assert.True(battle.RunUntil(() => !line.ManualMode, 2));
        tesla.Kill();
        // Both sides means left and right, not both armies: captains at -6 and 6 lose 200, the one
        // at 6.5 is out of reach, and the Morrak at 2 is spared. Nothing is lost in the first 0.55
        // seconds, since the explosion comes later.
        CharacterController[] near = [battle.Dummy(Captain, -6), battle.Dummy(Captain, 6), battle.Dummy(Captain, 6.5f),
            battle.Dummy(Syringes, 2)];
        battle.Run(0.55f);
        Assert.True(line.ManualMode);
        Assert.Equal(0, near[0].Lost());
        battle.Run(1);
        Assert.Equal([200, 200, 0, 0], near.Select(unit => unit.Lost()));
        Assert.False(tesla.IsAlive());
    }

    [Fact]
    public void APlaneDivesPullsUpAndTurnsAtTheEdge()
    {
        using var battle = Field();
        battle.Dummy(Boxer, 0);
        CharacterController plane = battle.Spawn(Bomber, 0);
        // The plane refuses the wait command that walking units accept.
        Assert.False(plane.CommandListener(COMMAND.WAIT, 5f));
        battle.Run(2);
        Assert.Equal(33, plane.Transform.X, 0.2f);
        Assert.InRange(plane.Transform.Y, 20, 23);

        // The dive goes below 10 but never under 6 in the three seconds watched, so the plane
        // pulls up above the ground.
        Assert.True(battle.RunUntil(() => plane.Transform.Y < 10, 8));
        Assert.False(battle.RunUntil(() => plane.Transform.Y < 6, 3));
        Assert.False(plane.Require<SpriteRenderer>("Sprite/gun_pos").Enabled);
        // After crossing the left edge the plane comes back at -33, mirroring its entry at 33,
        // high up and with its sprite flipped.
        Assert.True(battle.RunUntil(() => plane.Transform.X < -45, 15));
        battle.Run(2);
        Assert.Equal(-33, plane.Transform.X, 0.5f);
        Assert.True(plane.Transform.Y >= 20 && plane.SpriteTransform.LocalScale.X < 0);
    }

    [Fact]
    public void ACrashHurtsBothSidesAndPaysOnce()
    {
        using var battle = Field();
        CharacterController plane = battle.Spawn(Bomber, 0), kodrik = battle.Dummy(Boxer, 31), morrak = battle.Dummy(Sniper, 39);
        plane.Hit(250);
        Assert.True(battle.RunUntil(() => plane.status == STATUS.NULL, 8));
        // From the moment of the crash the plane has no Setup any more, though it is removed only
        // later.
        Assert.Null(plane.Setup);
        battle.Run(2.1f);
        // Unlike the tesla's explosion, the crash hurts a Morrak as much as a Kodrik, and the
        // Morrak base as well.
        Assert.Equal((150, 150, 20, 80), (kodrik.Lost(), morrak.Lost(), battle.Level.BASE_MORRAK.Lost(), battle.Level.Gold));
        Assert.False(plane.IsAlive());
    }

    static CharacterController Hovering(TestBattle battle, Vector2 place)
    {
        // A ground unit lifted by its y is enough to count as a flying target.
        CharacterController unit = battle.Dummy(Boxer, place.X);
        unit.Transform.Y = place.Y;
        return unit;
    }
}
