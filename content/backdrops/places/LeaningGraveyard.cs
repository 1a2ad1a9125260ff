/*
 * Paints a night graveyard in layers, from the sky to the turf, by overriding the painting steps
 * of Landscape. A step works through the LandBrush it is given and hands repeated pieces, such as
 * headstones, crypts and ghosts, to the static helpers. Ground curves like hill and rows are
 * functions from x to height, so a step takes the curve first and then stands things on it. Later
 * calls cover earlier ones, and a placement from At lasts until its using scope ends, so both the
 * order of calls and the scopes matter.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A hill of graves where nothing stands straight, least of all the chapel.</summary>
sealed class LeaningGraveyard() : Landscape(8, new("#e4f8b8", "#a8b0c8", "#1c1838", "#68788c", "#88a8a0", -1))
{
    static readonly Hue Sward = "#648c74", Tomb = "#b0b0c0", Slate = "#5c5484", Ghostlight = "#b4ff94", DeadWood = "#4c4058";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#0e0a1e", "#241c44", "#3c3460", "#586078", "#8ca088", "#c8d498");
        b.Stars(-460, 700);
        // The chances that a comet, a figure of stars and a field of cloud once drew, so that the moon, the streaks and the
        // clouds of the default view keep their places.
        b.Skip(7087);
        b.Moon(-200, -420, 128, "#f4f8c8", "#a4c484");
        b.Streaks(-500, -300, 20, "#d0343054", "#a0788880");
        b.DriftingClouds("#b4c498", "#484468", "#302c50", -0.25f, 2, highClouds: 0);
        b.Apart(8, () =>
        {
            // A gale drives torn bands of cloud over the moon, which silvers their undersides; between them the stars show.
            (float X, float Y, float Length, float Thick, float Degrees)[] bands =
            [
                (-900, -2150, 3400, 360, -6), (900, -1900, 2800, 280, -8), (-1250, -1680, 2400, 220, -5), (300, -1450, 3000, 210, -9),
                (-1500, -1250, 1600, 150, -4), (-500, -1080, 2200, 150, -7), (1250, -1050, 1500, 120, -10), (-1450, -820, 1300, 80, -6),
                (450, -800, 900, 60, -8),
            ];
            foreach (var (x, y, length, thick, degrees) in bands)
            {
                // The nearer the moon, the brighter the lining.
                float away = Math.Min(1, MathF.Sqrt((x + 200) * (x + 200) + (y + 420) * (y + 420)) / 2200);
                // The cast is needed because Mix belongs to Hue and the literal alone is a string.
                b.Rack(x, y, length, thick, degrees, "#1c1632", ((Hue)"#e4f0c8").Mix("#6c6890", away * 0.7f));
            }
            // Rags torn from them race past.
            (float X, float Y, float Width)[] rags = [(-1100, -1700, 520), (300, -1450, 420), (1200, -1950, 600), (-300, -2150, 380), (900, -1150, 300), (-1500, -1250, 340)];
            foreach (var (i, (x, y, width)) in rags.Index())
            {
                // The placement puts the rag at the origin, so its box is given around zero. For a
                // width of 520 the box is 624 by 166 and the rack inside it 416 by 47. The index
                // in the name keeps the six rags apart.
                using (b.At(x, y, 1, -7))
                    b.Drifting($"rag{i}", new(-width * 0.6f, -width * 0.16f, width * 0.6f, width * 0.16f), -b.Any(0.5f, 0.9f),
                        rag => rag.Rack(0, 0, width * 0.8f, width * 0.09f, 0, "#1c1632", "#dce8c4"), 0.4f);
            }
        });
        b.Flock(-250, -450, 1.5f, "#201830", bats: true);
        b.Flock(900, -520, 1.9f, "#201830", bats: true);
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.66f;
        b.Crag(520, -200, 220, 110, Slate, 0.5f);
        b.MorrakKeep(520, -308, 0.27f, Palette.Cyan);
        b.Distance = 0.55f;
        Func<float, float> hills = b.Hills(-226, 34, 620, "#485870");
        foreach (float x in b.Across(44))
            Headstone(b, x, hills(x) + 4, b.Any(0.2f, 0.32f), Slate);
        foreach (float x in b.Across(330))
            b.BareTree(x, hills(x) + 4, b.Any(70, 120), DeadWood, b.Around(0.4f), 4);
        b.Fog(-186, 36, "#70b4cca8");
    }

    protected override void Landmark(LandBrush b)
    {
        // This only works out the curve. The hill itself is painted further down, after the dead
        // tree and the chapel, so that it covers their feet.
        Func<float, float> hill = LandBrush.WithRise(b.Wave(-160, 20, 700), 40, -228, 270);
        b.Distance = 0.16f;
        b.BareTree(-230, hill(-230) + 8, 230, DeadWood, -0.4f);
        using (b.At(70, -214, 1, 8))
            Chapel(b);
        b.Distance = 0.26f;
        b.Hills(hill, Sward);
        foreach (float x in (float[])[-1380, -900, -500, 470, 960, 1420])
            Crypt(b, x, hill(x) + 14);
        // Stones from x -30 to 150 are dropped to keep the chapel's door in view, which stands
        // near x 56. The rest sit 6 to 40 below the hill's edge, so they are scattered over the
        // slope and not lined up on its crest.
        foreach (float x in b.Across(52).Where(x => Math.Abs(x - 60) > 90))
            Headstone(b, x, hill(x) + b.Any(6, 40), b.Any(0.4f, 0.58f), Tomb);
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> rows = b.Hills(-108, 14, 520, Sward);
        foreach (float x in b.Across(96))
            Headstone(b, x, rows(x) + b.Any(8, 22), b.Any(0.6f, 0.9f), Tomb);
        b.DriftingFog(-120, "#48c8f0c0", 0.35f, 6);
        foreach (float x in (float[])[-1000, 330, 1200])
        {
            // The box has to hold the ghost in every phase. Its glow reaches 46 from (0, -4) and
            // it bobs by 4, so it spans y -54 to 46, and the tail ends at x -48. A larger ghost or
            // a longer bob needs a larger box.
            using (b.At(x, b.Any(-380, -290), b.Any(0.7f, 1)))
                b.Moving("ghost", new(-60, -56, 50, 56), new(12, 0.11f, Drift: b.Any(0.4f, 0.7f)), Ghost, 0.9f);
        }
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-62, 8, 460, Sward);
        foreach (float x in (float[])[-1720, -1200, 1140, 1640])
            b.BareTree(x, bank(x) + 12, b.Any(500, 600), DeadWood, 0.25f, 6);
        foreach (float x in LandBrush.Every(640, -1800, 1500))
        {
            using var lean = b.At(x, -46, 1, b.Around(2));
            // Sixteen bars stand at 17 to 272, clear of the stone post, which is 14 wide to either
            // side of zero. The rails drawn after them run on to 286 and 290.
            foreach (float at in LandBrush.Every(17, 17, 280))
            {
                // Each bar gets a tilt of its own on top of the panel's, and the placement ends
                // with each turn of the loop, so the tilts do not add up along the fence.
                using var bar = b.At(at, 0, 1, 5 + b.Around(4));
                b.Line("M0 0 V-70", Slate, 2.4f, -0.3f);
                b.Fill("M0 -84 L5 -70 L0 -66 L-5 -70Z", Slate, -0.1f);
            }
            b.Line("M0 -18 H286 M0 -56 H290", Slate, 2.6f, -0.3f);
            b.Stonework("M-14 0 V-88 H-19 V-98 H19 V-88 H14 V0Z", Tomb, 18, -0.15f);
            b.Flame(0, -98, 0.42f, "#58dc84", "#f0ffc8");
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#608c68", "#9c9494", "#44384c");
        b.Verges("#90a878");
        foreach (float x in b.Across(260))
        {
            // Bones lie at y 48 to 90, below the surface of the turf, and are drawn faintly at an
            // opacity of 0.2.
            using var buried = b.At(x, b.Any(48, 90), 1, b.Around(50));
            b.Pen.Line("M-12 0 H12 M-14 -2 V2 M14 -2 V2", Palette.Bone.Alpha(0.2f), 4);
        }
    }

    /// <summary>
    /// Stands one stone with its foot at (x, y). The outlines reach 6 below that point, so the foot
    /// is sunk in the ground even when the stone leans, and the lean starts from 8 degrees so that
    /// the stones tend to one side.
    /// </summary>
    static void Headstone(LandBrush b, float x, float y, float scale, Hue hue)
    {
        using var place = b.At(x, y, scale, 8 + b.Around(14));
        // The type has to be spelled out, since Pick would otherwise take the literals for
        // strings.
        Form stone = b.Pick<Form>(
            "M-18 6 V-36 Q-18 -54 0 -54 Q18 -54 18 -36 V6Z",
            "M-20 6 V-38 H-13 Q-12 -52 0 -52 Q12 -52 13 -38 H20 V6Z",
            "M-15 6 V-12 H-10 L-7 -66 L0 -78 L7 -66 L10 -12 H15 V6Z",
            "M-17 6 V-40 L0 -60 L6 -52 L2 -44 L12 -44 L17 -38 V6Z");
        b.Face(stone, hue, () =>
        {
            // The inscription must fit whichever outline was picked. The cross-like third one is
            // the tightest: at y -27 it is about 9 wide to either side, and the longest line there
            // reaches 8.
            b.Line("M-7 -34 H7 M-8 -27 H8 M-5 -20 H5", hue, 2, -0.8f);
            b.Fill(b.Puff(b.Around(14), 0, 16, 11), Sward);
        }, b.Around(0.15f));
    }

    static void Crypt(LandBrush b, float x, float y)
    {
        using var place = b.At(x, y, 1, b.Pick(-7, 9));
        b.Stonework(Form.Box(-44, -66, 88, 76), Tomb, 16, -0.3f);
        b.Pane(0, 2, 26, 50, Ghostlight, pointed: true);
        // With a width of 12 the columns cover -42 to -30 and 30 to 42, the same distance on both
        // sides of the door.
        foreach (float column in (float[])[-42, 30])
            b.Drum(Form.Box(column, -66, 12, 72), Tomb);
        b.Face("M-56 -62 V-70 L0 -102 L56 -70 V-62Z", Tomb, () => b.Fill("M-30 -71 L0 -89 L30 -71Z", Tomb, -0.6f));
    }

    /// <summary>
    /// Builds from the back forwards: nave, roof with its hole and bare rafters, windows and
    /// buttresses, then the tower, which covers the nave's left end from -20 to 38. The caller has
    /// already tilted the whole by 8 degrees.
    /// </summary>
    static void Chapel(LandBrush b)
    {
        b.Stonework(Form.Box(-20, -96, 190, 130), Tomb, 18, -0.3f);
        b.Stonework("M-10 -166 Q70 -148 150 -164 L184 -90 H-10Z", Slate, 11);
        b.Fill("M84 -142 L112 -138 L122 -114 L98 -104 L80 -118Z", DeadWood, -1.2f);
        b.Line("M92 -142 L96 -106 M106 -140 L112 -110", LandBrush.Wood, 2.4f);
        foreach (float x in (float[])[58, 102, 146])
        {
            b.Pane(x, -24, 17, 52, Ghostlight, pointed: true);
            b.Face(LandBrush.Taper(x + 23, 30, 16, 7, 104), Tomb, light: -0.15f);
        }
        b.Stonework("M-66 20 L-56 -140 H28 L38 20Z", Tomb, 18);
        b.Pane(-14, 0, 36, 68, Ghostlight, pointed: true);
        b.Pane(-14, -92, 24, 26, Ghostlight);
        // The belfry bends back by 17 degrees inside the chapel's 8, which leaves it 9 the other
        // way. The placement holds to the end of the method, so the spire and the bell follow the
        // kink.
        using var kink = b.At(-14, -136, 1, -17);
        // The arch is cut out of the walls, so what was painted behind shows through the opening
        // around the bell.
        b.Stonework((Form)"M-38 10 L-34 -86 H34 L38 10Z" - LandBrush.Arch(0, -14, 40, 62, pointed: true), Tomb, 16);
        b.Beam("M-44 -2 H44", Tomb, 7);
        b.Stonework("M-50 -82 Q-16 -112 -12 -160 Q-12 -190 -36 -208 Q6 -196 12 -156 Q20 -112 50 -82Z", Slate, 10);
        b.Bell(0, -66, 0.74f);
    }

    /// <summary>
    /// One whole step of phase is one full cycle of sine and cosine, so phase 0 and 1 give the same
    /// picture and the loop has no jump. At 0 the tail is at rest and the body 4 low; at 0.25 wave
    /// is 5 and the body is level.
    /// </summary>
    static void Ghost(LandBrush b, float phase)
    {
        float wave = MathF.Sin(phase * MathF.Tau) * 5;
        using var bob = b.At(0, MathF.Cos(phase * MathF.Tau) * 4);
        b.Bloom(0, -4, 46, 46, Ghostlight.Alpha(0.3f));
        // The wave is added to two points of the tail and taken from a third, so the tail curls
        // instead of sliding up and down. At a wave of 5 the heights 16, 20 and 40 become 21, 15
        // and 45.
        b.Wash($"M18 -12 C18 -36 -14 -36 -16 -12 C-17 6 -26 {16 + wave} -48 {20 - wave} C-10 {40 + wave} 18 18 18 -12Z", "#d0f0ffe0",
            "#20c0ffc0");
        foreach (float eye in (float[])[1, 11])
            b.Pen.Fill(Form.Oval(eye, -15, 2.4f, 4), "#c0283040");
    }
}
