/*
 * Assembles the second campaign's thrown weapons, missiles and bomb, whose pictures lie in one
 * folder. Pitched builds on Of, and Of on ItemTemplate.Of, so layer, renderer and audio source are
 * set in one place. Pitched adds what the three thrown items have in common: gravity, a round
 * collider and a trail. What differs, such as the effects and sound of a burst, goes in with the
 * controller.
 */
namespace Quellmark.Game.Scenes;

/// <summary>The second campaign's Kodrik items. The bullets and mines are <see cref="MunitionItems"/>.</summary>
static class KodrikC2Items
{
    /// <summary>As heavy as the pitcher's reach allows, so that what he throws comes down close behind the point that he aimed at.</summary>
    const float PitchGravity = 2.3f;

    public static readonly Template Shuriken = new("Shuriken", () => Pitched(
        "shuriken", KodrikC2Effects.Glints, new ShurikenController { hitClip = Resources.Sound("sound/c2/shuriken/hit") }));

    public static readonly Template GasGrenade = new("GasGrenade", () => Pitched("gas_grenade", KodrikC2Effects.Wisps, new GasGrenadeController
    {
        effect_smoke = KodrikC2Effects.GasCloud,
        effect_blow = KodrikC2Effects.GasPop,
        blowClip = Resources.Sound("sound/c2/gas_grenade/burst"),
    }));

    public static readonly Template Molotov = new("Molotov", () => Pitched("molotov", KodrikC2Effects.BurningRag, new MolotovController
    {
        wall_of_fire = KodrikC2Effects.WallOfFire,
        blow_effect = KodrikC2Effects.FireSplash,
        blowClip = Resources.Sound("sound/c2/molotov/burst"),
    }));

    /// <summary>
    /// Gets no body or collider here, unlike the rocket with the same picture. The exhaust sits 0.9
    /// below the middle, at the tail of a missile that points up.
    /// </summary>
    public static readonly Template HomingMissile = new("HomingMissile", () => Of(
        "missile", Particles.Placed(KodrikC2Effects.MissileExhaust, 0, -0.9f),
        new HomingMissilesController { effect_blow = KodrikC2Effects.MissileBurst, blowClip = Resources.Sound("sound/c2/missile/burst") }));

    public static readonly Template Rocket = new("Rocket", () => Of(
        "missile", ItemTemplate.Body(1), new BoxCollider { Size = new(0.5f, 1.6f) },
        new RocketController { effect_blow = KodrikC2Effects.RocketBurst, blowClip = Resources.Sound("sound/c2/rocket/burst") }));

    public static readonly Template NuclearBomb = new("NuclearBomb", () => Of(
        "bomb", ItemTemplate.Body(1),
        new NuclearBombController { effect_blow = KodrikC2Effects.Mushroom, clipBlow = Resources.Sound("sound/c2/nuclear_bomb/burst") }));

    /// <summary>
    /// Bullets and mines of both sides come in here, and the Morrak list leaves them out, so
    /// joining the two lists gives no template twice.
    /// </summary>
    public static IEnumerable<Template> All =>
        [WeaponTemplates.Shell, .. MunitionItems.All, Shuriken, GasGrenade, Molotov, HomingMissile, Rocket, NuclearBomb];

    static SceneObject Of(string picture, params ReadOnlySpan<IScenePart?> parts) =>
        ItemTemplate.Of(Layers.KODRIK_ITEM, Resources.Sprite($"items/c2-support/{picture}"), parts);

    /// <summary>
    /// The trail is a system on the item itself, drawn one step behind the picture, and PlayOnAwake
    /// starts it with the item.
    /// </summary>
    static SceneObject Pitched(string picture, ParticleStyle trail, PitchedItem item) => Of(
        picture, ItemTemplate.Body(PitchGravity), new CircleCollider { Radius = 0.45f },
        new ParticleSystem(trail) { SortingOrder = SortingOrders.Item - 1 }, new ParticleController { PlayOnAwake = true }, item);
}
