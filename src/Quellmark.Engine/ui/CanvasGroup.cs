namespace Quellmark.Engine;

/// <summary>Fades everything on and below its object. What has faded out wholly catches no touches.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
