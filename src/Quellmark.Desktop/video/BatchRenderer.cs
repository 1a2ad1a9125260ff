using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>Draws a draw list, one call to a batch.</summary>
public sealed unsafe class BatchRenderer : IDisposable
{
    const SDL_BlendMode Replace = (SDL_BlendMode)SDL_BLENDMODE_NONE, Blend = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* handle;
    readonly ScreenSize size;
    int[] indices = [];

    internal BatchRenderer(SDL_Window* window, ScreenSize size, bool vsync)
    {
        this.size = size;

        // SDL tries the graphics drivers in turn and its software renderer last.
        handle = SDL_CreateRenderer(window, (byte*)null);
        if (handle == null)
            handle = SDL_CreateRenderer(window, "software");
        if (handle == null)
            throw new HostException($"Cannot draw in the window: {SDL_GetError()}");
        SDL_SetRenderVSync(handle, vsync ? 1 : 0);
        SDL_SetRenderLogicalPresentation(handle, size.Width, size.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderTextureAddressMode(handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        SDL_SetRenderDrawBlendMode(handle, Blend);
    }

    public string Name => SDL_GetRendererName(handle) ?? "";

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
    internal DeviceTexture? CreateTexture(int width, int height, bool opaque = false)
    {
        SDL_Texture* texture = SDL_CreateTexture(handle, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (texture == null)
        {
            Log.Error($"Could not make a texture of {width}x{height}: {SDL_GetError()}");
            return null;
        }
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return new(texture, opaque);
    }

    internal void ToScreenPixels(SDL_Event* input) => SDL_ConvertEventToRenderCoordinates(handle, input);

    internal void Present(DrawList list, AssetStore assets)
    {
        Draw(list, assets);
        SDL_RenderPresent(handle);
    }

    internal SKBitmap Capture(DrawList list, AssetStore assets)
    {
        SDL_Texture* target = SDL_CreateTexture(handle, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.Width, size.Height);
        if (target == null)
            throw new HostException($"Cannot take a picture: {SDL_GetError()}");
        SDL_SetRenderTarget(handle, target);
        Draw(list, assets);
        SDL_Surface* drawn = SDL_RenderReadPixels(handle, null);
        SDL_SetRenderTarget(handle, null);
        SDL_DestroyTexture(target);
        if (drawn == null)
            throw new HostException($"Cannot take a picture: {SDL_GetError()}");

        var bitmap = new SKBitmap(DeviceTexture.Layout(size.Width, size.Height));
        SDL_ConvertPixels(drawn->w, drawn->h, drawn->format, drawn->pixels, drawn->pitch, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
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
            {
                // Not blending a backdrop saves much where the processor does the drawing.
                SDL_SetTextureBlendMode(texture.Handle, texture.Opaque && IsSolid(batch) ? Replace : Blend);
                Draw(batch, texture.Handle);
            }
        }
        SDL_SetRenderClipRect(handle, null);
    }

    void Clear(Color background)
    {
        if (PictureArea is { x: > 0 } or { y: > 0 })
        {
            SDL_SetRenderDrawColorFloat(handle, 0, 0, 0, 1);
            SDL_RenderClear(handle);
            SDL_SetRenderDrawColorFloat(handle, background.R, background.G, background.B, 1);
            SDL_RenderFillRect(handle, null);
        }
        else
        {
            SDL_SetRenderDrawColorFloat(handle, background.R, background.G, background.B, 1);
            SDL_RenderClear(handle);
        }
    }

    void Draw(DrawBatch batch, SDL_Texture* texture)
    {
        int left = (int)MathF.Round(batch.Clip.X), top = (int)MathF.Round(batch.Clip.Y);
        var clip = new SDL_Rect { x = left, y = top, w = (int)MathF.Round(batch.Clip.XMax) - left, h = (int)MathF.Round(batch.Clip.YMax) - top };
        if (clip.w <= 0 || clip.h <= 0)
            return;
        SDL_SetRenderClipRect(handle, &clip);

        int count = batch.Vertices.Length / 4 * QuadCorners.Length;
        if (indices.Length < count)
            indices = QuadIndices(2 * count);

        // The engine's vertex is laid out as SDL's is.
        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* order = indices)
            SDL_RenderGeometry(handle, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, order, count);
    }

    static int[] QuadIndices(int count) => [.. Enumerable.Range(0, count).Select(i => i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length])];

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
