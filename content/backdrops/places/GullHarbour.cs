/*
 * Paints one harbour scene in layers of depth, from the clouds in Sky through Far, Landmark and
 * Middle to the quay wall in Near, with the deck underfoot in Ground. The overrides draw through
 * the LandBrush they are handed, and static helpers draw ships, cranes, lighthouse and gull around
 * an origin of their own, which the caller places with At. An item's place in a short array picks
 * which ship or crane stands there. Chances come from the brush in sequence, so a random call
 * added, removed or moved shifts what is drawn after it, unless it runs inside Apart.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A windy quay with its lighthouse, its cranes and a steamer at anchor.</summary>
sealed class GullHarbour() : Landscape(14, new("#fff0c8", "#f0ecf0", "#1c3460", "#9cc4dc", "#68a4b8", -1))
{
    /// <summary>
    /// Both are waterlines, with y growing downwards: Horizon at -244 lies higher, and so farther
    /// off, than Roads at -168, where the ships and the lighthouse's crag stand.
    /// </summary>
    const float Horizon = -244, Roads = -168;

    static readonly Hue Red = "#e04c44", Whitewash = "#fff8ec", Reef = "#7c7890", Ochre = "#f0b03c", Hull = "#34486c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#182868", "#3464b0", "#689cd0", "#d0c8d0", "#ffc8a0", "#ff9080");
        b.Sun(-180, -254, 50, "#fffce8", "#ffc080");
        // A squall builds out at sea: its anvil spreads over the harbour on the sea wind, low enough to be seen whole from
        // the widest screen, with the first stars above it.
        b.Stars(-950, 260);
        // Run apart, these stars draw on chances of their own, so their number has no effect on
        // the clouds that follow.
        b.Apart(2, () => b.Stars(-1000, 140));
        // The storm is shrunk about its foot: an offset of Foot * (1 - Storm) keeps that point
        // still while the rest moves towards it. For x, 1330 * 0.36 + 1330 * 0.64 = 478.8 + 851.2
        // = 1330.
        const float Storm = 0.64f, FootX = 1330, FootY = Horizon - 90;
        using (b.At(FootX * (1 - Storm), FootY * (1 - Storm), Storm))
            b.Anvil(1480, -1380, -4200, 280, "#fff2dc", "#e8c0c8", "#9c90c8");
        b.Streaks(-700, -520, 6, "#30ffffff", "#70ffffff");
        // The same frame is opened a second time because the streaks, which are not scaled, must
        // lie over the anvil but behind the tower.
        using (b.At(FootX * (1 - Storm), FootY * (1 - Storm), Storm))
            b.CloudTower(FootX, FootY, 1150, 1080, "#fff0d0", "#ecc0c4", "#a494cc");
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
        // Each boat takes three chances in this order: how far below the horizon it sits (y from
        // -236 to -222), its size and the number passed for its drift. Smack itself takes none, so
        // the boats differ in nothing else.
        foreach (float x in (float[])[-1000, -180, 520])
        {
            // The box has to hold all that Smack draws, which spans x -28 to 30 and y -62 to 2;
            // widen it if the boat grows.
            using (b.At(x, Horizon + b.Any(8, 22), b.Any(0.6f, 0.9f)))
                b.Drifting("smack", new(-34, -66, 34, 6), b.Any(0.12f, 0.25f), Smack);
        }
    }

    protected override void Landmark(LandBrush b)
    {
        b.Water(Roads, "#48a4bc", "#246c9c", () =>
        {
            // Distance stays in force until it is set again, so it comes before the group it is
            // meant for: 0.3 for the ships, then 0.12 for the nearer lighthouse rock.
            b.Distance = 0.3f;
            // The index becomes the kind of vessel: liner at -1380, freighter at -460, schooner at
            // 1240. A fourth place would need a fourth entry in Vessel's table of chances, or the
            // lookup there throws.
            foreach (var (i, x) in ((float[])[-1380, -460, 1240]).Index())
            {
                using (b.At(x, Roads, 0.86f))
                    Vessel(b, i);
            }
            b.Distance = 0.12f;
            b.Cottage(160, -236, 0.72f, Red, smoking: true);
            using (b.At(50, -232))
                Lighthouse(b);
            // Painted after the cottage and the lighthouse so that it covers their feet: its top
            // lies near -168 + 3 - 68 = -233, and they stand at -236 and -232.
            b.Crag(90, Roads + 3, 400, 68, Reef, 0.78f, "#78b060");
            // Foam along the foot of the crag, which spans 90 - 200 to 90 + 200; the range runs 20
            // units past it on either side.
            foreach (float x in b.Across(26, -130, 310))
                b.Fill(b.Puff(x, Roads, b.Any(10, 22), 5), Palette.White.Alpha(0.8f), 0.8f);
        });
        b.Flock(-150, -450, 1.2f, "#ffffff");
        b.Flock(900, -520, 0.9f, "#ffffff");
        b.Flock(-1100, -380, 1.5f, "#ffffff");
    }

    protected override void Middle(LandBrush b)
    {
        // Four quays, the index choosing the crane: the first gets kind 0 and the last kind 3.
        foreach (var (i, x) in ((float[])[-1560, -900, 640, 1480]).Index())
        {
            // The piles end at -120, inside the planking that covers -130 to -117, so the deck
            // painted next hides their tops. Stores and crane stand on its upper edge, -130.
            foreach (float pile in LandBrush.Every(40, x - 160, x + 160))
                b.Beam(LandBrush.Stroke(pile, -60, pile, -120), LandBrush.Wood, 9);
            b.Boarded(Form.Box(x - 176, -130, 352, 13), LandBrush.Wood, 16);
            b.Stores(x + 100, -130, 28);
            using (b.At(x, -130))
                Crane(b, i);
        }
        foreach (float x in (float[])[-1200, -260, 280, 1080])
        {
            // The last number is drawn anew for each buoy, so that the four do not sway in step.
            // They share one name because their drawing is the same.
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
        // A rope runs from each bollard to the next, 184 units on. A bollard is painted after both
        // the rope that reaches it and the one that leaves it, and so covers their ends.
        foreach (float x in LandBrush.Every(184))
        {
            b.Beam(LandBrush.Sag(x, -86, x + 184, -86, 20), "#d8bc88", 3.4f);
            b.Drum(((Form)"M-10 0 V-30 H-14 Q-14 -42 0 -42 Q14 -42 14 -30 H10 V0Z").Moved(x, -54), Hull);
            // At most one thing is added per bollard: a gull with a chance of 0.3, otherwise
            // stores with 0.7 * 0.3 = 0.21. The gull stands at -96 because the bollard is placed
            // at -54 and is 42 high.
            if (b.Odds(0.3f))
                PerchedGull(b, x, -96);
            else if (b.Odds(0.3f))
                b.Stores(x + 80, -46, 36);
        }
    }

    protected override void Ground(LandBrush b) => b.Deck("#c09c74", "#5c5058", 40);

    /// <summary>
    /// The origin is between the gull's feet, and the frame opened here lasts to the end of the
    /// method.
    /// </summary>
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
            // Stripes at y -170, -94 and -18, each 36 high and climbing 36 from left to right.
            // They reach 60 to either side while the shaft is at most 50 wide from its middle, so
            // they meet both edges at any height.
            foreach (float y in LandBrush.Every(76, -170, 0))
                b.Fill(Form.Polygon((-60, y + 14), (60, y - 22), (60, y + 14), (-60, y + 50)), Red);
            b.Masonry(shaft, Whitewash.Alpha(0.25f), 14, 7);
        });
        b.Pane(0, -86, 10, 19, LandBrush.Lamplight);
        b.Pane(0, -156, 10, 19, LandBrush.Lamplight);
        b.Boarded(LandBrush.Arch(0, 2, 20, 34), Hull, 5);
        b.Drum(LandBrush.Taper(0, -200, 56, 88, 16), Hull);
        // The lit glass comes first, then its bars and railing, then the roof, which starts at
        // -256 and overlaps the glass by 2 units.
        b.Wash(Form.Box(-22, -258, 44, 42), "#fffce0", "#ffd060");
        b.Line("M-22 -216 V-258 M-8 -216 V-258 M8 -216 V-258 M22 -216 V-258", Hull, 2.2f);
        b.Railing(-42, 43, -216, 15.6f, Hull);
        b.Drum("M-30 -256 Q-24 -282 -2 -286 L0 -308 L2 -286 Q24 -282 30 -256Z", Red);
        // This frame puts the origin inside the lamp room and stays open to the end of the method,
        // so the beam turns about the lamp.
        using var lamp = b.At(0, -240);
        b.Moving("beam", new(-520, -70, 520, 70), new(28, 0.09f), (beam, phase) =>
        {
            // The cosine gives the length of a turning beam seen from the side: 500 at phase 0,
            // almost nothing at 0.5 and -500 at 1. As the beam is drawn both ways, phases 0 and 1
            // look alike, and the motion can start over without a jump.
            float reach = MathF.Cos(phase * MathF.PI) * 500;
            // The gradient ends at end + 1 so that it still has a length when the beam points at
            // the viewer and end is close to 0.
            foreach (float end in (float[])[reach, -reach])
                beam.Pen.Gradient(Form.Polygon((0, -9), (end, -56), (end, 56), (0, 9)), (0, 0), (end + 1, 0), "#b0fff8c8", "#38fff8c8",
                    "#00fff8c8");
            // The glow strengthens as the beam swings towards the viewer: its alpha is 0.37 at a
            // reach of 500 and 0.7 at 300.
            beam.Bloom(0, 0, 68, 68, ((Hue)"#fffce0").Alpha(1.2f - Math.Abs(reach) / 600));
        }, 0.22f);
    }

    /// <summary>
    /// Each vessel is painted with chances of its own, and then takes from the harbour's as many as the one steamer that
    /// once lay in all three places took after its smoke, so that the smoke keeps its timing and what follows its place.
    /// </summary>
    static void Vessel(LandBrush b, int kind)
    {
        // Indexed by kind, so only 0, 1 and 2 are valid here, although both choices below would
        // let any other number pass as a schooner.
        int[] taken = [131, 127, 131];
        // Detail with random parts can be added to a ship inside this block without moving
        // anything painted later.
        b.Apart(kind + 1, () =>
        {
            if (kind == 0)
                Liner(b);
            else if (kind == 1)
                Freighter(b);
            else
                Schooner(b);
        });
        // Each point is the middle of a funnel's top and must follow when that funnel moves. The
        // liner's second funnel, at 16, has its top from -4 to 24 at -172, which gives (10, -172).
        // Smoke draws on the harbour's own chances, so it stays outside Apart and ahead of Skip.
        var (x, y, scale, hue) = kind switch
        {
            0 => (10f, -172f, 0.8f, (Hue)"#a8a8b8"),
            1 => (-8f, -196f, 0.95f, (Hue)"#8c8c9c"),
            _ => (6f, -150f, 0.6f, (Hue)"#d8d4dc"),
        };
        b.Smoke(x, y, scale, hue);
        b.Skip(taken[kind]);
    }

    /// <summary>A two-funnelled passenger steamer with a white deckhouse.</summary>
    static void Liner(LandBrush b)
    {
        b.Line("M-200 -64 L-130 -190 L130 -206 L214 -76", Hull, 1.2f);
        b.Beam("M-130 -60 V-196 M130 -60 V-212", LandBrush.Wood, 4);
        // The top of each funnel is shifted 6 units left of its foot, which gives the rake; the
        // dark band covers the upper 14 units.
        foreach (float x in (float[])[-40, 16])
            b.Drum(Form.Polygon((x - 14, -100), (x - 20, -172), (x + 8, -172), (x + 14, -100)), Ochre,
                () => b.Fill(Form.Box(x - 22, -174, 40, 16), Hull));
        // The order hides the joints: the deckhouse covers the funnels' feet at -100, and the
        // hull, from -62 down, covers the foot of the deckhouse and of the masts.
        b.Face("M-104 -56 V-90 H-76 V-116 H74 V-90 H98 V-56Z", Whitewash);
        b.Panes(-66, -109, 9, 1, 15, "#68a8d0", 1);
        b.Panes(-94, -82, 12, 1, 16, LandBrush.Lamplight);
        b.Railing(-196, 190, -60, 11, Whitewash);
        b.Plated("M-204 -62 H110 L218 -78 L186 0 H-172 Q-204 -24 -204 -62Z", Hull, 20);
        b.Fill("M-186 -14 H192 L186 0 H-172Z", Red);
        foreach (float x in LandBrush.Every(30, -160, 160))
            b.Fill(Form.Circle(x, -42, 4), Whitewash, 0.6f);
    }

    /// <summary>A long, low tramp steamer: one tall funnel amidships, derricks over its hatches and a black hull.</summary>
    static void Freighter(LandBrush b)
    {
        Hue black = "#2c2c3c", rust = "#b0583c";
        b.Line("M-236 -40 L-150 -206 L-20 -236 M40 -236 L168 -200 L250 -52", Hull, 1.2f);
        b.Beam("M-150 -40 V-212 M168 -40 V-206", LandBrush.Wood, 5);
        // The sign turns each derrick inwards, from -150 to -80 and from 168 to 98. The thin line
        // from higher up the mast meets the boom at its outer end and holds it.
        foreach (var (mast, way) in (ReadOnlySpan<(float, int)>)[(-150, 1), (168, -1)])
        {
            b.Line($"M{mast} -150 L{mast + way * 70} -76", LandBrush.Wood, 3.4f);
            b.Line($"M{mast} -190 L{mast + way * 70} -76", Hull, 1);
        }
        foreach (float x in (float[])[-200, -110, 110, 196])
            b.Face(Form.Box(x - 26, -52, 52, 12, 2), "#7c6c5c", light: 0.3f);
        b.Face("M-40 -42 V-104 H-30 V-128 H34 V-104 H48 V-42Z", "#e8dcc4");
        b.Panes(-24, -121, 4, 1, 14, "#68a8d0", 1);
        b.Panes(-32, -96, 5, 1, 15, LandBrush.Lamplight);
        b.Drum(Form.Polygon((-22, -128), (-26, -196), (10, -196), (6, -128)), black, () => b.Fill(Form.Box(-28, -178, 40, 16), rust));
        b.Railing(-232, -60, -42, 9, "#e8dcc4");
        b.Railing(60, 236, -42, 9, "#e8dcc4");
        b.Plated("M-250 -44 Q-246 -22 -226 0 H214 L256 -50 L210 -42 H70 V-48 H-70 V-42Z", black, 22);
        b.Fill("M-236 -12 H224 L214 0 H-226Z", rust);
        b.Line("M-232 -30 H240", Whitewash, 1.6f, -0.2f);
    }

    /// <summary>A steam schooner: a slim white hull with a clipper bow, two raked masts with furled sails and a thin funnel between.</summary>
    static void Schooner(LandBrush b)
    {
        Hue canvas = "#f4ecd8";
        b.Line("M-210 -40 L-90 -268 L60 -290 L236 -48 M-90 -268 L-214 -34 M60 -290 L190 -44", Hull, 1.1f);
        // All parts hang on the mast's foot and top, so a mast can be moved by changing its pair.
        // Each furled sail is centred on its spar: the lower one runs from foot + 2 to foot - 104,
        // and its sail sits at foot - 50.
        foreach (var (foot, top) in (ReadOnlySpan<(float, float)>)[(-96, -270), (52, -292)])
        {
            b.Beam($"M{foot} -36 L{foot + 6} {top}", LandBrush.Wood, 5);
            b.Beam($"M{foot + 2} -76 L{foot - 104} -58", LandBrush.Wood, 4);
            b.Face(LandBrush.Lens(foot - 50, -72, 56, 9, 5), canvas, light: 0.2f, rim: 1.4f);
            b.Beam($"M{foot + 5} {top + 96} L{foot - 70} {top + 118}", LandBrush.Wood, 3);
            b.Face(LandBrush.Lens(foot - 32, top + 112, 38, 6, 4), canvas, light: 0.2f, rim: 1.2f);
        }
        b.Beam("M196 -52 L284 -82", LandBrush.Wood, 4);
        b.Drum(Form.Polygon((-4, -60), (-2, -150), (14, -150), (16, -60)), "#e0b060", () => b.Fill(Form.Box(-4, -154, 20, 10), Hull));
        b.Face("M-40 -40 V-64 H40 V-40Z", "#b88c5c");
        b.Panes(-32, -60, 5, 1, 14, LandBrush.Lamplight);
        b.Railing(-196, 200, -40, 8, Whitewash);
        b.Plated("M-214 -44 Q-206 -16 -180 0 H176 Q214 -18 246 -58 L200 -44Z", "#2c6c64", 18);
        b.Fill("M-196 -12 H200 L186 0 H-180Z", Whitewash);
        b.Line("M-206 -32 H226", "#f0c050", 2.4f);
    }

    /// <summary>The harbour's cranes, each of its own build, so that no two along the quays are alike.</summary>
    static void Crane(LandBrush b, int kind)
    {
        // Kinds 0 and 2 share one builder but face opposite ways, which also keeps the names of
        // their loads apart. Any number from 3 up becomes sheerlegs.
        switch (kind)
        {
            case 0:
                JibCrane(b, Ochre, 170, -1);
                break;
            case 1:
                Hammerhead(b);
                break;
            case 2:
                JibCrane(b, "#c8643c", 140, 1);
                break;
            default:
                Sheerlegs(b);
                break;
        }
    }

    /// <summary>A lattice tower with a cab and a long jib raised over the water on the given side.</summary>
    static void JibCrane(LandBrush b, Hue hue, float tower, int way)
    {
        // Up is negative: a tower of 170 puts the jib's tip at -360, and way, -1 or 1, puts it 214
        // units to the left or right.
        float tip = -tower - 190, reach = way * 214;
        b.Lattice(0, 0, 100, 52, tower, hue, 7);
        b.Line($"M{reach} {tip} L{-way * 24} {-tower - 136} L{-way * 70} {-tower - 40} M{-way * 24} {-tower - 136} L{-way * 10} {-tower - 50}", Hull, 2.2f);
        b.Girder(way * 20, -tower - 26, reach, tip, 20, hue, 5);
        b.Plated($"M{-way * 42} {-tower + 2} V{-tower - 44} L{-way * 28} {-tower - 60} H{way * 50} V{-tower + 2}Z", Red, 20);
        // Box takes a left edge, so mirroring needs two numbers: the counterweight spans -84 to
        // -50 or 50 to 84, on the side away from the jib. The cab's panes below are mirrored by
        // hand in the same way.
        b.Stonework(Form.Box(way > 0 ? -84 : 50, -tower - 42, 34, 38), LandBrush.Stone);
        b.Panes(way > 0 ? 8 : -30, -tower - 46, 2, 1, 24, "#c8ecf8", 1);
        // The load hangs from the jib's tip, so the drawing inside starts at the rope's upper end.
        // The side is part of the name because barrels hang on one crane and a crate on the other.
        b.Swaying($"load{(way > 0 ? 1 : 0)}", reach, tip, new(-34, -8, 34, 186), 4, 4.4f, load =>
        {
            load.Line("M0 0 V104 L-21 134 M0 104 L21 134", Hull, 1.8f);
            load.Face(Form.Circle(0, 100, 6), Red);
            if (way > 0)
            {
                load.Barrel(-14, 186, 40, LandBrush.Wood);
                load.Barrel(14, 186, 40, "#7c5c44");
            }
            else
                load.Crate(0, 180, 46, "#c89c64");
        });
    }

    /// <summary>A tall square tower with a level jib across its top: a long arm over the water and a counterweight behind.</summary>
    static void Hammerhead(LandBrush b)
    {
        Hue teal = "#3c8c8c";
        b.Lattice(0, 0, 70, 46, 280, teal, 6);
        b.Girder(-250, -292, 110, -292, 26, teal, 5);
        b.Line("M-250 -306 L0 -360 L110 -306 M0 -360 V-300", Hull, 2);
        b.Stonework(Form.Box(70, -330, 46, 52), LandBrush.Stone, 14);
        b.Plated("M-30 -262 V-300 H30 V-262Z", Red, 16);
        b.Panes(-22, -294, 2, 1, 22, "#c8ecf8", 1);
        // The trolley, whose middle is -190 + 15 = -175, has to stay over the load, which hangs at
        // -175.
        b.Face(Form.Box(-190, -312, 30, 14), Hull);
        b.Swaying("load-hammerhead", -175, -300, new(-34, -8, 34, 150), 3, 5.2f, load =>
        {
            load.Line("M-6 0 V92 M6 0 V92 M0 92 L-26 118 M0 92 L26 118", Hull, 1.6f);
            load.Face(Form.Box(-30, 116, 60, 28, 3), "#5c8cb4");
            load.Line("M-30 130 H30", Whitewash, 2);
        });
    }

    /// <summary>Sheerlegs: two long spars leaning out over the quay's edge, held back by a stay, with a block and hook.</summary>
    static void Sheerlegs(LandBrush b)
    {
        // The stay is painted first, so that the spars cover its upper end and the winch house its
        // lower one at (120, -8).
        b.Line("M-150 -270 L120 -8", Hull, 2.4f);
        b.Beam("M-40 0 L-150 -270 M40 0 L-144 -266", LandBrush.Wood, 9);
        b.Beam("M-60 -50 H60", LandBrush.Wood, 6);
        // The cog turns at (100, -20), the middle of the winch house, and is painted within it.
        b.Drum(Form.Box(70, -40, 60, 40, 4), "#8c7c6c", () => b.Turning("winch-sheerlegs", 100, -20, 16, 30, winch => winch.Cog(14, 8, Palette.Brass)));
        b.Swaying("load-sheerlegs", -150, -266, new(-40, -8, 40, 170), 5, 3.8f, load =>
        {
            load.Line("M0 0 V80", Hull, 1.8f);
            load.Face(Form.Box(-6, 78, 12, 18, 3), Ochre);
            load.Line("M0 96 Q-10 110 0 118 Q8 122 10 112", LandBrush.Metal, 3);
            load.Line("M4 116 L-30 136 M4 116 L38 136", Hull, 1.4f);
            load.Face("M-40 136 H44 L36 168 H-32Z", "#a8885c");
        });
    }
}
