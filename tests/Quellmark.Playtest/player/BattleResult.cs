/*
 * Tells whether a battle was won, lost or left unfinished.
 */
namespace Quellmark.Playtest;

public enum BattleResult
{
    Win,
    Lose,
    Timeout,
}
