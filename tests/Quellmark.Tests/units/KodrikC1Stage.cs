/*
 * Adds staging shortcuts to units and to running battles: reading lost life, finding the wall,
 * waiting for an item, pausing and clearing the field.
 */
namespace Quellmark.Tests.Units;

/// <summary>Short ways to stage a fight and read its outcome.</summary>
static class KodrikC1Stage
{
    extension(CharacterController unit)
    {
        internal int Lost => (int)(unit.MAX_HP - unit.HP);
    }

    extension(TestBattle battle)
    {
        /// <summary>Where a ray along the lane meets the enemy's base.</summary>
        internal float WallX => battle.Wall.Point.X;

        // The ray starts at X 0 and reaches 60 units, so a wall beyond that, or no wall, fails
        // here.
        internal RayHit Wall => Physics.Raycast(new(0, Tools.LaneRayHeight), Vectors.Right, 60, Masks.MorrakBase)!.Value;

        internal T Await<T>() where T : Item
        {
            // An item of the type that is already out ends the wait at once, so clear the field
            // first when a new one is wanted.
            Assert.True(battle.RunUntil(() => Item.all_items.OfType<T>().Any(), 10), $"No {typeof(T).Name} came.");
            return Item.all_items.OfType<T>().First();
        }

        internal void PauseFor(float seconds)
        {
            GameUIController.Pause = true;
            battle.Run(seconds);
            GameUIController.Pause = false;
        }

        internal void ClearField()
        {
            // The spread copies both collections into an array, so removing a part cannot disturb
            // the loop.
            foreach (Component part in (Component[])[.. LevelManager.characters.Values, .. Item.all_items])
                part.SceneObject.Remove();
            battle.Step();
            battle.Level.BASE_MORRAK.Restart();
        }
    }
}
