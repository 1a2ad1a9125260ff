namespace Quellmark.Engine;

/// <param name="Alignment">One of the <see cref="Anchor"/> points.</param>
public sealed record GuiStyle(Vector2 Alignment, int FontSize, Color TextColor)
{
    public bool WordWrap { get; set; }
}
