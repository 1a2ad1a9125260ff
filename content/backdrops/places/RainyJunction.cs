/*
 * Paints a railway yard in the rain, with trains at three depths. The overrides of Landscape draw
 * the layers, while static helpers build the rolling stock, signals and buildings. Locomotive and
 * Carriage serve both the small moving train on the viaduct and the large standing stock, so a
 * change to either shows in both places and must still fit the box of the moving one. The helpers
 * treat y 0 as rail level, or take a position, and the caller sets place and size with At.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>An engine takes on water in the rain, while the night train crosses the far viaduct.</summary>
sealed class RainyJunction() : Landscape(12, new("#d8ecf8", "#b8c8dc", "#182440", "#6c88a4", "#88a8b4", -1))
{
    /// <summary>
    /// The height of the main line, on which the buildings, the gantry and the standing trains are
    /// placed. The siding in the middle layer has its own height.
    /// </summary>
    const float Track = -204;

    static readonly Hue Ballast = "#7c8088", Livery = "#2c9478", Soot = "#404860", Signal = "#ff5048";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#141c30", "#2c3c58", "#445c7c", "#68849c", "#9cb0b8", "#d4d0b8");
        b.Bloom(-300, -330, 700, 200, "#70fff0c8");
        // One low ceiling of rain cloud, thinner where the moon shows through, with rain hanging from it in veils.
        b.Overcast(LandBrush.SkyTop - 10, -700, "#18202e", "#4c5c78", 150);
        b.Bloom(760, -1380, 520, 260, "#60b8c4d8");
        b.Bloom(760, -1380, 150, 90, "#90e0e8f0");
        b.RainVeils(-LandBrush.Reach, LandBrush.Reach, -800, 460, 24, -0.3f, "#5c7090");
        b.CloudBank(-500, 150, "#8098b0", "#3c4c6c", "#546884");
        foreach (float x in b.Across(130))
        {
            // The gradient keeps one colour and changes only its opacity, from nothing to a faint
            // middle and back, so the shafts of rain have no hard ends.
            using (b.At(x, -490, 1, 12))
                b.Wash(Form.Box(0, 0, b.Any(30, 110), 280), "#00546884", "#40546884", "#00546884");
        }
        b.DriftingClouds("#94a8bc", "#4c6080", "#3c4c6c", -0.6f, 3, highClouds: 0);
        (float X, float Y, float Width)[] rags = [(-1300, -1320, 720), (-200, -1020, 520), (650, -1560, 880), (1400, -880, 420), (-800, -780, 360)];
        foreach (var (i, (x, y, width)) in rags.Index())
        {
            // The box reaches further down than up, 0.4 against 0.2 of the width, which leaves
            // room for what hangs below the cloud. For the first rag, 720 wide, that is 288 below
            // and 144 above.
            using (b.At(x, y))
                b.Drifting($"scud{i}", new(-width * 0.6f, -width * 0.2f, width * 0.6f, width * 0.4f), -b.Any(0.9f, 1.6f),
                    rag => rag.Scud(width, width * rag.Any(0.16f, 0.26f), "#44526e", "#9cb0c8"), 0.45f);
        }
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.74f;
        b.Hills(-290, 46, 900, "#385c68");
        b.Distance = 0.56f;
        b.Viaduct(-LandBrush.Reach, LandBrush.Reach, -300, -150, 92, "#646c84");
        b.PineLine(b.Hills(-196, 14, 600, "#386060"), 34, "#386060");
        using (b.At(-640, -305, 0.2f))
        {
            // The box is measured in the train's own units and must hold the whole train: the last
            // roof starts at -1445, the front ends at 188, the chimney tops out at -176 and the
            // wheels dip to about 5. At a scale of 0.2 it is 338 wide in the scene.
            b.Drifting("train", new(-1500, -190, 190, 6), 2.2f, train =>
            {
                Locomotive(train);
                // Five carriages at 260 apart, the width of a carriage roof, so that the roofs
                // touch.
                foreach (float x in LandBrush.Every(260, -1440, -400))
                    Carriage(train, x);
            }, 0.3f);
        }
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.3f;
        b.Lattice(440, Track, 22, 22, 200, Soot);
        b.Lattice(690, Track, 22, 22, 200, Soot);
        b.Girder(426, Track - 190, 704, Track - 190, 20, Soot);
        // The signals stand on the gantry between its posts at 440 and 690. Only the one at 500
        // passes the test and shows clear.
        foreach (float x in (float[])[500, 570, 640])
            Semaphore(b, x, Track - 200, 70, x < 560);
        // At a scale of 0.6 a roof of 260 is 156 wide, which is the step here, so the six
        // carriages read as one coupled train. Change scale and step together.
        foreach (float x in LandBrush.Every(156, 800, 1700))
        {
            using (b.At(x, Track, 0.6f))
                Carriage(b, 0);
        }
        foreach (float x in LandBrush.Every(330, -1700, -700))
        {
            b.Stonework(Form.Polygon((x, Track), (x, Track - 90), (x + 110, Track - 140), (x + 220, Track - 90), (x + 220, Track)),
                LandBrush.Brick);
            b.Pane(x + 110, Track, 70, 90, "#d8a860");
        }
        b.Distance = 0.14f;
        using (b.At(-440, Track))
            SignalBox(b);
        using (b.At(-130, Track))
            WaterTower(b);
        // The place matches the water tower's spout, which ends at x 40 and 104 above the rails.
        // In the engine's own units that is about -141, over the tender between -176 and -112,
        // whose top is 96 above the rails at this scale.
        using (b.At(170, Track, 0.92f))
        {
            Locomotive(b);
            // Smoke and lamplight are added here and not in Locomotive, so the distant train goes
            // without them. They sit at the chimney's mouth and on the front lamp, and need moving
            // if those do.
            b.Smoke(112, -176, 1, Palette.White);
            b.Flicker(166, -126, 70, LandBrush.Lamplight);
        }
        b.Distance = 0.26f;
        // The ballast and then the rails are painted after the trains, so that they cover the
        // bottoms of the wheels, which reach a little below the track.
        b.Hills(Track + 8, 1, 300, Ballast);
        Rails(b, Track + 2, 0.8f);
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> yard = b.Hills(-124, 5, 500, "#5c8078");
        Rails(b, -104, 1);
        foreach (var (siding, x) in LandBrush.Every(620, -1760, 1400).Index())
        {
            b.Bush(x - 90, yard(x - 90) + 6, b.Any(20, 32), "#4c8068");
            for (int wagon = 0; wagon < 3; wagon++)
            {
                // Adding the siding's number to the wagon's shifts the order of loads: the first
                // siding has 0, 1, 2 and the next 1, 2, 0. Wagons are 136 apart and their frames
                // 132 long, which leaves a gap of 4.
                using (b.At(x + wagon * 136, -106))
                    Wagon(b, (siding + wagon) % 3);
            }
            b.Stores(x + 430, yard(x + 430) + 6, 26);
        }
        b.DriftingFog(-150, "#30d0e4f0", -0.7f);
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> verge = b.Hills(-64, 4, 400, "#588070");
        b.Telegraph(verge, 780, 440);
        foreach (float x in (float[])[-1560, -1040, 1060, 1540])
            b.LampPost(x, -52, 270, LandBrush.Lamplight);
        foreach (float x in LandBrush.Every(760, -1700, 1400))
        {
            // Each stretch of 760 holds a fence to 220, a bench centred at 330 and three churns
            // from 440 to 492, spaced so that none overlap.
            b.Fence(verge, x, x + 220, 38, LandBrush.Plaster);
            Bench(b, x + 330);
            foreach (float churn in (float[])[440, 464, 492])
                b.Drum(((Form)"M-10 0 V-22 L-6 -30 V-35 H-8 V-39 H8 V-35 H6 V-30 L10 -22 V0Z").Moved(x + churn, -46), Palette.Steel);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Paving("#98a0a8", "#6c5058");
        b.Puddles(150, "#a8c4d8");
    }

    /// <summary>
    /// Sleepers come first so that the rail lies over them. Spacing, sleeper size and rail
    /// thickness grow with the scale; at 0.8 the sleepers are 10.4 wide and 19.2 apart.
    /// </summary>
    static void Rails(LandBrush b, float y, float scale)
    {
        foreach (float x in LandBrush.Every(24 * scale))
            b.Fill(Form.Box(x, y + 2, 13 * scale, 6 * scale), LandBrush.Wood, -0.5f);
        b.Beam(LandBrush.Stroke(-LandBrush.Reach, y, LandBrush.Reach, y), Palette.Steel, 4.5f * scale);
    }

    /// <summary>
    /// Draws a signal whose foot is at (x, y). The arm's angle and the lamp's colour both come from
    /// clear, so they cannot disagree.
    /// </summary>
    static void Semaphore(LandBrush b, float x, float y, float height, bool clear)
    {
        Hue lamp = clear ? "#68ffa0" : Signal;
        b.Beam(LandBrush.Stroke(x, y, x, y - height), LandBrush.Plaster, 4);
        // The origin is the pivot, 12 below the post's top, and the arm extends to its left, so
        // the turn swings its free end: 35 degrees for clear, level for stop.
        using (b.At(x, y - height + 12, 1, clear ? 35 : 0))
            b.Face(Form.Box(-42, -5, 42, 10), Signal, () => b.Fill(Form.Box(-34, -5, 6, 10), Palette.White, 0.5f), rim: 1);
        b.Pen.Fill(Form.Circle(x + 7, y - height + 16, 4.5f), lamp);
        b.Flicker(x + 7, y - height + 16, 26, lamp);
    }

    static void WaterTower(LandBrush b)
    {
        Hue staves = "#c07850";
        b.Beam("M0 0 V-170", Soot, 15);
        b.Lattice(0, 0, 132, 96, 172, Soot, 8);
        b.Drum("M-74 -178 L-70 -290 H70 L74 -178Z", staves, () =>
        {
            // The planks overshoot the tank's outline by at least 6 at each side, so no bare strip
            // is left at its slanting edges.
            b.Boarded(Form.Box(-80, -296, 160, 124), staves, 11);
            b.Line("M-76 -196 Q0 -188 76 -196 M-76 -232 Q0 -226 76 -232 M-76 -268 Q0 -264 76 -268", Soot, 4.5f);
        });
        b.StoneDrum("M-86 -286 L0 -338 L86 -286 Q0 -278 -86 -286Z", "#587c8c", 12);
        b.Beam("M0 -336 V-354 M-88 -174 H88", Soot, 7);
        b.Railing(-86, 88, -176, 19, Soot);
        b.Pipe("M60 -186 L170 -156 V-104", LandBrush.Metal, 11);
        b.Line("M70 -280 L150 -166", Soot, 1.5f);
        b.Lantern(-78, -150, 0.75f, LandBrush.Lamplight);
    }

    static void SignalBox(LandBrush b)
    {
        b.Stonework(Form.Box(-60, -76, 120, 76), LandBrush.Brick, 12);
        b.Boarded(Form.Box(-68, -150, 136, 76), LandBrush.Plaster, 8);
        b.Shine(0, -120, 120, 80, LandBrush.Lamplight.Alpha(0.5f));
        b.Panes(-56, -138, 4, 1, 31, LandBrush.Lamplight, 1);
        b.Stonework("M-84 -146 L-50 -188 H50 L84 -146Z", Soot, 11);
        b.Pane(0, -10, 22, 40, LandBrush.Lamplight);
        b.Girder(70, -84, 140, -4, 14, Livery, 3);
    }

    /// <summary>
    /// Draws a carriage with its left end at x and its wheels on y 0. The wheels come first, and
    /// the body, which ends at -28, hides their tops at -34.
    /// </summary>
    static void Carriage(LandBrush b, float x)
    {
        foreach (float wheel in (float[])[40, 80, 170, 210])
            b.Fill(Form.Circle(x + wheel, -17, 17), Soot, -0.5f);
        b.Boarded(Form.Box(x, -130, 250, 102, 4), "#a04850", 18);
        b.Face(Form.Box(x - 5, -144, 260, 18, 9), Soot);
        b.Panes(x + 20, -112, 5, 1, 46, LandBrush.Lamplight, 0.85f);
    }

    /// <summary>
    /// Draws a tender engine facing right. The chimney and the domes come before the boiler,
    /// because their feet at -126 lie 4 below its top and must be hidden by it.
    /// </summary>
    static void Locomotive(LandBrush b)
    {
        Form boiler = Form.Box(-60, -130, 206, 74, 12);
        b.Plated("M-176 -34 V-104 H-112 V-34Z", Livery, 22, -0.2f);
        b.Drum("M102 -126 V-150 L92 -166 V-176 H132 V-166 L122 -150 V-126Z", Soot);
        b.Drum(LandBrush.Arch(44, -126, 34, 30), Palette.Brass);
        b.Drum(LandBrush.Arch(-14, -126, 24, 22), Palette.Brass);
        // Four tones of the livery, from light to dark, make the flat box look like a round
        // barrel.
        b.Wash(boiler, b.Tone(Livery, 0.8f), b.Tone(Livery, 0.1f), b.Tone(Livery, -0.3f), b.Tone(Livery, -0.9f));
        b.Face("M92 -131 H140 Q160 -94 140 -54 H92Z", Soot);
        b.Beam("M-20 -129 V-58 M22 -129 V-58 M64 -129 V-58 M-50 -104 H120", Palette.Brass, 3.4f);
        b.Plated(Form.Box(-122, -156, 74, 110), Livery, 28);
        b.Face(Form.Box(-134, -168, 98, 14, 7), Soot);
        b.Pane(-85, -108, 36, 36, "#ffb45c");
        b.Face(Form.Box(146, -136, 18, 20, 4), Palette.Brass);
        b.Pen.Fill(Form.Oval(165, -126, 4, 10), "#fff8d8");
        b.Face("M-180 -52 H156 L188 -6 H146 V-36 H-180Z", "#c04040");
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-152, 18), (-84, 38), (-12, 38), (60, 38), (120, 18)])
        {
            // An axle at 0.86 of the radius sets the wheel slightly into the track: for 38 the
            // centre is 32.7 up and the rim ends 5.3 below zero.
            using var axle = b.At(x, -radius * 0.86f);
            b.Fill(Form.Circle(0, 0, radius * 0.8f), Soot, -1);
            b.Cog(radius, 0, "#d05048", 12);
        }
        // The rod starts 10 to the right of the first large wheel's centre and runs to 70, also 10
        // past the third one's at 60, so it seems to join the same crank point on all three.
        b.Beam("M-74 -20 H70 L112 -48", Palette.Steel, 6);
        b.Face(Form.Box(98, -64, 44, 26, 6), Soot, light: 0.2f);
    }

    /// <summary>A goods wagon 124 long, with coal, a tank or logs on it.</summary>
    static void Wagon(LandBrush b, int load)
    {
        // Draws the load and body for 0 or 1, and logs for any other number. The frame and wheels
        // after the switch are common to all and cover the lower edge.
        switch (load)
        {
            case 0:
                // The heap of coal comes before the sides, which rise to -60 and leave only its
                // top showing.
                b.Face(b.Puff(0, -58, 50, 17, 15), Soot);
                b.Boarded(LandBrush.Taper(0, -22, 112, 122, 38), "#c8684c", 14);
                b.Beam("M-54 -24 L0 -58 L54 -24", Soot, 3);
                break;
            case 1:
                b.Drum(Form.Box(-11, -78, 22, 14, 3), Soot);
                b.Wash(Form.Box(-58, -68, 116, 46, 20), b.Tone("#e8c068", 0.7f), b.Tone("#e8c068"), b.Tone("#e8c068", -0.8f));
                b.Line("M-30 -68 V-22 M30 -68 V-22", Soot, 3);
                break;
            default:
                foreach (float y in (float[])[-30, -44, -58])
                    b.Beam(LandBrush.Stroke(b.Any(-56, -46), y, b.Any(46, 56), y), "#c89060", 14);
                b.Line("M-36 -22 V-70 M36 -22 V-70", Soot, 4);
                break;
        }
        b.Beam("M-66 -20 H66", Soot, 7);
        foreach (float axle in (float[])[-36, 36])
        {
            using (b.At(axle, -11))
                b.Cog(14, 0, Soot);
        }
    }

    static void Bench(LandBrush b, float x)
    {
        using var place = b.At(x, -46);
        b.Line("M-36 0 V-44 M36 0 V-44", Soot, 4);
        b.Beam("M-46 -18 H46 M-44 -30 H44 M-44 -41 H44", Livery, 7);
        // The box comes after the slats, so it stands in front of the backrest with its foot at
        // -21, just above the seat.
        b.Face(Form.Box(6, -42, 30, 21, 3), "#c07850", () => b.Line("M14 -42 V-20 M28 -42 V-20", Soot, 2), rim: 1.4f);
    }
}
