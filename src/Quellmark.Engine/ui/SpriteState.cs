namespace Quellmark.Engine;

/// <summary>What a button's image shows in place of its own sprite. Fingers do not hover, so only two of these are ever seen.</summary>
public readonly record struct SpriteState(Sprite? Pressed = null, Sprite? Disabled = null, Sprite? Highlighted = null);
