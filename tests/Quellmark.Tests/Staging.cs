using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

/// <summary>Short ways to stage a fight and read its outcome.</summary>
static class Staging
{
    /// <summary>From the middle of a unit to where a ray along the lane meets it.</summary>
    public const float HalfBody = 1.2f;

    public static T[] Items<T>() => [.. Item.all_items.OfType<T>()];

    public static float Lost(this CharacterController unit) => unit.MAX_HP - unit.HP;

    public static float Lost(this Base stronghold) => stronghold.MAX_HP - stronghold.HP;

    public static void Tell(this CharacterController unit, string message) => unit.CommandListener(COMMAND.MSG, message);

    /// <summary>Runs until the unit is next hurt, and tells by how much.</summary>
    public static float NextHit(this TestBattle battle, CharacterController unit, float seconds = 5)
    {
        float before = unit.HP;
        battle.RunUntil(() => unit.HP < before, seconds);
        return before - unit.HP;
    }

    extension(TestBattle battle)
    {
        /// <summary>Where a ray along the lane meets the enemy's base.</summary>
        internal float WallX => battle.Wall.Point.X;

        internal RayHit Wall => Physics.Raycast(new(0, Tools.LaneRayHeight), Vectors.Right, 60, Masks.MorrakBase)!.Value;

        internal T Await<T>() where T : Item
        {
            Assert.True(battle.RunUntil(() => Items<T>().Any(), 10), $"No {typeof(T).Name} came.");
            return Items<T>().First();
        }

        internal void PauseFor(float seconds)
        {
            GameUIController.Pause = true;
            battle.Run(seconds);
            GameUIController.Pause = false;
        }

        internal void ClearField()
        {
            foreach (Component part in (Component[])[.. LevelManager.characters.Values, .. Item.all_items])
                part.SceneObject.Remove();
            battle.Step();
            battle.Level.BASE_KODRIK.Restart();
            battle.Level.BASE_MORRAK.Restart();
        }
    }
}
