/*
 * Paints a fortress built as a machine, against a night sky with a low sun on the left. The
 * overrides of Landscape lay down the layers, and the landmark layer ends in Works, which builds
 * the fortress around a glowing stone at x 0 and the height Core. Works calls Stack for its four
 * chimneys and sets a train of gears around the stone. Gear sizes, distances, teeth and speeds
 * depend on one another, so they cannot be changed singly.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>The keep rebuilt as a machine that spins night, with the dawn breaking from the Kodriks' side.</summary>
sealed class NightEngine() : Landscape(20, new("#ffc890", "#b8b4d8", "#140c30", "#6c548c", "#acccc8", -1))
{
    /// <summary>
    /// The height of the glowing stone, from which the light, the crown and the gears are placed.
    /// The walls of Works use plain numbers, so they do not follow if this moves.
    /// </summary>
    const float Core = -372;

    static readonly Hue Iron = "#646888", Gunmetal = "#8890a8", Bronze = "#c8904c", Night = "#1a0e38", Roofs = "#8c2f58";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#08061c", "#1a1444", "#30205c", "#542c74", "#843c80", "#b45484");
        b.StarRiver("#9c8cff");
        b.Stars(-340);
        b.Bloom(-900, -230, 1700, 900, "#e05c74c8");
        b.Bloom(-700, -230, 1250, 460, "#ffff8c78");
        b.Sun(-470, -272, 60, "#fffce0", "#ffc468");
        b.Rays(-470, -272, 1300, "#50ffe0a0");
        b.Streaks(-480, -310, 16, "#a0844c8c", "#c0ffb088");
        // Counts down so that the large far billows come first and the small near ones cover them.
        // At 24 the cloud is at x 1943 with a size of 420; at 0 it is at x 90 with a size of 60,
        // just beside the fortress.
        for (int i = 24; i >= 0; i--)
        {
            float x = 90 + i * 46 + i * i * 1.3f, y = -540 - i * 26 + b.Around(20 + i * 9), size = 60 + i * 15;
            Form billow = b.Puff(x, y, size * 1.4f, size * 0.8f, 13);
            // The same outline is painted twice, first in a warmer colour and then darker, moved 5
            // right and 4 up. What stays uncovered is a lit rim on the lower left, the side of the
            // sun. The warm share falls from 0.6 at the nearest billow to 0.17 at the farthest.
            b.Pen.Fill(billow, Night.Mix("#d87c94", 0.6f - i * 0.018f));
            b.Wash(billow.Moved(5, -4), Night, Night.Mix("#482870", 0.6f));
        }
        b.Flock(420, -440, 1.8f, "#100824", bats: true);
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.55f;
        b.Mountains(-170, 120, Iron, null, 0.9f);
        b.Skyline(-180, 150, Iron.Shade, Palette.Cyan, 0.5f, 240);
        b.Shine(-470, -240, 620, 170, "#d0ffb878");
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-1300, 130), (1250, 190)])
            b.Turning($"wheel{radius}", x, -230, radius + 2, 500 / radius, wheel => wheel.Cog(radius, 20, Iron, 8));
        b.Searchlight(620, -220, 12, Palette.Cyan);
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.3f;
        foreach (float x in (float[])[-1560, -1080, -680, 520, 820, 1180, 1560])
            b.Chimney(x, -120, 30, b.Any(220, 330), Iron, "#584878");
        b.Viaduct(-LandBrush.Reach, LandBrush.Reach, -206, -60, 115, Iron);
        b.Pipe("M-1860 -220 H1860", Bronze, 14);
        b.Distance = 0.08f;
        Works(b);
    }

    protected override void Middle(LandBrush b)
    {
        b.Fog(-120, 62, "#b8a0c8c8");
        foreach (float x in b.Across(260))
        {
            // The position doubles as the angle, so neighbouring cogs do not show their teeth in
            // the same place.
            using (b.At(x, -84, 1, x))
                b.Cog(b.Any(44, 76), 14, b.Pick(Gunmetal, Bronze));
        }
        // The plating starts at -92, above the cogs' centres at -84, and so hides their lower
        // halves. A cog of radius 44 shows only its top 36.
        b.Plated(LandBrush.Band(-92, LandBrush.Foot), Gunmetal, 34, -0.2f);
        b.DriftingFog(-150, "#3098e0f0", -0.5f);
    }

    protected override void Near(LandBrush b)
    {
        b.Pipe("M-1860 -60 H1860", Gunmetal, 20);
        foreach (float x in (float[])[-1640, -1130, 1130, 1640])
        {
            // The shaft's lower end at -240 reaches 20 into the drum, whose top is at -260 once
            // moved, and the drum is painted after it to hide the joint. The flywheel is centred
            // on the upper end, -380.
            b.Beam(LandBrush.Stroke(x, -240, x, -380), Palette.Steel, 20);
            b.PlatedDrum(((Form)"M-46 0 L-34 -30 V-200 H-42 V-220 H42 V-200 H34 V-30 L46 0Z").Moved(x, -40), Gunmetal, 28);
            b.Pane(x, -170, 18, 56, Palette.Cyan, pointed: true);
            b.Turning("flywheel", x, -380, 76, 30, wheel => wheel.Cog(74, 16, Bronze));
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Deck("#a4a4ac", Iron, 92);
        // The step is twice the 92 given to Deck, so the two should change together to keep the
        // lights in step with the deck.
        foreach (float x in LandBrush.Every(184))
            b.Pen.Fill(Form.Box(x + 60, 19, 64, 4, 2), Palette.Cyan.Alpha(0.6f));
    }

    static void Works(LandBrush b)
    {
        // Multiplying by -1 and 1 mirrors pipes and stacks about x 0. They come before the walls,
        // which then cover their inner ends.
        foreach (int side in (int[])[-1, 1])
        {
            b.Pipe($"M{side * 60} -430 H{side * 150} Q{side * 190} -430 {side * 190} -390 V-250", Bronze, 16);
            b.Pipe($"M{side * 240} -290 H{side * 310} Q{side * 350} -290 {side * 350} -250 V-120", Bronze, 22);
            Stack(b, side * 128, 46, 340);
            Stack(b, side * 244, 56, 250);
        }
        b.Turret(0, -200, 62, 290, Iron, Roofs, Palette.Cyan);
        b.Plated("M-150 -100 L-132 -330 L-96 -420 L0 -486 L96 -420 L132 -330 L150 -100Z", Iron, 26);
        b.Beam("M-108 -412 L0 -490 L108 -412", Roofs, 9);
        b.Plated(LandBrush.Battlements(-296, -246, 592, 190, 16), Iron, 30, -0.1f);
        b.Shine(0, Core, 260, 240, Palette.Cyan.Alpha(0.5f));
        b.Pane(0, -150, 84, 92, "#40a8b8", pointed: true);
        foreach (float bar in LandBrush.Every(14, -28, 28))
            b.Line(LandBrush.Stroke(bar, -232, bar, -150), Iron, 4.5f, -1.2f);
        b.Wash(Form.Circle(0, Core, 66), "#20a0c0", "#b0fff0", "#30c0d0");
        b.Flicker(0, Core, 150, Palette.Cyan);
        b.Turning("stone", 0, Core, 60, -12, stone => stone.MarkStone(0, 45, 0.56f));
        b.Turning("crown", 0, Core, 98, 9, crown => crown.Cog(96, 20, Bronze, 0));
        foreach (int side in (int[])[-1, 1])
        {
            // The gears mesh on paper too. The drive's centre is 148.5 from the crown's and their
            // radii add up to 154, so the teeth overlap by about 5; drive and pinion overlap as
            // much. Speed times teeth is 9 by 20, 15 by 12 and 26 by 7, or 180, 180 and 182, and
            // the sign changes from gear to gear as neighbours turn opposite ways.
            b.Turning("drive", side * 133, Core + 66, 60, -15, drive => drive.Cog(58, 12, Gunmetal));
            b.Turning("pinion", side * 206, Core + 112, 36, 26, pinion => pinion.Cog(34, 7, Bronze, 4));
        }
    }

    /// <summary>
    /// Draws a chimney upwards from a foot fixed at y -180, with its fittings measured from the
    /// top. For a height of 340 the flared collar runs from -316 to -338, the bronze crown starts
    /// at -346 and the smoke at -350. The window's foot is 76 below the top, so a very short stack
    /// would push it under the base.
    /// </summary>
    static void Stack(LandBrush b, float x, float width, float height)
    {
        using var place = b.At(x, -180);
        b.PlatedDrum(LandBrush.Taper(0, 0, width * 1.2f, width * 0.8f, height), Iron, 20);
        b.Drum(LandBrush.Taper(0, 24 - height, width * 0.8f, width * 1.3f, 22), Roofs);
        b.Drum(LandBrush.Battlements(-width * 0.65f, -height - 6, width * 1.3f, 9, width * 1.3f / 7), Bronze);
        b.Pane(0, 76 - height, 9, 30, Palette.Cyan, pointed: true);
        b.Smoke(0, -height - 10, 1, "#3c2c64");
    }
}
