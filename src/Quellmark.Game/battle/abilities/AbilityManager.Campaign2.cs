namespace Quellmark.Game;

// The abilities of the second campaign.
public sealed partial class AbilityManager
{
    static AbilityGroup[] Campaign2() => [Captains(), Pitchers(), Boxers(), Engineers()];

    static AbilityGroup Captains() => AbilityGroup.Unmanned(2);

    static AbilityGroup Pitchers() => AbilityGroup.Unmanned(1);

    static AbilityGroup Boxers() => AbilityGroup.Unmanned(0);

    static AbilityGroup Engineers() => AbilityGroup.Unmanned(5);
}
