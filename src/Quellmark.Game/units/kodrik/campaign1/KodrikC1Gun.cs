/*
 * Stands and fires a rabbit at the first target in reach, then waits four seconds before the next.
 * updateQueue and updateAttack each call Scan first, because Target picks from the hits of the
 * last scan; Fire starts the shot, and InstantiateRabbit sends the rabbit off a moment later in
 * the form that the running ability chooses. Death takes its own path: StartDeath burns the fuse,
 * Blow strikes both sides, and EndDeath hides the body before it is deleted.
 */
namespace Quellmark.Game;

/// <summary>Fires rabbits from far back. He is frail, and when he dies the dynamite on his back spares neither side.</summary>
public sealed partial class KodrikC1Gun : KodrikUnit<KodrikC1Gun>, IUnitClass
{
    const int DynamiteSequence = 4, BlastSound = 0, ShotSound = 1, Rabbit = 0, BlastEffect = 1;
    const float ReloadTime = 4, LeastRange = 4;
    const float DynamiteFrameTime = 0.5f, BlastTime = 0.9f, BlastEffectTime = 2, CollapseTime = 1.5f, LingerTime = 5;

    Transform gun_position = null!;
    float radius_attack, shoot_pause;
    int[] damage_explode = [];

    public override IEnumerable<AnimationCue> Cues =>
        [new(AttackSequence, anim_time_attack, 0, anim_time_attack), new(DynamiteSequence, DynamiteFrameTime, 0, BlastTime)];

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, shoot_pause);
        set
        {
            // Read in the order in which the getter packs: first the wait, then the pause.
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            shoot_pause = saved.Float();
            if (sprite_sequence_index == AttackSequence)
                SetListeners(StartIdleAnimation);
        }
    }

    protected override float anim_time_attack => 0.14f;

    protected override int ScanMask => EnemyMask | Masks.Kodrik;

    protected override bool IsEmpowered => KodrikC1Mace.ability_kodriks_damage;

    /// <summary>The nearest enemy of the last scan that can be fired at: the base at any distance, a unit unless it is too close.</summary>
    RayHit? Target
    {
        get
        {
            // With units at 3 and 6 the one at 6 is returned. A lone unit at 3 gives null, while
            // the base counts even at 3.
            foreach (RayHit hit in Hits)
            {
                if (hit.IsOn(Layers.MORRAK_BASE) || (hit.IsOn(Layers.MORRAK) && hit.Distance >= LeastRange))
                    return hit;
            }
            return null;
        }
    }

    // He can still be hit while the fuse burns, and a stun then would light it a second time.
    public override bool CommandListener(COMMAND type, object? obj) => !DIE && base.CommandListener(type, obj);

    protected override void OnAwake()
    {
        radius_attack = Settings.Get<float>("explode_injury_radius");
        damage_explode = Settings.Get<int[]>("explode_damage");
        base.OnAwake();
        gun_position = Require<Transform>("gun_pos");
    }

    protected override void updateQueue()
    {
        Scan();
        if (Target is not null)
            StartAttack();
        base.updateQueue();
    }

    protected override void StartAttack() => Stand(STATUS.ATTACK);

    protected override void updateAttack()
    {
        Scan();
        // An enemy closer than 4 keeps him in the attack although Target skips it, so he holds his
        // fire. The attack ends only when no enemy is left, and the pause is cleared so that the
        // next attack can open with a shot at once.
        if (FirstEnemy is null)
        {
            EndAttack();
            (IN_BATTLE, shoot_pause) = (false, 0);
            return;
        }
        if (shoot_pause > 0)
            shoot_pause -= Time.DeltaTime;
        RayHit? target = Target;
        IN_BATTLE = target is not null;
        if (target is { } aimedAt && shoot_pause <= 0)
            Fire(NearEdge(aimedAt), gun_position.Y);
    }

    protected override void StartDeath()
    {
        status = STATUS.DIE;
        StartAnimation(DynamiteSequence, DynamiteFrameTime, loop: false);
        // The blast at 0.9 seconds comes before the collapse at 1.5, which replaces the dynamite
        // animation.
        animation_handler.AddActionInTime(BlastTime, Blow);
        Coroutine(CollapseTime, () =>
        {
            StartAnimation(DeathSequence, anim_time_dying, loop: false);
            SetListeners(EndDeath);
        });
    }

    protected override void EndDeath()
    {
        SetChangeColor(Color.White.WithAlpha(0), 0);
        Coroutine(LingerTime, Delete);
    }

    void Fire(float x, float y)
    {
        // The pause counts from the start of the shot, not from the rabbit's release 0.14 seconds
        // later. The aim is fixed by now too, so an enemy who moves meanwhile is not followed.
        shoot_pause = ReloadTime;
        StartAnimation(AttackSequence, anim_time_attack, loop: false);
        SetListeners(StartIdleAnimation);
        animation_handler.AddActionInTime(anim_time_attack, () => InstantiateRabbit(x, y));
    }

    void InstantiateRabbit(float position_x, float position_y)
    {
        Vector2 source = gun_position.Position, target = new(position_x, position_y);
        var rabbit = Make<RabbitController>(Rabbit, source);
        Log.Info($"character.damage_reduction_value[ {damage_reduction_value}]");
        // Holy goes before bomb when both run. The flags are read at the release, not when the
        // shot began.
        if (ability_rabbit_holy)
            rabbit.shootRabbitHoly(source, target, damage_reduction_value);
        else if (ability_rabbit_bomb)
            rabbit.shootRabbitBomb(source, target, damage_reduction_value);
        else
            rabbit.shootRabbitGrlic(source, target, damage_reduction_value);
        PlaySound(ShotSound);
    }

    void Blow()
    {
        // The mask of the strike takes in the player's side, so his own colliders go off first to
        // keep him out of it.
        CollidersActive(false);
        PlaySound(BlastSound);
        AreaLine.Strike(Middle, radius_attack, Masks.PlayerSide | Masks.EnemySide, damage_explode, -damage_reduction_value);
        Make<ParticleController>(BlastEffect, Transform.Position).Play(0, BlastEffectTime);
    }
}
