/*
 * Fights at close range with animations that its coroutines step by hand. While attack is false,
 * updateAttack starts Drain for a first victim whose life is low enough and Blows for the rest;
 * each clears attack when it has run out, so the next update can choose again. Drain gives the
 * life of a tick to Collect, which heals the unit or fills capsule_life, and DropCapsule delivers
 * a full capsule. The coroutines share frame and frameTimer, so just one may run, and
 * BreakOffAttack ends it on a wait, a death or the loss of the target.
 */
namespace Quellmark.Game;

/// <summary>Stabs a healthy enemy and drains a wounded one. What it does not need for itself it bottles for the other Morraks.</summary>
public sealed class MorrakC2Syringes : MorrakC2Unit<MorrakC2Syringes>, IUnitClass
{
    const int DrainStartSequence = 4, DrainSequence = 5, CapsuleSequence = 6, DrainEndSequence = 7;
    const int LastBlowFrame = 5, LastDrainStartFrame = 4, CapsuleFrames = 2, LastDrainEndFrame = 3;
    const int CapsuleObject = 0, DrainSound = 2, CapsuleSound = 3;
    const float Volume = 0.3f;

    static int drain_heal_point_value;
    static float drain_enemy_heal_point_less_percentages, drain_self_heal_point_less_percentages, drain_time_frequency;

    Transform capusel_position = null!;

    /// <summary>The blows or the drain run. They step their frames by hand.</summary>
    new bool attack;

    /// <summary>The life collected towards the next capsule.</summary>
    int capsule_life;

    /// <summary>
    /// Both fields pass from step to step of whichever sequence is playing, so they are set to zero
    /// before a new one starts.
    /// </summary>
    int frame;
    float frameTimer;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[0];

    /// <summary>The life that a capsule holds.</summary>
    public static float capsule_heal_point_capacity => Upgrades[EnemyUpgrade.Kinds.Other]!.Value;

    public override IEnumerable<AnimationCue> Cues =>
    [
        AnimationCue.Frames(AttackSequence, LastBlowFrame + 1), AnimationCue.Frames(DrainStartSequence, LastDrainStartFrame + 1),
        AnimationCue.Frames(CapsuleSequence, CapsuleFrames), AnimationCue.Frames(DrainEndSequence, LastDrainEndFrame + 1),
    ];

    public override byte[]? SetupState
    {
        // A running attack is not saved. After loading, attack is false and updateAttack starts a
        // new one, while the life already collected is kept.
        get => Slot.Pack(wait_timer, capsule_life);
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            capsule_life = saved.Int();
        }
    }

    protected override float anim_time_attack => 0.12f;

    static float DrainShare => drain_enemy_heal_point_less_percentages / 100;

    public static void SetupStaticData()
    {
        EnemyUpgrade capacity = EnemyUpgrade.Keyed(
            EnemyUpgrade.Kinds.Other, "upgrade_capsule_heal_point_capacity", "capsule_heal_point_capacity");
        // Initial takes the configured capacity, so that Value minus Initial in the log below
        // shows what upgrades have added.
        capacity = capacity with { Initial = settings.Get<int>("capsule_heal_point_capacity") };
        string upgrades = SetupUpgrades("MorrakC2Syringes", own: capacity);
        drain_heal_point_value = settings.Get<int>("drain_heal_point_value");
        drain_enemy_heal_point_less_percentages = settings.Get<float>("drain_enemy_heal_point_less_percentages");
        drain_self_heal_point_less_percentages = settings.Get<float>("drain_self_heal_point_less_percentages");
        drain_time_frequency = settings.Get<float>("drain_time_frequency");
        Log.Info(
            $"##### Morrak C2 Syringes #####\n{upgrades}{capacity.DescribeStep(settings, "upgrade_capsule_heal_point_capacity_step")}" +
            $"upgrade_capsule_heal_point_capacity_value: {capacity.Value - capacity.Initial}\ncapsule_life_capacity: {capacity.Value}\n");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        capusel_position = Require<Transform>("capsule");
    }

    protected override void StartAttack()
    {
        IN_BATTLE = true;
        Engage();
        ArmAttack();
    }

    /// <summary>
    /// The handler is stopped so that it does not draw over the frames stepped here, and without
    /// calling its listeners, which belong to what played before.
    /// </summary>
    protected override void ArmAttack() => animation_handler.Stop(call_listeners: false);

    protected override void updateAttack()
    {
        Scan();
        if (!HasTarget)
        {
            BreakOffAttack();
            EndAttack();
        }
        else if (!attack)
        {
            // The flag stays up across updates; without it a new coroutine would be started in
            // each of them.
            attack = true;
            // With a share of 0.4, a unit at exactly 0.4 is drained. A victim that is no unit gets
            // blows.
            RunCoroutine(FirstVictim()?.Unit is { } unit && unit.LifeShare <= DrainShare ? Drain() : Blows());
        }
    }

    protected override void StartWait(float seconds)
    {
        BreakOffAttack();
        base.StartWait(seconds);
    }

    protected override void StartDeath()
    {
        BreakOffAttack();
        base.StartDeath();
    }

    void BreakOffAttack()
    {
        attack = false;
        RunCoroutine(null);
    }

    void ShowFrame(int sequence, bool loop) =>
        SetSprite(SpriteAnimationHandler.UpdateFrame(GetSpriteSequence(sequence)!, ref frameTimer, ref frame, anim_time_attack, loop));

    /// <summary>One step of a sequence that plays up to a frame; true once it is there.</summary>
    bool Reaches(int sequence, int lastFrame)
    {
        // A pause holds the picture, but the caller keeps yielding until it is over.
        if (!Pause)
            ShowFrame(sequence, loop: false);
        return frame >= lastFrame;
    }

    IEnumerator<Wait> Blows()
    {
        (frame, frameTimer) = (0, 0);
        do
        {
            yield return Wait.EndOfFrame;
            // A stab is due when frame 1 or 3 has been shown for longer than 0.12 seconds. The
            // test stands before Reaches, which moves the sequence on, so it sees the frame while
            // it is still current.
            bool stabs = !Pause && frameTimer > anim_time_attack && frame is 1 or 3;
            if (stabs && Stab() is { } unit && unit.LifeShare < DrainShare)
            {
                // The drain takes over at once when a stab brings the unit below the share. attack
                // stays true, since the attack goes on in another form.
                RunCoroutine(Drain());
                yield break;
            }
        }
        while (!Reaches(AttackSequence, LastBlowFrame));
        attack = false;
    }

    /// <returns>The unit that was struck, if it was one.</returns>
    CharacterController? Stab()
    {
        // The scan is repeated because the victim may have moved or died since the attack was
        // chosen.
        Scan();
        if (FirstVictim() is not { } victim)
            return null;
        victim.Hit(Settings.damage, ExtraDamage);
        PlaySound(BlowSound, Volume);
        return victim.Unit;
    }

    IEnumerator<Wait> Drain()
    {
        (frame, frameTimer) = (0, 0);
        while (!Reaches(DrainStartSequence, LastDrainStartFrame))
            yield return Wait.EndOfFrame;
        PlaySound(DrainSound, Volume);

        (frame, frameTimer) = (0, 0);
        for (float untilTick = 0; ;)
        {
            yield return Wait.EndOfFrame;
            if (Pause)
                continue;
            ShowFrame(DrainSequence, loop: true);
            // Starting from 0, the first tick comes in the first frame that is not paused, the
            // later ones after drain_time_frequency seconds.
            if ((untilTick -= Time.DeltaTime) >= 0)
                continue;
            untilTick = drain_time_frequency;

            Scan();
            // With nobody left the loop ends, and the closing sequence below still plays.
            if (FirstVictim()?.Unit is not { } unit)
                break;
            unit.Hit(drain_heal_point_value);
            // A unit that this tick killed, or that is teleporting, ends the attack at once: no
            // closing sequence, and the life of the tick is not collected.
            if (unit.TELEPORTING || unit.DIE)
            {
                attack = false;
                yield break;
            }
            if (!Collect())
                continue;
            // The drop is stepped from inside the drain, so the drain waits for it and then
            // continues. It keeps its own counters and leaves frame and frameTimer alone.
            for (IEnumerator<Wait> drop = DropCapsule(); drop.MoveNext();)
                yield return drop.Current;
        }

        (frame, frameTimer) = (0, 0);
        while (!Reaches(DrainEndSequence, LastDrainEndFrame))
            yield return Wait.EndOfFrame;
        attack = false;
    }

    /// <summary>Takes in the life of one tick; true when that has filled a capsule.</summary>
    bool Collect()
    {
        // Below its own share the unit heals itself, and nothing of that tick goes into the
        // capsule.
        if (LifeShare < drain_self_heal_point_less_percentages / 100)
        {
            HP += drain_heal_point_value;
            UpdateLifeBar();
            return false;
        }
        // The capacity has to be exceeded, not just met. At 50 with ticks of 20 the sum goes 20,
        // 40, 60; the third tick fills the capsule and the 10 left over are lost in the reset.
        if ((capsule_life += drain_heal_point_value) <= capsule_heal_point_capacity)
            return false;
        capsule_life = 0;
        return true;
    }

    // Like the capsule itself, this goes on through a pause.
    IEnumerator<Wait> DropCapsule()
    {
        for (int shown = 0; shown < CapsuleFrames; shown++)
        {
            // Each of the two pictures appears after a wait of about 0.12 seconds, so the capsule
            // comes out right with the second.
            for (float timer = anim_time_attack; timer >= 0; timer -= Time.DeltaTime)
                yield return Wait.EndOfFrame;
            SetSprite(GetSpriteSequence(CapsuleSequence)![shown]);
        }
        Make<LifeCapsuleController>(CapsuleObject, capusel_position.Position).Drop(this);
        PlaySound(CapsuleSound, Volume);
    }
}
