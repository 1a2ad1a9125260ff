namespace Quellmark.Engine;

/// <summary>The kinds of collider that a query looks for. An object often has two, and a query may want only one of them.</summary>
[Flags]
public enum ColliderKinds
{
    Box = 1,
    Capsule = 2,
    Circle = 4,
    Polygon = 8,
    All = Box | Capsule | Circle | Polygon,
}
