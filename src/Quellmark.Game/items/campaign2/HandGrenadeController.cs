/*
 * Throws a grenade to the left along the low arc and hurts the player's side where it comes down.
 * The thrower calls drop once; the base class then calls Turn in flight and Strike at the end.
 */
namespace Quellmark.Game;

/// <summary>What the rifleman throws over its friends. It hurts everyone near where it lands.</summary>
public sealed class HandGrenadeController : LobbedBomb
{
    const float Spin = -150, Flattening = 1, Jitter = 0.2f;

    protected override bool CanStartAfresh => true;

    protected override float EffectTime => 3;

    protected override float RemoveAfter => 3;

    public void drop(Vector2 source, Vector2 target)
    {
        float power = MorrakC2Assault.grenade_throwing_power;
        float angle = Tools.CalcAngle(directFire: true, rigid_body.GravityScale, power, source, target);
        // The added angle is 1 - 0.2 * (Chance.Value - 0.5), so a draw of 0 gives 1.1, 0.5 gives 1
        // and 1 gives 0.9.
        Launch(source, Vectors.Left.Rotated(angle + Flattening - Jitter * (Chance.Value - 0.5f)) * power);
    }

    protected override void Turn() => Transform.Angle += Spin * Time.DeltaTime;

    protected override void Strike(Vector2 found)
    {
        Require<ParticleController>("trail").Stop(0);
        AreaLine.Strike(
            found + new Vector2(0, Tools.LaneRayHeight), MorrakC2Assault.grenade_injury_radius,
            Masks.PlayerSide, MorrakC2Assault.grenade_damage, MorrakC2Assault.WeaponBonus);
    }
}
