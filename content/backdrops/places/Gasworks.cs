/*
 * Paints a gasworks under a green sky, layer by layer: smoke and drifting soot, a row of chimneys,
 * then the works themselves, pipes, gauges and a plated deck. Holders, retort houses and the glass
 * globe are built by helpers that take a place and, where it matters, a scale or kind. The central
 * group is tied together by matching coordinates: a pipe leads from the big holder to the globe,
 * and a flame burns on top of a lattice mast. Order matters throughout, since pipe ends, masts and
 * foundations are hidden by what is painted after them.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>The Morraks' gasworks: holders, retorts and pipes under a sky that they have turned green.</summary>
sealed class Gasworks() : Landscape(16, new("#ecf890", "#c0ccb0", "#14242c", "#7c9464", "#88a48c", -1))
{
    static readonly Hue Gas = "#b4f848", Iron = "#4c5c68", Tank = "#849c98", Copper = "#c07c4c", Fumes = "#c4d878";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#0e181c", "#203838", "#3c5c48", "#748c4c", "#bcbc58", "#e8d870");
        b.Sun(-330, -440, 50, "#f4f8c0", "#b8cc58");
        // The chances that cloud banks once drew up here, so that the streaks and clouds of the default view keep their places.
        b.Skip(3012);
        b.Streaks(-560, -340, 26, "#c0345040", "#a098ac50");
        b.DriftingClouds("#a8bc60", "#486448", "#34483c", 0.25f, 3, highClouds: 0);
        // Works beyond the horizon send up columns of smoke, lit from beneath by their fires, that lean on the wind and
        // spread into a pall; the farther are paler and bluer. Rags torn from it drift over.
        (float X, float Y, float Rise, float Lean, float Width, Hue Soot, Hue Lit)[] plumes =
        [
            (-1500, -560, 1250, 380, 150, "#2c3c3c", "#7c9c74"), (1480, -560, 760, 260, 100, "#304440", "#88a878"),
            (-420, -700, 1000, 420, 130, "#1c2a26", "#b0bc54"), (560, -700, 1320, 520, 180, "#1c2624", "#b4905c"),
        ];
        foreach (var (x, y, rise, lean, width, soot, lit) in plumes)
            b.SmokePlume(x, y, rise, lean, width, soot, lit);
        (float X, float Y, float Width)[] rags =
            [(-880, -1180, 460), (80, -2060, 380), (1200, -1560, 560), (-1250, -2150, 320), (-420, -1720, 280), (760, -1300, 240)];
        foreach (var (i, (x, y, width)) in rags.Index())
        {
            using (b.At(x, y))
                b.Drifting($"soot{i}", new(-width * 0.6f, -width * 0.15f, width * 0.6f, width * 0.15f), b.Any(0.3f, 0.5f),
                    rag => rag.SmokeRag(width, "#20302c", "#8ca468"), 0.4f);
        }
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.72f;
        b.Skyline(-200, 110, Iron, Gas, 0.4f);
        b.Distance = 0.52f;
        // Each stack along the horizon burns something of its own, and the smoke of each rises its own way.
        (Hue Fumes, float Lean, float Plume)[] stacks =
        [
            (Fumes, 1, 1), ("#e4e8d8", 0.15f, 1.5f), ("#6c7460", 1.8f, 0.9f), ("#d8e070", 0.55f, 0.65f), ("#a8b0a0", 2.6f, 1.25f),
            ("#b4cc84", 0.35f, 1.1f),
        ];
        foreach (var (i, x) in b.Across(380).Index())
        {
            // Steps through the table by 5, which with six entries gives 0, 5, 4, 3, 2, 1, so each
            // recipe is used before one returns. The length must not be a multiple of 5, or some
            // would be skipped: with ten entries only 0 and 5 would come up.
            var (fumes, lean, plume) = stacks[i * 5 % stacks.Length];
            b.Chimney(x, -160, 24, b.Any(220, 320), LandBrush.Brick, fumes, lean, plume);
        }
        b.Fog(-200, 50, "#70c4d070");
    }

    protected override void Landmark(LandBrush b)
    {
        foreach (var (x, scale) in (ReadOnlySpan<(float, float)>)[(-1500, 0.62f), (-860, 0.82f), (880, 0.68f), (1480, 0.9f)])
            Holder(b, x, -140, scale);
        (Hue Brick, Hue Fumes, float Lean)[] works =
            [(LandBrush.Brick, Fumes, 1), ("#7c4c4c", "#e0e4d4", 0.3f), ("#c8925c", "#d4dca4", 1.7f), ("#94443c", "#788470", 0.7f)];
        // The index picks both the colours here and the fittings in RetortHouse, so the table
        // needs an entry for each position in this list.
        foreach (var (i, x) in ((float[])[-1180, -470, 560, 1180]).Index())
            RetortHouse(b, x, -140, i, works[i].Brick, works[i].Fumes, works[i].Lean);
        b.Distance = 0.12f;
        // Comes before the holder and the globe, which hide its two ends: it starts at 60, just
        // behind the tank's side at about 62.6, and stops at -390, 4 below the top of the globe.
        b.Pipe("M60 -330 H150 Q170 -330 170 -350 V-440 Q170 -460 190 -460 H240 Q260 -460 260 -440 V-390", Copper, 15);
        Holder(b, -90, -140, 1.06f);
        b.Lattice(400, -140, 44, 12, 330, Iron);
        // Sits exactly on the mast's top, at -140 - 330 = -470.
        b.Flame(400, -470, 1.05f, "#78e034", "#f8ffc0");
        Globe(b, 260, -316);
        b.Distance = 0.3f;
        // This wall covers everything below -150 and with it the feet of the holders, houses and
        // masts, which stand at -140 or lower.
        b.Stonework(LandBrush.Band(-150, LandBrush.Foot), LandBrush.Brick.Mix(Iron, 0.5f), 22);
    }

    protected override void Middle(LandBrush b)
    {
        // The stands rise 84 from -60 to -144, the level of the upper pipe, which is then laid
        // across them. The hill that follows hides their feet.
        foreach (float x in LandBrush.Every(230))
            b.Lattice(x, -60, 30, 30, 84, Iron);
        b.Pipe("M-1860 -144 H-980 V-250 H-820 V-144 H700 V-270 H900 V-144 H1860", Tank, 18);
        b.Pipe("M-1860 -116 H1860", Copper, 11);
        b.Hills(-88, 4, 300, Iron);
        b.DriftingFog(-150, "#40c8f070", 0.4f, 6);
    }

    protected override void Near(LandBrush b)
    {
        b.Hills(-56, 2, 300, Iron);
        foreach (float x in (float[])[-1660, -1140, 1080, 1620])
        {
            b.Pipe($"M{x} -40 V-330 Q{x} -370 {x + 40} -370 H{x + 70} Q{x + 104} -370 {x + 104} -404", Iron.Highlight.Mix(Iron, 0.6f), 28);
            // The smoke leaves 12 above the pipe's open end at x + 104, -404.
            b.Smoke(x + 104, -416, 0.9f, Fumes);
            b.Pen.Fill(Form.Circle(x, -270, 19), "#e8f0c8");
            b.Beam(Form.Circle(x, -270, 20), Palette.Brass, 5);
            // The needle is drawn about its pivot, the centre of the dial, so the shape inside
            // uses coordinates around 0.
            b.Swaying("needle", x, -270, LandBrush.Square(18), 50, 1.7f, needle => needle.Fill("M-2.4 3 L0 -16 L2.4 3Z", Palette.Crimson));
            using (b.At(x, -190))
                b.Cog(32, 0, "#d04c44", 5);
        }
        // Each stretch of 380 holds barrels in its first 80 and a railing from 120 to 270, so the
        // two do not meet.
        foreach (float x in b.Across(380))
        {
            foreach (float at in b.Across(34, x, x + 80))
                b.Barrel(at, -46, 44, b.Pick<Hue>("#b4a844", Tank));
            b.Railing(x + 120, x + 270, -50, 34, Iron);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Deck("#94988c", Iron, 115);
        b.Puddles(420, "#a0cc50");
    }

    static void Holder(LandBrush b, float x, float y, float scale)
    {
        const float Radius = 160, Height = 330;
        using var place = b.At(x, y, scale);
        // The far side of the guide frame. It is mixed with haze and drawn before the tank, which
        // then stands in front of it.
        b.Girder(-Radius, -Height + 22, Radius, -Height + 22, 12, Iron.Mix(b.Lighting.Haze, 0.4f), 2.4f);
        b.PlatedDrum("M-144 -120 V-232 Q0 -292 144 -232 V-120Z", Tank, 26);
        b.Line("M-144 -232 Q0 -246 144 -232", Tank, 3, -0.7f);
        b.PlatedDrum("M-152 10 V-124 Q0 -136 152 -124 V10Z", Tank.Mix(Copper, 0.35f), 26);
        b.Fill(Form.Circle(0, -186, 36), "#f0d040", 0.1f);
        b.Fill("M-19 -192 Q-19 -212 0 -212 Q19 -212 19 -192 Q18 -182 10 -178 V-163 H-10 V-178 Q-18 -182 -19 -192Z", Iron, -0.9f);
        foreach (float eye in (float[])[-8, 8])
            b.Pen.Fill(Form.Circle(eye, -193, 5.5f), Gas);
        // Six columns evenly spaced round the near half of a circle and seen from the side, so
        // they crowd towards the edges: 160, 129.4, 49.4 and the same to the left.
        float[] columns = [.. LandBrush.Every(MathF.PI / 5, 0, MathF.PI).Select(angle => MathF.Cos(angle) * Radius)];
        // Lifts the near side of the ring by up to 14 in the middle and by 0 at the edges; a
        // column at 49.4 gets about 13.3. The Max guards the root against a slightly negative
        // number when rounding puts an edge column just past the radius.
        float Arc(float across) => MathF.Sqrt(Math.Max(0, 1 - across * across / (Radius * Radius))) * 14;
        // Pairs each column with the next, which gives the five bays to be braced and girded. The
        // columns are drawn afterwards to cover the joints.
        foreach (var (from, to) in columns.Zip(columns.Skip(1)))
        {
            b.Line($"M{from} {-Height} L{to} -240 M{to} {-Height} L{from} -240", Iron, 1.4f);
            foreach (float up in (float[])[112, 232, Height - 10])
                b.Girder(from, -up - Arc(from), to, -up - Arc(to), 12, Iron, 3);
        }
        foreach (float across in columns)
        {
            b.Beam(LandBrush.Stroke(across, 10, across, -Height - Arc(across)), Iron, 9);
            b.Face(Form.Circle(across, -Height - 8 - Arc(across), 6.5f), Palette.Brass);
        }
    }

    static void Globe(LandBrush b, float x, float y)
    {
        const float Radius = 78;
        Form glass = Form.Circle(x, y, Radius);
        // The stand reaches up to y + 30, well above the globe's lowest point at y + 78, so the
        // glass painted over it looks as if it rests inside.
        b.Lattice(x, -140, 150, 110, -140 - y - 30, Iron, 8);
        b.Shine(x, y, 280, 260, Gas.Alpha(0.45f));
        b.Wash(glass, "#487858", "#88d048", "#e8ff98");
        // The box of gas is wider at the bottom than the round glass and runs 6 below it, so it is
        // clipped to the globe. The clip ends with this block, before the copper rim is drawn
        // across the edge.
        using (b.Pen.Inside(glass))
            b.Wash(Form.Box(x - Radius, y - 26, Radius * 2, 110), "#d8ff70", "#68c040");
        b.Beam(glass, Copper, 8);
        b.Beam(Form.Oval(x, y, Radius * 0.5f, Radius), Copper, 4);
        b.Pen.Line($"M{x - 58} {y - 26} Q{x - 50} {y - 52} {x - 26} {y - 60}", "#a0ffffff", 5);
        // From here on coordinates are measured from the middle of the globe, not from the
        // landscape, until the method ends.
        using var centre = b.At(x, y);
        b.Moving("bubbles", new(-60, -40, 60, 66), new(14, 0.09f), (bubbles, phase) =>
        {
            foreach (float across in bubbles.Across(10, -48, 48))
            {
                // Each bubble has its own start in the climb and wraps back to the bottom, as long
                // as every frame draws the same chances.
                float risen = (phase + bubbles.Any(0, 1)) % 1;
                // Rises from 52 to -26, the surface of the gas above, and swells from 2 to 6 on
                // the way.
                bubbles.Pen.Line(Form.Circle(across, 52 - risen * 78, 2 + risen * 4), "#d0f8ffd8", 1.5f);
            }
        }, 1);
    }

    /// <summary>A sawtooth-roofed house of retorts with its stack; each of the four has windows and fittings of its own.</summary>
    static void RetortHouse(LandBrush b, float x, float y, int kind, Hue brick, Hue fumes, float lean)
    {
        using var place = b.At(x, y);
        // The stack goes first so that the house hides its foot.
        b.Chimney(70, -100, 26, 190, brick, fumes, lean);
        b.Stonework("M-120 10 V-130 L-40 -172 V-130 L40 -172 V-130 L120 -172 V10Z", brick, 14);
        b.Beam("M-124 -128 L-40 -173 M-40 -130 L40 -173 M40 -130 L122 -174", Iron, 6);
        switch (kind)
        {
            case 0:
                // Four windows, at -84, -28, 28 and 84.
                foreach (float across in LandBrush.Every(56, -84, 84))
                    b.Pane(across, -62, 22, 52, Gas);
                break;
            case 1:
                // Three wide windows, and a water tank on legs over the middle tooth.
                foreach (float across in (float[])[-74, 0, 74])
                    b.Pane(across, -58, 40, 46, Gas);
                b.Beam("M-26 -140 L-20 -200 M26 -140 L20 -200", Iron, 5);
                // The tank's lower edge at -196 covers the tops of the legs at -200.
                b.Drum(Form.Box(-34, -236, 68, 40, 6), Tank, () => b.Line("M-34 -222 H34 M-34 -208 H34", Iron, 2, -0.4f));
                break;
            case 2:
                // Five narrow lights, and a louvred vent on each tooth.
                foreach (float across in LandBrush.Every(40, -80, 80))
                    b.Pane(across, -66, 14, 60, "#f0f098");
                foreach (float tooth in (float[])[-80, 0, 80])
                {
                    b.Face(Form.Box(tooth - 14, -174, 28, 22, 2), Iron, light: 0.2f);
                    b.Line($"M{tooth - 10} -168 H{tooth + 10} M{tooth - 10} -162 H{tooth + 10} M{tooth - 10} -156 H{tooth + 10}", Iron, 1.6f, -0.8f);
                }
                break;
            // Kind 3 lands here, as would any other number.
            default:
                // Two great round-headed windows, a loading door with its hoist beam.
                foreach (float across in (float[])[-70, 70])
                    b.Pane(across, -48, 48, 78, Gas);
                b.Face(Form.Box(-20, -70, 40, 80, 3), Copper, () => b.Line("M-20 -70 L20 10 M20 -70 L-20 10", Iron, 2.4f, -0.5f));
                b.Beam("M0 -100 V-112 H-44", Iron, 5);
                b.Line("M-40 -112 V-86", Iron, 1.4f);
                break;
        }
    }
}
