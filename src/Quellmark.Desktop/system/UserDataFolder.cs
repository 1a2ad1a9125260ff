namespace Quellmark.Desktop;

/// <summary>Where progress, saved battles and the log are kept when no folder is given.</summary>
public static class UserDataFolder
{
    const string Name = GameWindow.Title;

    /// <exception cref="HostException">The system names no home to keep them in.</exception>
    public static string Find()
    {
        string? folder = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? SDL_GetPrefPath("", Name)
            : OnUnix(Environment.GetEnvironmentVariable, () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        return folder ?? throw new HostException("There is no home folder to keep progress in: set HOME, or give a folder with --data-dir DIR.");
    }

    /// <summary>
    /// The desktop's usual place: XDG_DATA_HOME, or else ~/.local/share. Relative paths in either variable are ignored, as the
    /// desktop's rules ask. Without HOME, the account's home comes from the user database; without that too, there is none.
    /// </summary>
    public static string? OnUnix(Func<string, string?> environment, Func<string?> accountHome)
    {
        if (Absolute(environment("XDG_DATA_HOME")) is { } data)
            return Path.Combine(data, Name);
        return (Absolute(environment("HOME")) ?? Absolute(accountHome())) is { } home ? Path.Combine(home, ".local", "share", Name) : null;
    }

    static string? Absolute(string? path) => path is not null && Path.IsPathFullyQualified(path) ? path : null;
}
