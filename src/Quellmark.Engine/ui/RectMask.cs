namespace Quellmark.Engine;

/// <summary>Its object's children are drawn and touched only within its rectangle.</summary>
public class RectMask : Component;
