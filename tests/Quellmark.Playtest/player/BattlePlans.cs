/*
 * Holds one fixed plan for each level from 1 to 20 and hands it out through Of. BattlePlayer reads
 * the plan to choose units and abilities, and CampaignPlayer buys upgrades for the units in its
 * Order before the battle. The constants are bare indices, and the same number means another unit
 * in the other campaign: 3 is Archer in one and Sniper in the other.
 */
namespace Quellmark.Playtest;

/// <summary>A way to win each level, found by trying many.</summary>
public static class BattlePlans
{
    // The rosters and the ability panels of the two campaigns.
    const int Boxer = 0, Mace = 1, Thrower = 2, Archer = 3, Shield = 4, Gun = 5, Balloon = 6, Magus = 7;
    /// <summary>
    /// BattlePlayer splits a number into group and side: Garlic is 3, so its group is 3 / 2 = 1
    /// and, being odd, it has the right button. Sunrise and Treats also serve in plans of the
    /// second campaign.
    /// </summary>
    const int Rally = 0, Fury = 1, Bombs = 2, Garlic = 3, RabbitBombs = 4, HolyRabbits = 5, Sunrise = 6, Treats = 7;
    const int SteamBoxer = 0, Pitcher = 1, Captain = 2, Sniper = 3, Plate = 4, Engineer = 5, Plane = 6, Launcher = 7;
    const int Artillery = 0, Commando = 1, Molotovs = 2, Gas = 3, Wave = 4, Push = 5;

    /// <summary>
    /// Repeats in Order set the mix: level 2 asks for three throwers, two maces and a boxer in each
    /// round of six. Abilities are tried from left to right, so the first that is ready goes first.
    /// </summary>
    static readonly Dictionary<int, BattlePlan> Plans = new()
    {
        [1] = new([Thrower], ArmySize: 12, Savings: 3000, [Garlic], Regroups: true),
        [2] = new([Thrower, Thrower, Mace, Mace, Boxer, Thrower], ArmySize: 11, Savings: 3000, [Bombs, Garlic], Regroups: true),
        [3] = new([Archer], ArmySize: 6, Savings: 5500, [], Regroups: false),
        [4] = new([Archer], ArmySize: 8, Savings: 3000, [], Regroups: true),
        [5] = new([Archer], ArmySize: 13, Savings: 3000, [], Regroups: true),
        [6] = new([Archer], ArmySize: 10, Savings: 3000, [], Regroups: true),
        [7] = new([Magus], ArmySize: 5, Savings: 5500, [Sunrise, Treats], Regroups: true),
        [8] = new([Magus], ArmySize: 5, Savings: 0, [Sunrise, Treats], Regroups: true),
        [9] = new([Magus], ArmySize: 11, Savings: 0, [Sunrise, Treats], Regroups: true),
        [10] = new([Magus], ArmySize: 11, Savings: 1500, [Sunrise, Treats], Regroups: true),
        [11] = new([Plate], ArmySize: 9, Savings: 1500, [], Regroups: false),
        [12] = new([Sniper, Sniper, Captain], ArmySize: 4, Savings: 0, [Commando], Regroups: false),
        [13] = new([Pitcher, Plate], ArmySize: 10, Savings: 800, [Molotovs, Gas], Regroups: false),
        [14] = new([Pitcher, Pitcher, Plate], ArmySize: 10, Savings: 800, [Gas], Regroups: false),
        [15] = new([Plate, SteamBoxer, Pitcher], ArmySize: 13, Savings: 5500, [Gas, Push, Molotovs, Wave], Regroups: true),
        [16] = new([Plate, SteamBoxer, Pitcher], ArmySize: 10, Savings: 3000, [Gas, Push, Molotovs], Regroups: true),
        [17] = new([Engineer, Engineer, Pitcher], ArmySize: 12, Savings: 3000, [Treats, Gas, Molotovs, Sunrise], Regroups: true),
        [18] = new([Engineer, Pitcher], ArmySize: 9, Savings: 3000, [Treats, Gas], Regroups: true),
        [19] = new([Plane, Plane, Plane, Sniper, Sniper], ArmySize: 13, Savings: 0, [], Regroups: false, BombsBase: true),
        [20] = new([Engineer, Engineer, SteamBoxer], ArmySize: 13, Savings: 1500, [Push, Treats, Sunrise], Regroups: true),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a level without a plan, such as 0.
    /// </summary>
    public static BattlePlan Of(int level) => Plans[level];
}
