/*
 * Runs the reaper's attack settings and its death, which from a set level on becomes a moving
 * tornado. StartDeath picks the plain death or RaiseTornado, whose animation leads to StartSweep.
 * From then on UpdateAlive hands each step to UpdateDieing, which moves the tornado and strikes
 * around it until its time is up. Settle then marks the unit dead and plays the last animation,
 * which ends in EndDeath.
 */
namespace Quellmark.Game;

/// <summary>A heavy reaper. In the last levels it dies into a tornado that sweeps on down the lane, unless holy light has touched it.</summary>
public sealed class MorrakC1Scythe : MorrakC1Unit<MorrakC1Scythe>, IUnitClass
{
    const int RiseSequence = 4, TornadoSequence = 5, SettleSequence = 6, TornadoSound = 2, GaleObject = 0;
    const float GaleRestTime = 2;

    static float tornado_radius, tornado_frequency, tornado_time_duration;
    static int ability_tornado_start_level;

    /// <summary>
    /// tornado is up from the rise until Settle, and tornado_loop from the start of the sweep. Both
    /// must be up for the tornado to move and strike, so it does neither while rising.
    /// </summary>
    bool tornado, tornado_loop, tornado_disable;
    /// <summary>
    /// tornado_timer counts down to the next blow, while tornado_timer_duration counts up through
    /// the sweep.
    /// </summary>
    float tornado_timer, tornado_timer_duration;
    ParticleController? gale;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[2];

    public override byte[]? SetupState
    {
        get => Slot.Pack(Slot.Flags(tornado, tornado_loop), wait_timer, tornado_timer, tornado_timer_duration);
        set
        {
            var saved = new SlotReader(value);
            bool[] flags = saved.Flags();
            Rearm(savedWait: saved.Float());
            // A saved unit with this status is a tornado, as a plain death has DIE set.
            if (status != STATUS.DIE)
                return;
            (tornado_timer, tornado_timer_duration) = (saved.Float(), saved.Float());
            // RaiseTornado comes first even for a tornado already sweeping, because it sets the
            // status and switches off colliders and life bar, which StartSweep leaves alone.
            RaiseTornado();
            if (flags[1])
                StartSweep();
        }
    }

    protected override float anim_time_attack => 0.14f;

    protected override float anim_time_attack_delay => 0.56f;

    protected override float? HitTime => 0.39f;

    protected override int BlowSound => 0;

    protected override int DeathSound => 1;

    public static void SetupStaticData()
    {
        Upgrades = new(settings, "MorrakScythe", Damage("upgrade_damage", "upgrade_damage_gold"), Life());
        tornado_radius = settings.Get<float>("ability_tornado_radius");
        tornado_frequency = settings.Get<float>("ability_tornado_frequency");
        tornado_time_duration = settings.Get<float>("ability_tornado_duration_sec");
        ability_tornado_start_level = settings.Get<int>("ability_tornado_start_level");
    }

    protected override bool OnMessage(object? message)
    {
        // Once set this stays set, unlike the magician's holy block, which wears off.
        tornado_disable |= message is "holy";
        return false;
    }

    protected override void UpdateAlive()
    {
        if (tornado && tornado_loop)
            UpdateDieing();
        else
            base.UpdateAlive();
    }

    // A tornado that fells the base whirls on where it is: the reaper does not come back to life.
    protected override void UpdateVictory()
    {
        if (!tornado)
            base.UpdateVictory();
    }

    protected override void StartDeath()
    {
        VULNERABLE = false;
        // The start level itself already gives a tornado: with a start level of 12, level 11 dies
        // plainly and level 12 does not.
        if (LevelManager.LEVEL < ability_tornado_start_level || tornado_disable)
        {
            base.StartDeath();
            return;
        }
        PlaySound(TornadoSound);
        RaiseTornado();
    }

    protected override void EndDeath()
    {
        IN_BATTLE = false;
        base.EndDeath();
    }

    // The tornado does not count as dead, so that it is saved with the battle.
    void RaiseTornado()
    {
        status = STATUS.DIE;
        DIE = false;
        VULNERABLE = false;
        // With DIE false, this is what makes the crossbow's checkFirstCharacter refuse the tornado
        // as a partner to trade places with.
        IN_BATTLE = true;
        tornado = true;
        CollidersActive(false);
        EnableLifeBar(false);
        StartAnimation(RiseSequence, anim_time_dying, loop: false);
        SetListeners(StartSweep);
    }

    void StartSweep()
    {
        tornado_loop = true;
        StartAnimation(TornadoSequence, anim_time_dying, loop: true);
        SetSpeed(Settings.movement_speed, update_speed: false);
        gale = Make<ParticleController>(GaleObject, Transform.Position);
        // As a child of the unit, the gale moves along with the sweep.
        gale.Transform.SetParent(Transform);
        gale.Play(0, 0);
    }

    void UpdateDieing()
    {
        Transform.X -= SPEED * Time.DeltaTime;
        // The step that uses up the time settles the tornado and strikes no more.
        if ((tornado_timer_duration += Time.DeltaTime) >= tornado_time_duration)
        {
            Settle();
        }
        else if ((tornado_timer -= Time.DeltaTime) < 0)
        {
            // Logged with each blow of the wind rather than every frame of it.
            Log.Info($"tornado_timer_duration[{tornado_timer_duration}] tornado_time_duration[{tornado_time_duration}]");
            // The value is seconds between blows. The timer starts at 0, so the first blow falls
            // on the first step of a new sweep.
            tornado_timer = tornado_frequency;
            AreaLine.Strike(Middle, tornado_radius, EnemyMask, Settings.damage, ExtraDamage);
        }
    }

    void Settle()
    {
        Log.Info("updateDieing() DIE!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        PlaySound(DeathSound);
        // Lowering the flag hands the following steps back to the base class.
        tornado = false;
        tornado_timer_duration = 0;
        DIE = true;
        gale?.Stop(GaleRestTime);
        StartAnimation(SettleSequence, anim_time_dying, loop: false);
        SetListeners(EndDeath);
    }
}
