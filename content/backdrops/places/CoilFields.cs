/*
 * Paints a stormy moor of lightning coils, wired jars and pylons, one layer to each override from
 * sky to ground. Within a layer later strokes cover earlier ones, so things that stand on a ridge
 * are often set a little below it and the hill is painted over their feet. Coils, insulators and
 * jars are drawn about an origin at their own foot, with negative y upwards, and a using
 * declaration puts the brush back afterwards. Random calls on the brush use up a running sequence,
 * so a call added or moved can shift what is drawn after it.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A moor planted with coils, where the Morraks milk the thunderstorm.</summary>
sealed class CoilFields() : Landscape(18, new("#a8f4ff", "#a0acd8", "#101434", "#44588c", "#70a4b4", 1))
{
    static readonly Hue Moor = "#4c787c", Iron = "#505878", Copper = "#f08c4c", Spark = "#78e8ff", Porcelain = "#e4e8f0", Heather = "#b078c0";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#080a1c", "#161a40", "#242c60", "#38508c", "#5888b0", "#8cc8cc");
        // The storm itself, seen from beneath, wound down towards the great coil that drinks it and lit from below, lightning crawling through.
        b.StormEye(0, -1000, 2300, LandBrush.SkyTop - 10, 150, "#06081a", "#2c3674", "#7cc8f0");
        foreach (var (x, y, scale, rest) in (ReadOnlySpan<(float, float, float, float)>)[(-820, -1320, 1.4f, 6), (980, -1020, 1, 8.5f)])
        {
            using (b.At(x, y, scale))
                b.Moving($"crawler{Math.Sign(x)}", new(-440, -130, 440, 170), new(6, 0.05f, rest), Crawl, 0.45f);
        }
        b.Bloom(0, -540, 620, 260, "#a078a8f0");
        b.CloudBank(-520, 150, "#7894d4", "#242858", "#38447c", 3);
        b.CloudBank(-290, 90, "#94c8dc", "#40588c", "#5078a4", 4);
        b.DriftingClouds("#6c84c4", "#282c5c", "#1c2048", -0.8f, 3, highClouds: 0);
        (float, float, float)[] strikes = [(-420, 1, 3.4f), (400, 0.9f, 5), (-1250, 1.9f, 6), (1150, 1.7f, 4.5f)];
        // The origin is the point where the bolt strikes, so the scale stretches a bolt upwards
        // and leaves its foot at -210. At 1.9 it starts 340 * 1.9 = 646 above that, at -856.
        foreach (var (x, scale, rest) in strikes)
        {
            using (b.At(x, -210, scale))
                b.Moving($"lightning{Math.Sign(x)}", new(-230, -460, 230, 20), new(5, 0.06f, rest), Lightning, 0.7f);
        }
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.55f;
        Func<float, float> moor = b.Wave(-216, 22, 800);
        // The wave only supplies heights here. Each coil stands 6 below the ridge, and the feet
        // stay visible until Hills paints the same wave over them, so the hill has to come last.
        foreach (float x in b.Across(170))
            Coil(b, x, moor(x) + 6, b.Any(0.2f, 0.32f));
        b.Hills(moor, Moor.Shade);
    }

    protected override void Landmark(LandBrush b)
    {
        Func<float, float> rise = LandBrush.WithRise(b.Wave(-164, 14, 700), 0, -188, 320);
        foreach (float x in (float[])[-1500, -1120, -720, 740, 1160, 1540])
            Coil(b, x, rise(x) + 8, b.Any(0.5f, 0.68f));
        // Distance stays in force until it is set again. The great coil and its two neighbours get
        // a low value to stand out from the row behind, and the hill and jars then get a higher
        // one.
        b.Distance = 0.1f;
        foreach (int side in (int[])[-1, 1])
        {
            b.Beam(LandBrush.Sag(side * 40, -270, side * 300, -230, 36), Iron, 5);
            Coil(b, side * 300, -170, 0.66f);
            // The arc leaves the great coil near the rim of its top ring: that ring lies 282 above
            // the foot at -180, so at -462, and reaches 92 to each side. The bolt ends at 84 + 166
            // = 250 across and -462 + 106 = -356, on the top ring of the side coil, whose height
            // is -170 - 282 * 0.66. Moving or rescaling either coil means working these numbers
            // out again.
            using var from = b.At(side * 84, -462);
            b.Moving($"arc{side}", new(-240, -80, 240, 170), new(6, 0.07f), (arc, phase) =>
            {
                // Throwing away a number of chances that grows with the phase gives each frame a
                // different bolt; a phase of 0.5 discards 30.
                arc.Skip((int)(phase * 60));
                arc.Bolt(0, 0, side * 166, 106, 2, Spark);
                arc.Bolt(0, 0, side * arc.Any(60, 130), arc.Around(60), 1, Spark);
            }, 0.9f);
        }
        Coil(b, 0, -180, 1);
        b.Flicker(0, -500, 130, Spark);
        b.Distance = 0.26f;
        b.Hills(rise, Moor);
        foreach (float x in LandBrush.Every(250, -1800, 1600))
            JarRow(b, at => rise(at) + 24, x, 7, 0.5f);
        b.Shine(0, -190, 460, 90, Spark.Alpha(0.35f));
    }

    protected override void Middle(LandBrush b)
    {
        // Neighbours stand 680 apart, which is the span of the wires below, except for the gap of
        // 1400 in the middle that leaves the great coil in view.
        float[] pylons = [-2060, -1380, -700, 700, 1380, 2060];
        foreach (float x in pylons)
        {
            b.Lattice(x, -96, 110, 16, 400, Iron, 5.5f);
            foreach (var (y, half) in (ReadOnlySpan<(float, float)>)[(-460, 56), (-400, 80)])
            {
                b.Girder(x - half, y, x + half, y, 11, Iron, 3);
                foreach (float end in (float[])[x - half, x + half])
                {
                    // Hung below the arm: at half scale the rod runs from y + 30 up to y + 4, and
                    // the wire passes just under it at y + 32.
                    Insulator(b, end, y + 30, 0.5f);
                    // Wires run from each pylon to the right. The one at -700 gets none, because
                    // they would end in mid-air at -20, where no pylon stands.
                    if (x != -700)
                        b.Line(LandBrush.Sag(end, y + 32, end + 680, y + 32, 60), Iron, 1.4f, -0.5f);
                }
            }
        }
        // Painted after the pylons to bury their feet at -96. The function it returns gives the
        // ridge height, which the tufts, jars and bushes need to follow the ground.
        Func<float, float> moor = b.Hills(-112, 12, 520, Moor);
        foreach (float x in b.Across(40))
            b.Tuft(x, moor(x) + b.Any(4, 26), b.Any(10, 20), Moor);
        foreach (float x in LandBrush.Every(470, -1760, 1500))
        {
            JarRow(b, moor, x, 6, 0.9f);
            b.Bush(x + 350, moor(x + 350) + 10, b.Any(22, 32), Heather);
        }
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-64, 8, 420, Moor);
        foreach (float x in b.Across(560))
        {
            b.Beam(LandBrush.Sag(x + 40, -80, x + 330, -50, 14), Iron.Shade, 6);
            // The insulators come before the box, whose top edge at -106 then hides their feet at
            // -104.
            foreach (float at in (float[])[-22, 0, 22])
                Insulator(b, x + at, -104, 0.7f);
            b.Plated(Form.Box(x - 42, -106, 84, 64, 5), Iron.Highlight.Mix(Iron, 0.5f), 21);
            b.Fill(((Form)"M3 -22 L-11 3 H-1 L-4 20 L11 -5 H1Z").Moved(x, -76), "#ffe050", 0.4f);
            b.Rock(x + 220, bank(x + 220) + 18, b.Any(20, 34), Iron);
            b.Bush(x + 150, bank(x + 150) + 16, b.Any(16, 24), Heather);
            CableReel(b, x + 400, -78);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#588884", "#9498a4", "#38385c");
        b.Puddles(240, "#78b4d8");
        b.Verges("#74a498");
    }

    // The last frame is empty: it stays on show until the next strike.
    static void Crawl(LandBrush b, float phase)
    {
        float[] strengths = [0.8f, 0.25f, 1, 0.55f, 0.2f, 0];
        // The layer must be opened before the drawing, since its strength applies to what is drawn
        // until it is disposed. A phase of 0.5 picks entry 3, or 0.55, and the cap keeps a phase
        // close to 1 on the final empty entry.
        using var fade = b.Pen.Layer(strengths[Math.Min(strengths.Length - 1, (int)MathF.Round(phase * strengths.Length))]);
        b.Crawler(760, 3, "#a8d0ff");
    }

    static void Lightning(LandBrush b, float phase)
    {
        // Two bright flashes with a dim one after each, then nothing; a phase of 0.4 picks the
        // second flash, 0.9.
        float[] strengths = [1, 0.35f, 0.9f, 0.3f, 0];
        using var fade = b.Pen.Layer(strengths[(int)MathF.Round(phase * strengths.Length)]);
        b.Bloom(0, -340, 220, 115, "#c0c0d8ff");
        b.Bolt(0, -340, 30, 0, 3, "#b4b4ff", forks: 3);
    }

    /// <summary>The crop: jars of bottled lightning, planted in a row and wired together.</summary>
    static void JarRow(LandBrush b, Func<float, float> ground, float from, int jars, float scale)
    {
        float gap = 54 * scale;
        // The end is included, so the last jar stands at from + (jars - 1) * gap. Seven jars at
        // scale 0.5 are 27 apart and cover 162.
        foreach (float x in LandBrush.Every(gap, from, from + (jars - 1) * gap))
        {
            // The first jar has no neighbour to be wired to. The wire hangs between the copper
            // caps: a cap is 60 above the jar's origin, which itself lies 6 below the ground line,
            // hence the 54.
            if (x > from)
                b.Line(LandBrush.Sag(x - gap, ground(x - gap) - 54 * scale, x, ground(x) - 54 * scale, 7 * scale), Copper, 1.6f * scale);
            using var place = b.At(x, ground(x) + 6 * scale, scale, b.Around(5));
            b.Shine(0, 0, 54, 26, Spark.Alpha(0.45f));
            b.Line("M0 -40 V-58", Copper, 3);
            b.Fill(Form.Circle(0, -60, 4), Copper, 0.6f);
            b.Wash("M-14 0 V-30 Q-14 -38 -7 -40 H7 Q14 -38 14 -30 V0Z", Spark.Alpha(0.45f), Spark.Alpha(0.85f));
            if (b.Odds(0.7f))
                b.Pen.Fill("M3 -37 L-7 -22 H-1 L-3 -10 L7 -26 H1Z", Palette.White);
            b.Drum(Form.Box(-15, -10, 30, 12, 2), Copper);
            b.Drum(Form.Box(-9, -45, 18, 6, 2), Iron);
        }
    }

    static void CableReel(LandBrush b, float x, float y)
    {
        b.Boarded(Form.Circle(x, y, 32), LandBrush.Wood.Highlight, 9);
        b.Beam(Form.Circle(x, y, 30), Copper, 4);
        b.Face(Form.Circle(x, y, 8), Iron);
    }

    static void Insulator(LandBrush b, float x, float y, float scale)
    {
        using var place = b.At(x, y, scale);
        b.Line("M0 0 V-52", Iron, 6);
        // Four porcelain discs threaded on the rod, at 6, 17, 28 and 39 above the foot.
        foreach (float up in LandBrush.Every(11, 6, 42))
            b.Wash(Form.Oval(0, -up, 12, 4.4f), b.Tone(Porcelain, 0.7f), b.Tone(Porcelain, -0.5f));
    }

    /// <summary>About 350 high at scale 1.</summary>
    static void Coil(LandBrush b, float x, float y, float scale)
    {
        using var place = b.At(x, y, scale);
        b.Drum(LandBrush.Taper(0, -90, 62, 42, 180), Copper, () =>
        {
            // The windings fill the drum, which spans 90 to 270 above the foot; each turn bows
            // downwards in the middle so that the drum looks round.
            foreach (float up in LandBrush.Every(6, 92, 270))
                b.Line($"M-34 {-up} Q0 {6 - up} 34 {-up - 2}", Copper, 1.8f, -0.9f);
        });
        // Drawn before the plated base, whose shoulders at -66 then cover the feet of the
        // insulators.
        foreach (float across in (float[])[-58, 58])
            Insulator(b, across, -66, 1);
        b.PlatedDrum("M-96 16 L-78 -66 H-44 L-38 -96 H38 L44 -66 H78 L96 16Z", Iron.Highlight.Mix(Iron, 0.6f), 22);
        foreach (float across in (float[])[-44, 0, 44])
            b.Pane(across, -18, 16, 32, Spark);
        foreach (var (up, half, thick) in (ReadOnlySpan<(float, float, float)>)[(150, 50, 11), (200, 58, 13), (282, 92, 40)])
        {
            // Centred on its height, with a corner radius of half the thickness, so the ends are
            // fully round. The top ring spans 262 to 302 above the foot.
            Form ring = Form.Box(-half, -up - thick / 2, half * 2, thick, thick / 2);
            b.Wash(ring, b.Tone(Porcelain, 1), b.Tone(Palette.Steel, 0.1f), b.Tone(Iron, -0.4f), b.Tone(Palette.Steel, 0.3f));
        }
        b.Shine(0, -310, 150, 150, Spark.Alpha(0.5f));
        b.Bloom(0, -322, 90, 90, Spark.Alpha(0.6f));
        // The ball is 25 in radius, so its lower edge at -297 sinks 5 into the top ring, and its
        // upper edge at -347 sets the height of the coil.
        b.Wash(Form.Circle(0, -322, 25), Palette.White, Spark);
        b.Line("M-22 -300 Q-44 -326 -18 -356 M22 -300 Q44 -326 18 -356", Iron, 4);
    }
}
