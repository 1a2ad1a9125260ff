/*
 * Checks the special powers of the second campaign's Morraks: gas, draining and life capsules,
 * recruiting, hiding, charges, mines and bought upgrades. The tests open a level through Field,
 * place units by their x, move time on with Run, Step or RunUntil, and then read HP, status and
 * static fields such as MorrakC2Officer.extra_damage. Objects fetched before SaveAndRestore belong
 * to the old battle, so units are looked up again with Only, which throws unless exactly one unit
 * bears the name.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests;

public class MorrakC2PowerTests
{
    /// <summary>
    /// The checks bracket each switch of the gas: off at 2.9 seconds and on at 3.1, still on at 7.9
    /// and off at 8.2. The two seconds under PAUSE must not count, or the gas would already be on
    /// at the first check.
    /// </summary>
    [Fact]
    public void TheGasIsOffForThreeSecondsAndOnForFiveAndOneOfficerShowsIt()
    {
        using (var battle = Field())
        {
            CharacterController first = battle.Spawn(Officer, 30), second = battle.Spawn(Officer, 38);
            battle.Run(2.9f);
            GameUIController.PAUSE = true;
            battle.Run(2);
            Assert.Equal(0, MorrakC2Officer.extra_damage);
            GameUIController.PAUSE = false;
            battle.Run(0.2f);
            Assert.Equal((15, STATUS.POWERUP, STATUS.WALK), (MorrakC2Officer.extra_damage, first.status, second.status));
            battle.Run(4.8f);
            Assert.Equal((15, STATUS.WALK, false), (MorrakC2Officer.extra_damage, first.status, first.BUSY));
            battle.Run(0.3f);
            Assert.Equal(0, MorrakC2Officer.extra_damage);
            Assert.True(battle.RunUntil(() => MorrakC2Officer.extra_damage == 15, 3));
        }

        // The last battle ended with the gas on. Since extra_damage is static, the zero here shows
        // that a new battle clears it and starts the three seconds afresh.
        using var next = Field();
        Assert.Equal(0, MorrakC2Officer.extra_damage);
        next.Spawn(Officer, 30);
        Assert.True(next.RunUntil(() => MorrakC2Officer.extra_damage == 15, 3.1f));
    }

    [Fact]
    public void TheLastOfficerLeavesACloudAndOneMoreUptime()
    {
        using var battle = Field();
        CharacterController left = battle.Dummy(KodrikSniper, -6), right = battle.Dummy(Boxer, -2);
        // Killing the only officer turns the gas on without the usual wait: it still works at 4.9
        // seconds and is off by 9.9. His cloud takes 7 * 400 = 2800 from the unit at -6 and
        // nothing from the one at -2.
        battle.Spawn(Officer, 0).Kill();
        battle.Run(4.9f);
        Assert.Equal(15, MorrakC2Officer.extra_damage);
        battle.Run(5);
        Assert.Equal((0, 7 * 400, 0), (MorrakC2Officer.extra_damage, left.Lost(), right.Lost()));

        // A new officer waits the full three seconds, whatever uptime his predecessor's death
        // brought.
        battle.Spawn(Officer, 38);
        Assert.False(battle.RunUntil(() => MorrakC2Officer.extra_damage > 0, 2.9f));
        Assert.True(battle.RunUntil(() => MorrakC2Officer.extra_damage > 0, 0.2f));
    }

    [Fact]
    public void ADrainerStabsUntilItsVictimIsWeakThenHealsItselfThenFillsCapsules()
    {
        using var battle = Field();
        // The victim starts 50 above the limit of 85,000. The first stab brings it to exactly
        // 85,000, which still counts as strong, so the second takes 50 too; from 84,950 on the
        // drainer takes 30 at a time.
        CharacterController victim = battle.Dummy(Boxer, 0), drainer = battle.Spawn(Syringes, 1.8f);
        (victim.HP, drainer.HP) = (85_050, 1000);
        Assert.Equal([50, 50, 30, 30, 30], Enumerable.Range(0, 5).Select(_ => battle.NextHit(victim)));
        Assert.Equal(1060, drainer.HP);

        // Nine drains in all: two of 30 lift the drainer from 1000 to 1060, and seven more yield
        // 210, which fills one capsule.
        Assert.True(battle.RunUntil(() => Items<LifeCapsuleController>().Length == 1, 3));
        Assert.Equal(84_950 - (2 + 7) * 30, victim.HP);
    }

    [Theory, InlineData(0.3f), InlineData(3)]
    public void ACapsuleHealsAHurtMorrakOtherThanItsThrowerEvenAfterASave(float moment)
    {
        using var battle = Field();
        CharacterController thrower = battle.Dummy(Syringes, 0);
        thrower.HP = 100;
        Game.Scenes.MorrakC2Items.LifeCapsule.Instantiate<LifeCapsuleController>(new(1, 1.5f)).Drop(thrower);
        battle.Run(moment);

        using var again = battle.SaveAndRestore();
        again.Run(3);
        // A Morrak in full health leaves the capsule lying at height 0.25. Once he lacks 500 he
        // gets 200 back, so 300 stay lost, while the thrower, though badly hurt, remains at 100
        // because his own capsule is not for him.
        CharacterController comer = again.Dummy(Sniper, 1.5f);
        again.Step(2);
        Assert.Equal(0.25f, Assert.Single(Items<LifeCapsuleController>()).Transform.Y);
        comer.HP -= 500;
        again.Step(3);
        Assert.Equal((300, 100, 0), (comer.Lost(), Only(Syringes).HP, Items<LifeCapsuleController>().Length));
    }

    [Fact]
    public void TwoRecruitersMakeOneDeserterOfTheUnitBelowTheThreshold()
    {
        using var battle = Field();
        // A unit can be recruited below 60,000 of its 100,000 HP: steady stands exactly on the
        // limit, weak 100 under it.
        CharacterController steady = battle.Dummy(Captain, 0), weak = battle.Dummy(Boxer, -4);
        (steady.HP, weak.HP) = (60_000, 59_900);
        // A recruiter's shot takes 80 from a captain, which would bring this one under the limit
        // and make him a second candidate.
        steady.VULNERABLE = false;
        CharacterController recruiter = battle.Spawn(Recruiter, 4);
        // Both recruiters stand on one spot and on the OBJECT layer, where a recruiter is while
        // out of sight, so they compete for the same victim. Only(Deserter) below throws if that
        // makes two deserters.
        battle.Spawn(Recruiter, 4).SceneObject.Layer = recruiter.SceneObject.Layer = (int)Layers.OBJECT;
        battle.Run(0.45f);
        Assert.True(weak.IsAlive() && !weak.VULNERABLE);
        battle.Run(0.2f);

        CharacterController deserter = Only(Deserter);
        // The deserter takes over his victim's HP, maximum and place, and the commander's gold is
        // left untouched.
        Assert.Equal((59_900, 100_000, -4, STATUS.WAIT), (deserter.HP, deserter.MAX_HP, deserter.Transform.X, deserter.status));
        Assert.Equal([steady], LevelManager.list_kodriks);
        Assert.Equal(0, battle.Level.artificial_intelligence.gold);

        using var again = battle.SaveAndRestore();
        Assert.Equal((59_900, 100_000), (Only(Deserter).HP, Only(Deserter).MAX_HP));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ARecruitThatIsBrokenOffFreesItsVictim(bool bySave)
    {
        TestBattle battle = Field();
        battle.Dummy(Boxer, 0).HP = 100;
        CharacterController recruiter = battle.Spawn(Recruiter, 9);
        battle.Run(0.3f);
        Assert.Equal(STATUS.METAMORPHOSE, recruiter.status);

        // The recruit is broken off either by the save or by deleting the recruiter. In both cases
        // the victim must be vulnerable, movable and untinted again, and walk on.
        using var after = bySave ? battle.SaveAndRestore() : battle;
        CharacterController victim = Only(Boxer);
        // With 100 HP the victim could be recruited, but a single shot of the recruiter, worth 100
        // against a boxer, would also kill it before the checks.
        victim.setupHP = 5000;
        if (!bySave)
            recruiter.Delete();
        after.Run(1);
        Assert.True(victim.VULNERABLE && victim.IsMovable && victim.Transform.X > 1);
        Assert.Equal(Color.White, victim.Require<SpriteRenderer>("Sprite").Color);
    }

    [Fact]
    public void ARecruiterKilledAtWorkFinishesTheRecruitAndDiesOnce()
    {
        using var battle = Field();
        battle.Dummy(Boxer, 0).HP = 100;
        CharacterController recruiter = battle.Spawn(Recruiter, 9);
        battle.Run(0.2f);
        // The recruiter dies 0.2 seconds into his work. Comparing the names of all units shows
        // both that the boxer was replaced and that the recruiter is gone.
        recruiter.Kill();
        battle.Run(1.4f);
        Assert.Equal([Deserter], LevelManager.characters.Values.Select(unit => unit.name));
    }

    [Fact]
    public void ARecruiterIsOutOfSightForTwoSecondsAfterEveryOneAndAHalf()
    {
        using var battle = Field();
        CharacterController recruiter = battle.Spawn(Recruiter, 30);
        Assert.False(battle.RunUntil(() => recruiter.SceneObject.IsOn(Layers.OBJECT), 1.4f));
        // The save comes at 2.8 seconds, 1.3 of them spent hidden, and must keep the remaining
        // 0.7: still hidden at 3.4 seconds, in sight by 3.6.
        battle.Run(1.4f);

        using var again = battle.SaveAndRestore();
        recruiter = Only(Recruiter);
        Assert.False(again.RunUntil(() => recruiter.SceneObject.IsOn(Layers.MORRAK), 0.6f));
        Assert.True(again.RunUntil(() => recruiter.SceneObject.IsOn(Layers.MORRAK), 0.2f));
    }

    [Fact]
    public void ADeserterStopsOnlyForSnipersPlantsOneChargeAndLeaves()
    {
        using var battle = Field();
        CharacterController boxer = battle.Dummy(Boxer, -12), sniper = battle.Dummy(KodrikSniper, -30), deserter = battle.Spawn(Deserter, -8);
        // The boxer at -12 is nearer but is passed unhurt; the sniper at -30 is the one that takes
        // 110.
        Assert.Equal((110, 0), (battle.NextHit(sniper, 6), boxer.Lost()));
        sniper.Delete();
        Assert.True(battle.RunUntil(() => !deserter.IsAlive(), 20));
        // The single charge costs the base 35, and the deserter's leaving pays the player nothing,
        // unlike a kill.
        Assert.Equal((35, 0), (battle.Level.BASE_KODRIK.Lost(), battle.Level.Gold));
    }

    [Fact]
    public void SnipersLayOneMineEachWellApartAndAwayFromTheirGate()
    {
        using var battle = Field();
        foreach (float x in (float[])[34, 40])
            battle.Spawn(Sniper, x);
        // The time is long enough for both snipers to have laid a second mine if they were allowed
        // one.
        battle.Run(25);
        float[] places = [.. MineController.mines.Select(mine => mine.Transform.X)];
        Assert.Equal(2, places.Length);
        Assert.True(places.Max() < 30 && places.Max() - places.Min() >= 10, string.Join(' ', places));
        // The captain is set down right on the rightmost mine, so it has to go off almost at once.
        Assert.Equal(300, battle.NextHit(battle.Dummy(Captain, places.Max()), 0.1f));
    }

    [Theory, InlineData(249, false), InlineData(250, true)]
    public void SnipersShootCommandosOnceTheCommanderHasPaid(int gold, bool shoots)
    {
        // No table has an entry for the commando, so it takes a level with a damage step to hurt him.
        using var battle = Field(20);
        // The upgrade costs 250. With 249 the commander keeps his gold and the sniper leaves the
        // commando alone; with 250 he is left with nothing and the sniper shoots.
        battle.Level.artificial_intelligence.gold = gold;
        UnitClasses.BuiltMorrak(2, 6)!.Orders!.Upgrade(battle.Level.artificial_intelligence);
        var commando = battle.Spawn<KodrikC2Bunny>("KC2_Bunny", 20);
        commando.SetEnemy(battle.Dummy(Syringes, 30).Transform, null);
        battle.Spawn(Sniper, 39);
        Assert.Equal((shoots, shoots ? 0 : gold), (battle.NextHit(commando, 2) > 0, battle.Level.artificial_intelligence.gold));
    }

    [Theory]
    [InlineData(15, 0.2f, 0.2f, 200, 200), InlineData(16, 0.2f, 0, 200, 200), InlineData(19, 0, 0, 200, 270), InlineData(20, 0, 0, 270, 270)]
    public void PlantingTimeAndCapsulesFollowTheLevelAndTheGold(int level, float hold, float boughtHold, int capacity,
        int boughtCapacity)
    {
        // A step can first be bought at one level and is in force without payment at a later one.
        // Planting time stays 0.2 at level 15 despite the gold, is bought down to 0 at 16, and is
        // 0 from the start at 19. The capsule's capacity follows later: bought at 19, given at 20.
        using var battle = Field(level);
        Assert.Equal((hold, capacity), (KodrikC2Deserter.upgrade_bomb_set_value, MorrakC2Syringes.capsule_heal_point_capacity));
        battle.Level.artificial_intelligence.gold = 10_000;
        battle.Spawn(Deserter, 0);
        MorrakC2Syringes.Upgrade(battle.Level.artificial_intelligence);
        Assert.Equal((boughtHold, boughtCapacity), (KodrikC2Deserter.upgrade_bomb_set_value, MorrakC2Syringes.capsule_heal_point_capacity));
    }
}
