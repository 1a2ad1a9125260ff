namespace Quellmark.Game;

/// <summary>Keeps one running battle for each campaign: a file with the battle, and a stored marker with its level.</summary>
public sealed class SaveGameManager(LevelManager level_manager, GameUIController game_ui)
{
    public const string company_key = "saved_company_";

    public LevelData? level_data { get; private set; }

    Makings OwnMakings => new(level_manager.prefabs_dict_char, level_manager.prefabs_dict_item);

    /// <summary>The level of the campaign's saved battle; 0 when there is none.</summary>
    public static int ExistsFileSave(int company) => StoredSettings.GetInt(company_key + company);

    public static void SetFileSave(int company, int level) => StoredSettings.SetInt(company_key + company, level);

    public static string FileName(int company) => $"save_company_{company}.json";

    public static void DELETE(int company)
    {
        SetFileSave(company, 0);
        Tools.deleteFile(FileName(company));
    }

    /// <summary>A run that was killed between writing a file and its marker left the marker naming the battle before.</summary>
    public static void MendMarkers()
    {
        for (int company = 1; company <= LevelManager.Campaigns; company++)
        {
            if (ExistsFileSave(company) == 0 || ReadFile(company) is not { } json)
                continue;
            try
            {
                int level = new SavedBattle(json).Data.level;
                if (level != 0 && LevelManager.CampaignOf(level) == company)
                    SetFileSave(company, level);
            }
            catch (Exception failure) when (SavedBattle.IsDamage(failure))
            {
                // The player is told when the campaign's level list opens.
            }
        }
    }

    /// <summary>
    /// The level of the campaign's saved battle if it can be restored, and 0 if it cannot, found out before it is offered. A
    /// damaged file is kept aside at once and the player is told where, so the battle that is offered then is a new one. A
    /// missing file is only found out by the battle, as it always was.
    /// </summary>
    public static int UsableSave(int company, Makings makings)
    {
        int level = ExistsFileSave(company);
        if (level == 0 || !DataFolder.Exists(FileName(company)))
            return level;
        return ReadFile(company) is { } json && Read(company, level, json, makings) is not null ? level : 0;
    }

    /// <summary>False when the file could not be written; the earlier save and its marker then stay.</summary>
    public bool SAVE(int company)
    {
        level_data = new(level_manager, game_ui);
        if (!Tools.saveFile(FileName(company), level_data.ToJson()))
            return false;
        SetFileSave(company, level_data.level);
        return true;
    }

    /// <summary>Restores the campaign's saved battle if it is a sound one of this level.</summary>
    public bool LOAD(int company, int level)
    {
        level_data = null;
        if (level != ExistsFileSave(company) || ReadFile(company) is not { } json || Read(company, level, json, OwnMakings) is not { } saved)
            return false;
        level_data = saved.Data;
        Loading(saved);
        return true;
    }

    // A file that was no ordinary one of a sane size has been kept aside already, and the marker no longer names anything.
    static string? ReadFile(int company)
    {
        string? json = Tools.loadFile(FileName(company), out DataFolder.Reading reading);
        if (reading == DataFolder.Reading.SetAside)
            SetFileSave(company, 0);
        return json;
    }

    static SavedBattle? Read(int company, int level, string json, Makings makings)
    {
        try
        {
            var saved = new SavedBattle(json);

            // A file written without the level is taken for the one its marker names.
            if (saved.Data.level == 0)
                saved.Data.level = level;
            if (saved.Data.level != level)
                throw new InvalidDataException($"It is a battle of level {saved.Data.level}");
            saved.CheckFits(makings);
            return saved;
        }
        catch (Exception failure) when (SavedBattle.IsDamage(failure))
        {
            if (DataFolder.KeepAside(FileName(company), failure.Message) == DataFolder.Reading.SetAside)
                SetFileSave(company, 0);
            return null;
        }
    }

    void Loading(SavedBattle saved)
    {
        LevelData data = saved.Data;
        (level_manager.Mana, level_manager.Gold) = (data.mana, data.gold);
        level_manager.artificial_intelligence.State(saved.Commander);
        game_ui.State(saved.Queue);
        game_ui.ability_manager.State(saved.Abilities);
        level_manager.BASE_KODRIK.setHP = data.base_hp_kodrik;
        level_manager.BASE_MORRAK.setHP = data.base_hp_morrak;
        if (saved.Artillery is { } artillery)
            level_manager.BASE_KODRIK.GetKodrikArtillery?.SetupState = artillery;

        // Units come before items, which look for the units they were after.
        foreach (var (record, length) in saved.Units)
        {
            Log.Info($"LOAD({length})b: {record}");
            level_manager.prefabs_dict_char[record.name].Instantiate().GetComponent<CharacterController>()?.Setup = record;
        }
        foreach (CharacterController unit in LevelManager.characters.Values.ToArray())
            unit.FindOthersAgain();
        foreach (var (name, state) in saved.Items)
        {
            Log.Info($"LOAD ITEM[{name}]");
            level_manager.prefabs_dict_item[name].Instantiate().GetComponent<Item>()?.SetupState = state;
        }
        CameraControl.Main?.Place(new(data.camera_x, data.camera_y), data.camera_orthographic_size);
    }

    /// <summary>What a campaign's battle is made of: the templates of its units and items by name.</summary>
    public sealed record Makings(IReadOnlyDictionary<string, Template> Units, IReadOnlyDictionary<string, Template> Items);
}
