/*
 * Paints a windmill behind a yard wall, with a gatehouse on the right that carries a timber
 * fighting top. Build draws Mill and then Sails, so the sails turn in front of the tower, and the
 * yard wall then covers the tower's foot. Gatehouse comes last and overlaps the end of that wall.
 * Furnish adds ivy and stores at ground level.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>The village windmill, walled in behind a gatehouse with a timber fighting top.</summary>
sealed class MillFortBase() : BaseArt(1, kodrik: true, "4_7")
{
    static readonly Hue Sandstone = "#cfae86", Limewash = "#eee0c4", Oak = "#9a6238";

    protected override Spot Mast => (-142, -520);

    protected override BaseScars Scars => new(
        [(-40, -466), (-206, -262), (106, -130)], [(-168, -204), (-22, -136), (-120, -92)], [(-240, -236), (-184, -292), (-130, -250), (-76, -262), (-56, -316), (30, -324)]);

    protected override void Build(BaseMason mason)
    {
        Mill(mason);
        Sails(mason);
        mason.Stone(Wall(Back, -40, -104), Sandstone);
        mason.Battlement(Back, -44, -116, Sandstone.Highlight);
        mason.Slit(-186, -72, 8, 30);
        mason.Slit(-106, -72, 8, 30);
        Gatehouse(mason);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Ivy(Palette.Leaf, (-58, 0), (-48, -50), (-56, -96), (-42, -140));
        mason.Cask(-200, 3, Oak);
        mason.Sandbags(-176, 3, 2, 2);
        mason.Crate(-88, 3, 34, Oak);
        mason.Pumpkin(-44, 0.8f);
    }

    static void Mill(BaseMason mason)
    {
        // The spread of 28 gives the tower its strong taper. It ends at -100, 4 below the yard
        // wall's top at -104, and so needs that wall in front.
        mason.Stone(Wall(-188, -96, -362, -100, 28), Limewash, 16);
        mason.Window(-142, -256, 22, 36);
        mason.Window(-128, -160, 22, 34);
        // The posts stand 26 apart, with one left out between -166 and -118 to keep the window at
        // -142 clear.
        mason.Beam("M-222,-250 H-62 M-218,-226 V-250 M-192,-226 V-250 M-166,-226 V-250 M-118,-226 V-250 M-92,-226 V-250 M-66,-226 V-250", Oak, 3);
        mason.Cornice(-226, -58, -228, Oak);
        mason.Spire(-142, -360, 66, 96, Palette.Teal);
    }

    static void Sails(BaseMason mason)
    {
        Spot hub = (-118, -374);
        // Each pass turns the sheet about the hub by 32, 122, 212 or 302 degrees and draws the
        // same upright sail. The scope ends with the pass, so the turns do not add up.
        for (int sail = 0; sail < 4; sail++)
        {
            using Ink.Scope turned = mason.Ink.At(hub, 32 + sail * 90);
            mason.Mass("M2,-26 L28,-30 L36,-112 L2,-114Z", Palette.Cream, () =>
            {
                // The red bands run from 0 to 40, wider than the cloth's 2 to 36, so they reach
                // both edges.
                mason.Ink.Fill("M0,-114 H40 V-96 H0Z M0,-80 H40 V-63 H0Z M0,-47 H40 V-26 H0Z", KodrikGear.Red);
                mason.Ink.Crease("M15,-26 L19,-114");
            }, 2.6f);
            mason.Beam("M0,0 V-120", Oak, 5);
        }
        // The boss covers the spot where the four spars meet. It is drawn outside the turned
        // scopes and therefore uses the hub's own position.
        KodrikGear.Knob(mason.Ink, hub.X, hub.Y, 11, Palette.Brass);
    }

    static void Gatehouse(BaseMason mason)
    {
        mason.Stone(Wall(-48, 92, -190, spread: 10), Sandstone);
        mason.Door(26, 66, 112, Limewash, Oak);
        mason.Roundel(26, -140, 17);
        mason.Lantern(80, -128);
        mason.Garlic(-28, -168, 4);
        // Three pointed merlons, each 24 wide and 46 apart, are cut from one plank shape. They
        // stop at x 60, while the planking below goes on to 102.
        mason.Planks("M-56,-240 V-292 L-44,-304 L-32,-292 V-276 H-10 V-292 L2,-304 L14,-292 V-276 H36 V-292 L48,-304 L60,-292 V-240Z", Oak.Shade, 12);
        mason.Planks(Wall(-56, 102, Deck + 8, -192), Oak);
        mason.Cornice(-60, 106, -198, Oak.Highlight);
        // Shields hang at x -34, 4, 42 and 80. Even ones are teal and odd ones red, and each boss
        // repeats the centre of its shield.
        for (int shield = 0; shield < 4; shield++)
        {
            mason.Mass(Form.Circle(-34 + shield * 38, -219, 14), shield % 2 == 0 ? Palette.Teal : KodrikGear.Red, outline: 2.4f);
            KodrikGear.Knob(mason.Ink, -34 + shield * 38, -219, 4.5f, Palette.Brass);
        }
        mason.Block(-62, Deck, 172, 14, Oak.Highlight, 4);
    }
}
