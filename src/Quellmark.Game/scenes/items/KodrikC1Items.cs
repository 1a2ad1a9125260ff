/*
 * Describes how the first campaign's Kodrik items are put together from picture, body, collider
 * and controller. A template holds a function, so pictures and sounds are looked up when an item
 * is built and not when the class is first touched. Stone, garlic, bomb and rabbit go through
 * Lobbed, which gives them their layer and gravity; the arrow and the barrel call ItemTemplate.Of
 * themselves. Bodies start unsimulated, so an item has to be launched before physics moves it.
 */
namespace Quellmark.Game.Scenes;

static class KodrikC1Items
{
    const string Pictures = "items/c1-kodrik";
    const float LobGravity = 2;

    /// <summary>
    /// Zero gravity keeps its flight straight. The first frame serves as the starting picture, and
    /// the controller gets the whole sequence, that one included.
    /// </summary>
    public static readonly Template Arrow = new("Arrow", () => ItemTemplate.Of(
        Layers.KODRIK_ITEM, Frames("arrow")[0], ItemTemplate.Body(0), new BoxCollider { Size = new(1.4f, 0.25f) },
        new ArrowController { sprites = Frames("arrow"), arrowShoot = Sound("arrow/shoot"), arrowHit = Sound("arrow/hit") }));

    public static readonly Template Stone = new("Stone", () => Lobbed(
        "stone", new CircleCollider { Radius = 0.4f },
        new StoneController { FramesImpact = Frames("stone_impact"), blowClip = Sound("stone/hit") }));

    public static readonly Template Garlic = new("Garlic", () => Lobbed(
        "garlic", new CircleCollider { Radius = 0.4f },
        new GarlicController { effectSmoke = KodrikC1Effects.Reek, FramesImpact = Frames("garlic_impact"), blowClip = Sound("garlic/hit") }));

    public static readonly Template Bomb = new("Bomb", () => Lobbed(
        "bomb", new BombController { effect_blow = KodrikC1Effects.Bomb, blowClip = Sound("bomb/burst") }));

    /// <summary>
    /// Starts with an empty sprite renderer, because its pictures are handed to the controller,
    /// with a set for each load: garlic, bomb and holy. The bomb load shares its explosion with the
    /// plain bomb.
    /// </summary>
    public static readonly Template Rabbit = new("Rabbit", () => Lobbed(picture: null, new RabbitController
    {
        AnimFly = Picture("rabbit/fly"),
        AnimGarlicLanding = Frames("rabbit/garlic_landing"),
        AnimGarlic = Frames("rabbit/garlic"),
        effectExplosionGarlic = KodrikC1Effects.GarlicRabbit,
        clipGarlic = Sound("rabbit/garlic"),
        AnimBobmLanding = Frames("rabbit/bomb_landing"),
        AnimBomb = Frames("rabbit/bomb"),
        effectExplosionBomb = KodrikC1Effects.Bomb,
        clipBomb = Sound("rabbit/bomb"),
        AnimHolyLanding = Frames("rabbit/holy_landing"),
        AnimHoly = Frames("rabbit/holy"),
        effectExplosionHoly = KodrikC1Effects.HolyRabbit,
        clipHoly = Sound("rabbit/holy"),
        clipFly = Sound("rabbit/fly"),
        clipLanding = Sound("rabbit/landing"),
    }));

    /// <summary>
    /// Does not use Lobbed, because its picture lies with the units, outside the folder that
    /// Picture looks in.
    /// </summary>
    public static readonly Template Barrel = new("Barrel", () => ItemTemplate.Of(
        Layers.KODRIK_ITEM, Resources.Sprite("units/KC1_Fly/barrel"), ItemTemplate.Body(LobGravity),
        new BarrelController { effect_blow = KodrikC1Effects.Barrel, clipBlow = Sound("barrel/burst") }));

    public static IEnumerable<Template> All =>
    [
        Arrow, Stone, Garlic, Bomb, Rabbit, Barrel, WeaponTemplates.Cannonball,
    ];

    static SceneObject Lobbed(string? picture, params ReadOnlySpan<IScenePart?> parts) =>
        ItemTemplate.Of(Layers.KODRIK_ITEM, picture is null ? null : Picture(picture), ItemTemplate.Body(LobGravity)).With(parts);

    static Sprite Picture(string name) => Resources.Sprite($"{Pictures}/{name}");

    static Sprite[] Frames(string name) => Resources.Sequence($"{Pictures}/{name}");

    static AudioClip Sound(string name) => Resources.Sound($"sound/c1/{name}");
}
