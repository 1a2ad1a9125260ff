/*
 * Turns the player's bought steps into the figures that the gun works with, and fills the two menu
 * pages that sell them. SetupStaticData reads the steps and the settings into static values, which
 * the gun consults as it aims and fires. The sight of hidden enemies is an upgrade of the gun, but
 * it is sold on the base's page, beside the base's life.
 */
namespace Quellmark.Game;

// What gold buys for the gun, and for the base that it stands on.
public sealed partial class KodrikC2Gunner
{
    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[8];

    public static PlayerUpgrade StepDamage => PlayerUpgrade.Of<KodrikC2Gunner>("upgrade_damage_step", "upgrade_damage", icon: 3, "upgrade damage");

    public static PlayerUpgrade StepRange =>
        PlayerUpgrade.Of<KodrikC2Gunner>("upgrade_range_step", "upgrade_range", icon: 13, "upgrade_kodrik_c2_gunner_range_detection");

    public static PlayerUpgrade StepDetectionDeserter => PlayerUpgrade.Of<KodrikC2Gunner>(
        "upgrade_deserter_step", "upgrade_deserter_detection", icon: 4, "upgrade_kodrik_c2_base_deserter_detection");

    public static float shoot_time { get; private set; }

    public static int value_upgrade_damage { get; private set; }

    public static float value_upgrade_range { get; private set; }

    /// <summary>The gun sees hidden enemies too, once the base is down to <see cref="value_min_base_life_detection"/> of its life.</summary>
    public static bool deserter_detect { get; private set; }

    /// <summary>
    /// Compared with HP / MAX_HP, so it is a share such as 0.3 and not 30. The base must be below
    /// it; being exactly at it is not enough.
    /// </summary>
    public static float value_min_base_life_detection { get; private set; }

    /// <summary>
    /// The values are copies, so a step bought afterwards has no effect on them until this runs
    /// again.
    /// </summary>
    public static void SetupStaticData()
    {
        shoot_time = settings.Get<float>("shoot_time");
        value_upgrade_damage = StepDamage.Bonus;
        value_upgrade_range = StepRange.FloatBonus;
        deserter_detect = StepDetectionDeserter.Step > 0;
        value_min_base_life_detection = settings.Get<float>("min_base_life_detection_precent");
        Log.Info($"UPGRADE: KodrikC2Gunner damage[{value_upgrade_damage}] range[{value_upgrade_range}] "
            + $"value_min_base_life_detection[{value_min_base_life_detection}] StepDetectionDeserter[{StepDetectionDeserter.Step}]");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c2_gunner", StepDamage, StepRange);

    public static void SetupUpgradeBase(UpgradeMenuManager umm)
    {
        CampaignSettings campaign = SettingsObject.campaign_settings_2;
        int levels = campaign.Get<int>("upgrade_base_life_levels"), price = campaign.Get<int>("upgrade_base_life_price");
        umm.SetDescription(UiLanguage.getText("kodrik_c2_base"));
        // The bar reads and writes Base.StepLife through these two functions, because the life is
        // not one of the gun's own PlayerUpgrade steps.
        umm.CreateBar(5, UiLanguage.getText("upgrade life"), levels, price, () => Base.StepLife, step => Base.StepLife = step);
        StepDetectionDeserter.ShowBar(umm);
    }
}
