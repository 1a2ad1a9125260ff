namespace Quellmark.Desktop;

static class DriverThreads
{
    const string RasterThreads = "LP_NUM_THREADS";

    /// <summary>
    /// A driver that draws on the processor starts a drawing thread for every core, and they work on the last frame while the
    /// game works out the next. The game's own thread then waits for a core: a step of 0.4 ms took 3.4 ms one frame in a hundred.
    /// Two cores are left to the game and its sound; fewer threads again would slow the driver more than they help the game. A
    /// number that the player set stays.
    /// </summary>
    /// <returns>Whether the number was set here, to be taken back with <see cref="GiveRoomBack"/>.</returns>
    public static bool LeaveRoomForTheGame()
    {
        // The driver reads the process's own environment, which the runtime's copy of it does not reach.
        if (!OperatingSystem.IsLinux() || SDL_getenv_unsafe(RasterThreads) is not null)
            return false;
        return SDL_setenv_unsafe(RasterThreads, $"{Math.Max(1, Environment.ProcessorCount - 2)}", overwrite: 0) == 0;
    }

    /// <summary>Leaves the number of drawing threads to the driver again, once the window is closed.</summary>
    public static void GiveRoomBack() => SDL_unsetenv_unsafe(RasterThreads);
}
