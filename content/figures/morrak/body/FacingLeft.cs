/*
 * Mirrors a whole figure around its origin, so poses, painting and shadow need no left-facing
 * version.
 */
namespace Quellmark.Content.Figures;

/// <summary>Every figure is posed facing right; the enemy's are mirrored as a whole.</summary>
static class FacingLeft
{
    /// <summary>
    /// Scaling x by -1 sends a hand at (48, -62) to (-48, -62).
    /// </summary>
    public static void DrawFacingLeft(this Figure figure, Ink ink, Pose pose, bool shadow = true)
    {
        using (ink.At(0, 0, 0, -1, 1))
            figure.Draw(ink, pose, shadow);
    }

    public static void BakeFacingLeft(this Figure figure, Batch batch, SKRect bounds, float size = 1)
    {
        // Each callback keeps its own sequence's poses.
        foreach (var (name, poses) in figure.Sequences)
        {
            batch.Sequence(name, poses.Length, bounds, (ink, frame) =>
            {
                using (ink.At(0, 0, 0, size))
                    figure.DrawFacingLeft(ink, poses[frame]);
            });
        }
    }
}
