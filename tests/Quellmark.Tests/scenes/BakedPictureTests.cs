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

    static bool Within(int[] band, int x, int y) => x >= band[0] && x < band[0] + band[2] && y >= band[1] && y < band[1] + band[3];
}
