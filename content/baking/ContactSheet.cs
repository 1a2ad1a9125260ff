/*
 * Reads the manifest of a baked folder and draws the pictures that pass the filter, with captions,
 * into one PNG. The height is known only once everything is placed, so the drawing is first
 * recorded and then replayed onto a surface cut to fit. A cursor of x, y and row height carries
 * the layout from picture to picture and across bundles.
 */
using Quellmark.Engine;

namespace Quellmark.Content.Baking;

/// <summary>Lays baked pictures out side by side for a look: a row for each sequence, the rest flowing like text.</summary>
static class ContactSheet
{
    const int Width = 2000, Gap = 8, LabelHeight = 16;

    /// <summary>False, and nothing written, when no picture is shown.</summary>
    public static bool Write(string folder, Func<string, bool> shown, float zoom, string path)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(new(0, 0, Width, 30000));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float x = Gap, y = Gap, rowHeight = 0;
        string lastRow = "";
        int drawn = 0;

        foreach (ContentManifest.Bundle bundle in ContentManifest.Read(folder).Bundles)
        {
            var rows = bundle.Pictures.Where(picture => shown(picture.Name)).GroupBy(SequenceOf);
            // Each page is decoded when a picture on it is first drawn, and then reused, so pages
            // without a shown picture cost nothing.
            Lazy<SKImage>[] pages = [.. bundle.Pages.Select(page => new Lazy<SKImage>(() => SKImage.FromEncodedData(Path.Combine(folder, page.File)).ToRasterImage(true)))];
            foreach (var row in rows)
            {
                // The frames of a sequence share one box, so that a wandering pivot shows.
                SKRect box = row.Select(picture => RectOf(picture.Trimmed)).Aggregate(SKRect.Union);
                // A box too wide for the sheet shrinks to fit: at zoom 1, one of 3000 gets 1984 /
                // 3000, about 0.66.
                float scale = Math.Min(zoom, (Width - 2 * Gap) / box.Width);
                // Single pictures all share the empty key and so flow on together; a sequence's
                // own key forces a new line before it and after it.
                string thisRow = row.Count() > 1 ? row.Key : "";
                foreach (ContentManifest.Picture picture in row)
                {
                    string caption = thisRow.Length > 0 && picture != row.First() ? Path.GetFileName(picture.Name) : picture.Name;
                    float cell = Math.Max(box.Width * scale, font.MeasureText(caption));
                    // At the left margin nothing wraps, so a cell wider than the sheet leaves no
                    // empty row above it.
                    if (x > Gap && (x + cell > Width || thisRow != lastRow))
                        (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
                    lastRow = thisRow;

                    SKRect at = RectOf(picture.Trimmed);
                    // The offset from the shared box keeps every frame in register: a frame
                    // trimmed 10 further in on the left starts 10 * scale further right in its
                    // cell.
                    var target = SKRect.Create(x + (at.Left - box.Left) * scale, y + LabelHeight + (at.Top - box.Top) * scale, at.Width * scale, at.Height * scale);
                    canvas.DrawText(caption, x, y + 12, SKTextAlign.Left, font, label);
                    canvas.DrawImage(pages[picture.Page].Value, RectOf([.. picture.Texels.Select(n => (float)n)]), target, new SKSamplingOptions(SKFilterMode.Linear));
                    x += cell + Gap;
                    drawn++;
                    rowHeight = Math.Max(rowHeight, box.Height * scale + LabelHeight);
                }
            }
        }

        using SKPicture drawing = recorder.EndRecording();
        if (drawn == 0)
            return false;
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(y + rowHeight + Gap)));
        surface.Canvas.Clear(SKColor.Parse("#5d4d7d"));
        surface.Canvas.DrawPicture(drawing);
        using SKData png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.AsSpan());
        return true;
    }

    /// <summary>
    /// Groups frames by the path before their number: "a/walk/0" and "a/walk/1" both give "a/walk",
    /// while "a/box" stands for itself.
    /// </summary>
    static string SequenceOf(ContentManifest.Picture picture) =>
        int.TryParse(Path.GetFileName(picture.Name), out _) ? picture.Name[..picture.Name.LastIndexOf('/')] : picture.Name;

    static SKRect RectOf(float[] numbers) => SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
}
