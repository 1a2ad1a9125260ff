/*
 * Draws small square upgrade icons chosen by number. Draw looks the number up in Icons, paints the
 * tile in the entry's ground colour, runs its drawing method clipped to the tile and lays the
 * frame on top. The drawing methods share Part for outlined shapes and Stroke for outlined lines,
 * and reuse motifs such as Glove, Rabbit, Bomb, Cross and Rise. They work in coordinates round the
 * origin, with y growing downwards and the tile reaching 32 each way.
 */
namespace Quellmark.Content.Menu;

/// <summary>The pictures on the upgrade bars, each in a box of 64 round the origin. The unit classes ask for them by number.</summary>
static class UpgradeIcons
{
    const float Edge = 2.2f;

    static readonly Hue Red = "#e8524a", Flame = "#ff9a3c", Gold = "#ffd45c", Sky = "#7cc8ff", Herb = "#86d868", Fur = "#f6efe6";
    static readonly Hue Dusk = "#3d3470", Ember = "#7c2f38", Moss = "#28594c", Deep = "#22506c";

    /// <summary>
    /// The position in this table is the icon's number, counted from 0, so number 6 is BombRabbit
    /// on Ember. Add new entries at the end: inserting or moving one changes the picture behind
    /// every later number.
    /// </summary>
    static readonly (Hue Ground, Action<Ink> Draw)[] Icons =
    [
        (Deep, Shockwave), (Ember, Shells), (Dusk, MushroomCloud), (Ember, Swords), (Dusk, WatchfulEye), (Moss, Heart),
        (Ember, BombRabbit), (Deep, Hourglass), (Moss, Crosshairs), (Moss, HealingClock), (Dusk, Garlic), (Dusk, GasGrenade),
        (Ember, Bomb), (Deep, Spyglass), (Deep, HolyRabbit), (Ember, Mace), (Dusk, FireBottle), (Deep, Push),
        (Ember, Banner), (Deep, Rocket), (Moss, Shuriken), (Moss, Stone), (Dusk, Sunrise), (Deep, Remedy),
    ];

    public static int Count => Icons.Length;

    /// <summary>
    /// The number must lie between 0 and Count - 1; anything else throws from the array.
    /// </summary>
    public static void Draw(Ink ink, int number)
    {
        var (ground, draw) = Icons[number];
        Form tile = Form.Box(-32, -32, 64, 64, 11);
        ink.Gradient(tile, ground.Mix(Palette.White, 0.12f), ground.Shade);
        using (ink.Inside(tile))
        {
            ink.Glow(0, 0, 40, ground.Highlight.Alpha(0.8f));
            draw(ink);
        }
        // The frame waits until the clip has ended, because it straddles the tile's edge. The wide
        // dark outline goes first so that some of it still shows beside the narrower brass band.
        ink.Outline(tile, 6);
        ink.Gradient(tile.Thick(3), Palette.WarmLight, Palette.Brass, Palette.Brass.Shade);
    }

    /// <summary>
    /// Patterns are often drawn a little larger than their form, like the spyglass's 22 high band
    /// on a 20 high tube, so that no gap shows at the edges.
    /// </summary>
    static void Part(Ink ink, Form form, Hue hue, Action? pattern = null) => ink.Solid(form, hue, Edge, pattern);

    /// <summary>
    /// The line is thickened into a shape first, so it can carry an outline of its own, slightly
    /// finer than that of Part.
    /// </summary>
    static void Stroke(Ink ink, Form line, Hue hue, float width) => ink.Flat(line.Thick(width), hue, Edge * 0.8f);

    /// <summary>
    /// The knuckles point to the right at 0 degrees and downwards at 90, which is how Push and
    /// Shockwave use it.
    /// </summary>
    static void Glove(Ink ink, float x, float y, float degrees)
    {
        using Ink.Scope at = ink.At(x, y, degrees);
        Part(ink, Form.Box(-20, -8, 10, 16, 2), Palette.Cream);
        Part(ink, "M-12,-9 Q-6,-16 6,-14 Q17,-11 16,1 Q15,13 2,13 Q-8,13 -12,8 Z", Red);
        Part(ink, Form.Oval(-1, 7, 8, 5), Red);
    }

    static void Shockwave(Ink ink)
    {
        // The burst comes before the glove so that the fist, which reaches down to y 11, seems to
        // strike into it.
        Stroke(ink, "M-17,4 Q-23,12 -17,20 M17,4 Q23,12 17,20", Sky, 4);
        Part(ink, "M-18,24 L-10,17 L-12,8 L-3,14 L0,6 L4,14 L13,8 L10,17 L18,24 Z", Gold);
        Glove(ink, 0, -5, 90);
    }

    static void Push(Ink ink)
    {
        Part(ink, Form.Star(14, 0, 8, 17, 9), Gold);
        ink.Line("M-27,-15 H-14 M-27,16 H-12", Sky, 2.5f);
        Glove(ink, -5, 0, 0);
    }

    static void Shells(Ink ink)
    {
        // The smaller shell is painted first and so lies behind. The gradient box is its trail,
        // fading out away from the tip, which points down and to the right.
        foreach (var (x, y, scale) in new[] { (12f, -9f, 0.75f), (-6f, 4f, 1.05f) })
        {
            using Ink.Scope at = ink.At(x, y, -28, scale);
            ink.Gradient(Form.Box(-6, -38, 12, 24), Flame.Alpha(0), Gold);
            Part(ink, "M-8,-15 H8 V4 Q7,14 0,21 Q-7,14 -8,4 Z", Palette.Steel, () => ink.Fill(Form.Box(-9, -11, 18, 6), Palette.Brass));
        }
    }

    static void MushroomCloud(Ink ink)
    {
        Part(ink, "M-5,-4 Q-3,14 -19,24 H19 Q3,14 5,-4 Z", Flame);
        Stroke(ink, "M-12,8 Q0,14 12,8", Palette.Cream, 3.5f);
        // The three puffs are joined before drawing so that one outline runs round the whole cap,
        // with no lines where they meet.
        Part(ink, Form.Circle(-14, -8, 9) + Form.Circle(14, -8, 9) + Form.Oval(0, -12, 15, 13), Flame,
            () => ink.Fill(Form.Oval(1, -14, 12, 7), Gold));
    }

    static void Swords(Ink ink)
    {
        foreach (float degrees in new[] { -42f, 42 })
        {
            using Ink.Scope at = ink.At(0, 0, degrees);
            Part(ink, "M-4.5,13 V-23 L0,-31 L4.5,-23 V13 Z", "#dde6f6");
            Stroke(ink, "M0,15 V26", Palette.Leather, 5);
            Stroke(ink, "M-8,14 H8", Palette.Brass, 5);
        }
    }

    static void WatchfulEye(Ink ink)
    {
        ink.Line("M0,-17 V-24 M-13,-14 L-17,-20 M13,-14 L17,-20 M0,17 V24 M-13,14 L-17,20 M13,14 L17,20", Gold, 2.6f);
        Part(ink, "M-25,0 Q0,-25 25,0 Q0,25 -25,0 Z", Fur);
        Part(ink, Form.Circle(0, 0, 10), Palette.Teal.Highlight);
        ink.Fill(Form.Circle(0, 0, 5), Palette.Outline);
        ink.Fill(Form.Circle(3, -3, 2.2f), Palette.White);
    }

    static void Heart(Ink ink)
    {
        Part(ink, "M0,23 Q-24,6 -23,-8 Q-21,-21 -10,-20 Q-3,-19 0,-11 Q3,-19 10,-20 Q21,-21 23,-8 Q24,6 0,23 Z", Red);
        ink.Line("M10,-14 Q16,-14 17,-8", Palette.White.Alpha(0.8f), 3);
    }

    /// <summary>
    /// The ears turn about a point inside the head, which is painted after them and hides their
    /// roots. The rabbit sits 5 left of centre, leaving room for what BombRabbit and HolyRabbit add
    /// on the right.
    /// </summary>
    static void Rabbit(Ink ink)
    {
        foreach (float degrees in new[] { -16f, 14 })
        {
            using Ink.Scope at = ink.At(-5, 6, degrees);
            Part(ink, Form.Oval(0, -19, 5, 13), Fur, () => ink.Fill(Form.Oval(0, -19, 2, 8), "#f49aa4"));
        }
        Part(ink, Form.Oval(-5, 10, 16, 14), Fur);
        ink.Fill(Form.Circle(-11, 7, 2.2f) + Form.Circle(1, 7, 2.2f), Palette.Outline);
        ink.Fill("M-8,12 H-2 L-5,16 Z", Red);
    }

    static void BombRabbit(Ink ink)
    {
        Rabbit(ink);
        using Ink.Scope at = ink.At(15, 12, 0, 0.62f);
        Bomb(ink);
    }

    static void HolyRabbit(Ink ink)
    {
        ink.Glow(-5, -16, 26, Gold);
        Rabbit(ink);
        // The halo follows the rabbit so that it passes in front of the ears, while the glow has
        // to come before it.
        Stroke(ink, Form.Oval(-5, -15, 16, 4.5f), Gold, 3);
        Part(ink, "M17,2 Q26,15 24,20 Q17,28 10,20 Q8,15 17,2 Z", Sky);
    }

    static void Hourglass(Ink ink)
    {
        // The sand is a single path: the upper heap narrows to a thread 2 wide through the neck,
        // then spreads over the bottom. The brass caps are stroked last and cover the ends of the
        // glass.
        Part(ink, "M-14,-20 H14 Q14,-6 3,0 Q14,6 14,20 H-14 Q-14,6 -3,0 Q-14,-6 -14,-20 Z", "#cdeaf6",
            () => ink.Fill("M-12,-10 H12 L1,0 V10 L14,20 H-14 L-1,10 V0 Z", Flame));
        Stroke(ink, "M-16,-21 H16 M-16,21 H16", Palette.Brass, 6);
    }

    static void Crosshairs(Ink ink)
    {
        Part(ink, "M-10,-4 L-13,-15 L-4,-10 H4 L13,-15 L10,-4 Q11,8 0,13 Q-11,8 -10,-4 Z", Palette.Violet.Highlight);
        ink.Fill("M-8,-3 L-1,0 L-6,3 Z M8,-3 L1,0 L6,3 Z", Palette.Cyan);
        Stroke(ink, Form.Circle(0, 0, 20), Red, 3.6f);
        Stroke(ink, "M0,-26 V-16 M0,26 V16 M-26,0 H-16 M26,0 H16", Red, 3.6f);
    }

    /// <summary>
    /// Both bars are 0.76 of the reach thick and are joined into one form, so no outline cuts
    /// through the middle. A reach of 12 gives bars of 24 by 9.12.
    /// </summary>
    static void Cross(Ink ink, float x, float y, float reach, Hue hue) =>
        Part(ink, Form.Box(x - reach, y - reach * 0.38f, reach * 2, reach * 0.76f, 1.5f)
            + Form.Box(x - reach * 0.38f, y - reach, reach * 0.76f, reach * 2, 1.5f), hue);

    static void HealingClock(Ink ink)
    {
        Stroke(ink, "M-7,-23 H1", Palette.Brass, 5);
        Part(ink, Form.Circle(-3, 0, 20), Palette.Brass);
        ink.Flat(Form.Circle(-3, 0, 15), Palette.Cream, 1.5f);
        ink.Line("M-3,-11 V0 L-11,5", Palette.Outline, 2.6f);
        Cross(ink, 14, 14, 12, Herb);
    }

    static void Garlic(Ink ink) =>
        Part(ink, "M-3,-25 L4,-23 Q3,-12 13,-7 Q25,1 20,14 Q14,24 0,22 Q-14,24 -20,14 Q-25,1 -13,-7 Q-3,-12 -3,-25 Z", Fur,
            () => ink.Line("M-2,-10 Q-16,6 -8,22 M2,-10 Q16,6 8,22 M0,-8 V22", "#c0a4b4", 1.8f));

    static void GasGrenade(Ink ink)
    {
        // The cloud is painted before the turned scope opens, so it stays upright and the can
        // covers part of it.
        Part(ink, Form.Circle(6, -15, 10) + Form.Circle(18, -9, 8) + Form.Circle(-7, -17, 7) + Form.Circle(17, 3, 6), Herb);
        using Ink.Scope at = ink.At(-7, 8, 25);
        Part(ink, Form.Box(-5, -20, 10, 9, 2), Palette.Steel);
        Part(ink, Form.Box(-10, -13, 20, 29, 5), "#6a8448", () => ink.Fill(Form.Box(-10, -3, 20, 7), Gold));
    }

    static void Bomb(Ink ink)
    {
        // The fuse and its collar come before the ball, which hides their lower ends.
        Stroke(ink, "M7,-11 Q10,-22 17,-19", Palette.Cream, 3);
        Stroke(ink, "M4,-6 L8,-12", Palette.Brass, 9);
        Part(ink, Form.Circle(-3, 6, 18), Palette.Iron);
        ink.Line("M1,-5 Q8,-2 9,5", Palette.White.Alpha(0.6f), 3);
        ink.Flat(Form.Star(19, -19, 6, 9, 4), Gold, 1.4f);
    }

    static void Spyglass(Ink ink)
    {
        using Ink.Scope at = ink.At(0, 0, -35);
        // The tubes go from narrow to wide and overlap, so each wider one covers the end of the
        // one before.
        Part(ink, Form.Box(-28, -5, 20, 10, 2), Palette.Brass);
        Part(ink, Form.Box(-14, -7.5f, 20, 15, 2), Palette.Brass);
        Part(ink, Form.Box(0, -10, 24, 20, 2), Palette.Leather, () => ink.Fill(Form.Box(17, -11, 8, 22), Palette.Brass));
        Part(ink, Form.Oval(25, 0, 4, 10), Sky);
    }

    static void Rise(Ink ink, float x, float y) => Part(ink, ((Form)"M0,-12 L10,0 H4 V10 H-4 V0 H-10 Z").Moved(x, y), Herb);

    static void Mace(Ink ink)
    {
        Stroke(ink, "M-22,22 L-2,-4", Palette.Timber, 6);
        Part(ink, Form.Star(1, -8, 8, 20, 11), "#dde6f6");
        // The disc's radius of 12 just covers the star's inner corners at 11, so only the spikes
        // stick out.
        Part(ink, Form.Circle(1, -8, 12), Palette.Steel);
        Rise(ink, 17, 16);
    }

    static void Banner(Ink ink)
    {
        Part(ink, "M-18,-21 Q-6,-27 3,-20 Q12,-15 24,-20 L17,-9 L24,2 Q12,7 3,2 Q-6,-4 -18,2 Z", Palette.Teal.Highlight);
        ink.Flat(Form.Star(-2, -10, 5, 8, 3.6f), Gold, 1.3f);
        Stroke(ink, "M-19,-24 V25", Palette.Brass, 4);
        Rise(ink, -3, 17);
        Rise(ink, 17, 17);
    }

    static void FireBottle(Ink ink)
    {
        // The flame is placed in tile coordinates, outside the bottle's turn. The bottle's mouth
        // lands near (8, -10) after its 35 degrees, at the foot of the flame; move one and the
        // other must follow.
        Part(ink, "M4,-10 Q-2,-19 8,-28 Q9,-21 15,-25 Q27,-14 17,-6 Z", Flame, () => ink.Fill(Form.Oval(12, -12, 5, 7), Gold));
        using Ink.Scope at = ink.At(-4, 7, 35);
        Part(ink, "M-4,-21 H4 V-11 Q10,-8 10,-2 V16 Q10,20 6,20 H-6 Q-10,20 -10,16 V-2 Q-10,-8 -4,-11 Z", Palette.Leaf,
            () => ink.Fill(Form.Box(-10, 1, 20, 11), Palette.Cream));
    }

    static void Rocket(Ink ink)
    {
        using Ink.Scope at = ink.At(1, -1, 45);
        // Flame and fins are painted before the body, which hides their joints. The turn of 45
        // degrees sends the nose to the upper right.
        Part(ink, "M-5,14 L0,32 L5,14 Z", Flame);
        Part(ink, "M-7,2 L-14,19 L0,13 L14,19 L7,2 Z", Red);
        Part(ink, "M-7,15 V-10 Q-6,-20 0,-28 Q6,-20 7,-10 V15 Z", Palette.Steel, () => ink.Fill(Form.Box(-8, -29, 16, 16), Red));
    }

    static void Shuriken(Ink ink)
    {
        using Ink.Scope at = ink.At(0, 0, 20);
        // The hole is cut out of the star itself. Each dark triangle runs from the centre to a tip
        // and back to the notch near 7, shading one half of a blade.
        Part(ink, Form.Star(0, 0, 4, 28, 10) - Form.Circle(0, 0, 4), "#dde6f6",
            () => ink.Fill("M0,0 V-28 L-7,-7 Z M0,0 H28 L7,-7 Z M0,0 V28 L7,7 Z M0,0 H-28 L-7,7 Z", Palette.Steel.Shade));
    }

    static void Stone(Ink ink)
    {
        ink.Line("M-27,2 L-19,-2 M-26,14 L-17,9 M-18,23 L-10,18", Palette.Cream, 2.5f);
        // The facet lines start at corners of the outline, (-3,-20), (-11,8) and (24,-5), and meet
        // at (3,-6). Move a corner in both paths or the facets come loose.
        Part(ink, "M-13,-6 L-3,-20 L14,-19 L24,-5 L19,11 L2,16 L-11,8 Z", "#b3a8b0",
            () => ink.Line("M-3,-20 L3,-6 L-11,8 M3,-6 L24,-5", Palette.Outline.Alpha(0.3f), 1.6f));
    }

    static void Sunrise(Ink ink)
    {
        ink.Glow(0, 8, 38, Flame);
        ink.Flat(Form.Star(0, 9, 12, 29, 16), Flame, 1.6f);
        Part(ink, Form.Circle(0, 9, 15), Gold);
        // The hill runs past the tile on three sides so that the clip cuts off its side and bottom
        // outlines.
        Part(ink, "M-36,20 Q-16,8 2,17 Q20,10 36,18 V36 H-36 Z", Palette.Leaf);
    }

    static void Remedy(Ink ink)
    {
        ink.Glow(0, 0, 34, Herb);
        Cross(ink, 0, 1, 20, Herb);
        ink.Fill(Form.Star(18, -18, 4, 8, 2) + Form.Star(-19, 19, 4, 6, 1.6f), Palette.White);
    }
}
