/*
 * Paints a turf mound with a corrugated entrance on the left and a log-built gun position on the
 * right. Build puts the mast, flue and bunting down first, so that Mound can bury their feet, then
 * stacks the log front and lets Dugout build the gun room above it. Ivy goes on last, across the
 * join between the two halves. Furnish holds the separate props along the ground.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A dugout under a turf mound, with sandbags, a wireless mast and the washing out.</summary>
sealed class BunkerBase() : BaseArt(2, kodrik: true, "1_3")
{
    static readonly Hue Earth = "#8a6144", Log = "#a06a3c", Turf = "#6fa04a";

    protected override Spot Mast => (-168, -452);

    protected override BaseScars Scars => new(
        [(108, -246), (-232, -218), (104, -74)], [(-110, -178), (-20, -60), (-190, -150)],
        [(-240, -196), (-186, -232), (-130, -206), (-84, -240), (-78, -300)]);

    protected override void Build(BaseMason mason)
    {
        mason.Lattice(-168, -384, -200, 7, 30, KodrikGear.Red);
        mason.Beam("M-198,-366 H-138 M-190,-348 H-146", Palette.Steel, 2.4f);
        mason.Bunting((-160, -340), (-66, -262));
        // The flue starts at -220, inside the mound painted later, and the cowl sits over its
        // upper end at -288.
        mason.Pipe(Palette.Iron, 11, (-104, -220), (-104, -288));
        mason.Mass("M-120,-290 L-104,-304 L-88,-290Z", Palette.Iron, outline: 2.4f);
        Mound(mason);
        // Logs are 21 high but only 20 apart, so each overlaps its neighbour by 1 and no gap
        // shows. The lowest spans -18 to 3, the ground; the sixth starts at -118 and is 166 wide
        // instead of 176.
        for (int log = 0; log < 6; log++)
            mason.Block(-66, -18 - log * 20, 176 - log * 2, 21, log % 2 == 0 ? Log : Earth, 10);
        mason.Slit(22, -84, 54, 11);
        mason.Roundel(-22, -68, 19);
        Dugout(mason);
        mason.Ivy(KodrikGear.Olive, (-96, -236), (-66, -226), (-70, -180), (-62, -150));
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Sandbags(-10, 3, 4, 4);
        mason.Sandbags(Back - 10, 3, 3, 3);
        mason.Crate(-58, 3, 34, KodrikGear.Olive);
        mason.Sunflower(-30, 44);
    }

    static void Mound(BaseMason mason)
    {
        Form mound = "M-240,3 V-214 C-200,-252 -110,-256 -56,-236 V3Z";
        mason.Mass(mound, Earth, () =>
        {
            KodrikGear.Scales(mason.Ink, Earth.Shade, new(-240, -220, -50, 0), 26);
            // The turf is drawn wider than the mound, from -250 to -50 against -240 to -56, so it
            // reaches both edges. Its ragged hem drops from -206 on the right to -182 on the left.
            mason.Ink.Flat("M-250,-270 H-50 V-206 q-12,14 -24,-2 q-14,16 -28,-2 q-14,18 -28,0 q-14,20 -28,4 q-14,20 -28,6 q-14,22 -28,10 q-14,18 -30,8Z", Turf, 2.4f);
        });
        mason.Pipe(Palette.Brass, 7, (-206, -222), (-206, -268), (-192, -268));
        KodrikGear.Lens(mason.Ink, -188, -268, 8, KodrikGear.Glass);
        mason.Rose(-140, -170, 13);
        mason.Corrugated("M-212,3 V-56 C-212,-150 -72,-150 -72,-56 V3Z", KodrikGear.Olive);
        // This follows the curve of the sheet above but stays open at the bottom, so no log
        // crosses the threshold.
        mason.Beam("M-212,0 V-56 C-212,-150 -72,-150 -72,-56 V0", Log, 8);
        mason.Hatch(-128, 50, 86, Palette.Teal);
        mason.Lantern(-182, -78);
    }

    /// <summary>A roof of logs on crooked props, hung with a net full of leaves.</summary>
    static void Dugout(BaseMason mason)
    {
        mason.Planks(GunRoom, "#5c3c32", 20);
        mason.LightGunRoom();
        mason.Beam("M-58,-118 L-62,-240 M80,-118 Q76,-180 92,-240 M81,-196 L56,-240", Log, 10);
        mason.GunRoof(Log);
        // Nine log ends, 20.5 apart with a radius of 10, run from x -64 to 100 and leave half a
        // unit between neighbours.
        for (int end = 0; end < 9; end++)
        {
            KodrikGear.Knob(mason.Ink, -64 + end * 20.5f, Deck + 10, 10, "#e3be84");
            mason.Ink.Crease(Form.Circle(-64 + end * 20.5f, Deck + 10, 4.5f), 1.2f);
        }
        Form net = "M-4,-240 H112 Q120,-214 108,-196 Q96,-218 74,-208 Q52,-228 30,-218 Q10,-224 -4,-240Z";
        // Two sets of stripes at 45 and -45 degrees cross to make the mesh.
        mason.Mass(net, KodrikGear.Olive, () =>
        {
            KodrikGear.Stripes(mason.Ink, KodrikGear.Khaki, 1.2f, 9, 45);
            KodrikGear.Stripes(mason.Ink, KodrikGear.Khaki, 1.2f, 9, -45);
        }, 2.4f);
        mason.Ivy(Turf, (0, -240), (40, -230), (80, -234), (108, -222));
    }
}
