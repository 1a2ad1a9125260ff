using System.Numerics;

namespace Quellmark.Engine;

/// <summary>An upright rectangle, laid out so that one comparison tells whether two overlap. A query asks that of every collider on its mask.</summary>
readonly struct Extent(Rect rect)
{
    readonly Vector4 starts = new(rect.X, rect.Y, -rect.XMax, -rect.YMax), ends = new(rect.XMax, rect.YMax, -rect.X, -rect.Y);

    public float X => starts.X;

    public float XMax => ends.X;

    public bool Overlaps(in Extent other) => Vector4.LessThanAll(other.starts, ends);
}
