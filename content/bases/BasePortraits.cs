namespace Quellmark.Content.Bases;

/// <summary>What can be upgraded without being a unit: the second campaign's machine gun and its base.</summary>
static class BasePortraits
{
    public const int MachineGun = 8, Stronghold = 9;

    /// <summary>Fills a box of 100 by 100 around the origin.</summary>
    public static void Draw(Ink ink, int campaign, int index)
    {
        using Ink.Scope frame = ink.Inside(Form.Box(-50, -50, 100, 100));
        switch (campaign, index)
        {
            case (2, MachineGun):
                using (ink.At(-26, 44, 0, 0.72f))
                    MachineGunArt.InAction(ink);
                break;
            case (2, Stronghold):
                DrawStronghold(ink);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(index), $"Campaign {campaign} has no such part of a base.");
        }
    }

    // At this size the building's own outlines are too thin to hold it together.
    static void DrawStronghold(Ink ink)
    {
        using var edge = SKImageFilter.CreateDropShadow(0, 0, 1, 1, Palette.Outline);
        using var heavyEdge = SKImageFilter.CreateDropShadow(0, 0, 0.6f, 0.6f, Palette.Outline, edge);
        using Ink.Scope edged = ink.Layer(filter: heavyEdge);
        using Ink.Scope place = ink.At(12, 49, 0, 0.27f);
        new BlockhouseBase().Draw(ink, BaseWear.Whole);
        using (ink.At(0, BaseMason.GalleryFloor))
            MachineGunArt.InAction(ink);
    }
}
