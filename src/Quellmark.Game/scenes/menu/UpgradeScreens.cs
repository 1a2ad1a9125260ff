/*
 * Builds the row of unit bars, the page on which one unit is upgraded, and the hints for both.
 * Bars and gauge steps are templates, to be copied as often as needed, while UnitBars and Page are
 * built once around empty containers for them. The page's widths and positions derive from
 * WindowWidth and are handed to ScreenFit as functions, not values, so they can be worked out
 * again for another screen shape.
 */
using static Quellmark.Game.MainMenuController;
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The unit bars, a unit's upgrade page, and the hints that lead there.</summary>
static class UpgradeScreens
{
    const float RowHeight = 84;

    /// <summary>What a window wider than on 16:9 gives the page: half to the story and half to the rows.</summary>
    static float Growth => WindowWidth - 940;

    /// <summary>
    /// From 556 in the narrowest window, 940, to 756 in the widest, 1340.
    /// </summary>
    static float RowWidth => 556 + Growth / 2;

    // The menu goes on 0.6 seconds after it has started the bars, and a clip that still ran would ignore its next command.
    const float UnitBarFrameRate = 120;

    /// <summary>
    /// The notch is centred on the step's left edge, so it marks where a step begins and lies half
    /// outside it.
    /// </summary>
    static readonly Template GaugeStep = new("step", () => Whole("step").With(
        Ui.Picture("notch", RectTransform.At(Anchor.Left, 0, 0, 10, 32, pivot: Anchor.Center), "ui/menu/gauge/notch"),
        Whole("lock").With(
            Placed("sign", "ui/menu/gauge/lock", -25),
            new SceneObject("level", RectTransform.Centered(56, 22, 13)).With(
                new Text { FontSize = 15, Alignment = Anchor.Left, Wraps = false, Color = Ui.Cream }))));

    /// <summary>
    /// The clips move the inner bar and leave the root alone, so the root's place in its column
    /// stays free for a layout to set.
    /// </summary>
    public static Template UnitBar { get; } = new("upgrade_character_bar", () =>
        new SceneObject("upgrade_character_bar", RectTransform.Centered(ColumnWidth, 0)).With(
            new ClipPlayer(UnitBarClip("early", 0), UnitBarClip("late", 12)),
            Whole("bar").With(Hanger(), UnitButton("top", TopRow), UnitButton("bottom", BottomRow))));

    public static Template UpgradeBar { get; } = new("upgrade_bar", BuildUpgradeBar);

    /// <summary>
    /// The container starts with no size and no bars, and its layout fits it to what it is given.
    /// The hint comes after it, to be drawn in front.
    /// </summary>
    public static SceneObject UnitBars(SceneObject hint) => Whole("character_panel").With(
        new SceneObject("character_bars", RectTransform.Centered(0, 0)).With(
            new StackLayout { Horizontal = true, Alignment = Anchor.Center, FitsContent = true }),
        hint);

    /// <summary>
    /// Story and rows share the growth equally, so the gap between them stays the same: the
    /// parchment ends at 330 and the list begins at 334 on a page of 928, and at 530 and 534 on one
    /// of 1328. The icon moves by half the story's share, which keeps it over the parchment's
    /// middle.
    /// </summary>
    public static SceneObject Page(SceneObject purseHint)
    {
        // Made ahead of the page because one object serves twice: as a child of the list and as
        // what the scroll view moves. The thumb in turn needs that scroll view.
        SceneObject bars = Wide(new SceneObject("bars_panel", RectTransform.At(Anchor.Top, 0, 0, RowWidth, 0)).With(
            new StackLayout { Spacing = 2, FitsContent = true }), () => RowWidth);
        var list = new ScrollView { Content = bars.RectTransform };
        return Wide(Ui.Panel("upgrade_panel", RectTransform.At(Anchor.Top, 0, -12, 928, 586), "ui/common/panel"), () => 928 + Growth).With(
            new SpriteData { sequence = [UnitLooks(1, 8), UnitLooks(2, 10)] },
            Along(new SceneObject("character_icon", RectTransform.At(Anchor.TopLeft, 96, -26, 164, 164)).With(new Image()), () => 96 + Story / 2),
            Wide(Ui.Picture("parchment", RectTransform.At(Anchor.BottomLeft, 26, 30, 304, 362), "ui/common/plate"), () => 304 + Story),
            Wide(Writing("cahracter_description", RectTransform.At(Anchor.BottomLeft, 48, 48, 260, 326), "", 24, Anchor.Left), () => 260 + Story),
            Along(Words("heading", RectTransform.At(Anchor.TopLeft, 344, -28, 200, 50), "upgrade", 32, Ui.Gold), () => 344 + Story),
            Ui.Picture("resources", RectTransform.At(Anchor.TopRight, -46, -26, 190, 54), "ui/common/well").With(
                Ui.Picture("coin", RectTransform.At(Anchor.Left, 10, 0, 40, 40), "ui/common/coin"),
                Ui.Label("Text", RectTransform.Stretched(56, 6, 20, 6), "", 28, Anchor.Right),
                purseHint),
            Wide(new SceneObject("List", RectTransform.At(Anchor.BottomRight, -38, 30, RowWidth, 470)).With(
                new Image { Color = Color.Clear }, list, bars), () => RowWidth),
            new SceneObject("rail", RectTransform.At(Anchor.BottomRight, -27, 50, 8, 446)).With(
                new Image { Color = Ui.Plum, CatchesTouches = false },
                new ScrollThumb { List = list },
                Whole("thumb").With(new Image { Color = Ui.Gold, CatchesTouches = false })));
    }

    /// <summary>Half of what a wider window gives the page.</summary>
    static float Story => Growth / 2;

    /// <summary>An object as wide as the screen's shape makes it.</summary>
    static SceneObject Wide(SceneObject item, Func<float> width) =>
        ScreenFit.On(item, rect => rect.SizeDelta = new(width(), rect.SizeDelta.Y));

    /// <summary>An object as far along as the screen's shape puts it.</summary>
    static SceneObject Along(SceneObject item, Func<float> x) =>
        ScreenFit.On(item, rect => rect.AnchoredPosition = new(x(), rect.AnchoredPosition.Y));

    /// <summary>
    /// Begins 12 units in and is 12 narrower than the travel, so its right end meets the outer edge
    /// of the lever's cog.
    /// </summary>
    public static SceneObject LeverHint() => Hints.Of("ftu_modul_upgrade", RectTransform.At(Anchor.Left, 12, 0, LeverTravel - 12, 96),
        Hints.Frame(),
        Hints.Arrow(Anchor.Right),
        Hints.Plate("ftu_menu_upgrade_button", Anchor.Top, shift: new(170, -96), maxWidth: 580));

    /// <summary>
    /// Frames five columns of 172 with 8 units to spare on each side. Its middle lies halfway
    /// between the rows, at 37, so it reaches from -156 to 230 around buttons that span -148 to
    /// 222.
    /// </summary>
    public static SceneObject UnitsHint() => Hints.Of("ftu_modul_characters", RectTransform.Centered(876, 386, 0, (TopRow + BottomRow) / 2),
        Hints.Frame(),
        Hints.Arrow(Anchor.Bottom),
        Hints.Plate("ftu_menu_upgrade_characters", Anchor.Top, shift: new(0, -84), maxWidth: 700));

    public static SceneObject PurseHint() => Hints.Pointing("ftu_modul_gold", "ftu_menu_upgrade_gold", Anchor.Bottom, shift: new(-110, 0));

    /// <summary>
    /// The delay, in frames, holds back both the fall and the start of the leaving, but both clips
    /// are gone at the same frame. The late one lands at frame 60, half a second in, which keeps
    /// within the 0.6 seconds.
    /// </summary>
    static AnimationClip UnitBarClip(string name, int delay)
    {
        // Keys must rise in time, so LeavingFrame may not come before 48, and with the longest
        // delay added it must stay below GoneFrame - 1. For no delay the fall goes from 680 to
        // about -15 at frame 34.56, then to 0 at 48.
        var track = new ClipTrack("bar", ClipProperty.Y,
            [.. Drop(delay, delay + 48), (LeavingFrame + delay, 0), (GoneFrame - 1, Hoisted), (GoneFrame, Hoisted)]);
        return new(name, track) { FrameRate = UnitBarFrameRate };
    }

    /// <summary>
    /// Picture and caption start empty. The plate for the caption hangs 4 units below the button's
    /// edge.
    /// </summary>
    static SceneObject UnitButton(string name, float y) =>
        new SceneObject(name, RectTransform.Centered(164, 164, 0, y)).With(new Image(), new Button(),
            Ui.Picture("locked", RectTransform.At(Anchor.Bottom, 0, -4, 148, 42), "ui/common/well").With(
                Ui.Label("text", RectTransform.Stretched(12, 6, 12, 6), "", 18)));

    /// <summary>
    /// Sprites are numbered from 0 without gaps, so a campaign with 8 units needs 0 to 7 in each
    /// look. A selected unit looks the same as a neutral one.
    /// </summary>
    static SpriteData.SpriteSequence UnitLooks(int campaign, int units)
    {
        Sprite[] Look(string look) =>
            [.. Enumerable.Range(0, units).Select(index => Resources.Sprite($"ui/menu-units/c{campaign}/{index}/{look}"))];
        return new(block: Look("disabled"), neutral: Look("normal"), selected: Look("normal"), pressed: Look("pressed"));
    }

    static SceneObject BuildUpgradeBar()
    {
        // Both hints stand to the left, where there is room whichever row they explain.
        // The gauge takes what a wider row gives, and the words keep the width that the price hint frames.
        static RectTransform Caption() => RectTransform.At(Anchor.TopLeft, 86, -7, 330, 34);
        // Caption is called afresh for the hint and for the text, which gives each a rectangle of
        // its own with equal measures, so the frame fits the words.
        SceneObject priceHint = Hints.Of("ftu_modul_price", Caption(),
            Hints.Frame(), Hints.Arrow(Anchor.Left), Hints.Plate("ftu_menu_upgrade_price", Anchor.Left, maxWidth: 240));
        // Spans both buttons with 4 units to spare on either side: they reach from 134 to 10 units
        // off the right edge, and the hint from 138 to 6.
        SceneObject buttonsHint = Hints.Pointing("ftu_modul", "ftu_menu_upgrade_buy_sell", Anchor.Left,
            RectTransform.At(Anchor.Right, -6, 0, 132, 68));
        // The gauge grows by as much as the row, so it always ends 6 units short of the minus
        // button: at 416 of 556, or at 616 of 756. Liquid and marks have the same insets, which
        // keeps the notches true to the level.
        return Wide(Ui.Picture("upgrade_bar", RectTransform.Centered(RowWidth, RowHeight), "ui/menu/row"), () => RowWidth).With(
            new SpritesArray { sprites = Resources.Sequence("ui/menu/icon") },
            new SceneObject("spec_icon", RectTransform.At(Anchor.Left, 8, 0, 72, 72)).With(new Image()),
            new SceneObject("text", Caption()).With(
                new Text { FontSize = 21, Alignment = Anchor.Left, Wraps = false, Color = Ui.Cream, Outline = Ui.Plum }),
            Wide(Ui.Picture("spec_slider", RectTransform.At(Anchor.BottomLeft, 84, 9, 332, 34), "ui/menu/gauge/tube"), () => 332 + RowWidth - 556).With(
                new SceneObject("slider", RectTransform.Stretched(9, 8, 9, 8)).With(
                    new Image { Sprite = Resources.Sprite("ui/menu/gauge/liquid"), Fill = ImageFill.FromLeft }),
                new SceneObject("marks", RectTransform.Stretched(9, 8, 9, 8)).With(new StepMarks { Step = GaugeStep })),
            Ui.Button("spec_button_decrease", RectTransform.At(Anchor.Right, -72, 1, 62, 62), "ui/menu/minus"),
            Ui.Button("spec_button_increase", RectTransform.At(Anchor.Right, -10, 1, 62, 62), "ui/menu/plus"),
            buttonsHint.FollowedBy(priceHint),
            priceHint);
    }
}
