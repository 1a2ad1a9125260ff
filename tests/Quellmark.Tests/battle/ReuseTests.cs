/*
 * Turns short battles into text, one line per frame, so that an object used again can be compared
 * with a new one. Trace does this for thrown items, TraceEffect for particle effects and TraceBar
 * for life bars. These start and dispose their own battle, so the first run is closed before the
 * second begins. An earlier life has to be over before the object under test is made, or there
 * would be nothing to use again. Numbers are compared inside a single battle instead, with the old
 * and the new one side by side.
 */
using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

/// <summary>
/// What a fight uses again behaves as what it would build anew. Each case plays the same battle twice, with the same earlier
/// life for the object; then the second time the object is built afresh in place of being used again, and the two are
/// compared frame by frame, with every particle on the stage.
/// </summary>
public class ReuseTests
{
    /// <summary>
    /// Trace records this many lines whatever happens, while TraceEffect stops sooner if its effect
    /// ends.
    /// </summary>
    const int TracedFrames = 240;

    /// <summary>
    /// How the object's first use goes. For an item, Landed is a throw past the target and the
    /// other two are aimed at it; for an effect, Hit takes the burst from a wounded unit, and
    /// Landed is a plain burst left to run out.
    /// </summary>
    public enum Life
    {
        Landed,
        Hit,
        Paused,
    }

    /// <summary>
    /// Pairs each of the eight kinds with each of the three lives, which makes 24 cases. A kind
    /// added here must also be known to TemplateOf.
    /// </summary>
    public static TheoryData<string, Life> Throws()
    {
        var cases = new TheoryData<string, Life>();
        foreach (string kind in (string[])["Shuriken", "GasGrenade", "Molotov", "HandGrenade", "RocketRPG", "Shell", "Bullet", "HomingMissile"])
        {
            foreach (Life life in Enum.GetValues<Life>())
                cases.Add(kind, life);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Throws))]
    public void AnItemUsedAgainFliesAndStrikesAsANewOne(string kind, Life earlier)
    {
        AssertSameFrames(Trace(kind, earlier, fresh: true), Trace(kind, earlier, fresh: false));
    }

    /// <summary>Names the first frame where what was used again differs from what was built afresh.</summary>
    static void AssertSameFrames(List<string> fresh, List<string> reused)
    {
        // Zip stops at the shorter list, so if one trace is the beginning of the other, the count
        // equals the shorter length and the test below still fails. With 240 and 200 lines that
        // agree as far as they go, frame is 200 and the shorter side is printed blank.
        int frame = fresh.Zip(reused).TakeWhile(pair => pair.First == pair.Second).Count();
        if (frame < Math.Max(fresh.Count, reused.Count))
            Assert.Fail($"Built afresh:\n  {fresh.ElementAtOrDefault(frame)}\nUsed again:\n  {reused.ElementAtOrDefault(frame)}");
    }

    /// <summary>An effect that nobody keeps, played again after it ran out or was held by a pause, as one played anew.</summary>
    [Theory]
    [InlineData("KodrikHit", Life.Landed)]
    [InlineData("KodrikHit", Life.Paused)]
    [InlineData("MorrakHit", Life.Hit)]
    [InlineData("KodrikTeleport", Life.Paused)]
    public void AnEffectPlayedAgainPlaysAsANewOne(string name, Life earlier)
    {
        AssertSameFrames(TraceEffect(name, earlier, fresh: true), TraceEffect(name, earlier, fresh: false));

        static List<string> TraceEffect(string name, Life earlier, bool fresh)
        {
            using var battle = TestBattle.Start(1).Disarmed();
            Template effect = name switch
            {
                "KodrikHit" => CommonEffects.KodrikHit,
                "MorrakHit" => CommonEffects.MorrakHit,
                _ => CommonEffects.KodrikTeleport,
            };
            CharacterController unit = battle.Dummy("MC1_Claws", 3);
            battle.Step();

            // A hit's blood, or an effect played for a while, paused partway.
            if (earlier == Life.Hit)
                unit.Hit(1);
            else
                ParticleController.Burst(effect, new(-3, 2), 0.4f, 1);
            if (earlier == Life.Paused)
            {
                battle.Run(0.2f);
                battle.PauseFor(0.5f);
            }
            // Four seconds let the first effect run out, so that it is free when the next one is
            // asked for.
            battle.Run(4);

            // Spawn hands back the controller it built. The burst is run only for what it does, so
            // its controller has to be looked up among the roots of the stage.
            ParticleController played = fresh
                ? ParticleController.Spawn(effect, new(-3, 2), 0.4f, 1)
                : Played(() => ParticleController.Burst(effect, new(-3, 2), 0.4f, 1));
            List<string> trace = [];
            for (int frame = 0; frame < TracedFrames && played.IsAlive() && played.SceneObject.ActiveInHierarchy; frame++)
            {
                battle.Step();
                // The state is asked again after the step, because the effect may end in it. The
                // trace then closes with "gone", and so the frame of the end is compared too.
                trace.Add(played.IsAlive() && played.SceneObject.ActiveInHierarchy
                    ? $"{frame}: {played.Transform.Position} {string.Join(",", played.particle_systems.Select(system => system.ParticleCount))}"
                    : $"{frame}: gone");
            }
            return trace;
        }

        // The effect that the burst has just switched on.
        static ParticleController Played(Action burst)
        {
            // The set is filled before the burst runs, as a lazy query would already see the new
            // root. Single then throws if the burst switched on no root, or more than one.
            HashSet<SceneObject> before = [.. GameLoop.Roots.Where(root => root.ActiveInHierarchy)];
            burst();
            return GameLoop.Roots.Single(root => root.ActiveInHierarchy && !before.Contains(root)).Require<ParticleController>();
        }
    }

    /// <summary>A number floats and fades as one built anew, and comes from the template that it is shown with.</summary>
    [Fact]
    public void ANumberShownAgainComesFromItsTemplateAndFloatsAsANewOne()
    {
        using var battle = TestBattle.Start(1).Disarmed();
        CharacterController unit = battle.Dummy("KC1_Box", 0);
        // Builds the same number with an extra child called "mark", which shows later which
        // template a number came from.
        var other = new Template("OtherNumber", () => CommonEffects.Number.Build().With(new SceneObject("mark")));
        HealthPointController first = HealthPointController.Show(CommonEffects.Number, "12", HealthPointController.Harm, unit, 5, null)!;
        battle.Run(0.7f);
        battle.PauseFor(0.5f);
        battle.Run(2);
        // The first number has to be switched off by now, or it could not be the one handed out
        // again below.
        Assert.False(first.SceneObject.ActiveInHierarchy);

        // The first number is idle at this point. If idle numbers were shared between templates,
        // it could come back here, and the child "mark" would be missing.
        HealthPointController marked = HealthPointController.Show(other, "3", HealthPointController.Harm, unit, 5, null)!;
        Assert.NotNull(marked.Transform.Find("mark"));
        HealthPointController again = HealthPointController.Show(CommonEffects.Number, "7", HealthPointController.Healing, unit, 5, null)!;
        Assert.Same(first, again);
        // The idle number has just been taken, so the same call must now build another. Both start
        // in the same frame with the same arguments, which lets them be compared step by step.
        HealthPointController fresh = HealthPointController.Show(CommonEffects.Number, "7", HealthPointController.Healing, unit, 5, null)!;
        Assert.NotSame(first, fresh);
        for (int frame = 0; frame < 120; frame++)
        {
            battle.Step();
            Assert.Equal(Describe(fresh), Describe(again));
        }

        static string Describe(HealthPointController number) => number.SceneObject.ActiveInHierarchy
            ? $"{number.Transform.Position} {number.Require<Text>().Value} {number.Require<Text>().Color}"
            : "gone";
    }

    /// <summary>The bar that a fallen unit leaves shows the next unit of its side as a new bar would.</summary>
    [Theory]
    [InlineData("KC1_Box", "KC1_Box")]
    [InlineData("KC1_Archer", "KC1_Box")]
    [InlineData("MC1_Claws", "MC1_Claws")]
    public void ALifeBarLeftByAFallenUnitShowsTheNextAsANewOne(string fallen, string next)
    {
        // Without a fallen unit there is no bar to take over, so the first trace shows a new one.
        AssertSameFrames(TraceBar(fallen: null, next), TraceBar(fallen, next));

        static List<string> TraceBar(string? fallen, string next)
        {
            using var battle = TestBattle.Start(1).Disarmed();
            SceneObject? left = null;
            if (fallen is not null)
            {
                // Hurt, held by a pause, hidden, and then gone.
                CharacterController first = battle.Dummy(fallen, -4);
                battle.Step();
                // Half of the life is taken so that the bar is left partly empty; a fill that was
                // not set back would show in the trace.
                first.Hit((int)first.MAX_HP / 2);
                battle.PauseFor(0.5f);
                first.EnableLifeBar(false);
                // The bar must be fetched before the unit is removed, while it can still be found
                // under it.
                left = first.Transform.Find("life_bar")!.SceneObject;
                first.SceneObject.Remove();
                battle.Run(1);
            }
            CharacterController unit = battle.Dummy(next, 2);
            // Proves that the bar really was taken over. Without this check two new bars would
            // agree and the comparison would say nothing.
            if (left is not null)
                Assert.Same(left, unit.Transform.Find("life_bar")!.SceneObject);
            List<string> trace = [];
            for (int frame = 0; frame < 120; frame++)
            {
                // Strikes on frames 10, 40, 70 and 100, a tenth of the full life each time, so the
                // bar is seen both at rest and shrinking while the unit lives on.
                if (frame % 30 == 10)
                    unit.Hit((int)unit.MAX_HP / 10);
                battle.Step();
                Transform bar = unit.Transform.Find("life_bar")!;
                var fill = bar.Find("lifes")!.Require<Image>();
                // The place is taken relative to the unit. The component count shows whether the
                // earlier use left a component behind on the bar or took one away.
                trace.Add($"{frame}: {bar.Position - unit.Transform.Position} {bar.SceneObject.ActiveInHierarchy} {fill.FillAmount} {fill.Color} {bar.SceneObject.ComponentCount}");
            }
            return trace;
        }
    }

    /// <summary>
    /// Throws one item, waits for its end, throws a second and records the second one's flight, the
    /// target's loss and the particles of the whole stage.
    /// </summary>
    static List<string> Trace(string kind, Life earlier, bool fresh)
    {
        using var battle = TestBattle.Start(20).Disarmed();
        Template template = TemplateOf(kind);
        // Decides the side: the players' items fly from -8 to a target at 8, the other two from 8
        // to a target at -8.
        bool players = kind is not ("HandGrenade" or "RocketRPG");
        CharacterController target = battle.Dummy(players ? "MC2_Sniper" : "KC2_Box", players ? 8 : -8);
        // The target has to outlive both throws, since its loss is read in each frame.
        target.setupHP = 10_000_000;
        battle.Step();

        // The earlier life: thrown over the target to land behind it, or at it, or held in the air by a pause.
        Item first = Throw(Item.Make<Item>(template, From(players)), target, players, aimed: earlier != Life.Landed);
        if (earlier == Life.Paused)
        {
            battle.Run(0.3f);
            battle.PauseFor(1);
        }
        battle.Run(8);
        // An item still in flight could not be used again, so the comparison rests on this.
        Assert.False(first.IsAlive() && first.SceneObject.ActiveInHierarchy, "The first throw did not end.");

        // Instantiate builds from the template directly, while Make may hand out the item that has
        // ended.
        Item second = Throw(fresh ? template.Instantiate<Item>(From(players)) : Item.Make<Item>(template, From(players)), target, players, aimed: true);
        // Holds the two runs to their purpose: the fresh one must give another object, the other
        // one the very same.
        Assert.Equal(fresh, !ReferenceEquals(first, second));
        List<string> trace = [];
        // Goes on after the item is gone, so that blasts, smoke and late damage are compared as
        // well.
        for (int frame = 0; frame < TracedFrames; frame++)
        {
            battle.Step();
            trace.Add($"{frame}: {Describe(second)} lost {target.Lost()} particles {ParticlesOnStage()}");
        }
        return trace;
    }

    static Vector2 From(bool players) => new(players ? -8 : 8, 2);

    /// <summary>
    /// An aimed throw goes to a point 1 above the target's position and passes its transform along.
    /// The other goes to 20 or -20 on the ground, well past a target at 8 or -8, and names no
    /// target.
    /// </summary>
    static Item Throw(Item item, CharacterController target, bool players, bool aimed)
    {
        Vector2 aim = aimed ? target.Transform.Position + new Vector2(0, 1) : new(players ? 20 : -20, 0);
        return item.Throw(From(players), aim, aimed ? target.Transform : null);
    }

    /// <summary>
    /// Single throws for a name that is missing or occurs twice. The two names looked up among the
    /// Morrak items must stay the same as those that Trace gives to the other side.
    /// </summary>
    static Template TemplateOf(string kind) => kind switch
    {
        "Shell" => WeaponTemplates.Shell,
        "Bullet" => MunitionItems.KodrikBullet,
        "HomingMissile" => KodrikC2Items.HomingMissile,
        "HandGrenade" or "RocketRPG" => MorrakC2Items.All.Single(item => item.Name == kind),
        _ => KodrikC2Items.All.Single(item => item.Name == kind),
    };

    static string Describe(Item item)
    {
        // An item that was destroyed and one that was only switched off read the same, so the way
        // an item is put away makes no difference to the trace.
        if (!item.IsAlive() || !item.SceneObject.ActiveInHierarchy)
            return "gone";
        Transform place = item.Transform;
        var renderer = item.GetComponent<SpriteRenderer>();
        var collider = item.GetComponent<Collider>();
        // A plus marks a system that is still playing: "12+,0" is one playing with 12 particles
        // and one that has stopped with none.
        string systems = string.Join(",", item.SceneObject.GetComponentsInChildren<ParticleSystem>().Select(system => $"{system.ParticleCount}{(system.IsPlaying ? "+" : "")}"));
        return $"at {place.Position} {place.Angle} sprite {renderer?.Sprite?.Name} collider {collider?.IsActiveAndEnabled} systems {systems}";
    }

    static string ParticlesOnStage()
    {
        var counts = new List<int>();
        foreach (SceneObject root in GameLoop.Roots)
        {
            if (!root.ActiveInHierarchy)
                continue;
            foreach (ParticleSystem system in root.GetComponentsInChildren<ParticleSystem>())
                counts.Add(system.ParticleCount);
        }
        // Empty systems are dropped and the rest sorted, since idle objects and the order of the
        // roots may differ between the two runs. Counts of 12, 0 and 5 give "5,12".
        return string.Join(",", counts.Where(count => count > 0).Order());
    }
}
