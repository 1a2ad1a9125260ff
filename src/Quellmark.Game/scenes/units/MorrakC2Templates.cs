/*
 * Declares the eight units of the Morrak side whose names lead to the sound folder c2.
 * UnitTemplate.Build assembles the common parts first and calls Extras last, and SetDrainerBack
 * and AddPlaneParts depend on that order, since they look up the figure and the life bar by name
 * and change them. SightLine and Bolt create child objects for the launcher and the lightning.
 * Deserter is held in a field because it is both listed and spawned by another unit.
 */
namespace Quellmark.Game.Scenes;

static class MorrakC2Templates
{
    /// <summary>
    /// Shared by the figure, the life bar and the "capsule" point, which must move together: the
    /// point ends up at 1.4 + 0.9 = 2.3. The colliders do not move.
    /// </summary>
    const float DrainerSetBack = 0.9f;

    /// <summary>
    /// MC2_Recruiter's Objects and the list in All use this same Template. The name starts with
    /// KC2, so pictures and sounds come from the KC2_Deserter folders; the side is decided by the
    /// controller's settings, not by the name or by this class.
    /// </summary>
    static readonly Template Deserter = new UnitTemplate("KC2_Deserter", () => new KodrikC2Deserter())
    {
        Sequences = ["idle", "walk", "death", "attack", "plant"],
        Sounds = ["death", "shot", "planted"],
        Objects = [MunitionItems.MorrakBullet, MorrakC2Items.Dynamite],
        Points = [("muzzle", -0.8f, 1.7f), ("dynamite", -1.3f, 0)],

        // It walks through both queues, and only snipers and an upgraded base gun see it.
        Layer = Layers.HIDDEN,
    };

    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("MC2_Syringes", () => new MorrakC2Syringes())
        {
            // The position is the number played: drain_start is 4 and drain_end 7. In MC2_Officer
            // the empty sound holds number 1, so shot stays 2.
            Sequences = ["idle", "walk", "death", "attack", "drain_start", "drain", "capsule", "drain_end"],
            Sounds = ["death", "blow", "drain", "capsule"],
            Objects = [MorrakC2Items.LifeCapsule],
            Points = [("capsule", 1.4f + DrainerSetBack, 1.5f)],
            Extras = SetDrainerBack,
        },
        new UnitTemplate("MC2_Assault", () => new MorrakC2Assault())
        {
            Sequences = ["idle", "walk", "death", "grenade", "rocket_up", "rocket_front", "rifle"],
            Sounds = ["death", "shot", "rocket", "throw"],
            Objects = [MunitionItems.MorrakBullet, MorrakC2Items.HandGrenade, MorrakC2Items.AntiAirRocket],
            Points = [("gun_muzzle", -0.8f, 2.3f), ("grenade_muzzle", -1, 3)],
            Extras = unit => unit.With(SightLine("rpg_front_muzzle", new(-0.5f, 5.2f), 30), SightLine("rpg_up_muzzle", new(-0.1f, 5.6f), 60)),
        },
        new UnitTemplate("MC2_Recruiter", () => new MorrakC2Recruiter())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "hide", "shot", "recruit"],
            Objects = [MunitionItems.MorrakBullet, MorrakC2Items.Recruit, Deserter],
            Points = [("muzzle_one", -0.8f, 2.55f), ("muzzle_two", -0.8f, 2.1f)],
        },
        new UnitTemplate("MC2_Officer", () => new MorrakC2Officer())
        {
            Sequences = ["idle", "walk", "death", "pistol", "blow", "power", "gas"],
            Sounds = ["death", "", "shot", "blow", "gas"],
            Objects = [MunitionItems.MorrakBullet, MorrakC2Items.OfficerGas],
            Points = [("muzzle", -0.8f, 2.55f), ("melee", -0.8f, 1.75f)],
            Extras = unit => unit.With(new SceneObject("gas_power").With(new SpriteRenderer { SortingOrder = SortingOrders.Unit + 2 })),
        },
        new UnitTemplate("MC2_Tesla", () => new MorrakC2Tesla())
        {
            Sequences = ["idle", "walk", "death", "blow", "lightning"],
            Sounds = ["death", "blow", "discharge", "explosion"],
            Objects = [MorrakC2Effects.CoilBurst],
            Extras = unit => unit.With(new SceneObject("Lightning", new Vector2(-2.3f, 2.1f)).With(
                Bolt(1, "#c9fff6", 0.36f), Bolt(2, "#3fd6d0", 0.26f), Bolt(3, "#3c8cff", 0.22f), Bolt(4, "#9460ff", 0.2f))),
        },
        new UnitTemplate("MC2_Plane", () => new MorrakC2Plane())
        {
            Sequences = ["fly", "fall"],
            Sounds = ["crash", "struck", "dive", "gun"],
            Objects = [MorrakC2Effects.PlaneCrash, MunitionItems.MorrakBullet],
            Box = new(-2.7f, -0.8f, 5.6f, 1.6f),
            Capsule = new(-2.7f, -1, 5.6f, 2),
            LifeBarHeight = 2.9f,
            Extras = AddPlaneParts,
        },
        new UnitTemplate("MC2_Sniper", () => new MorrakC2Sniper())
        {
            Sequences = ["idle", "walk", "death", "attack", "mine"],
            Sounds = ["death", "mine", "shot"],
            Objects = [MunitionItems.MorrakBullet, MunitionItems.MorrakMine],
            Points = [("muzzle", -0.8f, 1.65f)],
            LifeBarHeight = 4.4f,
        },
        Deserter,
    ];

    /// <param name="elevation">Degrees over the leftward horizontal.</param>
    static SceneObject SightLine(string name, Vector2 at, float elevation)
    {
        var muzzle = new SceneObject(name, at);
        // At angle 0 the up axis points straight up, and a positive angle turns it to the left. An
        // elevation of 30 gives 60, a low line, and 60 gives 30, a steep one.
        muzzle.Transform.LocalAngle = 90 - elevation;
        return muzzle;
    }

    /// <summary>
    /// The empty entry at 0 lets Bolt's numbers 1 to 4 serve as indexes directly; a fifth bolt
    /// needs a name here first, or the lookup throws.
    /// </summary>
    static readonly string[] LineNames = ["", "line_1", "line_2", "line_3", "line_4"];

    static SceneObject Bolt(int number, string colour, float width) => new SceneObject(LineNames[number]).With(new LightningLine
    {
        Sprite = Resources.Sprite("effects/common/bolt"),
        Color = Color.Hex(colour),
        Width = width,
        Jaggedness = 0.032f,
        SortingOrder = SortingOrders.Effect,
    });

    // It fights from so close that its victim would hide it. Drawn a step back and in front, only its needles overlap.
    static void SetDrainerBack(SceneObject drainer)
    {
        // The name must match the child that Build creates, or the lookup gives null and the build
        // fails.
        Transform figure = drainer.Transform.Find("Sprite")!;
        // Morrak figures are drawn at Unit and Kodrik figures at Unit + 1, so Unit + 2 is in front
        // of both.
        figure.Require<SpriteRenderer>().SortingOrder = SortingOrders.Unit + 2;
        figure.LocalPosition += new Vector2(DrainerSetBack, 0);
        // Life bars pass from unit to unit, but OverUnit sets the position afresh each time, so
        // the 0.9 does not add up. Setting LifeBarHeight to null for this unit would break this
        // line.
        drainer.Transform.Find("life_bar")!.LocalPosition += new Vector2(DrainerSetBack, 0);
    }

    static void AddPlaneParts(SceneObject plane)
    {
        var flash = new SpriteRenderer { Sprite = Resources.Sprite("units/MC2_Plane/flash"), SortingOrder = SortingOrders.Unit + 2 };
        // The flash hangs on the figure, not on the unit, so it follows when the figure is moved
        // or turned. The smoke below hangs on the unit itself.
        plane.Transform.Find("Sprite")!.SceneObject.With(new SceneObject("gun_pos", new Vector2(-2.6f, -0.75f)).With(flash));
        plane.With(MorrakC2Effects.WreckSmoke.Build());
        // Added to this unit's bar only. When the bar is kept for another unit, the component does
        // not go along with it.
        plane.Transform.Find("life_bar")!.SceneObject.With(new UprightBar());
    }
}
