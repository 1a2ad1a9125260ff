using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

/// <summary>Short ways to stage a fight and read its outcome.</summary>
static class Staging
{
    /// <summary>From the middle of a unit to where a ray along the lane meets it.</summary>
    public const float HalfBody = 1.2f;

    public static T[] Items<T>() => [.. Item.all_items.OfType<T>()];

    public static float Lost(this CharacterController unit) => unit.MAX_HP - unit.HP;

    /// <summary>Sends an item on its way from one place to another, as the unit that uses it would, at the target if there is one.</summary>
    public static T Throw<T>(this T item, Vector2 from, Vector2 aim, Transform? target) where T : Item
    {
        switch (item)
        {
            case PitchedItem pitched:
                pitched.drop(from, aim);
                break;
            case HandGrenadeController grenade:
                grenade.drop(from, aim);
                break;
            case RocketRPGController rocket:
                rocket.Shoot(target, Vector2.Normalize(aim - from));
                break;
            case ShellController shell:
                shell.Shoot(KodrikC2Artillery.BallisticVelHeight(KodrikC2Artillery.Elevation, from, aim), from);
                break;
            case BulletController bullet:
                bullet.Shoot(Vector2.Normalize(aim - from) * 40, Masks.EnemySide, [5], 0);
                break;
            case HomingMissilesController missile:
                missile.Launch(target ?? Spot(aim), Vectors.Up);
                break;
        }
        return item;

        // Apart, so that the other kinds make no closure for it.
        static Transform Spot(Vector2 at) => new Template("spot", () => new SceneObject("spot", at)).Instantiate().Transform;
    }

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
