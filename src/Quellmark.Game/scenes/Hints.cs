namespace Quellmark.Game.Scenes;

/// <summary>Builds hint widgets. A side is one of <see cref="Anchor.Left"/>, Right, Top and Bottom: where the hint stands.</summary>
static class Hints
{
    /// <summary>The colour of words on parchment.</summary>
    public static readonly Color Ink = Color.Hex("#3a2230");

    const int OverItsScreen = 50;

    /// <summary>For a loading overlay, which hides the hints of the screen it covers as well.</summary>
    public const int OverTheHints = OverItsScreen + 10;
    const float ArrowLength = 72, ArrowWidth = 60, CornerSize = 36;

    // The arrow's tip clears the frame at its widest, and the plate clears the arrow at the far end of its swing.
    const float ArrowGap = 12, PlateGap = ArrowGap + ArrowLength + 24;

    /// <summary>The usual hint: corners around the area (else the parent), and on one side an arrow with the words behind it.</summary>
    /// <param name="shift">Moves the plate, to keep it on the screen beside a control near the edge.</param>
    public static SceneObject Pointing(string name, string textKey, Vector2 side, RectTransform? area = null, Vector2 shift = default) =>
        Of(name, area, Frame(), Arrow(side), Plate(textKey, side, shift));

    /// <summary>A hint of any frames, arrows and at most one plate, drawn over the rest of its screen.</summary>
    public static SceneObject Of(string name, RectTransform? area, params SceneObject[] parts) =>
        InPlace(name, area, parts).With(new Canvas { SortingOrder = OverItsScreen });

    /// <summary>The same, drawn in its place in the tree: for a canvas in the world.</summary>
    public static SceneObject InPlace(string name, RectTransform? area, params SceneObject[] parts) =>
        new SceneObject(name, area ?? RectTransform.Stretched()).With(parts).With(new TipModul
        {
            Plate = RectsWith<TipModulPlate>(parts).SingleOrDefault(),
            Arrows = RectsWith<TipModulArrow>(parts),
            Frames = RectsWith<TipModulFrame>(parts),
        });

    /// <summary>Names the hints that follow this one. They still need a place in the scene; null leaves a position empty.</summary>
    public static SceneObject FollowedBy(this SceneObject hint, params SceneObject?[] next)
    {
        hint.Require<TipModul>().next = Array.ConvertAll(next, follower => follower?.Require<TipModul>()!);
        return hint;
    }

    public static SceneObject Frame(RectTransform? area = null) => new SceneObject("frame", area ?? RectTransform.Stretched()).With(
        new TipModulFrame(),
        Corner("ul", Anchor.TopLeft),
        Corner("ur", Anchor.TopRight),
        Corner("ll", Anchor.BottomLeft),
        Corner("lr", Anchor.BottomRight));

    /// <summary>An arrow on one side of the hint's area, pointing at it.</summary>
    public static SceneObject Arrow(Vector2 side, Vector2 shift = default)
    {
        var tip = Outwards(side) * ArrowGap + shift;
        var rect = RectTransform.At(side, tip.X, tip.Y, ArrowLength, ArrowWidth, pivot: Anchor.Left);
        rect.LocalAngle = Vectors.SignedAngle(Vectors.Right, Outwards(side));
        return new SceneObject("arrow", rect).With(
            new TipModulArrow(),
            Ui.Picture("image", RectTransform.Centered(ArrowLength, ArrowWidth), "ui/common/hint/arrow"));
    }

    /// <summary>A plate that fits its words, beyond the arrow on that side; for <see cref="Anchor.Center"/>, in the middle.</summary>
    public static SceneObject Plate(string textKey, Vector2 side, Vector2 shift = default, float maxWidth = 400)
    {
        var at = Outwards(side) * PlateGap + shift;
        return Ui.Picture("plate", RectTransform.At(side, at.X, at.Y, 0, 0, pivot: Vector2.One - side), "ui/common/plate").With(
            new TipModulPlate { text_id = textKey },
            new StackLayout { FitsContent = true, Padding = new(28, 20), Alignment = Anchor.Center },
            new SceneObject("text", new RectTransform()).With(new Text { FontSize = 24, Color = Ink, FitsUpToWidth = maxWidth }));
    }

    static Vector2 Outwards(Vector2 side) => (side - Anchor.Center) * 2;

    static RectTransform[] RectsWith<T>(SceneObject[] parts) where T : TipPart =>
        [.. parts.Where(part => part.GetComponent<T>() is not null).Select(part => part.RectTransform)];

    // One picture, the upper left corner, mirrored into the other three.
    static SceneObject Corner(string name, Vector2 corner)
    {
        var outwards = Outwards(corner);
        var inset = outwards * -CornerSize / 4;
        var rect = RectTransform.At(corner, inset.X, inset.Y, CornerSize, CornerSize, pivot: Anchor.Center);
        rect.LocalScale = outwards with { X = -outwards.X };
        return Ui.Picture(name, rect, "ui/common/hint/corner");
    }
}
