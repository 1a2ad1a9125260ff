/*
 * Paints a keep on its crag before a huge moon, in layers from the sky to the paving, all through
 * the LandBrush passed to each override. Landmark sets the keep on the middle axis, and the peaks,
 * turrets, pillars and braziers of the other steps stand to either side of it. Washing and
 * Gargoyle are small helpers: the first works in scene coordinates, the second around its own
 * origin, so that its caller can place and mirror it.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>The causeway to the Morraks' keep, which stands against a red moon.</summary>
sealed class KeepApproach() : Landscape(10, new("#ffa4a8", "#bcb8d4", "#180c34", "#74407c", "#a4d4d0", 1))
{
    static readonly Hue Rock = "#54487c", Wall = "#8c94a8";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#0a0618", "#1c0e38", "#381450", "#6c1c5c", "#a83060", "#d85c6c");
        b.Stars(-480, 700);
        // Wisps of cloud circle the moon in widening rings. The outer frame flattens the rings
        // into ovals, and the inner one turns and scales each wisp, which is drawn above the
        // origin; swapping them would distort each wisp differently. Angles from -130 to 110 leave
        // a gap at the bottom.
        foreach (float ring in LandBrush.Every(62, 290, 1500))
        {
            foreach (float start in b.Across(70, -130, 110))
            {
                // Rings darken outwards: the share of the second colour starts near 290 / 1300 =
                // 0.22, varied by chance, and is held at 1 for the far rings.
                Hue cloud = ((Hue)"#a83468").Mix("#281444", Math.Min(1, ring / 1300 + b.Around(0.2f)));
                using (b.Pen.At(30, -400, 0, 1.45f, 0.85f))
                using (b.At(0, 0, ring / 100, start))
                    b.Pen.Fill("M-50 -86 Q0 -122 56 -83 Q0 -108 -50 -86Z", cloud.Alpha(0.3f));
            }
        }
        b.Moon(30, -420, 178, "#ffb8a4", "#f04460");
        b.Streaks(-400, -280, 16, "#d0481850", "#b0c84c6c");
        b.Flock(-260, -480, 1.7f, "#1c0c28", bats: true);
        b.Flock(330, -530, 1.2f, "#1c0c28", bats: true);
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.55f;
        b.Mountains(-170, 200, Rock, null, 0.6f);
        foreach (float x in (float[])[-1500, -1050, -640, 700, 1130, 1560])
            b.Peak(x, -150, 150, b.Any(320, 520), Rock);
        b.Fog(-180, 50, "#70c06090");
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.3f;
        b.Viaduct(-LandBrush.Reach, LandBrush.Reach, -226, -60, 115, Wall.Shade);
        foreach (float x in (float[])[-1380, -920, -460, 460, 920, 1380])
            b.Turret(x, -60, 46, 250, Wall, "#8c2f58", Palette.Cyan);
        b.Distance = 0.1f;
        // The crag's top is near -60 - 140 = -200, so the keep, set at -196, stands slightly sunk
        // into it. Washing, glows and flames follow the keep because they lie over its walls.
        b.Crag(0, -60, 640, 140, Rock, 0.74f);
        b.MorrakKeep(0, -196, 0.98f, Palette.Cyan);
        Washing(b, -6, -508, -118, -420);
        b.Flicker(0, -331, 70, Palette.Cyan);
        b.Flicker(4, -504, 60, LandBrush.Lamplight);
        foreach (float x in (float[])[-188, 188])
            b.Flame(x, -296, 0.5f, "#30c8d8", "#e0fff8");
    }

    protected override void Middle(LandBrush b)
    {
        b.Fog(-120, 64, "#c098ccd0");
        foreach (float x in b.Across(90))
            b.Peak(x, -60, b.Any(24, 44), b.Any(60, 130), Rock);
        // Painted after the rocks so that the ground, at about -92, covers their feet at -60.
        b.Hills(-92, 8, 300, Rock);
        b.DriftingFog(-150, "#3098e0f0", -0.4f);
    }

    protected override void Near(LandBrush b)
    {
        // Starts 20 units beyond the left end and, with its width of 2 * Reach + 60, stops 40
        // beyond the right, so neither end of the wall comes into view.
        b.Stonework(LandBrush.Battlements(-LandBrush.Reach - 20, -78, 2 * LandBrush.Reach + 60, 98, 24), Wall, 36, -0.1f);
        foreach (float x in (float[])[-1640, -1080, 1080, 1640])
        {
            b.Stonework(LandBrush.Taper(x, -40, 70, 52, 300), Wall, 26);
            b.Face(Form.Box(x - 38, -352, 76, 16, 3), Wall);
            b.Face(((Form)"M-20 -330 H20 V-220 L10 -236 L0 -208 L-10 -236 L-20 -220Z").Moved(x, 0), Palette.Crimson);
            b.Fill(LandBrush.Lens(x, -290, 15, 9, 7), Palette.Bone, 0.3f);
            b.Fill(Form.Oval(x, -291, 2.6f, 7), Rock, -1);
            // Gargoyle is drawn facing right, so the sign mirrors it on the right-hand pillars and
            // all look inwards. A pillar at x 0 would get a width of 0 and show no gargoyle. It
            // stands at -352, the top of the slab.
            using (b.Pen.At(x, -352, 0, -Math.Sign(x), 1))
                Gargoyle(b);
        }
        foreach (float x in (float[])[-1360, -400, 400, 1360])
        {
            b.Drum(((Form)"M-12 0 L-5 -12 V-130 L-22 -146 L-26 -166 L-14 -156 H14 L26 -166 L22 -146 L5 -130 V-12 L12 0Z").Moved(x, -78),
                LandBrush.Metal);
            // The flame rises from the floor of the bowl, at -156 in the outline, moved by -78 to
            // -234.
            b.Flame(x, -234, 0.85f, "#30c8d8", "#e0fff8");
        }
    }

    protected override void Ground(LandBrush b) => b.Paving("#b4b0ac", "#645888");

    static void Washing(LandBrush b, float x1, float y1, float x2, float y2)
    {
        Form[] laundry = ["M-9 0 H9 L13 7 L7 9 V20 H-7 V9 L-13 7Z", "M-3 0 H3 V13 L8 16 V20 H-3Z", "M-8 0 H8 L9 22 H2 L0 8 L-2 22 H-9Z"];
        b.Line(LandBrush.Stroke(x1, y1, x2, y2), Rock, 1.4f, -1);
        // Four garments, at 0.22, 0.42, 0.62 and 0.82 of the line. Three shapes and two colours
        // take turns, so the fourth repeats the first shape in the other colour.
        foreach (var (i, along) in LandBrush.Every(0.2f, 0.22f, 0.85f).Index())
            b.Face(laundry[i % laundry.Length].Moved(float.Lerp(x1, x2, along), float.Lerp(y1, y2, along)),
                i % 2 == 0 ? Palette.Bone : Palette.Cyan, rim: 1);
    }

    static void Gargoyle(LandBrush b)
    {
        // The wing is painted first, so the body overlaps its root.
        b.Face("M-6 -52 L-24 -122 L-36 -96 L-72 -92 Q-56 -78 -66 -56 Q-48 -58 -46 -36 Q-34 -44 -22 -28Z", Wall, light: -0.4f);
        b.Face("M-30 0 Q-38 -34 -12 -56 L6 -66 L2 -92 L16 -76 L24 -94 L28 -72 L46 -60 L42 -54 H32 L40 -46 L22 -44 L26 -10 "
            + "L36 -6 V0 H14 L8 -26 L0 -8 L6 0Z", Wall);
        b.Pen.Fill("M22 -68 L32 -63 L23 -62Z", Palette.Cyan);
    }
}
