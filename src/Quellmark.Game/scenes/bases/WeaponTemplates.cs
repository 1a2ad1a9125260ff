/*
 * Holds the templates of the weapons on the bases and of the shots they fire. Part builds one
 * sprite of a weapon and Shot one projectile, while CannonPose and GunPose describe how a barrel
 * turns and kicks. The clips find their targets by path, such as "base/cannon", so the names of
 * the parts and the paths in the clips must change together. Cannon and Artillery hand their
 * shot's template to the controller that fires it.
 */
namespace Quellmark.Game.Scenes;

/// <summary>What is mounted on the bases, and what it fires.</summary>
static class WeaponTemplates
{
    /// <summary>
    /// These must match the weapon bundles that BaseTemplates.Bundles names from COMPANY, for 1 and
    /// 2.
    /// </summary>
    const string OldWar = "bases/C1/weapons", EngineWar = "bases/C2/weapons";

    /// <summary>The last frame of a pose clip, which lasts one second.</summary>
    const float PoseEnd = 60;

    /// <summary>Where the machine gun turns, above the gallery's floor; the flame-thrower mirrors it.</summary>
    static readonly Vector2 GunPivot = new(1, 1.28f);

    /// <summary>
    /// The collider starts disabled, so the ball can hit nothing until it is switched on.
    /// </summary>
    public static readonly Template Cannonball = new("Cannonball", () => Shot(
        $"{OldWar}/cannonball", new CircleCollider { Radius = 0.35f, Enabled = false }, new CannonballController
        {
            effectBlow = WeaponEffects.CannonballBurst,
            shootClip = Resources.Sound("sound/c1/cannonball/shoot"),
            blowClip = Resources.Sound("sound/c1/cannonball/burst"),
        }));

    /// <summary>
    /// Unlike the cannonball, the shell is given no collider here.
    /// </summary>
    public static readonly Template Shell = new("Shell", () => Shot(
        $"{EngineWar}/shell", new ShellController { effect_blow = WeaponEffects.ShellBurst, blowClip = Resources.Sound("sound/c2/shell/burst") }));

    // The ball starts inside the barrel, at its pivot, so that turning the barrel does not change the aim that turned it.
    public static readonly Template Cannon = new("KC1_Cannon", () => new SceneObject("Cannon").With(
        new ClipPlayer(CannonPose("kodrik_cannon_anim_aim", recoil: 0), CannonPose("kodrik_cannon_anim_shoot", recoil: 1)),
        new KodrikC1Cannon
        {
            cannonball = Cannonball,
            fireShoot = WeaponEffects.CannonFire,
            AnimStart = Resources.Sequence($"{OldWar}/cannon/settle"),
            AnimLoop = Resources.Sequence($"{OldWar}/cannon/doze"),
            sceletonBody = Resources.Sprite($"{OldWar}/cannon/gunner"),
        },
        Part("base", $"{OldWar}/cannon/carriage", 0).With(
            Part("cannon", $"{OldWar}/cannon/barrel", 2, new(2, 1)).With(new SceneObject("muzzle"))),
        Part("kodrik", null, 1),
        Part("shoulder", $"{OldWar}/cannon/linstock", 3, new(0.5f, 1.2f))));

    /// <summary>
    /// The sprites form one flat array: all gunner frames, then gun, then belt, with nothing to
    /// mark the borders, so this order matters. The body starts inactive, leaving only the
    /// mainframe in view. Aiming turns gun_point and recoil shifts the gun inside it, so the kick
    /// runs along the barrel at any angle.
    /// </summary>
    public static readonly Template MachineGun = new("KC2_Gunner", () => new SceneObject("Gunner").With(
        new AudioSource { Clip = Resources.Sound("sound/c2/KC2_Gunner/shot") },
        new ClipPlayer(GunPose("kodrik_gunner_aim", recoil: 0), GunPose("kodrik_gunner_shoot", recoil: 1)),
        new KodrikC2Gunner
        {
            bullet = MunitionItems.KodrikBullet,
            AnimStart = Resources.Sequence($"{EngineWar}/gun/stand_down"),
            AnimLoop = Resources.Sequence($"{EngineWar}/gun/tea"),
            sprites = [.. ((string[])["gunner", "gun", "belt"]).SelectMany(part => Resources.Sequence($"{EngineWar}/gun/{part}"))],
        },
        Part("mainframe", $"{EngineWar}/gun/stand_down/0", 0),
        Part("body", $"{EngineWar}/gun/gunner/0", 0).Inactive().With(
            new SceneObject("gun_point", GunPivot).With(
                Part("gun", $"{EngineWar}/gun/gun/0", 1).With(
                    Part("gun_belts", $"{EngineWar}/gun/belt/0", 2),
                    new SceneObject("muzzle", new Vector2(1.2f, 0)))))));

    /// <summary>
    /// BaseTemplates mounts this only on the player's base, and not when COMPANY is 1. The root
    /// carries a renderer without a picture, and the three muzzles step back and up, from (1.75,
    /// 2.1) to (1, 2.85).
    /// </summary>
    public static readonly Template Artillery = new("KC2_Artillery", () => Part("Artillery", null, 0).With(
        new AudioSource(),
        new KodrikC2Artillery
        {
            shell = Shell,
            anima_open = Resources.Sequence($"{EngineWar}/battery/open"),
            anima_volley = Resources.Sequence($"{EngineWar}/battery/volley"),
            anima_close = Resources.Sequence($"{EngineWar}/battery/close"),
            shootClip = Resources.Sound("sound/c2/KC2_Artillery/shot"),
        },
        new SceneObject("muzzle_1", new Vector2(1.75f, 2.1f)),
        new SceneObject("muzzle_2", new Vector2(1.36f, 2.47f)),
        new SceneObject("muzzle_3", new Vector2(1, 2.85f))));

    /// <summary>
    /// Makes its own renderer instead of using Part, because its order comes from MorrakC1Bat and
    /// not from BaseWeapon. It starts on the first picture of the roost loop.
    /// </summary>
    public static readonly Template Bat = new("MC1_Bat", () => new SceneObject("Bat").With(
        new SpriteRenderer { Sprite = Resources.Sprite($"{OldWar}/bat/roost/0"), SortingOrder = MorrakC1Bat.PerchedOrder },
        new AudioSource(),
        new MorrakC1Bat
        {
            AnimLoop = Resources.Sequence($"{OldWar}/bat/roost"),
            AnimMetamorph = Resources.Sequence($"{OldWar}/bat/unfold"),
            AnimAttack = Resources.Sequence($"{OldWar}/bat/fly"),
            clipFly = Resources.Sound("sound/c1/MC1_Bat/fly"),
            clipMetamorphoised = Resources.Sound("sound/c1/MC1_Bat/metamorphosis"),
        }));

    /// <summary>
    /// Drawn facing left, so both the pivot and the muzzle have a negative x, and the barrel turns
    /// to +60 where the machine gun turns to -60. The crew and barrel start inactive behind the
    /// mainframe.
    /// </summary>
    public static readonly Template FlameThrower = new("MC2_Flamer", () => new SceneObject("Flamer").With(
        new AudioSource(),
        new ClipPlayer(new AnimationClip("morrak_flamer", Turn("body/barrel", 0, 60))),
        new MorrakC2Flamer
        {
            AnimIdle = Resources.Sequence($"{EngineWar}/flamer/idle"),
            clipFlame = Resources.Sound("sound/c2/MC2_Flamer/flame"),
        },
        Part("mainframe", $"{EngineWar}/flamer/idle/0", 0),
        Part("body", $"{EngineWar}/flamer/crew", 0).Inactive().With(
            Part("barrel", $"{EngineWar}/flamer/barrel", 1, GunPivot with { X = -GunPivot.X })
                .With(new SceneObject("muzzle", new Vector2(-1.8f, 0)))),
        new SceneObject("flame").With(Particles.Systems(WeaponEffects.Flame())).With(new ParticleController()),
        new SceneObject("ground")));

    /// <summary>
    /// The layer stacks the parts of one weapon: on the cannon, carriage 0, gunner 1, barrel 2,
    /// linstock 3. A null picture leaves the renderer empty, to be filled later.
    /// </summary>
    static SceneObject Part(string name, string? picture, int layer, Vector2 place = default) => new SceneObject(name, place).With(
        new SpriteRenderer { Sprite = picture is null ? null : Resources.Sprite(picture), SortingOrder = SortingOrders.BaseWeapon + layer });

    /// <summary>A shot comes out from behind the barrel that fires it. The aiming formulas assume plain gravity.</summary>
    static SceneObject Shot(string picture, params ReadOnlySpan<IScenePart?> parts)
    {
        SceneObject shot = ItemTemplate.Of(Layers.KODRIK_ITEM, Resources.Sprite(picture), ItemTemplate.Body(1)).With(parts);
        // One above BaseWeapon is below the cannon's barrel at 2, which hides the ball as it
        // leaves. The renderer comes from ItemTemplate, so its order can only be changed
        // afterwards.
        shot.Require<SpriteRenderer>().SortingOrder = SortingOrders.BaseWeapon + 1;
        return shot;
    }

    /// <summary>
    /// One recipe serves both clips: recoil 0 is the resting gun and 1 the full kick. The shoulder
    /// turns from 32 to 62 at rest, but from -8 to 38 in the kick. The held tracks stay in at
    /// recoil 0, so that the aiming clip also sets the carriage, barrel and gunner to their resting
    /// values.
    /// </summary>
    static AnimationClip CannonPose(string name, float recoil) => new(
        name,
        Turn("base/cannon", 26, -70),
        Turn("shoulder", 32 - 40 * recoil, 62 - 24 * recoil),
        Hold("base", ClipProperty.X, -0.3f * recoil),
        Hold("base/cannon", ClipProperty.ScaleY, 1 + 0.18f * recoil),
        Hold("kodrik", ClipProperty.Angle, 7 * recoil));

    static AnimationClip GunPose(string name, float recoil) =>
        new(name, Turn("body/gun_point", 0, -60), Hold("body/gun_point/gun", ClipProperty.X, -0.16f * recoil));

    /// <summary>
    /// Without easing, time and angle stay in proportion: halfway through the clip, the machine
    /// gun's 0 to -60 stands at -30. Easing would bend that relation between a moment in the clip
    /// and an angle.
    /// </summary>
    static ClipTrack Turn(string path, float from, float to) => new(path, ClipProperty.Angle, (0, from), (PoseEnd, to)) { Eased = false };

    /// <summary>
    /// A single key at 0 gives the same value for the whole clip.
    /// </summary>
    static ClipTrack Hold(string path, ClipProperty property, float value) => new(path, property, (0, value));
}
