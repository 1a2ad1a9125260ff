/*
 * Gives a unit two attacks and a death that does damage. ChooseAttack takes lightning or a blow by
 * the distance of the scanned hits and sets attack, which keeps the inherited updateAttack from
 * choosing again until the attack is over. LightningAttack is a coroutine that steps its own
 * frames and calls Shock on a timer, while a blow runs on the callbacks of the animation.
 * StartDeath breaks off either one and schedules Explode, which strikes the surroundings and sets
 * exploded, so that the unit is no longer saved.
 */
namespace Quellmark.Game;

/// <summary>Throws lightning from afar and swings at what comes close. Its coil explodes a moment after it has fallen.</summary>
public sealed class MorrakC2Tesla : MorrakC2Skirmisher<MorrakC2Tesla>, IUnitClass
{
    const int LightningSequence = 4, DischargeFrame = 4, LastLightningFrame = 6, ExplosionFrame = 4, Lines = 4;

    /// <summary>
    /// Gives Lightning/line_1 to Lightning/line_4, the paths by which OnAwake looks up the lines.
    /// </summary>
    static readonly string[] LinePaths = [.. Enumerable.Range(1, Lines).Select(number => $"Lightning/line_{number}")];
    const int ExplosionObject = 0, DischargeSound = 2, ExplosionSound = 3;
    const float Volume = 0.5f, Scatter = 3, ExplosionEffectTime = 2;

    static float melee_distance, lightning_attack_frequency, lightning_attack_duration, die_explode_radius;
    static int[] lightning_attack_damage = [], die_explode_damage = [];

    Transform gun_muzzle = null!;
    LightningLine[] list_lightning = [];
    int frame;
    float frameTimer;
    bool exploded;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[4];

    public override IEnumerable<AnimationCue> Cues =>
    [
        Cue(AttackSequence, anim_time_attack), AnimationCue.Frames(LightningSequence, LastLightningFrame + 1),
        new(DeathSequence, anim_time_dying, 0, ExplosionTime),
    ];

    public override byte[]? SetupState
    {
        get => base.SetupState;
        set
        {
            base.SetupState = value;
            EnableLifeBar(!DIE);
            // The base restores its part first. For a dying unit the end of the death and the
            // explosion then have to be hooked up again, since callbacks are not saved.
            if (status != STATUS.DIE)
                return;
            CollidersActive(false);
            SetListeners(EndDeath);
            animation_handler.AddActionInTime(ExplosionTime, Explode);
        }
    }

    // Saving the battle does not defuse a dying tesla.
    protected override bool IsSaved => !exploded;

    /// <summary>
    /// With 0.1 seconds a frame the coil would go off after 0.4. The cue, the normal death and the
    /// restored one share this value.
    /// </summary>
    float ExplosionTime => ExplosionFrame * anim_time_dying;

    public static void SetupStaticData()
    {
        string upgrades = SetupUpgrades("MorrakC2Tesla");
        melee_distance = settings.Get<float>("melee_distance");
        lightning_attack_frequency = settings.Get<float>("lightning_attack_frequency");
        lightning_attack_duration = settings.Get<float>("lightning_attack_duration");
        lightning_attack_damage = settings.Get<int[]>("lightning_attack_damage");
        die_explode_radius = settings.Get<float>("die_explode_radius");
        die_explode_damage = settings.Get<int[]>("die_explode_damage");
        Log.Info($"##### Morrak C2 Tesla #####\n{upgrades}");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        gun_muzzle = Require<Transform>("Lightning");
        list_lightning = new LightningLine[Lines];
        for (int i = 0; i < Lines; i++)
            list_lightning[i] = Require<LightningLine>(LinePaths[i]);
    }

    protected override void ChooseAttack()
    {
        foreach (RayHit hit in Hits)
        {
            // Distance is tested before the kind of target, so whatever lies beyond melee range
            // calls for lightning, the base included. With a range of 3, a base at 2 is passed
            // over and a unit behind it at 5 still brings lightning.
            if (hit.Distance > melee_distance)
            {
                attack = true;
                RunCoroutine(LightningAttack());
                return;
            }
            if (Victim.Of(hit.Collider, Masks.Kodrik) is { } victim)
            {
                StartBlow(victim);
                return;
            }
        }

        // The base is too near for lightning, and no target for a blow.
        Stand(STATUS.IDLE);
    }

    protected override void FinishAttack()
    {
        base.FinishAttack();
        // A coroutine that is cut short does not get to its own HideLines, so the lines are hidden
        // here as well.
        RunCoroutine(null);
        HideLines();
    }

    protected override void EndAttack()
    {
        base.EndAttack();
        Log.Info("enemy_rays.enemy_count == 0");
    }

    protected override void StartDeath()
    {
        // The attack is ended before the death begins, or the lightning would go on beside it.
        FinishAttack();
        base.StartDeath();
        PlaySound(ExplosionSound, Volume);
        animation_handler.AddActionInTime(ExplosionTime, Explode);
    }

    void StartBlow(Victim victim)
    {
        attack = true;
        // Blow is handed over for 0.14 seconds into the animation, and FinishAttack for its end,
        // where it clears attack.
        PlayAttack(AttackSequence, anim_time_attack, Blow, FinishAttack);

        // Upgrades go into the coil, not into the arm.
        void Blow()
        {
            // The victim was picked when the swing began and may be dead by now. The damage is
            // then left out, but the sound still plays.
            if (victim.Unit.IsAlive())
                victim.Hit(Settings.damage, TeamBuff - damage_reduction_value);
            PlaySound(BlowSound, Volume);
        }
    }

    IEnumerator<Wait> LightningAttack()
    {
        animation_handler.Stop(call_listeners: false);
        // Frames 0 to 4 play before the discharge, each for a little over 0.14 seconds; the loop
        // ends when frame becomes 5.
        for ((frame, frameTimer) = (0, 0); frame <= DischargeFrame; StepFrame())
            yield return Wait.EndOfFrame;

        PlaySound(DischargeSound, Volume);
        foreach (LightningLine line in list_lightning)
        {
            // Both ends start at the muzzle, so the lines have no length until the first shock
            // stretches them.
            line.StartPosition = gun_muzzle.Position;
            line.EndPosition = gun_muzzle.Position;
            line.ManualMode = false;
        }
        for (float left = lightning_attack_duration, untilTick = 0; left > 0;)
        {
            yield return Wait.EndOfFrame;
            if (Pause)
                continue;
            left -= Time.DeltaTime;
            // The first shock comes in the first frame that is not paused. A duration of 1 and a
            // frequency of 0.25 give about four.
            if ((untilTick -= Time.DeltaTime) >= 0)
                continue;
            untilTick = lightning_attack_frequency;
            if (!Shock())
                break;
        }
        HideLines();

        // The closing part goes back to the discharge frame and plays 4, 5 and 6.
        for ((frame, frameTimer) = (DischargeFrame, 0); frame <= LastLightningFrame; StepFrame())
            yield return Wait.EndOfFrame;
        attack = false;
    }

    void StepFrame()
    {
        if (Pause)
            return;
        // The picture is set before frame is raised, so the index stays within the limit that the
        // calling loop has just tested.
        SetSprite(GetSpriteSequence(LightningSequence)![frame]);
        if ((frameTimer += Time.DeltaTime) > anim_time_attack)
            (frame, frameTimer) = (frame + 1, 0);
    }

    /// <summary>One tick of the discharge, which the officers' gas does nothing for; false when there is nobody left to strike.</summary>
    bool Shock()
    {
        // A new scan for each tick lets the lightning jump to whoever is the first enemy now.
        Scan();
        if (FirstEnemy is not { } target)
            return false;
        foreach (LightningLine line in list_lightning)
        {
            // Rolls of 0 and 1 would move the end by -1.5 and 1.5 on an axis. This bends the drawn
            // line and has no part in the damage.
            var miss = new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f) * Scatter;
            line.StartPosition = gun_muzzle.Position;
            line.EndPosition = new Vector2(target.Transform.X, character_height_half) + miss;
        }
        Victim.Of(target.Collider, EnemyMask)?.Hit(lightning_attack_damage, upgrade_damage_value - damage_reduction_value);
        return true;
    }

    void HideLines()
    {
        foreach (LightningLine line in list_lightning)
        {
            // The ends are cleared as well, so no line keeps the place of its last target.
            line.StartPosition = default;
            line.EndPosition = default;
            line.ManualMode = true;
        }
    }

    void Explode()
    {
        exploded = true;
        var middle = new Vector2(Transform.X, character_height_half);
        ParticleController.Burst(GetGameObject(ExplosionObject)!, middle, 0, ExplosionEffectTime);
        // The strike is centred on the tesla at half a character's height and uses EnemyMask, so
        // its own side is not aimed at.
        AreaLine.Strike(middle, die_explode_radius, EnemyMask, die_explode_damage, ExtraDamage);
    }
}
