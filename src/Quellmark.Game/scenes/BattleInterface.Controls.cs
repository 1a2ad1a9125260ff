/*
 * Builds the battle controls: the counters, speed and stop buttons along the top, the pause tray,
 * the bottom bar, the build queue, the roster and the ability rows. Each method returns a detached
 * tree, which Build hangs on the screen. TopBar and PausePanel share the tray constants, so that
 * stop meets its socket. The numbers of slots and rows come from GameUIController and
 * AbilityManager, but the spacing is written out here and has to fit them.
 */
using static Quellmark.Engine.RectTransform;

namespace Quellmark.Game.Scenes;

// What the player commands the battle with.
static partial class BattleInterface
{
    /// <summary>The middle of the bottom row, which stays below the ground line.</summary>
    const float BottomRow = 54;

    // The pause tray, measured from the top right corner. Stop belongs to the top bar and lights up in the tray's last socket.
    const float TrayX = -192, TrayY = -128, TrayHiddenX = 190, TrayButton = 72, TrayPitch = 76, TrayFirst = -124;

    static SceneObject TopBar(GameUIController ui)
    {
        // The offsets add up to x = -192 - 124 + 228 = -88. The open tray puts its socket there
        // too, 104 to the right of its own middle at -192.
        SceneObject stop = Ui.Button("stop", Square(TrayButton, TrayX + TrayFirst + 3 * TrayPitch, TrayY, Anchor.TopRight), Art("stop"));
        // Replaces the disabled picture with a blank one, so that the empty socket shows while
        // stop is disabled.
        stop.Require<Button>().SpriteState = new(Resources.Sprite(Art("stop/pressed")), Resources.Sprite(Art("blank")));
        return new SceneObject("bar_top", Stretched()).With(
            Counter("mana", 0), Counter("gold", 1), Counter("unit", 2), BareButton("speed", Square(70, -112, -39, Anchor.TopRight)), stop);

        // Each counter hides one of the three buttons of the hidden input.
        SceneObject Counter(string name, int place) => Picture(name, $"counter/{name}", (place - 1) * 168, -37, Anchor.Top).With(
            Number("Text", Stretched(60, 16, 18, 16), 25, Anchor.Right),
            new SceneObject("field", Stretched()).With(new Image { Color = Color.Clear }, new Button().OnClick(() => ui.onClickGMU(place))));
    }

    /// <summary>
    /// The clip's tracks carry the names of the children "veil" and "background", so rename them
    /// together. Its 60 frames at 150 a second take 0.4 seconds. TrayHiddenX is both the track's
    /// start and the picture's first place, so the tray does not jump when the clip begins. Play is
    /// no child of the background and keeps its corner while the tray slides.
    /// </summary>
    static SceneObject PausePanel() => new SceneObject("pause_panel", Stretched()).With(
        new ClipPlayer(new AnimationClip("pause",
            new ClipTrack("veil", ClipProperty.Alpha, (0, 0), (60, 0.45f)),
            new ClipTrack("background", ClipProperty.X, (0, TrayHiddenX), (60, TrayX)))
        { FrameRate = 150 }),
        // The clip fades the group, and a group that has faded out wholly lets touches through again.
        new SceneObject("veil", Stretched()).With(new CanvasGroup { Alpha = 0 }, new Image { Color = Ui.Plum }),
        Picture("background", "board/pause", TrayHiddenX, TrayY, Anchor.TopRight).With(
            BareButton("sound", Square(TrayButton, TrayFirst, 0), TwoFaces("sound_on", "sound_off")),
            Ui.Button("save", Square(TrayButton, TrayFirst + TrayPitch, 0), Art("save")),
            Ui.Button("restart", Square(TrayButton, TrayFirst + 2 * TrayPitch, 0), Art("restart")),
            Picture("socket", "socket", TrayFirst + 3 * TrayPitch)),
        BareButton("play", Square(70, -41, -39, Anchor.TopRight), TwoFaces("pause", "play")));

    /// <summary>
    /// Both arrays follow Campaigns: entry 0 holds campaign 1's picture, entry 1 campaign 2's.
    /// </summary>
    static ImageHandler TwoFaces(string on, string off) => new()
    {
        image_sprites = Array.ConvertAll(Campaigns, campaign => SpriteOf(campaign, on)),
        button_disable = Array.ConvertAll(Campaigns, campaign => SpriteOf(campaign, off)),
    };

    /// <summary>
    /// The closed roster is a single picture, not a folder of looks, hence a Panel with a Button
    /// added instead of Ui.Button.
    /// </summary>
    static SceneObject BottomBar() => new SceneObject("bar_bottom", Stretched()).With(
        Picture("tray", "board/orders", 96, 50, Anchor.BottomLeft),
        Ui.Panel("kodriks_menu", Square(102, 56, BottomRow - 1, Anchor.BottomLeft), Art("roster_closed")).With(new Button()),
        Ui.Button("strategy_menu", Square(92, 156, BottomRow - 1, Anchor.BottomLeft), Art("strategy")));

    // Midway between the orders on the left and the wider ability panel on the right.
    static SceneObject Queue() => Picture("kodrik_selected", "board/queue", -50, 50, Anchor.Bottom).With(
    [
        .. Enumerable.Range(0, GameUIController.QueueLength).Select(i =>
            new SceneObject($"kodrik_frame_{i + 1}", Square(98, (i - 1.5f) * 98, 4)).With(
                new Image(), new Button { DisabledTint = Color.White }, Shade(ImageFill.FromBottom))),
    ]);

    /// <summary>
    /// Lies over its button as a child, so it has to let touches through for the button to get
    /// them.
    /// </summary>
    static SceneObject Shade(ImageFill fill) => new SceneObject("Image", Stretched()).With(new Image { Fill = fill, CatchesTouches = false });

    /// <summary>
    /// Whole-number division picks the column and the remainder the row, four to a column: i = 5
    /// gives x = -42 + 94 = 52 and y = 172 - 110 = 62.
    /// </summary>
    static SceneObject Roster() => Picture("kodrik_panel", "board/roster", 97, -352, Anchor.TopLeft).With(
        new SceneObject("icon_layer", Stretched()).With(
        [
            .. Enumerable.Range(0, GameUIController.RosterSize).Select(i =>
                BareButton($"kodrik_{i}", Square(94, -42 + i / 4 * 94, 172 - i % 4 * 110),
                Picture("frame", "price", 0, -46).With(Number("price", Stretched(25, 5, 8, 5), 16)))),
        ]));

    static SceneObject Abilities() => new SceneObject("kodrik_abilities", At(Anchor.BottomRight, 0, 0, 312, 378)).With(
        Picture("board", "board/abilities", 6, -28),
        new SceneObject("GroupAbility", At(Anchor.Bottom, 3, 6, 290, 256)).With(
            [.. Enumerable.Range(0, AbilityManager.GroupCount).Select(Group)]),
        BareButton("icon", Square(92, -94, 265 + BottomRow - 4, Anchor.Bottom)),
        BareButton("left", Square(96, 4, 265 + BottomRow - 4, Anchor.Bottom), Shade(ImageFill.FromTop)),
        BareButton("right", Square(96, 100, 265 + BottomRow - 4, Anchor.Bottom), Shade(ImageFill.FromTop)));

    /// <summary>
    /// Rows 62 high at a pitch of 64 let four groups take 254 of the parent's 256; a fifth would
    /// not fit.
    /// </summary>
    static SceneObject Group(int g)
    {
        return Ui.Picture($"kodrik_{g}", At(Anchor.Top, 0, -64 * g, 290, 62), Art("row")).With(
            BareButton("icon", Square(64, 32, 0, Anchor.Left)), Ability(1, 94), Ability(2, 204));

        // Reaches from 28 left of x to 76 right of it, where the price ends: ability 1 covers 66
        // to 170 and ability 2 covers 176 to 280, within the row's 290.
        static SceneObject Ability(int n, float x) => new SceneObject($"ability_{n}", Square(56, x, 0, Anchor.Left)).With(
            new Image { Fill = ImageFill.RadialFromBottom, CatchesTouches = false },
            Ui.Picture("drop", Square(20, 50, 12), Art("drop")),
            Number("price", Centered(48, 24, 52, -10), 19));
    }
}
