using System.Globalization;

namespace Quellmark.Game;

/// <summary>One living unit in a saved battle.</summary>
public sealed class CharacterControllerData
{
    const int NoBlock = -1;

    /// <summary>The unit's setting name, by which the loader finds its template.</summary>
    public string name = "";

    public float x;
    public float y;
    public float HP;
    public float SPEED;

    /// <summary>A <see cref="CharacterController.STATUS"/>.</summary>
    public int status;

    /// <summary>The flag word of the flags that all units have.</summary>
    public int trigger;

    public int sequence_index;

    /// <summary>The unit's id when it was saved; whatever pointed at it finds it again by this.</summary>
    public int instance_id;

    public int sprite_color;
    public int current_color;

    // The vector part of the rotation quaternion.
    public float angle_x;
    public float angle_y;
    public float angle_z;

    public float scale_x;
    public float scale_y;
    public float scale_z;
    public float color_timer;
    public float color_time;

    /// <summary>The state slots of the sprite animation.</summary>
    public byte[]? state_anim;

    /// <summary>The state slots of the unit's own class.</summary>
    public byte[]? state_setup;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"""
        {name}
        Position[{x},{y}]
        Angle[{angle_x},{angle_y},{angle_z}]
        Scale[{scale_x},{scale_y},{scale_z}]
        HP[{HP}]
        SPEED[{SPEED}]
        sequence_index[{sequence_index}]
        trigger[{trigger}]
        instance_id[{instance_id}]
        Status[{(CharacterController.STATUS)status}]
        state_setup[{Tools.ByteArrayToString(state_setup)}]

        """);

    // The body is the fields in order and nothing else, so a tampered save file can yield no other kind of object.
    internal void Write(BinaryWriter writer)
    {
        writer.Write(name);
        writer.Write(x);
        writer.Write(y);
        writer.Write(HP);
        writer.Write(SPEED);
        writer.Write(status);
        writer.Write(trigger);
        writer.Write(sequence_index);
        writer.Write(instance_id);
        writer.Write(sprite_color);
        writer.Write(current_color);
        writer.Write(angle_x);
        writer.Write(angle_y);
        writer.Write(angle_z);
        writer.Write(scale_x);
        writer.Write(scale_y);
        writer.Write(scale_z);
        writer.Write(color_timer);
        writer.Write(color_time);
        WriteBlock(writer, state_anim);
        WriteBlock(writer, state_setup);
    }

    internal static CharacterControllerData Read(BinaryReader reader) => new()
    {
        name = reader.ReadString(),
        x = reader.ReadSingle(),
        y = reader.ReadSingle(),
        HP = reader.ReadSingle(),
        SPEED = reader.ReadSingle(),
        status = reader.ReadInt32(),
        trigger = reader.ReadInt32(),
        sequence_index = reader.ReadInt32(),
        instance_id = reader.ReadInt32(),
        sprite_color = reader.ReadInt32(),
        current_color = reader.ReadInt32(),
        angle_x = reader.ReadSingle(),
        angle_y = reader.ReadSingle(),
        angle_z = reader.ReadSingle(),
        scale_x = reader.ReadSingle(),
        scale_y = reader.ReadSingle(),
        scale_z = reader.ReadSingle(),
        color_timer = reader.ReadSingle(),
        color_time = reader.ReadSingle(),
        state_anim = ReadBlock(reader),
        state_setup = ReadBlock(reader),
    };

    static void WriteBlock(BinaryWriter writer, byte[]? block)
    {
        writer.Write(block?.Length ?? NoBlock);
        writer.Write(block ?? []);
    }

    static byte[]? ReadBlock(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        if (length < NoBlock || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException($"A state block of {length} bytes does not fit its record.");
        return length == NoBlock ? null : reader.ReadBytes(length);
    }
}
