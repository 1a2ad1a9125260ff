namespace Quellmark.Game;

/// <summary>The ball of the base's cannon. It hurts the first enemy that it touches, or all around it if it reaches the ground.</summary>
public sealed class CannonballController : PhysicsItem
{
    const float LingerTime = 2, EffectTime = 3;

    // On a slow frame the ball is found far underground, where its wave would pass below everybody's feet.
    const float DeepestWave = -0.5f;

    bool fly;
    int additional_damage;
    float timer;

    public required Template effectBlow { get; init; }

    public AudioClip? shootClip { get; init; }

    public AudioClip? blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => fly ? Slot.Pack([.. Flight, timer]) : null;
        set
        {
            var saved = new SlotReader(value);
            Fly(saved.Vector(), saved.Vector());
            timer = saved.Float();
        }
    }

    protected override int ContactMask => Masks.Morrak;

    public void Shoot(Vector2 velocity)
    {
        Fly(Transform.Position, velocity);
        (additional_damage, timer) = (KodrikC1Mace.value_upgrade_kodriks_damage, 0);
        PlaySound(shootClip);
    }

    protected override void OnUpdate()
    {
        if (fly && Transform.Y < 0)
        {
            ShockWave();
            Blow();
        }
        else if (!fly && (timer += Time.DeltaTime) >= LingerTime)
        {
            SceneObject.Remove();
        }
    }

    protected override void OnStrike(Victim victim)
    {
        victim.Hit(KodrikC1Cannon.settings.damage, additional_damage);
        Blow();
    }

    void Fly(Vector2 position, Vector2 velocity)
    {
        Launch(position, velocity);
        collider?.Enabled = true;
        fly = true;
    }

    void ShockWave() => AreaLine.Strike(
        new(Transform.X, Math.Max(Transform.Y, DeepestWave)), KodrikC1Cannon.cannonball_injury_radius, Masks.EnemySide,
        KodrikC1Cannon.settings.damage, additional_damage);

    void Blow()
    {
        (timer, fly, sprite_renderer.Sprite) = (0, false, null);
        Halt();
        ParticleController.Burst(effectBlow, Transform.Position, 0, EffectTime);
        PlaySound(blowClip);
    }
}
