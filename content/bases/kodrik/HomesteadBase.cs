/*
 * Paints a thatched farmhouse with a gun platform on wooden legs beside it. Build starts with the
 * chimney and the legs, because Roof later covers the chimney's foot and Platform covers the tops
 * of the legs. House must come before Roof, as the eaves hang over the top of the plaster wall.
 * Furnish adds the palisade, flowers and pumpkins in front.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A thatched farmhouse that has grown a gun platform on stilts.</summary>
sealed class HomesteadBase() : BaseArt(1, kodrik: true, "1_3")
{
    static readonly Hue Fieldstone = "#c4a98a", Oak = "#a06a3c";

    protected override Spot Mast => (-128, -452);

    protected override BaseScars Scars => new(
        [(-54, -312), (-222, -296), (108, -200)], [(-150, -268), (-52, -156), (-178, -64)],
        [(-240, -216), (-170, -258), (-112, -222), (-48, -262), (-40, -300)]);

    protected override void Build(BaseMason mason)
    {
        Chimney(mason);
        Stilts(mason);
        House(mason);
        Roof(mason);
        Platform(mason);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Palisade(2, 104, 92);
        mason.Roundel(54, -42, 21);
        mason.Cask(-14, 3, Oak);
        mason.Sunflower(-206, 84);
        mason.Sunflower(-184, 62);
        mason.Pumpkin(-152, 1);
        mason.Pumpkin(-128, 0.7f);
    }

    static void Chimney(BaseMason mason)
    {
        mason.Smoke((-186, -384), KodrikMarks.Smoke);
        mason.Stone(Wall(-202, -170, -378, -280, 4), Fieldstone, 13);
        // The cap is 44 wide over a shaft of 32, so it stands out by 6 on each side.
        mason.Block(-208, -386, 44, 12, Fieldstone.Highlight);
    }

    static void Stilts(BaseMason mason)
    {
        mason.Ladder(44, -240, 0, Oak.Shade);
        // The braces go down before the legs, so the thicker legs hide their cut ends.
        mason.Beam("M-4,-190 L92,-104 M88,-190 L-8,-104", Oak.Shade, 7);
        // The legs splay towards the ground, from 0 to -8 on the left and from 86 to 96 on the
        // right.
        mason.Beam("M0,-240 L-8,0 M86,-240 L96,0", Oak, 13);
        mason.Beam("M-12,-104 H102", Oak, 8);
    }

    static void House(BaseMason mason)
    {
        mason.Stone(Wall(Back, -26, -116, spread: 4), Fieldstone, 21);
        mason.Overhang(Back, -26, -112);
        // The upper storey reaches x -16, 10 beyond the stone below. Its lower edge at -114
        // overlaps the stone's top at -116, so no gap opens between them.
        mason.Mass(Wall(Back, -16, -222, -114), Palette.Cream);
        mason.Beam("M-232,-116 H-14 M-20,-116 V-216 M-86,-116 V-216 M-160,-116 V-216 M-160,-120 L-222,-200 M-86,-120 L-22,-200", Palette.Leather, 7);
        mason.Overhang(Back, -16, -212, 34);
        mason.Window(-123, -142, 32, 44);
        mason.Ivy("#e2607c", (-144, -134), (-102, -134));
        mason.Door(-78, 50, 86, Fieldstone.Highlight, Palette.Teal);
        mason.Rose(-160, -68, 15);
        mason.Garlic(-122, -112, 4);
        mason.Ivy(Palette.Leaf, (-214, -70), (-200, -120), (-208, -170), (-186, -196));
    }

    static void Roof(BaseMason mason)
    {
        mason.Thatch("M-250,-206 C-236,-270 -214,-340 -176,-358 Q-128,-348 -80,-362 C-44,-336 -22,-262 0,-212 Q-4,-198 -24,-202 Q-130,-192 -250,-206Z");
        mason.Beam("M-186,-354 Q-128,-342 -72,-358", Palette.Leather, 9);
        mason.Beam("M-92,-346 L-68,-382 M-68,-342 L-92,-380", Oak, 5);
        // The dormer is centred on -123, like the rose and the window below it. The straw arch is
        // drawn last and 10 wider on each side, so it frames the plaster.
        mason.Mass("M-158,-236 C-154,-304 -92,-304 -88,-236Z", Palette.Cream);
        mason.Rose(-123, -258, 12);
        mason.Beam("M-168,-236 C-156,-314 -90,-314 -78,-236", KodrikGear.Straw, 11);
    }

    static void Platform(BaseMason mason)
    {
        // The planking reaches down to -196, past the top of the legs at -240, so the platform
        // appears to rest on them.
        mason.Planks(Wall(-8, 94, Deck + 10, -196), Oak);
        mason.Overhang(-8, 94, Deck + 12);
        // The rail has posts 40 apart and ends at x 56, although the floor runs on to 110; the
        // right-hand part stays open. The floor follows, over the feet of the posts.
        mason.Beam("M-28,-252 V-288 M12,-252 V-288 M52,-252 V-288 M-32,-280 H56", Oak.Shade, 4.5f);
        mason.Block(-36, Deck, 146, 14, Oak.Highlight, 5);
        mason.Bunting((-6, -232), (94, -232));
        mason.Lantern(20, -170);
        mason.Garlic(70, -196, 3);
    }
}
