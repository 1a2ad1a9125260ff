/*
 * Attaches tutorial hints to the controls of a battle screen. AddTo is called with the screen's
 * root object and finds each control by its path below that root. The local function Add builds a
 * hint from a frame, an arrow and a text plate, puts it on the control and returns it, so that
 * FollowedBy can link it to the hints that come next. Unit does the same for the buttons of the
 * unit panel.
 */
namespace Quellmark.Game.Scenes;

/// <summary>The tutorial's hints on the battle screen. Their plates stand in the sky, clear of the fight.</summary>
static class BattleHints
{
    const string Groups = "kodrik_abilities/GroupAbility";

    /// <summary>Lifts the plate of a control in the bottom row over the units' heads and life bars.</summary>
    const float OverTheFight = 130;

    /// <summary>Draws the frames in, so that they stay on the screen as they pulse round a control at its edge.</summary>
    const float Snug = 6;

    public static void AddTo(SceneObject screen)
    {
        // The nesting gives the order: gold leads to mana, mana to the unit counter, and that to
        // the speed control.
        Add("bar_top/gold/field", "gold", "ftu_gold", Anchor.Bottom).FollowedBy(
            Add("bar_top/mana/field", "mana", "ftu_mana", Anchor.Bottom).FollowedBy(
                Add("bar_top/unit/field", "counter", "ftu_counter", Anchor.Bottom).FollowedBy(
                    Add("bar_top/speed", "speed", "ftu_speed", Anchor.Bottom, x: -130))));

        // Both slot hints must exist before the first call of Unit, which links every unit's hint
        // to these same two.
        SceneObject firstSlot = Add("kodrik_selected/kodrik_frame_1", "build_1", "ftu_game_build_kodrik", Anchor.Top, y: OverTheFight);
        SceneObject secondSlot = Add("kodrik_selected/kodrik_frame_2", "build_2", "ftu_game_build_kodrik", Anchor.Top, y: OverTheFight);
        // The one menu hint has six followers, one for each unit button named here.
        Add("bar_bottom/kodriks_menu", "kodriks_menu_button", "ftu_game_select_kodriks", Anchor.Top, x: 180).FollowedBy(
            Unit(4, "mace"), Unit(5, "archer"), Unit(1, "chinese"), Unit(2, "gun"), Unit(6, "magus"), Unit(7, "fly"));
        Add("bar_bottom/strategy_menu", "strategy", "ftu_game_strategy_button", Anchor.Top, x: 160, y: OverTheFight, width: 520);

        // These hints have no followers and follow none themselves.
        Add("kodrik_abilities/icon", "ability_menu", "ftu_game_ability_panel", Anchor.Top, y: OverTheFight);
        Add("kodrik_abilities/left", "ability_one", "ftu_game_ability", Anchor.Top, x: -84, y: OverTheFight);
        Add("kodrik_abilities/right", "ability_two", "ftu_game_ability", Anchor.Top, x: -180, y: OverTheFight);
        // Index numbers the names from 0, so the order of this list must match the numbers in the
        // control paths: mace is kodrik_0 and magus is kodrik_3.
        foreach (var (g, owner) in new[] { "mace", "chinese", "gun", "magus" }.Index())
        {
            // Each plate's vertical offset grows by the icon's own height of 64, giving 20, 84,
            // 148 and 212 for the four icons.
            Child($"{Groups}/kodrik_{g}").With(Hints.Of($"ftu_modul_ability_{owner}", RectTransform.At(Anchor.Left, 0, 0, 64, 64),
                Hints.Frame(), Hints.Arrow(Anchor.Left),
                Hints.Plate($"ftu_game_ability_kodrik_{owner}", Anchor.Top, new(-170, 20 + 64 * g), 740)));
        }

        Add("pause_panel/play", "pause", "ftu_game_pause", Anchor.Bottom, x: -290, width: 580).FollowedBy(
            Add("pause_panel/background/save", "save", "ftu_game_save_game", Anchor.Bottom, x: -120, width: 640));

        // The number picks the button and the name picks the text, so each pair passed in must
        // belong together.
        SceneObject Unit(int button, string name) =>
            Add($"kodrik_panel/icon_layer/kodrik_{button}", name, $"ftu_game_kodrik_{name}", Anchor.Right).FollowedBy(firstSlot, secondSlot);

        // The side serves both the arrow and the plate, while x and y shift only the plate. The
        // name must differ from hint to hint even where two share a text key, as the two build
        // slots do.
        SceneObject Add(string control, string name, string key, Vector2 side, float x = 0, float y = 0, float width = 400)
        {
            SceneObject hint = Hints.Of($"ftu_modul_{name}", null,
                Hints.Frame(RectTransform.Stretched(Snug, Snug, Snug, Snug)), Hints.Arrow(side), Hints.Plate(key, side, new(x, y), width));
            Child(control).With(hint);
            return hint;
        }

        SceneObject Child(string path) => screen.Transform.Require<Transform>(path).SceneObject;
    }
}
