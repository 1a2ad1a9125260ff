namespace Quellmark.Content.Figures;

/// <summary>A Morrak of the age of engines: whatever his trade, he wears the army's boots.</summary>
abstract class MorrakSoldier(string settingName, MorrakBuild build, Hue trousers, float thigh) : MorrakBiped(settingName, build)
{
    protected static readonly Hue Gunmetal = "#6d7699", Copper = "#d0805a";

    protected virtual Hue Boots => "#4a4468";

    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
        float calf = 6 + thigh * 0.35f;
        ink.Lit(leg.Shape(thigh, calf, calf - 3), Sided(trousers, near));
        MorrakLimbs.Sheath(ink, leg, 0.25f, calf + 3, calf, Sided(Boots, near));
        using (AtFoot(ink, leg, toe))
            MorrakLimbs.Boot(ink, Sided(Boots, near));
    }
}
