/*
 * Moves the bat through one hunt, a stage method per step, with STAGE holding the one that runs
 * each frame. From stage_WAIT it goes to stage_TAKEOFF, which floats up and unfolds the wings,
 * then to stage_ATTACK, which flies, clings and bites; stage_BACK and stage_GODOWN undo this in
 * reverse. GoBack breaks off a hunt from either of the middle stages, and stand_up tells it
 * whether the wings are in use and a flight home is needed. The stages share one frame index and
 * one frame timer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quellmark.Game;

// One hunt, from the perch and back.
public sealed partial class MorrakC1Bat
{
    public const int PerchedOrder = 9, HuntingOrder = 13;

    const float anim_time_idle = 0.3f, WingFrameTime = 0.1f, ClimbSpeed = 2, FlightSpeed = 6, SnapDistance = 2;

    SpriteRenderer sprite_renderer = null!;
    Action STAGE = null!;
    CharacterController? enemy_character;
    Vector2 start_position, back_direction;
    float frame_timer, timer, distance, stand_up_dist;
    int frame;
    bool snap, stand_up;

    Vector2 Perch => start_position + new Vector2(0, height_offset);

    void stage_WAIT()
    {
        Loop(AnimLoop, anim_time_idle);
        foreach (RayHit hit in BaseWatch.FromMorraks(value_detection_distance))
        {
            // A unit that is teleporting is passed over, and the search goes on to the next hit.
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is { TELEPORTING: false } unit)
            {
                enemy_character = unit;
                Enter(stage_TAKEOFF);
                return;
            }
        }
    }

    void stage_TAKEOFF()
    {
        if (CheckGoBack())
        {
            GoBack();
        }
        else if (!stand_up)
        {
            Float(ClimbSpeed);
            // Float clamps the height, so the limit is met exactly: 2.5 up at a speed of 2 takes
            // 1.25 seconds.
            stand_up = stand_up_dist >= height_offset;
            if (stand_up)
                SoundManager.PlaySound(audio_source, clipMetamorphoised);
        }
        else if (FrameIsDue(WingFrameTime) && !Metamorph(1))
        {
            Enter(stage_ATTACK);
            sprite_renderer.SortingOrder = HuntingOrder;
            SoundManager.PlaySound(audio_source, clipFly);
        }
    }

    void stage_ATTACK()
    {
        if (CheckGoBack())
        {
            GoBack();
            return;
        }

        Loop(AnimAttack, WingFrameTime);
        Vector2 neck = enemy_character.Middle;
        if (!snap)
        {
            Vector2 way = neck - Transform.Position;
            Transform.Position += way.Normalized() * Time.DeltaTime * FlightSpeed;
            // Uses the distance from before this frame's step. Once set, the bat is placed on its
            // prey each frame instead of flying after it.
            snap = way.Length() < SnapDistance;
            return;
        }

        Transform.Position = neck;
        if (!Beat.IsDue(ref timer, attack_interval))
            return;
        new Victim(enemy_character, null).Hit(damage, MorrakC1Lance.willtowin_damage);
        // The bite may have killed the prey, so it is let go in the same frame.
        if (CheckGoBack())
            GoBack();
    }

    void stage_BACK()
    {
        Loop(AnimAttack, WingFrameTime);
        distance = Math.Max(0, distance - FlightSpeed * Time.DeltaTime);
        // The direction points from the prey to the perch, so taking it off the perch retraces the
        // line. The clamp at 0 lands the bat exactly there: 12 away at a speed of 6 takes 2
        // seconds.
        Transform.Position = Perch - back_direction * distance;
        if (distance > 0)
            return;
        Enter(stage_GODOWN, AnimMetamorph.Length - 1);
        sprite_renderer.SortingOrder = PerchedOrder;
    }

    void stage_GODOWN()
    {
        if (!stand_up)
        {
            Float(-ClimbSpeed);
            // The clamp in Float makes this exact test work. The frame is passed on so that the
            // sleeping loop does not jump.
            if (stand_up_dist == 0)
                Enter(stage_WAIT, frame);
        }
        else if (FrameIsDue(WingFrameTime) && !Metamorph(-1))
        {
            frame_timer = 0;
            // Folding backwards leaves the index at -1, which Loop would use as it is.
            frame = 0;
            stand_up = false;
            sprite_renderer.Sprite = AnimLoop[0];
        }
    }

    /// <summary>
    /// The test for life comes first, because after it the prey is known not to be null.
    /// </summary>
    [MemberNotNullWhen(false, nameof(enemy_character))]
    bool CheckGoBack() => !enemy_character.IsAlive() || !enemy_character.VULNERABLE || !enemy_character.IsMovable;

    void GoBack()
    {
        (enemy_character, snap) = (null, false);
        if (!stand_up)
        {
            // Set without Enter, so that the sleeping loop, which is still playing, keeps its
            // frame and timer.
            STAGE = stage_GODOWN;
            return;
        }
        Vector2 way = Perch - Transform.Position;
        (distance, back_direction) = (way.Length(), way.Normalized());
        Enter(stage_BACK);
    }

    void Enter(Action stage, int firstFrame = 0) => (STAGE, frame_timer, frame) = (stage, 0, firstFrame);

    /// <summary>Moves between the rest and the perch, wings still folded.</summary>
    void Float(float speed)
    {
        stand_up_dist = Math.Clamp(stand_up_dist + speed * Time.DeltaTime, 0, height_offset);
        Transform.Position = start_position + new Vector2(0, stand_up_dist);
        Loop(AnimLoop, anim_time_idle);
    }

    /// <returns>False when no frame is left in that direction.</returns>
    bool Metamorph(int direction)
    {
        if (frame < 0 || frame >= AnimMetamorph.Length)
            return false;
        sprite_renderer.Sprite = AnimMetamorph[frame];
        frame += direction;
        return true;
    }

    void Loop(Sprite[] frames, float frameTime)
    {
        if (!FrameIsDue(frameTime))
            return;
        // Another clip may have left the index beyond this one, and the step below leaves it at
        // the length after the last frame.
        if (frame >= frames.Length)
            frame = 0;
        sprite_renderer.Sprite = frames[frame++];
    }

    bool FrameIsDue(float frameTime) => Beat.IsDue(ref frame_timer, frameTime);
}
