/*
 * Bakes a strip of small glowing souls, one frame for each figure in Kodriks. Bake hands each
 * index to Draw, which paints a glow, then wings and figure together in one layer, then halo and
 * glints over them.
 */
namespace Quellmark.Content.Figures;

/// <summary>The Kodriks who rise from a fallen wolf, winged and haloed, in the order of the player's units.</summary>
static class FreedSouls
{
    /// <summary>The soul's pivot starts under the ground, so its picture is this far above it.</summary>
    const float Height = 6 * Motion.PixelsPerUnit;
    const float Size = 0.72f;

    /// <summary>
    /// The index here is the frame number in the strip, so moving an entry changes which soul a
    /// frame shows.
    /// </summary>
    static readonly PortrayedFigure[] Kodriks =
    [
        new KodrikBoxer(), new KodrikMaceman(), new KodrikGardener(), new KodrikArcher(),
        new KodrikDoorman(), new KodrikRabbiteer(), new KodrikBalloon(), new KodrikMagus(),
    ];

    public static void Bake(Batch batch) =>
        batch.Sequence("souls", Kodriks.Length, new(-120, -Height - 120, 120, -Height + 120), (ink, index) => Draw(ink, Kodriks[index]));

    static void Draw(Ink ink, PortrayedFigure kodrik)
    {
        ink.Glow(0, -Height, 104, Palette.WarmLight.Alpha(0.5f));
        using Ink.Scope place = ink.At(0, -Height + 80 * Size, 0, Size);
        // The layer confines the two blend modes below to the wings and figure; without it they
        // would tint and erase the glow as well.
        using (ink.Layer(0.9f))
        {
            Wing(ink, -1);
            Wing(ink, 1);
            using (ink.Tinted(Palette.WarmLight, 0.75f))
                kodrik.Draw(ink, kodrik.Rest with { Mood = Mood.Blink, Head = -8 }, shadow: false);
            Form all = Form.Box(-170, -230, 340, 300);
            using (ink.Layer(blend: SKBlendMode.SrcATop))
                ink.Fill(all, Palette.Cream.Alpha(0.35f));
            // Erases nothing at y -48 and everything at -4, so the soul fades out towards its
            // feet. The halo is drawn after the layer closes and keeps its full strength.
            using (ink.Layer(blend: SKBlendMode.DstOut))
                ink.Gradient(all, (0, -48), (0, -4), Palette.White.Alpha(0), Palette.White);
        }
        ink.Line(Form.Oval(2, -186, 28, 7), Palette.WarmLight.Alpha(0.5f), 11);
        ink.Line(Form.Oval(2, -186, 28, 7), Palette.White, 4);
        foreach (Spot sparkle in (Spot[])[(-20, -14), (14, -4), (-4, 14)])
            ink.Glint(sparkle, 8, Palette.WarmLight);
    }

    static void Wing(Ink ink, int side)
    {
        Form feathers = "M0,0 C20,-4 36,-40 78,-52 Q84,-32 68,-22 Q78,-8 56,-2 Q60,14 38,14 Q30,28 0,18Z";
        using Ink.Scope shoulder = ink.At(side * 20, -70, 0, side, 1);
        ink.Solid(feathers, Palette.White, 2.6f, () => ink.Crease("M68,-22 L44,-12 M56,-2 L32,2 M38,14 L20,10"));
    }
}
