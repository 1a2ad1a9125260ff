/*
 * Bakes four shapes into the batch, all within one box around (0, 0); Landscape.Bake calls it
 * after the layers.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>The white shapes that a backdrop's weather tints and scatters, each one world unit across.</summary>
static class WeatherSpecks
{
    public static void Bake(Batch batch)
    {
        var bounds = new SKRect(-18, -18, 18, 18);
        Hue white = Palette.White;
        // The radius of 11 leaves 7 units on each side for the blur to fade out in before the box
        // ends.
        batch.Picture("weather/flake", bounds, ink => ink.Blur(Form.Circle(0, 0, 11), white, 2.4f), 0.8f);
        // The streak goes from clear at its left tip to white at its right.
        batch.Picture("weather/streak", bounds, ink => ink.Gradient(Form.Oval(0, 0, 18, 0.6f), (-18, 0), (18, 0), white.Alpha(0), white));
        batch.Picture("weather/spark", bounds, ink =>
        {
            ink.Glow(0, 0, 18, white.Alpha(0.7f));
            ink.Fill(Form.Circle(0, 0, 3.2f), white);
        }, 1);
        batch.Picture("weather/leaf", bounds, ink =>
        {
            ink.Gradient("M-17 3 Q-4 -15 17 -4 Q4 15 -17 3Z", white, "#c4bcc8");
            ink.Line("M-17 3 Q0 -2 12 -3", "#a89cb0", 1.5f);
        }, 1);
    }
}
