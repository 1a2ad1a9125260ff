namespace Quellmark.Game.Scenes;

/// <summary>Short ways to say the interface objects that every screen is made of.</summary>
static class Ui
{
    public static readonly Color Cream = Color.Hex("#fff3dc"), Plum = Color.Hex("#241428"), Gold = Color.Hex("#ffd166");

    public static SceneObject Canvas(string name, int sortingOrder = 0) =>
        new SceneObject(name, new RectTransform()).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>A canvas among the sprites, measured in interface units, at a local position in world units.</summary>
    public static SceneObject WorldCanvas(string name, Vector2 at, float width, float height, int sortingOrder)
    {
        RectTransform rect = RectTransform.Centered(width, height, at.X, at.Y);
        rect.LocalScale = Engine.Canvas.WorldScale;
        return new SceneObject(name, rect).With(new Canvas { WorldSpace = true, SortingOrder = sortingOrder });
    }

    /// <summary>A picture that lets touches through.</summary>
    public static SceneObject Picture(string name, RectTransform rect, string sprite, ImageFit fit = ImageFit.Stretch) =>
        new SceneObject(name, rect).With(new Image { Sprite = Resources.Sprite(sprite), Fit = fit, CatchesTouches = false });

    /// <summary>A picture that keeps touches from what lies behind it.</summary>
    public static SceneObject Panel(string name, RectTransform rect, string sprite) =>
        new SceneObject(name, rect).With(new Image { Sprite = Resources.Sprite(sprite) });

    /// <summary>A button with the pictures "normal", "pressed" and "disabled" below a resource path.</summary>
    public static SceneObject Button(string name, RectTransform rect, string looks) => new SceneObject(name, rect).With(
        new Image { Sprite = Resources.Sprite($"{looks}/normal") },
        new Button { SpriteState = new(Resources.Sprite($"{looks}/pressed"), Resources.Sprite($"{looks}/disabled")) });

    public static SceneObject Label(string name, RectTransform rect, string text, float size, Vector2? alignment = null, Color? color = null) =>
        new SceneObject(name, rect).With(
            new Text { Value = text, FontSize = size, Alignment = alignment ?? Anchor.Center, Color = color ?? Cream, Outline = Plum });

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        sceneObject.Active = false;
        return sceneObject;
    }
}
