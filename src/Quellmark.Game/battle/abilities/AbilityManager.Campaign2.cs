/*
 * Builds the four groups of the second campaign. The listeners act by sending messages, to each
 * unit of the class or, for the boxers, to the first one alone. The queries, apart from the
 * wave's, read static members of the unit classes, and where a group passes UpdateBattleStatus,
 * the panel runs it before they are asked.
 */
namespace Quellmark.Game;

// The abilities of the second campaign.
public sealed partial class AbilityManager
{
    static AbilityGroup[] Campaign2() => [Captains(), Pitchers(), Boxers(), Engineers()];

    static AbilityGroup Captains() => new(KodrikC2Captain.settings, KodrikC2Captain.characters,
        new(AbilityRule.Telling(KodrikC2Captain.characters, 'a'), () => KodrikC2Captain.ability_available),
        new(AbilityRule.Telling(KodrikC2Captain.characters, 'b'), () => KodrikC2Captain.ability_available),
        KodrikC2Captain.UpdateBattleStatus);

    static AbilityGroup Pitchers() => new(KodrikC2Pitcher.settings, KodrikC2Pitcher.characters,
        new(AbilityRule.Telling(KodrikC2Pitcher.characters, 'm'), () => KodrikC2Pitcher.in_batlle),
        new(AbilityRule.Telling(KodrikC2Pitcher.characters, 'g'), () => KodrikC2Pitcher.in_batlle),
        KodrikC2Pitcher.UpdateBattleStatus);

    /// <summary>
    /// The wave has no condition of its own beyond a living boxer, level, mana and cooldown. The
    /// push listener ignores its argument and sends at each call.
    /// </summary>
    static AbilityGroup Boxers() => new(KodrikC2Box.settings, KodrikC2Box.characters,
        new(StartWave, () => true),
        new(_ => TellFirstBoxer("push"), () => KodrikC2Box.IsCanAttack));

    static AbilityGroup Engineers() => new(KodrikC2Engineer.settings, KodrikC2Engineer.characters,
        new(AbilityRule.Telling(KodrikC2Engineer.characters, 's'), () => KodrikC2Engineer.can_attack),
        new(AbilityRule.Telling(KodrikC2Engineer.characters, 't'), () => KodrikC2Engineer.can_treat,
            KodrikC2Engineer.value_upgrade_treats_duration),
        KodrikC2Engineer.UpdateBattleStatus);

    static void StartWave(bool started)
    {
        if (started)
            TellFirstBoxer("wave");
    }

    /// <summary>
    /// With no first boxer the message is dropped.
    /// </summary>
    static void TellFirstBoxer(string text) => KodrikC2Box.GetFirst()?.CommandListener(CharacterController.COMMAND.MSG, text);
}
