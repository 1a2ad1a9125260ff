using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <param name="Position">In screen pixels from the top left corner.</param>
/// <param name="Color">Premultiplied by its alpha. With an alpha of 0 the colour is added to what lies below.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
