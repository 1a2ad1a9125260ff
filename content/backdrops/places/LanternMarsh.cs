/*
 * Paints a marsh at night in layers, from a stormy sky to a plank deck, all through the LandBrush
 * passed to each override. Landmark holds the centre: a house on stilts, a walkway and two strings
 * of lanterns, painted inside the callback of Water. MossyTree serves both the far shore and the
 * foreground and returns its twig ends, from which Near hangs lanterns. Chances are taken from the
 * brush in sequence, so the order of random calls, the skips in Sky included, decides where things
 * fall.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Still black water at night, and the lamplighter's house on stilts with its strings of lanterns.</summary>
sealed class LanternMarsh() : Landscape(5, new("#c8f4c0", "#88bcbc", "#0c2434", "#3c8c88", "#68ac9c", -1))
{
    const float Shore = -172;

    static readonly Hue Sedge = "#6ca05c", Planks = "#a08464", Moss = "#8cbc84", Flame = "#ffb84c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#06141f", "#0e2c44", "#14485c", "#287878", "#68b08c", "#c4dc98");
        // The chances that a river of stars once drew, and a field of cloud and a figure of stars after the stars, so that
        // the stars, the moon and the clouds of the default view keep their places.
        b.Skip(3822);
        b.Stars(-400, 900);
        b.Skip(4045);
        b.Moon(-370, -460, 50, "#f4ffd8", "#8cd8a8", crescent: true);
        b.Streaks(-440, -290, 18, "#a01c5860", "#9078c098");
        b.DriftingClouds("#78bca0", "#205864", "#163c50", 0.12f, 3, highClouds: 0);
        // The warm breath of the marsh has built a storm that hangs over it without a breath of wind: its underside sags
        // into pouches, lit green and amber by the lanterns and the low moon, and ends above the clear sky of the horizon.
        b.Mammatus(LandBrush.SkyTop - 10, -740, 0.24f, "#04101a", "#15343e", "#a4ecb4");
        // The two glows belong to lights below them and should move with them: this one shares the
        // moon's x of -370, the next hangs above the house, which stands at 50.
        b.Bloom(-370, -800, 900, 160, "#50c8f0b0");
        b.Bloom(60, -780, 700, 120, "#38ffb060");
        // Below it, wisps of vapour that the marsh sends up idle along.
        (float X, float Y, float Width)[] wisps = [(-1250, -720, 520), (-300, -830, 380), (700, -700, 600), (1350, -860, 340), (-800, -940, 300), (250, -990, 260)];
        // Each wisp has a width of its own and therefore a name of its own. The box is a little
        // larger than the vapour: at a width of 520 it is 572 wide.
        foreach (var (i, (x, y, width)) in wisps.Index())
        {
            using (b.At(x, y))
                b.Drifting($"vapour{i}", new(-width * 0.55f, -width * 0.12f, width * 0.55f, width * 0.12f), b.Any(0.08f, 0.16f),
                    wisp => wisp.Vapour(width, width * 0.1f, "#a8f0c8"), 0.4f);
        }
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.74f;
        b.Hedge(b.Wave(-226, 14, 600), 30, "#286060");
        b.Distance = 0.56f;
        foreach (float x in b.Across(150))
            b.BareTree(x, -180, b.Any(110, 190), "#204850", b.Around(0.3f), 4);
        // Painted after the bare trees so that the slope, at about -206, hides the feet they have
        // at -180.
        b.Hills(-206, 8, 400, "#286060");
        b.Fog(-200, 34, "#7098d4a8");
    }

    protected override void Landmark(LandBrush b)
    {
        b.Water(Shore, "#68a890", "#20586c", () =>
        {
            b.Distance = 0.34f;
            foreach (float x in (float[])[-1500, -1120, -640, 720, 1180, 1560])
                MossyTree(b, x, Shore, b.Any(240, 320));
            foreach (float x in b.Across(26))
                b.Tuft(x, Shore + 1, b.Any(14, 34), Sedge);
            b.Distance = 0.14f;
            // The posts rise 52 above the water and the walkway crosses them at 34 to 36, so their
            // ends stand out above the planks. Only the top is shifted by chance, which makes them
            // lean.
            foreach (float x in LandBrush.Every(56, -480, 560))
                b.Beam(LandBrush.Stroke(x, Shore, x + b.Around(5), Shore - 52), Planks, 5);
            b.Beam(Form.Polyline(b.Jagged(0.02f, 4, (-490, Shore - 34), (560, Shore - 36))), Planks, 7);
            // Each string runs from just below a pole's top to the side of the house's upper
            // storey. With the house at (50, -172), the ends at 6 and 86 are -44 and 36 in its own
            // measure, at height -258. The house comes later and covers the knots, so these
            // numbers must change if it moves.
            foreach (var (pole, eave) in (ReadOnlySpan<(float, float)>)[(-420, 6), (480, 86)])
            {
                b.Limb(pole, Shore, pole + 6, -386, 5, 2.5f, Planks);
                LanternString(b, pole + 6, -380, eave, -430);
            }
            using (b.At(50, Shore))
                StiltHouse(b);
        });
        foreach (float x in (float[])[-330, -220, -110, 30, 80, 230, 340])
            b.Glitter(x, Shore + 14, 90, 15, Flame);
    }

    protected override void Middle(LandBrush b)
    {
        foreach (float x in b.Across(58))
        {
            // Leaves higher up the picture are farther off and so smaller: about 10.5 at y -128
            // and 15.7 at y -70.
            float y = b.Any(-128, -70), size = 22 + y * 0.09f;
            // Subtracting the taper cuts a notch into the leaf's lower edge.
            b.Fill(Form.Oval(x, y, size, size * 0.24f) - LandBrush.Taper(x + 3, y + 6, 12, 0, 7), Sedge, b.Any(-0.1f, 0.5f));
            // One leaf in four or so bears a flower. Only the part of the star above the leaf's
            // middle is kept, so it seems to sit on the leaf.
            if (b.Odds(0.25f))
                b.Fill(Form.Star(x, y - 3, 7, 9, 4) & LandBrush.Band(y - 20, y), "#ffc4e0", 0.7f);
        }
        foreach (float x in b.Across(400))
        {
            b.Fill(LandBrush.Lens(x, -104, 70, 14, 2), Sedge, -0.4f);
            foreach (float at in b.Across(14, x - 46, x + 46))
                b.Reeds(at, -106, b.Any(34, 60), Sedge);
        }
        b.DriftingFog(-150, "#40b0e8c8", 0.25f);
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-52, 6, 300, Sedge);
        foreach (float x in (float[])[-1700, -1140, 1160, 1660])
        {
            // The tree is complete before the first lantern is hung, as the twigs come back in a
            // list. Twigs 0, 21, 42 and so on get one: 50 twigs give three lanterns, and no twigs
            // give none.
            foreach (SKPoint twig in MossyTree(b, x, -44, b.Any(540, 620)).Where((_, i) => i % 21 == 0))
            {
                b.Line(LandBrush.Stroke(twig.X, twig.Y, twig.X, twig.Y + 50), Planks, 1.3f, -0.6f);
                b.Lantern(twig.X, twig.Y + 68, 1, Flame);
            }
        }
        foreach (float x in b.Across(64))
            b.Reeds(x, bank(x) + 10, b.Any(36, 76), Sedge);
    }

    protected override void Ground(LandBrush b)
    {
        b.Deck("#e0a468", "#6c5848", 34);
        foreach (float x in b.Across(150))
        {
            b.Drum(Form.Box(x - 6, -72, 12, 32, 3), Planks);
            b.Fill(b.Puff(x + 30, 15, b.Any(14, 34), 6), Sedge, -0.2f);
        }
    }

    /// <summary>
    /// Paints a bare tree with moss and returns all its twig ends, those without moss included.
    /// </summary>
    static List<SKPoint> MossyTree(LandBrush b, float x, float y, float height)
    {
        List<SKPoint> twigs = b.BareTree(x, y, height, "#54585c", b.Around(0.25f));
        // The filter runs as the loop advances, so the chance for each twig is drawn just before
        // its moss. Collecting the twigs first would change the order of chances and with it the
        // picture.
        foreach (SKPoint twig in twigs.Where(_ => b.Odds(0.6f)))
        {
            // The negative height makes the taper hang down from the twig instead of rising. It
            // scales with the tree: at a height of 300 the strands are 12 to 57 long.
            foreach (float at in b.Across(4, twig.X - 7, twig.X + 7))
                b.Fill(LandBrush.Taper(at, twig.Y, 5, 0, -height * b.Any(0.04f, 0.19f)), Moss.Alpha(0.8f), b.Around(0.4f));
        }
        return twigs;
    }

    static void LanternString(LandBrush b, float x1, float y1, float x2, float y2)
    {
        const float Sag = 46;
        b.Line(LandBrush.Sag(x1, y1, x2, y2, Sag), Planks, 1.5f, -0.8f);
        // Six lanterns, from 0.08 to 0.88 of the way. The parabola added to the straight line
        // follows the cord's sag, 46 at the middle, and 14 more lets each lantern hang below the
        // cord.
        foreach (float along in LandBrush.Every(0.16f, 0.08f, 0.9f))
        {
            float x = float.Lerp(x1, x2, along), y = float.Lerp(y1, y2, along) + 4 * Sag * along * (1 - along) + 14;
            // Flame is listed twice to give it twice the weight of the redder paper.
            Hue paper = b.Pick<Hue>(Flame, Flame, "#ff845c");
            b.Wash(Form.Oval(x, y, 9, 11), paper, "#fff4c0", paper);
            b.Pen.Line(Form.Oval(x, y, 4.5f, 11), paper.Shade.Alpha(0.5f), 0.8f);
            b.Line(LandBrush.Stroke(x - 3, y - 12, x + 3, y - 12), LandBrush.Bark, 3, -0.6f);
            b.Flicker(x, y, 44, paper);
        }
    }

    /// <summary>
    /// The origin is at the waterline under the house. It is built from the back and from below,
    /// each part covering the joint of the last: walls over the stilts' tops, the lower roof over
    /// the walls, then the upper storey and its roof.
    /// </summary>
    static void StiltHouse(LandBrush b)
    {
        Hue thatch = "#8c9c5c";
        b.Beam("M-84 0 L-70 -92 M-30 0 L-34 -92 M34 0 L28 -92 M90 0 L72 -92 M-80 -20 L-34 -84 L32 -24 L74 -84", Planks, 7);
        // The stovepipe comes before the roofs so that they hide its lower end; the smoke starts 2
        // units above its mouth.
        b.Pipe("M58 -200 V-262 L76 -280 V-306", LandBrush.Metal, 9);
        b.Smoke(76, -308, 0.6f, "#c0e8d0");
        b.Boarded("M-72 -90 L-84 -184 L78 -192 L70 -90Z", Planks, 11);
        b.Boarded("M-116 -168 Q-70 -196 -54 -236 L50 -242 Q70 -200 114 -178 Q0 -160 -116 -168Z", thatch, 4);
        b.Boarded("M-40 -222 L-50 -290 L34 -296 L34 -226Z", Planks, 10);
        b.Boarded("M-78 -276 Q-30 -306 -22 -350 Q-14 -384 22 -378 Q2 -366 8 -344 Q20 -306 62 -286 Q-10 -268 -78 -276Z", thatch, 4);
        b.Pane(-6, -236, 24, 32, Flame);
        b.Pane(-42, -116, 26, 36, Flame);
        b.Pane(28, -92, 30, 62, Flame);
        b.Beam("M-112 -88 L108 -92", Planks, 9);
        b.Railing(-108, 0, -92, 20, Planks);
        b.Lantern(-108, -148, 0.9f, Flame);
        b.Lantern(108, -158, 0.9f, Flame);
        b.Boarded("M120 -16 Q170 -8 224 -20 Q212 2 196 2 H142 Q126 0 120 -16Z", Palette.Teal, 12);
    }
}
