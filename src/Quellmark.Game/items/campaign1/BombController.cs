/*
 * Throws a bomb through drop, which sets its launch and the bonus of that throw, tumbles it in
 * Turn, and hurts the enemies around the point given to Strike.
 */
namespace Quellmark.Game;

/// <summary>What the thrower lobs while the bomb ability runs.</summary>
public sealed class BombController : LobbedBomb
{
    bool run;
    int additional_damage;

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack([Slot.Flags(run), .. Flight]);
        set
        {
            var saved = new SlotReader(value);
            run = saved.Flags()[0];
            ResumeFlight(saved);
        }
    }

    protected override float EffectTime => 2;

    public void drop(Vector2 source, Vector2 target, int additional_damage)
    {
        Launch(source, HandThrow.Velocity(rigid_body, source, target));
        (this.additional_damage, run) = (additional_damage, true);
    }

    protected override void Turn() => HandThrow.Tumble(Transform);

    /// <summary>
    /// KodriksBonus is read when the bomb strikes, while additional_damage was fixed at the throw.
    /// The line lies LaneRayHeight above the point found.
    /// </summary>
    protected override void Strike(Vector2 found) => AreaLine.Strike(
        found + new Vector2(0, Tools.LaneRayHeight), KodrikC1Chinese.bomb_injury_radius, Masks.EnemySide,
        KodrikC1Chinese.bomb_damage, additional_damage + KodrikC1Mace.KodriksBonus, spareUnlisted: true);
}
