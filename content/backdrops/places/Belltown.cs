/*
 * Paints level 13 through the six layer methods that Landscape.PaintLayer picks from, each call
 * with a new brush. Later paint covers earlier, so the order of calls decides what stands in
 * front, and b.Distance has to be set before the things it applies to. TownHouse and ClockTower
 * draw around their own foot at (0, 0), with y negative upwards, once the pen has been moved
 * there.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A shelled town at sundown. Its clock has stopped, but the wind still swings its bell.</summary>
sealed class Belltown() : Landscape(13, new("#ffc890", "#e4c8d0", "#301c44", "#bc7c88", "#8ca0a4", 1))
{
    static readonly Hue Sandstone = "#dcbc94", Copper = "#48a494", Hollow = "#402c44", Fire = "#ff7c2c", FireCore = "#ffe890";
    static readonly Hue[] Fronts = ["#e8c890", "#d88c74", "#94b4ac", "#c8a4b4", "#ecdcc0"];

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#1c1c44", "#44407c", "#845c94", "#d07c8c", "#ffa47c", "#ffd494");
        b.Stars(-700, 500);
        b.Mackerel(500, -1120, 2900, 700, "#f09c94", "#64508c", -10);
        b.CloudTower(-1380, -330, 1000, 1050, "#e8988c", "#6c4c7c", "#845884");
        // The sun is right of the middle, as the light's Side of 1 says. The rays share its
        // centre, so move both together.
        b.Sun(300, -330, 62, "#fff4d0", "#ff9c68");
        b.Rays(300, -330, 900, "#30ffd8a8");
        b.Streaks(-540, -380, 16, "#a0905c8c", "#d0ffb48c");
        b.DriftingClouds("#ffc4a0", "#a86c94", "#785484");
        b.Flock(-210, -500, 1.3f, "#402c54");
    }

    protected override void Far(LandBrush b)
    {
        // This replaces the layer's own 0.6. The skyline is painted first and counts as farther
        // off than the domed towers, which get 0.56.
        b.Distance = 0.68f;
        b.Skyline(-200, 110, "#785c8c", LandBrush.Lamplight, 0);
        b.Distance = 0.56f;
        foreach (float x in (float[])[-1200, -400, 560, 1350])
        {
            b.Drum(Form.Box(x - 44, -330, 88, 170), "#946c8c");
            b.Drum(LandBrush.Arch(x, -328, 96, 66) + LandBrush.Taper(x, -380, 18, 0, 50), Copper);
            b.Panes(x - 32, -316, 5, 1, 14, LandBrush.Lamplight);
            b.Smoke(x + 170, -250, 1.4f, Hollow);
        }
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.32f;
        // No house is centred from -130 to 10, which leaves room for the clock tower at -60.
        foreach (float x in LandBrush.Every(104).Where(x => Math.Abs(x + 60) > 70))
            TownHouse(b, x, -140, b.Any(0.9f, 1.05f), b.Pick(2, 2, 3), b.Odds(0.45f));
        foreach (float x in (float[])[-1100, -370, 420, 1200])
        {
            b.Smoke(x, -200, 1.1f, Hollow);
            b.Flame(x, -176, 1.1f, Fire, FireCore);
            Rubble(b, x, -144, 84);
        }
        // A shorter distance than the houses' 0.32 keeps the tower clearer of haze. The hills come
        // last, at about -146, to cover the feet that stand at -140.
        b.Distance = 0.1f;
        using (b.At(-60, -140))
            ClockTower(b);
        b.Distance = 0.3f;
        b.Hills(-146, 4, 200, "#8c8088");
    }

    protected override void Middle(LandBrush b)
    {
        // The gap from -780 to 760 keeps these larger houses from hiding the clock tower.
        foreach (float x in (float[])[-1700, -1560, -1130, -990, -780, 760, 1020, 1160, 1620])
            TownHouse(b, x, -96, 1.36f, b.Pick(3, 4), b.Odds(0.7f));
        b.Hills(-100, 4, 300, "#8c8088");
        foreach (float x in b.Across(330))
            Rubble(b, x, -92, b.Any(50, 80));
    }

    protected override void Near(LandBrush b)
    {
        b.Hills(-56, 3, 300, "#8c8088");
        foreach (float x in b.Across(620))
        {
            b.Stonework(Form.Polygon([(x, -40), .. b.Jagged(0.2f, 3, (x, -100), (x + 60, -116), (x + 170, -50)), (x + 170, -40)]),
                LandBrush.Brick, 20);
            Rubble(b, x + 190, -44, 50);
            b.Sandbags(x + 300, -44, 4, 3);
        }
        foreach (float x in (float[])[-1300, -520, 480, 1340])
        {
            using (b.At(x, -48, 1, b.Around(7)))
                b.LampPost(0, 0, 250, LandBrush.Lamplight);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Paving("#b0a49c", "#74545c");
        foreach (float x in b.Across(90))
            b.Rock(x, b.Any(-40, -24), b.Any(3, 8), b.Pick(LandBrush.Brick, Sandstone));
    }

    static void Rubble(LandBrush b, float x, float y, float size)
    {
        b.Beam(LandBrush.Stroke(x, y - 8, x + b.Around(size), y - size * 0.9f), LandBrush.Bark, 6);
        // This heaps a mound: as i goes from 0 to 15, the spread grows from 0.2 to about 1.03 of
        // the size, while the height falls from 0.4 of it to 0. The beam is painted first, so the
        // rocks bury its lower end.
        for (int i = 0; i < 16; i++)
            b.Rock(x + b.Around(size * (0.2f + i / 18f)), y - size * 0.4f * (1 - i / 15f), size * b.Any(0.16f, 0.3f),
                b.Pick(LandBrush.Brick, Sandstone, LandBrush.Stone));
    }

    static void TownHouse(LandBrush b, float x, float y, float scale, int storeys, bool ruined)
    {
        const float Storey = 46;
        float eaves = -storeys * Storey - 14;
        Hue front = b.Pick(Fronts);
        using var place = b.Pen.At(x, y, 0, scale, scale);
        Form gable = b.Pick<Form>(
            "M-50 2 V-14 H-36 V-30 H-22 V-46 H-9 V-62 H9 V-46 H22 V-30 H36 V-14 H50 V2Z",
            "M-50 2 V-8 Q-24 -12 -22 -42 Q0 -72 22 -42 Q24 -12 50 -8 V2Z",
            "M-54 2 L0 -62 L54 2Z");
        // The box goes 10 below the ground, and the gable reaches 2 below the eaves, so the two
        // join without a seam.
        Form body = Form.Box(-50, eaves, 100, 10 - eaves) + gable.Moved(0, eaves);
        if (ruined)
        {
            // The beams are painted before the body and so show only where it is torn away. The
            // side picks the corner that is lost: with side 1 and two storeys (eaves at -106), the
            // torn edge runs roughly from (-22, -176) by (6, -96) to (56, -22).
            int side = b.Pick(-1, 1);
            b.Beam($"M0 {eaves} H{side * 48} M0 {eaves + Storey} H{side * 54} M{side * 42} {eaves + 70} V{eaves} L{side * 8} {eaves - 44}",
                Hollow, 4);
            body -= Form.Polygon([.. b.Jagged(0.26f, 3, (-side * 22, eaves - 70), (side * 6, eaves + 10), (side * 56, eaves + 84)),
                (side * 70, eaves - 70)]);
        }
        b.Face(body, front, () =>
        {
            for (int patch = 0; patch < 3; patch++)
                b.Masonry(Form.Box(b.Any(-56, 30), b.Any(eaves, -20), 26, 14), LandBrush.Brick, 9, 5);
            b.Fill(Form.Circle(0, eaves - 22, 7), Hollow, -0.6f);
            for (int storey = 0; storey < storeys; storey++)
            {
                b.Beam(LandBrush.Stroke(-50, eaves + storey * Storey, 50, eaves + storey * Storey), front, 3.4f);
                foreach (float across in (float[])[-29, 0, 29])
                {
                    // Storeys count from the eaves down: a house of two has its sills at -69 and
                    // -23.
                    float sill = eaves + storey * Storey + 37;
                    if (!ruined && b.Odds(0.3f))
                        b.Pane(across, sill, 14, 26, LandBrush.Lamplight);
                    else
                        b.Fill(LandBrush.Arch(across, sill, 15, 27), Hollow, -0.6f);
                }
            }
        }, -0.15f);
    }

    static void ClockTower(LandBrush b)
    {
        const float Dial = -208;
        Form breach = Form.Polygon(b.Jagged(0.25f, 3, (60, -150), (22, -118), (34, -84), (60, -62)));
        // Painted before the wall, so that the breach looks into a dark inside.
        b.Fill(Form.Box(10, -150, 30, 90), Hollow, -0.8f);
        b.Stonework(LandBrush.Taper(0, 10, 112, 96, 176) - breach, Sandstone, 20);
        b.Pane(-4, 0, 44, 70, "#e89c58", pointed: true);
        b.Pane(-12, -96, 14, 38, LandBrush.Lamplight, pointed: true);
        b.Stonework(Form.Box(-58, -262, 116, 106), Sandstone, 20, 0.1f);
        b.Stonework(Form.Box(-46, -340, 92, 80) - LandBrush.Arch(0, -266, 56, 64), Sandstone);
        // The ledges cover the joints: -160 that of shaft and clock stage, -268 that of clock
        // stage and belfry, -346 that of belfry and dome.
        foreach (var (y, half) in (ReadOnlySpan<(float, float)>)[(-160, 64), (-268, 66), (-346, 55)])
            b.Face(Form.Box(-half, y, half * 2, 10, 2), Sandstone, light: 0.25f);
        b.StoneDrum("M-52 -346 Q-56 -378 -22 -392 Q-4 -400 0 -432 Q4 -400 22 -392 Q56 -378 52 -346Z", Copper, 12);
        foreach (float x in (float[])[-58, 58])
            b.Face(LandBrush.Taper(x, -268, 14, 0, 46), Copper);
        b.Shine(0, Dial, 110, 110, LandBrush.Lamplight.Alpha(0.5f));
        b.Wash(Form.Circle(0, Dial, 42), "#fff8dc", "#ffd890");
        b.Beam(Form.Circle(0, Dial, 44), Palette.Brass, 7);
        // Here hour is an angle in degrees: the marks are 30 apart, and those at 0, 90, 180 and
        // 270 are thicker.
        foreach (float hour in LandBrush.Every(30, 0, 330))
        {
            using (b.At(0, Dial, 1, hour))
                b.Line("M0 -29 V-36", Hollow, hour % 90 == 0 ? 4 : 2);
        }
        // The clock says ten past eight: 10 minutes are 60 degrees, and 8 1/6 hours of 30 degrees
        // each are 245. Scaling only the height shortens the hour hand without thinning it.
        foreach (var (degrees, length) in (ReadOnlySpan<(float, float)>)[(60, 1), (245, 0.7f)])
        {
            using (b.Pen.At(0, Dial, degrees, 1, length))
                b.Fill("M-3.5 4 L0 -35 L3.5 4 L0 10Z", Hollow);
        }
        b.Line(Form.Polyline(b.Jagged(0.3f, 2, (24, Dial + 33), (4, Dial + 12))), Hollow.Alpha(0.6f), 1.2f);
        b.Bell(0, -326, 1);
    }
}
