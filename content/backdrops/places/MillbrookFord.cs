/*
 * Paints a river scene at evening, with a mill, a bridge and a waterfall standing along one
 * waterline. The layers are overrides of Landscape that draw through a LandBrush, and the landmark
 * layer passes its scenery to Water as a callback, then adds glitter and foam on top. Mill and
 * Ducks draw around their own origin, so the caller must place them first. Heights along the bank
 * are counted from Shore, though a few are plain numbers that have to agree with it.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A cool evening on the river: the water mill under its fall, the old bridge and the willows.</summary>
sealed class MillbrookFord() : Landscape(4, new("#fff0cc", "#e0f0f0", "#1c3c5c", "#a4ccd4", "#74acb0", 1))
{
    /// <summary>
    /// The height of the waterline. Moving it also means moving the plain numbers on the cliff: its
    /// top is Shore less 240, which is -398, where the fall begins, and the pines stand at -392.
    /// </summary>
    const float Shore = -158;

    static readonly Hue Leaves = "#489c64", Willows = "#74b058", Cliff = "#8894ac", Masonry = "#c4b4a0", River = "#5cb4cc";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#182c60", "#346c9c", "#68a8bc", "#d0d8c4", "#ffd4a8", "#ffac94");
        b.Stars(-620, 500);
        b.Sun(400, -316, 40, "#fffce8", "#ffd8a0");
        b.Rays(400, -316, 900, "#48fff0d0");
        b.Streaks(-440, -330, 14, "#80c8b0c8", "#d0ffe0c0");
        b.Bow(-250, -260, 1040, 26, "#70c8a0ff", "#8888d0ff", "#98a0ffb8", "#a8fff8a0", "#a8ffc080", "#98ff8c98");
        b.CloudTower(-1400, -330, 1100, 720, "#fff4e0", "#c8d4e4", "#84a8c4");
        b.CloudTower(1380, -330, 1000, 860, "#fff4e0", "#c8d4e4", "#84a8c4");
        b.DriftingClouds("#ffecd0", "#c8c4d4", "#8ca4c4");
        b.Flock(160, -510, -1, "#ffffff");
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.7f;
        b.Mountains(-220, 100, "#5484b4", null, 2);
        b.Distance = 0.52f;
        Func<float, float> woods = b.Wave(-222, 22, 760);
        b.Hedge(woods, 17, Leaves);
        b.Hills(woods, Leaves);
        b.Fog(-190, 36, "#90f0f8f0");
    }

    protected override void Landmark(LandBrush b)
    {
        // The far bank is painted from inside this callback, so anything that belongs to the bank
        // goes in here, while things lying on the water's surface come after the call.
        b.Water(Shore, "#a4d8d8", "#3c88a8", () =>
        {
            b.Distance = 0.36f;
            b.Hedge(_ => Shore - 8, 24, Leaves);
            foreach (float x in (float[])[-1600, -1280, -900, -720, 760, 1010, 1380, 1700])
                b.Willow(x, Shore, b.Any(170, 230), Willows);
            b.Distance = 0.26f;
            foreach (float x in (float[])[-470, -410, -215])
                b.Pine(x, -392, b.Any(100, 140), Leaves);
            b.Crag(-330, Shore, 520, 240, Cliff, 0.62f, Leaves);
            // The fall starts at the cliff's top, -398, and drops 238 to -160, just short of the
            // waterline, where the bloom painted after the water hides its foot.
            b.Cascade("fall", -320, -398, 58, 238, "#8cd4e8", Palette.White);
            b.Distance = 0.14f;
            b.Viaduct(110, 620, Shore - 92, Shore, 170, Masonry);
            // The parapet runs from 106 to 624, so it juts out 4 beyond each end of the bridge,
            // which spans 110 to 620. The lamp post at 365 is the middle of that span and stands
            // on the parapet's top.
            b.Stonework(LandBrush.Battlements(106, Shore - 108, 518, 14, 5), Masonry, 12, 0.15f);
            b.Crag(690, Shore, 200, 96, Cliff, 0.7f, Leaves);
            b.LampPost(365, Shore - 108, 62, LandBrush.Lamplight);
            using (b.At(30, Shore))
                Mill(b);
        });
        b.Glitter(330, Shore, 90, 60, "#fffbe0");
        b.Bloom(-320, Shore - 6, 130, 44, "#c0ffffff");
    }

    protected override void Middle(LandBrush b)
    {
        foreach (float x in b.Across(300))
        {
            float y = b.Any(-118, -92);
            // The ring of foam comes before the rock, so the rock covers its middle and only the
            // edge shows.
            b.Pen.Line(Form.Oval(x, y + 2, 36, 4), "#90ffffff", 1.5f);
            b.Rock(x, y, b.Any(14, 26), Cliff, Leaves);
            b.Reeds(x + 26, y + 2, 36, Willows);
        }
        foreach (float x in (float[])[-1100, -160, 420, 1200])
        {
            // The ducks are drawn relative to this placement, and the box must hold the whole file
            // of them. The last duckling sits at -57 and its ripple ends at -68.5, within the -70
            // here; a fifth bird would end at -87.5 and need a wider box.
            using (b.At(x, b.Any(-120, -100)))
                b.Drifting("ducks", new(-70, -24, 24, 8), 0.25f, Ducks);
        }
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-56, 7, 460, "#68ac5c");
        foreach (float x in (float[])[-1720, -1270, 1240, 1680])
            b.Willow(x, bank(x) + 12, b.Any(470, 540), Willows);
        foreach (float x in b.Across(210))
        {
            // A clump of reeds fills the 60 to the right of each x, and each reed asks the bank
            // for its own height, so the clump follows the slope.
            foreach (float at in b.Across(13, x, x + 60))
                b.Reeds(at, bank(at) + 8, b.Any(40, 68), "#78b060");
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#5ca458", "#b8ac8c", "#54484c");
        b.Puddles(210, River.Highlight);
        foreach (float x in b.Across(44))
            b.Rock(x, b.Pick(-32, 15), b.Any(4, 11), Masonry);
        b.Verges("#78b860", 22);
    }

    static void Mill(LandBrush b)
    {
        Hue roof = "#b8503c";
        // The chimney is painted first so that the gable hides its foot: it ends at -202, while
        // the gable's edge at its right side, x 68, is already up at about -210.
        b.Stonework(Form.Box(46, -292, 22, 90), Masonry, 10);
        b.Smoke(57, -292, 0.7f, Palette.White);
        b.Stonework(Form.Box(-96, -100, 186, 100), Masonry, 20);
        b.Face("M-106 -96 V-180 L-8 -282 L100 -180 V-96Z", LandBrush.Plaster, light: 0.15f);
        b.Line("M-104 -98 H98 V-180 H-104Z M-56 -98 V-230 M46 -98 V-230 M-56 -230 H46 M-104 -98 L-56 -180 M98 -98 L46 -180 M-6 -230 V-276",
            LandBrush.Bark, 5);
        b.Stonework("M-130 -166 Q-60 -226 -8 -304 Q50 -226 124 -166 L104 -158 Q40 -212 -8 -272 Q-50 -212 -110 -158Z", roof, 10);
        b.Pane(-28, -120, 22, 38, LandBrush.Lamplight);
        b.Pane(18, -120, 22, 38, LandBrush.Lamplight);
        b.Pane(-6, -190, 22, 30, LandBrush.Lamplight);
        b.Pane(52, -44, 18, 30, LandBrush.Lamplight);
        foreach (float x in (float[])[-28, 18])
            b.Bush(x, -110, 14, Leaves, "#ff7c94");
        b.Bush(84, -2, 28, Leaves, Palette.White);
        b.Beam("M-262 -168 V0 M-206 -164 V0 M-262 -70 L-206 -150", LandBrush.Wood, 6);
        b.Boarded("M-300 -184 L-128 -172 V-157 L-300 -168Z", LandBrush.Wood, 14);
        // The wheel is painted after the wall, which it overlaps. Its rim of 80 fits within the 82
        // given for the turning area, and the drawing inside is centred on the axle.
        b.Turning("wheel", -92, -76, 82, -28, wheel =>
        {
            // Steps of 22.5 degrees from 0 to 337.5 make sixteen paddles. A limit of 340 stops
            // before 360, which would paint the first one twice.
            foreach (float angle in LandBrush.Every(22.5f, 0, 340))
            {
                using (wheel.At(0, 0, 1, angle))
                    wheel.Beam("M0 -52 V-76", LandBrush.Wood, 7);
            }
            wheel.Cog(80, 0, "#94643c", 8);
        });
        // The race starts under the end of the flume and comes last, so the water falls in front
        // of the wheel.
        b.Cascade("race", -146, -160, 14, 156, "#b0a4e0f0", Palette.White);
    }

    static void Ducks(LandBrush b)
    {
        for (int i = 0; i < 4; i++)
        {
            // The first bird is the parent at full size; the three behind it follow at 19 apart
            // and half the size. Colour is chosen by the same test, so a change of order needs
            // both.
            using var place = b.At(-i * 19, 0, i == 0 ? 1 : 0.5f);
            b.Pen.Fill(Form.Oval(-4, 1, 19, 2), "#70ffffff");
            b.Face("M-14 -10 Q-6 -6 3 -9 Q0 -20 8 -20 Q14 -19 10 -10 Q15 1 0 1 Q-12 1 -14 -10Z", i == 0 ? "#ffffff" : "#ffe070", rim: 1);
            b.Fill("M11 -18 L18 -15 L11 -14Z", "#ff9430");
        }
    }
}
