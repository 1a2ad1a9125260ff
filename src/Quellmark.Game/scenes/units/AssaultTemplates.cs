/*
 * Declares five assault units as data. Reading All makes UnitTemplate records and converts them to
 * Templates, but no controller, picture or sound is fetched until one of them is built.
 * UnitTemplate.Build then puts the common parts together, adds the Points and runs Extras last.
 */
namespace Quellmark.Game.Scenes;

/// <summary>The Kodriks of the second campaign who fight with fists and guns.</summary>
static class AssaultTemplates
{
    /// <summary>
    /// Kept in a field so that KC2_Captain's Objects and the list in All hold the same Template,
    /// with one set of loaded pictures and sounds.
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

    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("KC2_Box", () => new KodrikC2Box())
        {
            // The order is the numbering: death is 1 and walk 2 here, while KC2_Captain has them
            // the other way round.
            Sequences = ["idle", "death", "walk", "attack", "dash", "jump"],
            Sounds = ["punch", "death", "landing", "dash"],
            Objects = [AssaultEffects.ShockWave],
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
    ];

    /// <summary>
    /// Box, capsule and life bar height stay at UnitTemplate's defaults for both callers.
    /// </summary>
    static UnitTemplate Shooter(string name, Func<CharacterController> controller, float muzzleHeight) => new(name, controller)
    {
        Sequences = ["idle", "walk", "death", "attack"],
        Sounds = ["death", "shot"],
        Objects = [MunitionItems.KodrikBullet],
        Points = [("muzzle", 0.8f, muzzleHeight)],
    };
}
