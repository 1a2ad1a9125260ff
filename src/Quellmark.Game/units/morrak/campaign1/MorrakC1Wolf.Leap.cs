/*
 * Takes the wolf from its bite into a leap, and from the landing into a shock wave. ConsiderJump,
 * called while it attacks, rolls for the leap and sets STATUS.JUMP; updateJump takes off in its
 * first call, flies in the following ones and ends in Land. Landing raises the shock_wave flag, on
 * which OnUpdate calls checkShockWave until the wave has run its reach or struck its fill.
 * SetAirborne keeps jump, BUSY and the colliders in step, so these should change through it alone.
 */
namespace Quellmark.Game;

// The leap, and the shock wave of its landing.
public sealed partial class MorrakC1Wolf
{
    const int LeapSequence = 4, LandingSound = 2, WaveObject = 0, FirstLeapLevel = 7;
    const float LeapHeight = 7, LifeTooLowToLeap = 100, WaveSpeed = 15, WaveReach = 15, WaveRestTime = 2;

    static float jump_time, jump_chance, jump_duration;
    static int jump_mana_cost;
    static int[]? shock_wave_damage;

    /// <summary>The instance ids of the units that the wave has struck. It is spent when this is full.</summary>
    readonly int[] shock_wave_hist_ids = new int[3];

    /// <summary>Seconds to the next roll for a leap; below 0 while one runs.</summary>
    float jump_timer;

    bool jump, shock_wave, shock_wave_base_damage;
    float animation_timer, height_y, box_collider_pos_y, shock_wave_lenght;
    int kodrik_wave_hit_index;
    ParticleController? go_shock_wave;

    void ConsiderJump()
    {
        if (LevelManager.LEVEL < FirstLeapLevel || HP <= LifeTooLowToLeap || ai.Mana < jump_mana_cost)
            return;
        if (jump_timer < 0)
            return;
        // The clamp keeps the countdown out of the negative range that stands for a running leap.
        // A timer of 0.01 in a frame of 0.02 seconds becomes 0 and not -0.01, and the roll follows
        // in the same call.
        jump_timer = Math.Max(0, jump_timer - Time.DeltaTime);
        if (jump_timer > 0)
            return;
        if (Chance.Value >= jump_chance)
        {
            // A failed roll costs a whole jump_time before the next, so the chance counts per roll
            // and not per frame.
            jump_timer = jump_time;
            return;
        }

        (jump_timer, status) = (-1, STATUS.JUMP);
        ai.Mana = -jump_mana_cost;
        foreach (RayHit hit in Hits)
        {
            // Only the first hit that has a unit is told to wait, for as long as the leap lasts.
            // The base has no unit and is passed over.
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is { } prey)
            {
                prey.CommandListener(COMMAND.WAIT, jump_duration);
                break;
            }
        }
    }

    void updateJump()
    {
        // The first call after the roll only takes off, and the flight starts in the next. A
        // loaded leap arrives with jump already true, so it goes on from its saved
        // animation_timer.
        if (!jump)
        {
            (animation_timer, shock_wave_base_damage) = (0, false);
            SetAirborne(true);
            return;
        }

        Sprite[] frames = GetSpriteSequence(LeapSequence)!;
        // With 8 frames and a leap of 2 seconds, 1 second gives frame 4. The clamp keeps a timer
        // at the very end from reading past the last frame.
        SetSprite(frames[Math.Min(frames.Length - 1, (int)(animation_timer * frames.Length / jump_duration))]);
        if ((animation_timer += Time.DeltaTime) < jump_duration)
            SetLift(LeapHeight * MathF.Sin(MathF.PI * animation_timer / jump_duration));
        else
            Land();
    }

    void SetAirborne(bool airborne)
    {
        jump = BUSY = airborne;
        CollidersActive(!airborne);
    }

    // Its room in the queue stays on the ground.
    void SetLift(float lift)
    {
        // Halfway through the leap the sine is 1 and the lift 7: the body rises by 7 while the
        // collider's offset drops by 7, so the two cancel out.
        Transform.Y = height_y + lift;
        box_collider!.Offset = box_collider.Offset with { Y = box_collider_pos_y - lift };
    }

    void Land()
    {
        animation_timer -= jump_duration;
        jump_timer = jump_time;
        SetLift(0);
        SetAirborne(false);
        WalkOn();
        PlaySound(LandingSound);
        (shock_wave, shock_wave_lenght) = (true, 0);
        // The effect is given 15 / 15 = 1 second, the time in which the ray grows to its full
        // reach.
        go_shock_wave = ParticleController.Spawn(GetGameObject(WaveObject)!, new(Transform.X, 0), WaveReach / WaveSpeed, WaveRestTime);
    }

    void checkShockWave()
    {
        // The ray starts at the wolf and grows, so each frame meets earlier victims again;
        // TryCountWaveHit turns those away.
        if ((shock_wave_lenght += WaveSpeed * Time.DeltaTime) > WaveReach || kodrik_wave_hit_index == shock_wave_hist_ids.Length)
        {
            EndShockWave();
            return;
        }

        if (go_shock_wave.IsAlive())
            go_shock_wave.Transform.X = Transform.X - shock_wave_lenght;
        foreach (RayHit hit in Tools.hitsVector(Middle, Vectors.Left, shock_wave_lenght, EnemyMask))
        {
            if (Victim.Of(hit.Collider, EnemyMask) is not { } victim || !TryCountWaveHit(victim))
                continue;
            int damage = victim.EntryOf(shock_wave_damage) + ExtraDamage;
            victim.Hit(damage);
            Log.Info($"checkShockWave damage_value {(victim.Unit is null ? "BASE" : "KODRIK ")} ({ExtraDamage}) {damage}");
        }
    }

    /// <summary>A wave strikes nobody twice.</summary>
    bool TryCountWaveHit(Victim victim)
    {
        if (victim.Unit is not { } unit)
        {
            // The base is remembered by a flag and takes none of the three places for units. The
            // flag is cleared at the next take-off, not when the wave ends.
            bool first = !shock_wave_base_damage;
            shock_wave_base_damage = true;
            return first;
        }
        // The first test also guards the write below, since a single frame can meet more units
        // than there are places left.
        if (kodrik_wave_hit_index == shock_wave_hist_ids.Length || Array.IndexOf(shock_wave_hist_ids, unit.gameObjectId) >= 0)
            return false;
        shock_wave_hist_ids[kodrik_wave_hit_index++] = unit.gameObjectId;
        return true;
    }

    void EndShockWave()
    {
        shock_wave = false;
        shock_wave_lenght = 0;
        kodrik_wave_hit_index = 0;
        // Ids left over from this wave would shield the same units from the next one.
        Array.Clear(shock_wave_hist_ids);
        if (go_shock_wave.IsAlive())
            go_shock_wave.Stop(WaveRestTime);
    }
}
