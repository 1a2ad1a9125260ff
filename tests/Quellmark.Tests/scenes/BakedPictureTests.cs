using Quellmark.Game.Scenes;
using SkiaSharp;

namespace Quellmark.Tests;

/// <summary>Looks at the pictures that the bake wrote.</summary>
public sealed class BakedPictureTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "../../../content");

    /// <summary>A picture drawn in bands shows all that it would show whole: every texel the filter can reach from a painted one.</summary>
    [Theory]
    [InlineData("units/KC2_Engineer")]
    [InlineData("units/MC2_Officer")]
    [InlineData("effects")]
    [InlineData("backdrops/L7")]
    public void BandsMissNoPaintedTexel(string bundleName)
    {
        ContentManifest.Bundle bundle = ContentManifest.Read(Folder).Bundles.Single(bundle => bundle.Name == bundleName);
        SKBitmap[] pages = [.. bundle.Pages.Select(page => SKBitmap.Decode(Path.Combine(Folder, page.File)))];
        int banded = 0;
        foreach (ContentManifest.Picture picture in bundle.Pictures.Where(picture => picture.Bands is not null))
        {
            banded++;
            SKBitmap page = pages[picture.Page];
            var (left, top, width, height) = (picture.Texels[0], picture.Texels[1], picture.Texels[2], picture.Texels[3]);
            Assert.All(picture.Bands!, band => Assert.True(band[0] >= left && band[0] + band[2] <= left + width));
            for (int y = top; y < top + height; y++)
            {
                for (int x = left; x < left + width; x++)
                {
                    if (page.GetPixel(x, y).Alpha == 0)
                        continue;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            bool inPicture = nx >= left && nx < left + width && ny >= top && ny < top + height;
                            Assert.True(!inPicture || Array.Exists(picture.Bands!, band => Within(band, nx, ny)),
                                $"{picture.Name} leaves out ({nx - left}, {ny - top}), next to a painted texel.");
                        }
                    }
                }
            }
        }
        Assert.True(banded > 0, $"{bundleName} has no picture in bands.");
        foreach (SKBitmap page in pages)
            page.Dispose();
    }

    /// <summary>
    /// Zoomed fully out, the sky above the default view is half the screen. Stamping one small cloud over and over fills a
    /// band of it with copies that differ only in place: clouds of one size, shape and shade, side by side.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    public void AHighSkyHasNoRowOfLookAlikeClouds(int level)
    {
        using SKBitmap sky = HighSky(level);
        List<Blob> clouds = [.. Blobs(sky).Where(blob => blob.Area >= 10)];
        foreach (Blob cloud in clouds)
        {
            int alike = clouds.Count(other => other.LooksLike(cloud));
            Assert.True(alike < 8, $"Level {level} has {alike} clouds like the one of {cloud.Width}x{cloud.Height} at ({cloud.X}, {cloud.Y}) in a row.");
        }
    }

    /// <summary>A cloud as the mask shows it, in texels of the high sky.</summary>
    readonly record struct Blob(int X, int Y, int Width, int Height, int Area, float Light)
    {
        public bool LooksLike(Blob other) =>
            Math.Abs(Y + Height / 2 - other.Y - other.Height / 2) < 30 && Near(Width, other.Width) && Near(Height, other.Height)
            && Math.Abs(Fill - other.Fill) < 0.08f && Math.Abs(Light - other.Light) < 14;

        float Fill => Area / (float)(Width * Height);

        static bool Near(int a, int b) => Math.Max(a, b) <= 1.25f * Math.Min(a, b) + 1;
    }

    /// <summary>
    /// The sky layer above the default view as a view zoomed fully out shows it at 4:3, the highest: its still picture and
    /// what hangs in front of it, as each first shows. The sky layer keeps its place on screen, so x 0 is the middle.
    /// </summary>
    static SKBitmap HighSky(int level)
    {
        const float Density = 0.2f, Unit = ContentManifest.PixelsPerUnit, Left = -50 * Unit, Top = -62.9f * Unit, Bottom = -640;
        ContentManifest.Bundle bundle = ContentManifest.Read(Folder).Bundles.Single(bundle => bundle.Name == $"backdrops/L{level}");
        using SKImage page = SKImage.FromEncodedData(Path.Combine(Folder, bundle.Pages.Single().File));
        BackdropPlan plan = BackdropPlan.Read(File.ReadAllBytes(Path.Combine(Folder, bundle.Blobs.Single().File)));
        Dictionary<string, ContentManifest.Picture> pictures = bundle.Pictures.ToDictionary(picture => picture.Name);

        var sky = new SKBitmap((int)(-2 * Left * Density), (int)((Bottom - Top) * Density));
        using var canvas = new SKCanvas(sky);
        canvas.Clear(SKColor.Parse(plan.Zenith));
        canvas.Scale(Density);
        canvas.Translate(-Left, -Top);
        foreach (BackdropPlan.Piece piece in plan.Pieces.Where(piece => piece.Layer == BackdropPlan.SkyLayer && !piece.Column))
        {
            int frames = piece.Movement?.Frames ?? 1;
            ContentManifest.Picture picture = pictures[$"{bundle.Name}/{piece.Picture}{(frames > 1 ? $"/{frames - 1}" : "")}"];
            float[] trimmed = picture.Trimmed;
            int[] texels = picture.Texels;
            var to = SKRect.Create(piece.X * Unit + trimmed[0] * piece.Scale, -piece.Y * Unit + trimmed[1] * piece.Scale, trimmed[2] * piece.Scale,
                trimmed[3] * piece.Scale);
            canvas.DrawImage(page, SKRect.Create(texels[0], texels[1], texels[2], texels[3]), to, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return sky;
    }

    /// <summary>What stands out from its row of sky, in pieces that touch.</summary>
    static List<Blob> Blobs(SKBitmap sky)
    {
        int width = sky.Width, height = sky.Height;
        var light = new float[height, width];
        var cloud = new bool[height, width];
        for (int y = 0; y < height; y++)
        {
            // The sky of a row is its commonest lightness, give or take a little. Not its middle one: where cloud fills more
            // than half a row, that is a cloud's, and the whole row would stand out as one cloud from side to side.
            var counts = new int[256];
            for (int x = 0; x < width; x++)
            {
                SKColor colour = sky.GetPixel(x, y);
                light[y, x] = 0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue;
                counts[Math.Min(255, (int)light[y, x])]++;
            }
            int Around(int level) => counts[Math.Max(0, level - 2)..Math.Min(256, level + 3)].Sum();
            int common = Enumerable.Range(0, 256).MaxBy(Around);
            for (int x = 0; x < width; x++)
                cloud[y, x] = Math.Abs(light[y, x] - common) > 12;
        }

        var blobs = new List<Blob>();
        var seen = new bool[height, width];
        var stack = new Stack<(int X, int Y)>();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (!cloud[y, x] || seen[y, x])
                    continue;
                int left = x, right = x, top = y, bottom = y, area = 0;
                float sum = 0;
                seen[y, x] = true;
                stack.Push((x, y));
                while (stack.TryPop(out var at))
                {
                    area++;
                    sum += light[at.Y, at.X];
                    (left, right, top, bottom) = (Math.Min(left, at.X), Math.Max(right, at.X), Math.Min(top, at.Y), Math.Max(bottom, at.Y));
                    for (int ny = Math.Max(0, at.Y - 1); ny <= Math.Min(height - 1, at.Y + 1); ny++)
                    {
                        for (int nx = Math.Max(0, at.X - 1); nx <= Math.Min(width - 1, at.X + 1); nx++)
                        {
                            if (cloud[ny, nx] && !seen[ny, nx])
                            {
                                seen[ny, nx] = true;
                                stack.Push((nx, ny));
                            }
                        }
                    }
                }
                blobs.Add(new(left, top, right - left + 1, bottom - top + 1, area, sum / area));
            }
        }
        return blobs;
    }

    static bool Within(int[] band, int x, int y) => x >= band[0] && x < band[0] + band[2] && y >= band[1] && y < band[1] + band[3];
}
