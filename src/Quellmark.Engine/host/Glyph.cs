namespace Quellmark.Engine;

/// <param name="Texture">None for a character that draws nothing.</param>
/// <param name="Uv">Its place on the texture, in shares of the texture's size.</param>
/// <param name="Bounds">Its place from the pen on the baseline, in shares of the font size with y down.</param>
public readonly record struct Glyph(Texture? Texture, Rect Uv, Rect Bounds);
