/*
 * Throws a grenade to the left and bursts it when it drops below the ground line. Either drop or
 * the SetupState setter launches it; OnUpdate spins it and watches its height, and on landing does
 * the whole burst in one frame.
 */
namespace Quellmark.Game;

/// <summary>What the rifleman throws over his friends. It bursts on the ground and hurts everyone near.</summary>
public sealed class HandGrenadeController : PhysicsItem
{
    const float Spin = -150, Flattening = 1, Jitter = 0.2f, RemoveAfter = 3;

    bool blow;

    public required Template effect_blow { get; init; }

    public AudioClip? blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack(Transform.X, Transform.Y, rigid_body.Velocity.X, rigid_body.Velocity.Y);
        set
        {
            var saved = new SlotReader(value);
            // Arguments are evaluated from left to right, so the first saved vector is the
            // position and the second the velocity.
            Launch(saved.Vector(), saved.Vector());
        }
    }

    public void drop(Vector2 source, Vector2 target)
    {
        float power = MorrakC2Assault.grenade_throwing_power;
        // The draw moves the angle by at most 0.1 to either side: 0 adds 1.1 to the computed
        // angle, and 1 adds 0.9.
        float angle = Tools.CalcAngle(directFire: true, rigid_body.GravityScale, power, source, target) + Flattening - Jitter * (Chance.Value - 0.5f);
        Launch(source, Vectors.Left.Rotated(angle) * power);
    }

    protected override void OnUpdate()
    {
        if (blow)
            return;
        Transform.Angle += Spin * Time.DeltaTime;
        if (Transform.Y >= 0)
            return;
        // Set before the strike, so the burst happens once although the object stays for three
        // more seconds.
        blow = true;
        Vanish(blowClip, RemoveAfter);
        ParticleController.Spawn(effect_blow, Transform.Position, 0, RemoveAfter);
        // The centre is raised by half a character's height above the landing point.
        AreaLine.Strike(
            Transform.Position + new Vector2(0, CharacterController.character_height_half), MorrakC2Assault.grenade_injury_radius,
            Masks.PlayerSide, MorrakC2Assault.grenade_damage, MorrakC2Assault.WeaponBonus);
    }
}
