/*
 * Paints an autumn orchard around one great tree with a door in its trunk. The overrides of
 * Landscape draw the layers from sky to turf, taking ground curves from the brush and planting
 * trees, hives and baskets on them. The landmark and middle layers leave a gap around x -70, where
 * ElderTree stands. ElderTree draws around its own origin, whereas Basket and Beehive take a
 * position and draw straight onto the layer.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Harvest time under the oldest apple tree, which has a cider house in its trunk.</summary>
sealed class OldOrchard() : Landscape(2, new("#ffe0a0", "#ffe4d4", "#48244c", "#e4a894", "#949c74", 1))
{
    static readonly Hue Gold = "#e8a034", Russet = "#d0602c", Olive = "#94a43c", Apple = "#e02c38", Grass = "#a4a844";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#34386c", "#6c7cac", "#b498b8", "#f4b4a4", "#ffd09c", "#ffe8b0");
        b.Sun(430, -290, 56, "#fffae0", "#ffc078");
        // The harvest moon comes up as the sun goes, and the autumn wind draws the high cloud out into long ribbons.
        b.Moon(-980, -1180, 96, "#fff2dc", "#f4b8a0");
        b.Ribbons(300, -1450, 4400, 1400, 9, "#ffcca8", "#9c78b0", -11);
        b.Skein(-1150, -1020, 1.3f, "#3c2c54");
        b.Skein(-380, -780, 0.8f, "#54406c");
        b.Streaks(-520, -340, 16, "#a0d894a0", "#e0ffe0b0");
        b.DriftingClouds("#ffe8c4", "#e0a4a8", "#a884a8", highShapes: 6);
        b.Flock(380, -480, -1.2f, "#644468");
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.72f;
        b.Hills(-280, 34, 1100, "#8c6ca4");
        b.Distance = 0.52f;
        Func<float, float> downs = b.Hills(-226, 26, 800, "#b48454");
        // Three rows follow the same slope at 2, 22 and 44 below its edge, and grow thicker as
        // they come nearer: 7.2, 9.2 and 11.4. The colour is picked once for a whole row.
        foreach (float row in (float[])[2, 22, 44])
            b.Hedge(x => downs(x) + row, 7 + row * 0.1f, b.Pick(Gold, Russet));
        b.Shine(430, -280, 520, 160, "#b0ffd890");
    }

    protected override void Landmark(LandBrush b)
    {
        // The rise lies under the great tree. Its height is -186 and the tree is placed at -178,
        // so the roots sink 8 into the ground; move both together.
        Func<float, float> knoll = b.Hills(LandBrush.WithRise(b.Wave(-158, 14, 700), -70, -186, 300), Grass);
        b.Distance = 0.36f;
        // No tree stands from x -360 to 220, which keeps the great tree clear. The middle layer
        // has larger trees and leaves a wider gap, from -490 to 350.
        foreach (float x in b.Across(120).Where(x => Math.Abs(x + 70) > 290))
            b.Tree(x, knoll(x) + 6, b.Any(86, 118), b.Pick(Gold, Russet, Olive), Apple, 0.56f);
        b.Cottage(560, knoll(560) + 16, 0.85f, "#a84438", smoking: true);
        b.Distance = 0.12f;
        using (b.At(-70, -178))
            ElderTree(b);
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> rows = b.Hills(-112, 10, 800, Grass);
        foreach (float x in b.Across(230).Where(x => Math.Abs(x + 70) > 420))
            b.Tree(x, rows(x) + 12, b.Any(170, 220), b.Pick(Gold, Russet, Olive), Apple, 0.56f);
        foreach (float x in b.Across(520))
        {
            // The three hives take the ground's height at x and not at their own places, so that
            // they stand level as a group.
            for (int hive = 0; hive < 3; hive++)
                Beehive(b, x + hive * 34, rows(x) + 22);
        }
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-70, 7, 600, Grass);
        foreach (float x in (float[])[-1700, -1240, 1200, 1690])
            b.Tree(x, bank(x) + 12, b.Any(400, 490), b.Pick(Gold, Russet), Apple, 0.5f);
        foreach (float x in LandBrush.Every(560, -1760, 1700))
        {
            for (int course = 0; course < 3; course++)
            {
                // Builds a dry stone wall of three courses. Each starts 11 further in, about half
                // of the 23 between stones, so the joints do not line up, and ends 14 sooner, so
                // the wall narrows upwards. Courses are 12 apart and stones 14 high, which closes
                // the gaps between them.
                foreach (float at in LandBrush.Every(23, x + course * 11, x + 300 - course * 14))
                    b.Face(Form.Box(at + b.Around(2), -66 - course * 12, b.Any(21, 26), 14, 5), "#bcac9c", light: b.Around(0.25f), rim: 1.5f);
            }
            Basket(b, x + 370, -50);
            b.Barrel(x + 430, -50, 42, LandBrush.Wood);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#94a03c", "#c49c64", "#70402e");
        b.Verges(Grass);
        foreach (float x in b.Across(7))
        {
            using (b.At(x, b.Any(-42, 16), 1, b.Around(25)))
                b.Fill(LandBrush.Lens(0, 0, 5, 2, 1.4f), b.Pick(Gold, Russet), b.Around(0.3f));
        }
        foreach (float x in b.Across(130))
            b.Face(Form.Circle(x, b.Any(-36, -24), 4.5f), Apple, rim: 1.4f);
    }

    /// <summary>
    /// Paints from back to front: the rear leaves, the limbs, the trunk over the limbs' roots, the
    /// door and window, then the front leaves over the limbs' tips, and last the ladder, basket and
    /// swing. Moving the trunk before the limbs would lay their ends bare.
    /// </summary>
    static void ElderTree(LandBrush b)
    {
        Hue bark = "#8c5c44";
        b.Foliage(-130, -232, 150, 62, Russet.Shade);
        b.Foliage(130, -236, 150, 62, Russet);
        // A limb starts at a tenth of its tip's x, so the limbs fan out from within the trunk: the
        // one ending at -230 begins at -23.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-230, -205), (-120, -270), (10, -290), (130, -265), (245, -190)])
            b.Limb(x * 0.1f, -110, x, y, 22, 7, bark);
        Form trunk = "M-112 12 Q-58 0 -50 -50 Q-42 -100 -66 -150 Q-30 -128 -16 -164 Q6 -134 26 -166 Q36 -130 70 -146 "
            + "Q44 -100 52 -52 Q60 -2 118 12Z";
        b.Drum(trunk, bark, () =>
        {
            // The grain follows the trunk's shape by scaling x: 1.9 at the flared foot, 0.6
            // towards the waist and 1.1 at the top. A line at 50 thus runs from 95 at the ground
            // to 55 at the crown.
            foreach (float x in b.Across(9, -50, 50))
                b.Line($"M{x * 1.9f} 12 C{x * 0.6f} -30 {x + b.Around(14)} -90 {x * 1.1f} -160", bark.Alpha(0.6f), b.Any(1, 2.6f), -0.8f);
        });
        // The frame is 4 wider and 2 higher than the door painted next, so an edge of it stays
        // visible.
        b.Line(LandBrush.Arch(0, 10, 42, 62), bark, 7, 0.4f);
        b.Boarded(LandBrush.Arch(0, 10, 38, 60), Palette.Teal, 6);
        b.Pane(-8, -86, 20, 24, LandBrush.Lamplight);
        b.Lantern(36, -52, 0.65f, LandBrush.Lamplight);
        b.Foliage(-10, -318, 170, 66, Gold, Apple);
        b.Foliage(-165, -276, 112, 54, Russet, Apple);
        b.Foliage(150, -282, 116, 56, Gold, Apple);
        b.Foliage(-250, -212, 72, 40, Gold, Apple);
        b.Foliage(262, -210, 74, 40, Gold, Apple);
        b.Foliage(-20, -244, 84, 38, Gold, Apple);
        b.Beam("M-186 18 L-128 -178 M-166 18 L-110 -172", "#d4ac74", 3.6f);
        // The rungs follow the slope of the ladder's posts, which move 58 sideways over a rise of
        // 196, or about 0.295 for each unit. At ground height the posts are at -181 and -161. The
        // ten rungs rise from 0 to 153.
        foreach (float up in LandBrush.Every(17, 0, 165))
            b.Line(LandBrush.Stroke(-181 + up * 0.295f, -up, -161 + up * 0.295f, -up), "#d4ac74", 2.6f);
        Basket(b, -120, 18);
        // The swing is drawn downwards from its pivot, and the box allows for the seat at 147.
        b.Swaying("swing", 168, -176, new(-26, -8, 26, 158), 7, 3.2f, swing =>
        {
            swing.Line("M-12 4 L-16 146 M12 -2 L16 146", "#f0d8a8", 1.8f, -0.2f);
            swing.Beam("M-22 147 H22", Palette.Teal, 5);
        });
    }

    static void Basket(LandBrush b, float x, float y)
    {
        // Whole-number division splits the nine apples into rows: five at x -16 to 16, then four
        // shifted by 4 and raised by 6, resting in the gaps. The basket is painted afterwards and
        // hides the undersides of the lower row.
        for (int i = 0; i < 9; i++)
            b.Face(Form.Circle(x - 16 + i % 5 * 8 + i / 5 * 4, y - 22 - i / 5 * 6, 5), Apple, rim: 1.4f);
        b.Stonework(LandBrush.Taper(x, y, 32, 46, 21), "#d0a05c", 8);
    }

    static void Beehive(LandBrush b, float x, float y)
    {
        b.Beam(Form.Polyline((x - 10, y), (x - 10, y - 8), (x + 10, y - 8), (x + 10, y)), LandBrush.Wood, 3);
        // The coils shrink by the square of their number, which rounds the dome: half-widths of
        // 10, 9.5, 8, 5.5 and 2. A sixth would come out at -2.5 and cross over itself. They are 5
        // apart and 6 thick, so they overlap.
        for (int coil = 0; coil < 5; coil++)
            b.Beam(LandBrush.Stroke(x - 10 + coil * coil * 0.5f, y - 12 - coil * 5, x + 10 - coil * coil * 0.5f, y - 12 - coil * 5),
                "#e8bc64", 6);
        b.Fill(LandBrush.Arch(x, y - 10, 5, 6), LandBrush.Bark, -1);
    }
}
