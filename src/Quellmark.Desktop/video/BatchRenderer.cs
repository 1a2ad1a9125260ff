using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>Draws a draw list, one call to a batch.</summary>
public sealed unsafe partial class BatchRenderer : IDisposable
{
    const string Software = "software";

    // Linear filtering skips texels beyond two to a pixel, and outlines start to sparkle.
    const float MostTexelsPerPixel = 2.2f;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* handle;
    ScreenSize size;
    readonly delegate* unmanaged<void> glFlush;
    int[] indices = [];
    bool submitted;

    /// <param name="size">The game's screen, which the window shows as large as it can, between bars if it is of another shape.</param>
    internal BatchRenderer(SDL_Window* window, ScreenSize size, bool vsync)
    {

        // SDL tries the graphics drivers in turn and its software renderer last.
        handle = SDL_CreateRenderer(window, (byte*)null);
        if (handle == null)
            handle = SDL_CreateRenderer(window, Software);
        if (handle == null)
            throw new HostException($"Cannot draw in the window: {SDL_GetError()}");
        SDL_SetRenderVSync(handle, vsync ? 1 : 0);
        Screen = size;
        SDL_SetRenderTextureAddressMode(handle,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        software = Name == Software;
        if (Name == "opengl")
            glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public string Name => SDL_GetRendererName(handle) ?? "";

    /// <summary>The game's screen, in whose pixels everything is drawn and every pointer is reported.</summary>
    internal ScreenSize Screen
    {
        get => size;
        set
        {
            size = value;
            SDL_SetRenderLogicalPresentation(handle, size.Width, size.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        }
    }

    /// <summary>Device pixels to a screen pixel.</summary>
    internal float PixelScale => PictureArea.h / size.Height;

    SDL_FRect PictureArea
    {
        get
        {
            SDL_FRect area;
            SDL_GetRenderLogicalPresentationRect(handle, &area);
            return area;
        }
    }

    public void Dispose() => SDL_DestroyRenderer(handle);

    /// <summary>None, which is logged, when the device has no room for it.</summary>
    internal DeviceTexture? CreateTexture(int width, int height, bool opaque = false, bool drawnInto = false)
    {
        var access = drawnInto ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        SDL_Texture* texture = SDL_CreateTexture(handle, SDL_PIXELFORMAT_RGBA32, access, width, height);
        if (texture == null)
        {
            Log.Error($"Could not make a texture of {width}x{height}: {SDL_GetError()}");
            return null;
        }
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return new(texture, width, height, opaque, straightAlpha: software && !opaque);
    }

    internal void ToScreenPixels(SDL_Event* input) => SDL_ConvertEventToRenderCoordinates(handle, input);

    /// <summary>
    /// Shows the frame handed over before, and hands this one to the driver to be shown next time. A driver that draws on the
    /// processor draws it while the game works out the next frame.
    /// </summary>
    internal void Submit(DrawList list, AssetStore assets)
    {
        ShowSubmitted();
        Draw(list, assets);
        SetDriverToWork();
        submitted = true;
    }

    /// <summary>Waits for the frame handed over last, if there is one, and shows it.</summary>
    internal void ShowSubmitted()
    {
        if (submitted)
            SDL_RenderPresent(handle);
        submitted = false;
    }

    /// <summary>Draws the frame and shows it at once.</summary>
    internal void Present(DrawList list, AssetStore assets)
    {
        ShowSubmitted();
        Draw(list, assets);
        SDL_RenderPresent(handle);
    }

    internal SKBitmap Capture(DrawList list, AssetStore assets)
    {
        ShowSubmitted();
        using DeviceTexture target = CreateTexture(size.Width, size.Height, drawnInto: true)
            ?? throw new HostException("Cannot take a picture.");
        SDL_SetRenderTarget(handle, target.Handle);
        Draw(list, assets);
        SDL_Surface* drawn = SDL_RenderReadPixels(handle, null);
        SDL_SetRenderTarget(handle, null);
        if (drawn == null)
            throw new HostException($"Cannot take a picture: {SDL_GetError()}");

        var bitmap = new SKBitmap(DeviceTexture.Layout(size.Width, size.Height));
        SDL_ConvertPixels(drawn->w, drawn->h, drawn->format, drawn->pixels, drawn->pitch,
            SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(drawn);
        return bitmap;
    }

    void Draw(DrawList list, AssetStore assets)
    {
        Clear(list.Background);
        foreach (DrawBatch batch in list.Batches)
        {
            if (batch.Texture is null)
                Draw(batch, null);
            else if (assets.TextureOf(batch.Texture) is { } texture)
                Draw(batch, IsDrawnSmall(batch, batch.Texture, texture, list.PixelScale) ? texture.Halved ??= Halve(texture) : texture);
            if (batch == list.Batches[0])
                SetDriverToWork();
        }
        SDL_SetRenderClipRect(handle, null);
    }

    /// <summary>
    /// Lets the driver start on what it has been given. After the backdrop, the first batch, a driver that draws on the processor
    /// fills it in while the rest is handed over.
    /// </summary>
    void SetDriverToWork()
    {
        if (glFlush != null && SDL_FlushRenderer(handle))
            glFlush();
    }

    DeviceTexture Halve(DeviceTexture whole)
    {
        if (CreateTexture((whole.Width + 1) / 2, (whole.Height + 1) / 2, whole.Opaque, drawnInto: true) is not { } halved)
            return whole;
        SDL_Texture* target = SDL_GetRenderTarget(handle);
        SDL_SetRenderTarget(handle, halved.Handle);
        SDL_SetTextureBlendMode(whole.Handle, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        SDL_RenderTexture(handle, whole.Handle, null, null);
        SDL_SetRenderTarget(handle, target);
        return halved;
    }

    void Clear(Color background)
    {
        if (PictureArea is { x: > 0 } or { y: > 0 })
        {
            SDL_SetRenderDrawColorFloat(handle, 0, 0, 0, 1);
            SDL_RenderClear(handle);
            SDL_SetRenderDrawColorFloat(handle, background.R, background.G, background.B, 1);
            SDL_SetRenderDrawBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_NONE);
            SDL_RenderFillRect(handle, null);
        }
        else
        {
            SDL_SetRenderDrawColorFloat(handle, background.R, background.G, background.B, 1);
            SDL_RenderClear(handle);
        }
    }

    void Draw(DrawBatch batch, DeviceTexture? texture)
    {
        int left = (int)MathF.Round(batch.Clip.X), top = (int)MathF.Round(batch.Clip.Y);
        var clip = new SDL_Rect { x = left, y = top, w = (int)MathF.Round(batch.Clip.XMax) - left, h = (int)MathF.Round(batch.Clip.YMax) - top };
        if (clip.w <= 0 || clip.h <= 0)
            return;
        SDL_SetRenderClipRect(handle, &clip);

        // Not blending a backdrop saves much where the processor does the drawing.
        bool solid = texture is { Opaque: true } && IsSolid(batch);
        SDL_Texture* picture = texture is null ? null : texture.Handle;
        if (software)
            DrawWithStraightAlpha(batch.Vertices, picture, solid);
        else
            DrawQuads(batch.Vertices, picture, solid ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    void DrawQuads(ReadOnlySpan<Vertex> vertices, SDL_Texture* texture, uint blendMode)
    {
        if (texture == null)
            SDL_SetRenderDrawBlendMode(handle, (SDL_BlendMode)blendMode);
        else
            SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blendMode);

        int count = vertices.Length / 4 * QuadCorners.Length;
        if (indices.Length < count)
            indices = QuadIndices(2 * count);

        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* first = vertices)
        fixed (int* order = indices)
            SDL_RenderGeometry(handle, texture, (SDL_Vertex*)first, vertices.Length, order, count);
    }

    static int[] QuadIndices(int count) =>
        [.. Enumerable.Range(0, count).Select(i => i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length])];

    /// <summary>Judges a batch by its whole area, so that it stays one call. Glyphs are made to size, and their pages still change.</summary>
    static bool IsDrawnSmall(DrawBatch batch, Texture page, DeviceTexture texture, float pixelScale)
    {
        float shareOfPage = 0, pixels = 0;
        for (ReadOnlySpan<Vertex> quad = batch.Vertices; !quad.IsEmpty; quad = quad[4..])
        {
            shareOfPage += Math.Abs(Vector2.Cross(quad[1].Uv - quad[0].Uv, quad[3].Uv - quad[0].Uv));
            pixels += Math.Abs(Vector2.Cross(quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position));
        }
        return page.Path != "" && MathF.Sqrt(shareOfPage * texture.Width * texture.Height / pixels) > MostTexelsPerPixel * pixelScale;
    }

    static bool IsSolid(DrawBatch batch)
    {
        foreach (ref readonly Vertex vertex in batch.Vertices)
        {
            if (vertex.Color.A < 1)
                return false;
        }
        return true;
    }
}
