namespace Quellmark.Game;

// The abilities of the first campaign.
public sealed partial class AbilityManager
{
    /// <summary>Clears the ability flags, which live in the unit classes and so outlast a battle.</summary>
    public static void Reset()
    {
        KodrikC1Mace.ability_kodriks_damage = KodrikC1Mace.ability_personal_damage = false;
    }

    AbilityGroup[] Campaign1() => [Maces(), Throwers(), RabbitGuns(), Magi()];

    AbilityGroup Maces() => new(KodrikC1Mace.settings, KodrikC1Mace.characters,
        new(on => KodrikC1Mace.ability_kodriks_damage = Announced(on, level_manager.clipAbilityMace1),
            () => LevelManager.list_kodriks.Count > KodrikC1Mace.characters.Count),
        new(on => KodrikC1Mace.ability_personal_damage = Announced(on, level_manager.clipAbilityMace2),
            () => level_manager.FirstKodrik is KodrikC1Mace { IN_BATTLE: true }));

    static AbilityGroup Throwers() => AbilityGroup.Unmanned(2);

    static AbilityGroup RabbitGuns() => AbilityGroup.Unmanned(5);

    static AbilityGroup Magi() => AbilityGroup.Unmanned(7);

    bool Announced(bool started, AudioClip? clip)
    {
        if (started)
            SoundManager.PlaySound(ui.audio_source_sound, clip);
        return started;
    }
}
