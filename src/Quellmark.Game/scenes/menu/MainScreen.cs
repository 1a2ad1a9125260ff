using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The view behind the menu, the levers at its sides and the settings drawer.</summary>
static class MainScreen
{
    const float CogSize = 100, LeverWidth = MainMenuController.LeverTravel - CogSize;

    /// <summary>Play stands just above Exit, or on a narrow screen over the heads of the figures that it would hide.</summary>
    public static float PlayLift() => IsNarrow ? 270 : 106;

    /// <summary>On a narrow screen the first Kodrik stands below the drawer, and its cord would hang in front of him.</summary>
    static float DrawerY => IsNarrow ? 290 : 170;

    static bool IsNarrow => Screen.Aspect <= 1.7f;

    public static SceneObject Vista(int campaign)
    {
        string bundle = $"ui/menu-c{campaign}";
        Sprite clouds = Resources.Sprite($"{bundle}/clouds");
        return Backdrop($"background_c{campaign}", $"{bundle}/sky").With(
            new SceneObject("clouds", RectTransform.At(Anchor.Top, 0, 0, clouds.Size.X, clouds.Size.Y))
                .With(new RawImage { Texture = clouds }, new MainMenuClouds()),
            Placed("land", $"{bundle}/land"),
            Flipbook("kodriks", $"{bundle}/kodriks", 0.19f, 0, -280),
            Flipbook("morraks", $"{bundle}/morraks", 0.23f, 0, -280));
    }

    /// <summary>On a narrow screen the title is smaller and stands further right, to keep clear of the drawer that hangs higher there.</summary>
    public static SceneObject Title()
    {
        Vector2 drawn = Resources.Sprite("ui/menu/title").Size;
        return ScreenFit.On(Ui.Picture("title", RectTransform.Centered(drawn.X, drawn.Y), "ui/menu/title"), rect =>
        {
            rect.SizeDelta = drawn * (IsNarrow ? 0.8f : 1);
            rect.AnchoredPosition = new(IsNarrow ? 48 : 0, 205);
        });
    }

    /// <summary>A side button with the cog that rolls it in. Together they are exactly as wide as their travel.</summary>
    /// <param name="corner">One of the two bottom corners.</param>
    /// <param name="lift">How far it stands above the others, on a screen of the shape that it is shown in.</param>
    public static SceneObject Lever(string name, string textKey, string enamel, Vector2 corner, Func<float>? lift = null)
    {
        float inwards = corner == Anchor.BottomLeft ? 1 : -1, cogX = inwards * (LeverWidth + CogSize) / 2;
        RectTransform arm = RectTransform.Centered(MainMenuController.LeverTravel, CogSize, inwards * CogSize / 2);
        arm.LocalScale = new(inwards, 1);

        // A hidden lever that ended exactly on the screen's edge could still be pressed there, by a rounding error.
        var lever = new SceneObject(name, RectTransform.At(corner, -inwards, 20, LeverWidth, CogSize)).With(
            Ui.Button("Button", arm, $"ui/menu/lever/{enamel}"),
            Words("label", RectTransform.Centered(192, 50, inwards * 22, 2), textKey, 33),
            Placed("gear_s", "ui/menu/cog/still", cogX),
            Placed("gear_r", "ui/menu/cog/rolling", cogX).Inactive(),
            Placed("hub", $"ui/menu/hub/{name}", cogX));

        // The slide moves the lever from where it stands, so the lift goes to its anchors.
        return lift is null ? lever : ScreenFit.On(lever, rect => rect.AnchorMin = rect.AnchorMax = LiftedAnchor(corner, lift()));
    }

    /// <summary>A point of the screen's bottom edge, raised by a height in interface units.</summary>
    static Vector2 LiftedAnchor(Vector2 corner, float lift) => new(corner.X, lift / Canvas.Height);

    /// <summary>Half shut, the drawer hides its left two fifths, which is where the switches are.</summary>
    public static SceneObject Drawer()
    {
        const float HandleX = 36, SwitchX = -76;
        Sprite[] cord = Resources.Sequence("ui/menu/drawer/cord");
        Sprite[] pictures = Array.ConvertAll(["music_on", "music_off", "sound_on", "sound_off"],
            name => Resources.Sprite($"ui/menu/drawer/{name}"));
        SceneObject drawer = ScreenFit.On(Ui.Picture("settings", RectTransform.At(Anchor.BottomLeft, 0, 0, 240, 300), "ui/menu/drawer/body"),
            rect => rect.AnchorMin = rect.AnchorMax = LiftedAnchor(Anchor.BottomLeft, DrawerY));
        return drawer.With(
            new PanelSettingsFrames { steam_textures = Resources.Sequence("ui/menu/drawer/steam"), cord_textures = cord, buttons = pictures },
            new SceneObject("steam", RectTransform.Centered(140, 160, HandleX, 176)).With(new RawImage { CatchesTouches = false }),
            new SceneObject("cord", RectTransform.Centered(100, 110, HandleX, -121)).With(
                new RawImage { Texture = cord[2], CatchesTouches = false }),
            Ui.Button("Button_settings", RectTransform.Centered(86, 86, HandleX, -9), "ui/menu/drawer/gear"),
            Whole("Group").With(
                Ui.Panel("Button_settings_sound", Switch(74), "ui/menu/drawer/sound_on").With(new Button()),
                Ui.Panel("Button_settings_music", Switch(-8), "ui/menu/drawer/music_on").With(new Button()),
                Ui.Button("Button_settings_help", Switch(-90), "ui/menu/drawer/help")));

        static RectTransform Switch(float y) => RectTransform.Centered(78, 78, SwitchX, y);
    }

    /// <summary>A rosette that leads to the store page, and has done its job once it was pressed.</summary>
    public static SceneObject StoreBadge(MainMenuController menu) =>
        Ui.Panel("store_badge", RectTransform.At(Anchor.TopRight, -8, -10, 55, 72), "ui/menu/rosette").With(
            new Button().OnClick(() => menu.onClickHyperlinks(ServiceSettings.StoreUrl)).OnClick(menu.onClickStoreBadge));
}
