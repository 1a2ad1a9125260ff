/*
 * Builds either side's base from one set of measures. Build multiplies each place by a facing
 * vector, which flips x for the enemy and leaves y alone, and reads LevelManager.COMPANY to choose
 * the weapons and where their crew stands. The weapons come from WeaponTemplates, the fires from
 * RuinFires and the life bar from LifeBars.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game.Scenes;

/// <summary>The two bases of the level. Places are given for the player's, from its root, and are mirrored for the enemy's.</summary>
static class BaseTemplates
{
    /// <summary>
    /// Mirroring puts the enemy's root at x = 44.
    /// </summary>
    static readonly Vector2 Root = new(-44, 0), LifeBar = new(1.3f, 14.1f);

    // Throws aim at the wall's own object. New units enter just in front of its outline.
    static readonly Vector2 Wall = new(1, 0);
    /// <summary>
    /// Corners are relative to the wall object. The player's front edge lies at -44 + 1 + 2 = -41,
    /// and the enemy's at 41.
    /// </summary>
    static readonly Vector2[] WallOutline = [new(2, -1), new(-7, -1), new(-7, 9), new(2, 9)];

    static readonly Vector2 Deck = new(0, 7), BatsRest = new(1.65f, 8.1f), Gallery = new(0, 3.22f), Roof = new(0.14f, 7.33f);

    /// <summary>
    /// Worked out at each read, so the weapon bundle follows the COMPANY of that moment.
    /// </summary>
    public static IEnumerable<string> Bundles => [BundleOf(SIDE.KODRIK), BundleOf(SIDE.MORRAK), $"bases/C{LevelManager.COMPANY}/weapons"];

    public static Template Of(SIDE side) => new(LevelManager.BasePath(side), () => Build(side));

    static string BundleOf(SIDE side) => LevelManager.BasePath(side).Replace("base/", "bases/");

    static SceneObject Build(SIDE side)
    {
        // Read when the template is built, not when it is made, so COMPANY must be set before
        // that.
        bool players = side == SIDE.KODRIK, oldWar = LevelManager.COMPANY == 1;
        var facing = new Vector2(players ? 1 : -1, 1);
        int layer = (int)(players ? Layers.KODRIK_BASE : Layers.MORRAK_BASE);
        Sprite[] flag = Resources.Sequence($"{BundleOf(side)}/flag");
        Sprite[] looks = Resources.Sequence($"{BundleOf(side)}/look");
        // Made ahead of the tree because two places need the same renderer: the "base" object
        // carries it, and RuinFires gets it together with the last look, the ruined one. It has no
        // sprite yet.
        var building = new SpriteRenderer { SortingOrder = SortingOrders.Base };
        return new SceneObject("Base", Root * facing) { Layer = layer }.With(
            new AudioSource(),
            new Base
            {
                AnimBaseSprites = looks,
                AnimFlagSprites = flag,
                KODRIK = oldWar ? WeaponTemplates.Cannon : WeaponTemplates.MachineGun,
                MORRAK = oldWar ? WeaponTemplates.Bat : WeaponTemplates.FlameThrower,
                ARTY = players && !oldWar ? WeaponTemplates.Artillery : null,
                HEALTHPOINT = CommonEffects.Number,
                clipBlow = Resources.Sound("sound/battle/base_fall"),
            },
            new SceneObject("base").With(
                building,
                RuinFires.Of(BundleOf(side), players, building, looks[^1]),
                new SceneObject("flag").With(new SpriteRenderer { Sprite = flag[0], SortingOrder = SortingOrders.Base + 1 }),
                new SceneObject("character", (!oldWar ? Gallery : players ? Deck : BatsRest) * facing),
                new SceneObject("artillery", Roof * facing)),
            new SceneObject("wall", Wall * facing) { Layer = layer }.With(
                new PolygonCollider { Points = [.. WallOutline.Select(corner => corner * facing)] }),
            LifeBars.OverBase(LifeBar * facing, players));
    }
}
