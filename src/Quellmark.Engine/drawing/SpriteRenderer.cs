namespace Quellmark.Engine;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds its light to what lies below.</summary>
    public bool Additive { get; set; }

    internal override Texture? Page => Sprite?.Texture;

    internal override void Draw(DrawList list, in Matrix3x2 worldToHost)
    {
        if (Sprite is not { } sprite)
            return;
        Matrix3x2 toHost = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.ToWorld * worldToHost;
        list.Add(sprite.Texture, sprite.Painted, sprite.Uv, toHost, Color, Additive);
    }
}
