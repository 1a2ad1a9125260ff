/*
 * Paints a battlefield at dusk by overriding the painting steps of Landscape, from contrails and
 * balloons down to the trench and its flowers. Hills and WithRise supply height functions that set
 * trees, craters, ruins and wire on the ground at a given x. Crater and BrokenMill are static
 * helpers that draw with the brush alone. Order matters most in BrokenMill, where timbers, clipped
 * tower, fire and sails are stacked so that the gap in the wall shows what lies behind it.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Clover Meadow an age later: trenches, wire, and the old mill with its cap shot away.</summary>
sealed class WireFields() : Landscape(11, new("#ffc880", "#e0d8d8", "#202440", "#94849c", "#88a0a0", -1))
{
    static readonly Hue Mud = "#7c6850", Scrub = "#6c8458", Charred = "#4c3c3c", Fire = "#ff7c2c", FireCore = "#ffe890";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#10182c", "#28405c", "#546884", "#c08c7c", "#ffa058", "#f85c38");
        b.Sun(-400, -290, 52, "#fff0c0", "#ff9850");
        b.Streaks(-860, -600, 12, "#80404860", "#80a08c84");
        b.Contrail("M-1800 -900 C-1100 -860 -500 -1150 -700 -1380 C-900 -1560 -1150 -1200 -700 -1080 S200 -1180 420 -1360", "#ffd0a8");
        b.Contrail("M1800 -1500 C1300 -1300 700 -900 1000 -900 C1400 -920 1200 -1400 640 -1420", "#c8c0e0");
        b.Flak(120, -1150, 9, "#50506c", "#ffa058");
        b.Stars(-560, 600);
        b.Cloud(460, -270, 760, 220, "#ffb878", "#84687c", "#a06468");
        b.Streaks(-470, -320, 18, "#c0706470", "#c0f0a868");
        b.DriftingClouds("#e0bc94", "#74707c", "#585468", 0.3f, 3);
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.7f;
        b.Mountains(-210, 96, "#585878", null, 2.1f);
        b.Distance = 0.5f;
        // Hills paints the downs and returns their surface, which trees, cables and smoke then
        // use; the trees go 3 below it to look rooted.
        Func<float, float> downs = b.Hills(-228, 22, 760, Mud);
        foreach (float x in b.Across(70))
            b.BareTree(x, downs(x) + 3, b.Any(24, 52), Charred, b.Around(0.3f), 2);
        (float, float)[] balloons = [(-1300, -760), (-760, -560), (-190, -500), (470, -470), (980, -680), (1520, -540)];
        foreach (var (x, y) in balloons)
        {
            b.Line(LandBrush.Sag(x, y, x + 46, downs(x), 20), Charred.Alpha(0.6f), 1.2f);
            // The balloon sways about (x, y), the very point where its still cable begins, so the
            // two don't come apart.
            b.Swaying("balloon", x, y, new(-70, -52, 70, 14), 4, b.Any(5, 8), balloon =>
            {
                using (balloon.At(0, -18, 0.27f))
                    balloon.Airship("#c0c0c4", "#74747c", gondola: false);
            });
        }
        foreach (float x in (float[])[-1100, -560, 330, 1240])
            b.Smoke(x, downs(x), 1.3f, Charred);
        b.Searchlight(-200, -220, -18, "#fff4d0");
        b.Searchlight(560, -220, 14, "#fff4d0");
    }

    protected override void Landmark(LandBrush b)
    {
        // The wave is lifted around x = 90 to make the mill's hill. The mill below is placed by
        // hand at (90, -238), so it has to move whenever this rise does.
        Func<float, float> hill = b.Hills(LandBrush.WithRise(b.Wave(-186, 22, 820), 90, -240, 250), Mud);
        foreach (float x in b.Across(130))
            Crater(b, x, hill(x) + b.Any(26, 56), b.Any(24, 44));
        foreach (float x in (float[])[-1320, -460, -150, 580, 1450])
        {
            // Declared inside the loop, this placement is undone at the end of each pass, so one
            // ruin's offset doesn't add to the next. The ruin sits 10 below the surface, and its
            // loose beams go first so that the wall hides their lower ends.
            using var place = b.At(x, hill(x) + 10, 0.72f);
            b.Beam("M-10 -44 L18 -88 L40 -52 M26 -44 L50 -80", Charred, 4);
            b.Face("M-62 8 V-46 L-34 -84 L-24 -66 L-28 -54 L-10 -44 L8 -26 L24 -36 L40 -18 L62 -30 V8Z", LandBrush.Plaster, light: -0.3f);
            b.Line("M-61 6 V-46 H-14 M-34 -46 V-82 M-61 -12 H61", Charred, 3);
            b.Fill(LandBrush.Arch(-34, -18, 15, 21), Charred, -1);
        }
        b.Distance = 0.06f;
        using (b.At(90, -238, 1.02f, 3))
            BrokenMill(b);
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> parapet = b.Hills(-132, 14, 380, Scrub);
        foreach (float x in b.Across(480))
        {
            // Wire covers 300 of each step of about 480 and the tree stands at 370, in the gap
            // between two stretches.
            b.BarbedWire(parapet, x, x + 300, 40);
            b.BareTree(x + 370, parapet(x + 370) + 8, b.Any(130, 190), Charred, b.Around(0.3f), 2);
        }
        b.DriftingFog(-140, "#38e0c8a8", 0.5f);
    }

    protected override void Near(LandBrush b)
    {
        foreach (float x in (float[])[-1700, -1130, 1160, 1660])
            b.BareTree(x, -60, b.Any(420, 500), Charred, b.Around(0.2f), 3);
        b.Hills(-84, 8, 300, Mud);
        foreach (float x in LandBrush.Every(520, -1800, 1700))
        {
            // The top edge has a point each 14 units, shifted up or down by as much as 3 around
            // -88, for planks of uneven height. The base corners come first and last to close the
            // shape. The wall is 308 wide in a step of 520, which leaves room for the stores at
            // 390.
            b.Boarded(Form.Polygon([(x, -36), .. LandBrush.Every(14, x, x + 308).Select(at => (at, -88 + b.Around(3))), (x + 308, -36)]),
                LandBrush.Wood, 14);
            b.Beam(LandBrush.Stroke(x - 4, -68, x + 312, -66), LandBrush.Wood, 6);
            b.Sandbags(x + b.Any(0, 60), -84, 8, 2);
            b.Stores(x + 390, -46, 32);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#787448", "#9c8460", "#54402e");
        b.Puddles(260, "#d0b494");
        b.Verges(Scrub, 50);
        foreach (float x in b.Across(230))
            b.Flower(x, -32, b.Any(9, 14), "#f880b0");
    }

    static void Crater(LandBrush b, float x, float y, float radius)
    {
        // Painted as raised rim, dark hollow, then pale strip, each smaller than the one before.
        // The shapes are flattened to look seen from the side: radius 40 gives a hollow only 8
        // from centre to edge.
        b.Fill(b.Puff(x, y, radius * 1.2f, radius * 0.3f, 11), Mud, 0.35f);
        b.Fill(Form.Oval(x, y, radius, radius * 0.2f), Mud, -0.9f);
        b.Pen.Fill(Form.Oval(x + 2, y + radius * 0.07f, radius * 0.7f, radius * 0.11f), "#d8b08c");
    }

    static void BrokenMill(LandBrush b)
    {
        // The jagged points make the broken edge, and the last two corners run out to x = 90, the
        // right side of the clip below. Subtracting this takes away the whole upper right of the
        // tower.
        Form shotAway = Form.Polygon([.. b.Jagged(0.22f, 3, (8, -230), (6, -170), (18, -128), (50, -96)), (90, -96), (90, -230)]);
        b.Beam("M10 -120 V-186 M28 -104 L34 -164 M0 -156 L46 -150 M6 -190 L36 -176", Charred, 4);
        // The tower is painted whole and clipped to what is left of it. The charred beams come
        // before it and outside the clip, so they show through the hole.
        using (b.Pen.Inside((Form)"M-90 20 V-230 H90 V20Z" - shotAway))
            b.MillTower("#c8b8a4", "#8c5444", lit: false);
        b.Shine(22, -140, 50, 70, Charred.Alpha(0.8f));
        b.Smoke(28, -150, 1, Charred);
        b.Flame(30, -112, 0.6f, Fire, FireCore);
        // Each sail has its own angle and broken length. The cloth is cut to it: for 140 it ends
        // at -119 along the spar and at -70 on the outer side.
        foreach (var (angle, length) in (ReadOnlySpan<(float, float)>)[(-52, 140), (38, 58), (-148, 104)])
        {
            using var sail = b.At(-4, -176, 1, angle);
            b.Face(Form.Polygon(b.Jagged(0.25f, 2, (2, -30), (28, -32), (30, -length * 0.5f), (2, -length * 0.85f))), "#d8c8a8");
            b.MillSail(length, null);
        }
        // The hub goes on after the sails to cover where they meet at (-4, -176).
        b.Face(Form.Circle(-4, -176, 8), LandBrush.Rust);
        // This sail lies apart from the hub, beside the mill's foot, and so needs a placement of
        // its own.
        using (b.At(170, 34, 1, -62))
            b.MillSail(120, null);
        foreach (float x in b.Across(16, 30, 100))
            b.Rock(x, b.Any(6, 16), b.Any(7, 14), "#c8b8a4");
        b.Sandbags(-110, 20, 4, 3);
    }
}
