namespace Quellmark.Game;

/// <summary>An item that flies by its physics body, and hangs in the air while the battle is paused.</summary>
public abstract class PhysicsItem : Item
{
    // They share one subscription to the pause, as particle effects do: a delegate copies its whole list for each that joins
    // or leaves, and a crowded fight has grenades, rockets and arrows by the dozen in the air.
    static readonly List<PhysicsItem> flying = [];

    protected Body rigid_body = null!;

    /// <summary>The template's collider, whatever its shape; some kinds have none.</summary>
    protected Collider? collider;

    bool heldByPause;

    /// <summary>Whether the body flies, or will again once the pause is over.</summary>
    protected bool Simulated
    {
        get => rigid_body.Simulated || heldByPause;
        set => SetFlying(value, GameUIController.Pause);
    }

    /// <summary>The layers whose units and bases the item strikes when it touches them.</summary>
    protected virtual int ContactMask => 0;

    /// <summary>Position and velocity as four saved slots, which <see cref="ResumeFlight"/> reads back.</summary>
    protected Slot[] Flight => [Transform.X, Transform.Y, rigid_body.Velocity.X, rigid_body.Velocity.Y];

    protected override void OnAwake()
    {
        rigid_body = Require<Body>();
        collider = GetComponent<Collider>();
        JoinFlying();
    }

    protected override void Destroy()
    {
        if (flying.Remove(this) && flying.Count == 0)
            GameUIController.PauseDelegate -= TellAll;
    }

    protected override void OnContact(Collider other)
    {
        if (Victim.Of(other, ContactMask) is { } victim)
            OnStrike(victim);
    }

    /// <summary>The item has touched a unit or a base of its <see cref="ContactMask"/>.</summary>
    protected virtual void OnStrike(Victim victim) { }

    protected void Launch(Vector2 position, Vector2 velocity)
    {
        Transform.Position = position;
        rigid_body.Velocity = velocity;
        Simulated = true;
    }

    protected void ResumeFlight(SlotReader saved) => Launch(saved.Vector(), saved.Vector());

    /// <summary>Stops the flight and takes no more contacts.</summary>
    protected void Halt()
    {
        Simulated = false;
        collider?.Enabled = false;
    }

    /// <summary>Ends out of sight, and stays just long enough for its last sound.</summary>
    protected void Vanish(AudioClip? sound, float removeAfter, float volume = 1)
    {
        Halt();
        sprite_renderer.Sprite = null;
        PlaySound(sound, volume);
        SceneObject.Remove(removeAfter);
    }

    void JoinFlying()
    {
        if (flying.Count == 0)
            GameUIController.PauseDelegate += TellAll;
        flying.Add(this);
    }

    static void TellAll(bool pause)
    {
        foreach (PhysicsItem item in flying)
            item.PauseDelegate(pause);
    }

    // A body that had come to rest before the pause stays at rest after it.
    void PauseDelegate(bool pause) => SetFlying(Simulated, pause);

    void SetFlying(bool flying, bool paused)
    {
        rigid_body.Simulated = flying && !paused;
        heldByPause = flying && paused;
    }
}
