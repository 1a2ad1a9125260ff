/*
 * Describes eight Kodriks whose names lead to the sound folder c1. A record in the list becomes a
 * Template, and UnitTemplate.Build turns that into a scene object on demand. KC1_Fly and KC1_Magus
 * need parts that the record has no property for, so they add them through Extras, and Overlay
 * makes the additional pictures for both.
 */
namespace Quellmark.Game.Scenes;

static class KodrikC1Templates
{
    /// <summary>
    /// Each read makes new records, and a record keeps the pictures and sounds it has looked up, so
    /// templates from two reads look them up separately. KC1_Fly has both colliders disabled and no
    /// life bar, which also leaves its controller without a DebugOverlay and a LifeBarKeeper.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("KC1_Box", () => new KodrikC1Box())
        {
            // A name's place is the number it is played by: death is 1 for this unit but 2 for
            // KC1_Mace. A name put in the middle shifts those behind it.
            Sequences = ["idle", "death", "walk", "attack"],
            Sounds = ["punch", "death"],
        },
        new UnitTemplate("KC1_Mace", () => new KodrikC1Mace())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["strike", "death"],
        },
        new UnitTemplate("KC1_Chinese", () => new KodrikC1Chinese())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "throw"],
            Objects = [KodrikC1Items.Garlic, KodrikC1Items.Bomb, KodrikC1Items.Stone],
            Points = [("drop_point", 1, 3)],
        },
        new UnitTemplate("KC1_Archer", () => new KodrikC1Archer())
        {
            Sequences = ["idle", "walk", "death", "attack", "attack_arc"],
            Sounds = ["death"],
            Objects = [KodrikC1Items.Arrow],
            Points = [("ap_horisontal", 0.8f, 2.1f), ("ap_arc", 0.8f, 2.35f)],
        },
        new UnitTemplate("KC1_Shield", () => new KodrikC1Shield())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["block", "death"],
        },
        new UnitTemplate("KC1_Gun", () => new KodrikC1Gun())
        {
            Sequences = ["idle", "walk", "death", "attack", "dynamite"],
            Sounds = ["blast", "shot"],
            Objects = [KodrikC1Items.Rabbit, KodrikC1Effects.Dynamite],
            Points = [("gun_pos", 1, 3)],
        },
        new UnitTemplate("KC1_Fly", () => new KodrikC1Fly())
        {
            Sequences = ["fly", "drop"],
            Sounds = ["arrival", "drop"],
            Objects = [KodrikC1Items.Barrel],
            HasColliders = false,
            LifeBarHeight = null,
            Extras = RigBalloon,
        },
        new UnitTemplate("KC1_Magus", () => new KodrikC1Magus())
        {
            Sequences = ["idle", "walk", "death", "cast", "raise", "staff_glow", "staff_rise"],
            Sounds = ["pulse", "sunrise", "treats", "death"],
            Objects = [KodrikC1Effects.Sunbeam, KodrikC1Effects.Aura, KodrikC1Effects.HealingGlow],
            LifeBarHeight = 5.9f,
            Extras = unit => unit.With(Overlay("staff", new(1.5f, 4.78f), null)),
        },
    ];

    /// <summary>
    /// Build draws a Kodrik's figure at Unit + 1, so Unit + 2 lies over it. The staff is given null
    /// and shows nothing until a sprite is set.
    /// </summary>
    static SceneObject Overlay(string name, Vector2 at, Sprite? sprite) =>
        new SceneObject(name, at).With(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrders.Unit + 2 });

    /// <summary>Hangs the barrel under the boat, and makes the whole balloon a button.</summary>
    static void RigBalloon(SceneObject unit)
    {
        var button = new Button();
        // Require finds the controller because Build attaches it before it calls Extras.
        button.Clicked += unit.Require<CharacterController>().OnCick;
        // The image has alpha 0 but, unlike a life bar's images, still catches touches, so it
        // gives the button an area without being seen.
        unit.With(
            Overlay("barrel_pos", new(0, -1.5f), Resources.Sprite("units/KC1_Fly/barrel")),
            Ui.WorldCanvas("Canvas", new(0, 1), 234, 252, SortingOrders.UnitButton).With(
                new SceneObject("Button", RectTransform.Stretched()).With(
                    new Image { Color = Color.White.WithAlpha(0) },
                    button,
                    Hints.InPlace(
                        "ftu_modul", RectTransform.At(Anchor.Bottom, 0, -8, 96, 96),
                        Hints.Frame(), Hints.Arrow(Anchor.Left), Hints.Plate("ftu_game_kodrik_fly_barrel", Anchor.Left, maxWidth: 240)))));
    }
}
