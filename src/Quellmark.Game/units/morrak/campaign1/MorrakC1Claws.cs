/*
 * Supplies the settings and attack timings of a melee Morrak, whose behaviour otherwise comes from
 * MorrakC1Unit. SetupStaticData empties the static characters list before it builds the upgrades
 * from those settings.
 */
namespace Quellmark.Game;

/// <summary>Prowls up to the first enemy and rakes it.</summary>
public sealed class MorrakC1Claws : MorrakC1Unit<MorrakC1Claws>, IUnitClass
{
    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[0];

    protected override float anim_time_attack => 0.12f;

    protected override float anim_time_attack_delay => 0.36f;

    protected override float? HitTime => 0.36f;

    public static void SetupStaticData()
    {
        characters.Clear();
        Upgrades = new(settings, "MorrakClaws", Damage(), Life(), BuildTime(levels: "upgrade_build_time_per_step_levels"));
    }
}
