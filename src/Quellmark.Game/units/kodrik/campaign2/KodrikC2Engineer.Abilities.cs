/*
 * Runs the two abilities that the player switches on and off by message. "s1" and "t1" raise a
 * flag and start a routine; "s0" and "t0" merely lower the flag, and the routine, seeing this on
 * its next unpaused turn, cleans up and sends her walking. A new routine takes the place of the
 * running one, whose ending is then not reached, so each start has to deal with what the other
 * left behind.
 */
namespace Quellmark.Game;

// Sunrise and Treats. Each is the unit's one routine, and runs until its flag is cleared.
public sealed partial class KodrikC2Engineer
{
    const int TreatsSound = 0, SunriseSound = 1;
    const float AbilityVolume = 0.5f, AuraClosingTime = 0.5f;

    static int value_upgrade_sunrise_damage;
    static float value_upgrade_sunrise_range;
    static float treats_frequency, value_treats_percentage, value_upgrade_treats_percentage, value_upgrade_treats_range;

    ParticleController? pc_aura;

    protected override bool OnMessage(object? message)
    {
        switch (message)
        {
            case "s1" when !DIE:
                ability_sunrise = true;
                ability_treats = false;
                status = STATUS.ATTACK;
                // A Treats routine that is replaced here does not reach its own StopAura.
                StopAura(AuraFadeTime);
                RunCoroutine(SunriseCoroutine());
                break;
            case "t1" when !DIE:
                (ability_treats, status) = (true, STATUS.ATTACK);
                RunCoroutine(TreatsCoroutine());
                break;
            case "s0":
                ability_sunrise = false;
                break;
            case "t0":
                ability_treats = false;
                break;
        }
        return false;
    }

    void ResumeAbility(bool[] flags)
    {
        // Goes through OnMessage so that flag, status and routine are set together, as for the
        // player's own order.
        if (flags[0] || flags[1])
            OnMessage(flags[0] ? "s1" : "t1");
        else
            WalkOn();
    }

    IEnumerator<Wait> SunriseCoroutine()
    {
        StartCasting(SunriseSequence, SunriseSound);
        IN_BATTLE = true;
        Scan(collide_sunrise);
        StartSunbeams();
        yield return Wait.EndOfFrame;
        // A flag lowered during a pause waits for the pause to end, so the closing animation does
        // not start in the middle of it.
        while (ability_sunrise || Pause)
        {
            if (!Pause)
            {
                Scan(collide_sunrise);
                hitThreeFirstEnemy(value_upgrade_sunrise_damage, bonus: 0);
            }
            yield return Wait.EndOfFrame;
        }
        EndBeam();
        StartAnimation(SunriseSequence, CastFrameTime, loop: false, forward: false);
        SetListeners(WalkOn);
    }

    IEnumerator<Wait> TreatsCoroutine()
    {
        StartCasting(TreatsSequence, TreatsSound);
        // On a second "t1" the old aura would otherwise be overwritten below and stay on the
        // field.
        StopAura(AuraFadeTime);
        pc_aura = ParticleController.Lend(GetGameObject(AuraEffect)!, Transform.Position);
        bool update_aura_position = false;
        yield return Wait.PhysicsStep;
        bool paused = false;
        while (ability_treats || Pause)
        {
            // The aura stands where it was lent, so a teleport has to move it. The flag is kept
            // through a pause and used on the first step after it.
            update_aura_position |= TELEPORTING;
            if (Pause && ability_treats && !paused)
                Log.Info($"KodrikC2Engineer({gameObjectId}): Pause: TreatsCoroutine() true");
            paused = Pause;
            if (!Pause)
            {
                if (update_aura_position)
                    pc_aura?.Transform.Position = Transform.Position;
                update_aura_position = false;
                Treat();
            }
            yield return Wait.PhysicsStep;
        }
        StopAura(AuraClosingTime);

        // Treats may have taken over from a beam, which then never got to put itself out.
        EndBeam();
        WalkOn();
    }

    void StartCasting(int sequence, int sound)
    {
        StartAnimation(sequence, CastFrameTime, loop: true);
        SetSpeed(0, update_speed: false);
        PlaySound(sound, AbilityVolume);
    }

    void Treat()
    {
        // Heals when the sum has gone past the interval: with steps of 0.2 and an interval of 0.5
        // that is the third step, at 0.6.
        if ((ability_frequency_timer += Physics.StepSeconds) <= treats_frequency)
            return;
        ability_frequency_timer = 0;
        HealFriends(treats_radius + value_upgrade_treats_range, value_treats_percentage + value_upgrade_treats_percentage);
    }

    void EndBeam()
    {
        StopSunbeams();
        IN_BATTLE = false;
    }

    void StopAura(float fadeTime)
    {
        pc_aura?.Release(fadeTime);
        // Cleared so that a second call does not release the same aura again.
        pc_aura = null;
    }
}
