/*
 * Paints a volcanic gorge in layers, from the red sky down to cracked ground, with a cone, lava
 * falls and a chain bridge between. The ash column is split over two layers, so that the mountains
 * stand before its upper part and the cone before its lowest billows. The level of the lava lake
 * is a shared constant from which cliffs, falls and bridge towers are measured, and the lake is
 * painted after the cliffs and the bridge to cover their feet. Only the eruption, clouds, fog,
 * falls and flames are handed to the brush's own effects; the rest is plain drawing in
 * back-to-front order.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Basalt cliffs and falls of lava under a smoking mountain.</summary>
sealed class EmberGorge() : Landscape(9, new("#ffa858", "#e0b0b0", "#28102c", "#b4505c", "#a8848c", 1))
{
    const float Shore = -150;

    static readonly Hue Basalt = "#504068", Ash = "#84788c", Lava = "#ff6420", WhiteHeat = "#ffe070";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#140814", "#341428", "#641c34", "#a83434", "#e86434", "#ffa850");
        b.Bloom(40, -470, 620, 380, "#a0ff7c30");
        Plume(b, 16, 4);
        b.Streaks(-520, -330, 16, "#c0481830", "#b0f06c38");
        b.DriftingClouds("#84343c", "#44182c", "#a83c30", -0.3f, 2);
    }

    protected override void Far(LandBrush b)
    {
        b.Mountains(-190, 190, Basalt, null, 1.1f);
        // Billows 3 to 0 carry on where the sky stopped at 4. They come after the mountains but
        // before the cone, which hides the root of the column.
        Plume(b, 3, 0);
        b.Distance = 0.3f;
        Form cone = Form.Polygon(b.Jagged(0.06f, 3, (-440, -150), (-140, -320), (-22, -462), (40, -452), (102, -466), (210, -320),
            (520, -150)));
        b.Face(cone, Basalt, () =>
        {
            foreach (float x in b.Across(16, -20, 100))
            {
                // Fans the ribs out from the crater, whose middle is at 40: a rib that starts at
                // -20 reaches the foot at 40 - 60 * 6 = -320.
                float foot = 40 + (x - 40) * 6;
                b.Fill(Form.Polygon(b.Jagged(0.07f, 3, (x, -460), (foot, -150), (foot + 46, -150), (x, -460))), Basalt.Alpha(0.6f),
                    b.Any(-1, 0.3f));
            }
            b.Bloom(40, -462, 170, 130, Lava.Alpha(0.8f));
            foreach (float x in (float[])[-130, -20, 90, 230])
                Seam(b, 4, (40 + x * 0.16f, -462), (40 + x * 0.36f, -350), (x * 1.3f, -140));
        }, -0.4f);
        b.Pen.Blur(Form.Oval(40, -458, 58, 6), WhiteHeat, 3);
        using (b.At(40, -456))
            b.Moving("eruption", new(-150, -130, 150, 40), new(16, 0.07f), Eruption, 0.9f);
        b.Veil(-300, -160, "#f07840", 0.6f);
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.12f;
        (float, float)[] cliffs = [(-1560, 560), (-1010, 430), (-440, 300), (500, 330), (1060, 470), (1600, 600)];
        foreach (var (x, height) in cliffs)
            b.Crag(x, Shore + 4, 520, height, Basalt, 0.48f);
        ChainBridge(b, -330, 390, -318);
        b.Wash(LandBrush.Band(Shore, LandBrush.Foot), Shore, -60, "#f88c38", "#d04828", "#a0342c");
        foreach (float x in b.Across(24))
            b.Fill(LandBrush.Lens(x, b.Any(Shore + 6, -70), b.Any(12, 46), 3.5f, 1.5f), Basalt, b.Around(0.3f));
        // These repeat four of the cliffs above and must be kept in step with them, because each
        // fall starts at its cliff's top, Shore + 4 - height, and runs down its full height. The
        // height also makes the name, so falls need different heights to have different names.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-1010, 430), (-440, 300), (500, 330), (1060, 470)])
        {
            b.Shine(x, Shore - height * 0.4f, 150, height * 0.8f, Lava.Alpha(0.55f));
            b.Cascade($"fall{height}", x, Shore + 4 - height, 38, height, Lava, WhiteHeat, 0.13f);
        }
    }

    protected override void Middle(LandBrush b)
    {
        foreach (float x in b.Across(150))
            b.Pillar(x, -80, b.Any(34, 70), b.Any(50, 130), Basalt);
        b.Hills(-106, 12, 300, Ash);
        b.DriftingFog(-140, "#38ffc0a0", -0.5f);
    }

    protected override void Near(LandBrush b)
    {
        foreach (float x in (float[])[-1660, -1240, 1260, 1680])
        {
            // The tallest spire is drawn first, so that the two lower ones stand in front of it.
            // The hill painted next hides their feet at -40.
            foreach (var (at, height) in (ReadOnlySpan<(float, float)>)[(0, 330), (-56, 220), (48, 160)])
                b.Peak(x + at, -40, height * 0.2f, height * b.Any(0.9f, 1.1f), Basalt);
        }
        Func<float, float> bank = b.Hills(-64, 10, 260, Ash);
        foreach (float x in b.Across(170))
            b.Rock(x, bank(x) + 18, b.Any(16, 40), Basalt);
        foreach (float x in (float[])[-1250, -380, 420, 1300])
            b.BareTree(x, bank(x) + 10, b.Any(130, 180), "#3c2834", b.Around(0.3f), 4);
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#7c6c80", "#a89494", "#48242c");
        foreach (float x in b.Across(260))
        {
            Seam(b, 1.1f, (x - b.Any(30, 70), b.Any(-38, -28)), (x, -28), (x + b.Any(40, 80), b.Any(-38, -24)));
            Seam(b, 1.2f, (x + 60, 24), (x + 60 + b.Around(40), b.Any(50, 80)));
        }
    }

    /// <summary>The billows of ash between two places in the column, counted from the crater.</summary>
    static void Plume(LandBrush b, int highest, int lowest)
    {
        // Counts down so that each lower, smaller billow overlaps the one above it.
        for (int i = highest; i >= lowest; i--)
        {
            // The column bends left with the square of the height: billow 0 sits at 40, -484 with
            // size 48 and no scatter, while billow 16 is near -830, -1476 with size 384.
            float x = 40 - i * i * 3.4f + b.Around(i * 7), y = -484 - i * 62, size = 48 + i * 21;
            Hue ash = ((Hue)"#782c38").Mix("#381c2c", Math.Min(1, i / 8f));
            Form billow = b.Puff(x, y, size * 1.3f, size * 0.8f, 13);
            b.Pen.Fill(billow, ash.Mix(Lava, 0.6f - i * 0.025f));
            // The same billow again in dark ash, shifted up and to the left, so that a rim of the
            // glowing one shows along its lower right edge. Reusing the shape matters, as another
            // call to Puff could give a different outline.
            b.Wash(billow.Moved(-3, -7 - i * 0.5f), ash.Mix("#281424", 0.4f), ash);
        }
    }

    static void Eruption(LandBrush b, float phase)
    {
        b.Bloom(0, -14, 80, 54, WhiteHeat.Alpha(0.8f));
        foreach (float reach in b.Across(5, -125, 125))
        {
            // Every clot starts at its own point of the flight, and the remainder brings it back
            // to the crater after landing, so the loop has no visible seam. This relies on each
            // frame drawing the same chances.
            float flown = (phase + b.Any(0, 1)) % 1, height = b.Any(0.5f, 1) * (125 - Math.Abs(reach) * 0.5f), size = b.Any(3, 7);
            // An arc that peaks at a share of 0.475, about 0.9 of the height, and is level again
            // at 0.95. It ends 0.2 of the height below the crater's mouth, which is at most 25 and
            // so inside the box of 40 given to Moving.
            SKPoint At(float share) => new(reach * (0.15f + share * 0.85f), -4 * height * share * (0.95f - share));
            // The tail trails by 0.07 of the flight and is held at 0, so a new clot does not
            // stretch back behind its start.
            SKPoint tail = At(Math.Max(0, flown - 0.07f)), head = At(flown);
            b.Pen.Line(LandBrush.Stroke(tail.X, tail.Y, head.X, head.Y), WhiteHeat.Mix(Lava, flown).Alpha(3 - 3 * flown),
                size * (1.1f - flown * 0.7f));
        }
    }

    static void Seam(LandBrush b, float width, params (float X, float Y)[] corners)
    {
        // One jagged path is stroked three times, from a wide faint glow to a thin white core.
        // Building it anew for each stroke would give the strokes different bends.
        Form crack = Form.Polyline(b.Jagged(0.22f, 3, corners));
        b.Pen.Line(crack, Lava.Alpha(0.16f), width * 6);
        b.Pen.Line(crack, Lava, width * 1.5f);
        b.Pen.Line(crack, WhiteHeat, width * 0.5f);
    }

    static void ChainBridge(LandBrush b, float from, float to, float y)
    {
        Hue iron = "#382434";
        foreach (float along in LandBrush.Every(0.0125f, 0, 1))
        {
            // The dip is 0 at both ends and 1 in the middle. There the chain hangs 100 lower and
            // the deck 34 lower, so the gap between them closes from 96 to 30.
            float x = float.Lerp(from, to, along), dip = 4 * along * (1 - along);
            b.Line(Form.Oval(x, y - 96 + dip * 100, 5.5f, 3.4f), iron, 2, -0.4f);
            b.Fill(Form.Box(x - 4, y + dip * 34, 8, b.Any(7, 12)), iron, -0.4f);
            // The links are 1/80 of the span apart and every fourth gets a hanger. Rounding
            // recovers the link's number, which the fractional steps would otherwise miss.
            if (MathF.Round(along * 80) % 4 == 0)
                b.Line(LandBrush.Stroke(x, y - 96 + dip * 100, x, y + dip * 34), iron, 1.6f, -0.4f);
        }
        foreach (float x in (float[])[from, to])
        {
            // The tower stands 4 below the lake's surface and rises to y - 110, so the chain at y
            // - 96 meets it just under the top.
            b.Stonework(LandBrush.Taper(x, Shore + 4, 66, 28, Shore - y + 114), "#84646c");
            b.Face(((Form)"M-18 0 Q-40 -12 -30 -44 Q-24 -20 -10 -16 H10 Q24 -20 30 -44 Q40 -12 18 0Z").Moved(x, y - 106), Palette.Bone,
                light: -0.2f);
            b.Flame(x, y - 122, 0.55f, Lava, WhiteHeat);
        }
    }
}
