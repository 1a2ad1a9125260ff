namespace Quellmark.Game;

/// <summary>Marks a picture that keeps its shape on every screen. It has nothing to do at run time.</summary>
public sealed class WidthHeightRatio : Component;
