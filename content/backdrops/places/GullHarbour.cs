namespace Quellmark.Content.Backdrops;

/// <summary>A windy quay with its lighthouse, its cranes and a steamer at anchor.</summary>
sealed class GullHarbour() : Landscape(14, new("#fff0c8", "#f0ecf0", "#1c3460", "#9cc4dc", "#68a4b8", -1))
{
    const float Horizon = -244, Roads = -168;

    static readonly Hue Red = "#e04c44", Whitewash = "#fff8ec", Reef = "#7c7890", Ochre = "#f0b03c", Hull = "#34486c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#182868", "#3464b0", "#689cd0", "#d0c8d0", "#ffc8a0", "#ff9080");
        b.Sun(-180, -254, 50, "#fffce8", "#ffc080");
        // A squall builds out at sea: its anvil spreads over the harbour on the sea wind.
        b.Stars(-1650, 260);
        b.Anvil(1480, -1380, -3300, 280, "#fff2dc", "#e8c0c8", "#9c90c8");
        b.Streaks(-700, -520, 6, "#30ffffff", "#70ffffff");
        b.CloudTower(1330, Horizon - 90, 1150, 1080, "#fff0d0", "#ecc0c4", "#a494cc");
        b.Skein(-1250, -900, 1, "#f4f4ff");
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-1300, 420), (-640, 170), (300, 260), (1250, 480)])
            b.Cloud(x, Horizon - 8, height * 2.8f, height, "#fff0d0", "#f4bcb4", "#b498c4");
        b.DriftingClouds("#fff0dc", "#e4c8d0", "#a0a4d0", 0.45f, 3, highShapes: 6);
    }

    protected override void Far(LandBrush b)
    {
        b.Water(Horizon, "#84c8d4", "#2c8cb0", () =>
        {
            foreach (float x in (float[])[-1400, -800, 760, 1500])
                b.Crag(x, Horizon + 2, 420, b.Any(60, 90), "#c8c0c0", 0.6f, "#5ca06c");
        });
        b.Glitter(-180, Horizon, 90, 70, "#fffbe0");
        foreach (float x in (float[])[-1000, -180, 520])
        {
            using (b.At(x, Horizon + b.Any(8, 22), b.Any(0.6f, 0.9f)))
                b.Drifting("smack", new(-34, -66, 34, 6), b.Any(0.12f, 0.25f), Smack);
        }
    }

    protected override void Landmark(LandBrush b)
    {
        b.Water(Roads, "#48a4bc", "#246c9c", () =>
        {
            b.Distance = 0.3f;
            foreach (float x in (float[])[-1380, -460, 1240])
            {
                using (b.At(x, Roads, 0.86f))
                    Steamer(b);
            }
            b.Distance = 0.12f;
            b.Cottage(160, -236, 0.72f, Red, smoking: true);
            using (b.At(50, -232))
                Lighthouse(b);
            b.Crag(90, Roads + 3, 400, 68, Reef, 0.78f, "#78b060");
            foreach (float x in b.Across(26, -130, 310))
                b.Fill(b.Puff(x, Roads, b.Any(10, 22), 5), Palette.White.Alpha(0.8f), 0.8f);
        });
        b.Flock(-150, -450, 1.2f, "#ffffff");
        b.Flock(900, -520, 0.9f, "#ffffff");
        b.Flock(-1100, -380, 1.5f, "#ffffff");
    }

    protected override void Middle(LandBrush b)
    {
        foreach (float x in (float[])[-1560, -900, 640, 1480])
        {
            foreach (float pile in LandBrush.Every(40, x - 160, x + 160))
                b.Beam(LandBrush.Stroke(pile, -60, pile, -120), LandBrush.Wood, 9);
            b.Boarded(Form.Box(x - 176, -130, 352, 13), LandBrush.Wood, 16);
            b.Stores(x + 100, -130, 28);
            using (b.At(x, -130))
                Crane(b);
        }
        foreach (float x in (float[])[-1200, -260, 280, 1080])
        {
            b.Swaying("buoy", x, -100, new(-22, -62, 22, 12), 9, b.Any(2.4f, 3.4f), buoy =>
            {
                buoy.Lattice(0, -8, 22, 8, 38, Red, 3);
                buoy.Face("M-18 -10 H18 L13 4 H-13Z", Red);
                buoy.Face(Form.Circle(0, -50, 6), Ochre);
            });
        }
    }

    protected override void Near(LandBrush b)
    {
        b.Stonework(LandBrush.Band(-58, LandBrush.Foot), "#b4aca4", 40);
        foreach (float x in LandBrush.Every(184))
        {
            b.Beam(LandBrush.Sag(x, -86, x + 184, -86, 20), "#d8bc88", 3.4f);
            b.Drum(((Form)"M-10 0 V-30 H-14 Q-14 -42 0 -42 Q14 -42 14 -30 H10 V0Z").Moved(x, -54), Hull);
            if (b.Odds(0.3f))
                PerchedGull(b, x, -96);
            else if (b.Odds(0.3f))
                b.Stores(x + 80, -46, 36);
        }
    }

    protected override void Ground(LandBrush b) => b.Deck("#c09c74", "#5c5058", 40);

    static void PerchedGull(LandBrush b, float x, float y)
    {
        using var place = b.At(x, y);
        b.Line("M-1 0 V-8 M3 0 V-8 M11 -23 L18 -22", Ochre, 1.8f);
        b.Face("M-18 -14 L2 -19 Q1 -29 8 -28 Q14 -26 11 -17 Q9 -3 -6 -8Z", Palette.White, rim: 1);
        b.Fill("M-20 -13 L3 -18 Q3 -8 -20 -13Z M8 -25 h2 v2 h-2Z", LandBrush.Metal);
    }

    static void Smack(LandBrush b)
    {
        b.Face("M2 -62 Q22 -40 26 -12 H2Z", Whitewash, light: 0.4f);
        b.Face("M-2 -54 Q-20 -36 -26 -12 H-2Z", Red);
        b.Face("M-28 -9 H30 L20 2 H-22Z", Hull);
    }

    static void Lighthouse(LandBrush b)
    {
        Form shaft = "M-50 6 Q-32 -90 -28 -206 H28 Q32 -90 50 6Z";
        b.Drum(shaft, Whitewash, () =>
        {
            foreach (float y in LandBrush.Every(76, -170, 0))
                b.Fill(Form.Polygon((-60, y + 14), (60, y - 22), (60, y + 14), (-60, y + 50)), Red);
            b.Masonry(shaft, Whitewash.Alpha(0.25f), 14, 7);
        });
        b.Pane(0, -86, 10, 19, LandBrush.Lamplight);
        b.Pane(0, -156, 10, 19, LandBrush.Lamplight);
        b.Boarded(LandBrush.Arch(0, 2, 20, 34), Hull, 5);
        b.Drum(LandBrush.Taper(0, -200, 56, 88, 16), Hull);
        b.Wash(Form.Box(-22, -258, 44, 42), "#fffce0", "#ffd060");
        b.Line("M-22 -216 V-258 M-8 -216 V-258 M8 -216 V-258 M22 -216 V-258", Hull, 2.2f);
        b.Railing(-42, 43, -216, 15.6f, Hull);
        b.Drum("M-30 -256 Q-24 -282 -2 -286 L0 -308 L2 -286 Q24 -282 30 -256Z", Red);
        using var lamp = b.At(0, -240);
        b.Moving("beam", new(-520, -70, 520, 70), new(28, 0.09f), (beam, phase) =>
        {
            float reach = MathF.Cos(phase * MathF.PI) * 500;
            foreach (float end in (float[])[reach, -reach])
                beam.Pen.Gradient(Form.Polygon((0, -9), (end, -56), (end, 56), (0, 9)), (0, 0), (end + 1, 0), "#b0fff8c8", "#38fff8c8",
                    "#00fff8c8");
            beam.Bloom(0, 0, 68, 68, ((Hue)"#fffce0").Alpha(1.2f - Math.Abs(reach) / 600));
        }, 0.22f);
    }

    static void Steamer(LandBrush b)
    {
        b.Line("M-200 -64 L-130 -190 L130 -206 L214 -76", Hull, 1.2f);
        b.Beam("M-130 -60 V-196 M130 -60 V-212", LandBrush.Wood, 4);
        foreach (float x in (float[])[-40, 16])
            b.Drum(Form.Polygon((x - 14, -100), (x - 20, -172), (x + 8, -172), (x + 14, -100)), Ochre,
                () => b.Fill(Form.Box(x - 22, -174, 40, 16), Hull));
        b.Smoke(10, -172, 0.8f, "#a8a8b8");
        b.Face("M-104 -56 V-90 H-76 V-116 H74 V-90 H98 V-56Z", Whitewash);
        b.Panes(-66, -109, 9, 1, 15, "#68a8d0", 1);
        b.Panes(-94, -82, 12, 1, 16, LandBrush.Lamplight);
        b.Railing(-196, 190, -60, 11, Whitewash);
        b.Plated("M-204 -62 H110 L218 -78 L186 0 H-172 Q-204 -24 -204 -62Z", Hull, 20);
        b.Fill("M-186 -14 H192 L186 0 H-172Z", Red);
        foreach (float x in LandBrush.Every(30, -160, 160))
            b.Fill(Form.Circle(x, -42, 4), Whitewash, 0.6f);
    }

    static void Crane(LandBrush b)
    {
        b.Lattice(0, 0, 100, 52, 170, Ochre, 7);
        b.Line("M-214 -366 L24 -306 L70 -210 M24 -306 L10 -220", Hull, 2.2f);
        b.Girder(-20, -196, -214, -360, 20, Ochre, 5);
        b.Plated("M-42 -168 V-214 L-28 -230 H50 V-168Z", Red, 20);
        b.Stonework(Form.Box(50, -212, 34, 38), LandBrush.Stone);
        b.Panes(-30, -216, 2, 1, 24, "#c8ecf8", 1);
        b.Swaying("load", -214, -360, new(-34, -8, 34, 186), 4, 4.4f, load =>
        {
            load.Line("M0 0 V104 L-21 134 M0 104 L21 134", Hull, 1.8f);
            load.Face(Form.Circle(0, 100, 6), Red);
            load.Crate(0, 180, 46, "#c89c64");
        });
    }
}
