/*
 * Shows and launches a shell, turns it along its velocity each frame and ends it at ground level
 * with an effect. Shoot starts both a fresh shot and one restored through SetupState; until then
 * the sprite stays hidden.
 */
namespace Quellmark.Game;

/// <summary>A shell of the base's battery. It flies nose first and bursts on the ground.</summary>
public sealed class ShellController : PhysicsItem
{
    bool blow;

    public required Template effect_blow { get; init; }

    public AudioClip? blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack(Transform.X, Transform.Y, rigid_body.Velocity.X, rigid_body.Velocity.Y);
        set
        {
            var slots = new SlotReader(value);
            // Named arguments are evaluated as written, so position takes the first two slots and
            // velocity the next two, as they were packed.
            Shoot(position: slots.Vector(), velocity: slots.Vector());
        }
    }

    public void Shoot(Vector2 velocity, Vector2 position)
    {
        sprite_renderer.Enabled = true;
        Launch(position, velocity);
        PointAhead();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sprite_renderer.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (blow)
            return;
        PointAhead();
        if (Transform.Y >= 0)
            return;
        (blow, Transform.Y, rigid_body.Velocity) = (true, 0, Vector2.Zero);
        ParticleController.Spawn(effect_blow, Transform.Position, 0, 5);
        Vanish(blowClip, removeAfter: 2);
    }

    void PointAhead() => Transform.Angle = Vectors.SignedAngle(Vectors.Right, rigid_body.Velocity);
}
