namespace Quellmark.Game;

// The unit's record in a saved battle.
public abstract partial class CharacterController
{
    /// <summary>A dead unit has no record.</summary>
    public CharacterControllerData? Setup
    {
        get => IsSaved ? Record() : null;
        set => Restore(value!);
    }

    protected virtual bool IsSaved => !DIE;

    /// <summary>The part of a restore that needs other units. It runs when all are back, for they return in no useful order.</summary>
    protected internal virtual void FindOthersAgain() { }

    CharacterControllerData Record()
    {
        Log.Info($"Save SPEED {SPEED}");
        return new()
        {
            name = Settings.name,
            x = Transform.X,
            y = Transform.Y,
            HP = HP,
            SPEED = SPEED,
            status = (int)status,
            trigger = Slot.Flags(
                FLYING, CAN_ATTACK, TELEPORTING, DIE, VULNERABLE,
                in_battle, update_speed, moving, color_changed, damage_reduction_enable,
                debug, FAR_ATTACK, side == SIDE.KODRIK, pause, IsCaptive),
            sequence_index = sprite_sequence_index,
            instance_id = gameObjectId,
            sprite_color = Tools.ConvertColor(sprite_color),
            current_color = Tools.ConvertColor(current_color),

            // The z of the turn's quaternion. Within half a turn either way its w is positive, so z alone tells the angle.
            angle_z = MathF.Sin(MathF.IEEERemainder(Transform.LocalAngle, 360) / 2 * Vectors.RadiansPerDegree),
            scale_x = Transform.LocalScale.X,
            scale_y = Transform.LocalScale.Y,
            scale_z = 1,
            color_timer = color_timer,
            color_time = color_time,
            state_anim = animation_handler.AnimationState,
            state_setup = SetupState,
        };
    }

    void Restore(CharacterControllerData record)
    {
        Transform.Position = new(record.x, record.y);
        Transform.LocalAngle = 2 * MathF.Asin(Math.Clamp(record.angle_z, -1, 1)) / Vectors.RadiansPerDegree;
        Transform.LocalScale = new(record.scale_x, record.scale_y);
        status = (STATUS)record.status;

        // The side is saved too, but the unit has already joined the lists of the side that its settings give.
        bool[] flags = SlotReader.FlagsOf(record.trigger);
        FLYING = flags[0];
        CAN_ATTACK = flags[1];
        TELEPORTING = flags[2];
        DIE = flags[3];
        VULNERABLE = flags[4];
        in_battle = flags[5];
        update_speed = flags[6];
        moving = flags[7];
        color_changed = flags[8];
        damage_reduction_enable = flags[9];
        debug = flags[10];
        FAR_ATTACK = flags[11];
        pause = flags[13];
        IsCaptive = flags[14];

        color_time = record.color_time;
        color_timer = record.color_timer;
        SPEED = record.SPEED;
        gameObjectIdOld = record.instance_id;
        current_color = Tools.ConvertColor(record.current_color);
        sprite_color = Tools.ConvertColor(record.sprite_color);
        if (debug)
            EnableDebug();
        HP = record.HP;
        animation_handler.AnimationState = record.state_anim!;
        sprite_sequence_index = record.sequence_index;
        animation_handler.SetSequence(GetSpriteSequence(sprite_sequence_index));

        // The class may start another animation, and then that is the one to keep: its frame count may differ.
        SetupState = record.state_setup;
        ShowLife();

        // A recruit does not outlast a save.
        if (IsCaptive)
            Release();

        // A unit saved in mid-teleport already stands at its target.
        if (TELEPORTING)
        {
            SetTeleporting(false);
            SetChangeColor(Color.White, 1);
        }
    }
}
