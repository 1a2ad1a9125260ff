using System.Diagnostics;

namespace Quellmark.Desktop;

/// <summary>Puts a game in a window, with the machine's sound, mouse, fonts and log file.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    readonly DesktopOptions options;
    readonly string dataFolder;
    readonly LogFile log;
    readonly SoundDevice sound;
    readonly DesktopPlatform platform;
    readonly TouchInput input;
    readonly CollectorPacing collections;
    readonly bool driverThreadsSet;
    int settledScene = -1;

    /// <exception cref="HostException">There is no display, or no folder for the game's data.</exception>
    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        dataFolder = Path.GetFullPath(options.DataFolder ?? UserDataFolder.Find());
        driverThreadsSet = DriverThreads.LeaveRoomForTheGame();
        Window = new(options.Size, options.VSync);
        log = new(dataFolder);
        Log.Info($"Quellmark starts: {options.Size}, {Window.Renderer.Name} renderer, {CollectorPacing.YoungBudget >> 10} KB young generation.");
        sound = new(Window.Assets);
        platform = new(options.Language);
        input = new(Window.Screen);
        collections = new();
    }

    public GameWindow Window { get; }

    public IAssetStore Assets => Window.Assets;

    public IFont Font => Window.Font;

    public IAudioDevice Audio => sound;

    public IPlatform Platform => platform;

    public bool Quitting => platform.Quitting;

    public LaunchSettings LaunchSettings(int seed) => new(Window.Screen.Width, Window.Screen.Height, dataFolder, seed);

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run(GameLoop game)
    {
        long lastFrame = Stopwatch.GetTimestamp();
        while (!Quitting)
        {
            long now = Stopwatch.GetTimestamp();
            Frame(game, (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (options.VSync)
                Window.Pace(Stopwatch.GetElapsedTime(now));
        }
    }

    /// <summary>Takes the waiting input, steps the game and shows the result.</summary>
    public void Frame(GameLoop game, float seconds)
    {
        collections.KeepMiddleGenerationSmall();
        input.BeginFrame();
        while (Window.NextEvent(out SDL_Event next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                platform.Quit();
            else
                input.Take(next);
        }
        if (Window.Screen != input.Screen)
        {
            input.Screen = Window.Screen;
            game.Resize(input.Screen.Width, input.Screen.Height);
        }
        game.Step(seconds, input.EndFrame(seconds));
        if (SceneLoader.ActiveIndex != settledScene)
        {
            settledScene = SceneLoader.ActiveIndex;
            CollectorPacing.SettleNewScene();
        }
        Window.Show(game);
        log.FlushWhenDue();
    }

    public void Dispose()
    {
        sound.Dispose();
        Window.Dispose();
        log.Dispose();

        // What the window set for the process holds only as long as it is open.
        collections.Dispose();
        if (driverThreadsSet)
            DriverThreads.GiveRoomBack();
    }
}
