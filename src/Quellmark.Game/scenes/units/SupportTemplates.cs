/*
 * Declares four units that throw, repair, fly or launch missiles, as data for UnitTemplate. All
 * turns the records into Templates, and building one creates the controller and common parts
 * before its Extras run. The plane and the missile launcher use Extras, through RigPlane and
 * Muzzle, for children that need more than a name and a position.
 */
namespace Quellmark.Game.Scenes;

/// <summary>The Kodriks of the second campaign who fight from behind the front line, or from above it.</summary>
static class SupportTemplates
{
    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("KC2_Pitcher", () => new KodrikC2Pitcher())
        {
            // Controllers play these by position. In KC2_Engineer's Sounds the empty name gives
            // null at 2 and keeps death at 3.
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "throw"],
            Objects = [SupportItems.Shuriken, SupportItems.GasGrenade, SupportItems.Molotov],
            Points = [("drop_point", 1, 4)],
        },
        new UnitTemplate("KC2_Engineer", () => new KodrikC2Engineer())
        {
            Sequences = ["idle", "walk", "death", "treats", "sunrise", "demining"],
            Sounds = ["treats", "sunrise", "", "death"],
            Objects = [SupportEffects.Scorch, SupportEffects.RepairField, SupportEffects.Mending],
        },
        new UnitTemplate("KC2_Plane", () => new KodrikC2Plane())
        {
            Sequences = ["fly", "fall"],
            Sounds = ["crash", "engine", "gas"],
            Objects = [SupportEffects.CropDust, SupportEffects.BiplaneCrash, SupportItems.NuclearBomb],
            Points = [("gas_emiter", -2, -0.8f)],
            Box = new(-3, -0.8f, 6, 1.6f),
            Capsule = new(-3, -1, 6, 2),
            LifeBarHeight = 2.7f,
            Extras = RigPlane,
        },
        new UnitTemplate("KC2_Katiusha", () => new KodrikC2Katiusha())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "launch"],
            Objects = [SupportItems.HomingMissile],
            LifeBarHeight = 6.6f,
            Extras = unit => unit.With(
                Muzzle("muzzle_top", new(-0.6f, 5.9f), elevation: 60), Muzzle("muzzle_bottom", new(0.5f, 5.1f), elevation: 30)),
        },
    ];

    static SceneObject Muzzle(string name, Vector2 at, float elevation)
    {
        var muzzle = new SceneObject(name, at);
        // The object's up axis holds the launch angle, which an entry in Points could not carry.
        muzzle.Transform.Up = Vectors.FromAngle(elevation);
        return muzzle;
    }

    /// <summary>Hangs the bomb under the fuselage. It is a small thing to hit in flight, so the whole plane is its button.</summary>
    static void RigPlane(SceneObject plane)
    {
        var button = new Button();
        // Extras runs after Build has attached the controller; any earlier, Require would have
        // nothing to find.
        button.Clicked += plane.Require<CharacterController>().OnCick;
        var bomb = new SpriteRenderer { Sprite = Resources.Sprite("units/KC2_Plane/bomb"), SortingOrder = SortingOrders.Unit };
        // WreckSmoke is built anew for each plane. The canvas is centred on the plane, and its
        // transparent image is there only to catch touches for the button.
        plane.With(
            new SceneObject("bomb_position", new Vector2(0, -1.6f)).With(bomb),
            MorrakC2Effects.WreckSmoke.Build(),
            Ui.WorldCanvas("Canvas", default, 250, 200, SortingOrders.UnitButton).With(
                new SceneObject("Button", RectTransform.Stretched()).With(new Image { Color = Color.White.WithAlpha(0) }, button)));
    }
}
