namespace Quellmark.Game;

/// <summary>A hint's words on a plate that grows as it fades in.</summary>
public sealed class TipModulPlate : TipPart
{
    /// <summary>The key of the words; when empty, the plate keeps the text that its scene gave it.</summary>
    public string text_id = "";

    Text text_hint = null!;
    Image image_plate = null!;
    Vector2 plate_scale;

    protected override void Bind()
    {
        text_hint = Require<Text>("text");
        image_plate = Require<Image>();
        plate_scale = Transform.LocalScale;
        if (text_id.Length > 0)
            text_hint.Value = UiLanguage.getText(text_id);
        StackLayout.Rebuild(Transform);
    }

    protected override void SetAlpha(float alpha)
    {
        Transform.LocalScale = plate_scale * alpha;
        text_hint.Color = text_hint.Color.WithAlpha(alpha);
        image_plate.Color = image_plate.Color.WithAlpha(alpha);
    }
}
