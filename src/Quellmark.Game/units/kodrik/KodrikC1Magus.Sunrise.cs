/*
 * Plays Sunrise as a chain of three stages, each of which puts the next into stage when it is
 * done. The staff first runs through its rise frames, then loops its glow while the beams strike,
 * and finally runs the rise frames backwards before the unit resumes. The stages share anim_timer
 * and frame, so each hands them over at the value from which the next one starts. PrepareSunrise
 * has to come first, since it makes the scanner, the staff renderer and the beams that the stages
 * use.
 */
namespace Quellmark.Game;

// Sunrise: beams of daylight on the first three enemies.
public sealed partial class KodrikC1Magus
{
    const float frequency_sunrise = 0.15f;

    readonly ParticleController[] particles_effect_sunrise = new ParticleController[3];
    Tools.ColliderManager collide_sunrise = null!;
    SpriteRenderer sr_staff = null!;
    int frame;

    void PrepareSunrise()
    {
        sr_staff = Require<SpriteRenderer>("staff");
        collide_sunrise = MakeScanner(Settings.attack_radius, EnemyMask);
        for (int i = 0; i < particles_effect_sunrise.Length; i++)
            particles_effect_sunrise[i] = GetGameObject(SunriseEffect)!.Instantiate<ParticleController>(Transform.Position, 0, Transform);
    }

    // The sun comes up on the staff.
    void stage_SUNRISE_1()
    {
        TryStartCastingLoop();
        Sprite[] rise = GetSpriteSequence(StaffRiseSequence)!;
        if (!IsStaffFrameDue())
            return;
        sr_staff.Sprite = rise[frame++];
        // With four rise frames, 0 to 3 are shown and frame then stands at 4, which ends the
        // stage. It must go back to 0, as the glow is indexed with it next.
        if (frame < rise.Length)
            return;
        (anim_timer, frame, stage) = (0, 0, stage_SUNRISE_2);
        PlaySound(SunriseSound);
        for (int i = 0; i < Math.Min(particles_effect_sunrise.Length, collide_sunrise.total_count); i++)
            Shine(i, collide_sunrise.hit_list[i].Transform.X);
    }

    // It shines.
    void stage_SUNRISE_2()
    {
        TryStartCastingLoop();
        if (IsStaffFrameDue())
        {
            Sprite[] glow = GetSpriteSequence(StaffGlowSequence)!;
            sr_staff.Sprite = glow[frame];
            frame = (frame + 1) % glow.Length;
        }
        hitThreeFirstEnemy();
        // The strike comes before this test, so the timer still runs in the frame in which the
        // ability ends. After that, frame is set to the last rise frame, from which the sunset
        // counts down.
        if (ability_sunrise)
            return;
        (anim_timer, frame, stage) = (0, GetSpriteSequence(StaffRiseSequence)!.Length - 1, stage_SUNRISE_3);
        StopSunbeams();
    }

    // It sets.
    void stage_SUNRISE_3()
    {
        if (!IsStaffFrameDue())
            return;
        // Frame 0 is still shown, and only then does frame fall to -1 and end the stage.
        sr_staff.Sprite = GetSpriteSequence(StaffRiseSequence)![frame--];
        if (frame >= 0)
            return;
        BreakOffCast();
        StartAnimation(RaiseSequence, CastFrameTime, loop: false, forward: false);
        SetListeners(Resume);
    }

    bool IsStaffFrameDue()
    {
        if ((anim_timer += Time.DeltaTime) < CastFrameTime)
            return false;
        // Subtracting keeps the surplus: 0.13 s leaves 0.03 s for the next frame. A call moves the
        // staff by one frame at most.
        anim_timer -= CastFrameTime;
        return true;
    }

    void hitThreeFirstEnemy()
    {
        if ((ability_frequency_timer += Time.DeltaTime) <= frequency_sunrise)
            return;
        ability_frequency_timer -= frequency_sunrise;
        int struck = 0;
        foreach (RayHit hit in collide_sunrise.hit_list)
        {
            if (struck == particles_effect_sunrise.Length)
                break;
            if (Victim.Of(hit.Collider, EnemyMask) is not { } victim)
                continue;
            // A unit for which the reduction leaves nothing is skipped and takes up no beam. The
            // bonus is added after that test, so it cannot make a harmless beam hurt, while the
            // base is hit whatever the sum.
            int damage = victim.EntryOf(Settings.damage) - damage_reduction_value;
            if (victim.Unit is not null && damage <= 0)
                continue;
            victim.Hit(damage + KodrikC1Mace.KodriksBonus);
            // If the base comes first, struck is -1 at the next unit, which is no index of a beam.
            // That unit is hit without one, and the three after it get beams 0, 1 and 2.
            if (victim.Unit is not null && struck >= 0)
                Shine(struck, hit.Transform.X);

            // Striking the base makes room for one unit more.
            struck += victim.Unit is null ? -1 : 1;
        }
    }

    void Shine(int beam, float x)
    {
        ParticleController effect = particles_effect_sunrise[beam];
        effect.Transform.Position = new(x, 0);
        // A beam that already plays is only moved, so its effect does not start over at each
        // strike.
        if (!effect.isPlay)
            effect.Play(0, 0);
    }

    void StopSunbeams()
    {
        foreach (ParticleController effect in particles_effect_sunrise)
            effect.Stop(0);
    }
}
