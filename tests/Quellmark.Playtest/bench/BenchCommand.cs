using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

/// <summary>Measures a crowded fight without a window, then in a new process with one. Of the two zooms, the worse figure counts.</summary>
static class BenchCommand
{
    const int OpeningFrames = 60 * 60, HeadlessFrames = 10 * 60 * 60;

    public static Command Create()
    {
        Option<int> seed = PlayOptions.Seed();
        var command = new Command("bench", "Measures a crowded fight of the last level, without a window and in one.") { seed, WindowCommand() };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    static Command WindowCommand()
    {
        Argument<string> folder = new("DIR");
        Argument<int> seed = new("SEED");
        Argument<long> launched = new("LAUNCHED");
        var command = new Command("window") { folder, seed, launched };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var bench = new WindowBench(given.GetRequiredValue(folder), given.GetValue(seed));
            Console.WriteLine(JsonSerializer.Serialize(bench.Measure(given.GetValue(launched))));
        });
        return command;
    }

    static int Run(int seed)
    {
        // The window's game starts from this one's data folder, with the level open and every upgrade bought.
        using var game = new HeadlessGame(GameScenes.All, new() { Seed = seed });
        LevelCommand.Enter(game, CrowdedFight.Level);
        double speedup = MeasureSpeedup(game);
        WindowFigures window = MeasureInOwnProcess(DataFolder.Path, seed);
        if (window.Errors > 0)
            game.Errors.Add($"The game in the window logged {window.Errors} errors.");

        double Worse(Func<ViewFigures, double> figure) => Math.Max(figure(window.Near), figure(window.Wide));
        Figure[] figures =
        [
            new("sim_speedup", Math.Round(speedup), 200, AtLeast: true),
            new("bytes_per_frame", Math.Round(Worse(view => view.Bytes)), 2048),
            new("full_collections", window.Near.FullCollections + window.Wide.FullCollections, 0),
            new("draw_calls", Worse(view => view.DrawCalls), 40),
            new("frame_ratio", Math.Round(Worse(view => view.Median / view.BareMedian), 2), 1.5),
            new("p99_ratio", Math.Round(Worse(view => view.Slow / view.Median), 2), 2),
            new("menu_seconds", Math.Round(window.MenuSeconds, 2), 1.5),
            new("load_seconds", Math.Round(window.LoadSeconds, 2), 2),
            new("peak_mb", Math.Round(window.PeakMegabytes), 600),
        ];
        Print(window, figures);
        return PlayOptions.Finish(game.Errors, figures.ToDictionary(figure => figure.Key, figure => figure.Value));
    }

    static double MeasureSpeedup(HeadlessGame game)
    {
        var fight = new CrowdedFight();
        Play(OpeningFrames);
        var clock = Stopwatch.StartNew();
        Play(HeadlessFrames);
        return HeadlessFrames * game.FrameSeconds / clock.Elapsed.TotalSeconds;

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                fight.KeepUp();
                game.Step();
            }
        }
    }

    static WindowFigures MeasureInOwnProcess(string dataFolder, int seed)
    {
        string[] arguments = [typeof(BenchCommand).Assembly.Location, "bench", "window", dataFolder, $"{seed}", $"{Stopwatch.GetTimestamp()}"];
        using Process child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? JsonSerializer.Deserialize<WindowFigures>(answer)! : throw new HostException("The run in the window failed.");
    }

    static void Print(WindowFigures window, Figure[] figures)
    {
        Console.WriteLine("view   units in view   quads   draw calls   bytes   median ms   99th ms   bare layers ms");
        foreach (var (name, view) in new[] { ("near", window.Near), ("wide", window.Wide) })
        {
            Console.WriteLine($"{name} {view.Units,15:0.0} {view.Quads,7:0} {view.DrawCalls,12} {view.Bytes,7:0}"
                + $" {view.Median,11:0.00} {view.Slow,9:0.00} {view.BareMedian,16:0.00}");
        }
        Console.WriteLine();
        foreach (var (key, value, goal, atLeast) in figures)
        {
            bool met = atLeast ? value >= goal : value <= goal;
            Console.WriteLine($"{key,-17} {value,7}   {(atLeast ? "at least" : "at most"),-8} {goal,-5} {(met ? "met" : "MISSED")}");
        }
    }

    sealed record Figure(string Key, double Value, double Goal, bool AtLeast = false);
}
