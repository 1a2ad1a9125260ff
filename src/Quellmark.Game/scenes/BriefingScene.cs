namespace Quellmark.Game.Scenes;

static class BriefingScene
{
    const float BoardHeight = 214, WidestBoard = 1240, PlayWidth = 170;
    const float StoryLeft = 46, StoryRight = PlayWidth + 58, StoryTop = 200, StoryHeight = 164;

    public static Scene Scene { get; } = new("Briefing", Build)
    {
        Bundles = () => ["ui/common", "sound/ui", MusicOf(LevelManager.COMPANY), $"SplashScreen/C{LevelManager.COMPANY}_L{LevelManager.LEVEL}"],
    };

    static string MusicOf(int campaign) => $"music/c{campaign}/briefing";

    static IEnumerable<SceneObject> Build()
    {
        float width = Math.Min(WidestBoard, Canvas.Height * Screen.Aspect - 16);
        SceneObject play = PlayButton(width);
        var screen = new LoadingScreen
        {
            play = play.Require<Button>(),
            clipC1Music = Resources.Sound(MusicOf(1)),
            clipC2Music = Resources.Sound(MusicOf(2)),
            clipType = Resources.Sound("sound/ui/typing"),
        };
        yield return Ui.Canvas("BriefingGUI").With(new AudioSource(), new AudioSource(), screen,
            new SceneObject("loading_screen", RectTransform.Stretched()).With(
                new SceneObject("background", RectTransform.Stretched()).With(new Image { Fit = ImageFit.Cover }),
                Board(width),
                Story(width),
                play));
    }

    static SceneObject Board(float width) =>
        Ui.Picture("board", RectTransform.At(Anchor.Bottom, 0, 4, width, BoardHeight + 12), "ui/common/panel").With(
            Ui.Picture("plaque", RectTransform.At(Anchor.TopLeft, 56, 26, 190, 48), "ui/common/well").With(
                Ui.Label("level", RectTransform.Stretched(12, 6, 12, 6), MenuWords.Level(LevelManager.LEVEL), 24, color: Ui.Gold)));

    /// <summary>The story is as large as the longest one allows, so that it does not shrink while it is being typed.</summary>
    static SceneObject Story(float boardWidth)
    {
        var anchor = new Vector2(0.5f, (StoryTop - LoadingScreen.StoryRestY) / Canvas.Height);
        float width = boardWidth - StoryLeft - StoryRight;
        RectTransform rect = RectTransform.At(anchor, (StoryLeft - StoryRight) / 2, LoadingScreen.StoryStartY, width, StoryHeight,
            pivot: Anchor.Top);
        float size = MathF.Sqrt(width) * (Application.Language == SystemLanguage.Chinese ? 0.9f : 0.8f);
        return Ui.Label("Text", rect, "", MathF.Floor(size), Anchor.TopLeft);
    }

    static SceneObject PlayButton(float boardWidth)
    {
        RectTransform rect = RectTransform.At(Anchor.Bottom, boardWidth / 2 - 42, 74, PlayWidth, 84, pivot: Anchor.BottomRight);
        return Ui.Button("Play", rect, "ui/common/button").With(
            new SceneObject("process", RectTransform.Stretched(14, 8, 14, 12)).With(
                Ui.Label("Text", RectTransform.Stretched(right: 58), "0", 32, Anchor.Right),
                Ui.Label("percent", RectTransform.Stretched(left: 86), "%", 26, Anchor.Left)),
            MenuUi.Words("ready", RectTransform.Stretched(14, 8, 14, 12), "play", 36).Inactive());
    }
}
