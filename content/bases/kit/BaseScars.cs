using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>Where a siege marks a base. The weapon's place is always spared.</summary>
/// <param name="Chips">Bites out of the outline of a battered base.</param>
/// <param name="Holes">Breaches in the walls. A battered base has the first two, and a ruined one has them all, wider.</param>
/// <param name="Collapse">From left to right, the line above which nothing is left of a ruined base.</param>
sealed record BaseScars(Spot[] Chips, Spot[] Holes, Spot[] Collapse)
{
    /// <summary>Where the game lights fires behind a ruin's broken top.</summary>
    public IEnumerable<Spot> RoofFires => Collapse.Zip(Collapse[1..^1], (from, to) => from.Towards(to, 0.6f));

    /// <summary>Where it lights them before the walls: in the first breach, and among the rubble.</summary>
    public IEnumerable<Spot> WallFires => [Holes[0] + (0, 6), (-88, -34)];
}
