/*
 * Chooses, pays for and runs the magician's plasma, meteors and tornado. attackSelect stores the
 * chosen spell in attack, and updateAttack then calls it on each step of the cast. The first call
 * raises the spell's active flag and sets attack_timer; later calls drop more meteors or, for the
 * other two, do nothing. ReadSpells has to run before the first cast, since prices, durations and
 * damage are static values read there.
 */
namespace Quellmark.Game;

// The three spells. Their items read their tuning from here.
public sealed partial class MorrakC1Magician
{
    const int MeteorObject = 0, TornadoObject = 1, PlasmaObject = 2, PlasmaSound = 1, MeteorSound = 2, TornadoSound = 3;
    /// <summary>
    /// Below level 4 plasma is the only choice, from 4 to 9 meteors join it, and from 10 on the
    /// tornado does too.
    /// </summary>
    const int FirstMeteorLevel = 4, FirstTornadoLevel = 10;
    const float MeteorHeight = 25;

    /// <summary>
    /// meteor_falling_time is the length of the whole meteor cast, during which one meteor is due
    /// every meteor_spwn_interval seconds.
    /// </summary>
    static float meteor_falling_time, meteor_spwn_interval, duration_tornado, duration_plasma;
    static int mana_price_meteor, mana_price_plasma, mana_price_tornado;

    /// <summary>Runs on every frame of a cast.</summary>
    new ATTACK? attack;

    /// <summary>
    /// Raised by the first call of a spell and lowered by StartWalk. They are saved too, so a
    /// loaded cast goes on with its remaining time instead of starting afresh.
    /// </summary>
    bool active_meteors, active_tornado, active_plasma;
    float meteor_spawn_timer, spwan_pos_x;

    delegate void ATTACK();

    public static int[]? meteor_damage { get; private set; }

    public static float meteor_velocity { get; private set; }

    public static float meteor_injury_radius { get; private set; }

    public static int[]? tornado_damage { get; private set; }

    public static float tornado_injury_radius { get; private set; }

    public static float tornado_interval_time { get; private set; }

    public static int[]? plasma_damage { get; private set; }

    public static int[]? plasma_debuff { get; private set; }

    public static float plasma_injury_radius { get; private set; }

    public static float plasma_damage_interval { get; private set; }

    public static float plasma_injury_duration => duration_plasma;

    static void ReadSpells()
    {
        meteor_falling_time = settings.Get<float>("meteor_duration_falling");
        meteor_spwn_interval = settings.Get<float>("meteor_interval_spawn");
        mana_price_meteor = settings.Get<int>("meteor_mana_price");
        meteor_damage = settings.Get<int[]>("meteor_damage");
        meteor_velocity = settings.Get<float>("meteor_velocity");
        meteor_injury_radius = settings.Get<float>("meteor_injury_meteor");

        duration_tornado = settings.Get<float>("tornado_duration");
        mana_price_tornado = settings.Get<int>("tornado_mana_price");
        tornado_damage = settings.Get<int[]>("tornado_damage");
        tornado_injury_radius = settings.Get<float>("tornado_injury_radius");
        tornado_interval_time = settings.Get<float>("tornado_interval_damage");

        duration_plasma = settings.Get<float>("plasma_duration");
        mana_price_plasma = settings.Get<int>("plasma_mana_price");
        plasma_damage = settings.Get<int[]>("plasma_damage");
        plasma_debuff = settings.Get<int[]>("plasma_debuff");
        plasma_injury_radius = settings.Get<float>("plasma_injury_radius");
        plasma_damage_interval = settings.Get<float>("plasma_damage_interval");
    }

    /// <summary>Picks one of the level's spells and pays for it. When the mana is short, no other is tried.</summary>
    bool attackSelect()
    {
        int pick = LevelManager.LEVEL < FirstMeteorLevel ? 0 : Chance.Range(0, LevelManager.LEVEL < FirstTornadoLevel ? 2 : 3);
        var (spell, price, sound) = pick switch
        {
            0 => ((ATTACK)attackPlasma, mana_price_plasma, PlasmaSound),
            1 => (attackMeteor, mana_price_meteor, MeteorSound),
            _ => (attackTornado, mana_price_tornado, TornadoSound),
        };
        // The check comes before anything is changed, so a refused spell costs nothing and leaves
        // attack as it was.
        if (ai.Mana < price)
            return false;
        ai.Mana = -price;
        attack = spell;
        // Plasma stays silent while the rest set by the last completed cast, of whichever spell,
        // still runs: begun 3 seconds after one, it finds 2 of the 5 seconds left.
        if (sound != PlasmaSound || plasma_sound_play_timer <= 0)
            PlaySound(sound);
        return true;
    }

    void attackMeteor()
    {
        if (!active_meteors)
        {
            active_meteors = true;
            meteor_spawn_timer = 0;
            attack_timer = meteor_falling_time;
            return;
        }
        if ((meteor_spawn_timer -= Time.DeltaTime) >= 0)
            return;
        // Adding the interval keeps the overshoot, so the rhythm does not drift: at an interval of
        // 0.5, a timer of -0.02 becomes 0.48. It is added before the holy check, so blocked
        // meteors are lost rather than saved up.
        meteor_spawn_timer += meteor_spwn_interval;
        if (meteor_unavailable)
            return;
        float x = spwan_pos_x + Chance.Range(-Settings.attack_radius, Settings.attack_radius);
        Make<MeteorController>(MeteorObject, new(x, MeteorHeight)).drop(ExtraDamage);
    }

    void attackTornado()
    {
        // One tornado serves the whole cast; the later calls only let attack_timer run down.
        if (active_tornado)
            return;
        Log.Info("attackTornado()");
        (active_tornado, attack_timer) = (true, duration_tornado);
        Make<TornadoController>(TornadoObject, new(spwan_pos_x, 0)).start(spwan_pos_x, ExtraDamage, duration_tornado);
    }

    // The plasma adds the will to win itself, as it stands at each tick.
    void attackPlasma()
    {
        if (active_plasma)
            return;
        (active_plasma, attack_timer) = (true, duration_plasma);
        Make<PlasmaController>(PlasmaObject, new(spwan_pos_x, 0)).start(spwan_pos_x, value_upgrade_extra_damage);
    }
}
