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
        float bottom = Drawn.Y;

        // Turned bands would not meet exactly.
        if (sprite.Bands is { } bands && toHost.M12 == 0 && toHost.M21 == 0)
        {
            foreach (var (painted, uv) in bands)
                Add(list, sprite.Texture, painted, uv, bottom, toHost);
        }
        else
            Add(list, sprite.Texture, sprite.PaintedEdges, sprite.Uv, bottom, toHost);
    }

    /// <summary>Adds the part of a picture above the bottom. Its other edges stay as they are, where the next picture may meet them.</summary>
    void Add(DrawList list, Texture texture, Edges painted, Rect uv, float bottom, in Matrix3x2 toHost)
    {
        if (bottom > painted.Bottom)
        {
            if (bottom >= painted.Top)
                return;
            float kept = (painted.Top - bottom) / painted.Height;
            (painted, uv) = (painted with { Bottom = bottom }, new(uv.X, uv.Y, uv.Width, uv.Height * kept));
        }
        list.Add(texture, painted, uv, toHost, Color, Additive);
    }
}
