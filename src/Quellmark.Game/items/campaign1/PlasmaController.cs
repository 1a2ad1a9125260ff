/*
 * Lays a field on the lane that counts down in duration_timer. Until stop is set, Sweep weakens
 * the units newly found inside and, on a damage tick, hurts what it finds. When the time is up, a
 * last Sweep with the field inactive releases those still inside; then the particles stop, and the
 * object stays for FadeTime before it is removed. The trigger bit on the unit records who is
 * weakened, so the field keeps no list.
 */
using static Quellmark.Game.MorrakC1Magician;

namespace Quellmark.Game;

/// <summary>A magician's green field. It hurts and weakens whoever stands in it, and at its end releases those who still do.</summary>
public sealed class PlasmaController : Item
{
    /// <summary>The trigger bit of a unit that a plasma has weakened.</summary>
    const int WeakenedBit = 2;

    const float LineHeight = 2, FadeTime = 2, RecoveryTime = 0.5f;

    static readonly Color plasma_color = GarlicTaint.garlic_color;

    ParticleSystem line = null!, bubble = null!;
    float damage_timer, duration_timer;
    bool stop;
    int additional_damage;

    public override byte[]? SetupState
    {
        get => Slot.Pack(Transform.X, Transform.Y, duration_timer, damage_timer);
        set
        {
            var saved = new SlotReader(value);
            Transform.Position = saved.Vector();
            duration_timer = saved.Float();
            damage_timer = saved.Float();
        }
    }

    public void start(float x, int additional_damage)
    {
        Log.Info($"PlasmaController: x[{x}]");
        Transform.Position = new(x, 0);
        this.additional_damage = additional_damage;
        duration_timer = plasma_injury_duration;
    }

    protected override void OnAwake()
    {
        line = Require<ParticleSystem>("lines");
        bubble = Require<ParticleSystem>("bubble");
        // A full interval at the start makes the first update of a new field a damage tick.
        damage_timer = plasma_damage_interval;
    }

    protected override void OnUpdate()
    {
        duration_timer -= Time.DeltaTime;
        bool tick = (damage_timer += Time.DeltaTime) > plasma_damage_interval;
        if (!stop)
            Sweep(tick);
        if (tick)
            damage_timer -= plasma_damage_interval;

        // This must follow Sweep: the update that takes duration_timer below 0 still sweeps, with
        // active false, and so lifts the weakening.
        if (duration_timer < 0 && !stop)
        {
            line.Stop();
            bubble.Stop();
            stop = true;
        }
        if (duration_timer < -FadeTime)
            SceneObject.Remove();
    }

    void Sweep(bool tick)
    {
        bool active = duration_timer > 0;
        foreach (RayHit hit in AreaLine.Cast(Transform.Position + new Vector2(0, LineHeight), plasma_injury_radius, Masks.PlayerSide))
        {
            if (Victim.Of(hit.Collider, Masks.PlayerSide) is not { } victim)
                continue;
            // Acting only when the bit differs from active changes a unit once on entry and once
            // on release, not on every update.
            if (victim.Unit is { } unit && unit.GetTrigger(WeakenedBit) != active)
                SetWeakened(unit, active, victim.EntryOf(plasma_debuff));
            // In the closing sweep a tick still hurts the base but no unit.
            if (tick && (active || victim.Base is not null))
                victim.Hit(plasma_damage, MorrakC1Lance.willtowin_damage + additional_damage);
        }
    }

    void SetWeakened(CharacterController unit, bool weakened, int debuff)
    {
        Log.Info($"GREEN_PLASMA {(weakened ? "true" : "false")} ID[{SceneObject.InstanceId}]");
        unit.SetDamageReduction(weakened ? debuff : 0, 0, null);
        unit.SetChangeColor(weakened ? plasma_color : Color.White, weakened ? 0 : RecoveryTime);
        unit.SetTrigger(WeakenedBit, weakened);
    }
}
