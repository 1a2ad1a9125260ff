/*
 * Draws the bolt as a still, and the meteor as a falling loop and a burst that runs once through
 * its ages. Both meteor sequences build one flame outline from Tongue shapes and then fill it
 * repeatedly in the Fire colours, shrinking it from layer to layer. Fire must therefore stay
 * ordered from the largest scale to the smallest, or the big layers would cover the small ones.
 */
namespace Quellmark.Content.Items;

/// <summary>The crossbow's bolt and the magician's meteor.</summary>
sealed class MorrakC1ItemPictures : Recipe
{
    const int FallFrames = 4, BurstFrames = 7;

    /// <summary>A meteor may sink below the ground before it bursts, so its stone is drawn this far above the pivot.</summary>
    const float StoneHeight = 62;

    const float BurstReach = 180;

    /// <summary>The layers of cold fire, from the outside in.</summary>
    static readonly (Hue Hue, float Scale)[] Fire = [("#6a4fe0", 1), ("#4fb4f0", 0.76f), (Palette.Cyan, 0.54f), ("#f2fffc", 0.32f)];

    public override string Name => "items/c1-morrak";

    public override void Bake(Batch batch)
    {
        batch.Picture("bolt", new(-32, -16, 72, 16), Bolt);
        batch.Sequence("meteor_fall", FallFrames, new(-80, -270, 80, 20), Falling);
        batch.Sequence("meteor_burst", BurstFrames, new(-215, -210, 215, 40), Burst, density: 1.2f);
    }

    static void Bolt(Ink ink)
    {
        // The bolt points left, so its light trails off to the right, from x 0 to 70.
        ink.Gradient("M0 -4 L70 0 L0 4Z", (0, 0), (70, 0), Palette.Cyan.Alpha(0.7f), Palette.Cyan.Alpha(0));
        ink.Glow(-16, 0, 15, Palette.Cyan.Alpha(0.7f));
        ink.Flat("M10 0 L18 -8 L30 -8 L25 0 L30 8 L18 8Z", Palette.Crimson, 2);
        ink.Flat(Form.Box(-14, -2.4f, 40, 4.8f, 2), Palette.Bone, 2);
        ink.Solid("M-28 0 L-9 -7.5 L-12 0 L-9 7.5Z", Palette.Cyan, 2);
    }

    static void Falling(Ink ink, int frame)
    {
        using Ink.Scope place = ink.At(0, -StoneHeight);
        ink.Glow(0, -8, 78, Palette.Cyan.Alpha(0.55f));
        // Four frames make one full circle, so the loop closes without a jump: the main tongue is
        // 197, 185, 173 and 185 high and leans 0, 13, 0 and -13.
        var (lick, flick) = MathF.SinCos(frame * MathF.Tau / FallFrames);
        Form tail = Form.Circle(0, 0, 37) + Tongue(0, 34, 185 + flick * 12, lick * 13)
            + Tongue(-22, 15, 105 + lick * 22, -12 + flick * 5) + Tongue(22, 15, 112 - lick * 22, 12 + flick * 5);
        foreach (var (hue, scale) in Fire)
        {
            // Inner layers lose height faster than width: scale 0.32 gives about 0.74 of the width
            // but 0.49 of the height, which keeps their fire close to the stone.
            using (ink.At(0, 0, 0, 0.62f + scale * 0.38f, 0.25f + scale * 0.75f))
                ink.Fill(tail, hue);
        }

        using Ink.Scope spin = ink.At(0, 3, frame * 90);
        ink.Solid("M-25 -8 L-13 -24 L9 -26 L25 -11 L26 10 L11 25 L-10 25 L-24 13Z", "#574a86", pattern: () =>
        {
            ink.Fill(Form.Circle(-11, -9, 5.5f) + Form.Circle(13, 11, 4), "#3b3163");
            ink.Line("M8 -25 L3 -9 L10 0 L25 -3 M3 -9 L-3 6 L-18 12 M-3 6 L2 24", Palette.Cyan, 2.4f);
        });
    }

    // A crown of fire springs up in the middle, runs out to the burst's reach and sinks.
    static void Burst(Ink ink, int frame)
    {
        const int Tongues = 11;
        // Age runs from 0.09 to 0.94, so neither the first nor the last frame is empty. The cube
        // makes the spread fast at first: 0.24 in frame 0, 0.89 by frame 3.
        float age = (frame + 0.6f) / BurstFrames, spread = 1 - (1 - age) * (1 - age) * (1 - age);
        // The power moves the peak of the sine forward to age 0.28, between frames 1 and 2; by the
        // last frame about 0.1 is left.
        float strength = MathF.Sin(MathF.PI * MathF.Pow(age, 0.55f));
        using Ink.Scope fade = ink.Layer(Math.Min(0.92f, (1.05f - age) * 2.6f));
        ink.Fill(Form.Oval(0, 4, 70 * spread + 20, 11), Palette.Outline.Alpha(0.55f));
        ink.Line(Form.Oval(0, 2, BurstReach * spread + 12, 6 + 15 * spread), Palette.Cyan, 9 * (1 - age) + 1);

        // Seeding with the frame number gives the same crown at each bake, yet lets the heights
        // flicker between frames.
        var random = new Random(frame);
        Form crown = Form.Oval(0, 0, BurstReach * spread * 0.9f, 10 * strength + 1);
        for (int i = 0; i < Tongues; i++)
        {
            // Side runs from -1 to 1 across the crown. The tallest flames stand where its distance
            // from the middle equals 0.9 of the age, so the crest travels outwards.
            float side = 2f * i / (Tongues - 1) - 1, fromFront = Math.Abs(Math.Abs(side) - age * 0.9f);
            float height = (185 - 125 * fromFront) * strength * (0.7f + 0.3f * random.NextSingle()) * (1 - 0.45f * Math.Abs(side));
            crown += Tongue(side * BurstReach * spread * 0.85f, 8 + 15 * strength, height, side * 34);
        }
        foreach (var (hue, scale) in Fire)
        {
            using (ink.At(0, 0, 0, 0.85f + scale * 0.15f, scale))
                ink.Fill(crown, hue);
        }
    }

    static Form Tongue(float x, float halfWidth, float height, float lean)
    {
        Form upright = "M-100 0 C-130 -40 0 -60 0 -100 C30 -55 140 -35 100 0Z";
        // Skewing by the lean moves the tip but not the foot, which lies at y 0. Tongue(22, 15,
        // 112, 12) stands on 7 to 37 with its tip at (34, -112).
        return upright.Transformed(new SKMatrix(halfWidth / 100, -lean / 100, x, 0, height / 100, 0, 0, 0, 1));
    }
}
