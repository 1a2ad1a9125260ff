/*
 * Paints level 1 through the layer methods that Landscape.PaintLayer picks from. Most layers first
 * get a height function from b.Hills or b.Wave, and then plant things by asking it for the y at
 * their x; adding to that y sets them lower on the slope. Later paint covers earlier, so what
 * belongs behind has to be drawn first. The mill, with its turning sails, is the landmark.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Home: patchwork hills and the village mill on a golden evening.</summary>
sealed class CloverMeadow() : Landscape(1, new("#ffe9a0", "#fff0dc", "#1c4458", "#b4c0cc", "#84b496", -1))
{
    static readonly Hue Pasture = "#74b04c", Leaves = "#4c9a48", Straw = "#e2b552", Tiles = "#c4553e";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#222c70", "#4470b4", "#84a4cc", "#f0c8b0", "#ffc078", "#ff9864");
        // The sun is left of the middle, as the light's Side of -1 says, and the rays share its
        // centre.
        b.Sun(-400, -290, 44, "#fffbe2", "#ffd684");
        b.Rays(-400, -290, 1100, "#38fff2c0");
        // A fine evening: mares' tails combed out high above, and fair-weather heaps sailing over, the nearest the largest.
        b.MaresTails(-250, -1560, 3300, 640, 24, "#ffeedc", -4);
        (float X, float Y, float Width, float Height)[] heaps =
            [(-1450, -2010, 1300, 330), (750, -2120, 1500, 300), (-300, -1830, 880, 250), (1350, -1480, 980, 290), (-1180, -1240, 760, 210),
                (230, -1170, 560, 170), (-560, -930, 380, 110), (920, -880, 300, 90)];
        foreach (var (x, y, width, height) in heaps)
            b.Cloud(x, y, width, height, "#fff0d4", "#dcb8c8", "#7c7cb4");
        b.Streaks(-760, -480, 9, "#30ffffff", "#70ffe6c4");
        b.CloudTower(1420, -330, 1100, 900, "#fff4d6", "#e8c4c4", "#a898c4");
        b.CloudTower(-1480, -330, 900, 640, "#fff4d6", "#e8c4c4", "#a898c4");
        b.Cloud(420, -270, 760, 235, "#fff4d6", "#f0c4b4", "#c4a4bc");
        b.Cloud(-1250, -270, 900, 330, "#fff4d6", "#f0c4b4", "#c4a4bc");
        b.Cloud(1400, -270, 900, 400, "#fff4d6", "#f0c4b4", "#c4a4bc");
        b.DriftingClouds("#fffaea", "#f8dcc8", "#d2b4c8", highShapes: 6);
        b.Flock(-120, -480, 1.1f, "#54507c");
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.7f;
        b.Mountains(-210, 96, "#6878b4", "#ffffff", 2.1f);
        b.Distance = 0.52f;
        Func<float, float> downs = b.Hills(-238, 24, 760, "#5c9c74");
        foreach (float x in b.Across(260))
            b.Hedge(downs, 8, Leaves, x, x + b.Any(40, 130));
        b.Shine(-360, -290, 520, 150, "#b0ffd684");
    }

    protected override void Landmark(LandBrush b)
    {
        // The slope is worked out before it is painted, so that the poplars can be planted first
        // and b.Hills can then cover their feet, which are 4 below the crest. The rise to -246 at
        // x 90 carries the mill, which stands at -244.
        Func<float, float> hill = LandBrush.WithRise(b.Wave(-196, 24, 820), 90, -246, 250);
        foreach (float x in (float[])[-1500, -1130, -690, -640, -300, 330, 372, 830, 1240, 1290, 1650])
            b.Poplar(x, hill(x) + 4, b.Any(80, 118), Leaves);
        b.Hills(hill, Pasture);
        Fields(b, hill);
        b.Fill("M78 -242 C40 -222 170 -206 90 -186 S-40 -150 0 -110 H70 C10 -150 150 -166 150 -192 S70 -222 98 -242Z", "#e6c890", 0.2f);
        (float, float)[] cottages = [(-1320, 0.6f), (-560, 0.56f), (-440, 0.68f), (-130, 0.74f), (560, 0.66f), (680, 0.52f), (1450, 0.6f)];
        foreach (var (x, scale) in cottages)
        {
            b.Tree(x + 62 * scale, hill(x) + 8, 120 * scale, Leaves);
            // The tree was painted first and stands behind. Only a scale strictly above 0.6
            // smokes: the cottages of 0.66, 0.68 and 0.74 do, the two of 0.6 do not.
            b.Cottage(x, hill(x) + 10, scale, b.Pick(Tiles, Straw, Palette.Teal), smoking: scale > 0.6f);
        }
        b.Distance = 0.16f;
        // This holds until the method ends, so the bushes, the ring and the sails are all placed
        // from the mill's foot.
        using var place = b.At(90, -244, 0.94f);
        b.MillTower(LandBrush.Plaster, Tiles, lit: true);
        b.Bush(-58, 10, 22, Leaves);
        b.Bush(60, 12, 17, Leaves, "#ff8ca0");
        EmptyRing(b, 128, 18);
        // The callback draws with the brush it is given, not with b, and around the hub as (0, 0).
        // The four sails stand at 32, 122, 212 and 302 degrees.
        b.Turning("sails", 0, -176, 156, 16, sails =>
        {
            foreach (float angle in LandBrush.Every(90, 32, 302))
            {
                using (sails.At(0, 0, 1, angle))
                    sails.MillSail(140, "#fff0d0");
            }
            sails.Face(Form.Circle(0, 0, 9), Tiles);
        });
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> slope = b.Hills(-140, 20, 900, "#86b850");
        foreach (float x in b.Across(520))
        {
            b.Hedge(slope, 14, Leaves, x, x + 150);
            Haystack(b, x + 250, slope(x + 250) + 26, b.Any(0.6f, 0.85f));
            // The three sheep share the slope's height at x + 360. Hedge, haystack and flock start
            // within 408 of x, so the groups, 520 apart, stay separate.
            for (int i = 0; i < 3; i++)
                Sheep(b, x + 320 + i * 44, slope(x + 360) + b.Any(22, 44));
        }
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-78, 12, 640, Pasture);
        // These trees are 400 or more tall, so they keep at least 1110 from the middle, beyond the
        // stretch where they would hide the mill.
        foreach (float x in (float[])[-1700, -1110, 1160, 1660])
            b.Tree(x, bank(x) + 14, b.Any(400, 470), Leaves);
        foreach (float x in b.Across(620))
        {
            b.Fence(bank, x, x + 290, 44, "#b08c5c");
            b.Bush(x - 20, bank(x) + 14, b.Any(30, 44), Leaves, "#fff0f0");
        }
        foreach (float x in b.Across(11))
            b.Flower(x, bank(x) + b.Any(10, 40), b.Any(4, 9), b.Pick<Hue>("#ffffff", "#ff9cc0", "#ffd95c"));
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#66a844", "#c4a468", "#6c4638");
        b.Verges(Pasture, 11);
        // The heights leave out the lane itself at 0. Pink is listed twice to come up more often
        // than white.
        foreach (float x in b.Across(38))
            b.Flower(x, b.Pick(-34, -28, 17), b.Any(7, 14), b.Pick<Hue>("#ffffff", "#f880b0", "#f880b0"));
    }

    static void Fields(LandBrush b, Func<float, float> hill)
    {
        // The crops start at y -260, above much of the hill. Clipping to 5 below its crest, until
        // the method ends, keeps them out of the sky.
        using var land = b.Pen.Inside(LandBrush.Below(x => hill(x) + 5));
        foreach (float x in LandBrush.Every(230).Where(x => Math.Abs(x) > 200))
        {
            Hue crop = b.Pick<Hue>(Straw, "#a8c858", "#c8905c", "#5ca058");
            b.Fill(Form.Polygon((x, -260), (x + 170, -260), (x + 290, -100), (x + 60, -100)), crop.Alpha(0.8f), 0.2f);
            // A field is 170 wide at the top and 230 at the bottom. The factor of 1.35 spreads the
            // rows to match, as 170 * 1.35 is 229.5.
            foreach (float row in LandBrush.Every(14, 0, 170))
                b.Line(LandBrush.Stroke(x + row, -260, x + 60 + row * 1.35f, -100), crop.Alpha(0.4f), 1.6f, -0.5f);
        }
    }

    /// <summary>Where the Quellmark stood.</summary>
    static void EmptyRing(LandBrush b, float x, float y)
    {
        b.Fill(Form.Oval(x, y, 27, 6), LandBrush.Bark, -0.8f);
        // The angles are radians. Starting just past half a turn paints the far stones first,
        // where the sine is negative, and the near ones over them.
        foreach (float angle in LandBrush.Every(0.7f, 3.3f, 9))
            b.Rock(x + MathF.Cos(angle) * 34, y + MathF.Sin(angle) * 9, b.Any(6, 10), LandBrush.Stone);
    }

    static void Haystack(LandBrush b, float x, float y, float scale)
    {
        using var place = b.At(x, y, scale);
        b.Fill(Form.Oval(16, 1, 48, 5), Pasture, -0.6f);
        b.Beam("M0 -60 L2 -82", LandBrush.Wood, 3);
        b.Drum("M-36 0 C-42 -34 -20 -58 0 -68 C20 -58 42 -34 36 0 Q0 6 -36 0Z", Straw, () =>
        {
            for (int i = 0; i < 40; i++)
            {
                float across = b.Around(32), up = b.Any(8, 62);
                b.Line(LandBrush.Stroke(across, -up, across * 1.14f, 10 - up), Straw, 1.2f, b.Around(0.7f));
            }
        });
    }

    static void Sheep(LandBrush b, float x, float y)
    {
        // A width scale of -1 mirrors the sheep to face left; the height stays at 1.
        using var place = b.Pen.At(x, y, 0, b.Pick(-1, 1), 1);
        b.Line("M-6 0 V-7 M6 0 V-7", "#4a3c48", 2);
        b.Fill(b.Puff(0, -11, 13, 8.5f), "#fff6e6", -0.15f);
        b.Fill(b.Puff(0, -13, 11, 6), "#fff6e6", 0.7f);
        // The head is either down at the grass or raised.
        b.Fill(Form.Oval(13, b.Pick(-5, -14), 4.5f, 3.4f), "#4a3c48");
    }
}
