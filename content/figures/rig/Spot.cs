namespace Quellmark.Content.Figures;

/// <summary>A place or an offset in a picture, y down. A pair of numbers converts to one.</summary>
readonly record struct Spot(float X, float Y)
{
    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>The direction, in degrees clockwise from the right.</summary>
    public float Degrees => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static implicit operator Spot((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator (float X, float Y)(Spot spot) => (spot.X, spot.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Y - b.Y);

    public static Spot operator *(Spot spot, float factor) => new(spot.X * factor, spot.Y * factor);

    public static Spot Polar(float length, float degrees) => new Spot(length, 0).Turned(degrees);

    public Spot Towards(Spot other, float amount) => this + (other - this) * amount;

    /// <summary>Turned clockwise around the origin.</summary>
    public Spot Turned(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }
}
