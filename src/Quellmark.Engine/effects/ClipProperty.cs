namespace Quellmark.Engine;

/// <summary>What a clip can move.</summary>
public enum ClipProperty
{
    /// <summary>Of a rectangle's anchored position, or of another object's local position.</summary>
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,

    /// <summary>Of a rectangle's size delta.</summary>
    Width,
    Height,

    /// <summary>Of the object's canvas group, graphic or sprite.</summary>
    Alpha,

    /// <summary>The object is active while the value is above 0.</summary>
    Active,
}
