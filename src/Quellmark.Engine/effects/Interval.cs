namespace Quellmark.Engine;

/// <summary>A value that differs from particle to particle. A number or a pair of numbers converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : float.Lerp(Min, Max, Chance.Decoration.NextSingle());
}
