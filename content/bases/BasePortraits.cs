namespace Quellmark.Content.Bases;

/// <summary>What can be upgraded without being a unit: the second campaign's machine gun and its base.</summary>
static class BasePortraits
{
    public const int MachineGun = 8, Fortress = 9;

    /// <summary>Fills a box of 100 by 100 around the origin.</summary>
    public static void Draw(Ink ink, int campaign, int index)
    {
        using Ink.Scope frame = ink.Inside(Form.Box(-50, -50, 100, 100));
        switch (campaign, index)
        {
            case (2, MachineGun):
                using (ink.At(-20, 46, 0, 0.72f))
                    MachineGunArt.InAction(ink);
                break;
            case (2, Fortress):
                using (ink.At(13, 56, 0, 0.2f))
                    new FortressBase().Draw(ink, BaseWear.Whole);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(index), $"Campaign {campaign} has no such part of a base.");
        }
    }
}
