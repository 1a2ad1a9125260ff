namespace Quellmark.Tests;

/// <summary>Stands in for the owner of a plain object that has to be stepped every frame.</summary>
sealed class Stepper : Component
{
    public Action? Step { get; set; }

    protected override void OnFrame() => Step?.Invoke();
}
