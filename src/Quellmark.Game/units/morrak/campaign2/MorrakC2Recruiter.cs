/*
 * Fights with two pistols in a looped attack, fades out of sight by turns and replaces weakened
 * enemies with deserters. UpdateAlive advances the visibility timers before the ordinary behaviour
 * runs, and updateAttack scans and prefers a recruit from FindRecruit to a shot. Metamorphose is a
 * coroutine that captures the target, waits, hands it to Enlist and rests before the unit resumes;
 * captive names the target while it is held. SetupStaticData must come before OnAwake, which reads
 * the cooldown.
 */
namespace Quellmark.Game;

/// <summary>Fires two pistols, slips in and out of sight, and talks the badly hurt into changing sides.</summary>
public sealed class MorrakC2Recruiter : MorrakC2Unit<MorrakC2Recruiter>, IUnitClass
{
    const int RecruitEffectObject = 1, RecruitObject = 2, HideSound = 1, ShotSound = 2, RecruitSound = 3;
    const float FirstShotTime = 0.14f, SecondShotTime = 0.56f, RecruitTime = 0.5f, RestTime = 0.5f, RecruitWaitTime = 1;
    const float HiddenAlpha = 0.4f, FadeTime = 1, HideVolume = 0.1f, Volume = 0.3f;

    static float bullet_velocity, metamorphose_less_life, visibility_cooldown_sec, visibility_duration_sec;

    Transform muzzle_one = null!, muzzle_two = null!;

    /// <summary>A bit for each pistol that has fired in this attack loop.</summary>
    int shoot_bool;

    bool visibility = true;

    /// <summary>Seconds left in sight, and out of it.</summary>
    float visibility_cooldown_timer, visibility_duration_timer;

    CharacterController? captive;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[2];

    public override IEnumerable<AnimationCue> Cues => [Cue(AttackSequence, SecondShotTime)];

    public override byte[]? SetupState
    {
        get => Slot.Pack(Slot.Flags(visibility), wait_timer, visibility_cooldown_timer, visibility_duration_timer);
        set
        {
            var saved = new SlotReader(value);
            // Values are read in the order in which the getter packs them. SetVisibility also puts
            // the layer and the colour back, not just the flag.
            SetVisibility(saved.Flags()[0]);
            Rearm(savedWait: saved.Float());
            // The recruiting coroutine is not part of the save, so a unit caught in the middle of
            // it goes back to its normal behaviour.
            if (status == STATUS.METAMORPHOSE)
                Resume();
            visibility_cooldown_timer = saved.Float();
            visibility_duration_timer = saved.Float();
        }
    }

    protected override float anim_time_attack => 0.14f;

    /// <summary>
    /// Morraks are scanned too, so a hit is not proof of an enemy; FindRecruit therefore asks for
    /// Kodriks when it goes through the hits.
    /// </summary>
    protected override int ScanMask => Masks.PlayerSide | Masks.Morrak;

    public static void SetupStaticData()
    {
        characters.Clear();
        string upgrades = SetupUpgrades("MorrakC2Recruiter");
        bullet_velocity = settings.Get<float>("bullet_velocity");
        metamorphose_less_life = settings.Get<float>("metamorphose_less_life");
        visibility_cooldown_sec = settings.Get<float>("visibility_cooldown_sec");
        visibility_duration_sec = settings.Get<float>("visibility_duration_sec");
        Log.Info($"##### Morrak C2 Recruiter #####\n{upgrades}");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        muzzle_one = Require<Transform>("muzzle_one");
        muzzle_two = Require<Transform>("muzzle_two");
        visibility_cooldown_timer = visibility_cooldown_sec;
    }

    protected override void UpdateAlive()
    {
        UpdateVisibility();
        base.UpdateAlive();
    }

    protected override bool TryStartAttack()
    {
        Scan();
        if (FacesEnemy)
            StartAttack();
        return FacesEnemy;
    }

    /// <summary>
    /// Clearing both bits in the listener lets the two pistols fire again in the next loop.
    /// </summary>
    protected override void ArmAttack() => SetListeners(() => shoot_bool = 0);

    protected override void updateAttack()
    {
        Scan();
        // The order sets the priorities: no target ends the attack, a recruit comes before a shot,
        // and the second pistol is tried only when the first did not fire, so one update fires one
        // bullet at most.
        if (!HasTarget)
            EndAttack();
        else if (FindRecruit() is { } target)
            RunCoroutine(Metamorphose(target));
        else if (!TryShoot(0, FirstShotTime, muzzle_one))
            TryShoot(1, SecondShotTime, muzzle_two);
    }

    protected override void StartDeath()
    {
        // The unit may die while faded, so its full colour is put back at once.
        SetChangeColor(Color.White, 0);
        GetAudioSource?.Stop();
        base.StartDeath();
    }

    protected override void Destroy()
    {
        // If the recruiter is removed during the capture, nobody would finish it, so the target is
        // let go.
        if (captive.IsAlive())
            captive.Release();
    }

    void UpdateVisibility()
    {
        // One timer runs at a time, and the end of one fills the other. With a cooldown of 5 and a
        // duration of 2 the unit is in sight for 5 seconds, hidden for 2, and so on.
        if (visibility_cooldown_timer > 0)
        {
            if ((visibility_cooldown_timer -= Time.DeltaTime) > 0)
                return;
            visibility_duration_timer = visibility_duration_sec;
            SetVisibility(false);
            PlaySound(HideSound, HideVolume);
        }
        else if (visibility_duration_timer > 0 && (visibility_duration_timer -= Time.DeltaTime) <= 0)
        {
            visibility_cooldown_timer = visibility_cooldown_sec;
            SetVisibility(true);
        }
    }

    // Off its side's layer, the unit is passed over by whatever looks for Morraks.
    void SetVisibility(bool visible)
    {
        visibility = visible;
        SceneObject.Layer = (int)(visible ? Layers.MORRAK : Layers.OBJECT);
        SetChangeColor(Color.White.WithAlpha(visible ? 1 : HiddenAlpha), FadeTime);
    }

    bool TryShoot(int pistol, float time, Transform muzzle)
    {
        // A shot is due once its time has passed and its bit is still clear. Through one loop
        // shoot_bool goes from 0 to 1 after 0.14 seconds and to 3 after 0.56.
        if (animation_handler.timeTotal <= time || Tools.getB(shoot_bool, pistol))
            return false;
        Tools.set(ref shoot_bool, pistol, true);
        FireBullet(muzzle, bullet_velocity, WeaponBonus);
        PlaySound(ShotSound, Volume);
        return true;
    }

    CharacterController? FindRecruit()
    {
        foreach (RayHit hit in Hits)
        {
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is not { IsCaptive: false } unit)
                continue;
            // A Kodrik that cannot be taken ends the search, even if a weaker one stands behind
            // it. One that is merely too healthy is passed over.
            if (unit.FLYING || unit.TELEPORTING || unit.DIE)
                return null;
            // The setting is a percentage and LifeShare a fraction: 30 means below 0.3, and
            // exactly 0.3 is not enough.
            if (unit.LifeShare < metamorphose_less_life / 100)
                return unit;
        }
        return null;
    }

    IEnumerator<Wait> Metamorphose(CharacterController target)
    {
        (status, captive) = (STATUS.METAMORPHOSE, target);
        SetSpeed(0, update_speed: true);
        StartIdleAnimation();
        PlaySound(RecruitSound, Volume);
        target.Capture(RecruitTime);
        Make<RecruitController>(RecruitEffectObject, target.Transform.Position).Play();
        // Paused frames add 0, so the capture lasts half a second of played time.
        for (float timer = 0; timer < RecruitTime; timer += Pause ? 0 : Time.DeltaTime)
            yield return Wait.EndOfFrame;

        // From here on Destroy has nothing to release. The target may have died during the wait,
        // hence the test before enlisting.
        captive = null;
        if (target.IsAlive())
            Enlist(target);
        for (float timer = 0; timer < RestTime; timer += Pause ? 0 : Time.DeltaTime)
            yield return Wait.EndOfFrame;

        // A recruiter that was killed meanwhile has seen the recruit through, but does not get up again.
        if (!DIE)
            Resume();
    }

    void Enlist(CharacterController target)
    {
        // The place is taken before Delete removes the unit that stands on it.
        Vector2 place = target.Transform.Position;
        target.Delete();
        var deserter = Make<KodrikC2Deserter>(RecruitObject, place);
        deserter.CommandListener(COMMAND.WAIT, RecruitWaitTime);
        deserter.Succeed(target);
    }
}
