namespace Quellmark.Game;

// The abilities of the second campaign.
public sealed partial class AbilityManager
{
    static AbilityGroup[] Campaign2() => [Captains(), Pitchers(), Boxers(), Engineers()];

    static AbilityGroup Captains() => new(KodrikC2Captain.settings, KodrikC2Captain.characters,
        new(AbilityRule.Telling(KodrikC2Captain.characters, 'a'), () => KodrikC2Captain.ability_available),
        new(AbilityRule.Telling(KodrikC2Captain.characters, 'b'), () => KodrikC2Captain.ability_available),
        KodrikC2Captain.UpdateBattleStatus);

    static AbilityGroup Pitchers() => AbilityGroup.Unmanned(1);

    static AbilityGroup Boxers() => new(KodrikC2Box.settings, KodrikC2Box.characters,
        new(_ => KodrikC2Box.GetFirst()?.CommandListener(CharacterController.COMMAND.MSG, "wave"), () => true),
        new(_ => KodrikC2Box.GetFirst()?.CommandListener(CharacterController.COMMAND.MSG, "push"), () => KodrikC2Box.IsCanAttack));

    static AbilityGroup Engineers() => AbilityGroup.Unmanned(5);
}
