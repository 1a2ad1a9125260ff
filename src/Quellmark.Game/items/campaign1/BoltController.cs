/*
 * Runs one bolt from launch to removal. shoot sends it left at a fixed speed with the damage bonus
 * of that shot, and OnUpdate ages it while fly is set. A contact leads through OnStrike to Delete,
 * which clears fly, so the ageing stops and the bolt is no longer saved.
 */
namespace Quellmark.Game;

/// <summary>A crossbow's bolt. It flies level to the left and stops in the first thing of the player's that it touches.</summary>
public sealed class BoltController : PhysicsItem
{
    const float FlightTime = 3, SoundTime = 1;

    readonly int[]? damage = MorrakC1Crossbow.settings.damage;
    bool fly;
    int additional_damage;
    float life_time;

    public AudioClip? clipArrowRelise { get; init; }

    public AudioClip? clipArrowHit { get; init; }

    public override byte[]? SetupState
    {
        get => fly ? Slot.Pack(Transform.X, Transform.Y, life_time, rigid_body.Velocity.X, rigid_body.Velocity.Y) : null;
        set
        {
            var saved = new SlotReader(value);
            Vector2 position = saved.Vector();
            (life_time, fly) = (saved.Float(), true);
            Launch(position, saved.Vector());
        }
    }

    protected override int ContactMask => Masks.PlayerSide;

    public void shoot(Vector2 start_pos, int additional_damage)
    {
        Launch(start_pos, new(-MorrakC1Crossbow.bolt_velocity, 0));
        (this.additional_damage, fly) = (additional_damage, true);
        PlaySound(clipArrowRelise);
    }

    public void Delete()
    {
        fly = false;
        Vanish(clipArrowHit, SoundTime);
    }

    protected override void OnUpdate()
    {
        // With fly false the addition is skipped too, so a bolt that has struck is not removed
        // from here. At an age of 2.99, a step of 0.02 gives 3.01 and ends the flight.
        if (fly && ((life_time += Time.DeltaTime) > FlightTime || Transform.Y < 0))
            SceneObject.Remove();
    }

    protected override void OnStrike(Victim victim)
    {
        victim.Hit(damage, additional_damage);
        Delete();
    }
}
