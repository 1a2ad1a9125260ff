/*
 * Paints the settings drawer into the caller's batch, with each picture named under "drawer/".
 * Bake is the way in; it turns frame numbers into a swing or an age, so that Cord and Steam know
 * nothing of frames. Body, Cord, Steam and Knob just draw, while Switch adds a pair of pictures.
 */
using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The settings drawer with its switches, its pull-cord and its whistle.</summary>
static class MenuDrawer
{
    const int SteamFrames = 8;

    // The swing of each cord frame, in the order that the drawer plays them: frame 2 hangs at rest.
    static readonly float[] CordSwing = [-11, -24, 0, 9, 18, 26];

    public static void Bake(Batch batch)
    {
        batch.Picture("drawer/body", new(0, 0, 240, 300), Body);
        batch.Sequence("drawer/cord", CordSwing.Length, new(-50, 0, 50, 110), (ink, frame) => Cord(ink, CordSwing[frame]));
        // Ages run from 0.125 to 1; the + 1 avoids an age of 0, at which no puff would show.
        batch.Sequence("drawer/steam", SteamFrames, new(-70, -150, 70, 10), (ink, frame) => Steam(ink, (frame + 1f) / SteamFrames), 1);
        Brasswork.Looks(batch, "drawer/gear", Brasswork.Centred(86, 86), (ink, look) => Knob(ink, 38, look, Palette.Teal, BrassGlyphs.Gear));
        Brasswork.Looks(batch, "drawer/help", Brasswork.Centred(78, 78), (ink, look) => Knob(ink, 34, look, Palette.Teal, BrassGlyphs.Question));
        Form slash = "M-17,-16 L17,17";
        Switch(batch, "sound", BrassGlyphs.SoundOn, BrassGlyphs.SoundOff);
        // The wide slash is cut out before the thin one is added, which leaves a gap of 2.75 on
        // each side of it.
        Switch(batch, "music", BrassGlyphs.Music, BrassGlyphs.Music - slash.Thick(10) + slash.Thick(4.5f));
    }

    static void Switch(Batch batch, string name, Form on, Form off)
    {
        batch.Picture($"drawer/{name}_on", Brasswork.Centred(78, 78), ink => Knob(ink, 34, ButtonLook.Normal, Palette.Teal, on));
        batch.Picture($"drawer/{name}_off", Brasswork.Centred(78, 78), ink => Knob(ink, 34, ButtonLook.Normal, Brasswork.Red.Shade, off));
    }

    static void Knob(Ink ink, float radius, ButtonLook look, Hue enamel, Form glyph) =>
        Brasswork.RoundButton(ink, radius, look, enamel, () => BrassGlyphs.Draw(ink, glyph, radius / 36));

    static void Body(Ink ink)
    {
        MachineParts.Pipe(ink, "M80,92 H136 Q156,92 156,74", 13, (116, 92, false));
        Brasswork.Metal(ink, Form.Box(146, 46, 20, 32, 5) - Form.Polygon((168, 56), (158, 64), (168, 64)));
        Form arm = Form.Box(70, 126, 90, 68) + Form.Circle(156, 160, 52);
        Brasswork.Shadow(ink, arm);
        Brasswork.Metal(ink, Form.Circle(156, 214, 9) - Form.Circle(156, 215, 3.5f), outline: 2);
        Brasswork.Frame(ink, arm, 5, recess => Brasswork.Backing(ink, recess));
        // The picture starts at x 0, so the cabinet's left 30 units and their round corners are
        // cut off. It goes on after the pipe and the arm to cover where they start.
        Form cabinet = Form.Box(-30, 22, 124, 272, 20);
        Brasswork.Frame(ink, cabinet, 6, recess => Brasswork.Backing(ink, recess));
        foreach (float y in new[] { 38f, 116, 200, 278 })
            Brasswork.Rivet(ink, 78, y, 2.6f);
    }

    static void Cord(Ink ink, float swing)
    {
        // Invariant formatting keeps the decimal point: a swing of 9 gives "Q1.35,34 9,62", while
        // a decimal comma would split 1.35 into two numbers.
        Form rope = FormattableString.Invariant($"M0,2 Q{swing * 0.15f},34 {swing},62");
        ink.Outline(rope, 8);
        ink.Line(rope, Palette.Cream, 4);
        using Ink.Scope at = ink.At(swing, 62, -swing * 1.2f);
        ink.Solid("M-5,6 Q-13,22 -12,36 Q0,41 12,36 Q13,22 5,6 Z", Brasswork.Red, 2.2f,
            () => ink.Line("M-3,12 L-6,38 M3,12 L6,38 M0,12 V39", Palette.Outline.Alpha(0.3f), 1.2f));
        Brasswork.Metal(ink, Form.Circle(0, 4, 8), outline: 2.2f);
    }

    /// <summary>
    /// Opacity holds at 0.95 until an age of about 0.6, then falls to 0.16 at age 1.
    /// </summary>
    static void Steam(Ink ink, float age)
    {
        using Ink.Scope fading = ink.Layer(Math.Min(0.95f, (1.08f - age) * 2));
        for (int puff = 0; puff < 6; puff++)
        {
            float travelled = age * 1.25f - puff * 0.11f;
            // Each puff sets out 0.088 of age after the one before. Those still waiting are
            // skipped, as Pow would return NaN for a negative base.
            if (travelled <= 0)
                continue;
            float x = travelled * 22 + MathF.Sin(puff * 2.4f) * travelled * 14, y = -MathF.Pow(travelled, 0.8f) * 92, size = 7 + travelled * 17;
            ink.Solid(Form.Circle(x, y, size) + Form.Circle(x - size * 0.7f, y + size * 0.35f, size * 0.65f), "#f6f0f6", 0);
        }
    }
}
