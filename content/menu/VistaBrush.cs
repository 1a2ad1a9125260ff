/*
 * Paints the parts of a landscape, from sky and moon to fir trees and the boundary stone, on an
 * Ink that the caller passes in. The methods keep no state of their own and only add paint, so the
 * order of calls decides what lies in front. Most of the single objects set a local origin with
 * ink.At, and the scope ends with the method, so the caller's coordinates come back. The scattered
 * parts draw from a Random with a given seed, so a picture comes out the same on each bake as long
 * as the number and order of draws stay the same.
 */
namespace Quellmark.Content.Menu;

/// <summary>What the two views behind the menu have in common. A view is 1440 by 720, from its top left corner.</summary>
static class VistaBrush
{
    /// <summary>
    /// CloudHeight only scales the colour blend in Clouds. The lowest cloud there sits at 320, so
    /// the blend stays below 1.
    /// </summary>
    public const float Width = 1440, Height = 720, CloudHeight = 360;

    public static readonly SKRect Bounds = new(0, 0, Width, Height);

    /// <summary>
    /// Takes exactly one draw from the sequence, so adding or removing a call shifts all later
    /// values of that Random.
    /// </summary>
    public static float Between(this Random chance, float least, float most) => least + chance.NextSingle() * (most - least);

    /// <summary>
    /// The two glows lie over the gradient and under the stars. Mountains takes its lit side from
    /// the first glow's x of 470, so the two must move together.
    /// </summary>
    public static void Sky(Ink ink, Hue sunset, params Hue[] hues)
    {
        ink.Gradient(Form.Box(0, 0, Width, Height), (0, 0), (0, 480), hues);
        ink.Glow(470, 440, 620, sunset.Alpha(0.75f));
        ink.Glow(1330, 250, 560, ((Hue)"#2b3f9a").Alpha(0.6f));
        var chance = new Random(3);
        for (int i = 0; i < 170; i++)
        {
            // The product of two draws crowds the stars towards the top and keeps y below 330.
            // That leaves the factor 1 - y / 360 on the next line above 0.08, so the opacity can't
            // turn negative.
            float x = chance.Between(0, Width), y = chance.Between(0, 1) * chance.Between(60, 330), size = chance.Between(0.6f, 1.7f);
            Hue light = Palette.Cream.Alpha(chance.Between(0.3f, 1) * (1 - y / 360));
            ink.Fill(i % 17 == 0 ? Form.Star(x, y, 4, size * 4, size * 0.8f) : Form.Circle(x, y, size), light);
        }
    }

    /// <summary>
    /// Everything is drawn for a radius of 60 and scaled by radius / 60. With a radius of 30 the
    /// scale is 0.5, and the glow of 210 reaches 105.
    /// </summary>
    public static void Moon(Ink ink, float x, float y, float radius)
    {
        using Ink.Scope at = ink.At(x, y, 0, radius / 60);
        ink.Glow(0, 0, 210, Palette.Cyan.Alpha(0.3f));
        ink.Fill(Form.Circle(0, 0, 60), "#e9fbf2");
        // Taking a slightly smaller disc, shifted to the lower left, out of the full one leaves a
        // shaded crescent up to about 15 units thick on the upper right.
        ink.Fill(Form.Circle(0, 0, 60) - Form.Circle(-11, 7, 58), "#bfe0e4");
        foreach (var (craterX, craterY, size) in new[] { (-24f, -18f, 12f), (16f, 20f, 9f), (-12f, 32f, 6f), (14f, -30f, 5f) })
            ink.Fill(Form.Circle(craterX, craterY, size), "#c9e6e4");
    }

    /// <summary>A band of clouds whose left edge continues its right one.</summary>
    public static void Clouds(Ink ink, int seed, Hue high, Hue low, Hue lit)
    {
        var chance = new Random(seed);
        // The step of 4 in the height below shares no factor with 9, so each of the nine heights
        // is used once. Another count needs another look at that step.
        const int Count = 9;
        for (int i = 0; i < Count; i++)
        {
            // Heights run 80, 200, 320, 170 and so on, which keeps neighbours at least 120 apart.
            // Each x falls in the first half of its own column, 160 wide.
            float y = 80 + i * 4 % Count * 30, x = (i + chance.Between(0, 0.5f)) * Width / Count, length = chance.Between(170, 330);
            Form cloud = Form.Box(-length * 0.62f, -11, length * 1.24f, 11, 6);
            // Gives six puffs, from -0.4 to 0.4. The limit of 0.45 leaves room for rounding in the
            // float sum, which a limit of 0.4 would not. Puffs shrink towards the ends, to 0.52 of
            // their size at 0.4.
            for (float along = -0.4f; along < 0.45f; along += 0.16f)
                cloud += Form.Circle(along * length, 0, length * chance.Between(0.15f, 0.2f) * (1 - MathF.Abs(along) * 1.2f));
            // The squash keeps y = 0 in place, and the box keeps only what is above it, so the
            // cloud gets a flat underside.
            cloud = cloud.Transformed(SKMatrix.CreateScale(1, 0.85f)) & Form.Box(-length, -length, length * 2, length);
            // Copies one width to the left and right let a cloud that runs over one edge come in
            // at the other. Without them the band would show a seam.
            for (int wrap = -1; wrap <= 1; wrap++)
            {
                using Ink.Scope at = ink.At(x + wrap * Width, y);
                Hue body = high.Mix(low, y / CloudHeight);
                ink.Gradient(cloud, body.Alpha(0.82f), body.Mix(lit, 0.45f).Alpha(0.82f));
                ink.Fill(cloud - cloud.Moved(5, 4), lit.Alpha(0.4f));
                ink.Fill(Form.Box(-length * 0.2f, 6, length * 0.7f, 5, 3), body.Mix(lit, 0.5f).Alpha(0.5f));
            }
        }
    }

    /// <summary>Peaks whose faces towards the sunset are lit.</summary>
    public static void Mountains(Ink ink, int seed, float foot, float tallest, Hue rock, Hue lit, Hue haze)
    {
        var chance = new Random(seed);
        for (float x = -40; x < Width + 100; x += chance.Between(95, 170))
        {
            // Peaks are lowest at x = 640, at most half of tallest, and grow towards the sides. At
            // x = 1440 the last factor is 1.39, so a peak there can rise above tallest.
            float height = tallest * chance.Between(0.55f, 1) * (0.5f + MathF.Abs(x - 640) / 900), half = height * 1.5f, top = foot - height;
            Form peak = Form.Polygon((x - half, foot), (x - half * 0.4f, top + height * 0.45f), (x - half * 0.27f, top + height * 0.36f),
                (x, top), (x + half * 0.33f, top + height * 0.42f), (x + half * 0.45f, top + height * 0.44f), (x + half, foot));
            ink.Gradient(peak, rock, haze);
            // The sunset glow in Sky is at x = 470, so peaks to its right are lit on their left
            // face and the others on their right.
            float side = x > 470 ? -1 : 1;
            // The first four points follow a jagged ridge from summit to foot. The last two lie
            // far outside the peak, and the intersection below trims them away.
            Form face = Form.Polygon((x, top), (x + side * 9, top + height * 0.3f), (x - side * 8, top + height * 0.48f),
                (x + side * 26, foot), (x + side * half, foot), (x + side * half, top));
            ink.Gradient(peak & face, lit.Alpha(0.6f), lit.Alpha(0));
        }
        // Starts one unit above the foot so that no gap shows under the peaks, and runs on past
        // the bottom of the view.
        ink.Fill(Form.Box(0, foot - 1, Width, Height), haze);
    }

    /// <summary>A mass of land with a lit upper edge.</summary>
    public static void Land(Ink ink, Form land, Hue top, Hue bottom, Hue rim)
    {
        ink.Gradient(land, top, bottom);
        ink.Fill(land - land.Moved(0, 4), rim);
    }

    /// <summary>
    /// The path is 100 units tall above y, so height is the real height. The trunk goes a further
    /// 6% below y, into the ground.
    /// </summary>
    public static void Fir(Ink ink, float x, float y, float height, Hue hue)
    {
        using Ink.Scope at = ink.At(x, y, 0, height / 100);
        Form fir = "M0,-100 Q6,-80 15,-68 L8,-69 Q14,-52 24,-42 L13,-44 Q20,-24 32,-12 Q16,-9 3,-12 L3,6 L-3,6 L-3,-12 Q-16,-9 -32,-12 "
            + "Q-20,-24 -13,-44 L-24,-42 Q-14,-52 -8,-69 L-15,-68 Q-6,-80 0,-100 Z";
        ink.Fill(fir, hue);
    }

    /// <summary>
    /// Unlike Fir this takes a plain factor: at 1 the tree stands about 138 units above y.
    /// </summary>
    public static void DeadTree(Ink ink, float x, float y, float scale, Hue hue)
    {
        using Ink.Scope at = ink.At(x, y, 0, scale);
        ink.Fill("M-16,4 Q-4,-20 -8,-50 Q-12,-66 -34,-76 Q-44,-84 -44,-100 Q-38,-86 -28,-82 L-24,-98 L-21,-79 Q-8,-74 -2,-64 Q2,-90 -8,-112 "
            + "Q-10,-126 2,-138 Q-4,-122 2,-110 L16,-122 L6,-100 Q11,-80 8,-56 Q26,-60 32,-84 "
            + "Q36,-70 30,-62 L46,-64 Q28,-48 9,-42 Q8,-16 20,4 Z", hue);
    }

    public static void Window(Ink ink, float x, float y, float size, Hue light)
    {
        ink.Glow(x, y, size * 4.5f, light.Alpha(0.45f));
        ink.Fill(Form.Box(x - size / 2, y - size * 0.8f, size, size * 1.6f, size / 2), light);
    }

    /// <summary>
    /// Flattens a round glow to 0.11 of its height, so a length of 300 reaches 300 sideways but
    /// only 33 up and down.
    /// </summary>
    public static void Mist(Ink ink, float x, float y, float length, Hue hue)
    {
        using Ink.Scope at = ink.At(x, y, 0, 1, 0.11f);
        ink.Glow(0, 0, length, hue);
    }

    /// <summary>
    /// Puffs rise evenly, while the square of i bends the trail to the right. Opacity falls from
    /// 0.5 to 0.115; it would go below zero from an eleventh puff on.
    /// </summary>
    public static void Smoke(Ink ink, float x, float y, float size, Hue hue)
    {
        for (int i = 0; i < 8; i++)
            ink.Fill(Form.Circle(x + i * i * size * 0.13f + i % 2 * size * 0.4f, y - i * size * 1.15f, size * (0.5f + i * 0.17f)),
                hue.Alpha(0.5f - i * 0.055f));
    }

    public static void Tufts(Ink ink, Form ground, Hue hue)
    {
        var chance = new Random(11);
        for (int i = 0; i < 170; i++)
        {
            float x = chance.Between(0, Width), y = chance.Between(540, Height);
            // Skipped tufts take two draws and kept ones four, so a change in the ground's shape
            // also moves the tufts that come after.
            if (!ground.Path.Contains(x, y - 2))
                continue;
            using Ink.Scope at = ink.At(x, y, 0, chance.Between(0.5f, 1) * (y - 440) / 200);
            ink.Fill("M-7,0 Q-8,-8 -13,-13 Q-5,-10 -2,-3 Q-3,-12 1,-19 Q3,-10 3,-3 Q6,-10 13,-12 Q8,-6 7,0 Z",
                hue.Alpha(chance.Between(0.15f, 0.5f)));
        }
    }

    /// <summary>Warm sparks on the Kodriks' side and cold ones on the Morraks'.</summary>
    public static void Sparks(Ink ink)
    {
        var chance = new Random(5);
        for (int i = 0; i < 46; i++)
        {
            float x = chance.Between(0, Width), y = chance.Between(400, 700), size = chance.Between(1, 2.3f);
            Hue light = x < Width / 2 ? Palette.WarmLight : Palette.Cyan;
            ink.Glow(x, y, size * 6, light.Alpha(0.5f));
            ink.Fill(Form.Circle(x, y, size), light.Highlight);
        }
    }

    /// <summary>The boundary stone that both peoples claim, sun on one face and moon on the other.</summary>
    public static void MarkStone(Ink ink, float x, float y)
    {
        using Ink.Scope at = ink.At(x, y);
        ink.Glow(0, -80, 150, Palette.WarmLight.Alpha(0.28f));
        ink.Fill(Form.Oval(0, 2, 66, 10), Palette.Outline.Alpha(0.4f));
        Form stone = "M-42,0 L-45,-60 L-35,-128 Q-20,-160 4,-162 Q30,-152 38,-118 L45,-50 L41,0 Q0,8 -42,0 Z";
        // The shapes in the pattern reach past the stone's outline, to x = 60 and y = -165, and
        // count on Solid to keep them within it.
        ink.Solid(stone, "#b9a3ac", pattern: () =>
        {
            ink.Fill("M4,-165 L-3,-124 L7,-96 L-4,-60 L5,-30 L0,10 L60,10 L60,-165 Z", "#7a76ab");
            ink.Line("M4,-165 L-3,-124 L7,-96 L-4,-60 L5,-30 L0,10", Palette.Outline, 2.5f);
            ink.Line("M-44,-48 L-30,-42 L-26,-32 M44,-60 L30,-52 M-30,-132 L-22,-124", Palette.Outline.Alpha(0.45f), 2);
            ink.Fill("M-46,4 L-46,-22 Q-34,-28 -28,-16 Q-16,-20 -10,-8 Q0,-8 2,8 Z", Palette.Leaf);
        });
        ink.Glow(-20, -92, 32, Palette.WarmLight);
        ink.Flat(Form.Star(-20, -92, 8, 16, 10), Palette.WarmLight, 1.8f);
        ink.Glow(23, -88, 30, Palette.Cyan.Alpha(0.8f));
        ink.Flat(Form.Circle(23, -88, 13) - Form.Circle(16, -91, 11), Palette.Cyan, 1.8f);
        ink.Solid("M-66,4 Q-64,-16 -48,-16 Q-34,-12 -34,6 Z", "#9d8a9c");
        ink.Solid("M34,7 Q38,-10 50,-9 Q60,-4 60,6 Z", "#6f6c9e");
    }
}
