/*
 * Draws one enemy base as layered shapes: chimney and coils, the still, the lower wall with its
 * fittings, then the boiler. Build sets the order, and a later call paints over what an earlier
 * one left in the same place. Still and Boiler hold the two larger assemblies, and Furnish adds
 * the drums and a wire. Positions are absolute, with y falling as things go up, so parts that
 * touch share numbers across methods.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>Where the gas is brewed: a great glass vat between chimneys, under a pair of coils.</summary>
sealed class GasFoundryBase() : BaseArt(2, kodrik: false, "4_7")
{
    static readonly Hue Iron = "#5a5f92", Brick = "#6e3c68";

    protected override Spot Mast => (-142, -524);

    protected override BaseScars Scars => new(
        [(-80, -330), (-234, -400), (104, -70)], [(-184, -118), (-26, -58), (-112, -210)],
        [(-240, -264), (-190, -300), (-136, -236), (-86, -272), (120, -280)]);

    protected override void Build(BaseMason mason)
    {
        mason.Stack(-204, -448, -160, 30, Brick, "#9ac47c");
        mason.Coil(-26, Deck, 118, 0.95f);
        mason.Coil(62, Deck, 66, 0.7f);
        Still(mason);
        mason.Stone(Wall(Back, -60, -156), Brick, 11);
        mason.Cornice(Back - 6, -62, -166, MorrakHues.Plate);
        mason.Portcullis(-150, 66, 106, Iron);
        // The pipe climbs from y 0 to -128 and turns right to x -66, the boiler's left edge.
        // Boiler comes later, so its plates cover the joint.
        mason.Pipe(KodrikGear.Copper, 10, (-92, 0), (-92, -128), (-66, -128));
        mason.Wheel(-92, -84, 13, Palette.Crimson);
        mason.Gauge(-206, -108, 11);
        mason.Plates(Wall(-62, 94, -106, spread: 8), Iron, 36);
        mason.Hatch(-14, 46, 78, MorrakHues.Wine);
        mason.Vat(36, -88, 44, 72);
        Boiler(mason);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Drum(-208, 3, "#5c9a48");
        mason.Drum(-66, 3, Palette.Crimson);
        mason.Wire(40, 98);
    }

    static void Still(BaseMason mason)
    {
        // The pipe starts at x -120, inside the copper dome drawn next, so its open end is hidden.
        mason.Pipe(KodrikGear.Copper, 11, (-120, -392), (-72, -392), (-72, -250));
        mason.Mass("M-194,-350 C-194,-400 -156,-404 -152,-440 H-132 C-128,-404 -90,-400 -90,-350Z", KodrikGear.Copper,
            () => mason.Ink.Crease("M-170,-350 Q-166,-392 -146,-420 M-114,-350 Q-118,-392 -138,-420"));
        mason.Block(-158, -448, 32, 11, MorrakHues.Plate, 4);
        mason.Roundel(-142, -380, 17);
        mason.Vat(-196, -346, 108, 176);
        mason.Skull(-146, -232, 2.1f);
        mason.Beam("M-198,-284 H-86", MorrakHues.Plate, 5);
        mason.Ladder(-214, -340, -166, MorrakHues.Plate);
    }

    /// <summary>The open end of a copper boiler, green with fumes inside.</summary>
    static void Boiler(BaseMason mason)
    {
        Form mouth = Form.Circle(14, -166, 72) & Wall(-70, 100, Deck, GalleryFloor);
        mason.Ink.Gradient(mouth, MorrakHues.Hollow, "#2c5c48", "#5c9a48");
        mason.LightGunRoom(MorrakHues.Gas);
        // Cutting the mouth out of the plates keeps the gradient and the gun room's light visible
        // through the hole.
        mason.Plates((Form)"M-66,-112 V-216 Q-66,-254 -28,-254 H64 Q102,-254 102,-216 V-112Z" - mouth, KodrikGear.Copper, 36);
        mason.Beam(mouth, MorrakHues.Plate, 8);
        // Thirteen rivets, 20 degrees apart from 150 to 390, follow the rim at the mouth's own
        // radius of 72 and leave a gap of 120 degrees.
        KodrikGear.Rivets(mason.Ink, MorrakHues.Plate,
            [.. Enumerable.Range(0, 13).Select(rivet => new Spot(14, -166) + Spot.Polar(72, 150 + rivet * 20))]);
        mason.Cornice(-70, 106, GalleryFloor, MorrakHues.Plate);
    }
}
