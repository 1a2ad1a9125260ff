/*
 * Alternates a cooldown with an uptime in which extra_damage is above its resting 0. The timers
 * are static and UpdateGas alone counts them down, so all officers share one cycle. When a
 * cooldown ends, StartUptime turns the bonus on and one movable officer plays GasPower, which is
 * only for show: the bonus does not wait for it. The flag update_extra_gas_power says that the
 * routine is running, and OnAwake starts it only when the flag is false.
 */
namespace Quellmark.Game;

// The gas that drives the other Morraks on: one cycle for the whole battle, and one officer's show at the start of each uptime.
public sealed partial class MorrakC2Officer
{
    const int PowerSequence = 5, GasSequence = 6, GasSound = 4;
    const int FirstGasFrame = 3, HeldPowerFrame = 4, GasFrames = 8;
    const float GasVolume = 0.3f;

    static bool update_extra_gas_power;
    static float gas_uptime_duration, gas_cooldown_duration, gas_uptime_timer, gas_cooldown_timer;
    static int gas_extra_damage;

    SpriteRenderer gas_sprite_renderer = null!;

    /// <summary>How far the show has come, for a save.</summary>
    int state_frame_char, state_frame_gas;

    /// <summary>What the other Morraks of the campaign add to their damage at this moment.</summary>
    public static int extra_damage { get; private set; }

    static void SetupGas()
    {
        gas_uptime_duration = settings.Get<float>("gas_uptime_duration");
        gas_cooldown_duration = settings.Get<float>("gas_cooldown_duration");
        gas_extra_damage = settings.Get<int>("gas_extra_damage");
        // Static values outlive a battle, so each setup has to put them back. A flag left true
        // would keep the next officer from starting the cycle.
        update_extra_gas_power = false;
        extra_damage = 0;
        gas_uptime_timer = 0;
        gas_cooldown_timer = 0;
    }

    static void StartUptime()
    {
        // UpdateGas tests the cooldown first, so it must be 0 for the uptime to count. A start
        // during an uptime refills it to the full duration and does not add to it.
        gas_cooldown_timer = 0;
        gas_uptime_timer = gas_uptime_duration;
        extra_damage = gas_extra_damage;
    }

    static IEnumerator<Wait> UpdateGas()
    {
        (update_extra_gas_power, gas_cooldown_timer) = (true, gas_cooldown_duration);
        while (update_extra_gas_power)
        {
            yield return Wait.EndOfFrame;
            if (GameUIController.Pause)
                continue;
            if (gas_cooldown_timer > 0)
                CountCooldown();
            else if (gas_uptime_timer > 0)
                CountUptime();
        }
    }

    static void CountCooldown()
    {
        gas_cooldown_timer -= Time.DeltaTime;
        // Tested only in the cooldown: after the last officer's death the uptime still runs out in
        // full, and then the routine ends. A later officer starts a new one.
        if (characters.Count == 0)
        {
            Log.Info("GAS BREAK");
            update_extra_gas_power = false;
        }
        else if (gas_cooldown_timer <= 0)
        {
            StartUptime();
            Log.Info("GAS ON");
            // If no officer can move, the uptime runs without a show.
            if (characters.Find(static unit => unit.IsMovable) is MorrakC2Officer officer)
                officer.RunCoroutine(officer.GasPower());
        }
    }

    static void CountUptime()
    {
        if ((gas_uptime_timer -= Time.DeltaTime) > 0)
            return;
        gas_uptime_timer = 0;
        extra_damage = 0;
        gas_cooldown_timer = gas_cooldown_duration;
        Log.Info("GAS OFF");
    }

    IEnumerator<Wait> GasPower()
    {
        status = STATUS.POWERUP;
        // The listeners of the animation cut off here are still called, so that an attack in
        // progress can clear its state.
        animation_handler.Stop(call_listeners: true);
        SetSpeed(0, update_speed: false);
        PlaySound(GasSound, GasVolume);
        BUSY = true;

        // Both are 0 for a new show, while a loaded one goes on from the saved frames.
        int body = state_frame_char, gas = state_frame_gas;
        for (float timer = 0; ;)
        {
            yield return Wait.EndOfFrame;
            if (Pause || (timer -= Time.DeltaTime) >= 0)
                continue;
            timer = anim_time_attack;
            // Holds the frame before the one about to be shown, because a loaded show steps on
            // before it draws. Holding the last pose sets it to 0, which leaves it ready for the
            // next show.
            state_frame_char = body >= HeldPowerFrame ? 0 : body;
            body = body >= HeldPowerFrame ? HeldPowerFrame : body + 1;
            SetSprite(GetSpriteSequence(PowerSequence)![body]);
            // The body moves alone through frames 1 and 2, and the gas starts with frame 3. Its 8
            // frames then take the show to 11 steps, the last of which only ends it.
            if (body < FirstGasFrame)
                continue;
            if (gas >= GasFrames)
                break;
            gas_sprite_renderer.Sprite = GetSpriteSequence(GasSequence)![gas];
            state_frame_gas = gas++;
        }

        (state_frame_gas, BUSY) = (0, false);
        gas_sprite_renderer.Sprite = null;
        Resume();
    }
}
