/*
 * Builds the briefing shown before a battle: a background, a board with the level's plaque, the
 * story text and the play button. Build makes the button first, hands it to the LoadingScreen
 * component with the sounds, then yields one canvas that holds everything. Board, story and button
 * all take their measures from BoardWidth through ScreenFit callbacks, so they stay aligned on
 * screens of different shapes.
 */
namespace Quellmark.Game.Scenes;

static class BriefingScene
{
    const float BoardHeight = 214, WidestBoard = 1240, PlayWidth = 170;
    /// <summary>
    /// StoryRight keeps the text clear of the button, whose left edge lies 42 + 170 = 212 inside
    /// the board's right edge; 228 leaves a gap of 16.
    /// </summary>
    const float StoryLeft = 46, StoryRight = PlayWidth + 58, StoryTop = 200, StoryHeight = 164;

    public static Scene Scene { get; } = new("Briefing", Build)
    {
        Bundles = () => ["ui/common", "sound/ui", MusicOf(LevelManager.COMPANY), $"SplashScreen/C{LevelManager.COMPANY}_L{LevelManager.LEVEL}"],
    };

    static string MusicOf(int campaign) => $"music/c{campaign}/briefing";

    static IEnumerable<SceneObject> Build()
    {
        // Made ahead of the canvas because the component needs its Button; the same object is then
        // placed last in the tree.
        SceneObject play = PlayButton();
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
                Board(),
                Story(),
                play));
    }

    /// <summary>The board takes the screen's width, up to a width that still reads well.</summary>
    static float BoardWidth => Math.Min(WidestBoard, Canvas.Height * Screen.Aspect - 16);

    /// <summary>
    /// The width of 0 only holds the place until the callback sets BoardWidth. That leaves 8 units
    /// free on either side until the board reaches 1240.
    /// </summary>
    static SceneObject Board() =>
        ScreenFit.On(Ui.Picture("board", RectTransform.At(Anchor.Bottom, 0, 4, 0, BoardHeight + 12), "ui/common/panel"),
            rect => rect.SizeDelta = new(BoardWidth, BoardHeight + 12)).With(
            Ui.Picture("plaque", RectTransform.At(Anchor.TopLeft, 56, 26, 190, 48), "ui/common/well").With(
                Ui.Label("level", RectTransform.Stretched(12, 6, 12, 6), MenuWords.Level(LevelManager.LEVEL), 24, color: Ui.Gold)));

    /// <summary>The story is as large as the longest one allows, so that it does not shrink while it is being typed.</summary>
    static SceneObject Story()
    {
        // The anchor leaves out StoryRestY, so the text's top edge stands 200 above the bottom
        // once its y equals StoryRestY. It starts at StoryStartY instead.
        var anchor = new Vector2(0.5f, (StoryTop - LoadingScreen.StoryRestY) / Canvas.Height);
        RectTransform rect = RectTransform.At(anchor, (StoryLeft - StoryRight) / 2, LoadingScreen.StoryStartY, 0, StoryHeight, pivot: Anchor.Top);
        SceneObject story = Ui.Label("Text", rect, "", 0, Anchor.TopLeft);
        var text = story.Require<Text>();
        return ScreenFit.On(story, rect =>
        {
            // On a board 1240 wide this gives 966. The rect's x of (46 - 228) / 2 = -91 then puts
            // the text from -574 to 392, which is 46 and 228 inside the board's edges.
            float width = BoardWidth - StoryLeft - StoryRight;
            rect.SizeDelta = new(width, StoryHeight);
            // The height is fixed, so the room for letters grows with the width, and the size with
            // its square root: 966 gives 24, or 27 in Chinese.
            text.FontSize = MathF.Floor(MathF.Sqrt(width) * (Application.Language == SystemLanguage.Chinese ? 0.9f : 0.8f));
        });
    }

    /// <summary>
    /// The callback moves the button but keeps its size. "process" and "ready" fill the same area,
    /// so "ready" starts inactive.
    /// </summary>
    static SceneObject PlayButton()
    {
        RectTransform rect = RectTransform.At(Anchor.Bottom, 0, 74, PlayWidth, 84, pivot: Anchor.BottomRight);
        return ScreenFit.On(Ui.Button("Play", rect, "ui/common/button"), rect => rect.AnchoredPosition = new(BoardWidth / 2 - 42, 74)).With(
            new SceneObject("process", RectTransform.Stretched(14, 8, 14, 12)).With(
                Ui.Label("Text", RectTransform.Stretched(right: 58), "0", 32, Anchor.Right),
                Ui.Label("percent", RectTransform.Stretched(left: 86), "%", 26, Anchor.Left)),
            MenuUi.Words("ready", RectTransform.Stretched(14, 8, 14, 12), "play", 36).Inactive());
    }
}
