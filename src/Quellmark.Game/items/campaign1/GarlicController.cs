/*
 * Follows a garlic from the throw to one of two ends. In flight OnUpdate tumbles it and watches
 * for the ground, while OnStrike takes the contacts. Touching a unit ends the flight with
 * ActionBlow and its splitting frames; landing ends it with ActionFire and the reek. EndFlight
 * clears fly and stores the chosen method in active_animation, which OnUpdate then calls until
 * that method clears it. destroy marks a garlic that is finished as far as saving goes.
 */
namespace Quellmark.Game;

/// <summary>Splits on the first Morrak that it touches. On the ground it reeks, and hurts and weakens all who stand near.</summary>
public sealed class GarlicController : PhysicsItem
{
    const float ImpactFrameTime = 0.1f, ReekTintTime = 0.1f, RemoveAfterReek = 1, RemoveAfterImpact = 3;

    bool destroy, fly = true;
    int additional_damage;
    ParticleController effect_particles = null!;
    FrameRun impact;
    Animation? active_animation;

    /// <summary>Seconds of reek left, and seconds until it next hurts.</summary>
    float fire_timer, damage_timer;

    delegate void Animation();

    public required Template effectSmoke { get; init; }

    public required Sprite[] FramesImpact { get; init; }

    public required AudioClip blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => destroy ? null : Slot.Pack([Slot.Flags(fly), .. Flight, fire_timer, damage_timer]);
        set
        {
            var saved = new SlotReader(value);
            fly = saved.Flags()[0];
            ResumeFlight(saved);
            (fire_timer, damage_timer) = (saved.Float(), saved.Float());
            // A garlic saved while it reeked takes up the reek again with its remaining time.
            // StartReek comes after ResumeFlight so that its halt, angle and ground height are the
            // last ones set.
            if (!fly)
                StartReek();
        }
    }

    protected override int ContactMask => Masks.EnemySide;

    public void Drop(Vector2 source, Vector2 target, int additional_damage)
    {
        Launch(source, HandThrow.Velocity(rigid_body, source, target));
        this.additional_damage = additional_damage;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        effect_particles = effectSmoke.Instantiate(Transform).Require<ParticleController>();
        fire_timer = KodrikC1Chinese.garlic_reek_time;
    }

    protected override void OnUpdate()
    {
        if (!fly)
        {
            active_animation?.Invoke();
            return;
        }
        HandThrow.Tumble(Transform);
        if (Transform.Y >= 0)
            return;
        PlaySound(blowClip);
        StartReek();
        FTUAction();
    }

    protected override void OnContact(Collider other)
    {
        Log.Info($"GarlicController contact type[{other.GetType().Name}] layer[{other.SceneObject.Layer}]");
        base.OnContact(other);
    }

    protected override void OnStrike(Victim victim)
    {
        // A wall does not stop it.
        if (victim.Unit is not { } unit)
        {
            Hurt(victim);
            return;
        }
        EndFlight(ActionBlow);
        destroy = true;
        PlaySound(blowClip);
        FTUAction();

        // The tutorial may have cleared the field.
        if (!unit.IsAlive())
            return;
        Log.Info($"GarlicController damage_value = {victim.EntryOf(KodrikC1Chinese.garlic_damage)}");
        Hurt(victim);
        GarlicTaint.Apply(unit, victim.EntryOf(KodrikC1Chinese.garlic_debuff), KodrikC1Chinese.garlic_reek_time);
    }

    void EndFlight(Animation next)
    {
        Halt();
        fly = false;
        Transform.Angle = 0;
        active_animation = next;
    }

    /// <summary>
    /// Landing and restoring share this, so the landing sound and FTUAction stay in OnUpdate and a
    /// restored garlic does not repeat them.
    /// </summary>
    void StartReek()
    {
        EndFlight(ActionFire);
        Transform.Y = 0;
        effect_particles.Play(0, 0);
    }

    void Hurt(Victim victim) => victim.HitUnlessSpared(KodrikC1Chinese.garlic_damage, additional_damage + KodrikC1Mace.KodriksBonus);

    void ActionFire()
    {
        // This is reached one update after the last sweep. With 0.01 left and a step of 0.02,
        // fire_timer falls to -0.01 and Choke still runs, with reeks false, to release those
        // inside; the next update ends here.
        if (fire_timer <= 0)
        {
            effect_particles.Stop(0);
            (destroy, active_animation) = (true, null);
            SceneObject.Remove(RemoveAfterReek);
            return;
        }
        fire_timer -= Time.DeltaTime;
        // The floor of 0 makes the later tests for exactly 0 hold. A new garlic starts at 0, so
        // its first sweep hurts at once. The timer is refilled only after the loop, so that one
        // sweep can hurt more than one Morrak.
        damage_timer = Math.Max(0, damage_timer - Time.DeltaTime);
        Vector2 middle = Transform.Position + new Vector2(0, Tools.LaneRayHeight);
        foreach (RayHit hit in AreaLine.Cast(middle, KodrikC1Chinese.garlic_injury_radius, Masks.Morrak))
        {
            if (Victim.Of(hit.Collider, Masks.Morrak) is { Unit: { } unit } victim)
                Choke(victim, unit);
        }
        if (damage_timer == 0)
            damage_timer = KodrikC1Chinese.garlic_damage_interval;
    }

    // Only those who stand in the reek when it ends are rid of it.
    void Choke(Victim victim, CharacterController unit)
    {
        if (damage_timer == 0)
            Hurt(victim);
        bool reeks = fire_timer > 0;
        unit.SetDamageReduction(reeks ? victim.EntryOf(KodrikC1Chinese.garlic_debuff) : 0, 0, null);
        unit.SetChangeColor(reeks ? GarlicTaint.garlic_color : Color.White, reeks ? ReekTintTime : GarlicTaint.FadeTime);
    }

    void ActionBlow()
    {
        // Step reports the end one beat after the last frame: four frames show at about 0.1 to 0.4
        // seconds, and true comes at 0.5. Clearing active_animation then keeps the removal from
        // being asked for again.
        if (!impact.Step(sprite_renderer, FramesImpact, ImpactFrameTime))
            return;
        (sprite_renderer.Sprite, active_animation) = (null, null);
        SceneObject.Remove(RemoveAfterImpact);
    }

    void FTUAction()
    {
        if (GameUIController.run_ftu)
            SettingsObject.GetInstance.GetFTUManager.action_object?.Invoke(Transform);
    }
}
