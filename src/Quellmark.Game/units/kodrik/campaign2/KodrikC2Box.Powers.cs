/*
 * Runs the boxer's two powers, a leap that ends in a shock wave and a charge towards the enemy's
 * base, each as a coroutine. OnMessage admits one power at a time, and Perform halts him and
 * starts it. The coroutine then moves him and sets his frames, and EndPower sends him walking
 * again. While Pause holds, the loops go on yielding but count no time.
 */
namespace Quellmark.Game;

// The leap with its shock wave, and the charge. Both step their frames by hand.
public sealed partial class KodrikC2Box
{
    const int DashSequence = 4, DashFrames = 10, DashWindUpFrames = 7, FirstRunFrame = 6;
    const int JumpSequence = 5, JumpFrames = 15, JumpWindUpFrames = 3, FlightFrames = 11;
    const int LandingSound = 2, DashSound = 3, LandingEffect = 0;
    const float WaveTime = 1, LandingEffectTime = 2, DashVolume = 0.5f, StopBeforeBase = 5;

    /// <summary>Keeps the boxer's spot in the lane while he is in the air.</summary>
    BoxCollider place_collider = null!;

    Vector2 position_punch_start;

    /// <summary>A power runs. The status does not always tell, because a stun changes it.</summary>
    bool performing;

    protected override bool OnMessage(object? message)
    {
        if (!performing && status is STATUS.WALK or STATUS.ATTACK && message is "wave" or "push")
            Perform(message is "wave" ? STATUS.JUMP : STATUS.PUNCH);
        return false;
    }

    void Perform(STATUS power)
    {
        (status, performing) = (power, true);
        // The listeners of the interrupted animation must not fire, as they belong to the action
        // that the power breaks off.
        animation_handler.Stop(call_listeners: false);
        ShowFrame(JumpSequence, 0);
        SetSpeed(0, update_speed: false);
        RunCoroutine(power == STATUS.JUMP ? UpdateJump() : UpdatePush());
    }

    void EndPower()
    {
        performing = false;
        if (DIE)
            return;
        SetSpeed(settings.movement_speed, update_speed: true);
        StartWalk();
    }

    void ShowFrame(int sequence, int frame)
    {
        // A power's coroutine may still be stepping when he dies, and its frames would overwrite
        // the dying animation.
        if (status != STATUS.DIE)
            SetSprite(GetSpriteSequence(sequence)![frame]);
    }

    IEnumerable<Wait> WindUp(int sequence, int frames)
    {
        float timer = 0;
        for (int frame = 0; frame < frames;)
        {
            yield return Wait.EndOfFrame;
            if (Pause || (timer += Time.DeltaTime) <= anim_time_attack)
                continue;
            ShowFrame(sequence, frame++);
            timer = 0;
        }
    }

    IEnumerator<Wait> UpdateJump()
    {
        foreach (Wait wait in WindUp(JumpSequence, JumpWindUpFrames).Concat(Fly()).Concat(SendWave()))
            yield return wait;
        EndPower();
    }

    IEnumerable<Wait> Fly()
    {
        place_collider.Enabled = FLYING = true;
        for (float elapsed = 0; elapsed < jump_time;)
        {
            yield return Wait.EndOfFrame;
            if (Pause)
                continue;
            elapsed += Time.DeltaTime;
            // Capped at 1, so the flight ends at height 0 with frame 3 + 11 = 14, the last of the
            // fifteen. At 0.5 he is at full height and shows frame 3 + 5 = 8.
            float share = Math.Min(1, elapsed / jump_time);
            SetHeight(jump_hight * float.SinPi(share));
            ShowFrame(JumpSequence, JumpWindUpFrames + (int)(share * FlightFrames));
        }
        Land();
    }

    /// <summary>
    /// The collider moves down by as much as he rises, and so stays on the lane.
    /// </summary>
    void SetHeight(float y) => (Transform.Y, place_collider.Transform.LocalPosition) = (y, new(0, -y));

    void Land()
    {
        place_collider.Enabled = FLYING = false;
        PlaySound(LandingSound);
        ParticleController.Burst(GetGameObject(LandingEffect)!, Transform.Position, 0, LandingEffectTime);
        foreach (CharacterController? neighbour in (ReadOnlySpan<CharacterController?>)[CharacterLeft, CharacterRight])
        {
            if (neighbour is not null && neighbour.SceneObject.IsOn(Layers.MORRAK))
                neighbour.Kill();
        }
    }

    IEnumerable<Wait> SendWave()
    {
        HashSet<Victim> struck = [];
        for (float timer = 0; timer < WaveTime;)
        {
            yield return Wait.EndOfFrame;
            if (Pause)
                continue;
            // The reach grows with time, to half of shock_wave_lenght after 0.5 seconds. Each ray
            // starts at him again, so struck is what limits a victim to one hit.
            foreach (RayHit hit in Tools.hitsVector(new(Transform.X, character_height_half), Vectors.Right, timer * shock_wave_lenght, EnemyMask))
            {
                if (Victim.Of(hit.Collider, EnemyMask) is { } victim && struck.Add(victim))
                    victim.Hit(shock_wave_damage, value_upgrade_ability_wave_damage);
            }
            timer += Time.DeltaTime;
        }
    }

    IEnumerator<Wait> UpdatePush()
    {
        (position_punch_start, VULNERABLE) = (Transform.Position, false);
        foreach (Wait wait in WindUp(DashSequence, DashWindUpFrames))
            yield return wait;

        PlaySound(DashSound, DashVolume);
        Base enemyBase = level_manger.BASE_MORRAK;
        bool reachedBase = false;
        for (float elapsed = 0; elapsed * punch_speed < punch_distance && !reachedBase;)
        {
            yield return Wait.EndOfFrame;
            if (Pause)
                continue;
            // Cycles through frames 6 to 9, one per anim_time_attack.
            ShowFrame(DashSequence, FirstRunFrame + (int)(elapsed / anim_time_attack) % (DashFrames - FirstRunFrame));
            elapsed += Time.DeltaTime;
            // Room is the way left to a point 5 short of the base. With the base at 50 and him at
            // 43.5 it is 1.5, so a step of 2 is cut to 1.5 and ends the charge.
            float step = punch_speed * Time.DeltaTime, room = enemyBase.Transform.X - StopBeforeBase - Transform.X;
            reachedBase = step >= room;
            MoveCharacter(Math.Min(step, room));
        }

        GetAudioSource?.Stop();
        VULNERABLE = true;
        EndPower();
        if (reachedBase)
            enemyBase.Hit(ability_punch_base_damage_value);
        else
            KillFarEndOfRow();
    }

    void KillFarEndOfRow()
    {
        List<CharacterController> row = [];
        // Inserting at the front puts the farthest first: A, B, C to his right become C, B, A, and
        // an upgrade of 1 kills C and B. The checks end the walk if the links run in a circle. The
        // row is complete before the first kill, so no kill can disturb the walk.
        for (CharacterController? next = CharacterRight; next is not null && next != this && !row.Contains(next); next = next.CharacterRight)
            row.Insert(0, next);
        foreach (CharacterController unit in row.Take(value_upgrade_ability_push_kill + 1))
            unit.Kill();
    }
}
