/*
 * Starts the game from a command line and turns a refused or failed start into an exit code. Main
 * builds the options, Start resolves the data folder and holds its lock for as long as Play runs,
 * and Play opens the host and steps the game until it quits. The content is opened on a worker
 * thread meanwhile and has to be ready before the game is made.
 */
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
        command.SetAction(given => Start(new(given.GetValue(size), given.GetValue(dataFolder), given.GetValue(language))));
        return CommandLine.Run(command, args);
    }

    static int Start(DesktopOptions options)
    {
        // A second game on the folder stops before it changes anything there, its log included.
        string folder = Path.GetFullPath(options.DataFolder ?? UserDataFolder.Find());
        if (!FolderLock.TryTake(folder, out FolderLock held))
            return Refuse($"Quellmark is already running on {folder}: close that game first, or give this one another folder with --data-dir DIR.");
        // The resolved path replaces the option, so the host works in the very folder that is
        // locked.
        using (held)
            Play(options with { DataFolder = folder });
        return 0;
    }

    static void Play(DesktopOptions options)
    {
        // The manifest is read while the window opens.
        Task content = Task.Run(OpenContent);
        using var host = new DesktopHost(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // GetResult rethrows the task's own exception, not an AggregateException, so a
        // HostException from OpenContent reaches CommandLine.Run with its message. Inside the try
        // below, the general message would replace it.
        content.GetAwaiter().GetResult();
        try
        {
            using var game = new GameLoop(host, host.LaunchSettings(Random.Shared.Next()), GameScenes.All);
            host.Run(game);
        }
        catch (Exception failure)
        {
            // Noted before the exception leaves this method, since disposing the host closes the
            // log.
            Log.Exception(failure);
            throw new HostException($"Quellmark cannot go on. The fault is noted in {DataFolder.PathOf(LogFile.FileName)}.");
        }

        // A second signal ends the process at once, in case the game hangs.
        void QuitInOrder(PosixSignalContext signal)
        {
            // Cancel keeps the process alive. Quitting is read before Quit is called, so the first
            // signal only asks the game loop to end.
            signal.Cancel = !host.Quitting;
            host.Platform.Quit();
        }
    }

    /// <summary>Says why the game does not start, on standard error and, where there is a screen, in a box.</summary>
    static unsafe int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
        return CommandLine.Failed;
    }

    static void OpenContent()
    {
        string folder = Resources.FindFolder();
        if (!File.Exists(Path.Combine(folder, ContentManifest.FileName)))
        {
            throw new HostException(
                $"The game's pictures and sound are not in {Path.Combine(AppContext.BaseDirectory, "content")}: `dotnet publish src/Quellmark.Desktop -o DIR` makes a folder that runs.");
        }
        // Only a disk failure or malformed JSON gets this one line; anything else goes on
        // unchanged, past CommandLine.Run, which catches HostException alone.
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
