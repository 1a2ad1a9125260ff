namespace Quellmark.Game.Scenes;

/// <summary>The object that outlives every scene, with its log console and its message box.</summary>
static class SettingsObjectTemplate
{
    const int OverEveryScreen = 100;

    public static SceneObject Build() => new SceneObject("SettingsObject").With(
        new SettingsObject { TakeRewardedVideo = ReelTemplate.Instantiate },
        new SceneObject("Logs").With(new LogHandler()).Inactive(),
        Ui.Canvas("Canvas", OverEveryScreen).With(Shade(), MessageBox()).Inactive());

    // Dims the screen behind and takes its touches until the message is dismissed.
    static SceneObject Shade() => new SceneObject("shade", RectTransform.Stretched()).With(new Image { Color = Ui.Plum.WithAlpha(0.6f) });

    static SceneObject MessageBox() => Ui.Panel("message", RectTransform.Centered(660, 380), "ui/common/panel").With(
        Ui.Picture("plate", RectTransform.Stretched(38, 38, 38, 116), "ui/common/plate"),
        new SceneObject("text", RectTransform.Stretched(66, 58, 66, 136)).With(new Text { FontSize = 30, Color = Hints.Ink }),
        Ui.Button("ok", RectTransform.At(Anchor.Bottom, 0, 38, 200, 64), "ui/common/button").With(
            Ui.Label("label", RectTransform.Stretched(16, 6, 16, 10), "", 30).With(new TextLanguage { StringName = "ok" })));
}
