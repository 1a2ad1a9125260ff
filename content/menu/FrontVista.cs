/*
 * Paints a still wartime valley from back to front, in fixed scene coordinates whose land runs
 * down to y 720 and across to x 1440. DrawWhole runs the three public layers in the order sky,
 * clouds, land, and DrawLand does the same with its own pieces. Nothing is kept between calls but
 * two hues, so what hides what rests on the order of the calls. Brushes such as Land, Mist and
 * Window come in through the static using.
 */
using static Quellmark.Content.Menu.VistaBrush;

namespace Quellmark.Content.Menu;

/// <summary>The same valley in the age of engines: trenches, searchlights and the Morraks' works.</summary>
static class FrontVista
{
    static readonly Hue Soot = "#1f1b3a", Works = "#2b2c56";

    public static void DrawWhole(Ink ink)
    {
        DrawSky(ink);
        DrawClouds(ink);
        DrawLand(ink);
    }

    public static void DrawSky(Ink ink)
    {
        Sky(ink, "#ff9448", "#121a38", "#22365e", "#535078", "#b8606a", "#f59a58");
        Moon(ink, 1190, 170, 56);
        // Each beam is drawn upright from its foot at the origin and turned about it. At 24
        // degrees the 560-long beam ends about 512 above its foot, near y -42, so its wide end
        // stays above y 0. The feet at y 470 are covered later by the land.
        foreach (var (x, degrees, light) in new[] { (360f, 24f, Palette.WarmLight), (190f, -9f, Palette.WarmLight),
            (1020f, -27f, Palette.Cyan) })
        {
            using Ink.Scope at = ink.At(x, 470, degrees);
            ink.Gradient(Form.Polygon((-4, 0), (-62, -560), (62, -560), (4, 0)), light.Alpha(0), light.Alpha(0.14f), light.Alpha(0.42f));
        }
    }

    public static void DrawClouds(Ink ink) => Clouds(ink, 9, "#2c3a62", "#8c5670", "#f09a70");

    public static void DrawLand(Ink ink)
    {
        // Aircraft come before the mountains, so that a ridge hides whatever dips behind it.
        Airship(ink, 965, 322, 0.8f);
        Airship(ink, 1330, 250, 0.48f);
        Biplane(ink, 420, 318, 1);
        Biplane(ink, 335, 282, 0.7f);
        Mountains(ink, 8, 470, 150, "#63527e", "#f5a078", "#bd7272");
        Mountains(ink, 21, 505, 110, "#474470", "#d0806e", "#855872");
        NoMansLand(ink);
        Factory(ink);
        Redoubt(ink);
        Foreground(ink);
    }

    static void Airship(Ink ink, float x, float y, float scale)
    {
        using Ink.Scope at = ink.At(x, y, -3, scale);
        ink.Fill("M60,0 L112,-36 L106,0 L112,34 Z", Palette.Crimson.Shade.Shade);
        ink.Solid("M-104,0 Q-84,-34 -10,-34 Q64,-32 104,0 Q64,32 -10,34 Q-84,34 -104,0 Z", "#433c74", 0,
            () => ink.Line("M-104,0 H104 M-100,0 Q0,-38 100,0 M-100,0 Q0,38 100,0", Works, 1.5f), "#8fb8d4");
        ink.Fill("M-44,30 H22 L12,48 H-36 Z", Works);
        for (int i = 0; i < 4; i++)
            Window(ink, -29 + i * 11, 40, 3.5f, Palette.Cyan);
    }

    static void Biplane(Ink ink, float x, float y, float scale)
    {
        using Ink.Scope at = ink.At(x, y, -9, scale);
        ink.Line("M-150,6 Q-90,-4 -40,0", Palette.Cream.Alpha(0.22f), 4);
        ink.Solid("M-36,-3 L-41,-17 L-31,-16 L-24,-5 L24,-8 Q32,0 24,8 Q-6,9 -36,-3 Z", "#3c8088", 0);
        // The struts come before the wings, whose thick strokes then cover the strut ends.
        ink.Line("M0,-17 L4,8 M18,-17 L20,8 M12,8 V16", Soot, 1.6f);
        ink.Line("M-6,-18 H25 M-2,7 H23", "#f0c080", 4.5f);
        ink.Fill(Form.Circle(12, 17, 4) + Form.Circle(-5, -9, 4), Soot);
        ink.Fill(Form.Oval(32, 0, 2, 15), Palette.Cream.Alpha(0.6f));
    }

    static void NoMansLand(Ink ink)
    {
        Land(ink, "M0,500 Q300,470 560,498 Q760,480 960,500 Q1200,470 1440,495 V720 H0 Z", "#644a6c", "#2a2648", "#b0747a");
        // The fixed seed gives the same scatter on each run. Craters and trees draw from one
        // sequence, so a draw added or removed in the loop shifts those that come after it.
        var chance = new Random(6);
        for (int i = 0; i < 22; i++)
        {
            // Distance follows the index: y grows from 504 to about 584 and size from 12 to about
            // 35, so later craters look nearer and lie over earlier ones.
            float x = chance.Between(440, 1020), y = 504 + i * 3.8f, size = 12 + i * 1.1f;
            ink.Fill(Form.Oval(x, y, size, size * 0.17f), "#3b3056");
            ink.Fill(Form.Oval(x, y + 1, size * 0.7f, size * 0.09f), "#e8946e");
            if (i % 2 == 0)
                DeadTree(ink, chance.Between(460, 1000), y, 0.18f + i * 0.012f, "#3d3158");
        }
        ink.Glow(580, 496, 70, Palette.Amber);
        Smoke(ink, 580, 484, 13, "#4a3a5e");
        Mist(ink, 880, 545, 330, ((Hue)"#a6e08c").Alpha(0.35f));
    }

    static void Factory(Ink ink)
    {
        // Here top is the underside of the cap, which rises 8 more. The hall drawn after the loop
        // hides the chimneys' feet at y 440.
        foreach (var (x, top) in new[] { (1086f, 280f), (1128f, 246f), (1270f, 306f) })
        {
            Smoke(ink, x, top - 8, 12, "#666a94");
            Form chimney = Form.Polygon((x - 14, 440), (x - 9, top), (x - 13, top), (x - 13, top - 8), (x + 13, top - 8), (x + 13, top),
                (x + 9, top), (x + 14, 440));
            ink.Solid(chimney, Works, 0, () => ink.Fill(Form.Box(x - 15, top + 16, 30, 10), Palette.Crimson.Shade), "#76b0c4");
        }
        Land(ink, "M1040,450 V384 L1084,356 V384 L1128,356 V384 L1172,356 V372 Q1210,312 1250,372 V392 H1330 V450 Z", Works, Soot, "#6c9cbc");
        for (int i = 0; i < 11; i++)
            Window(ink, 1060 + i * 25, 408, i % 4 == 3 ? 3 : 7, Palette.Cyan);
        ink.Line("M984,480 L998,392 L1012,480 M988,456 L1006,432 L994,418 M1008,456 L990,432", Works, 4);
        ink.Line("M986,404 H1010 M988,395 H1008", "#8fb8d4", 4);
        ink.Glow(998, 380, 64, Palette.Cyan.Alpha(0.8f));
        ink.Fill(Form.Circle(998, 380, 10), "#e0fff8");
        ink.Line("M998,380 L976,366 L968,378 L944,362 M998,380 L1014,356 L1026,362 L1040,338", Palette.Cyan, 2);
        // The rock covers the hall's foot below y 432 and the mast's feet at y 480, so both must
        // be drawn before it.
        Land(ink, "M880,620 L930,540 L960,528 L976,476 L1020,468 L1034,432 H1340 L1360,450 L1440,440 V720 H880 Z", "#33335e", Soot, "#6478b0");
        ink.Line("M1100,440 V486 H1210 V540 M1260,440 V500 H1440", "#474a7c", 12);
        // Strokes 3 long and 16 wide, on a pipe 12 wide, make the collars.
        ink.Line("M1100,460 V463 M1150,486 H1153 M1210,516 V519 M1320,500 H1323", "#6c78ac", 16);
        ink.Gradient(Form.Box(1205, 540, 10, 60), "#a6f08c", ((Hue)"#a6f08c").Alpha(0));
        Mist(ink, 1200, 572, 300, ((Hue)"#a6f08c").Alpha(0.4f));
    }

    static void Redoubt(Ink ink)
    {
        Land(ink, "M0,400 Q90,360 200,392 Q330,440 420,520 V720 H0 Z", "#585868", "#363a56", "#c08e6c");
        ink.Line("M120,382 L136,262 L152,382 M124,352 L146,326 L132,298 M148,352 L127,326 M136,262 L60,384 M118,280 H154", "#3a3450", 2.5f);
        Window(ink, 136, 258, 4, "#ff8a66");
        Land(ink, "M0,470 Q130,470 210,428 Q310,400 400,440 Q480,500 580,620 V720 H0 Z", "#727448", "#2e3844", "#e8b468");
        // Barrel, dome and walls go on in that order: the dome hides the barrel's root, and the
        // walls hide the dome's foot between y 374 and 380.
        ink.Line("M326,372 L398,342", Palette.Iron, 11);
        ink.Line("M394,344 L402,340", Palette.Brass, 14);
        ink.Line("M262,366 V296", Palette.Walnut, 2.5f);
        ink.Fill("M263,296 Q276,290 284,298 Q292,303 302,298 L295,306 L302,314 Q290,318 282,312 Q274,307 263,312 Z", "#f7b63e");
        ink.Solid("M268,380 Q270,346 304,346 Q338,346 340,380 Z", Palette.Teal, 0);
        ink.Solid("M232,434 L244,384 Q246,374 258,374 H350 Q362,374 364,384 L378,436 Z", "#c3a088", 0);
        ink.Glow(310, 396, 60, Palette.WarmLight.Alpha(0.5f));
        ink.Line("M274,396 H300 M318,396 H344", "#ffe9a0", 7);
        Sandbags(ink, 222, 440, 9, 0.6f, 0);
        Sandbags(ink, 300, 520, 8, 0.75f, 0);
        foreach (var (x, y) in new[] { (150f, 510f), (226f, 546f), (70f, 548f) })
        {
            using Ink.Scope at = ink.At(x, y);
            ink.Solid("M-40,0 L-16,-36 H18 L42,0 Z", "#c9ac80", 0);
            ink.Glow(18, -10, 34, Palette.WarmLight.Alpha(0.6f));
            ink.Fill("M6,0 L18,-28 L30,0 Z", "#ffe090");
        }
    }

    /// <summary>
    /// A pile of three rows with its lower left corner at x, y. Bags are 32 wide at steps of 31,
    /// and rows 15 high at steps of 12, so neighbours overlap and leave no gaps. A count of 9 gives
    /// rows of 9, 8 and 7, each shifted by half a step; a row whose number falls to zero or below
    /// is left out.
    /// </summary>
    static void Sandbags(Ink ink, float x, float y, int count, float scale, float outline)
    {
        using Ink.Scope at = ink.At(x, y, 0, scale);
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < count - row; i++)
                ink.Solid(Form.Box((i + row * 0.5f) * 31, -15 - row * 12, 32, 15, 7),
                    ((Hue)"#b8986a").Mix("#80705c", (i + row) % 3 * 0.25f), outline);
        }
    }

    static void Foreground(Ink ink)
    {
        Form field = "M0,600 Q200,570 400,606 Q560,590 720,586 Q880,590 1040,606 Q1240,570 1440,596 V720 H0 Z";
        ink.Gradient(field, (380, 0), (1100, 0), "#7a6240", "#5c4c4c", "#343458");
        ink.Gradient(field, Soot.Alpha(0), Soot.Alpha(0.15f), Soot.Alpha(0.85f));
        // Taking away the same shape moved 5 down leaves a thin lit strip along the field's upper
        // edge. Its hues run between the same x 380 and 1100 as the ground's, so the warm and cold
        // sides agree.
        ink.Gradient(field - field.Moved(0, 5), (380, 0), (1100, 0), "#e8b468", "#b09478", "#6f9cc0");
        Tufts(ink, field, "#a09860");
        MarkStone(ink, 720, 622);
        Sandbags(ink, -20, 690, 6, 1.7f, 1.6f);
        // Overlapping ovals, 22 apart and each 2 higher, read as one coil of wire; the stakes go
        // over it.
        for (int i = 0; i < 16; i++)
            ink.Line(Form.Oval(1130 + i * 22, 668 - i * 2, 24, 32), "#14122a", 2.5f);
        ink.Line("M1150,724 L1210,610 M1210,724 L1146,620 M1350,724 L1420,570 M1430,724 L1340,590", "#14122a", 11);
        Sparks(ink);
    }
}
