namespace Quellmark.Engine;

/// <summary>Runs a game frame by frame without a window, and touches it as a player would. Points are screen pixels with y up.</summary>
public class HeadlessGame : IDisposable
{
    static readonly Vector2[] PlacesToTry = [Anchor.Center, new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    readonly List<TouchEvent> touches = [];
    readonly GameLoop loop;
    bool disposed;

    public HeadlessGame(IReadOnlyList<Scene> scenes, HeadlessSettings? settings = null)
    {
        settings ??= new();
        Resources.Open(Resources.FindFolder());
        FrameSeconds = settings.FrameSeconds;
        Host = new(settings.Assets, settings.Font, settings.Audio) { Language = settings.Language };
        OwnsDataFolder = settings.DataFolder is null;
        string folder = settings.DataFolder ?? Directory.CreateTempSubdirectory("quellmark-").FullName;
        Log.MessageReceived += Note;
        loop = new(Host, new(settings.Width, settings.Height, folder, settings.Seed), scenes);
    }

    public HeadlessHost Host { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Runs after every frame, also within a wait or a gesture.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The data folder is deleted with the game.</summary>
    public bool OwnsDataFolder { get; set; }

    /// <summary>The logged errors and exceptions.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Every active button that a finger can reach and that would answer.</summary>
    public static IEnumerable<Button> UsableButtons =>
        GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<Button>()).Where(button => TouchPoint(button) is not null);

    /// <summary>A point on the screen where a press reaches the button; none while it is hidden, covered or not interactable.</summary>
    public static Vector2? TouchPoint(Button? button)
    {
        if (button is not { IsUsable: true })
            return null;
        Rect visible = button.RectTransform.ScreenRect.Intersection(Screen.Area);
        for (int i = 0; i < PlacesToTry.Length && !visible.IsEmpty; i++)
        {
            if (Canvas.ButtonAt(visible.At(PlacesToTry[i])) == button)
                return visible.At(PlacesToTry[i]);
        }
        return null;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            loop.Step(FrameSeconds, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(touches));
            touches.Clear();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs for seconds of frames, whatever the game's speed. No clock is read.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds; false when it still does not after that many seconds of frames.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (float passed = 0; !condition(); passed += FrameSeconds)
        {
            if (passed >= seconds)
                return false;
            Step();
        }
        return true;
    }

    public void Draw(DrawList list) => loop.Draw(list);

    /// <summary>Gives the screen another size between frames, as a resized window does.</summary>
    public void Resize(int width, int height) => loop.Resize(width, height);

    /// <summary>Queues what a finger does for the next frame.</summary>
    public void Touch(TouchPhase phase, Vector2 point, long finger = 0) => touches.Add(new(finger, phase, Vector2.Transform(point, Screen.Flip)));

    /// <summary>Presses and releases within one frame, and runs that frame.</summary>
    public void Tap(Vector2 point)
    {
        Touch(TouchPhase.Began, point);
        Touch(TouchPhase.Ended, point);
        Step();
    }

    /// <summary>Taps the button if a finger can reach it now.</summary>
    public bool TryTap(Button? button)
    {
        if (TouchPoint(button) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    /// <summary>Waits until the button at the path can be reached, and taps it.</summary>
    public void Tap(string path, float patience = 10)
    {
        if (!RunUntil(() => TouchPoint(FindButton(path)) is not null, patience))
            throw new InvalidOperationException($"No finger can reach [{path}]. {string.Join('\n', Errors)}");
        TryTap(FindButton(path));
    }

    public static Button? FindButton(string path) => SceneObject.Find(path)?.GetComponent<Button>();

    public void Drag(Vector2 from, Vector2 to, int frames = 10) => Slide(frames, (from, to));

    /// <summary>Moves two fingers, level with each other, from one distance to another.</summary>
    public void Pinch(Vector2 middle, float fromDistance, float toDistance, int frames = 10)
    {
        Vector2 from = new(fromDistance / 2, 0), to = new(toDistance / 2, 0);
        Slide(frames, (middle - from, middle - to), (middle + from, middle + to));
    }

    public virtual void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        loop.Dispose();
        Log.MessageReceived -= Note;
        if (OwnsDataFolder && Directory.Exists(DataFolder.Path))
            Directory.Delete(DataFolder.Path, recursive: true);
        GC.SuppressFinalize(this);
    }

    void Slide(int frames, params ReadOnlySpan<(Vector2 From, Vector2 To)> fingers)
    {
        for (int frame = 0; frame <= frames + 1; frame++)
        {
            TouchPhase phase = frame == 0 ? TouchPhase.Began : frame > frames ? TouchPhase.Ended : TouchPhase.Moved;
            for (int i = 0; i < fingers.Length; i++)
                Touch(phase, Vector2.Lerp(fingers[i].From, fingers[i].To, Math.Min(1, (float)frame / frames)), i);
            Step();
        }
        Step();
    }

    void Note(ReadOnlySpan<char> message, string stackTrace, LogType type)
    {
        if (type >= LogType.Error)
            Errors.Add($"{message}\n{stackTrace}".TrimEnd());
    }
}
