using System.Text.Json;

namespace Quellmark.Game.Scenes;

/// <summary>
/// Where a backdrop's pictures go and how they move, from back to front. The painter knows where a mill's axle is, so
/// the bake writes this beside the pictures and the template reads it; both compile this file.
/// </summary>
/// <param name="Zenith">The colour above the painted sky, as "#rrggbb".</param>
public sealed record BackdropPlan(string Zenith, BackdropPlan.Piece[] Pieces)
{
    public const string BlobName = "plan";

    /// <summary>Layer 0 is the lane itself; the sky keeps its place on screen.</summary>
    public const int SkyLayer = 5;

    public const float ParallaxStep = 0.1f;

    /// <summary>How many parallax steps deep each layer lies. The landmark's lies so deep that it never leaves the view.</summary>
    public static ReadOnlySpan<int> Depths => [0, 2, 5, 8, 9, 10];

    /// <summary>Drifting pieces wrap around this far from the middle, in world units, where no view reaches them.</summary>
    public const float DriftReach = 64;

    /// <summary>A picture or a sequence, with its pivot at (X, Y) of its layer, in world units.</summary>
    /// <param name="Column">A column of the layer's own painting, which nearer land may hide in part.</param>
    /// <param name="Solid">How high a column of land is opaque from its bottom edge up; below that edge, nearer layers hide all.</param>
    public sealed record Piece(
        string Picture, int Layer, float X = 0, float Y = 0, float Scale = 1, Movement? Movement = null, bool Column = false,
        Cover? Solid = null);

    /// <summary>From Left on, for each Step to the right, the height up to which a picture is opaque; world units, y up.</summary>
    public sealed record Cover(float Left, float Step, float[] Tops);

    /// <param name="Pause">The mean rest between two runs through the frames, in seconds.</param>
    /// <param name="Drift">World units a second to the right.</param>
    /// <param name="Spin">Degrees a second, clockwise.</param>
    /// <param name="Sway">Degrees to either side.</param>
    public sealed record Movement(
        int Frames = 1, float FrameSeconds = 0, float Pause = 0, float Drift = 0, float Spin = 0, float Sway = 0, float SwaySeconds = 1);

    public static BackdropPlan Read(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, BackdropPlanJson.Default.BackdropPlan) ?? throw new JsonException("The backdrop's plan is empty.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, BackdropPlanJson.Default.BackdropPlan);
}
