using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>A picture in the renderer's memory.</summary>
/// <param name="straightAlpha">It is kept without its colours premultiplied.</param>
sealed unsafe class DeviceTexture(SDL_Texture* handle, int width, int height, bool opaque, bool straightAlpha) : IDisposable
{
    public SDL_Texture* Handle => handle;

    public int Width => width;

    public int Height => height;

    public bool Opaque => opaque;

    /// <summary>Loaded at less than its file's size.</summary>
    public bool Shrunk { get; set; }

    /// <summary>A half-size copy, made when the picture is first drawn small; itself when there is no room for one.</summary>
    public DeviceTexture? Halved { get; set; }

    /// <summary>The layout that every bitmap on its way to or from the renderer has.</summary>
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Takes a bitmap's pixels, and may change them in doing so.</summary>
    public void Write(SKBitmap bitmap, int x = 0, int y = 0)
    {
        if (straightAlpha)
        {
            using SKPixmap pixels = bitmap.PeekPixels();
            pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels(), bitmap.RowBytes);
        }
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        SDL_UpdateTexture(handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public void Dispose()
    {
        if (Halved != this)
            Halved?.Dispose();
        SDL_DestroyTexture(handle);
    }
}
