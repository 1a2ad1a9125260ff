/*
 * Draws bullets, mines and the target sight for the second campaign. The two bullets share one
 * method and differ in slug and colours. The two mines have their own bodies but share Lamp and
 * Mound, and both follow the Blink table for their light. The sight instead turns its frame number
 * into a phase, from which its pulse and its rotation are worked out.
 */
namespace Quellmark.Content.Items;

/// <summary>The bullets and mines of both sides, and the sights that offer a commando his targets.</summary>
sealed class MunitionPictures : Recipe
{
    const int SightFrames = 8;

    /// <summary>
    /// The bullet's bounds reach far left for the tracer, which starts at -74; on the right the
    /// longer slug, enlarged and shifted, ends at 19.5.
    /// </summary>
    static readonly SKRect BulletBounds = new(-76, -14, 22, 14), MineBounds = new(-44, -72, 44, 14);
    static readonly Hue Earth = "#6d4a3c", Alarm = "#ff5a4d";

    /// <summary>How bright a mine's lamp is, frame by frame.</summary>
    static readonly float[] Blink = [1, 0.6f, 0.2f, 0, 0, 0.3f];

    public override string Name => "items/c2-munitions";

    public override void Bake(Batch batch)
    {
        batch.Picture("kodrik_bullet", BulletBounds, ink => Bullet(ink, "M-9 -4 H2 Q11 -3 12 0 Q11 3 2 4 H-9Z", Palette.WarmLight, "#ff8a2e"));
        batch.Picture("morrak_bullet", BulletBounds, ink => Bullet(ink, "M-11 -4 L0 -4.5 L14 0 L0 4.5 L-11 4 L-7 0Z", "#c9fff6", "#4fd8e0"));
        batch.Picture("ember", new(-8, -8, 8, 8), ink => ink.Fill(Form.Star(0, 0, 4, 7, 3), Palette.White));
        batch.Sequence("kodrik_mine", Blink.Length, MineBounds, (ink, frame) => CarrotMine(ink, Blink[frame]));
        batch.Sequence("morrak_mine", Blink.Length, MineBounds, (ink, frame) => BuriedThornMine(ink, Blink[frame]));
        // Without the cast the division would be between integers and the phase would stay 0. It
        // runs from 0 to 0.875, as 1 would repeat the first frame.
        batch.Sequence("sight", SightFrames, new(-60, -60, 60, 84), (ink, frame) => Sight(ink, frame / (float)SightFrames));
    }

    static void Bullet(Ink ink, Form slug, Hue metal, Hue tracer)
    {
        // The tracer goes down first, then a narrower white core and the glow, so that the slug
        // lies on top of its own light.
        ink.Gradient("M-74 0 L0 -9 Q12 0 0 9Z", (-74, 0), (0, 0), tracer.Alpha(0), tracer.Alpha(0.8f), tracer);
        ink.Gradient("M-58 0 L0 -5 V5Z", (-58, 0), (0, 0), Palette.White.Alpha(0.3f), Palette.White, Palette.White);
        ink.Glow(2, 0, 14, tracer.Alpha(0.8f));
        using (ink.At(2, 0, scale: 1.25f))
            ink.Solid(slug, metal, outline: 1.6f, depth: 2);
    }

    // The commando wears a rabbit suit, and sees the joke through.
    static void CarrotMine(Ink ink, float light)
    {
        foreach (int lean in (int[])[-42, 42])
        {
            using (ink.At(0, -24, lean))
                ink.Solid("M0 0 Q-11 -12 -6 -21 L-3 -18 L0 -29 L4 -18 L7 -21 Q10 -11 0 0Z", Palette.Leaf, outline: 2.2f);
        }
        ink.Line("M0 -24 V-42", Palette.Outline, 3);
        ink.Solid("M-17 4 Q-25 -26 0 -27 Q25 -26 17 4Z", "#f58a2e", pattern: () =>
        {
            ink.Line("M-19 -19 H-9 M9 -20 H19", "#c2571f", 2);
            ink.Flat(Form.Box(-24, -13, 48, 7), Palette.Brass, 1.6f);
            for (int x = -12; x <= 12; x += 8)
                ink.Fill(Form.Circle(x, -9.5f, 1.4f), Palette.Walnut);
        });
        // The lamp comes after the stalk, whose end at -42 it covers.
        Lamp(ink, -45, Alarm, light);
        Mound(ink);
    }

    static void BuriedThornMine(Ink ink, float light)
    {
        ThornMine.Draw(ink, light);
        Lamp(ink, -28, Palette.Cyan, light);
        Mound(ink);
    }

    static void Lamp(Ink ink, float y, Hue hue, float light)
    {
        // An unlit lamp stays visible: at light 0 its hue is mixed 0.55 with the outline colour
        // and the white spot keeps 0.3, while the glow is gone.
        ink.Flat(Form.Circle(0, y, 5.5f), hue.Mix(Palette.Outline, 0.55f * (1 - light)), 2.2f);
        ink.Glow(0, y, 24, hue.Alpha(0.75f * light));
        ink.Fill(Form.Circle(1, y - 1, 2.4f), Palette.White.Alpha(0.3f + 0.7f * light));
    }

    static void Mound(Ink ink)
    {
        // Both mines draw this last, so the earth hides their lower edge and they look buried.
        ink.Solid("M-36 7 Q-33 -3 -23 -2 Q-15 -6 -8 -1 Q1 -4 8 -1 Q16 -6 24 -2 Q34 -3 36 7 Q0 11 -36 7Z", Earth, outline: 2.4f, depth: 3);
        ink.Fill(Form.Oval(-18, 3, 3, 1.8f) + Form.Oval(13, 4, 2.4f, 1.5f), Earth.Highlight);
    }

    /// <summary>Pale, so that it takes the red of a chosen target well.</summary>
    static void Sight(Ink ink, float phase)
    {
        float pulse = MathF.Sin(phase * MathF.Tau);
        ink.Glow(0, 0, 58, Palette.WarmLight.Alpha(0.6f + 0.2f * pulse));
        using (ink.At(0, 60 + 4 * pulse))
            ink.Solid("M-14 -8 L0 -3 L14 -8 L0 13Z", Palette.WarmLight);
        ink.Fill(Form.Circle(0, 0, 33), Palette.Outline.Alpha(0.55f));
        ink.Solid(Form.Circle(0, 0, 37) - Form.Circle(0, 0, 28), Palette.WarmLight, depth: 3);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Over the loop the marks turn by 90 degrees, 11.25 a frame. As the four are alike and
            // a quarter apart, the last frame leads smoothly into the first. The pulse moves them
            // before the turn, so they slide in and out along their own radius.
            using (ink.At(0, 0, (quarter + phase) * 90))
                ink.Solid(((Form)"M-7 -45 H7 L0 -22Z").Moved(0, pulse * 1.5f), Alarm, outline: 2.4f, depth: 2);
        }
        Form ear = "M-1.5 0 Q-13 -8 -9 -20 Q0 -17 -1.5 0Z";
        // One ear is mirrored for the other, and both are joined to the head before filling so
        // that they are outlined together.
        ink.Flat(Form.Oval(0, 7, 11, 9.5f) + ear + ear.Transformed(SKMatrix.CreateScale(-1, 1)), Palette.White, 2);
        ink.Fill(Form.Circle(-4.2f, 6, 1.7f) + Form.Circle(4.2f, 6, 1.7f), Palette.Outline);
        ink.Fill("M-2.2 9.5 H2.2 L0 12.5Z", Alarm);
    }
}
