/*
 * Plays the staff's sunrise in three stages that updateAttack runs: the rise frames once, the glow
 * frames in a loop while the beams hit, and the rise frames backwards when ability_sunrise is off.
 * They share frame and anim_timer, so each stage sets both for the next.
 */
namespace Quellmark.Game;

// Sunrise: beams of daylight on the first three enemies.
public sealed partial class KodrikC1Magus
{
    SpriteRenderer sr_staff = null!;
    int frame;

    // The sun comes up on the staff.
    void stage_SUNRISE_1()
    {
        TryStartCastingLoop();
        Sprite[] rise = GetSpriteSequence(StaffRiseSequence)!;
        if (!IsStaffFrameDue())
            return;
        sr_staff.Sprite = rise[frame++];
        if (frame < rise.Length)
            return;
        (anim_timer, frame, stage) = (0, 0, stage_SUNRISE_2);
        PlaySound(SunriseSound);
        StartSunbeams();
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
        hitThreeFirstEnemy(-damage_reduction_value, KodrikC1Mace.KodriksBonus);
        if (ability_sunrise)
            return;
        anim_timer = 0;
        // Counts down from the last rise frame; the stage ends when frame reaches -1, which
        // BreakOffCast then resets to 0.
        frame = GetSpriteSequence(StaffRiseSequence)!.Length - 1;
        stage = stage_SUNRISE_3;
        StopSunbeams();
    }

    // It sets.
    void stage_SUNRISE_3()
    {
        if (!IsStaffFrameDue())
            return;
        sr_staff.Sprite = GetSpriteSequence(StaffRiseSequence)![frame--];
        if (frame >= 0)
            return;
        BreakOffCast();
        StartAnimation(RaiseSequence, CastFrameTime, loop: false, forward: false);
        SetListeners(ResumeAction);
    }

    bool IsStaffFrameDue()
    {
        if ((anim_timer += Time.DeltaTime) < CastFrameTime)
            return false;
        // Keeps the surplus time for the next frame, so uneven updates do not slow the animation.
        anim_timer -= CastFrameTime;
        return true;
    }
}
