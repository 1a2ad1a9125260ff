namespace Quellmark.Engine;

/// <summary>One run of a game on a host. The engine's services are static, so a process holds one loop at a time.</summary>
public sealed class GameLoop : IDisposable
{
    readonly Painter painter = new();

    /// <summary>Starts the run with the first of the scenes.</summary>
    public GameLoop(IHost host, LaunchSettings settings, IReadOnlyList<Scene> scenes)
    {
        Host = host;
        (Screen.Width, Screen.Height) = (settings.Width, settings.Height);
        DataFolder.Path = settings.DataFolder;
        Stage.Current = new();
        Time.Reset();
        Input.Reset();
        Physics.Reset();
        Chance.Seed(settings.Seed);
        StoredSettings.Load();
        SceneLoader.Reset(scenes);
        SceneLoader.Load(0);
        SceneLoader.SwitchWhenReady();
    }

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Roots;

    /// <summary>What the scene keeps to use again.</summary>
    public static Spares Spares => Stage.Current.Spares;

    internal static IHost Host { get; private set; } = null!;

    public void Step(float realSeconds, ReadOnlySpan<TouchEvent> touches)
    {
        Stage stage = Stage.Current;
        SceneLoader.SwitchWhenReady();
        Input.Take(touches);
        Time.Advance(realSeconds);
        stage.RunStartSteps();
        Physics.RunDueSteps();
        stage.RunFrameSteps();
        stage.ResumeRoutines(Wait.Phase.Seconds);
        stage.RunAnimations();
        stage.RunLateSteps();
        Gui.BeginFrame();
        stage.RunGuiSteps();
        stage.ResumeRoutines(Wait.Phase.EndOfFrame);
        stage.RunRemovals();
        StoredSettings.Flush();
    }

    /// <summary>
    /// Lays the running scene out anew for a screen of another size, as it would have been laid out had it started on it. The
    /// next scene is built for the new size.
    /// </summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Screen.Width, Screen.Height))
            return;
        (Screen.Width, Screen.Height) = (width, height);
        Stage.Current.FitScreen();
    }

    public void Draw(DrawList list) => painter.Paint(list);

    public void Dispose()
    {
        Stage.Current.Clear(keepSurvivors: false);
        StoredSettings.Flush(endOfRun: true);
    }
}
