/*
 * Paints a brick workshop with a saw-tooth roof, a tall coil and an open gun stage under a tin
 * roof. Build sets the chimney and the coil's lattice first, as Workshop's brickwork hides their
 * feet. Gantry must come before the cable, which is drawn across its insulators at the end of
 * Build. Furnish adds wire, a drum and a crate.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A saw-toothed brick workshop that feeds one tall coil.</summary>
sealed class CoilWorksBase() : BaseArt(2, kodrik: false, "1_3")
{
    static readonly Hue Brick = "#7c4670", Sheet = "#66709e";

    protected override Spot Mast => (-202, -452);

    protected override BaseScars Scars => new(
        [(-146, -262), (-230, -318), (102, -66)], [(-112, -164), (-24, -56), (-190, -84)],
        [(-240, -196), (-186, -226), (-134, -188), (-88, -232), (-56, -292)]);

    protected override void Build(BaseMason mason)
    {
        mason.Stack(-202, -344, -220, 26, Brick, MorrakHues.Mist);
        mason.Lattice(-112, -296, -200, 20, 30, MorrakHues.Plate);
        // The coil takes the x and the top height of the lattice, -112 and -296; change the two
        // together.
        mason.Coil(-112, -296, 92);
        Workshop(mason);
        mason.Corrugated(Wall(-62, 94, -106, spread: 6), Sheet);
        mason.Hatch(-14, 46, 78, MorrakHues.Wine);
        mason.Roundel(58, -66, 21);
        Gantry(mason);
        // The cable passes the insulators at (-34,-292), (24,-282) and (82,-272), each time 2
        // below the top of the stack. These numbers are repeated from Gantry by hand.
        mason.Beam("M-96,-330 Q-70,-280 -34,-292 Q-4,-270 24,-282 Q52,-258 82,-272", MorrakHues.Rubber, 3);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Wire(36, 98);
        mason.Drum(-200, 3, "#5c9a48");
        mason.Crate(-166, 3, 32, MorrakHues.Plate);
    }

    static void Workshop(BaseMason mason)
    {
        mason.Stone("M-232,3 V-206 L-150,-262 V-206 L-62,-262 V3Z", Brick, 11);
        mason.Beam("M-236,-204 L-148,-264 V-208 L-62,-264", Sheet, 8);
        mason.Pane("M-196,-212 L-162,-236 V-212Z");
        mason.Pane("M-112,-212 L-78,-234 V-212Z");
        mason.Block(Back, -202, 168, 10, Sheet);
        mason.Window(-190, -116, 26, 60);
        mason.Window(-132, -116, 26, 60);
        mason.Vat(-136, -84, 52, 80);
        mason.Pipe(KodrikGear.Copper, 8, (-96, -92), (-96, -168), (-66, -168));
        mason.Pipe(KodrikGear.Copper, 8, (Back, -70), (-142, -70));
        mason.Gauge(-166, -70, 11);
    }

    /// <summary>An open stage of girders under a sloping tin roof, which carries the coil's cable.</summary>
    static void Gantry(BaseMason mason)
    {
        mason.Beam("M-56,-118 L76,-228 M-56,-238 L76,-118", Palette.Iron, 4);
        mason.Lattice(-54, -244, GalleryFloor, 7, 7, MorrakHues.Plate);
        mason.Lattice(80, -232, GalleryFloor, 7, 7, MorrakHues.Plate);
        mason.Lantern(36, -212);
        // The feet fall by 10 for every 58 to the right, matching the slope of the tin roof. They
        // lie just below its upper edge, so the sheet drawn afterwards hides them.
        foreach (var (x, foot) in ((float, float)[])[(-34, -262), (24, -252), (82, -242)])
        {
            // Four discs of width 20, 18, 16 and 14 stack up 32 high. Moving each one right by 1
            // while narrowing it by 2 keeps the stack centred on x.
            for (int disc = 0; disc < 4; disc++)
                mason.Block(x - 10 + disc, foot - 8 - disc * 8, 20 - disc * 2, 8, Palette.Bone, 4);
        }
        mason.Corrugated("M-72,-272 L104,-242 L114,-222 L-72,-238Z", Sheet);
        mason.Overhang(-58, 92, GalleryFloor + 12);
        mason.Chevrons(-70, 104, GalleryFloor, 13, Palette.Crimson);
    }
}
