namespace Quellmark.Engine;

/// <summary>Takes the presses on the images on and below its object, and gives the image on its object its state's look.</summary>
public sealed class Button : Component
{
    static readonly Color PressedTint = new(0.78f, 0.74f, 0.78f);

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public SpriteState SpriteState { get; set; }

    /// <summary>Dims the image while the button is not interactable and has no sprite for that.</summary>
    public Color DisabledTint { get; set; } = new(0.6f, 0.56f, 0.62f);

    public bool IsUsable => Interactable && IsActiveAndEnabled;

    internal int Presses { get; set; }

    internal Sprite? StateSprite => !Interactable ? SpriteState.Disabled : Presses > 0 ? SpriteState.Pressed : null;

    internal Color StateTint => StateSprite is not null ? Color.White : !Interactable ? DisabledTint : Presses > 0 ? PressedTint : Color.White;

    /// <summary>Adds a listener while an object is being built.</summary>
    public Button OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    public void RemoveAllListeners() => Clicked = null;

    internal void RaiseClicked() => Stage.Guard(Clicked, static listeners => listeners?.Invoke());
}
