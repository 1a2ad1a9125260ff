/*
 * Paints a wide valley landscape, warm on the left and moonlit on the right, from strokes shared
 * through VistaBrush. DrawSky, DrawClouds and DrawLand each paint one layer, so they can be baked
 * separately, and DrawWhole stacks them in that order for a single picture. DrawLand works from
 * the far mountains to the foreground, each part covering the foot of the one behind, so its calls
 * must keep their order. Coordinates are those of the whole scene, except inside an ink.At scope,
 * where they are relative to the object's own foot or centre.
 */
using static Quellmark.Content.Menu.VistaBrush;

namespace Quellmark.Content.Menu;

/// <summary>The valley of the old war: the Kodriks' hill in the last sun, the Morraks' keep under the moon.</summary>
static class ValeVista
{
    static readonly Hue Plum = "#2a1a44";

    public static void DrawWhole(Ink ink)
    {
        DrawSky(ink);
        DrawClouds(ink);
        DrawLand(ink);
    }

    public static void DrawSky(Ink ink)
    {
        Sky(ink, "#ffb866", "#191844", "#33286c", "#74408a", "#d8647c", "#ffa873");
        ink.Glow(520, 408, 190, Palette.WarmLight);
        ink.Fill(Form.Circle(520, 408, 54), "#fff1c2");
        Moon(ink, 1170, 215, 74);
    }

    public static void DrawClouds(Ink ink) => Clouds(ink, 4, "#47357f", "#c9608a", "#ffb08c");

    /// <summary>
    /// Nothing here paints a sky, so the area above the ridges is left as it was for the layers
    /// beneath.
    /// </summary>
    public static void DrawLand(Ink ink)
    {
        Mountains(ink, 8, 470, 150, "#8a5296", "#ffb59a", "#d9808e");
        Mountains(ink, 21, 505, 110, "#664488", "#e88c92", "#a5628e");
        Valley(ink);
        Crag(ink);
        Hill(ink);
        Foreground(ink);
    }

    static void Valley(Ink ink)
    {
        Land(ink, "M0,500 Q300,470 560,498 Q760,480 960,500 Q1200,470 1440,495 V720 H0 Z", "#76508c", "#2f2a5e", "#b9739a");
        ink.Gradient("M610,494 Q560,506 640,516 Q700,526 590,542 Q480,562 560,620 H930 Q690,575 770,546 Q830,520 680,509 Q610,502 634,493 Z",
            "#ffe0a0", "#f08c86", "#8e5aa0");
        ink.Line("M640,536 H700 M590,556 H660 M676,548 H716 M700,522 H730", Palette.Cream.Alpha(0.7f), 2);
        // The fixed seed yields the same forest on every run. One more draw from it inside the
        // loop would move every later tree.
        var chance = new Random(2);
        for (int i = 0; i < 130; i++)
        {
            // Later trees stand lower and are larger and darker, so nearer ones cover farther
            // ones: from size 20 at y 498 to about 59 at y 575.
            float y = 498 + i * 0.6f, x = chance.Between(380, 1100);
            // Trees too close to x 670 are skipped to keep the water in view. The clearing widens
            // from 70 to about 225 on either side as the trees come nearer.
            if (MathF.Abs(x - 670) > 70 + i * 1.2f)
                Fir(ink, x, y, 20 + i * 0.3f, ((Hue)"#684887").Mix("#35295f", i / 130f));
        }
        Mist(ink, 900, 540, 330, ((Hue)"#c7a0d8").Alpha(0.5f));
    }

    static void Crag(Ink ink)
    {
        // The keep is painted before the rock, whose upper edge then covers the foot of its walls.
        using (ink.At(1130, 408))
            Keep(ink);
        Form crag = "M880,620 L930,540 L965,528 L985,470 L1020,452 L1030,404 L1230,398 L1256,440 L1310,452 L1350,420 L1440,440 V720 H880 Z";
        Land(ink, crag, "#3b2e6e", "#211a48", "#6f7cc0");
        ink.Fill("M1030,406 L1062,406 L1048,470 L1010,490 L996,560 L940,600 L966,530 L987,471 L1021,453 Z", ((Hue)"#a0659c").Alpha(0.35f));
        ink.Fill("M1150,404 L1180,470 L1160,540 L1210,480 L1200,404 Z M1290,452 L1300,530 L1330,470 Z", Plum.Alpha(0.5f));
        ink.Line("M1120,408 L1086,438 L1140,462 L1066,500 L1110,530 L1010,585", ((Hue)"#7c86c8").Alpha(0.5f), 4);
        // The lights hang 8 above the first four bends of the path drawn just before, so the two
        // lists must change together.
        foreach (var (x, y) in new[] { (1086f, 430f), (1140f, 454f), (1066f, 492f), (1110f, 522f) })
            Window(ink, x, y, 3.5f, Palette.Cyan);
        DeadTree(ink, 1284, 450, 0.7f, "#2b2258");
        // The tilt is derived from x to vary without another column: 1010 gives 5 degrees, 975
        // gives 0 and 1262 gives -13.
        foreach (var (x, y, size) in new[] { (1010f, 290f, 1f), (975f, 322f, 0.7f), (1262f, 262f, 0.9f), (1218f, 176f, 0.7f),
            (940f, 296f, 0.55f) })
        {
            using Ink.Scope at = ink.At(x, y, x % 30 - 15, size);
            ink.Fill("M0,-3 L3,-7 L4,-2 Q12,-12 24,-6 Q17,-4 16,2 Q10,-1 8,5 Q3,3 0,9 "
                + "Q-3,3 -8,5 Q-10,-1 -16,2 Q-17,-4 -24,-6 Q-12,-12 -4,-2 L-3,-7 Z", Plum);
        }
        Mist(ink, 1180, 560, 330, Palette.Cyan.Alpha(0.22f));
    }

    static void Keep(Ink ink)
    {
        Hue stone = "#30265f";
        ink.Fill(Form.Box(-88, -56, 180, 60), stone);
        for (int i = 0; i < 10; i++)
            ink.Fill(Form.Polygon((-86 + i * 18, -55), (-80 + i * 18, -70), (-74 + i * 18, -55)), stone);
        // Towers lean outwards in proportion to their distance from the middle, about -3 degrees
        // at -84 and 3 at 90. The tallest comes last and stands in front of the others.
        foreach (var (x, height, half) in new[] { (-42f, 118f, 14f), (52f, 132f, 14f), (-84f, 76f, 13f), (90f, 84f, 12f), (4f, 168f, 22f) })
        {
            using Ink.Scope at = ink.At(x, 0, x * 0.035f);
            Form tower = Form.Polygon((-half - 3, 4), (-half, -height), (-half - 7, -height - 5), (-half * 0.4f, -height - half * 1.9f),
                (2, -height - half * 4.4f), (half * 0.45f, -height - half * 1.9f), (half + 7, -height - 5), (half, -height), (half + 3, 4));
            ink.Gradient(tower, "#241c50", stone);
            // Subtracting a copy moved 3 to the left leaves a thin lit strip along the right-hand
            // edges.
            ink.Fill(tower - tower.Moved(-3, 0), ((Hue)"#8fd8e0").Alpha(0.55f));
            Window(ink, 0, -height + 18, half * 0.42f, Palette.Cyan);
        }
        ink.Glow(0, -14, 56, Palette.Cyan.Alpha(0.55f));
        ink.Gradient("M-13,0 V-22 Q-10,-36 0,-42 Q10,-36 13,-22 V0 Z", "#3fb4bc", Palette.Cyan);
        ink.Line("M-6,0 V-36 M0,0 V-41 M6,0 V-36 M-13,-20 H13", stone, 2);
    }

    static void Hill(Ink ink)
    {
        Land(ink, "M0,400 Q90,360 200,392 Q330,440 420,520 V720 H0 Z", "#5d6a72", "#3a4260", "#c9a37c");
        // The windmill stands on the far slope, so it is painted between the two stretches of
        // land.
        Windmill(ink, 140, 384);
        Land(ink, "M0,470 Q130,470 210,428 Q310,384 400,440 Q480,500 580,620 V720 H0 Z", "#668558", "#27424e", "#ecc977");
        ink.Line("M306,424 Q370,456 320,484 Q250,520 380,548 Q460,566 470,610", ((Hue)"#e3b57c").Alpha(0.55f), 9);
        Watchtower(ink, 300, 422);
        foreach (var (x, y, scale) in new[] { (205f, 478f, 0.8f), (408f, 506f, 0.85f), (110f, 520f, 1f), (262f, 556f, 1.05f) })
            Burrow(ink, x, y, scale);
        foreach (var (x, y, size) in new[] { (372f, 432f, 17f), (236f, 424f, 14f), (40f, 478f, 24f), (470f, 540f, 20f), (176f, 552f, 19f) })
        {
            ink.Line(Form.Polyline((x, y), (x, y - size)), "#4a3040", size * 0.25f);
            // The trunk is as tall as size, and the crown starts at about half that height, hiding
            // its top. For size 20 the tree is 50 high.
            Form crown = Form.Circle(x, y - size * 1.7f, size * 0.8f) + Form.Oval(x, y - size * 1.15f, size * 1.15f, size * 0.62f);
            ink.Solid(crown, "#47765a", 0, highlight: "#d3c070");
        }
    }

    static void Windmill(Ink ink, float x, float y)
    {
        using Ink.Scope at = ink.At(x, y);
        ink.Solid("M-22,4 L-14,-66 H14 L22,4 Z", "#c39a94", 0);
        ink.Solid("M-19,-64 Q0,-100 19,-64 Z", "#3d6f80", 0);
        Window(ink, 0, -24, 6, Palette.WarmLight);
        // Four sails a quarter turn apart share the hub at (3, -68); the 24 degrees keep them from
        // standing as an upright cross.
        for (int sail = 0; sail < 4; sail++)
        {
            using Ink.Scope turned = ink.At(3, -68, 24 + sail * 90);
            ink.Fill(Form.Box(1, -62, 14, 48), "#efc8a8");
            ink.Line("M0,0 V-64 M0,-26 H15 M0,-38 H15 M0,-50 H15", "#5a3850", 2);
        }
    }

    static void Watchtower(Ink ink, float x, float y)
    {
        using Ink.Scope at = ink.At(x, y);
        ink.Solid("M-34,4 L-28,-84 H28 L34,4 Q0,10 -34,4 Z", "#dcae8e", 0, () =>
        {
            // The remainder scatters the bricks without chance: offsets run 0, 23, 46, 17, 40 and
            // so on, each 6.5 lower than the last.
            for (int i = 0; i < 12; i++)
                ink.Fill(Form.Box(-30 + i * 23 % 52, -78 + i * 6.5f, 12, 5, 2), "#bd8c80");
        });
        ink.Solid(Form.Box(-24, -122, 48, 34), Palette.Cream, 0);
        ink.Solid("M-40,-96 H40 L34,-80 H-34 Z", Palette.Timber, 0);
        // The pole and flag come before the roof, whose peak at -178 covers the pole's foot at
        // -170.
        ink.Line("M0,-170 V-204", Palette.Walnut, 2.5f);
        ink.Fill("M1,-204 Q14,-210 22,-202 Q30,-197 40,-202 L33,-194 L40,-186 Q28,-182 20,-188 Q12,-193 1,-188 Z", "#f7b63e");
        ink.Solid("M-40,-118 Q-10,-140 0,-178 Q10,-140 40,-118 Q0,-110 -40,-118 Z", Palette.Teal, 0);
        ink.Fill("M-11,7 V-14 Q0,-30 11,-14 V7 Z", Palette.Leather);
        Window(ink, -9, -105, 6, "#ffe9a0");
        Window(ink, 9, -105, 6, "#ffe9a0");
        Window(ink, 0, -54, 9, "#ffe9a0");
    }

    static void Burrow(Ink ink, float x, float y, float scale)
    {
        using Ink.Scope at = ink.At(x, y, 0, scale);
        // Smoke and chimney are painted first so that the thatch overlaps the chimney's base.
        Smoke(ink, 17, -56, 5, Palette.Cream);
        ink.Fill(Form.Box(12, -52, 9, 22, 2), "#96645a");
        ink.Solid("M-28,0 Q-32,-26 0,-30 Q32,-26 28,0 Q0,5 -28,0 Z", "#e2bd96", 0);
        ink.Solid("M-38,-17 Q-24,-46 0,-50 Q24,-46 38,-17 Q0,-30 -38,-17 Z", "#bd8240", 0);
        ink.Fill("M-17,2 V-11 Q-10,-22 -3,-11 V2 Z", Palette.Teal.Shade);
        Window(ink, 13, -11, 7, "#ffe9a0");
    }

    static void Foreground(Ink ink)
    {
        Form meadow = "M0,600 Q200,570 400,606 Q560,590 720,586 Q880,590 1040,606 Q1240,570 1440,596 V720 H0 Z";
        // The points run the gradient sideways, from the sunlit left to the moonlit right; the
        // strip two lines below follows the same span and lights the top 5 units of the meadow.
        ink.Gradient(meadow, (380, 0), (1100, 0), "#55803f", "#40684f", "#303a66");
        ink.Gradient(meadow, Plum.Alpha(0), Plum.Alpha(0.15f), Plum.Alpha(0.85f));
        ink.Gradient(meadow - meadow.Moved(0, 5), (380, 0), (1100, 0), "#e0d078", "#9dbb78", "#6f9cc0");
        Tufts(ink, meadow, "#93b872");
        MarkStone(ink, 720, 622);
        // The large dark trees at both edges frame the scene, and the sparks go last so that they
        // float in front of everything.
        Fir(ink, 20, 700, 420, "#1f2a3e");
        Fir(ink, 110, 730, 260, "#1a2136");
        DeadTree(ink, 1400, 716, 3.1f, "#191334");
        Sparks(ink);
    }
}
