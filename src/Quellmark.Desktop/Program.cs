using System.CommandLine;
using System.Runtime.InteropServices;
using Quellmark.Game.Scenes;

namespace Quellmark.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var size = CommandLine.SizeOption();
        var language = CommandLine.LanguageOption();
        var dataFolder = CommandLine.DataFolderOption();
        var command = new RootCommand("Quellmark: Kodriks against Morraks, on one lane.") { size, dataFolder, language };
        command.SetAction(given => Play(new(given.GetValue(size), given.GetValue(dataFolder), given.GetValue(language))));
        return CommandLine.Run(command, args);
    }

    static void Play(DesktopOptions options)
    {
        // The manifest is read while the window opens.
        Task content = Task.Run(OpenContent);
        using var host = new DesktopHost(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        content.GetAwaiter().GetResult();
        try
        {
            using var game = new GameLoop(host, host.LaunchSettings(Random.Shared.Next()), GameScenes.All);
            host.Run(game);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            throw new HostException($"Quellmark cannot go on. The fault is noted in {DataFolder.PathOf(LogFile.FileName)}.");
        }

        // A second signal ends the process at once, in case the game hangs.
        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = !host.Quitting;
            host.Platform.Quit();
        }
    }

    static void OpenContent()
    {
        string folder = Resources.FindFolder();
        if (!File.Exists(Path.Combine(folder, ContentManifest.FileName)))
        {
            throw new HostException(
                $"The game's pictures and sound are not in {Path.Combine(AppContext.BaseDirectory, "content")}: `dotnet publish src/Quellmark.Desktop -o DIR` makes a folder that runs.");
        }
        try
        {
            Resources.Open(folder);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure) || failure is System.Text.Json.JsonException)
        {
            throw new HostException($"Cannot read the game's pictures and sound: {failure.Message}");
        }
    }
}
