/*
 * Paints an abbey with a leaning belfry on the left, a gabled nave in the middle and a buttressed
 * gun tower on the right. Build draws them in that order, so the nave overlaps the belfry's right
 * side. Belfry and Nave share the class's three colours and nothing else, and each can be altered
 * alone as long as its edges still meet the neighbour. Furnish adds railings, graves and braziers.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A moonlit abbey with a great rose window and a crooked belfry.</summary>
sealed class ChapelBase() : BaseArt(1, kodrik: false, "4_7")
{
    static readonly Hue Slate = "#6c649e", Tracery = "#a39ccd", Tiles = "#9a2c58";

    protected override Spot Mast => (-62, -468);

    protected override BaseScars Scars => new(
        [(-28, -322), (-232, -300), (100, -170)], [(-176, -190), (-30, -92), (64, -150)],
        [(-240, -300), (-176, -326), (-120, -232), (-56, -268), (8, -232)]);

    protected override void Build(BaseMason mason)
    {
        Belfry(mason);
        Nave(mason);
        mason.Stone(Wall(22, 94, Deck + 10, spread: 6), Slate);
        mason.Stone("M84,3 V-120 L96,-104 L110,-50 V3Z", Tracery.Shade, 16);
        mason.Window(56, -132, 22, 68);
        mason.Block(16, -108, 84, 9, Tracery);
        mason.Skull(56, -72, 1.4f);
        mason.Horn((98, -226), 104, -0.62f);
        mason.Cornice(10, 108, Deck, Tracery);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Railings(Back, -128, 3, 60);
        mason.Gravestone(-168, 6);
        mason.Gravestone(62, -7, 0.85f);
        mason.Toadstools(96);
        // The braziers flank the door at x -62, 58 to either side. Each pedestal starts at -48 and
        // is 51 high, which brings it down to the ground at 3.
        foreach (float x in (float[])[-120, -4])
        {
            mason.Block(x - 10, -48, 20, 51, Tracery);
            mason.Brazier(x, -48);
        }
    }

    static void Belfry(BaseMason mason)
    {
        // The sides lean inwards unequally, by 8 on the left and 12 on the right, which makes the
        // tower crooked.
        mason.Stone("M-228,3 L-220,-384 L-146,-390 L-134,3Z", Slate.Mix(Slate.Shade, 0.4f), 17);
        mason.Pane(mason.Arch(-183, -306, 40, 66));
        // The bell shares the x of the arched pane, -183, and must follow it to show against the
        // glass.
        mason.Mass("M-199,-318 Q-193,-324 -193,-338 Q-183,-356 -173,-338 Q-173,-324 -167,-318Z", MorrakHues.Ebony, outline: 2.2f);
        mason.Cornice(-230, -134, -304, Tracery);
        mason.Spire(-183, -388, 54, 116, Tiles, -1);
        mason.Banner(-182, -260, 38, 104);
        mason.Window(-182, -84, 18, 46);
    }

    static void Nave(BaseMason mason)
    {
        mason.Stone("M-146,3 V-226 L-62,-362 L24,-226 V3Z", Slate);
        // The roof is a bent band, not a filled triangle, so the gable wall stays visible. Its
        // inner peak at -346 lies 16 below the wall's peak at -362 and so covers the stone's edge.
        mason.Shingles("M-160,-214 L-62,-392 L38,-214 L20,-212 L-62,-346 L-142,-212Z", Tiles);
        mason.Slit(-66, -316, 8, 26);
        mason.Rose(-62, -226, 41, 8);
        mason.Block(-148, -164, 172, 10, Tracery);
        mason.Overhang(-144, 22, -154);
        mason.Door(-62, 64, 124, Tracery, Tiles);
        // One turret stands at each end of the roof, drawn last to hide where the band of tiles
        // stops.
        foreach (float x in (float[])[-142, 16])
        {
            mason.Stone(Wall(x - 9, x + 9, -236, spread: 4), Tracery.Shade, 15);
            mason.Spire(x, -236, 16, 52, Tiles);
        }
    }
}
