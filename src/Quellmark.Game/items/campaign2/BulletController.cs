namespace Quellmark.Game;

/// <summary>The bullet of every gun of both sides. It flies straight, and whoever fires it says what it hits and how hard.</summary>
public sealed class BulletController : Item
{
    const float LifeTime = 3, TrailFadeTime = 0.5f;
    const int SavedTableLength = 9, NoOne = -1;

    ParticleController? particle_controller;
    bool run, blow;
    int[]? damage;
    float timer, lifeitimer;

    /// <summary>Where the last move began.</summary>
    Vector2 pos;

    Vector2 velocity;
    int extra_damage, collider_id, mask;

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack(
        [
            Transform.X, Transform.Y, lifeitimer, timer, mask, Slot.Flags(run, blow), velocity.X, velocity.Y, pos.X, pos.Y,
            collider_id, extra_damage, .. SavedTable(),
        ]);
        set
        {
            var saved = new SlotReader(value);
            Transform.Position = saved.Vector();
            lifeitimer = saved.Float();
            timer = saved.Float();
            mask = saved.Int();
            bool[] flags = saved.Flags();
            (run, blow) = (flags[0], flags[1]);
            velocity = saved.Vector();
            pos = saved.Vector();
            collider_id = saved.Int();
            extra_damage = saved.Int();
            damage = saved.Ints(SavedTableLength);

            // Ids start afresh in every run, so that of a target which did not come back may be somebody else's now.
            if (collider_id != 0)
                collider_id = LevelManager.FindRestored(LevelManager.list_morraks, collider_id)?.gameObjectId ?? NoOne;
            Transform.Angle = Vectors.SignedAngle(velocity.X < 0 ? Vectors.Left : Vectors.Right, velocity);
            ShowFlight();
        }
    }

    /// <param name="collider_id">The id of the one object that the bullet may hit; with 0, any on the mask.</param>
    public void Shoot(Vector2 velocity, int mask, int[]? damage, int extra_damage, int collider_id = 0)
    {
        this.velocity = velocity;
        this.mask = mask;
        this.damage = damage;
        this.extra_damage = extra_damage;
        this.collider_id = collider_id;
        (timer, run) = (0, true);
        ShowFlight();
    }

    protected override bool CanStartAfresh => true;

    protected override void OnAwake() => particle_controller = GetComponent<ParticleController>();

    protected override void OnUpdate()
    {
        if (!run)
            return;
        if ((lifeitimer += Time.DeltaTime) > LifeTime || (blow && (timer += Time.DeltaTime) > TrailFadeTime))
        {
            SceneObject.Remove();
        }
        else if (!blow)
        {
            if (Transform.Y < 0)
                Blow();
            pos = Transform.Position;
            Transform.Position += velocity * Time.DeltaTime;
            UpdateHit();
        }
    }

    void ShowFlight()
    {
        if (velocity.X < 0)
            Transform.LocalScale = new(-1, 1);
        particle_controller?.Play(0, 0);
    }

    void UpdateHit()
    {
        foreach (RayHit hit in Tools.hitsVector(pos, velocity, Vector2.Distance(pos, Transform.Position), mask))
        {
            if ((collider_id == 0 || hit.SceneObject.InstanceId == collider_id) && Victim.Of(hit.Collider, mask) is { } victim)
            {
                victim.Hit(damage, extra_damage);
                Blow();
                return;
            }
        }
    }

    void Blow()
    {
        (timer, blow) = (0, true);
        particle_controller?.Stop(0);
        sprite_renderer.Sprite = null;
    }

    // Whatever the table's length, the last saved entry has to be the one against the base.
    IEnumerable<Slot> SavedTable() => damage is { Length: > 0 } table
        ? Enumerable.Range(0, SavedTableLength).Select(Slot (i) => i == SavedTableLength - 1 ? table[^1] : table.ElementAtOrDefault(i))
        : [];
}
