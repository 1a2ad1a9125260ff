/*
 * Declares nine Kodriks whose names lead to the sound folder c2. All hands them out as Templates;
 * the work is done later, when UnitTemplate.Build creates the controller, adds the colliders,
 * figure, life bar and Points, and then calls Extras. Shooter covers the two units that differ
 * only in name, controller and muzzle height. Muzzle and RigPlane make child objects for Extras,
 * RigPlane counting on the controller being there already.
 */
namespace Quellmark.Game.Scenes;

static class KodrikC2Templates
{
    /// <summary>
    /// One Template serves both KC2_Captain's Objects and the list below, and it stays the same
    /// when All is read again. Its Layer replaces the KODRIK layer that Build would choose. Its
    /// capsule starts at 0, whereas the default one starts at -1 and reaches below the ground.
    /// </summary>
    static readonly Template Commando = new UnitTemplate("KC2_Bunny", () => new KodrikC2Bunny())
    {
        Sequences = ["fall", "walk", "attack", "mine"],
        Sounds = ["mine", "shot", "fall", "stomp"],
        Objects = [MunitionItems.KodrikBullet, MunitionItems.KodrikMine, MunitionItems.TargetMarker],
        Points = [("muzzle", 0.8f, 1.6f)],
        Layer = Layers.TEARGET,

        // He stands in no queue, so the box only says how wide he stomps.
        Box = new(-1.2f, 0, 2.4f, 2),
        Capsule = new(-1.2f, 0, 2.4f, 4.5f),
        LifeBarHeight = 5.8f,
    };

    /// <summary>
    /// A getter, not a stored list: apart from Commando, the templates are new on every read, so a
    /// caller that needs the same ones again must keep the result.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("KC2_Box", () => new KodrikC2Box())
        {
            // Numbered by position, from idle as 0 to jump as 5. The "place" object in Extras
            // covers -2 to 2 across and 0 to 4.5 up, the same area as the default Box, but its
            // collider starts disabled and takes up no room until it is enabled.
            Sequences = ["idle", "death", "walk", "attack", "dash", "jump"],
            Sounds = ["punch", "death", "landing", "dash"],
            Objects = [GroundEffects.ShockWave],
            Extras = boxer => boxer.With(new SceneObject("place") { Layer = (int)Layers.OBJECT, Tag = Tags.Kodrik }
                .With(new BoxCollider { Size = new(4, 4.5f), Offset = new(0, 2.25f), Enabled = false })),
        },
        new UnitTemplate("KC2_Captain", () => new KodrikC2Captain())
        {
            Sequences = ["idle", "walk", "death", "knife", "pistol", "call"],
            Sounds = ["death", "shot", "knife", "call"],
            Objects = [MunitionItems.KodrikBullet, Commando, MunitionItems.TargetMarker],
            Points = [("muzzle_gun", 0.8f, 2.2f)],
            LifeBarHeight = 5.6f,
        },
        Shooter("KC2_Sniper", () => new KodrikC2Sniper(), muzzleHeight: 1.58f),
        Shooter("KC2_Shield", () => new KodrikC2Shield(), muzzleHeight: 1.7f),
        Commando,
        new UnitTemplate("KC2_Pitcher", () => new KodrikC2Pitcher())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "throw"],
            Objects = [KodrikC2Items.Shuriken, KodrikC2Items.GasGrenade, KodrikC2Items.Molotov],
            Points = [("drop_point", 1, 4)],
        },
        new UnitTemplate("KC2_Engineer", () => new KodrikC2Engineer())
        {
            Sequences = ["idle", "walk", "death", "treats", "sunrise", "demining"],
            Sounds = ["treats", "sunrise", "", "death"],
            Objects = [KodrikC2Effects.Scorch, KodrikC2Effects.RepairField, KodrikC2Effects.Mending],
        },
        new UnitTemplate("KC2_Plane", () => new KodrikC2Plane())
        {
            Sequences = ["fly", "fall"],
            Sounds = ["crash", "engine", "gas"],
            Objects = [KodrikC2Effects.CropDust, KodrikC2Effects.BiplaneCrash, KodrikC2Items.NuclearBomb],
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
            Objects = [KodrikC2Items.HomingMissile],
            LifeBarHeight = 6.6f,
            Extras = unit => unit.With(
                Muzzle("muzzle_top", new(-0.6f, 5.9f), elevation: 60), Muzzle("muzzle_bottom", new(0.5f, 5.1f), elevation: 30)),
        },
    ];

    /// <summary>
    /// The muzzle is 0.8 to the right of the feet, the side Kodriks shoot towards; the Morraks'
    /// muzzles have -0.8.
    /// </summary>
    static UnitTemplate Shooter(string name, Func<CharacterController> controller, float muzzleHeight) => new(name, controller)
    {
        Sequences = ["idle", "walk", "death", "attack"],
        Sounds = ["death", "shot"],
        Objects = [MunitionItems.KodrikBullet],
        Points = [("muzzle", 0.8f, muzzleHeight)],
    };

    static SceneObject Muzzle(string name, Vector2 at, float elevation)
    {
        var muzzle = new SceneObject(name, at);
        // A point from Points has only a position. These also need a direction, so the angle is
        // stored in the object's own up axis: 60 for the top muzzle, 30 for the bottom one.
        muzzle.Transform.Up = Vectors.FromAngle(elevation);
        return muzzle;
    }

    /// <summary>Hangs the bomb under the fuselage. It is a small thing to hit in flight, so the whole plane is its button.</summary>
    static void RigPlane(SceneObject plane)
    {
        var button = new Button();
        // The handler belongs to this plane's own controller, so a press reaches only the plane
        // that was touched.
        button.Clicked += plane.Require<CharacterController>().OnCick;
        // One below the plane's figure, which Build draws at Unit + 1, so the fuselage covers the
        // bomb where they overlap.
        var bomb = new SpriteRenderer { Sprite = Resources.Sprite("units/KC2_Plane/bomb"), SortingOrder = SortingOrders.Unit };
        plane.With(
            new SceneObject("bomb_position", new Vector2(0, -1.6f)).With(bomb),
            MorrakC2Effects.WreckSmoke.Build(),
            Ui.WorldCanvas("Canvas", default, 250, 200, SortingOrders.UnitButton).With(
                new SceneObject("Button", RectTransform.Stretched()).With(new Image { Color = Color.White.WithAlpha(0) }, button)));
    }
}
