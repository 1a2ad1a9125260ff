/*
 * Takes a rabbit through the stages of state_stage, with one handler per stage, which OnUpdate
 * picks. The three shootRabbit methods differ only in the kind and reach that they pass to shoot.
 * stage_FLY ends on the ground, Perform plays the landing and preparing frames and steps the stage
 * on, and stage_BLOW strikes the enemies in reach once. rabbit_type selects sprites, damage,
 * effect and sound through OfKind, so it must be set before they are used. Setting blow ends both
 * the stages and the saving.
 */
namespace Quellmark.Game;

/// <summary>The gunner's volunteer. It lands, gets ready and then lets off what it has brought: garlic, a bomb or a blessing.</summary>
public sealed class RabbitController : PhysicsItem
{
    const float animation_fps = 0.14f, Spin = -500, RestTime = 3;

    // Places in the enemy's roster.
    const int Scythe = 2, Seductive = 4, Magician = 7;

    RABBIT rabbit_type;
    STAGES state_stage;
    bool run, blow;
    float radius_attack;
    int damage_reduced;
    FrameRun frames;

    public enum RABBIT
    {
        GARLIC,
        BOMB,
        HOLY,
    }

    /// <summary>Saved battles hold these by number.</summary>
    enum STAGES
    {
        /// <summary>
        /// Perform moves on by adding 1, so these must stay in playing order. Counting from 1
        /// leaves the default 0 without a stage in OnUpdate.
        /// </summary>
        Fly = 1,
        Landing,
        Prepare,
        Blow,
    }

    public required Sprite AnimFly { get; init; }

    public required Sprite[] AnimGarlicLanding { get; init; }

    public required Sprite[] AnimGarlic { get; init; }

    public required Template effectExplosionGarlic { get; init; }

    public required AudioClip clipGarlic { get; init; }

    public required Sprite[] AnimBobmLanding { get; init; }

    public required Sprite[] AnimBomb { get; init; }

    public required Template effectExplosionBomb { get; init; }

    public required AudioClip clipBomb { get; init; }

    public required Sprite[] AnimHolyLanding { get; init; }

    public required Sprite[] AnimHoly { get; init; }

    public required Template effectExplosionHoly { get; init; }

    public required AudioClip clipHoly { get; init; }

    public required AudioClip clipFly { get; init; }

    public required AudioClip clipLanding { get; init; }

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack(
            Slot.Flags(run), Transform.X, Transform.Y, (int)rabbit_type, radius_attack,
            rigid_body.Velocity.X, rigid_body.Velocity.Y, frames.frame, (int)state_stage);
        set
        {
            var saved = new SlotReader(value);
            run = saved.Flags()[0];
            Transform.Position = saved.Vector();
            rabbit_type = (RABBIT)saved.Int();
            radius_attack = saved.Float();
            rigid_body.Velocity = saved.Vector();
            // A negative index would fail in FrameRun.Step. One past the end needs no guard, as
            // Perform then goes on to the next stage.
            frames.frame = Math.Max(0, saved.Int());
            state_stage = (STAGES)saved.Int();
            // An unknown kind leaves the rabbit idle, since OnUpdate returns while run is false;
            // OfKind would otherwise take it for a holy one.
            run &= Enum.IsDefined(rabbit_type);
            // Only a flying rabbit is moved by physics; one that has landed must stay where it was
            // saved.
            Simulated = state_stage == STAGES.Fly;
        }
    }

    Sprite[] active_landing => OfKind(AnimGarlicLanding, AnimBobmLanding, AnimHolyLanding);

    Sprite[] active_prepare => OfKind(AnimGarlic, AnimBomb, AnimHoly);

    Template effectExplosion => OfKind(effectExplosionGarlic, effectExplosionBomb, effectExplosionHoly);

    int[] damage => OfKind(KodrikC1Gun.rabbit_garlic_damage, KodrikC1Gun.rabbit_bomb_damage, KodrikC1Gun.rabbit_holy_damage);

    public void shootRabbitGrlic(Vector2 source, Vector2 target, int weakening) =>
        shoot(RABBIT.GARLIC, KodrikC1Gun.rabbit_garlic_injury_radius, source, target, weakening);

    public void shootRabbitBomb(Vector2 source, Vector2 target, int weakening) =>
        shoot(RABBIT.BOMB, KodrikC1Gun.rabbit_bomb_injury_radius, source, target, weakening);

    public void shootRabbitHoly(Vector2 source, Vector2 target, int weakening) =>
        shoot(RABBIT.HOLY, KodrikC1Gun.rabbit_holy_injury_radius, source, target, weakening);

    protected override void OnAwake()
    {
        base.OnAwake();
        sprite_renderer.Sprite = AnimFly;
    }

    protected override void OnUpdate()
    {
        if (!run || blow)
            return;
        switch (state_stage)
        {
            case STAGES.Fly:
                stage_FLY();
                break;
            case STAGES.Landing:
                stage_LANDING();
                break;
            case STAGES.Prepare:
                stage_PREPARE();
                break;
            case STAGES.Blow:
                stage_BLOW();
                break;
        }
    }

    T OfKind<T>(T garlic, T bomb, T holy) => rabbit_type == RABBIT.GARLIC ? garlic : rabbit_type == RABBIT.BOMB ? bomb : holy;

    void shoot(RABBIT kind, float reach, Vector2 source, Vector2 target, int weakening)
    {
        rabbit_type = kind;
        radius_attack = reach;
        damage_reduced = weakening;
        run = true;
        state_stage = STAGES.Fly;
        Launch(source, Tools.calcBallisticVelocityVector(rigid_body.GravityScale, source, target));
        PlaySound(clipFly);
    }

    void stage_FLY()
    {
        Transform.Angle += Spin * Time.DeltaTime;
        if (Transform.Y >= 0)
            return;
        // The landing is noticed only below 0, so the rabbit is put back on the ground, upright,
        // before its landing frames play.
        Transform.Y = 0;
        Transform.Angle = 0;
        rigid_body.Velocity = Vector2.Zero;
        state_stage = STAGES.Landing;
        Halt();
        PlaySound(clipLanding);
    }

    void stage_LANDING() => Perform(active_landing);

    void stage_PREPARE() => Perform(active_prepare);

    /// <summary>Shows a stage's frames, and goes on to the next stage with the last of them.</summary>
    void Perform(Sprite[] sequence)
    {
        // Step's result is not needed, because the count of frames shown is tested below. After a
        // flight, three frames come at about 0.14, 0.28 and 0.42 seconds, and the stage changes
        // with the third; an empty sequence changes it at once.
        frames.Step(sprite_renderer, sequence, animation_fps);
        if (frames.frame >= sequence.Length)
            (frames.frame, state_stage) = (0, state_stage + 1);
    }

    void stage_BLOW()
    {
        foreach (RayHit hit in AreaLine.Cast(Transform.Position + new Vector2(0, Tools.LaneRayHeight), radius_attack, Masks.EnemySide))
        {
            if (Victim.Of(hit.Collider, Masks.EnemySide) is { } victim)
                Strike(victim);
        }
        blow = true;
        ParticleController.Burst(effectExplosion, Transform.Position, 0, RestTime);
        Vanish(OfKind(clipGarlic, clipBomb, clipHoly), RestTime);
    }

    void Strike(Victim victim)
    {
        // The message goes out before the hit, so the unit gets it ahead of the damage. A victim
        // without a unit is only hit.
        if (victim.Unit is not null)
            sendMsg(victim.Unit);
        // The weakening given at the shot comes off the bonus and may outweigh it: a bonus of 5
        // less 8 passes -3 to Hit.
        victim.Hit(damage, KodrikC1Mace.KodriksBonus - damage_reduced);
        int weakening = rabbit_type == RABBIT.GARLIC ? victim.EntryOf(KodrikC1Gun.debuff_rabbit_garlic) : 0;
        if (weakening > 0 && victim.Unit is { } unit)
            GarlicTaint.Apply(unit, weakening, KodrikC1Gun.rabbit_debuff_duration);
    }

    void sendMsg(CharacterController enemy_character)
    {
        // A holy rabbit has a message for roster places 2, 4 and 7, a garlic one for 4 alone; a
        // bomb has none, and then no command is sent.
        string? message = (rabbit_type, enemy_character.Settings.index) switch
        {
            (RABBIT.HOLY, Scythe or Seductive or Magician) => "holy",
            (RABBIT.GARLIC, Seductive) => "garlic",
            _ => null,
        };
        if (message is not null)
            enemy_character.CommandListener(CharacterController.COMMAND.MSG, message);
    }
}
