namespace Quellmark.Game;

/// <summary>A part of a hint that fades with it.</summary>
public interface TipControl
{
    /// <param name="value">From 0, switched off, to 1, fully shown.</param>
    void Visibility(float value);
}
