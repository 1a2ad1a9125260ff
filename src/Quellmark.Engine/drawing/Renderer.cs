namespace Quellmark.Engine;

/// <summary>
/// Something that draws. Higher sorting orders lie in front; within one order, pictures of one atlas page lie together,
/// oldest behind.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    internal virtual bool OverWorld => false;

    internal virtual Texture? Page => null;

    internal long Rank => (OverWorld ? 1L << 16 : 0) + Math.Clamp(SortingOrder, short.MinValue, short.MaxValue);

    internal abstract void Draw(DrawList list, in Matrix3x2 worldToHost);
}
