/*
 * Describes the battle scene: which bundles and templates it needs and which objects it starts
 * with. The scene receives Bundles, Templates and Build as methods, so they read the campaign and
 * level when called, not when the property is set up. Units and Items choose a campaign's
 * templates, which Build gives to the LevelManager and Makings turns into lookups by name.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game.Scenes;

static class BattleScene
{
    public static Scene Scene { get; } = new("Battle", Build) { Bundles = Bundles, Templates = Templates };

    /// <summary>
    /// Any number other than 1 selects campaign 2, here and in Items.
    /// </summary>
    public static IEnumerable<Template> Units(int campaign) =>
        campaign == 1 ? [.. KodrikC1Templates.All, .. MorrakC1Templates.All] : [.. KodrikC2Templates.All, .. MorrakC2Templates.All];

    public static IEnumerable<Template> Items(int campaign) =>
        campaign == 1 ? [.. KodrikC1Items.All, .. MorrakC1Items.All] : [.. KodrikC2Items.All, .. MorrakC2Items.All];

    /// <summary>
    /// ToDictionary throws on a repeated key, so names must be unique among a campaign's units and
    /// among its items. A unit and an item may share one.
    /// </summary>
    public static SaveGameManager.Makings Makings(int campaign) =>
        new(Units(campaign).ToDictionary(template => template.Name), Items(campaign).ToDictionary(template => template.Name));

    static IEnumerable<string> Bundles()
    {
        int campaign = LevelManager.COMPANY;
        return
        [
            $"units/KC{campaign}_*", $"units/MC{campaign}_*", $"items/c{campaign}", "effects",
            BackdropTemplate.BundleOf(LevelManager.LEVEL), .. BaseTemplates.Bundles, .. BattleInterface.Bundles, "sound/battle", $"sound/c{campaign}",
        ];
    }

    static IEnumerable<Template> Templates() =>
    [
        BaseTemplates.Of(SIDE.KODRIK),
        BaseTemplates.Of(SIDE.MORRAK),
        BackdropTemplate.Of(LevelManager.LEVEL),
    ];

    /// <summary>
    /// Returns a list instead of yielding, so the contact settings take effect at the call, before
    /// anyone walks through the objects.
    /// </summary>
    static IEnumerable<SceneObject> Build()
    {
        // No other contacts: some shots burst on whatever they touch.
        Physics.ReportContacts((int)Layers.KODRIK_ITEM, Masks.EnemySide);
        Physics.ReportContacts((int)Layers.MORRAK_ITEM, Masks.PlayerSide);
        Physics.ReportContacts((int)Layers.TEARGET, Masks.Morrak);

        // One instance goes both to the interface and onto its own scene object, so both work with
        // the same level.
        var level = new LevelManager
        {
            prefabsCharacter = Units(LevelManager.COMPANY),
            prefabsItem = Items(LevelManager.COMPANY),
            clipSpawnKodrik = Resources.Sound("sound/battle/spawn_kodrik"),
            clipSpawnMorrak = Resources.Sound("sound/battle/spawn_morrak"),
            clipAbilityMace1 = Resources.Sound("sound/battle/mace_rally"),
            clipAbilityMace2 = Resources.Sound("sound/battle/mace_fury"),
        };
        // Raises the camera so that y = 0 lies above the bottom panel's share. With a size of 5
        // and a share of 0.2, the middle is at 4 and the view runs from -1 to 9.
        var eyeLevel = new Vector2(0, CameraControl.default_orthographic_size * (1 - CameraControl.bottom_panel_size));

        // The interface comes before the level, because restoring a saved battle fills its build queue and its abilities.
        return
        [
            new SceneObject(CameraControl.ObjectName, eyeLevel).With(new Camera(), new CameraControl()),
            BattleInterface.Build(level),
            new SceneObject(LevelManager.ObjectName).With(level),
        ];
    }
}
