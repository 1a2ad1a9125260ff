/*
 * Moves a floating unit through take-off, patrol, draining and fading. OnUpdate handles the first
 * and last itself and leaves the rest to UpdateAlive. In updateWalk the unit drifts until
 * FindWounded yields a target; updateAttack then follows and drains it until it dies or is gone,
 * and stopAttack returns to the patrol. The third soul leads to updateDie instead. The field angle
 * is shared: it drives the climb first and the bobbing afterwards, so the two must meet at the
 * same height.
 */
namespace Quellmark.Game;

/// <summary>
/// What is left of an enchantress. It drifts over the middle of the lane and drains the wounded, and leaves after its third soul.
/// It has no life to lose: a hit marks it as dead, and it goes on all the same.
/// </summary>
public sealed class MorrakC1Badsoul : MorrakC1Unit<MorrakC1Badsoul>, IUnitClass
{
    /// <summary>How far the drain effect's particles fly when it is not stretched.</summary>
    public const float BeamLength = 6;

    const int DrainSound = 0, DrainObject = 0, SoulsToLeave = 3;
    const float attack_sec = 0.5f, max_height = 7;
    const float PatrolEdge = 30, TurnChance = 0.001f, TopSpeed = 3, Acceleration = 3, BobHeight = 2, BobRate = 1.5f;
    const float FadeStepTime = 0.5f, FadeStep = 0.3333f;

    static float min_life_soul_interest;

    CharacterController? enemy_character;
    ParticleController particle_controller = null!;
    Transform hand = null!;
    int soul_counter;
    bool left = true;

    /// <summary>The speed to the right.</summary>
    float accel;

    /// <summary>The phase of the take-off, and after it of the bobbing.</summary>
    float angle = MathF.PI;

    float color_alpha = 1, die_timer, attack_timer;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[6];

    public static float value_upgrade_min_life_interest => Upgrades[EnemyUpgrade.Kinds.Other]!.Value;

    /// <summary>
    /// Packed and read in the same order. The height is computed from angle, so restoring it also
    /// restores the place in the climb or the bobbing.
    /// </summary>
    public override byte[]? SetupState
    {
        get => Slot.Pack(angle, accel, soul_counter);
        set
        {
            var saved = new SlotReader(value);
            angle = saved.Float();
            accel = saved.Float();
            soul_counter = saved.Int();
        }
    }

    protected override int ScanMask => Masks.Kodrik;

    /// <summary>
    /// FindWounded starts the scan one radius to the right, so twice the radius covers both sides:
    /// at X 10 with a radius of 4, from 14 to 6.
    /// </summary>
    protected override float ScanLength => 2 * Settings.attack_radius;

    protected override float anim_time_idle => 0.14f;

    protected override int WalkSequence => IdleSequence;

    protected override int DeathSequence => IdleSequence;

    /// <summary>
    /// Must run before the first unit wakes, since Upgrades is null until then.
    /// </summary>
    public static void SetupStaticData()
    {
        const string Stem = "upgrade_min_soul_interest";
        characters.Clear();
        var share = new EnemyUpgrade(EnemyUpgrade.Kinds.Other, "life_interest", Stem + "_levels", Stem + "_step", Stem + "_gold");
        Upgrades = new(settings, "MorrakBadsoul", share);
        min_life_soul_interest = settings.Get<float>("min_soul_interest");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        status = STATUS.TAKEOFF;
        hand = Require<Transform>("hand");
        particle_controller = Make<ParticleController>(DrainObject, Transform.Position);
        // Each new unit spends the commander's gold on the class's upgrade. The value is static,
        // so a step bought here widens the choice of victims for those already flying too.
        Upgrade(ai);
    }

    protected override void OnUpdate()
    {
        // Asked before the base, so that a fading soul still finishes after the base has fallen,
        // while the others stop where they are.
        if (status == STATUS.DIE)
            updateDie();
        else if (level_manger.BASE_KODRIK.Destroyed)
            return;
        else if (status == STATUS.TAKEOFF)
            updateTakeOff();
        else
            UpdateAlive();
    }

    /// <summary>
    /// The drain effect is an object of its own and has to be removed along with the unit.
    /// </summary>
    protected override void Destroy()
    {
        if (particle_controller.IsAlive())
            particle_controller.SceneObject.Remove();
    }

    protected override void updateWait()
    {
        if (wait_timer > 0)
        {
            wait_timer -= Time.DeltaTime;
            return;
        }
        // The status is written after WalkOn, so TAKEOFF has the last word.
        WalkOn();
        (status, wait_timer) = (STATUS.TAKEOFF, 0);
    }

    protected override void updateWalk()
    {
        if (FindWounded() is { } wounded)
        {
            enemy_character = wounded;
            IN_BATTLE = true;
            status = STATUS.ATTACK;
            AimBeam(wounded);
            particle_controller.Play(0, 0);
            PlaySound(DrainSound);
            return;
        }

        // The chance is drawn on every step and flips the direction. Beyond the patrol edge the
        // next lines overrule it: at 31 the unit heads left, at -31 right.
        left ^= Chance.Value < TurnChance;
        if (Math.Abs(Transform.X) > PatrolEdge)
            left = Transform.X > 0;
        Drift();
    }

    protected override void updateAttack()
    {
        // A target that has vanished ends the drain without counting as a soul.
        if (!enemy_character.IsAlive())
        {
            stopAttack();
            return;
        }

        if (!enemy_character.DIE && Beat.IsDue(ref attack_timer, attack_sec))
            new Victim(enemy_character, null).Hit(Settings.damage, ExtraDamage);
        // Asked again after the hit, so a death by this very blow counts at once. A target killed
        // by somebody else counts as well.
        if (enemy_character.DIE)
        {
            stopAttack();
            // stopAttack sets WALK, so DIE must be set after it. The counter goes from 2 to 3 on
            // the soul that ends the patrol.
            if (++soul_counter >= SoulsToLeave)
                status = STATUS.DIE;
            return;
        }

        left = enemy_character.Transform.X < Transform.X;
        Drift();
        AimBeam(enemy_character);
    }

    /// <summary>
    /// The angle runs from pi down to 0 in about 3.14 seconds, and the cosine turns that into a
    /// smooth climb: height 0 at pi, 3.5 at half of pi, 7 at 0. Bobbing starts from angle 0 at the
    /// same 7, so there is no jump.
    /// </summary>
    void updateTakeOff()
    {
        if ((angle -= Time.DeltaTime) < 0)
            (angle, accel, status) = (0, 0, STATUS.WALK);
        Transform.Y = max_height * (MathF.Cos(angle) + 1) / 2;
    }

    void stopAttack()
    {
        (enemy_character, status) = (null, STATUS.WALK);
        particle_controller.Stop(0);
    }

    void updateDie()
    {
        if (Beat.IsDue(ref die_timer, FadeStepTime))
        {
            // Alpha goes 1, 0.6667, 0.3334, 0.0001, and falls below zero on the fourth beat, which
            // deletes the unit. The clamp below keeps a negative alpha out of the colour.
            if ((color_alpha -= FadeStep) < 0)
                Delete();
            SetChangeColor(Color.White.WithAlpha(Math.Max(0, color_alpha)), 0);
        }
        Bob();
    }

    /// <summary>
    /// Returns the first match in the order of the hits, not the weakest unit. The life share must
    /// lie strictly below the setting plus the upgrade.
    /// </summary>
    CharacterController? FindWounded()
    {
        collider_manager.prepareCollidersList(Transform.X + Settings.attack_radius, character_height_half);
        foreach (RayHit hit in Hits)
        {
            // A unit keeps its body for a moment after it dies, and would count as a new soul on every step.
            if (Victim.Of(hit.Collider, ScanMask)?.Unit is { DIE: false } unit
                && unit.LifeShare < min_life_soul_interest + value_upgrade_min_life_interest)
                return unit;
        }
        return null;
    }

    void Drift()
    {
        // With 3 units per second gained each second, turning from full speed right to full speed
        // left takes two seconds, so the unit overshoots before it comes back.
        accel = Math.Clamp(accel + (left ? -Acceleration : Acceleration) * Time.DeltaTime, -TopSpeed, TopSpeed);
        float facing = accel > 0 ? -1 : 1;
        SpriteTransform.LocalScale = new(facing, 1);
        // The hand is kept on the side towards which the unit moves; the absolute value makes this
        // repeatable on each step.
        hand.LocalPosition = hand.LocalPosition with { X = -facing * Math.Abs(hand.LocalPosition.X) };
        Transform.X += accel * Time.DeltaTime;
        Bob();
    }

    void Bob()
    {
        // Swings between 5 and 9. The dying unit calls this too and goes on bobbing while it
        // fades.
        Transform.Y = max_height + BobHeight * MathF.Sin(angle);
        angle += BobRate * Time.DeltaTime;
    }

    // The beam is narrowed by as much as it is stretched, which keeps its particles their size.
    void AimBeam(CharacterController target)
    {
        Transform beam = particle_controller.Transform;
        // The beam starts at the victim and points to the hand.
        beam.Position = target.Middle;
        Vector2 way = hand.Position - beam.Position;
        // Distances below 1 count as 1, which keeps the inverse below from growing without limit.
        // At a distance of 12 the scale is 2 by 0.5.
        float stretch = Math.Max(1, way.Length()) / BeamLength;
        beam.Angle = Vectors.SignedAngle(Vectors.Right, way);
        beam.LocalScale = new(stretch, 1 / stretch);
    }
}
