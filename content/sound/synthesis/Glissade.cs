using System.Runtime.CompilerServices;

namespace Quellmark.Content.Sound;

/// <summary>A value over the length of a sound: a constant, or evenly spaced points such as [200, 900, 300].</summary>
[CollectionBuilder(typeof(Glissade), nameof(Through))]
sealed class Glissade(double[] points)
{
    public bool Moves => points.Length > 1;

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double this[double progress]
    {
        get
        {
            if (!Moves)
                return points[0];
            double place = progress * (points.Length - 1);
            int before = Math.Min((int)place, points.Length - 2);
            return points[before] + (points[before + 1] - points[before]) * (place - before);
        }
    }

    public static Glissade Through(ReadOnlySpan<double> points) => new(points.ToArray());

    /// <summary>Follows a curve that is given in seconds.</summary>
    public static Glissade Along(double seconds, Func<double, double> valueAt)
    {
        const int PointsPerSecond = 400;
        int steps = Math.Max(1, (int)(seconds * PointsPerSecond));
        return new([.. Enumerable.Range(0, steps + 1).Select(step => valueAt(seconds * step / steps))]);
    }

    public static implicit operator Glissade(double constant) => new([constant]);

    public Glissade Times(double factor) => new([.. points.Select(point => point * factor)]);

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
