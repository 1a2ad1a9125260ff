/*
 * Drops a stone and plays its burst, all on beats of FrameTime. While fall is set, OnUpdate cycles
 * the falling sprites and looks for the ground; Burst then stops the body, deals the damage once
 * and clears fall. From there the same timer and index run through the burst sprites, and the
 * object is removed after the last.
 */
using static Quellmark.Game.MorrakC1Magician;

namespace Quellmark.Game;

/// <summary>One stone of a magician's shower. It falls straight down and bursts on the ground.</summary>
public sealed class MeteorController : PhysicsItem
{
    const float FrameTime = 0.1f, BurstHeight = 2;

    bool fall = true;
    float frame_timer;
    int frame_index, additional_damage_value;

    public required Sprite[] sprites_fall { get; init; }

    public required Sprite[] sprite_blow { get; init; }

    public override byte[]? SetupState
    {
        // Only a falling stone is saved, and only its vertical speed, since drop gives it no
        // sideways one.
        get => fall ? Slot.Pack(Slot.Flags(fall), Transform.X, Transform.Y, rigid_body.Velocity.Y, additional_damage_value) : null;
        set
        {
            var saved = new SlotReader(value);
            fall = saved.Flags()[0];
            Launch(saved.Vector(), new(0, saved.Float()));
            additional_damage_value = saved.Int();
        }
    }

    public void drop(int additional_damage_value)
    {
        Launch(Transform.Position, new(0, -meteor_velocity));
        this.additional_damage_value = additional_damage_value;
    }

    protected override void OnUpdate()
    {
        if (!Beat.IsDue(ref frame_timer, FrameTime))
            return;
        if (fall)
        {
            sprite_renderer.Sprite = sprites_fall[frame_index++ % sprites_fall.Length];
            if (Transform.Y < 0)
                Burst();
        }
        else if (frame_index < sprite_blow.Length)
        {
            sprite_renderer.Sprite = sprite_blow[frame_index++];
        }
        else
        {
            SceneObject.Remove();
        }
    }

    void Burst()
    {
        Halt();
        // OnUpdate looks for the ground only on a beat, so the stone may be well below 0 by now.
        Transform.Y = 0;
        fall = false;
        frame_timer = 0;
        frame_index = 0;
        rigid_body.Velocity = default;
        sprite_renderer.Sprite = sprite_blow[0];
        Require<ParticleSystem>("trail").Stop();
        Require<ParticleSystem>("debris").Play();
        AreaLine.StrikeUpToBase(new(Transform.X, BurstHeight), meteor_injury_radius, Masks.PlayerSide, meteor_damage, additional_damage_value);
    }
}
