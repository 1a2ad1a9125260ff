namespace Quellmark.Game;

/// <summary>How a weapon on a base looks down the lane. Its reach counts from where its side's units enter, not from the weapon.</summary>
static class BaseWatch
{
    const float Entry = 40;

    public static ReadOnlySpan<RayHit> FromKodriks(float reach, int mask) =>
        Tools.hitsVector(new Vector2(-Entry, Tools.LaneRayHeight), Vectors.Right, reach, mask);

    public static ReadOnlySpan<RayHit> FromMorraks(float reach) =>
        Tools.hitsVector(new Vector2(Entry, Tools.LaneRayHeight), Vectors.Left, reach, Masks.Kodrik);
}
