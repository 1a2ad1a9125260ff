/*
 * Bakes sunbeams, rays, a ground wave and small debris for one set of effects. Bake registers each
 * picture with its bounds, and Beam and Rays hold the two drawings that build up light in several
 * passes. Light and stench are plain white, while clove, stave and feather carry their own
 * colours.
 */
namespace Quellmark.Content.Effects;

/// <summary>Sunlight, stench and flying bits for the first campaign's Kodriks. What is white is tinted by its effect.</summary>
sealed class KodrikC1EffectShapes : Recipe
{
    static readonly SKRect Small = new(-20, -20, 20, 20);
    static readonly Hue White = Palette.White;

    public override string Name => "effects/c1-kodrik";

    public override void Bake(Batch batch)
    {
        batch.Picture("beam", new(-32, -290, 32, 10), Beam);
        batch.Picture("rays", new(-96, -96, 96, 96), Rays);
        batch.Picture("wave", new(-200, -20, 200, 20), ink =>
        {
            ink.Blur(Form.Oval(0, 0, 190, 11).Thick(6), White.Alpha(0.7f), 3);
            // The hole sits half a unit high, so the ring is 2.5 units thick at the front and 1.5
            // at the back.
            ink.Fill(Form.Oval(0, 0, 192, 12) - Form.Oval(0, -0.5f, 180, 10), White);
        });
        batch.Picture("stink", new(-10, -26, 10, 26), ink => ink.Line("M0 22 Q-11 15 0 7 Q11 0 0 -7 Q-11 -15 0 -22", White, 3.4f));
        batch.Picture("clove", Small, ink => ink.Solid("M-4 -16 C16 -8 16 14 -2 15 C-10 12 -2 0 -4 -16Z", "#fbf3e6"));
        batch.Picture("stave", Small, ink => ink.Solid("M-18 -1 Q0 -9 18 -3 L13 0 L17 4 Q0 -1 -17 6Z", "#b5773e", 1.8f));
        batch.Picture("feather", Small, ink =>
        {
            ink.Fill("M-13 3 Q-4 -10 18 -5 Q8 10 -13 3Z", "#fffaf0");
            ink.Line("M-18 5 Q0 1 13 -3", Palette.Brass, 1.3f);
        });
    }

    /// <summary>A shaft from the sky that stands on its pivot.</summary>
    static void Beam(Ink ink)
    {
        // The three shafts overlap and their opacity adds up: at the foot of the core it comes to
        // about 1 - 0.55^3 = 0.83, against 0.45 at the rim.
        foreach (float half in (float[])[28, 19, 9])
        {
            // The oval rounds the foot. For the widest shaft it reaches 28 / 4 = 7 below the
            // pivot, within the 10 that the bounds allow.
            Form shaft = Form.Polygon((-half * 0.45f, -290), (half * 0.45f, -290), (half, 0), (-half, 0)) + Form.Oval(0, 0, half, half / 4);
            ink.Gradient(shaft, White.Alpha(0), White.Alpha(0.3f), White.Alpha(0.4f), White.Alpha(0.45f));
        }
    }

    static void Rays(Ink ink)
    {
        // The star's points reach 130 but the glow ends at 95, so the rays fade out before their
        // tips. The second glow is drawn after the clip ends and fills the gaps around the middle.
        using (ink.Inside(Form.Star(0, 0, 14, 130, 24)))
            ink.Glow(0, 0, 95, White);
        ink.Glow(0, 0, 40, White);
    }
}
