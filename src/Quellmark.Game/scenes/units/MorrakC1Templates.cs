/*
 * Lists eight Morraks whose names lead to the sound folder c1. UnitTemplate carries the shared
 * assembly, so an entry states only its pictures, sounds, spawned objects and whatever departs
 * from the defaults. Nothing is loaded when the list is read; that waits for a template's first
 * build.
 */
namespace Quellmark.Game.Scenes;

static class MorrakC1Templates
{
    /// <summary>
    /// Points have negative X because these units face left: the crossbow's is at -0.8 and the hand
    /// of MC1_BadSoul at -1.05. That unit's box and capsule are the same area, 0.3 to 4 above the
    /// ground, and with no life bar it gets no debug overlay either.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("MC1_Claws", () => new MorrakC1Claws())
        {
            // Positions are the numbers the controller uses. In MC1_Seductive the empty name holds
            // number 3 with an empty sequence, so cast stays 4 and transform 5; removing it would
            // move both down by one. The empty sound at 1 likewise keeps metamorphosis at 2.
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "blow"],
        },
        new UnitTemplate("MC1_Lance", () => new MorrakC1Lance())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "swap", "blow"],
        },
        new UnitTemplate("MC1_Scythe", () => new MorrakC1Scythe())
        {
            Sequences = ["idle", "walk", "death", "attack", "tornado_rise", "tornado", "tornado_end"],
            Sounds = ["blow", "death", "tornado"],
            Objects = [MorrakC1Effects.Gale],
        },
        new UnitTemplate("MC1_Crossbow", () => new MorrakC1Crossbow())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "swap"],
            Objects = [MorrakC1Items.Bolt],
            Points = [("crowssbow_pos", -0.8f, 2)],
        },
        new UnitTemplate("MC1_Seductive", () => new MorrakC1Seductive())
        {
            Sequences = ["idle", "walk", "death", "", "cast", "transform"],
            Sounds = ["death", "", "metamorphosis", "cast", "charm"],
            Objects = [MorrakC1Effects.WolfAppears, MorrakC1Effects.Love, MorrakC1Effects.LoveCast, MorrakC1Effects.MetamorphoseCast],
            Points = [("cast_pos", -1.65f, 3.2f)],
        },
        new UnitTemplate("MC1_Wolf", () => new MorrakC1Wolf())
        {
            Sequences = ["idle", "walk", "death", "attack", "leap", "souls"],
            Sounds = ["death", "blow", "landing"],
            Objects = [MorrakC1Effects.ShockWave],
            LifeBarHeight = 4.4f,
            Extras = wolf => wolf.With(
                new SceneObject("KodrikSoul", new Vector2(0, -4.8f)).With(new SpriteRenderer { SortingOrder = SortingOrders.Item })),
        },
        new UnitTemplate("MC1_BadSoul", () => new MorrakC1Badsoul())
        {
            Sequences = ["fly"],
            Sounds = ["drain"],
            Objects = [MorrakC1Effects.Drain],
            Points = [("hand", -1.05f, 1.2f)],
            Box = new(-1, 0.3f, 2, 3.7f),
            Capsule = new(-1, 0.3f, 2, 3.7f),
            LifeBarHeight = null,
        },
        new UnitTemplate("MC1_Magician", () => new MorrakC1Magician())
        {
            Sequences = ["idle", "walk", "death", "cast"],
            Sounds = ["death", "plasma", "meteor", "tornado"],
            Objects = [MorrakC1Items.Meteor, MorrakC1Items.Tornado, MorrakC1Items.Plasma],
        },
    ];
}
