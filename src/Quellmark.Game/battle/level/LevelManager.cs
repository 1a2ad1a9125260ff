/*
 * Ties a battle together from set-up to result. OnCreate builds the prefab tables, the commander
 * and the bases, then either restores a saved battle or starts afresh. OnFrame then advances
 * music, line ends, commander and mana until a base is destroyed, when End records the result. The
 * other parts of the class supply the level, the units, the strategy button and the music.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game;

/// <summary>Runs one battle: sets it up, keeps the player's mana and gold, steps the enemy commander and ends it when a base falls.</summary>
public sealed partial class LevelManager : Component
{
    public const string ObjectName = "Level";

    GameUIController game_ui = null!;
    SaveGameManager save_manager = null!;
    float mana_per_sec;

    public static LevelManager? Main => SceneObject.Find(ObjectName)?.GetComponent<LevelManager>();

    public AudioClip? clipSpawnKodrik { get; init; }

    public AudioClip? clipSpawnMorrak { get; init; }

    public AudioClip? clipAbilityMace1 { get; init; }

    public AudioClip? clipAbilityMace2 { get; init; }

    public required IEnumerable<Template> prefabsCharacter { private get; init; }

    public required IEnumerable<Template> prefabsItem { private get; init; }

    public Dictionary<string, Template> prefabs_dict_char { get; private set; } = [];

    public Dictionary<string, Template> prefabs_dict_item { get; private set; } = [];

    public Base BASE_KODRIK { get; private set; } = null!;

    public Base BASE_MORRAK { get; private set; } = null!;

    public AI artificial_intelligence { get; private set; } = null!;

    public float Mana { get; set; }

    /// <summary>The gold won in this battle. It reaches the campaign's purse only with a victory.</summary>
    public int Gold
    {
        get;
        set => field = SettingsObject.BoundGold(value);
    }

    public bool game_end { get; private set; }

    static float StartMana => Campaign.Get<float>("kodrik_mana_start_value");

    /// <summary>Pays, if the mana suffices.</summary>
    public bool subtraktionMana(int value)
    {
        if (Mana < value)
            return false;
        Mana -= value;
        return true;
    }

    public void addGold(int value) => Gold += value;

    /// <summary>False when the battle could not be written.</summary>
    public bool SaveGamplay() => save_manager.SAVE(COMPANY);

    public void DeleteSaves() => SaveGameManager.DELETE(COMPANY);

    /// <summary>Clears the field without leaving the scene, for the tutorial. The enemy commander carries on as it was.</summary>
    public void Restart()
    {
        // The pieces are copied into an array first, so that units leaving the registries as they
        // are removed cannot disturb the loop.
        foreach (Component piece in (Component[])[.. list_kodriks, .. list_morraks, .. Item.all_items])
            piece.SceneObject.Remove();
        ClearRegistries();
        (Gold, Mana) = (0, StartMana);
        BASE_KODRIK.Restart();
        BASE_MORRAK.Restart();
        game_ui.ability_manager.Restart();
    }

    protected override void OnCreate()
    {
        // The registries are connected before anything is instantiated, so that no unit can
        // announce itself unheard.
        delegate_added_character = Register;
        delegate_remove_character = Unregister;
        // Names become the keys by which Spawn finds its template, so they must be unique: a
        // duplicate throws here.
        prefabs_dict_char = prefabsCharacter.ToDictionary(template => template.Name);
        prefabs_dict_item = prefabsItem.ToDictionary(template => template.Name);
        game_ui = SceneObject.Find("GameUI")!.Require<GameUIController>();
        mana_per_sec = OfLevel<float>("kodrik_mana_increase_per_sec");
        artificial_intelligence = new(this);
        save_manager = new(this, game_ui);
        BASE_KODRIK = LoadBase(SIDE.KODRIK);
        BASE_MORRAK = LoadBase(SIDE.MORRAK);
        // Loading comes after the commander and the bases exist, as a Kodrik that registers is
        // passed on to the commander. Only a battle that was not restored gets the starting mana
        // and the camera's opening.
        if (!save_manager.LOAD(COMPANY, LEVEL))
        {
            Mana = StartMana;
            CameraControl.Main?.startStage();
        }
        Resources.Template(BackgroundPath).Instantiate();
    }

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        // This stands before the test for the end, so the music goes on following the units after
        // the battle is decided.
        UpdateMusic(game_ui.music_controller);
        if (game_end)
            return;
        // The ends are refreshed before the commander acts and may spawn units.
        FindEndsOfLine();
        artificial_intelligence.Update();
        Mana += mana_per_sec * Time.DeltaTime;
        // If both bases fall in the same frame, the player has lost.
        if (BASE_KODRIK.Destroyed || BASE_MORRAK.Destroyed)
            End(won: !BASE_KODRIK.Destroyed);
    }

    /// <summary>
    /// The registries are static and would otherwise keep this battle's manager and units reachable
    /// from the next scene.
    /// </summary>
    protected override void OnRemove()
    {
        (delegate_added_character, delegate_remove_character) = (null, null);
        ClearRegistries();
    }

    static Base LoadBase(SIDE side) => Resources.Template(BasePath(side)).Instantiate().Require<Base>();

    void End(bool won)
    {
        // Set first, as it keeps OnFrame from coming here again and crediting the gold twice.
        game_end = true;
        game_ui.GameEnd(won);
        // Winning level 3 twice running pays once; winning 3, then 4, then 3 pays all three times.
        if (won && SameLevelPassed != LEVEL)
        {
            SettingsObject.SetPlayerGold(COMPANY, SettingsObject.GetPlayerGold(COMPANY) + Gold);
            SameLevelPassed = LEVEL;
        }
        // Progress only rises: replaying level 3 after completing 7 leaves it at 7.
        if (won && SettingsObject.CompletedLevel < LEVEL)
            SettingsObject.CompletedLevel = LEVEL;
        Analytics.LogEvent("GamePlay", won ? "level_win" : "level_lose", $"{LEVEL}");
    }
}
