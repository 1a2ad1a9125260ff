/*
 * Assembles what the second campaign's Morrak side drops, throws and fires, plus the recruit and
 * the officer's gas. Capsule, rocket and hand grenade are built by ItemTemplate.Of with an
 * unsimulated body and a box collider. Dynamite and recruit get no body here and keep their
 * picture in a child named Sprite.
 */
namespace Quellmark.Game.Scenes;

static class MorrakC2Items
{
    const string Pictures = "items/c2-morrak";

    public static readonly Template LifeCapsule = new("LifeCapsule", () => ItemTemplate.Of(
        Layers.MORRAK_ITEM, Resources.Sprite($"{Pictures}/capsule"),
        ItemTemplate.Body(1), new BoxCollider { Size = new(1.2f, 0.5f) }, new LifeCapsuleController(), MorrakC2Effects.TonicBubbles.Build()));

    /// <summary>
    /// The template's name is RocketRPG, unlike the field's, which matters to whatever finds
    /// templates by name. It has no gravity to bend its flight, and the exhaust sits 1.2 below the
    /// middle, at the tail.
    /// </summary>
    public static readonly Template AntiAirRocket = new("RocketRPG", () => ItemTemplate.Of(
        Layers.MORRAK_ITEM, Resources.Sprite($"{Pictures}/rocket"),
        ItemTemplate.Body(0), new BoxCollider { Size = new(0.5f, 1.6f) }, Particles.Placed(MorrakC2Effects.RocketExhaust, 0, -1.2f),
        new RocketRPGController { effect_blow = MorrakC2Effects.Flak, blowClip = Resources.Sound("sound/c2/anti_air/burst") }));

    public static readonly Template HandGrenade = new("HandGrenade", () => ItemTemplate.Of(
        Layers.MORRAK_ITEM, Resources.Sprite($"{Pictures}/grenade"),
        ItemTemplate.Body(2.25f), new BoxCollider { Size = new(0.6f, 0.6f) }, MorrakC2Effects.GrenadeTrail.Build(),
        new HandGrenadeController { effect_blow = MorrakC2Effects.GrenadeBurst, blowClip = Resources.Sound("sound/c2/grenade/burst") }));

    /// <summary>
    /// The fuse hangs on the picture and not on the root, so it stays at the same spot of the stick
    /// when the picture is moved or turned.
    /// </summary>
    public static readonly Template Dynamite = new("Dynamite", () => new SceneObject("Dynamite") { Layer = (int)Layers.MORRAK_ITEM }.With(
        new AudioSource(),
        Picture(Resources.Sprite($"{Pictures}/dynamite")).With(Particles.Placed(MorrakC2Effects.Fuse, -0.72f, 0.62f)),
        new DynamiteController
        {
            blow = MorrakC2Effects.DynamiteBurst,
            clipBlow = Resources.Sound("sound/c2/dynamite/burst"),
            clipTimer = Resources.Sound("sound/c2/dynamite/fuse"),
        }));

    // These two are never saved.
    public static readonly Template Recruit = new("Recruit", () => new SceneObject("Recruit").With(
        Picture(null), new RecruitController { animation = Resources.Sequence($"{Pictures}/recruit") }));

    public static readonly Template OfficerGas = new("OfficerGas", () => new SceneObject("OfficerGas").With(
        new OfficerGasController { gas_effect = MorrakC2Effects.OfficerGas }));

    /// <summary>
    /// Recruit and OfficerGas stay out because they are not saved; a new item that is to be saved
    /// belongs in here.
    /// </summary>
    public static IEnumerable<Template> All => [LifeCapsule, AntiAirRocket, HandGrenade, Dynamite];

    static SceneObject Picture(Sprite? sprite) =>
        new SceneObject("Sprite").With(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrders.Item });
}
