using Quellmark.Game.Scenes;
using SkiaSharp;

namespace Quellmark.Playtest;

/// <summary>Takes pictures of a headless game with the real renderer and the real font. It needs a display, but shows nothing on it.</summary>
public sealed class Screenshots(ScreenSize size) : IDisposable
{
    readonly GameWindow window = new(size, vsync: false, hidden: true);

    /// <summary>The draw calls of the picture that was taken last.</summary>
    public int DrawCalls => window.DrawList.Batches.Length;

    /// <summary>Starts a game that can be photographed: the real one, unless other scenes are given.</summary>
    public HeadlessGame Start(HeadlessSettings settings, IReadOnlyList<Scene>? scenes = null) => new(scenes ?? GameScenes.All, Fit(settings));

    /// <summary>The settings for a game that is started elsewhere. Its pictures are decoded when drawn.</summary>
    public HeadlessSettings Fit(HeadlessSettings settings) => settings with { Width = window.Screen.Width, Height = window.Screen.Height, Font = window.Font };

    public SKBitmap Take(HeadlessGame game) => window.Capture(game.Draw);

    public void Save(HeadlessGame game, string pngPath)
    {
        using SKBitmap picture = Take(game);
        using SKPixmap pixels = picture.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
