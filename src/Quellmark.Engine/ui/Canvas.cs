namespace Quellmark.Engine;

/// <summary>
/// Draws the graphics on and below its object, parents first. A screen canvas lies over the world and is 720 units high;
/// the world positions of its objects are screen pixels. A world canvas is sorted among the sprites.
/// </summary>
public sealed class Canvas : Renderer
{
    public const float Height = 720;

    /// <summary>The scale at which a world canvas's units are as large as the screen's, at the default zoom.</summary>
    public static Vector2 WorldScale => new(1 / ContentManifest.PixelsPerUnit);

    public bool WorldSpace { get; init; }

    /// <summary>Screen pixels to an interface unit.</summary>
    public static float ScreenScale => Screen.Height / Height;

    internal Matrix3x2 ToScreen => WorldSpace && Camera.Main is { } camera ? camera.WorldToScreen : Matrix3x2.Identity;

    internal override bool OverWorld => !WorldSpace;

    /// <summary>The button that a press at this screen point would go to, whether or not it is interactable.</summary>
    public static Button? ButtonAt(Vector2 point) => GraphicAt(point)?.SceneObject.GetComponentInParent<Button>();

    internal static Graphic? GraphicAt(Vector2 point)
    {
        // Hidden panels wait beyond the edges, where the margins of a window of another shape lie.
        if (!Screen.Area.Contains(point))
            return null;
        Graphic? topmost = null;
        long highest = long.MinValue;
        foreach (Canvas canvas in Stage.Current.Canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.Rank >= highest && Matrix3x2.Invert(canvas.ToScreen, out Matrix3x2 fromScreen)
                && canvas.Topmost(canvas.Transform, Vector2.Transform(point, fromScreen)) is { } graphic)
            {
                (topmost, highest) = (graphic, canvas.Rank);
            }
        }
        return topmost;
    }

    /// <summary>Done on entering the stage, since the objects on a canvas are created before it and may measure themselves.</summary>
    internal void FitScreen()
    {
        // A canvas within another only lifts its objects in the drawing order, and keeps its own rectangle.
        if (WorldSpace || Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is not null)
            return;
        RectTransform rect = RectTransform;
        rect.AnchorMin = Anchor.Center;
        rect.AnchorMax = Anchor.Center;
        rect.Pivot = Anchor.Center;
        rect.SizeDelta = new(Height * Screen.Aspect, Height);
        rect.LocalScale = new(ScreenScale);
        rect.AnchoredPosition = Screen.Area.Center;
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToHost) => Draw(Transform, list, WorldSpace ? worldToHost : Screen.Flip, 1);

    static bool Covers(Transform node, Vector2 point) =>
        node is RectTransform rect && rect.ToWorld.GetDeterminant() != 0 && rect.Rect.Contains(rect.ToLocal(point));

    /// <summary>A canvas within this one draws its own objects.</summary>
    bool Owns(Transform node, in Parts parts) => node == Transform || parts.Canvas is null;

    void Draw(Transform node, DrawList list, in Matrix3x2 toHost, float alpha)
    {
        if (!node.SceneObject.ActiveInHierarchy)
            return;
        var parts = new Parts(node.SceneObject);
        if (!Owns(node, parts))
            return;
        alpha *= parts.Group?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (parts.Graphic is { Enabled: true } graphic)
            graphic.Draw(list, node.ToWorld * toHost, alpha);

        Rect clip = list.Clip;
        if (parts.Mask is not null)
            list.Clip = clip.Intersection(node.RectTransform.Rect.Transformed(node.ToWorld * toHost));
        for (int i = 0; i < node.ChildList.Count && !list.Clip.IsEmpty; i++)
            Draw(node.ChildList[i], list, toHost, alpha);
        list.Clip = clip;
    }

    Graphic? Topmost(Transform node, Vector2 point)
    {
        if (!node.SceneObject.ActiveInHierarchy)
            return null;
        var parts = new Parts(node.SceneObject);
        if (!Owns(node, parts) || parts.Group is { Alpha: <= 0 } || (parts.Mask is not null && !Covers(node, point)))
            return null;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (Topmost(node.ChildList[i], point) is { } found)
                return found;
        }
        return parts.Graphic is { Enabled: true, CatchesTouches: true } graphic && Covers(node, point) ? graphic : null;
    }

    /// <summary>The first of each kind of component that a canvas asks an object for, found in one look at them all.</summary>
    readonly ref struct Parts
    {
        public readonly Canvas? Canvas;
        public readonly CanvasGroup? Group;
        public readonly Graphic? Graphic;
        public readonly RectMask? Mask;

        public Parts(SceneObject sceneObject)
        {
            foreach (Component component in sceneObject.Components)
            {
                switch (component)
                {
                    case Canvas canvas:
                        Canvas ??= canvas;
                        break;
                    case CanvasGroup group:
                        Group ??= group;
                        break;
                    case Graphic graphic:
                        Graphic ??= graphic;
                        break;
                    case RectMask mask:
                        Mask ??= mask;
                        break;
                }
            }
        }
    }
}
