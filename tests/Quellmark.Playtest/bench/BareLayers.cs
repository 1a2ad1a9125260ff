/*
 * Gives the bench a frame that costs little beyond its presenting. The constructor fills one
 * texture of the window's size and records the draw list a single time; Show then presents that
 * same list again and again.
 */
using SkiaSharp;

namespace Quellmark.Playtest;

/// <summary>The yardstick for a frame: five translucent pictures over the whole window, and nothing else.</summary>
sealed class BareLayers : IDisposable
{
    const int Layers = 5;

    readonly GameWindow window;
    readonly DrawList list = new();
    readonly DeviceTexture picture;

    public BareLayers(GameWindow window)
    {
        this.window = window;
        using var bitmap = new SKBitmap(DeviceTexture.Layout(Screen.Width, Screen.Height));
        // An alpha of 128 is about half, so that each layer has to be blended with what lies under
        // it.
        bitmap.Erase(new SKColor(200, 120, 60, 128));
        picture = window.Renderer.CreateTexture(bitmap.Width, bitmap.Height) ?? throw new HostException("There is no room for the layers.");
        picture.Write(bitmap);

        var texture = new Texture("", bitmap.Width, bitmap.Height) { Loaded = picture };
        list.Begin(Color.Black, Screen.Area);
        for (int i = 0; i < Layers; i++)
            list.Add(texture, Screen.Area, new(0, 0, 1, 1), Screen.Flip, Color.White);
    }

    public void Show() => window.Renderer.Present(list, window.Assets);

    /// <summary>
    /// The window stays with the caller; just the texture is released here.
    /// </summary>
    public void Dispose() => picture.Dispose();
}
