namespace Quellmark.Game;

public sealed partial class UpgradeMenuManager
{
    /// <summary>Who fills the page, by campaign and place on the unit bars. That place is not the battle roster's index.</summary>
    static Action<UpgradeMenuManager>? PageOf(int campaign, int index) => (campaign, index) switch
    {
        (1, 0) => KodrikC1Box.SetupUpgrade,
        (1, 1) => KodrikC1Mace.SetupUpgrade,
        (1, 2) => KodrikC1Chinese.SetupUpgrade,
        (1, 3) => KodrikC1Archer.SetupUpgrade,
        (1, 4) => KodrikC1Gun.SetupUpgrade,
        (1, 5) => KodrikC1Magus.SetupUpgrade,
        (1, 6) => KodrikC1Shield.SetupUpgrade,
        (1, 7) => KodrikC1Fly.SetupUpgrade,
        (2, 0) => KodrikC2Box.SetupUpgrade,
        (2, 1) => KodrikC2Pitcher.SetupUpgrade,
        (2, 2) => KodrikC2Captain.SetupUpgrade,
        (2, 3) => KodrikC2Sniper.SetupUpgrade,
        (2, 4) => KodrikC2Shield.SetupUpgrade,
        (2, 5) => KodrikC2Engineer.SetupUpgrade,
        (2, 6) => KodrikC2Plane.SetupUpgrade,
        (2, 7) => KodrikC2Katiusha.SetupUpgrade,
        (2, 8) => KodrikC2Gunner.SetupUpgrade,
        (2, 9) => KodrikC2Gunner.SetupUpgradeBase,
        _ => null,
    };
}
