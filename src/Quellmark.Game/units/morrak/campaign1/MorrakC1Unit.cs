using static Quellmark.Game.EnemyUpgrade;

namespace Quellmark.Game;

/// <summary>A Morrak of the old war, whom a lancer's will to win makes stronger.</summary>
public abstract class MorrakC1Unit<TSelf> : MorrakUnit<TSelf> where TSelf : MorrakC1Unit<TSelf>, IUnitClass
{
    public static int value_upgrade_extra_damage => Upgrades.ExtraDamage;

    public static int value_upgrade_extra_life => Upgrades.ExtraLife;

    protected override int TeamBuff => MorrakC1Lance.willtowin_damage;

    // The classes mostly share their keys, but not always.
    protected static EnemyUpgrade Damage(string amount = "upgrade_damage_per_step", string price = "upgrade_damage_per_step_gold") =>
        new(Kinds.Damage, "extra_damage", "upgrade_damage_levels", amount, price);

    protected static EnemyUpgrade Life(string amount = "upgrade_life_per_step", string price = "upgrade_life_per_step_gold") =>
        new(Kinds.Life, "extra_life", "upgrade_life_levels", amount, price);

    protected static EnemyUpgrade BuildTime(string levels = "upgrade_build_time_levels", string price = "upgrade_build_time_per_step_gold") =>
        new(Kinds.BuildTime, "build_time", levels, "upgrade_build_time_per_step_sec", price);
}
