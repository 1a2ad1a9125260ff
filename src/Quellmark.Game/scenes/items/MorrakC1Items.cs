/*
 * Puts together the bolt and the three spells of the first campaign's Morrak side. Bolt and meteor
 * are items with a picture, an audio source and an unsimulated body, while tornado and plasma
 * start from the bare object that Spell makes. The meteor's trail and the plasma's particles hang
 * in children from Emitter and run at once; the tornado carries its systems itself, next to a
 * ParticleController.
 */
namespace Quellmark.Game.Scenes;

static class MorrakC1Items
{
    const string Pictures = "items/c1-morrak";

    public static readonly Template Bolt = new("Bolt", () => ItemTemplate.Of(
        Layers.MORRAK_ITEM,
        Resources.Sprite($"{Pictures}/bolt"),
        ItemTemplate.Body(gravityScale: 0),
        new BoxCollider { Size = new(1.2f, 0.3f) },
        new BoltController { clipArrowRelise = Resources.Sound("sound/c1/bolt/shoot"), clipArrowHit = Resources.Sound("sound/c1/bolt/hit") }));

    /// <summary>
    /// The trail plays from the start, but the debris is made without PlayOnCreate, so that it does
    /// not fly before the burst.
    /// </summary>
    public static readonly Template Meteor = new("Meteor", () => ItemTemplate.Of(
        Layers.MORRAK_ITEM,
        Resources.Sprite($"{Pictures}/meteor_fall/0"),
        ItemTemplate.Body(gravityScale: 1),
        Emitter("trail", SpellEffects.MeteorTrail),
        new SceneObject("debris").With(Particles.Systems(SpellEffects.MeteorDebris)),
        new PariclePauseController(),
        new MeteorController
        {
            sprites_fall = Resources.Sequence($"{Pictures}/meteor_fall"),
            sprite_blow = Resources.Sequence($"{Pictures}/meteor_burst"),
        }));

    public static readonly Template Tornado = new("Tornado", () =>
        Spell().With(Particles.Systems(SpellEffects.Tornado)).With(new ParticleController(), new TornadoController()));

    /// <summary>
    /// The lines are drawn behind the units, while the bubbles keep the order of effects.
    /// </summary>
    public static readonly Template Plasma = new("Plasma", () => Spell().With(
        Emitter("lines", SpellEffects.PlasmaLines, SortingOrders.ItemBehindUnits),
        Emitter("bubble", SpellEffects.PlasmaBubbles),
        new PariclePauseController(),
        new PlasmaController()));

    public static IEnumerable<Template> All => [Bolt, Meteor, Tornado, Plasma];

    static SceneObject Spell() => new("Spell") { Layer = (int)Layers.MORRAK_ITEM };

    /// <summary>A child whose particles run from the moment that the item is made.</summary>
    static SceneObject Emitter(string name, ParticleStyle[] styles, int sortingOrder = SortingOrders.Effect)
    {
        var emitter = new SceneObject(name);
        // Unlike Particles.Systems, this gives every style the same order, so none is placed above
        // another.
        foreach (ParticleStyle style in styles)
            emitter.With(new ParticleSystem(style) { PlayOnCreate = true, SortingOrder = sortingOrder });
        return emitter;
    }
}
