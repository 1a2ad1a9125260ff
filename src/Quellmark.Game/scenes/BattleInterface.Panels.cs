/*
 * Builds the questions, the notices and the end panel that drop over the battle, and the loading
 * overlay that covers it. Hanging supplies the chained board, which ReplayQuestion, RateRequest
 * and EndPanel fill with their own parts. EndPanel puts a win and a lose face on the same board;
 * Face builds both inactive and ties their buttons to the controller's methods.
 */
using static Quellmark.Engine.RectTransform;
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

// What comes down from the top edge. Each lies within the top 289, which is how far it travels to hide.
static partial class BattleInterface
{
    const float BoardY = -180;

    /// <summary>A board on two chains, below the counters.</summary>
    static SceneObject Hanging(string name, params IScenePart[] parts) =>
        new SceneObject(name, At(Anchor.Top, 0, BoardY, 600, 206, Anchor.Center)).With(
            Picture("chain_left", "chain", -272, 138), Picture("chain_right", "chain", 272, 138),
            Ui.Panel("board", Stretched(), Art("board/end"))).With(parts);

    // Below the pause tray, which is open whenever a notice shows.
    static SceneObject Notice(string name, string key, string sign, float width) =>
        Ui.Picture(name, At(Anchor.Top, 0, -184, width, 100), Art("board/notice")).With(
            Ui.Picture("sign", Square(56, 72, 0, Anchor.Left), Art(sign)),
            Words("text", Stretched(108, 18, 40, 18), key, 28));

    static SceneObject ReplayQuestion() => Hanging("replay_ftu",
        Words("text", Centered(500, 56, 0, 46), "ftu_replay", 32),
        Ui.Button("yes", Square(88, -72, -34), "ui/common/yes"),
        Ui.Button("no", Square(88, 72, -34), "ui/common/no"));

    /// <summary>
    /// Range(-2, 5) yields -2 to 2, so star0 to star4 stand at x = -92, -46, 0, 46 and 92. Their
    /// parent has no size and only lifts the row by 14.
    /// </summary>
    static SceneObject RateRequest() => Hanging("rate",
        Words("text", Centered(500, 44, 0, 58), "please_rate_the_game", 30),
        new SceneObject("stars", Centered(0, 0, 0, 14)).With([.. Enumerable.Range(-2, 5).Select(i => Picture($"star{i + 2}", "star", i * 46))]),
        TextButton("later", Centered(200, 62, -112, -48), "later", 24),
        TextButton("ok", Centered(200, 62, 112, -48), "rate", 24));

    static SceneObject EndPanel(GameUIController ui) => Hanging("bar_end_game",
        Face("win", "game won", ("stop", ui.onClickStop), ("restart", ui.onClickRestart), ("next", ui.onClickNext)),
        Face("lose", "game over", ("stop", ui.onClickStop), ("restart", ui.onClickRestart)));

    /// <summary>
    /// A way's name is both its button's name and its picture folder, and the face's name also
    /// picks the ribbon and the crest.
    /// </summary>
    static SceneObject Face(string name, string titleKey, params (string Name, Action Press)[] ways)
    {
        const float Middle = 92, Pitch = 108;
        SceneObject face = new SceneObject(name, Stretched()).With(
            Picture("ribbon", $"{name}/ribbon", Middle, 48).With(Words("title", Stretched(44, 12, 44, 18), titleKey, 36)),
            Picture("crest", $"{name}/crest", -192, 2));
        foreach (var (i, (way, press)) in ways.Index())
        {
            // Centres the row on Middle: three buttons stand at -16, 92 and 200, two at 38 and
            // 146. Without the 2f, (2 - 1) / 2 would be 0 and a pair would slide to 92 and 200.
            SceneObject button = Ui.Button(way, Square(92, Middle + (i - (ways.Length - 1) / 2f) * Pitch, -38), Art(way));
            button.Require<Button>().OnClick(press);
            face.With(button);
        }
        return face.Inactive();
    }

    /// <summary>
    /// Its own canvas sorts at 60, above the hints at 50. The percent sign is a separate label, so
    /// the number can change alone.
    /// </summary>
    static SceneObject LoadingScreen() => new SceneObject("loading_screen", Stretched()).With(
        new SceneObject("background", Stretched()).With(new Image { Fit = ImageFit.Cover }),
        Ui.Picture("process", At(Anchor.BottomRight, -28, 28, 170, 64), "ui/common/well").With(
            Picture("cog", "cog", 36, 0, Anchor.Left),
            Number("Text", Stretched(64, 12, 46, 12), 28, Anchor.Right),
            Ui.Label("percent", At(Anchor.Right, -14, 0, 32, 40), "%", 24)),
        new Canvas { SortingOrder = Hints.OverTheHints }).Inactive();
}
