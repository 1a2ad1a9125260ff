/*
 * Gives four scenes distinct compile-time numbers, consecutive from 0 to 3.
 */
namespace Quellmark.Game;

public static class SceneIndex
{
    public const int Boot = 0, Menu = 1, Briefing = 2, Battle = 3;
}
