/*
 * Holds the keys of one property, reads the value at any frame from them and writes a value to the
 * target. The two steps are separate so that a player can blend the values of several clips before
 * applying the result. Keys must be in order of frame, and there must be at least one.
 */
namespace Quellmark.Engine;

/// <summary>One property of one object over a clip's frames. Before the first key and after the last, it rests.</summary>
/// <param name="Path">The child's path; empty for the object that plays the clip.</param>
public sealed record ClipTrack(string Path, ClipProperty Property, params (float Frame, float Value)[] Keys)
{
    /// <summary>Starts and ends gently between each two keys.</summary>
    public bool Eased { get; init; } = true;

    internal float ValueAt(float frame)
    {
        int next = 0;
        // Ends at the first key later than the frame. Of two keys on one frame the later one wins,
        // which makes a sudden step, and the division below cannot be by zero.
        while (next < Keys.Length && Keys[next].Frame <= frame)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        float share = (frame - from.Frame) / (to.Frame - from.Frame);
        // With keys (0, 0) and (10, 100), frame 2.5 has a share of 0.25: 25 unless eased, about
        // 15.6 when eased.
        return float.Lerp(from.Value, to.Value, Eased ? share * share * (3 - 2 * share) : share);
    }

    internal void Apply(Transform root, float value)
    {
        Transform target = Path.Length == 0 ? root : root.Require<Transform>(Path);
        switch (Property)
        {
            // Must stand before the general X and Y case, which would also match a rectangle.
            case ClipProperty.X or ClipProperty.Y when target is RectTransform rect:
                rect.AnchoredPosition = With(rect.AnchoredPosition, Property == ClipProperty.X, value);
                break;
            case ClipProperty.X or ClipProperty.Y:
                target.LocalPosition = With(target.LocalPosition, Property == ClipProperty.X, value);
                break;
            case ClipProperty.Angle:
                target.LocalAngle = value;
                break;
            case ClipProperty.ScaleX or ClipProperty.ScaleY:
                target.LocalScale = With(target.LocalScale, Property == ClipProperty.ScaleX, value);
                break;
            case ClipProperty.Width or ClipProperty.Height:
                target.RectTransform.SizeDelta = With(target.RectTransform.SizeDelta, Property == ClipProperty.Width, value);
                break;
            // The first of group, graphic and sprite that the target has takes the alpha, so a
            // group hides the other two from the clip.
            case ClipProperty.Alpha when target.GetComponent<CanvasGroup>() is { } group:
                group.Alpha = value;
                break;
            case ClipProperty.Alpha when target.GetComponent<Graphic>() is { } graphic:
                graphic.Color = graphic.Color.WithAlpha(value);
                break;
            case ClipProperty.Alpha:
                SpriteRenderer renderer = target.Require<SpriteRenderer>();
                renderer.Color = renderer.Color.WithAlpha(value);
                break;
            case ClipProperty.Active:
                // Between a key of 0 and one of 1 the object is active right after the first; two
                // keys on one frame switch it there.
                target.SceneObject.Active = value > 0;
                break;
        }
    }

    /// <summary>
    /// Keeps the other component, so that tracks for X and Y do not overwrite each other.
    /// </summary>
    static Vector2 With(Vector2 vector, bool x, float value) => x ? vector with { X = value } : vector with { Y = value };
}
