/*
 * Builds the boot scene: the settings object, and a canvas with the title picture and a loading
 * bar.
 */
namespace Quellmark.Game.Scenes;

static class BootScene
{
    public static Scene Scene { get; } = new("Boot", Build) { Bundles = () => ["ui/title", "ui/common"] };

    static IEnumerable<SceneObject> Build() =>
    [
        SettingsObjectTemplate.Build(),
        Ui.Canvas("BootGUI").With(
            new LoadingMainMenu(),
            Ui.Picture("loading_screen", RectTransform.Stretched(), "ui/title", ImageFit.Cover).With(Slider())),
    ];

    /// <summary>
    /// The fill starts at 0, so the bar is empty at first, and its insets keep the well's rim
    /// visible around it.
    /// </summary>
    static SceneObject Slider() => Ui.Picture("Slider", RectTransform.At(Anchor.Bottom, 0, 14, 480, 36), "ui/common/well").With(
        new SceneObject("Fill", RectTransform.Stretched(14, 12, 14, 12)).With(
            new Image { Color = Ui.Gold, Fill = ImageFill.FromLeft, FillAmount = 0 }));
}
