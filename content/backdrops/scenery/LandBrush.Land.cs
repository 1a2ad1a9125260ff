/*
 * Paints the landforms of a backdrop layer: rolling ground, peaks, rock and water. A ground line
 * is a function from x to y; Below closes it into a form, and Hills paints that form and hands the
 * line back so that callers can set things on it. Y grows downward, so a top is y minus a height,
 * and the sign of Side tells which way the light lies. Shapes depend on random draws, so adding or
 * reordering draws changes what is painted after them.
 */
namespace Quellmark.Content.Backdrops;

sealed partial class LandBrush
{
    /// <summary>A smooth, uneven line about a height: gives y for any x.</summary>
    public Func<float, float> Wave(float y, float swell, float length)
    {
        // The phases are drawn once, outside the returned function, so the line gives the same y
        // each time it is asked for the same x.
        float a = Any(0, 7), b = Any(0, 7), c = Any(0, 7), k = MathF.Tau / length;
        // The weights add up to 1, so the line never strays from y by more than swell: Wave(-23,
        // 5, 260) stays between -28 and -18.
        return x => y + swell * (0.6f * MathF.Sin(x * k + a) + 0.3f * MathF.Sin(x * k * 1.83f + b) + 0.1f * MathF.Sin(x * k * 4.1f + c));
    }

    /// <summary>The same line with a level-topped rise in it, which reaches the given y.</summary>
    public static Func<float, float> WithRise(Func<float, float> line, float at, float y, float halfWidth) =>
        x => float.Lerp(line(x), y, MathF.Exp(-MathF.Pow(Math.Abs(x - at) / halfWidth, 2.6f)));

    /// <summary>
    /// Samples the line every 8 and runs 16 past Reach at both ends, which keeps the upright side
    /// edges of the polygon beyond Reach.
    /// </summary>
    public static Form Below(Func<float, float> line, float bottom = Foot) =>
        Form.Polygon([(-Reach - 16, bottom), .. Every(8, -Reach - 16, Reach + 16).Select(x => (x, line(x))), (Reach + 16, bottom)]);

    public Func<float, float> Hills(float y, float swell, float length, Hue hue) => Hills(Wave(y, swell, length), hue);

    /// <summary>Rolling land under a line, with light on its crests and soft patches on its slopes.</summary>
    public Func<float, float> Hills(Func<float, float> line, Hue hue)
    {
        Form land = Below(line);
        float top = land.Path.Bounds.Top;
        Fill(land, hue, 0.8f);
        // Covers the bright fill with a copy lowered by 2 to 11, so a lit strip is left along the
        // top. It is widest where the ground falls towards the light: with Side 1 and a drop of 6
        // between the two samples the strip is 8 deep, and on slopes facing away it stays at 2.
        Wash(Below(x => line(x) + 2 + Math.Clamp(Side * (line(x + 12) - line(x - 12)), 0, 9)), top, top + 170, Tone(hue, 0.25f),
            Tone(hue, -0.45f));
        foreach (float x in Across(46))
        {
            float slope = float.RadiansToDegrees(MathF.Atan2(line(x + 40) - line(x - 40), 80));
            using (At(x, line(x) + Any(16, 90), 1, slope * 0.8f))
                Fill(Lens(0, 0, Any(24, 80), Any(2, 5), 1.5f), hue.Alpha(0.3f), Pick(-0.7f, 0.55f));
        }
        return line;
    }

    /// <summary>Sharp peaks along the whole layer, with snow on them if a colour for it is given.</summary>
    public void Mountains(float y, float height, Hue hue, Hue? snow = null, float spread = 1.45f)
    {
        // Later peaks cover earlier ones, so the random sort key mixes which neighbour stands in
        // front.
        foreach (float x in Across(height * spread * 0.9f, -Reach - 100, Reach + 100).OrderBy(_ => Any(0, 1)).ToList())
        {
            float tall = height * Any(0.6f, 1.1f);
            Peak(x, y, tall * spread, tall, hue, snow);
        }
        Fill(Band(y - 1, Foot), hue, -0.4f);
        Veil(y - height * 0.7f, y, lighting.Haze, 0.75f);
    }

    public void Peak(float x, float y, float halfWidth, float height, Hue hue, Hue? snow = null)
    {
        float top = y - height, sunward = Side * halfWidth;
        // Runs from the foot up to the summit, while the bright edge runs from the summit down;
        // joined in that order they make one outline that doesn't cross itself.
        var lee = Jagged(0.16f, 4, (x - sunward, y), (x - sunward * 0.4f, y - height * Any(0.48f, 0.66f)), (x, top));
        var bright = Jagged(0.16f, 4, (x, top), (x + sunward * 0.42f, y - height * Any(0.45f, 0.62f)), (x + sunward, y));
        var spine = Jagged(0.3f, 3, (x, top), (x + Around(halfWidth * 0.14f), y - height * 0.55f), (x - sunward * Any(-0.2f, 0.3f), y));
        // The lit form reaches past the sunward edge on purpose, as it is only used as a clip
        // inside the whole peak, which trims it.
        Form whole = Form.Polygon([.. lee, .. bright]), lit = Form.Polygon([.. spine, (x + sunward * 1.2f, y), (x + sunward, top)]);
        // Odd points hang 0.13 of the height lower, which makes the zigzag: at height 100 even
        // points lie 28 to 42 below the summit and odd ones 41 to 55. The query is lazy and draws
        // at random, so it must be walked only once, as the cap does.
        var snowLine = Every(halfWidth / 11, x - halfWidth, x + halfWidth)
            .Select((at, i) => (at, top + height * (i % 2 * 0.13f + Any(0.28f, 0.42f))));
        Form cap = Form.Polygon([(x - halfWidth, top - 9), .. snowLine, (x + halfWidth, top - 9)]);
        Fill(whole, hue, -0.4f);
        using var inside = ink.Inside(whole);
        if (snow is { } shaded)
            Fill(cap, shaded, -0.3f);
        // Washing the lit side hides the shaded snow there, so the cap is painted again in its
        // sunlit tone.
        using (ink.Inside(lit))
        {
            Wash(whole, Tone(hue, 0.6f), Tone(hue, -0.1f));
            if (snow is { } sunlit)
                Fill(cap, sunlit, 0.9f);
        }
        for (int i = 0; i < 9; i++)
        {
            // The index limits keep gullies away from the summit and the foot. They count on at
            // least nine points in each edge; below that the low limit passes the high one.
            var (gx, gy) = i % 2 == 0 ? bright[(int)Any(3, bright.Count - 6)] : lee[(int)Any(6, lee.Count - 3)];
            float run = height * Any(0.2f, 0.4f), inward = Math.Sign(x - gx) * run;
            Form gully = Form.Polygon(Jagged(0.18f, 2, (gx, gy), (gx + inward * 0.3f, gy + run), (gx - inward * 0.05f, gy + run * 0.6f),
                (gx, gy)));
            Fill(gully, hue.Alpha(0.5f), i % 2 == 0 ? -0.45f : 0.2f);
        }
    }

    /// <summary>A mass of rock with a flat top: one tall pillar and lower ones that step down from it on both sides.</summary>
    public void Crag(float x, float y, float width, float height, Hue hue, float topShare = 0.6f, Hue? cover = null)
    {
        const int Steps = 3;
        // With a width of 300 and a topShare of 0.6 the crown is 180 and each tread 20, so the
        // outer edges of the steps lie 110, 130 and 150 from the middle.
        float crown = width * topShare, tread = (width - crown) / 2 / Steps;
        Pillar(x, y, crown, height, hue, cover);
        for (int step = 1; step <= Steps; step++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                float across = tread * 1.5f + 26, tall = height * (1 - step * 0.22f + Around(0.09f));
                Pillar(x + side * (crown / 2 + tread * step - across / 2), y, across, tall, hue, cover);
            }
        }
        Pillar(x + Around(crown * 0.2f), y, crown * 0.4f, height * Any(0.35f, 0.55f), hue, cover);
    }

    public void Pillar(float x, float y, float width, float height, Hue hue, Hue? cover = null)
    {
        float top = y - height, half = width / 2, flare = height * 0.07f;
        Form mass = Form.Polygon(
        [
            .. Jagged(0.08f, 3, (x - half - flare, y), (x - half, top + Any(8, 22)), (x - half * 0.7f, top)),
            .. Jagged(0.08f, 3, (x + half * 0.66f, top), (x + half, top + Any(8, 26)), (x + half + flare, y)),
        ]);
        Wash(mass, Tone(hue, 0.1f), Tone(hue, -0.6f));
        using (ink.Inside(mass))
        {
            // Each facet reaches from its own edge to beyond the sunward side, so the next one
            // covers all but a strip of it. Walking from the shaded side to the lit one is what
            // leaves the strips visible.
            foreach (float across in Across(Math.Max(16, width / 7), -half, half))
            {
                float at = x + Side * across, beyond = x + Side * width, light = across / half * 0.5f + Around(0.3f);
                Form facet = Form.Polygon([.. Jagged(0.08f, 3, (at, top - 9), (at + Around(18), y)), (beyond, y), (beyond, top - 9)]);
                Wash(facet, Tone(hue, light), Tone(hue, light * 0.5f - 0.55f));
            }
            foreach (float level in Across(24, top + 20, y))
            {
                float from = x + Around(half);
                Form ledge = Form.Polyline(Jagged(0.12f, 2, (from - half * 0.4f, level), (from + half * 0.4f, level + Around(7))));
                Line(ledge.Moved(0, 2), hue.Alpha(0.45f), 2.4f, -1.1f);
                Line(ledge, hue.Alpha(0.45f), 1.4f, 0.6f);
            }
            // Shifting the form down and away from the light leaves a thin bright rim on the top
            // and the sunward side, held in by the clip.
            FillAround(mass.Moved(-Side * 3, 2.5f), Tone(hue, 0.95f).Alpha(0.8f));
            if (cover is { } covering)
            {
                // The squared term adds nothing in the middle and 16 at the edges, so the cover
                // hangs lower over the sides.
                foreach (float at in Across(9, x - half, x + half))
                    Fill(Form.Oval(at, top + 4, Any(7, 13), Any(8, 17) + 16 * MathF.Pow((at - x) / half, 2)), covering, -0.1f);
                FillAround(mass.Moved(0, 5), Tone(covering, 0.6f));
            }
        }
    }

    public void Rock(float x, float y, float size, Hue hue, Hue? cover = null)
    {
        // The rock is laid out from -40 to 40 and scaled, so size is half the width of its base.
        using var place = At(x, y, size / 40);
        (float, float) left = (-Any(22, 32), -Any(18, 28)), crest = (Around(12), -Any(32, 44));
        (float, float) right = (Any(22, 34), -Any(16, 28)), heart = (Around(8), -17);
        Fill(Form.Polygon((-40, 4), left, crest, right, (40, 4)), hue, -0.5f);
        Fill(Form.Polygon(crest, Side > 0 ? right : left, (Side * 40, 4), (Side * 8, 4), heart), hue, 0.05f);
        Fill(Form.Polygon(left, crest, right, heart), cover ?? hue, 0.45f);
    }

    /// <summary>Open water from its far shore down. What stands on the shore is painted twice, the second time mirrored in it.</summary>
    public void Water(float y, Hue far, Hue near, Action? shore = null)
    {
        // Both passes of the shore start from this seed, so they draw the same numbers and the
        // mirrored things match the upright ones.
        int mirrorSeed = chance.Next();
        if (shore is not null)
        {
            chance = new(mirrorSeed);
            shore();
        }
        Wash(Band(y, Foot), y, y + 130, far, near);
        if (shore is not null)
        {
            int moving = Ornaments.Count;
            chance = new(mirrorSeed);
            // The outer clip holds the water and the inner one, set in mirrored coordinates, lets
            // through only what stands above the shoreline. The flip maps a height h to 1.6y -
            // 0.6h, so the shoreline stays put and a point 100 above it lands 60 below.
            using (ink.Inside(Band(y, Foot)))
            using (ink.Layer(0.5f))
            using (ink.At(0, y * 1.6f, 0, 1, -0.6f))
            using (ink.Inside(Band(SkyTop, y)))
                shore();
            // The mirrored pass notes its moving things a second time; dropping them keeps each
            // one single.
            Ornaments.RemoveRange(moving, Ornaments.Count - moving);
        }
        foreach (float x in Across(7))
        {
            // Squaring crowds the ripples towards the far shore: a depth of 0.5 lands 34.5 below
            // it, not 67.
            float depth = Any(0, 1), down = y + 2 + depth * depth * 130;
            ink.Fill(Lens(x, down, Any(10, 30) * (1 + depth * 1.6f), 0.6f + depth, 0.5f),
                Odds(0.45f) ? far.Mix(lighting.Key, 0.45f).Alpha(0.5f) : far.Mix(near, depth).Alpha(0.8f));
        }
    }

    /// <summary>The broken track of a light on water.</summary>
    public void Glitter(float x, float top, float depth, float width, Hue hue)
    {
        foreach (float y in Across(3.5f, top + 2, top + depth))
        {
            float down = (y - top) / depth;
            ink.Fill(Lens(x + Around(width * (0.3f + down * 0.5f)), y, width * Any(0.15f, 0.6f), 1.3f, 0.7f), hue.Alpha(0.85f - down * 0.7f));
        }
    }

    /// <summary>Flat banks of fog lying about a height.</summary>
    public void Fog(float y, float thickness, Hue hue)
    {
        foreach (float x in Across(240))
            Bloom(x, y + Around(thickness * 0.4f), Any(220, 420), thickness * Any(0.6f, 1.1f), hue);
    }
}
