/*
 * Paints a brick depot with a tower behind it and a concrete gun position on its right, as a fixed
 * list of drawing calls on the mason. Build works from back to front, since later shapes cover
 * earlier ones: chimney, tower, depot, concrete front, then the loading bay that frames the gun
 * room. Furnish adds the loose props at ground level. Heights are negative upwards, with the
 * ground at y 3.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>A brick depot made into a strongpoint, with a lookout on a water tower.</summary>
sealed class BlockhouseBase() : BaseArt(2, kodrik: true, "4_7")
{
    static readonly Hue Brick = "#c26a4a", Cement = "#c2bba6";

    protected override Spot Mast => (-166, -528);

    /// <summary>
    /// These are absolute points in Build's coordinates, so they stay behind if a wall is moved.
    /// The last list runs in rising x order.
    /// </summary>
    protected override BaseScars Scars => new(
        [(-112, -410), (-226, -424), (104, -60)], [(-112, -182), (-28, -56), (-190, -92)],
        [(-240, -226), (-184, -290), (-132, -222), (-86, -256), (-58, -290)]);

    protected override void Build(BaseMason mason)
    {
        mason.Stack(-92, -326, -240, 22, Brick, KodrikMarks.Smoke);
        WaterTower(mason);
        Depot(mason);
        mason.Concrete("M-64,3 V-106 H90 L106,-40 V3Z", Cement);
        mason.Hatch(-8, 48, 80, Palette.Teal);
        mason.Slit(42, -82, 44, 10);
        LoadingBay(mason);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Sandbags(24, 3, 3, 3);
        mason.Drum(-200, 3, KodrikGear.Red);
        mason.Drum(-168, 3, KodrikGear.Olive);
        mason.Wire(-132, -66);
    }

    static void WaterTower(BaseMason mason)
    {
        // The legs end at -236, 4 below the depot's top at -240, so the depot drawn afterwards
        // hides their feet.
        mason.Lattice(-166, -346, -236, 34, 46, Palette.Iron.Highlight);
        mason.Planks(Wall(-210, -122, -420, -346), Palette.Timber.Highlight, 11);
        mason.Beam("M-211,-360 H-121 M-211,-404 H-121", Palette.Iron, 3.5f);
        mason.Roundel(-166, -382, 19);
        mason.Spire(-166, -420, 56, 48, Palette.Teal);
        // The platform runs from -222 to -86, reaching 36 past the tank's right side at -122,
        // which gives the searchlight at -102 its footing.
        mason.Block(-222, -348, 136, 10, Palette.Iron.Highlight);
        mason.Searchlight(-102, -348);
    }

    static void Depot(BaseMason mason)
    {
        mason.Stone(Wall(Back, -60, -240), Brick, 11);
        mason.Sandbags(Back, -250, 3, 2);
        mason.Cornice(Back - 6, -66, -252, Cement);
        mason.Window(-186, -150, 28, 52);
        mason.Window(-122, -150, 28, 52);
        mason.Block(Back, -130, 170, 11, Cement);
        mason.Concrete(Wall(Back, -60, -54), Cement.Shade);
        mason.Slit(-204, -98, 46, 11);
        mason.Pipe(KodrikGear.Copper, 8, (-82, -224), (-82, -92), (-128, -92), (-128, -50));
        mason.Gauge(-104, -92, 11);
    }

    /// <summary>The depot's loading bay: a brick arch with a keystone, under a shop's awning.</summary>
    static void LoadingBay(BaseMason mason)
    {
        // One shape cuts the hole in the front wall. The beam repeats its curve 2 units further
        // out, so a change here must be made there too.
        Form arch = "M-50,-110 V-180 C-50,-250 76,-250 76,-180 V-110Z";
        mason.Stone(GunRoom, Brick.Shade.Shade.Shade, 11);
        mason.LightGunRoom();
        // The gun room's back wall and light come first, because they show only through the arch
        // cut out here.
        mason.Stone(Wall(-64, 92, Deck, GalleryFloor) - arch, Brick, 11);
        mason.Beam("M-52,-118 V-180 C-52,-252 78,-252 78,-180 V-118", Cement, 7);
        mason.Cornice(-70, 104, GalleryFloor, Cement);
        mason.GunRoof(Cement);
        mason.Mass("M2,-246 H24 L20,-222 H6Z", Cement.Highlight, outline: 2.4f);
        // Four scallops of 12 carry the hem from x 124 back to 76. The stripes overrun the cloth
        // at top and hem, so no bare edge is left.
        mason.Mass("M58,-236 H100 L124,-206 q-6,10 -12,0 q-6,10 -12,0 q-6,10 -12,0 q-6,10 -12,0Z", Palette.Cream,
            () => mason.Ink.Line("M62,-238 L83,-200 M84,-238 L107,-200", Palette.Teal, 10), 2.4f);
    }
}
