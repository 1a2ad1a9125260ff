/*
 * Tosses a capsule up, lets physics carry it, and then offers it to whoever touches it. Drop
 * starts a new one and the SetupState setter resumes a saved one; both use Toss for a capsule in
 * the air. OnUpdate calls LieDown once it has fallen low enough, and from then on calls Offer each
 * frame until a unit is healed and the capsule removed.
 */
namespace Quellmark.Game;

/// <summary>Bottled life that a drainer tosses up. It lies where it lands until another Morrak comes by who needs it.</summary>
public sealed class LifeCapsuleController : Item
{
    const float ThrowAngle = -83.093f, Twist = 200, LeastThrowSpeed = 6, MostThrowSpeed = 10, RestHeight = 0.25f;

    /// <summary>
    /// Reused for every overlap query, so that Offer allocates no array each frame. Only the
    /// entries within the returned count belong to the current query.
    /// </summary>
    readonly Collider?[] colliders = new Collider?[5];
    BoxCollider box_collider = null!;
    Body rigid_body = null!;
    bool lies;

    /// <summary>The thrower, who cannot take it.</summary>
    int morrak_id;

    public override byte[]? SetupState
    {
        get => Slot.Pack(Slot.Flags(lies), Transform.X, Transform.Y, rigid_body.Velocity.X, rigid_body.Velocity.Y, Transform.Angle, morrak_id);
        set
        {
            var saved = new SlotReader(value);
            (lies, Transform.Position) = (saved.Flags()[0], saved.Vector());
            (Vector2 velocity, float angle) = (saved.Vector(), saved.Float());
            // The saved number finds the restored thrower, whose present id is then taken. With no
            // thrower left the id becomes 0.
            morrak_id = LevelManager.FindRestored(LevelManager.list_morraks, saved.Int())?.gameObjectId ?? 0;
            if (lies)
                LieDown();
            else
                Toss(velocity, angle);
        }
    }

    protected override bool RunsWhilePaused => true;

    public void Drop(CharacterController character)
    {
        morrak_id = character.gameObjectId;
        Toss(new(0, Chance.Range(LeastThrowSpeed, MostThrowSpeed)), ThrowAngle);
    }

    protected override void OnAwake()
    {
        (box_collider, rigid_body) = (Require<BoxCollider>(), Require<Body>());
        // Both stay off until the capsule is tossed or laid down. The box is enabled only on the
        // ground, so nobody can catch it in flight.
        box_collider.Enabled = rigid_body.Simulated = false;
    }

    protected override void OnUpdate()
    {
        if (lies)
            Offer();
        else if (rigid_body.Velocity.Y < 0 && Transform.Y < RestHeight)
            LieDown();
    }

    void Toss(Vector2 velocity, float angle)
    {
        Transform.Angle = angle;
        rigid_body.Velocity = velocity;
        rigid_body.Simulated = true;
        rigid_body.AddTorque((Chance.Value - 0.5f) * Twist);
    }

    void LieDown()
    {
        lies = true;
        box_collider.Enabled = true;
        rigid_body.Simulated = false;
        (Transform.Y, Transform.Angle) = (RestHeight, 0);
    }

    // Only the first comer is asked, even if it has no need.
    void Offer()
    {
        foreach (Collider? touching in colliders.AsSpan(0, box_collider.Overlap(Masks.Morrak, colliders)))
        {
            if (Victim.Of(touching!, Masks.Morrak)?.Unit is not { } unit || unit.gameObjectId == morrak_id)
                continue;
            // Returning leaves the capsule where it is, and the next frame asks again.
            if (unit.HP >= unit.MAX_HP)
                return;
            // The sum is capped: with 90 of 100 points, a capsule worth 30 would fill the unit to
            // 100 and the rest would be lost.
            unit.HP = Math.Min(unit.HP + MorrakC2Syringes.capsule_heal_point_capacity, unit.MAX_HP);
            unit.UpdateLifeBar();
            SceneObject.Remove();
            return;
        }
    }
}
