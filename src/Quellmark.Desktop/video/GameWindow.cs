namespace Quellmark.Desktop;

/// <summary>
/// The window with all it takes to draw a game in it. The game's screen takes the window's shape, within the shapes that the
/// game lays out for, and is scaled to fill the window.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quellmark";

    const float UsualRefreshRate = 60;

    // Just under a refresh, so that pacing never makes a frame miss the vertical sync where there is one.
    const float PacedShareOfRefresh = 0.92f;

    readonly SDL_Window* window;

    /// <param name="hidden">For taking pictures only.</param>
    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow(ScreenSize size, bool vsync = true, bool hidden = false)
    {
        // Fonts are looked up on another thread while the window opens.
        Task<Typefaces> typefaces = Task.Run(() => new Typefaces());

        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "quellmark");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself, SDL falls back on a display that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"Quellmark needs a display and found none ({SDL_GetError()}).");

        // Hidden at first: choosing a renderer may make the window anew.
        window = SDL_CreateWindow(Title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
            throw new HostException($"Cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, ScreenSize.LeastSide, ScreenSize.LeastSide);
        Renderer = new(window, size.Screen, vsync);
        Assets = new(Renderer);
        Font = new(Renderer, typefaces.Result);
        if (!hidden)
            SDL_ShowWindow(window);
    }

    public BatchRenderer Renderer { get; }

    /// <summary>The game's screen for the window as it is now: see <see cref="ScreenSize.Screen"/>.</summary>
    public ScreenSize Screen => Renderer.Screen;

    public AssetStore Assets { get; }

    public GlyphAtlas Font { get; }

    /// <summary>The frame that was drawn last.</summary>
    public DrawList DrawList { get; } = new();

    public void Show(GameLoop game)
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        BeginFrame(Renderer.PixelScale);
        game.Draw(DrawList);
        Renderer.Submit(DrawList, Assets);
    }

    /// <summary>Draws a frame into a picture of the screen's size, and leaves the window as it is.</summary>
    public SkiaSharp.SKBitmap Capture(Action<DrawList> draw)
    {
        BeginFrame(pixelScale: 1);
        draw(DrawList);
        return Renderer.Capture(DrawList, Assets);
    }

    /// <summary>The next waiting event, with its positions in screen pixels.</summary>
    internal bool NextEvent(out SDL_Event next)
    {
        SDL_Event polled;
        bool any = SDL_PollEvent(&polled);
        if (any)
            Renderer.ToScreenPixels(&polled);

        if (any && polled.Type == SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
            Renderer.Screen = new ScreenSize(polled.window.data1, polled.window.data2).Screen;

        // The driver has lost its textures, as after sleep; each is loaded again when it is next drawn.
        if (any && polled.Type is SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET)
            FreeTextures();
        next = polled;
        return any;
    }

    /// <summary>Waits out a frame that the vertical sync did not hold back, as in a hidden window or on a virtual display.</summary>
    internal void Pace(TimeSpan spent)
    {
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        float rate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        TimeSpan left = TimeSpan.FromSeconds(PacedShareOfRefresh / rate) - spent;
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    public void Dispose()
    {
        FreeTextures();
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void FreeTextures()
    {
        Font.Clear();
        Assets.KeepOnly(new HashSet<Asset>());
    }

    void BeginFrame(float pixelScale)
    {
        Assets.FinishDecoded();
        Font.BeginFrame();
        DrawList.PixelScale = pixelScale;
    }
}
