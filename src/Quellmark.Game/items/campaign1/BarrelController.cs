/*
 * Gives the shared bomb its damage table, reach, bonus and base factor, and darkens the keg's
 * sprite when it lands.
 */
namespace Quellmark.Game;

/// <summary>The keg of powder that the balloon lets fall.</summary>
public sealed class BarrelController : DroppedBomb
{
    static readonly Color Charred = new(0.3f, 0.24f, 0.3f);

    protected override int[] Damage => KodrikC1Fly.barrel_damage;

    protected override float Reach => KodrikC1Fly.barrel_injury_radius;

    protected override int Bonus => KodrikC1Mace.KodriksBonus;

    protected override float BaseFactor => KodrikC1Fly.value_upgrade_base_damage;

    protected override void Land()
    {
        base.Land();
        // Stays in view for about 3 seconds: 0.3 of fuse, then 2.7 until removal.
        sprite_renderer.Color = Charred;
    }
}
