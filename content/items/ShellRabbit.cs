/*
 * Draws the rabbit in flight, landing and getting its prop ready. BakeAct pairs a landing with an
 * act for each kind of prop, and Sitting draws the body for both, calling the prop's method at the
 * right depth. Squash shapes the body and readiness drives the prop: it stays 0 in the landing and
 * then climbs from 0.25 to 1. The pictures share one set of bounds, so the rabbit keeps its place
 * when they change.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Items;

/// <summary>The rabbit gunner's ammunition: curled up in flight, then on its feet with whatever it has brought along.</summary>
static class ShellRabbit
{
    const float Scale = 1.25f;

    static readonly SKRect Bounds = new(-80, -150, 80, 50);
    static readonly Hue Fur = "#fdf8f0";

    /// <summary>How flat the rabbit is in each frame of its landing.</summary>
    static readonly float[] Bounce = [0.4f, -0.2f, 0.05f];

    public static void Bake(Batch batch)
    {
        batch.Picture("rabbit/fly", Bounds, Curled);
        BakeAct(batch, "garlic", Garlic);
        BakeAct(batch, "bomb", Bomb);
        BakeAct(batch, "holy", Blessing);
    }

    /// <param name="prop">Draws what the rabbit holds, as its readiness goes from 0 to 1.</param>
    static void BakeAct(Batch batch, string kind, Action<Ink, float> prop)
    {
        batch.Sequence($"rabbit/{kind}_landing", Bounce.Length, Bounds, (ink, frame) =>
        {
            // Dividing by 2 brings the dust to its end on the third frame, so it must change along
            // with the length of Bounce.
            using (ink.At(0, 0, 0, 0.6f))
                GroundDust(ink, 0, frame / 2f);
            Sitting(ink, Bounce[frame], 0, prop);
        });
        // Odd frames stretch the rabbit by 0.08, which makes it bob as it gets ready.
        batch.Sequence($"rabbit/{kind}", 4, Bounds, (ink, frame) => Sitting(ink, frame % 2 * -0.08f, (frame + 1) / 4f, prop));
    }

    static void Curled(Ink ink)
    {
        using Ink.Scope _ = ink.At(0, 0, 0, Scale);
        ink.Solid(Form.Circle(-18, 5, 6), Fur, 2);
        ink.Solid(Form.Oval(-3, 3, 16, 14), Fur, 2);
        ink.Solid(Form.Oval(4, 15, 10, 4.5f), Fur, 2);
        using (ink.At(8, -5, -25, 0.9f))
            KodrikRabbiteer.Rabbit(ink, 2);
    }

    static void Sitting(Ink ink, float squash, float readiness, Action<Ink, float> prop)
    {
        // The shadow is drawn before the scaling, so it keeps its shape while the body bounces. A
        // squash of 0.4 makes the body 1.6 wide and 0.75 high, instead of 1.25 both ways.
        ink.Fill(Form.Oval(2, 0, 28, 5), Palette.Outline.Alpha(0.3f));
        using Ink.Scope _ = ink.At(0, 0, 0, Scale * (1 + squash * 0.7f), Scale * (1 - squash));
        ink.Solid(Form.Circle(-16, -8, 6), Fur, 2);
        ink.Solid("M-13,-2 C-18,-18 -8,-30 0,-30 C10,-30 15,-14 11,-2Z", Fur, 2);
        ink.Solid(Form.Oval(-3, -3, 10, 4), Fur, 2);
        ink.Solid(Form.Oval(12, -3, 8, 3.5f), Fur, 2);
        using (ink.At(0, -36, -10 * readiness))
            KodrikRabbiteer.Rabbit(ink, squash * 6 + readiness);
        // The prop goes over body and head but under the paw that follows, so the rabbit seems to
        // hold it. It shares the body's scaling, and the paw rises with its readiness.
        prop(ink, readiness);
        ink.Solid(Form.Oval(8, -18 - 4 * readiness, 6.5f, 3.8f), Fur, 2);
    }

    static void Garlic(Ink ink, float readiness)
    {
        ink.Glow(20, -22, 8 + 28 * readiness, ((Hue)"#b6e85a").Alpha(readiness));
        KodrikGardener.Garlic(ink, (19 + 4 * readiness, -17 - 5 * readiness), 0.9f + 0.7f * readiness);
    }

    static void Bomb(Ink ink, float readiness)
    {
        using Ink.Scope _ = ink.At(22, -16 - 4 * readiness, 15, 0.8f + 0.2f * readiness);
        // Readiness runs against the fuse: the bomb lands with a whole one, and the four frames of
        // the act leave 0.75, 0.5, 0.25 and 0.
        KodrikC1Missiles.Bomb(ink, 1 - readiness);
    }

    static void Blessing(Ink ink, float readiness)
    {
        // The glow is transparent at readiness 0, so the landing shows the halo without its light.
        ink.Glow(0, -40, 14 + 46 * readiness, Palette.WarmLight.Alpha(0.6f * readiness));
        ink.Flat(Form.Oval(-5, -76 - 4 * readiness, 14, 4.5f).Thick(3.5f), Spark, 1.4f);
        using Ink.Scope _ = ink.At(20, -22 - 8 * readiness);
        ink.Flat(Form.Star(0, 0, 10, 12 + 3 * readiness, 8), Palette.Brass, 1.6f);
        ink.Flat(Form.Circle(0, 0, 6.5f), Spark, 1.4f);
        Twinkle(ink, (6, -8), 1 + 9 * readiness, Palette.White);
    }
}
