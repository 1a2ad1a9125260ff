namespace Quellmark.Game;

/// <summary>The one bomb that the player's plane carries.</summary>
public sealed class NuclearBombController : DroppedBomb
{
    protected override int[] Damage => KodrikC2Plane.nuclear_bomb_damage;

    protected override float Reach => KodrikC2Plane.nuclear_bomb_injury_radius;

    /// <summary>Tips the nose down, whichever way the plane flew.</summary>
    public void Setup(bool right) => rigid_body.AngularVelocity = right ? -Spin : Spin;

    protected override void Land()
    {
        base.Land();
        sprite_renderer.Sprite = null;
    }
}
