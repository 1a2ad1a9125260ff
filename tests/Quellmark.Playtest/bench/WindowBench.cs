using System.Diagnostics;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

/// <summary>Starts as the game does, in the real window, taps its way into the crowded fight and measures it.</summary>
sealed class WindowBench : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    const int OpeningFrames = 300, Rounds = 10, FightFramesInRound = 180, BareFramesInRound = 40;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DesktopHost host;
    readonly GameLoop game;

    // The longest that the collector held up one frame, in milliseconds, since it was last set to none.
    double longestPause;

    public WindowBench(string dataFolder, int seed, ScreenSize size)
    {
        Task content = Task.Run(() => Resources.Open(Resources.FindFolder()));
        host = new(new(size, dataFolder, SystemLanguage.English, VSync: false));
        content.Wait();
        Log.MessageReceived += (_, _, type) => Errors += type >= LogType.Error ? 1 : 0;
        game = new(host, host.LaunchSettings(seed), GameScenes.All);
    }

    int Errors { get; set; }

    /// <param name="launched">The <see cref="Stopwatch"/> timestamp at which this process was asked for.</param>
    /// <param name="soakFrames">How long the fight goes on after the two zooms, for the collections that it holds.</param>
    public WindowFigures Measure(long launched, int soakFrames)
    {
        RunUntil(() => SceneLoader.ActiveIndex == SceneIndex.Menu);
        host.Window.Renderer.ShowSubmitted();
        double menuSeconds = Stopwatch.GetElapsedTime(launched).TotalSeconds;

        Tap("MenuGUI/play/Button");
        Tap("MenuGUI/campaign_panel/panel/portrait_panel/Button_portrait_two");
        Tap($"MenuGUI/{MainMenuController.PathOfLevel(CrowdedFight.Level)}");
        long briefed = RunUntil(() => SceneLoader.ActiveIndex == SceneIndex.Briefing);
        const string Play = "BriefingGUI/loading_screen/Play";
        RunUntil(() => PointOf(Play) is not null);
        host.Window.Renderer.ShowSubmitted();
        double loadSeconds = Stopwatch.GetElapsedTime(briefed).TotalSeconds;
        Tap(Play);
        RunUntil(() => SceneLoader.ActiveIndex == SceneIndex.Battle);

        var fight = new CrowdedFight();
        using var layers = new BareLayers(host.Window);
        ViewFigures near = Measure(fight, layers);
        fight.ZoomedOut = true;
        ViewFigures wide = Measure(fight, layers);
        fight.ZoomedOut = false;
        int collectionsBefore = GC.CollectionCount(0);
        longestPause = 0;
        for (int i = 0; i < soakFrames; i++)
            Frame(fight);
        var soak = new SoakFigures(soakFrames, GC.CollectionCount(0) - collectionsBefore, longestPause, YoungBudget.Measure());
        using var process = Process.GetCurrentProcess();
        return new(menuSeconds, loadSeconds, process.PeakWorkingSet64 / 1e6, near, wide, soak, Errors);
    }

    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    static Vector2? PointOf(string button) => HeadlessGame.TouchPoint(HeadlessGame.FindButton(button));

    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * values.Count));

    /// <summary>The fight and the bare layers take turns, so that whatever else the machine does weighs on both.</summary>
    ViewFigures Measure(CrowdedFight fight, BareLayers layers)
    {
        for (int i = 0; i < OpeningFrames; i++)
            Frame(fight);

        List<double> frames = new(Rounds * FightFramesInRound), bare = new(Rounds * BareFramesInRound);
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true), units = 0, quads = 0;
        int collectionsBefore = GC.CollectionCount(2), drawCalls = 0;
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < FightFramesInRound; i++)
            {
                frames.Add(Frame(fight));
                units += CrowdedFight.UnitsInView();
                drawCalls = Math.Max(drawCalls, host.Window.DrawList.Batches.Length);
                foreach (DrawBatch batch in host.Window.DrawList.Batches)
                    quads += batch.Vertices.Length / 4;
            }

            // The driver is still drawing the last frame. Its wait is charged to it, so that the layers start on an idle driver.
            long finishing = Stopwatch.GetTimestamp();
            host.Window.Renderer.ShowSubmitted();
            frames[^1] += Stopwatch.GetElapsedTime(finishing).TotalMilliseconds;
            for (int i = 0; i < BareFramesInRound; i++)
            {
                long started = Stopwatch.GetTimestamp();
                layers.Show();
                bare.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        }
        double count = frames.Count, bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        return new(units / count, quads / count, bytes / count, GC.CollectionCount(2) - collectionsBefore, drawCalls,
            Percentile(frames, 0.5), Percentile(frames, 0.99), Percentile(bare, 0.5), Percentile(bare, 0.99));
    }

    /// <summary>Runs one frame of the fight and gives its milliseconds.</summary>
    double Frame(CrowdedFight fight)
    {
        TimeSpan paused = GC.GetTotalPauseDuration();
        long started = Stopwatch.GetTimestamp();
        fight.KeepUp();
        host.Frame(game, FrameSeconds);
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        return milliseconds;
    }

    /// <summary>Runs at a player's pace until the condition holds, and gives the timestamp at which the last frame began.</summary>
    long RunUntil(Func<bool> condition)
    {
        long first = Stopwatch.GetTimestamp(), started = first;
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(first) > Patience)
                throw new HostException($"The game does not get on from scene {SceneLoader.ActiveIndex}.");
            started = Stopwatch.GetTimestamp();
            host.Frame(game, FrameSeconds);
            host.Window.Pace(Stopwatch.GetElapsedTime(started));
        }
        return started;
    }

    void Tap(string button)
    {
        RunUntil(() => PointOf(button) is not null);
        Vector2 point = Vector2.Transform(PointOf(button)!.Value, Screen.Flip);
        game.Step(FrameSeconds, [new(0, TouchPhase.Began, point), new(0, TouchPhase.Ended, point)]);
    }
}
