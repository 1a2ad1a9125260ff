namespace Quellmark.Playtest;

/// <summary>How the scripted player means to win a level.</summary>
/// <param name="Order">The units to build, over and over, by their roster indices. At most four kinds fit the queue.</param>
/// <param name="ArmySize">No more ground units than this are kept on the field.</param>
/// <param name="Savings">With nobody on the field, mana is saved up to this before the next wave, unless the enemy is at the gate.</param>
/// <param name="Abilities">The abilities worth their mana: two to a group, counted through the panel.</param>
/// <param name="Regroups">Whether the strategy button is used.</param>
/// <param name="BombsBase">Whether aircraft keep their load for the enemy's base.</param>
public sealed record BattlePlan(int[] Order, int ArmySize, int Savings, int[] Abilities, bool Regroups, bool BombsBase = false);
