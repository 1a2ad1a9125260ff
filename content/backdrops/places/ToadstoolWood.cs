/*
 * Paints a glowing forest by overriding the painting steps of Landscape, with Trunk, Toadstool and
 * Bracket as the shared building blocks. Toadstool serves scenery from towers down to specks in
 * the grass, and takes its haze and flicker from the brush's Distance as well as its scale. Ground
 * is described by functions that give a height for an x; plants are set a little below that height
 * so that they seem rooted. Where hills are painted after the plants, they cover the feet.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Deep under giant trees, where toadstools as tall as towers give the only light.</summary>
sealed class ToadstoolWood() : Landscape(6, new("#b8f4ff", "#b0b4ec", "#141450", "#4474bc", "#6ca8c0", -1))
{
    static readonly Hue Moss = "#3ca49c", Trunks = "#4c4c8c", Stalk = "#f0dce4";
    static readonly Hue Lilac = "#a47cff", Rose = "#ff4c8c", Aqua = "#48e0e0", Apricot = "#ff9c4c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#0a0c2c", "#1c2468", "#2c4494", "#3c74bc", "#60b0d8", "#94e0e0");
        b.Stars(-900, 600);
        b.Moon(-700, -1420, 90, "#e8fcff", "#70b0f0");
        b.Distance = 0.82f;
        foreach (float x in b.Across(95))
            b.Fill(LandBrush.Taper(x, 0, b.Any(26, 56), 16, 900), Trunks.Alpha(0.6f), -0.6f);
        foreach (float row in (float[])[-1010, -860, -720])
        {
            // Each row is nearer and hangs lower than the last: Distance goes 0.82, then 0.63,
            // 0.44 and 0.25. The rows must stay ordered from high to low for this to hold.
            b.Distance -= 0.19f;
            foreach (float x in b.Across(230))
                b.Foliage(x, row + b.Around(50), 190, 110, "#245484");
        }
        b.Rays(-520, -1100, 1150, "#58c0f4ff", 128, 186);
    }

    protected override void Far(LandBrush b)
    {
        foreach (float x in b.Across(560))
            Trunk(b, x, -150, b.Any(44, 70));
        b.Distance = 0.58f;
        foreach (float x in b.Across(170))
            Toadstool(b, x, -160, b.Any(0.3f, 0.62f), b.Pick(Aqua, Rose, Lilac));
        // The hills' surface lies around -186, above the toadstools' feet at -160, so painting
        // them now buries the stalks' ends.
        b.Hills(-186, 16, 500, Moss);
        b.Fog(-190, 44, "#7084dcec");
    }

    protected override void Landmark(LandBrush b)
    {
        // This only builds the height function; nothing is painted until Hills gets it at the end
        // of the method. Toadstools can thus stand 10 below the surface and have their feet
        // covered by that same floor.
        Func<float, float> floor = LandBrush.WithRise(b.Wave(-146, 14, 560), 20, -170, 260);
        foreach (float x in (float[])[-1560, -1180, -760, -400, 440, 800, 1220, 1600])
            Toadstool(b, x, floor(x) + 10, b.Any(0.55f, 0.9f), x < 0 ? b.Pick(Aqua, Apricot) : b.Pick(Aqua, Lilac));
        b.Distance = 0.1f;
        Toadstool(b, 178, -150, 0.62f, Apricot, 14);
        // The lean is fixed at 0 because the three windows below are placed by hand on this stalk,
        // which is only about 57 wide at its neck (44 * 1.3). The side toadstools lean away from
        // it, 14 one way and 14 the other.
        Toadstool(b, 10, -160, 1.3f, Rose, 0);
        Toadstool(b, -128, -150, 0.44f, Aqua, -14);
        b.Pane(14, -170, 34, 56, LandBrush.Lamplight);
        b.Pane(0, -262, 17, 24, LandBrush.Lamplight);
        b.Pane(16, -322, 13, 18, LandBrush.Lamplight);
        // The cords start at the big cap's rim: -160 - 204 * 1.3 is about -425, and the cap spans
        // -214 to 234, so both lanterns hang under it.
        foreach (float x in (float[])[-130, 150])
        {
            b.Line(LandBrush.Stroke(x, -424, x, -376), Stalk, 1.2f);
            b.Lantern(x, -362, 0.75f, LandBrush.Lamplight);
        }
        b.Distance = 0.26f;
        b.Hills(floor, Moss);
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> floor = b.Hills(-104, 14, 420, Moss);
        foreach (float x in b.Across(110))
        {
            b.Fern(x, floor(x) + 12, b.Any(36, 62), Moss);
            if (b.Odds(0.5f))
                Toadstool(b, x + 50, floor(x + 50) + 14, b.Any(0.1f, 0.2f), b.Pick(Aqua, Rose, Apricot));
        }
        b.DriftingFog(-130, "#3094e8f8", 0.2f);
    }

    protected override void Near(LandBrush b)
    {
        foreach (float x in (float[])[-1680, -1120, 1140, 1660])
        {
            Trunk(b, x, -50, 104);
            // Brackets keep between 260 and 700 up, below the trunk's top at 760, and sit 44 to
            // either side, close to the bark's edge.
            foreach (float up in b.Across(130, 260, 700))
                Bracket(b, x + b.Pick(-44, 44), -up, b.Pick(Aqua, Apricot));
        }
        Func<float, float> bank = b.Hills(-62, 9, 380, Moss);
        foreach (float x in b.Across(190))
        {
            b.Rock(x, bank(x) + 16, b.Any(16, 34), "#6c6cac", Moss);
            b.Fern(x + 60, bank(x) + 18, b.Any(34, 54), "#48b890");
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#40a890", "#9488b0", "#443460");
        b.Verges("#58c8a4", 20);
        // At these scales a toadstool of 290 stands only about 12 to 23 high.
        foreach (float x in b.Across(120))
            Toadstool(b, x, b.Any(-40, -30), b.Any(0.04f, 0.08f), b.Pick(Aqua, Rose));
    }

    static void Trunk(LandBrush b, float x, float y, float width)
    {
        const float Height = 760;
        // Only the width is scaled: 70 gives a factor of 0.7 across, while the height stays at
        // 760.
        using var place = b.Pen.At(x, y, b.Around(3), width / 100, 1);
        b.Drum($"M-130 10 Q-58 -10 -52 -120 Q-40 -400 -44 -{Height} H40 Q36 -400 50 -120 Q58 -10 136 10Z", Trunks, () =>
        {
            // Bark lines follow the trunk's outline by spreading at the root and closing in toward
            // the top: across = 50 runs through 90, 50 and 40.
            foreach (float across in b.Across(11, -50, 50))
                b.Line(Form.Polyline(b.Jagged(0.04f, 3, (across * 1.8f, 10), (across, -120), (across * 0.8f, -Height))), Trunks.Alpha(0.6f),
                    2.4f, -0.9f);
        });
        b.Foliage(0, -Height - 60, 330, width * 1.5f, "#246c8c");
    }

    static void Bracket(LandBrush b, float x, float y, Hue hue)
    {
        b.Shine(x, y + 10, 70, 70, hue.Alpha(0.5f));
        b.Pen.Fill(Form.Oval(x, y + 1, 28, 6), hue.Highlight);
        b.Face(LandBrush.Lens(x, y, 34, 16, 1), hue);
    }

    /// <summary>About 290 high and 340 across at scale 1.</summary>
    static void Toadstool(LandBrush b, float x, float y, float scale, Hue hue, float? lean = null)
    {
        // The glow fades into the haze with distance: the mix is 0.07 at Distance 0.1 and about
        // 0.41 at 0.58.
        Hue glow = hue.Mix(Palette.White, 0.45f).Mix(b.Lighting.Haze, b.Distance * 0.7f);
        Form cap = "M-172 -204 C-160 -250 -80 -296 0 -296 C84 -296 160 -252 172 -204 C120 -226 -120 -226 -172 -204Z";
        // The random lean is drawn only when the caller gives none, so passing a lean also changes
        // the draws that follow.
        using var place = b.At(x, y, scale, lean ?? b.Around(9));
        b.Bloom(0, -190, 230, 130, glow.Alpha(0.3f));
        b.Wash(Form.Oval(0, -206, 168, 27), b.Tone(hue, -0.3f), glow);
        // Over half a turn the sine is not negative, so the gills end on the near, lower edge of
        // the underside: at a quarter turn the end is (0, -180). Stalk and cap are painted later
        // and cover the rest.
        foreach (float angle in LandBrush.Every(0.13f, 0, MathF.PI))
            b.Line(LandBrush.Stroke(0, -212, MathF.Cos(angle) * 166, -206 + MathF.Sin(angle) * 26), hue.Alpha(0.6f), 1.6f, -0.3f);
        b.Drum("M-46 10 C-52 -40 -20 -100 -22 -210 H22 C26 -110 56 -40 48 10Z", Stalk);
        b.Face("M-24 -168 H25 Q30 -150 42 -138 Q26 -130 16 -138 Q2 -126 -12 -138 Q-26 -130 -40 -140 Q-28 -150 -24 -168Z", Stalk, light: 0.3f);
        b.Shine(0, -190, 60, 80, glow.Alpha(0.7f));
        b.Face(cap, hue, () =>
        {
            b.Bloom(-50, -276, 130, 50, glow.Alpha(0.5f));
            (int, int, int)[] spots =
                [(-126, 236, 15), (-72, 262, 21), (-8, 242, 17), (10, 284, 16), (66, 258, 22), (128, 234, 14), (-50, 232, 7), (100, 270, 8), (36, 232, 6)];
            // Spots list their height as a positive number, hence -v. They tilt with the curve of
            // the cap, from about -25 degrees at u = -126 to 26 at u = 128. Whiteness is 0.6 less
            // Distance, which leaves just 0.02 for the row at 0.58.
            foreach (var (u, v, size) in spots)
            {
                using (b.At(u, -v, 1, u / 5f))
                    b.Pen.Fill(Form.Oval(0, 0, size, size * 0.55f), glow.Mix(Palette.White, 0.6f - b.Distance));
            }
        }, 0.15f, 4);
        // Flicker is kept for large, near toadstools. The three at Distance 0.1 pass, with scales
        // 0.62, 1.3 and 0.44; those in Middle and Ground are too small.
        if (scale > 0.4f && b.Distance < 0.3f)
            b.Flicker(0, -186, 110, hue.Highlight);
    }
}
