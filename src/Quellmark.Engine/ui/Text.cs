namespace Quellmark.Engine;

/// <summary>Text that wraps within its rectangle and shrinks until it fits.</summary>
public sealed class Text : Graphic
{
    readonly TextBlock block = new();
    (string? Text, Vector2 Room, float FontSize) laidOut;

    public Text() => CatchesTouches = false;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>The text shrinks down to this share of its font size; 1 never shrinks.</summary>
    public float LeastScale { get; init; } = 0.6f;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    public Color? Outline { get; set; }

    /// <summary>Within a <see cref="StackLayout"/>, the rectangle takes the size of the text, which wraps at this width.</summary>
    public float? FitsUpToWidth { get; init; }

    /// <summary>The text is larger than its rectangle even at its least size.</summary>
    public bool Overflows => !Fits(LayOut(), RectTransform.Size);

    internal void FitRectangle()
    {
        if (FitsUpToWidth is not null)
            RectTransform.SizeDelta = LayOut().Size;
    }

    internal override void Draw(DrawList list, in Matrix3x2 toHost, float alpha)
    {
        Rect area = RectTransform.Rect;
        alpha *= Color.A;

        // An opaque outline is drawn into the glyphs themselves, so that each is drawn once.
        if (Outline is { A: >= 1 } rim)
        {
            LayOut().Draw(list, area, Alignment, toHost, Color.White.WithAlpha(alpha), Color.WithAlpha(1), rim);
            return;
        }
        if (Outline is { } outline)
            LayOut().Draw(list, area, Alignment, toHost, outline.WithAlpha(outline.A * alpha), Color.White, Color.White);
        LayOut().Draw(list, area, Alignment, toHost, Color.WithAlpha(alpha), Color.White);
    }

    static bool Fits(TextBlock block, Vector2 room) => block.Size.X <= room.X + 0.5f && block.Size.Y <= room.Y + 0.5f;

    TextBlock LayOut()
    {
        Vector2 room = FitsUpToWidth is { } width ? new(width, float.MaxValue) : RectTransform.Size;
        if (laidOut == (Value, room, FontSize))
            return block;
        laidOut = (Value, room, FontSize);
        float size = FontSize;
        do
            block.Set(Value, size, Wraps ? room.X : float.MaxValue);
        while ((block.SplitsWord || !Fits(block, room)) && --size >= FontSize * LeastScale);
        return block;
    }
}
