using System.Text.Json.Serialization;

namespace Quellmark.Game;

/// <summary>One unit type before upgrades. Its name is also the name of its template and of its saved records.</summary>
public sealed class CharacterSettings(
    string name, int i, float ms, float ar, int mp, float hp, float bt, int mbl, int mul, int properties, int[]? damage)
    : SettingsRecord(name)
{
    public const int KodrikBit = 1;
    public const int FlyingBit = 2;
    public const int FarAttackBit = 4;

    /// <summary>Position in its side's list, by which the other side's damage tables address it.</summary>
    public readonly int index = i;

    /// <summary>Damage by the target's index, the last entry against the base; null when it lives in entries or there is none.</summary>
    public readonly int[]? damage = damage;

    public readonly float movement_speed = ms;
    public readonly float attack_radius = ar;
    public readonly int mana_price = mp;

    /// <summary>Life before upgrades.</summary>
    public readonly float heal_point = hp;

    public readonly float build_time = bt;

    /// <summary>The first level at which the player may build it.</summary>
    public readonly int min_build_level = mbl;

    /// <summary>The completed level that opens its upgrade page.</summary>
    public readonly int min_upgrade_level = mul;

    /// <summary>See <see cref="Prop"/>.</summary>
    public readonly int properties = properties;

    [JsonConstructor]
    CharacterSettings(
        string name, int index, int[]? damage, float movement_speed, float attack_radius, int mana_price, float heal_point,
        float build_time, int min_build_level, int min_upgrade_level, int properties)
        : this(name, index, movement_speed, attack_radius, mana_price, heal_point, build_time, min_build_level, min_upgrade_level,
            properties, damage)
    {
    }

    /// <summary>The player abilities it grants; empty for most units.</summary>
    [JsonInclude]
    public AbilitySettings[] abilitys { get; private set; } = [];

    public bool IsKodrik => (properties & KodrikBit) != 0;
    public bool IsFlying => (properties & FlyingBit) != 0;
    public bool IsFarAttack => (properties & FarAttackBit) != 0;

    public static int Prop(bool kodrik, bool aircraft, bool far_attack) =>
        (kodrik ? KodrikBit : 0) | (aircraft ? FlyingBit : 0) | (far_attack ? FarAttackBit : 0);

    public void AddAbility(AbilitySettings ability) => abilitys = [.. abilitys, ability];
}
