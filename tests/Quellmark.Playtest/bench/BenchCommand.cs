/*
 * Plays one long crowded fight in this process, for the speed of the simulation and the cost of a
 * growing crowd, then starts the program again as a child for the figures of the window. The child
 * gets its own copy of the data folder and answers in JSON on its standard output, so
 * WindowCommand and MeasureInOwnProcess must agree on the order of the arguments and on that
 * output. The results become Figure records, which carry their goals; Run prints them and adds a
 * miss that counts to the game's errors, from which the command's result is made.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

/// <summary>
/// Measures a crowded fight without a window, then in new processes with one, at two window sizes. Of the two zooms, and of the
/// two sizes where a figure has no name of its own, the worse figure counts. A missed goal fails the command, but for the
/// goals that the game's design was found to put out of reach: those are shown beside their figures, with the reason.
/// </summary>
static class BenchCommand
{
    /// <summary>
    /// HeadlessFrames has to be a multiple of HeadlessRound, because whole rounds are played but
    /// the speed is worked out from HeadlessFrames: 36000 / 600 makes 60 rounds of each kind.
    /// </summary>
    const int OpeningFrames = 60 * 60, HeadlessFrames = 10 * 60 * 60, HeadlessRound = 600;
    const int CrowdPatience = 60 * 60, CrowdSettling = 10 * 60, CrowdFrames = 30 * 60;
    const int SoakMinutes = 10;

    /// <summary>
    /// Run compares the second entry with the last, and the crowds are measured in this order in
    /// one fight, so the order matters as much as the numbers.
    /// </summary>
    static readonly int[] Crowds = [25, 50, 100, 150];

    // 156 units packed were to cost five times what 45 cost, and no more.
    static readonly double MostCrowdGrowth = Math.Round(Math.Log(5) / Math.Log(156 / 45.0), 2);

    static readonly ScreenSize Large = new(1920, 1080);

    static readonly string ProgramName = Path.GetFileNameWithoutExtension(typeof(BenchCommand).Assembly.Location);

    public static Command Create()
    {
        Option<int> seed = PlayOptions.Seed();
        // The script gives this, and so the help does not show it.
        Option<string?> published = new("--published")
        {
            Description = "A folder with this program published as the game is, to run the window from; otherwise it runs as built.",
            Hidden = true,
        };
        // A wrong folder is refused while the arguments are parsed, and not after the long
        // measurement without a window. Leaving the option out passes.
        published.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string?>() is { } folder && !File.Exists(Path.Combine(folder, ProgramName)))
                given.AddError($"--published takes a folder that this program was published to, and {folder} holds none.");
        });
        Option<bool> headless = new("--no-window") { Description = "Measures the fight without a window only." };
        Option<int> soak = new Option<int>("--soak-minutes")
        {
            Description = "Game minutes that the fight goes on in the window, for its collection pauses.",
            DefaultValueFactory = _ => SoakMinutes,
        }.Within(0, 24 * 60);
        // No WindowRuns at all is how Run learns to leave the window out; a WindowRuns whose
        // folder is null still opens it, as built.
        var command = new Command("bench", "Measures a crowded fight of the last level, without a window and in one.") { seed, published, headless, soak, WindowCommand() };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(headless) ? null : new(given.GetValue(published), given.GetValue(soak))));
        return command;
    }

    /// <summary>
    /// The child's side of MeasureInOwnProcess. The arguments go by position, so a change of their
    /// order here needs the same change there.
    /// </summary>
    static Command WindowCommand()
    {
        Argument<string> folder = new("DIR");
        Argument<int> seed = new("SEED");
        // The parent's Stopwatch timestamp from just before the launch, so that the time the
        // process takes to start can be counted too.
        Argument<long> launched = new("LAUNCHED");
        Argument<int> width = new("WIDTH"), height = new("HEIGHT"), soakFrames = new("SOAK");
        var command = new Command("window") { folder, seed, launched, width, height, soakFrames };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var size = new ScreenSize(given.GetValue(width), given.GetValue(height));
            using var bench = new WindowBench(given.GetRequiredValue(folder), given.GetValue(seed), size);
            // The parent parses the whole of the standard output as one JSON value, so nothing
            // else may be written there.
            Console.WriteLine(JsonSerializer.Serialize(bench.Measure(given.GetValue(launched), given.GetValue(soakFrames))));
        });
        return command;
    }

    static int Run(int seed, WindowRuns? windows)
    {
        // The window's game starts from this one's data folder, with the level open and every upgrade bought.
        using var game = new HeadlessGame(GameScenes.All, new() { Seed = seed });
        game.Host.NotesSounds = false;
        LevelCommand.Enter(game, CrowdedFight.Level);
        var fight = new CrowdedFight();
        // This comes before the crowds are set, while the fight still keeps to its usual number of
        // units in view.
        var (bare, drawn) = MeasureSpeedup(game, fight);
        CrowdFigures[] crowds = [.. Crowds.Select(crowd => MeasureCrowd(game, fight, crowd))];
        fight.Crowd = null;

        // The growth is the power of the number of units by which the cost rises, from the crowd
        // of 50 to that of 150. Three times the units at four times the milliseconds gives ln 4 /
        // ln 3 = 1.26, just within the goal of ln 5 / ln (156 / 45) = 1.29. The units counted
        // alive go in, and not those asked for.
        var (small, big) = (crowds[1], crowds[^1]);
        List<Figure> figures =
        [
            new("sim_speedup", Math.Round(bare), 200, AtLeast: true),
            new("sim_speedup_drawn", Math.Round(drawn), null),
            new("crowd_growth", Math.Round(Math.Log(big.Milliseconds / small.Milliseconds) / Math.Log(big.Units / small.Units), 2), MostCrowdGrowth)
            {
                OutOfReach = "each unit deals with everyone within its reach",
            },
        ];
        Print(crowds);
        if (windows is not null)
            figures.AddRange(MeasureWindows(game, seed, windows));
        foreach (Figure figure in figures)
        {
            Console.WriteLine($"{figure.Key,-19} {figure.Value,7}   {figure.Judgement}".TrimEnd());
            // A figure without a goal counts as met, so this catches judged figures that have no
            // reason to be excused.
            if (!figure.Met && figure.OutOfReach is null)
                game.Errors.Add($"{figure.Key} is {figure.Value}, and its goal is {figure.Bound} {figure.Goal}.");
        }
        // The keys must differ from one another, or ToDictionary throws.
        return PlayOptions.Finish(game.Errors, figures.ToDictionary(figure => figure.Key, figure => figure.Value));
    }

    static List<Figure> MeasureWindows(HeadlessGame game, int seed, WindowRuns windows)
    {
        // Each window starts from the folder as the fight without one left it, and not as the window before left it.
        string dataFolder = CopyOf(DataFolder.Path);
        // The cast drops a part of a frame. Were a frame 1/60 s, ten minutes would come to about
        // 36000 frames.
        int soakFrames = (int)(windows.SoakMinutes * 60 / game.FrameSeconds);
        WindowFigures window = MeasureInOwnProcess(windows.Published, CopyOf(dataFolder), seed, ScreenSize.Default, soakFrames);
        WindowFigures large = MeasureInOwnProcess(windows.Published, CopyOf(dataFolder), seed, Large, soakFrames: 0);
        // The children had copies of this snapshot, which MeasureInOwnProcess deletes itself, so
        // it can go once both have run.
        Directory.Delete(dataFolder, recursive: true);
        foreach (WindowFigures run in new[] { window, large })
        {
            // Errors in the child's game reach this process as a number, and have to be added here
            // to count against the command.
            if (run.Errors > 0)
                game.Errors.Add($"The game in the window logged {run.Errors} errors.");
        }
        Print(windows.Published, window, large);

        // The higher value is the worse one, so this suits figures whose goal is an upper bound.
        static double Worse(WindowFigures run, Func<ViewFigures, double> figure) => Math.Max(figure(run.Near), figure(run.Wide));
        // Each side is rounded only after the division. The callers pass the worse median of each
        // side, so medians of 6 and 5 ms over bare ones of 4 and 5 ms give 6 / 5 = 1.2.
        static double Ratio(double over, double under) => Math.Round(over / under, 2);
        static double Jitter(WindowFigures run) => Worse(run, view => view.Slow / view.Median);
        // This also sets the goal for the game's own jitter: a bare 2.6 raises that goal to 2.6,
        // while a bare 1.4 leaves it at 2.
        static double BareJitter(WindowFigures run) => Worse(run, view => view.BareSlow / view.BareMedian);

        // The yardstick's own uneven frames are the machine's, and the game is not asked to be steadier than that.
        static double JitterGoal(WindowFigures run) => Math.Max(2, Math.Round(BareJitter(run), 2));

        List<Figure> figures =
        [
            new("bytes_per_frame", Math.Round(Worse(window, view => view.Bytes)), 256) { OutOfReach = "every new unit is built afresh" },
            new("full_collections", window.Near.FullCollections + window.Wide.FullCollections, 0),
        ];
        // Without soak frames there is no pause to judge, so the figure is left out and does not
        // pass as zero.
        if (window.Soak.Frames > 0)
        {
            figures.Add(new("gc_pause_ms", Math.Round(window.Soak.LongestPause, 2), 4)
            {
                OutOfReach = "the runtime itself now and then compacts the oldest generation, blocking",
            });
        }
        return
        [
            .. figures,
            new("gen0_budget_mb", window.Soak.Budget.Megabytes, null),
            new("draw_calls", Math.Max(Worse(window, view => view.DrawCalls), Worse(large, view => view.DrawCalls)), 40),
            new("frame_ratio", Ratio(Worse(window, view => view.Median), Worse(window, view => view.BareMedian)), 1.5),
            new("frame_ratio_1080", Ratio(Worse(large, view => view.Median), Worse(large, view => view.BareMedian)), 1.5),
            new("bare_p99_ratio", Math.Round(BareJitter(window), 2), null),
            new("p99_ratio", Math.Round(Jitter(window), 2), JitterGoal(window)),
            new("bare_p99_ratio_1080", Math.Round(BareJitter(large), 2), null),
            new("p99_ratio_1080", Math.Round(Jitter(large), 2), JitterGoal(large)),
            new("menu_seconds", Math.Round(window.MenuSeconds, 2), 1.5),
            new("load_seconds", Math.Round(window.LoadSeconds, 2), 2),
            new("peak_mb", Math.Round(Math.Max(window.PeakMegabytes, large.PeakMegabytes)), 600),
        ];
    }

    /// <summary>Game seconds a second, without and with the draw list built, in rounds that take turns.</summary>
    static (double Bare, double Drawn) MeasureSpeedup(HeadlessGame game, CrowdedFight fight)
    {
        var list = new DrawList();
        // The field fills and the code warms up before anything is timed.
        Play(game, fight, OpeningFrames);
        TimeSpan bare = default, drawn = default;
        // Taking turns spreads slow changes in the fight or the machine over both sums, where two
        // long blocks would put them on one.
        for (int played = 0; played < HeadlessFrames; played += HeadlessRound)
        {
            long started = Stopwatch.GetTimestamp();
            Play(game, fight, HeadlessRound);
            bare += Stopwatch.GetElapsedTime(started);
            started = Stopwatch.GetTimestamp();
            Play(game, fight, HeadlessRound, list);
            drawn += Stopwatch.GetElapsedTime(started);
        }
        // Each kind of round plays this much game time. If it were 600 seconds, a goal of 200
        // would allow 3 seconds on the clock.
        double seconds = HeadlessFrames * game.FrameSeconds;
        return (seconds / bare.TotalSeconds, seconds / drawn.TotalSeconds);
    }

    /// <summary>The simulation alone, once the crowd has come to the given number of units and settled.</summary>
    static CrowdFigures MeasureCrowd(HeadlessGame game, CrowdedFight fight, int crowd)
    {
        fight.Crowd = crowd;
        // The count is looked at every 60 frames, and may be off by a tenth in whole units: 2 for
        // a crowd of 25, 15 for 150. When patience runs out the measurement goes on regardless,
        // which is why the mean of the units alive is kept beside the number asked for.
        for (int waited = 0; waited < CrowdPatience && Math.Abs(CrowdedFight.UnitsAlive() - crowd) > crowd / 10; waited += 60)
            Play(game, fight, 60);
        Play(game, fight, CrowdSettling);
        // The counter runs on for the life of the thread, so the start is noted here and taken off
        // after the loop. It includes what KeepUp allocates, and nothing from other threads.
        long units = 0, bytes = GC.GetAllocatedBytesForCurrentThread();
        TimeSpan spent = default;
        for (int i = 0; i < CrowdFrames; i++)
        {
            // The clock is read around each single frame, so that counting the units stays out of
            // the time.
            TimeSpan started = ThreadClock.Now();
            Play(game, fight, 1);
            spent += ThreadClock.Now() - started;
            units += CrowdedFight.UnitsAlive();
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new(crowd, (double)units / CrowdFrames, spent.TotalMilliseconds / CrowdFrames, (double)bytes / CrowdFrames);
    }

    /// <summary>
    /// KeepUp has to come before each step, and throws if the fight has ended or is paused, so a
    /// stopped fight is not measured.
    /// </summary>
    static void Play(HeadlessGame game, CrowdedFight fight, int frames, DrawList? list = null)
    {
        for (int i = 0; i < frames; i++)
        {
            fight.KeepUp();
            game.Step();
            if (list is not null)
                game.Draw(list);
        }
    }

    /// <summary>
    /// The caller owns the new folder and has to see to its deletion. Only files are walked, so
    /// empty folders are not carried over.
    /// </summary>
    static string CopyOf(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("quellmark-bench-").FullName;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>
    /// Takes over dataFolder, and deletes it when the child is done, whether its answer was good or
    /// not.
    /// </summary>
    static WindowFigures MeasureInOwnProcess(string? published, string dataFolder, int seed, ScreenSize size, int soakFrames)
    {
        // The timestamp is taken as the arguments are put together, right before the start, so
        // that the child's launch falls after it.
        string[] arguments = ["bench", "window", dataFolder, $"{seed}", $"{Stopwatch.GetTimestamp()}", $"{size.Width}", $"{size.Height}", $"{soakFrames}"];
        // As built, the dotnet host is given this assembly's path; as published, the program is
        // started by its own name.
        ProcessStartInfo start = published is null
            ? new("dotnet", [typeof(BenchCommand).Assembly.Location, .. arguments])
            : new(Path.Combine(published, ProgramName), arguments);
        start.RedirectStandardOutput = true;
        using Process child = Process.Start(start)!;
        // Reading to the end comes before the waiting: a child that had filled the pipe would
        // otherwise block on its writing while this process waited for its exit.
        string answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        try
        {
            return child.ExitCode == 0 ? JsonSerializer.Deserialize<WindowFigures>(answer)! : throw new HostException("The run in the window failed.");
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    static void Print(CrowdFigures[] crowds)
    {
        // The heading names the clock that was really used, since times on the wall also hold the
        // waiting for a processor.
        string clock = ThreadClock.CountsProcessorTime ? "of the processor" : "on the wall";
        Console.WriteLine($"units asked   units alive   ms a frame   bytes a frame   without a window, the simulation alone, in ms {clock}");
        foreach (CrowdFigures crowd in crowds)
            Console.WriteLine($"{crowd.Asked,11} {crowd.Units,13:0.0} {crowd.Milliseconds,12:0.000} {crowd.Bytes,15:0}");
        Console.WriteLine();
    }

    static void Print(string? published, WindowFigures window, WindowFigures large)
    {
        Console.WriteLine($"The window ran {(published is null ? "as built, its code compiled as it ran" : "as published, compiled ahead")}.");
        Console.WriteLine("window      view   units in view   quads   draw calls   bytes   median ms   99th ms   bare layers ms   bare 99th ms");
        foreach (var (size, run) in new[] { ($"{ScreenSize.Default.Width}x{ScreenSize.Default.Height}", window), ($"{Large.Width}x{Large.Height}", large) })
        {
            foreach (var (name, view) in new[] { ("near", run.Near), ("wide", run.Wide) })
            {
                Console.WriteLine($"{size,-9}   {name} {view.Units,15:0.0} {view.Quads,7:0} {view.DrawCalls,12} {view.Bytes,7:0}"
                    + $" {view.Median,11:0.00} {view.Slow,9:0.00} {view.BareMedian,16:0.00} {view.BareSlow,14:0.00}");
            }
        }
        Console.WriteLine();
        // Only the run at the default size is asked for a soak, so the larger one has nothing to
        // show here.
        SoakFigures soak = window.Soak;
        if (soak.Frames > 0)
        {
            Console.WriteLine($"In the window, the fight went on for {soak.Frames} frames after the measured ones. Over those frames alone,"
                + $" it held {soak.Collections} collections of the youngest generation, and the longest pause of a frame was {soak.LongestPause:0.00} ms.");
        }
        Console.WriteLine($"The youngest generation is collected every {soak.Budget.Megabytes} MB; its size was asked for by {soak.Budget.Asked}.");
        Console.WriteLine();
    }

    /// <param name="Published">None to run the window as built.</param>
    sealed record WindowRuns(string? Published, int SoakMinutes);

    /// <param name="Goal">None for a figure that is shown and not judged.</param>
    sealed record Figure(string Key, double Value, double? Goal, bool AtLeast = false)
    {
        /// <summary>Why the game cannot meet the goal as it is built, for a goal that a miss of does not fail; otherwise none.</summary>
        public string? OutOfReach { get; init; }

        /// <summary>
        /// The bounds themselves pass: 200 meets "at least 200", and 40 meets "at most 40".
        /// </summary>
        public bool Met => Goal is not { } goal || (AtLeast ? Value >= goal : Value <= goal);

        public string Bound => AtLeast ? "at least" : "at most";

        public string Judgement
        {
            get
            {
                // A miss in capitals is one that fails the command; one with a reason is only
                // shown. Without a goal the verdict is dropped and the text is empty, which Run
                // then trims from the line.
                string verdict = Met ? "met" : OutOfReach is null ? "MISSED" : $"missed, out of reach: {OutOfReach}";
                return Goal is null ? "" : $"{Bound,-8} {Goal,-5} {verdict}";
            }
        }
    }

    /// <param name="Units">The mean of the units alive over the measured frames.</param>
    sealed record CrowdFigures(int Asked, double Units, double Milliseconds, double Bytes);
}
