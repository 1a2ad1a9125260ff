/*
 * Paints what stands in the sky: colour gradients, stars, sun and moon, light, and clouds near and
 * far. The methods paint at once, so a scene is layered by the order in which its calls are made,
 * with the gradient first, as it would cover the rest. Heights are negative upwards, and -640
 * marks the top of the default view; several methods draw larger shapes above it. Clouds are built
 * from Heap outlines, and both the bank and the drifting clouds reuse the same single cloud.
 */
namespace Quellmark.Content.Backdrops;

sealed partial class LandBrush
{
    /// <summary>The sky's colours: straight overhead, then evenly from the top of the default view down to the horizon.</summary>
    public void Heavens(Hue zenith, params Hue[] hues)
    {
        // The upper wash ends in the first hue and the lower one starts with it, and they overlap
        // by 4, so no seam shows at the top of the view. At least one hue is needed, as an empty
        // list fails on the first index.
        const float Overhead = -1750, ViewTop = -640, Horizon = -210;
        Wash(Band(SkyTop - 10, ViewTop + 4), Overhead, ViewTop, zenith, zenith.Mix(hues[0], 0.18f), zenith.Mix(hues[0], 0.48f), hues[0]);
        Wash(Band(ViewTop, Foot), ViewTop, Horizon, hues);
    }

    /// <summary>Stars, which thin out towards the given height. Those out of the default view are larger, for zooming out.</summary>
    public void Stars(float lowest, int count = 1500)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Around(Reach), y = Any(SkyTop, lowest), size = Any(0.6f, 1.5f) * (y < -640 ? 1.7f : 1);
            // Stars fade over the last 220 above the lowest height: one 110 above it has at most
            // half strength.
            Hue hue = Pick<Hue>("#ffffff", "#ffe9c4", "#cfe4ff").Alpha(Math.Min(1, (lowest - y) / 220) * Any(0.35f, 1));
            // One star in 28 is a four-pointed sparkle, 54 out of 1500.
            ink.Fill(i % 28 == 0 ? Form.Star(x, y, 4, size * 5, size) : Form.Circle(x, y, size), hue);
        }
    }

    /// <summary>A slanting river of faint stars, high in the sky.</summary>
    public void StarRiver(Hue hue)
    {
        using var slant = At(0, -1080, 1, -17 * Side);
        foreach (float x in Across(150))
            Bloom(x, Around(60), Any(220, 380), Any(90, 190), hue.Alpha(Any(0.07f, 0.16f)));
        // Two random offsets added together gather the stars along the middle of the river and
        // thin them out towards its banks.
        foreach (float x in Across(5))
            ink.Fill(Form.Circle(x, Around(90) + Around(90), Any(1, 2)), hue.Highlight.Alpha(Any(0.2f, 0.7f)));
    }

    /// <summary>
    /// Goes from the widest glow to the disc. The outer glow is more than twice as wide as high, so
    /// it lies along the horizon.
    /// </summary>
    public void Sun(float x, float y, float radius, Hue core, Hue glow)
    {
        Bloom(x, y, radius * 15, radius * 7, glow.Alpha(0.62f));
        Bloom(x, y, radius * 3.6f, radius * 3.6f, core.Mix(glow, 0.4f).Alpha(0.9f));
        ink.Fill(Form.Circle(x, y, radius * 1.3f), core.Alpha(0.2f));
        Wash(Form.Circle(x, y, radius), core, core.Mix(glow, 0.3f));
    }

    public void Moon(float x, float y, float radius, Hue face, Hue glow, bool crescent = false)
    {
        Form disc = Form.Circle(x, y, radius);
        Bloom(x, y, radius * 6.5f, radius * 5.5f, glow.Alpha(crescent ? 0.32f : 0.55f));
        foreach (float ring in (float[])[1.22f, 1.6f])
            ink.Fill(Form.Circle(x, y, radius * ring), face.Alpha(crescent ? 0 : 0.06f));
        // Taking away a disc shifted up and off the lit side leaves the crescent. At radius 100
        // the shift is 42 across and 20 up, so the sickle is about 46 at its thickest. The clip
        // lasts to the end of the method and therefore trims the craters too.
        using var lit = ink.Inside(crescent ? disc - disc.Moved(-Side * radius * 0.42f, -radius * 0.2f) : disc);
        ink.Fill(disc, face.Mix(glow, 0.3f));
        ink.Fill(disc.Moved(radius * 0.12f, -radius * 0.1f), face);
        // Crater positions are given for a moon of radius 100, so they keep their places at any
        // size.
        using var scaled = At(x, y, radius / 100);
        (int, int, int)[] craters = [(-36, -30, 22), (32, 22, 16), (-16, 48, 12), (44, -42, 9), (-62, 20, 8), (6, -8, 6)];
        foreach (var (cx, cy, size) in craters)
        {
            ink.Fill(Form.Circle(cx, cy, size), face.Mix(glow, 0.36f));
            // The floor is shifted down and left within the crater, which leaves a darker rim at
            // the upper right.
            ink.Fill(Form.Circle(cx - size * 0.14f, cy + size * 0.14f, size * 0.8f), face.Mix(glow, 0.2f));
        }
    }

    /// <summary>Shafts of light that fan out from a point between two angles, clockwise from straight up.</summary>
    public void Rays(float x, float y, float length, Hue hue, float from = -85, float to = 85)
    {
        // Random steps of 8 to 26 degrees keep the fan uneven. Nothing is drawn unless from is
        // less than to.
        for (float angle = from; angle < to; angle += Any(8, 26))
        {
            // The glow is centred at 0.85 of reach and extends reach further, so the longest shaft
            // ends at 0.55 * 1.85, about the given length.
            float reach = length * Any(0.3f, 0.55f);
            using (At(x, y, 1, angle))
                Bloom(0, -reach * 0.85f, reach * Any(0.06f, 0.16f), reach, hue);
        }
    }

    /// <summary>Long thin clouds between two heights.</summary>
    public void Streaks(float top, float bottom, int count, Hue upper, Hue under)
    {
        for (int i = 0; i < count; i++)
        {
            // Each streak gets its own slot of the width with a random place inside it, which
            // avoids bare stretches. Size grows with height, as for clouds overhead: the last
            // factor is 0.7 at y -210 and 1.4 at -700.
            float x = -Reach + (i + Any(0, 1)) * 2 * Reach / count, y = Any(top, bottom), size = Any(0.6f, 1.3f) * (0.4f - y / 700);
            for (int strand = 0; strand < 4; strand++)
                Wash(Lens(x + Around(130) * size, y + strand * 6 * size, Any(70, 210) * size, Any(4, 11) * size, 2.5f * size), upper, under);
        }
    }

    /// <summary>A heaped cloud in three tiers, lit along its crests.</summary>
    public void Cloud(float x, float y, float width, float height, Hue lit, Hue body, Hue under)
    {
        // The three tiers share this peak with small shifts of their own, so they read as one
        // cloud.
        float peak = Around(0.3f);
        using (ink.Inside(Lens(x, y - height * 0.04f, width * 0.62f, height * 4, height * 0.1f)))
        {
            for (int tier = 0; tier < 3; tier++)
            {
                // Tiers stand 1, 0.69 and 0.38 of the height, each wider and darker than the one
                // behind it.
                float tall = height * (1 - tier * 0.31f);
                Form heap = Heap(x + Around(width * 0.05f), y, width * (0.74f + tier * 0.11f), tall, peak + Around(0.25f));
                Hue own = body.Mix(under, tier * 0.25f);
                Wash(heap, y - tall, y, lit.Mix(own, tier * 0.22f), lit.Mix(own, 0.6f));
                // The body is moved down and away from the light inside the heap, so the lit wash
                // beneath stays visible as a rim along the crest.
                using (ink.Inside(heap))
                    Wash(heap.Moved(-Side * height * 0.05f, height * 0.06f), y - tall, y, own.Mix(lit, 0.2f), own, under);
            }
        }
        // Flat strands cross the base and soften the edge where the clip cuts the heaps.
        for (int strand = 0; strand < 3; strand++)
            Wash(Lens(x + Around(width * 0.25f), y + strand * height * 0.045f, width * Any(0.25f, 0.42f), height * 0.07f, height * 0.025f),
                under, under.Mix(lit, 0.5f));
    }

    /// <summary>A wall of cloud from one end of the sky to the other.</summary>
    public void CloudBank(float y, float height, Hue lit, Hue body, Hue under, float spacing = 2.6f)
    {
        // Clouds are at least 3.6 heights wide against a spacing of 2.6, so neighbours overlap. A
        // much larger spacing opens the wall.
        foreach (float x in Across(height * spacing, -Reach - height))
            Cloud(x, y + Around(height * 0.12f), height * Any(3.6f, 5), height * Any(0.6f, 1.2f), lit, body, under);
    }

    /// <summary>Drifting clouds: small ones in the default view and large, faint ones above it, of so many shapes.</summary>
    public void DriftingClouds(Hue lit, Hue body, Hue under, float speed = 0.22f, int low = 4, int highShapes = 3, int highClouds = 6)
    {
        for (int i = 0; i < low + highClouds; i++)
        {
            bool high = i >= low;
            float y = high ? -760 - (i - low) * 140 : Any(-545, -440), scale = high ? Any(1.3f, 2) : Any(0.6f, 0.95f);
            // Low clouds share 2600 units in equal slots; with four, the first falls between -1170
            // and -780.
            float x = high ? Around(Reach) : -1300 + (i + Any(0.2f, 0.8f)) * 2600 / low;
            using var place = At(x, y, scale);
            // The name picks one of a few shapes, two for low clouds and highShapes for high ones,
            // so highShapes must not be zero while there are high clouds. The drawing has to fit
            // the given bounds: a cloud 380 wide and at most 104 high does.
            Drifting(high ? $"high-cloud{i % highShapes}" : $"cloud{i % 2}", new(-260, -130, 260, 30), speed * Any(0.6f, 1.4f), b =>
            {
                using (b.Pen.Layer(high ? 0.5f : 1))
                    b.Cloud(0, 0, 380, b.Any(64, 104), lit, body, under);
            }, high ? 0.7f : 0.9f);
        }
    }

    /// <summary>A hanging curtain of polar light.</summary>
    public void Aurora(float y, float height, Hue hem, Hue crown)
    {
        // Three waves of different lengths shape the curtain: slow folds, slower changes of
        // strength and fine pleats.
        Func<float, float> fold = Wave(y, height * 0.42f, 1300), strength = Wave(0.55f, 0.5f, 700), ripple = Wave(1, 0.22f, 70);
        using var plain = new SKPaint();
        foreach (float x in Every(4))
        {
            // Pleats are read 900 further along for brightness, so bright columns are not simply
            // the tall ones. Negative strength is cut to zero, which leaves gaps in the curtain.
            float foot = fold(x), top = foot - height * ripple(x), alpha = Math.Max(0, strength(x)) * ripple(x + 900);
            // Light is strongest at 0.88 of the way down and fades out at both ends, sharply at
            // the hem and slowly towards the crown.
            SKColor[] fade = [crown.Alpha(0), crown.Alpha(alpha * 0.25f), hem.Alpha(alpha * 0.6f), hem.Alpha(0)];
            using SKShader shader = SKShader.CreateLinearGradient(new(0, top), new(0, foot), fade, [0, 0.4f, 0.88f, 1],
                SKShaderTileMode.Clamp);
            plain.Shader = shader;
            // The width of 4 matches the step of the loop, so columns meet without gaps.
            ink.Canvas.DrawRect(x, top, 4, foot - top, plain);
        }
    }

    /// <summary>
    /// Walks from left to right adding circles, each on a column that reaches below y to make the
    /// heap solid; Cloud trims that base. Width and height must be positive, because the walk
    /// advances by the radius of the last circle.
    /// </summary>
    Form Heap(float x, float y, float width, float height, float peak) => Trace(path =>
    {
        for (float along = -1; along < 1;)
        {
            // A bell curve around the peak: full height there, about 0.17 of it one half-width
            // away, then up to a fifth less at random.
            float rise = height * (0.14f + 0.86f * MathF.Exp(-3.4f * (along - peak) * (along - peak))) * Any(0.8f, 1);
            float radius = Math.Min(rise * 0.36f + height * 0.05f, 22 + height * 0.12f) * Any(0.6f, 1.15f);
            float centre = x + along * width / 2;
            path.AddCircle(centre, y - rise + radius, radius);
            path.AddRect(new(centre - radius, y - rise + radius, centre + radius, y + height));
            along += radius * Any(0.9f, 1.4f) / (width / 2);
        }
    });
}
