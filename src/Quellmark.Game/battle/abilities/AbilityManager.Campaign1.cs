/*
 * Builds the four groups of the first campaign, pairing each ability's listener with the query
 * that allows it. The maces, throwers and rabbit guns keep an ability's state in static flags,
 * which the listeners set at the start and clear at the end; the magi are sent messages instead.
 * Reset clears those flags, since a Restart of the panel tells no listener.
 */
namespace Quellmark.Game;

// The abilities of the first campaign.
public sealed partial class AbilityManager
{
    /// <summary>Clears the ability flags, which live in the unit classes and so outlast a battle.</summary>
    public static void Reset()
    {
        KodrikC1Mace.ability_kodriks_damage = KodrikC1Mace.ability_personal_damage = false;
        KodrikC1Chinese.ability_bomb = KodrikC1Chinese.ability_garlic = false;
        KodrikC1Gun.ability_rabbit_bomb = KodrikC1Gun.ability_rabbit_holy = false;
    }

    AbilityGroup[] Campaign1() => [Maces(), Throwers(), RabbitGuns(), Magi()];

    /// <summary>
    /// Maces alone do not open the first ability: with 3 of them listed, it takes a fourth kodrik.
    /// </summary>
    AbilityGroup Maces() => new(KodrikC1Mace.settings, KodrikC1Mace.characters,
        new(on => KodrikC1Mace.ability_kodriks_damage = Announced(on, level_manager.clipAbilityMace1),
            () => LevelManager.list_kodriks.Count > KodrikC1Mace.characters.Count),
        new(on => KodrikC1Mace.ability_personal_damage = Announced(on, level_manager.clipAbilityMace2),
            () => level_manager.FirstKodrik is KodrikC1Mace { IN_BATTLE: true }));

    /// <summary>
    /// Each query looks at the other ability's flag, so garlic is not offered while the bomb runs,
    /// nor the bomb during garlic.
    /// </summary>
    static AbilityGroup Throwers() => new(KodrikC1Chinese.settings, KodrikC1Chinese.characters,
        new(on => KodrikC1Chinese.ability_bomb = on, () => !KodrikC1Chinese.ability_garlic && KodrikC1Chinese.fighting),
        new(on => KodrikC1Chinese.ability_garlic = on, () => !KodrikC1Chinese.ability_bomb && KodrikC1Chinese.fighting),
        KodrikC1Chinese.UpdateBattleStatus);

    /// <summary>
    /// The extra seconds are read once, when the group is built, so a later change to them does not
    /// reach the ability.
    /// </summary>
    static AbilityGroup RabbitGuns() => new(KodrikC1Gun.settings, KodrikC1Gun.characters,
        new(on => KodrikC1Gun.ability_rabbit_bomb = on, () => !KodrikC1Gun.ability_rabbit_holy && KodrikC1Gun.fighting,
            KodrikC1Gun.ability_rabbit_bomb_duration),
        new(on => KodrikC1Gun.ability_rabbit_holy = on, () => !KodrikC1Gun.ability_rabbit_bomb && KodrikC1Gun.fighting,
            KodrikC1Gun.ability_rabbit_holy_attack_duration),
        KodrikC1Gun.UpdateBattleStatus);

    static AbilityGroup Magi() => new(KodrikC1Magus.settings, KodrikC1Magus.characters,
        new(AbilityRule.Telling(KodrikC1Magus.characters, 's'), KodrikC1Magus.CanAttack, KodrikC1Magus.value_upgrade_sunrise_duration),
        new(AbilityRule.Telling(KodrikC1Magus.characters, 't'), KodrikC1Magus.CanHeal, KodrikC1Magus.value_upgrade_treats_duration));

    /// <summary>
    /// Returns its argument so that a listener can play the clip and store the flag in one
    /// expression. A restored run plays the clip again, for it goes through the same listener.
    /// </summary>
    bool Announced(bool started, AudioClip? clip)
    {
        if (started)
            SoundManager.PlaySound(ui.audio_source_sound, clip);
        return started;
    }
}
