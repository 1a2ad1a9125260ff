using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

/// <summary>The real battle scene of a level, with the enemy commander switched off so that a test can set its own stage.</summary>
public sealed class TestBattle : TestGame
{
    readonly HeadlessSettings settings;

    TestBattle(int level, HeadlessSettings settings, Action? prepare) : base(GameScenes.All, settings)
    {
        this.settings = settings;
        LevelManager.LEVEL = level;
        prepare?.Invoke();
        CampaignSettingsController.LoadCharacters(SettingsObject.GetCampaignSettings);

        // A boot scene that has not stepped yet asks for nothing, so this load is the one that counts.
        SceneLoader.Load(SceneIndex.Battle);
        AI.enable = false;
        float frame = FrameSeconds;
        FrameSeconds = 0;
        Step();
        FrameSeconds = frame;
        AI.enable = false;
    }

    public LevelManager Level => LevelManager.Main ?? throw new InvalidOperationException(string.Join('\n', Errors));

    /// <param name="prepare">Runs before the unit classes are set up: the place for stored upgrade steps.</param>
    public static TestBattle Start(int level, HeadlessSettings? settings = null, Action? prepare = null) => new(level, settings ?? new(), prepare);

    public CharacterController Spawn(string name, float x, float y = 0) => Spawn<CharacterController>(name, x, y);

    public T Spawn<T>(string name, float x, float y = 0) where T : class => Level.prefabs_dict_char[name].Instantiate<T>(new(x, y));

    /// <summary>A unit that just stands there and can take any amount of damage.</summary>
    public CharacterController Dummy(string name, float x)
    {
        CharacterController unit = Spawn(name, x);
        unit.setupHP = 100_000;
        unit.CommandListener(CharacterController.COMMAND.WAIT, 100_000f);
        return unit;
    }

    /// <summary>Takes the weapons off both bases, so that they do not join a fight near them.</summary>
    public TestBattle Disarmed()
    {
        foreach (SceneObject weapon in GameLoop.Roots.Where(IsWeapon))
            weapon.Active = false;
        return this;

        static bool IsWeapon(SceneObject root) => root.GetComponents<Component>().Any(part => part is IUnitClass and not CharacterController);
    }

    /// <summary>Leaves the commander nothing to buy upgrades with.</summary>
    public TestBattle WithoutEnemyGold()
    {
        Level.artificial_intelligence.gold = 0;
        return this;
    }

    /// <summary>Saves, ends this game, and starts another from the same files, as the next run of the program would.</summary>
    public TestBattle SaveAndRestore()
    {
        Assert.True(Level.SaveGamplay());
        return Relaunch();
    }

    /// <param name="meanwhile">Gets the data folder's path while no game runs.</param>
    public TestBattle Relaunch(Action<string>? meanwhile = null)
    {
        int level = LevelManager.LEVEL;
        string folder = DataFolder.Path;
        bool owned = OwnsDataFolder;
        OwnsDataFolder = false;
        Dispose();
        meanwhile?.Invoke(folder);
        return new(level, settings with { DataFolder = folder }, null) { OwnsDataFolder = owned };
    }
}
