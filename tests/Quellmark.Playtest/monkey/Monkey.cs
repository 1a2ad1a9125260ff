using System.Reflection;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

/// <summary>
/// Plays at random. Left to chance alone it would never get past the first level, so it works through a shuffled deck of all
/// the levels and the training, and is given the progress that each needs, with gold and upgrades by lot.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int Training = 0, LastLevel = 20;

    static readonly (int Width, int Height)[] Screens = [(1280, 720), (1280, 720), (1024, 768), (800, 480), (2560, 1080)];
    static readonly float[] FrameRates = [15, 30, 30, 60, 60, 60, 144];

    readonly Random random;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");
    readonly Stack<int> deck = [];
    readonly HashSet<string> reported = [];
    HeadlessGame game = null!;
    Fingers fingers = null!;
    Watchers watchers = null!;
    float usualFrame;
    double end;
    int goal;

    public Monkey(int seed)
    {
        random = new(seed);
        Launch();
        ChooseGoal();
    }

    public Tally Tally { get; } = new();

    /// <summary>What the game and the watchers have logged as errors, each with the moment when it first came.</summary>
    public List<string> Errors { get; } = [];

    bool HasTime => Tally.Seconds < end;

    /// <param name="seconds">Game time.</param>
    public void Play(float seconds)
    {
        for (end = Tally.Seconds + seconds; HasTime;)
        {
            if (SceneLoader.ActiveIndex == SceneIndex.Battle)
                Fight();
            else
                CrossMenus();
        }
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    void Launch()
    {
        var (width, height) = random.Pick(Screens);
        game = new(FreshStart.Of(GameScenes.All), new()
        {
            Seed = random.Next(),
            Width = width,
            Height = height,
            Language = random.Pick(Enum.GetValues<SystemLanguage>()),
            DataFolder = folder.FullName,
        });
        game.Host.LinksFail = random.OneIn(2);
        game.AfterFrame = AfterFrame;
        (fingers, watchers) = (new(game, random), new(game));
        usualFrame = 1 / random.Pick(FrameRates);
        Tally.Launches++;
    }

    /// <summary>Ends the game where it stands, and starts another from the same data folder.</summary>
    void Relaunch()
    {
        game.Dispose();
        CollectErrors();
        Launch();
    }

    void ChooseGoal()
    {
        if (deck.Count == 0)
        {
            int[] cards = [Training, .. Enumerable.Range(Training, LastLevel + 1)];
            random.Shuffle(cards);
            Array.ForEach(cards, deck.Push);
        }
        goal = deck.Pop();
        SettingsObject.CompletedLevel = random.OneIn(2) ? Math.Max(0, goal - 1) : random.Next(goal, LastLevel + 1);
        for (int campaign = 1; campaign <= LevelManager.Campaigns; campaign++)
            SettingsObject.SetPlayerGold(campaign, random.Pick([0, 300, 100_000]));
        if (random.OneIn(3))
            ShuffleUpgrades();
    }

    /// <summary>Shopping at random would hardly ever come to the last bar of the last unit.</summary>
    void ShuffleUpgrades()
    {
        const int MostSteps = 3;
        IEnumerable<PropertyInfo> upgrades = typeof(PlayerUpgrade).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IUnitClass)))
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy))
            .Where(property => property.PropertyType == typeof(PlayerUpgrade));
        foreach (PropertyInfo upgrade in upgrades)
            ((PlayerUpgrade)upgrade.GetValue(null)!).Step = random.Next(MostSteps + 1);
    }

    void AfterFrame()
    {
        Tally.CountFrame();
        try
        {
            Crowd.Hurry(playerTurns, commanderTurns);
            if (watchers.Watch())
                Tally.LookAround(game.Host);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        CollectErrors();

        // The frame in which a worker's answer comes must not depend on the machine, or a seed would not repeat its game.
        if (SceneLoader.ActiveIndex == SceneIndex.Menu)
            SceneObject.Find("MenuGUI")?.Require<MainMenuController>().LatestWork.Wait();

        // Now and then a hitch, or a frame of next to no length.
        game.FrameSeconds = random.Next(200) switch
        {
            0 => random.Between(0.1f, 2),
            1 => 1e-5f,
            _ => usualFrame * random.Between(0.5f, 1.5f),
        };
    }

    void CollectErrors()
    {
        foreach (string error in game.Errors.Where(reported.Add))
            Errors.Add($"Frame {Tally.Frames}, level {LevelManager.LEVEL}: {error}");
        game.Errors.Clear();
    }

    /// <summary>Does something over and over, with rests between, until its time is up or the scene changes.</summary>
    void Repeat(float seconds, float longestRest, Action deed, Func<bool>? until = null)
    {
        var (scene, launch, stop) = (SceneLoader.ActiveIndex, Tally.Launches, Tally.Seconds + seconds);
        while (!Over())
        {
            deed();
            game.RunUntil(Over, random.Between(0, longestRest));
        }

        bool Over() => !HasTime || Tally.Seconds > stop || scene != SceneLoader.ActiveIndex || launch != Tally.Launches || until?.Invoke() == true;
    }

    /// <summary>Presses on until the scene changes. Not to get anywhere in all that time is a dead end, whatever buttons there are.</summary>
    void Leave(Func<string, float> appeal)
    {
        const float Patience = 600;
        int scene = SceneLoader.ActiveIndex;
        Repeat(Patience, longestRest: 0.5f, () => fingers.Press(appeal));
        if (scene != SceneLoader.ActiveIndex || !HasTime)
            return;
        Log.Error($"No button leads out of scene {scene}: {string.Join(", ", HeadlessGame.UsableButtons.Select(button => button.SceneObject))}");
        Relaunch();
    }
}
