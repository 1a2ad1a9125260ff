namespace Quellmark.Engine;

/// <summary>Something drawn in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool CatchesTouches { get; set; } = true;

    internal abstract void Draw(DrawList list, in Matrix3x2 toHost, float alpha);
}
