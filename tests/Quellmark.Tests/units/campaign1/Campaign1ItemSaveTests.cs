/*
 * Checks that an item saved in mid-flight or later still does exactly its full damage, and that a
 * spent one is not saved. Each state gets a battle of its own: Launch sends the item off, IsIn
 * tells when the state is reached, and the battle is saved and restored. Once the item is spent
 * the game is saved again, and a relaunch must find no items. Damage is summed over a dummy on
 * each side, so harm to either one counts.
 */
namespace Quellmark.Tests;

/// <summary>The items of the first campaign, saved in each state that they have.</summary>
public sealed class Campaign1ItemSaveTests
{
    static readonly Vector2 Hand = new(0, 3), AtMorrak = new(8, 3), AtKodrik = new(-8, 3);

    /// <summary>
    /// The damage is the total over both dummies: garlic thrown short lands between them and must
    /// still cost 6 * 20 = 120, whether it was saved moving or landed.
    /// </summary>
    [Theory]
    [InlineData("Arrow", "flat", 35, "moving"), InlineData("Arrow", "arc", 35, "moving")]
    [InlineData("Stone", "", 15, "moving"), InlineData("Bomb", "", 85, "moving")]
    [InlineData("Garlic", "", 20, "moving"), InlineData("Garlic", "short", 6 * 20, "moving", "landed")]
    [InlineData("Rabbit", "garlic", 85, "moving", "landed", "preparing", "bursting")]
    [InlineData("Rabbit", "bomb", 170, "moving", "landed", "preparing", "bursting")]
    [InlineData("Rabbit", "holy", 100, "moving", "landed", "preparing", "bursting")]
    [InlineData("Barrel", "", 1200, "moving", "landed"), InlineData("Cannonball", "", 45, "moving"), InlineData("Bolt", "", 20, "moving")]
    [InlineData("Meteor", "", 35 + 10, "moving"), InlineData("Tornado", "", 4 * (40 + 10), "moving")]
    [InlineData("Plasma", "", 2 * 15, "moving", "fading")]
    public void ARestoredItemDoesItsDamageOnceAndDoesNotComeBackWhenSpent(string name, string kind, int damage, params string[] states)
    {
        foreach (string state in states)
        {
            // Frames that do not divide the reek's time, so that rounding cannot decide about a tick in the last of them.
            using TestBattle battle = TestBattle.Start(1, new() { FrameSeconds = 0.017f }).Disarmed();
            // Taken before the launch; the life left at the end is subtracted from it.
            float life = battle.Dummy("MC1_Claws", AtMorrak.X).HP + battle.Dummy("KC1_Box", AtKodrik.X).HP;
            Item item = battle.Level.prefabs_dict_item[name].Instantiate<Item>(new(0, 12));
            Launch(item, kind);
            // Lets the launch take effect first, since "moving" asks only for a setup state.
            battle.Run(0.1f);
            Assert.True(battle.RunUntil(() => IsIn(item, state), 6), state);

            using TestBattle again = battle.SaveAndRestore().Disarmed();
            // The restored battle has its own object, so the old reference must be replaced before
            // any further wait.
            item = Assert.Single(Item.all_items);
            // Spent means gone, or still on the field with no setup state. The second case matters
            // for the next save, which must leave such an item out.
            Assert.True(again.RunUntil(() => !item.IsAlive() || item.SetupState is null, 8), state);
            Assert.True(again.Level.SaveGamplay());
            Assert.True(again.RunUntil(() => !item.IsAlive(), 4), state);
            // The state is in both tuples only so that a failure names it.
            Assert.Equal((state, damage), (state, life - LevelManager.characters.Values.Sum(unit => unit.HP)));

            using TestBattle afterwards = again.Relaunch();
            Assert.Empty(Item.all_items);
        }
    }

    /// <summary>
    /// Reads the state from the item's height or from a field of its setup. The default arm serves
    /// "moving" and holds for any item that still has a setup, so it is also true in later states.
    /// </summary>
    static bool IsIn(Item item, string state) => state switch
    {
        "landed" => item.Transform.Y == 0,
        "preparing" => Tools.getI(item.SetupState, 8) == 3,
        "bursting" => Tools.getI(item.SetupState, 8) == 4,
        "fading" => Tools.getF(item.SetupState, 2) < -0.1f,
        _ => item.SetupState is not null,
    };

    /// <summary>
    /// Each cast gives null for the other types, so just the matching call runs. The 10 given to
    /// the tornado and the meteor is the added part in the expected 4 * (40 + 10) and 35 + 10.
    /// </summary>
    static void Launch(Item item, string kind)
    {
        (item as ArrowController)?.Shoot(Hand, AtMorrak, 0, kind == "arc" ? 25.4f : 0);
        (item as StoneController)?.drop(Hand, AtMorrak, 0);
        (item as BombController)?.drop(Hand, AtMorrak, 0);
        (item as GarlicController)?.Drop(Hand, kind == "short" ? AtMorrak with { X = 3 } : AtMorrak, 0);
        (item as CannonballController)?.Shoot(new(5, 0));
        (item as BoltController)?.shoot(Hand, 0);
        (item as TornadoController)?.start(AtKodrik.X, 10, 2.2f);
        (item as PlasmaController)?.start(AtKodrik.X, 0);
        if (item is MeteorController meteor)
        {
            // The meteor's drop takes no place, so X has to be set before the call.
            meteor.Transform.X = AtKodrik.X;
            meteor.drop(10);
        }
        else if (item is RabbitController rabbit)
        {
            // Any kind but "holy" and "bomb" ends up as a garlic rabbit.
            Action<Vector2, Vector2, int> shoot =
                kind == "holy" ? rabbit.shootRabbitHoly : kind == "bomb" ? rabbit.shootRabbitBomb : rabbit.shootRabbitGrlic;
            shoot(Hand, AtMorrak, 0);
        }
    }
}
