/*
 * Assembles the battle screen and holds the helpers that its clusters are made with. Build first
 * fills a GameUIController with sounds and picture tables, then puts it on the canvas together
 * with the clusters, and adds the hints last. Art follows the current campaign, whereas SpriteOf
 * takes the campaign as an argument, for tables that cover both. The controller's tables are plain
 * arrays, so the order in which the helpers list their pictures is part of the contract.
 */
using static Quellmark.Engine.RectTransform;
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The battle screen, "GameUI". Its clusters hang from the screen's edges and fit side by side down to 4:3.</summary>
static partial class BattleInterface
{
    /// <summary>
    /// The order here sets the positions in the arrays converted from it: index 0 is campaign 1,
    /// index 1 campaign 2.
    /// </summary>
    static readonly int[] Campaigns = [1, 2];

    /// <summary>The bundles that the screen of the current level draws and plays from.</summary>
    public static IEnumerable<string> Bundles => ["ui/common", BundleOf(LevelManager.COMPANY), "sound/ui", .. Tracks(LevelManager.COMPANY)];

    public static SceneObject Build(LevelManager level)
    {
        var ui = new GameUIController
        {
            level_manager = level,
            clipKodrikMenu = Resources.Sound("sound/ui/drawer"),
            clipButtonClick1 = Resources.Sound("sound/ui/click"),
            clipButtonClick2 = Resources.Sound("sound/ui/latch"),
            clipLost = Resources.Sound("sound/battle/lost"),
            clipWon = Resources.Sound("sound/battle/won"),
            clipTeleport = Resources.Sound("sound/battle/teleport"),
            musicClipC1 = Array.ConvertAll(Tracks(1), Resources.Sound),
            musicClipC2 = Array.ConvertAll(Tracks(2), Resources.Sound),
            sequence = Array.ConvertAll(Campaigns, SequenceOf),
            sprites =
            [
                Resources.Sprite(Art("slot")), Resources.Sprite(Art("roster_closed")), Resources.Sprite(Art("roster_open")),
                .. Campaigns.SelectMany(SpeedPictures),
            ],
        };
        // TopBar and EndPanel take the controller because they bind presses to its methods, so it
        // has to exist before they are built.
        SceneObject screen = Ui.Canvas("GameUI").With(
            new AudioSource { Loop = true }, new AudioSource { Loop = true }, new AudioSource(), ui,
            Roster(), BottomBar(), Queue(), Abilities(), PausePanel(), TopBar(ui),
            TextButton("skip_ftu", At(Anchor.TopLeft, 10, -10, 212, 56), "ftu_skip", 20).Inactive(),
            Notice("save_game", "game saved", "save/normal", width: 380), Notice("completed_ftu", "ftu_completed", "star", width: 640),
            ReplayQuestion(), RateRequest(), EndPanel(ui), LoadingScreen());
        // Runs on the assembled tree, so that the controls are already in place when the hints are
        // added.
        BattleHints.AddTo(screen);
        return screen;
    }

    static string BundleOf(int campaign) => $"ui/battle/C{campaign}";

    /// <summary>
    /// Reads the campaign at each call, so LevelManager.COMPANY has to be set before Build and stay
    /// the same until it returns.
    /// </summary>
    static string Art(string name) => $"{BundleOf(LevelManager.COMPANY)}/{name}";

    static Sprite SpriteOf(int campaign, string name) => Resources.Sprite($"{BundleOf(campaign)}/{name}");

    /// <summary>
    /// Each string serves both as a bundle name and as a sound path. The controller's music arrays
    /// keep this order, with the battle track at index 2.
    /// </summary>
    static string[] Tracks(int campaign) =>
        [$"music/c{campaign}/kodrik_losing", $"music/c{campaign}/morrak_losing", $"music/c{campaign}/battle"];

    /// <summary>
    /// Gives six pictures, normal before pressed for each of three steps. In the controller's
    /// sprites they follow three others, so campaign 1 fills 3 to 8 and campaign 2 fills 9 to 14;
    /// campaign 2's pressed picture for step 1 is at 9 + 2 + 1 = 12.
    /// </summary>
    static IEnumerable<Sprite> SpeedPictures(int campaign) =>
        Enumerable.Range(0, 3).SelectMany(step =>
            new[] { SpriteOf(campaign, $"speed{step}/normal"), SpriteOf(campaign, $"speed{step}/pressed") });

    static GameUIController.SpriteSequence SequenceOf(int campaign)
    {
        return new(Units("block"), Units("neutral"), Units("selected"), [.. Enumerable.Range(0, AbilityManager.GroupCount).Select(Group)]);

        Sprite[] Units(string look) => [.. Enumerable.Range(0, GameUIController.RosterSize).Select(i => SpriteOf(campaign, $"unit/{i}/{look}"))];

        // Abilities are numbered straight through the groups, two to each: group 1 takes abilities
        // 2 and 3. Its six pictures are the group's normal and pressed, then active and inactive
        // for either ability.
        Sprite[] Group(int g) => Array.ConvertAll(
        [
            $"group/{g}/normal", $"group/{g}/pressed",
            $"ability/{2 * g}/active", $"ability/{2 * g}/inactive", $"ability/{2 * g + 1}/active", $"ability/{2 * g + 1}/inactive",
        ], name => SpriteOf(campaign, name));
    }

    /// <summary>A picture at its own size, around a point measured from an anchor of its parent.</summary>
    static SceneObject Picture(string name, string art, float x = 0, float y = 0, Vector2? anchor = null)
    {
        // The layout follows the art: a larger sprite grows around the same middle and may run
        // into its neighbours.
        Vector2 size = Resources.Sprite(Art(art)).Size;
        return Ui.Picture(name, At(anchor ?? Anchor.Center, x, y, size.X, size.Y, Anchor.Center), Art(art));
    }

    /// <summary>
    /// The point is the square's middle even at a corner anchor: side 70 at (-41, -39) from the top
    /// right covers 6 to 76 from the right edge and 4 to 74 from the top.
    /// </summary>
    static RectTransform Square(float side, float x, float y, Vector2? anchor = null) =>
        At(anchor ?? Anchor.Center, x, y, side, side, Anchor.Center);

    /// <summary>A button whose pictures the rules choose.</summary>
    static SceneObject BareButton(string name, RectTransform rect, params IScenePart[] parts) =>
        new SceneObject(name, rect).With(new Image(), new Button()).With(parts);

    /// <summary>
    /// Stays on one line, and may shrink to half its size to fit: 25 goes down to 12.5.
    /// </summary>
    static SceneObject Number(string name, RectTransform rect, float size, Vector2? alignment = null) => new SceneObject(name, rect).With(
        new Text { FontSize = size, Color = Ui.Cream, Wraps = false, LeastScale = 0.5f, Alignment = alignment ?? Anchor.Center });

    static SceneObject TextButton(string name, RectTransform rect, string key, float size) =>
        Ui.Button(name, rect, "ui/common/button").With(Words("text", Stretched(14, 8, 14, 12), key, size));
}
