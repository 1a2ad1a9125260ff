/*
 * Paints a pale castle in three layers, each hiding the foot of the one behind: Towers, then Hall,
 * then Gatehouse. That order in Build matters, because the tower walls stop in mid-air and rely on
 * the hall's roof and wall to cover their ends. Furnish adds ivy, a cask and two braziers at
 * ground level. The helpers share only the three stone colours and the mason they draw on.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>The hill folk's pride: a pale castle of three towers, dressed for a feast.</summary>
sealed class CastleBase() : BaseArt(1, kodrik: true, "8_10")
{
    static readonly Hue Ashlar = "#e4cba4", Dressing = "#f4e6c8", Keep = "#cdb090";

    protected override Spot Mast => (-164, -574);

    protected override BaseScars Scars => new(
        [(-108, -404), (-22, -380), (104, -150)], [(-172, -276), (-36, -92), (-120, -150), (-196, -70)],
        [(-240, -330), (-176, -372), (-124, -300), (-72, -336), (20, -318)]);

    protected override void Build(BaseMason mason)
    {
        Towers(mason);
        Hall(mason);
        Gatehouse(mason);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Ivy(Palette.Leaf, (-214, 0), (-202, -50), (-214, -104), (-196, -140));
        mason.Cask(-92, 3, Palette.Timber);
        // Each pedestal is 41 high from -38, so it ends at 3, the ground line, and the brazier
        // stands on its top.
        foreach (float x in (float[])[-38, 96])
        {
            mason.Block(x - 12, -38, 24, 41, Dressing);
            mason.Brazier(x, -38);
        }
    }

    static void Towers(BaseMason mason)
    {
        // The rear tower's stone is mixed 0.4 of the way to its shade, which sets it behind the
        // brighter main tower. It ends at -200, behind the hall roof.
        mason.Stone(Wall(-92, -34, -372, -200), Keep.Mix(Keep.Shade, 0.4f), 15);
        mason.Window(-60, -318, 16, 30);
        mason.Spire(-63, -372, 44, 98, KodrikGear.Red);
        mason.Stone(Wall(-208, -120, -360, -150, 5), Keep, 17);
        mason.Stone(Wall(-202, -126, -432, -360), Ashlar, 15);
        mason.Window(-164, -388, 20, 32);
        mason.Spire(-164, -432, 58, 92, Palette.Teal);
        // The battlement hides the step at -360, where the narrower upper stage meets the lower
        // one.
        mason.Battlement(-222, -106, -358, Dressing);
        mason.Banner(-164, -322, 44, 92);
        mason.Bunting((-110, -346), (-30, -296));
    }

    static void Hall(BaseMason mason)
    {
        mason.Shingles("M-240,-168 L-232,-222 H-60 L-40,-168Z", Palette.Teal);
        mason.Beam("M-234,-222 H-58", Palette.Brass, 4);
        mason.Stone(Wall(Back, -40, -164), Ashlar);
        mason.Cornice(Back - 6, -44, -172, Dressing);
        // Three windows at an even spacing of 44; a fourth would need the same step.
        foreach (float x in (float[])[-174, -130, -86])
            mason.Window(x, -66, 22, 56);
        mason.Stone(Wall(Back, -40, -42), Keep.Shade, 22);
    }

    static void Gatehouse(BaseMason mason)
    {
        mason.Stone(Wall(-50, 94, Deck + 10, spread: 9), Ashlar);
        mason.Stone(Wall(-56, 100, -36, spread: 5), Keep.Shade, 20);
        mason.Portcullis(28, 72, 124, Dressing);
        // The battlement stops at x 56 while the cornice runs on to 110, which leaves the right
        // end of the deck without merlons.
        mason.Battlement(-62, 56, Deck, Dressing);
        mason.Cornice(-62, 110, Deck, Dressing);
        mason.Banner(-24, -212, 32, 84);
        mason.Banner(80, -212, 32, 84);
        // The fronds fan out in mirrored pairs whose angles add up to 180: 20 and 160, -6 and 186,
        // -32 and 212, -58 and 238. The roundel must follow, as it covers the point where they all
        // meet.
        for (int leaf = 0; leaf < 4; leaf++)
        {
            KodrikGear.Frond(mason.Ink, (28, -172), 20 - leaf * 26, 42, Palette.Brass);
            KodrikGear.Frond(mason.Ink, (28, -172), 160 + leaf * 26, 42, Palette.Brass);
        }
        mason.Roundel(28, -176, 25);
    }
}
