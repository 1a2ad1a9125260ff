namespace Quellmark.Engine;

/// <summary>The game's one bold face, with whatever fallback a character needs. The engine does the layout.</summary>
public interface IFont
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(char character);

    /// <summary>A picture of a character in the fill's colour. It is asked for whenever it is drawn, and holds for that frame only.</summary>
    /// <param name="pixelSize">The font size in device pixels.</param>
    /// <param name="outline">Asks for the character thickened on all sides by a tenth of the font size, in this colour.</param>
    Glyph GetGlyph(char character, int pixelSize, Color fill, Color? outline);
}
