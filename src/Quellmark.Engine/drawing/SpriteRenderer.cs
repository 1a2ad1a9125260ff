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

    /// <summary>Leaves out the part of the picture below this height, in its own units from its pivot: something in front hides it.</summary>
    public float? CutBelow { get; set; }

    internal override Texture? Page => Sprite?.Texture;

    /// <summary>The part of the picture that is drawn, in its own units.</summary>
    public Rect Drawn
    {
        get
        {
            if (Sprite is not { Painted: var painted })
                return default;
            float bottom = Math.Clamp(CutBelow ?? painted.Y, painted.Y, painted.YMax);
            return Rect.Between(new(painted.X, bottom), painted.Max);
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToHost)
    {
        if (Sprite is not { } sprite)
            return;
        Matrix3x2 toHost = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.ToWorld * worldToHost;
        Rect drawn = Drawn, uv = sprite.Uv;
        if (drawn.Height < sprite.Painted.Height)
            uv = new(uv.X, uv.Y, uv.Width, uv.Height * drawn.Height / sprite.Painted.Height);
        list.Add(sprite.Texture, drawn, uv, toHost, Color, Additive);
    }
}
