/*
 * Builds bullets and mines from one recipe each, in which the sides differ by layer, pictures and
 * colour or burst, and also the marker over a commando's target. Bullet is called once per side
 * while the class is initialised, but it stores just names and functions; pictures are loaded when
 * something is built. Bullets of a side share one trail style, while the object around it is new
 * each time.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The bullets and mines of the second campaign. Both sides use them, each in its own colours.</summary>
static class MunitionItems
{
    const string Pictures = "items/c2-munitions";

    public static readonly Template KodrikBullet = Bullet("KodrikBullet", Layers.KODRIK_ITEM, "kodrik", "#ffc46b");
    public static readonly Template MorrakBullet = Bullet("MorrakBullet", Layers.MORRAK_ITEM, "morrak", "#7ff5e6");
    public static readonly Template KodrikMine = new("KodrikMine", () => Mine(Layers.KODRIK_ITEM, "kodrik", GroundEffects.KodrikMineBurst));
    public static readonly Template MorrakMine = new("MorrakMine", () => Mine(Layers.MORRAK_ITEM, "morrak", GroundEffects.MorrakMineBurst));

    /// <summary>The button over an enemy that a commando can be sent after. It is no item, and is not saved.</summary>
    public static readonly Template TargetMarker = new("TargetMarker", () => Marker(Resources.Sequence($"{Pictures}/sight")));

    /// <summary>
    /// TargetMarker is left out because it is not saved. KodrikC2Items.All takes in this whole
    /// list, for both sides.
    /// </summary>
    public static IEnumerable<Template> All => [KodrikBullet, MorrakBullet, KodrikMine, MorrakMine];

    static ParticleStyle Embers(string light) => new()
    {
        Sprites = [Resources.Sprite($"{Pictures}/ember")],
        Rate = 50,
        Area = new(0.8f, 0.1f),
        Speed = (0.1f, 0.9f),
        Lifetime = (0.15f, 0.3f),
        Size = (0.2f, 0.4f),
        Growth = [1, 0.3f],
        Colors = Fading("#ffffff", light),
    };

    static Template Bullet(string name, Layers layer, string side, string light)
    {
        string picture = $"{Pictures}/{side}_bullet";
        // Made outside the template's function so that it is not repeated for each shot, and
        // lazily so that the ember's picture is not loaded while the static fields are being set.
        var trail = new Lazy<ParticleStyle>(() => Embers(light));
        return new(name, () => new SceneObject("Bullet") { Layer = (int)layer }.With(
            new SpriteRenderer { Sprite = Resources.Sprite(picture), SortingOrder = SortingOrders.ItemBehindUnits },
            new ParticleSystem(trail.Value) { SortingOrder = SortingOrders.ItemBehindUnits },
            new ParticleController(),
            new BulletController()));
    }

    /// <summary>
    /// Needs at least one frame, since the first is the starting picture. The white DisabledTint
    /// keeps the sight's own colours when the button is disabled.
    /// </summary>
    static SceneObject Marker(Sprite[] frames) => Ui.WorldCanvas("TargetMarker", default, 130, 156, SortingOrders.UnitButton).With(
        new Image { Sprite = frames[0] },
        new Button { DisabledTint = Color.White },
        new CommandoTargetHandler { sequence = frames });

    // The box is wide enough for an engineer to find it before she steps on it.
    static SceneObject Mine(Layers layer, string side, Template burst) => new SceneObject("Mine") { Layer = (int)layer }.With(
        new AudioSource(),
        new BoxCollider { Size = new(1.5f, 0.6f), Offset = new(0, 0.3f) },
        new MineController
        {
            amin_animation = Resources.Sequence($"{Pictures}/{side}_mine"),
            blow = burst,
            blowClip = Resources.Sound("sound/c2/mine/burst"),
        },
        new SceneObject("Sprite").With(new SpriteRenderer { SortingOrder = SortingOrders.Item }));
}
