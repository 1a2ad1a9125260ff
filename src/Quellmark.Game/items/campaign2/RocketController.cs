namespace Quellmark.Game;

/// <summary>An unguided rocket with the launcher's warhead, lobbed on the high arc. It hurts everyone near where it lands.</summary>
public sealed class RocketController : LobbedBomb
{
    const float Spread = 10, BlastHeight = 2;

    public override byte[]? SetupState
    {
        get => Slot.Pack(Transform.X, Transform.Y);
        set
        {
            // The record holds no velocity, so the rocket drops from where it was. One that lies on the ground has burst already.
            Launch(new SlotReader(value).Vector(), Vector2.Zero);
            blow = Transform.Y == 0;
            if (blow)
                Vanish(null, removeAfter: 0);
        }
    }

    protected override float EffectTime => 5;

    public void drop(Vector2 source, Vector2 target)
    {
        target.X += Spread * (Chance.Value - 0.5f);
        float speed = Tools.GetMaxVelocity(Vector2.Distance(source, target));
        Launch(source, Vectors.FromAngle(Tools.CalcAngle(directFire: false, rigid_body.GravityScale, speed, source, target)) * speed);
    }

    protected override void Turn() => Transform.Angle = Vectors.SignedAngle(Vectors.Up, rigid_body.Velocity);

    protected override void Strike(Vector2 found) => AreaLine.Strike(
        found with { Y = BlastHeight }, KodrikC2Katiusha.rocket_damage_radius,
        Masks.EnemySide, KodrikC2Katiusha.settings.damage, KodrikC2Katiusha.value_upgrade_damage);
}
