namespace Quellmark.Content.Backdrops;

// Night weather above the default view: the marsh's hanging storm and the graveyard's wind-torn sky.
sealed partial class LandBrush
{
    /// <summary>
    /// The underside of a storm that hangs low and still, seen from beneath: a ceiling sagging into pouches, large and dark
    /// overhead at the top, smaller and ever more lit from below towards its far edge, which rises from the given height at the
    /// left by the given slope, so that clear sky shows beneath it.
    /// </summary>
    public void Mammatus(float top, float edge, float slope, Hue deep, Hue body, Hue lit)
    {
        Func<float, float> rim = Wave(0, 50, 900);
        float Edge(float x) => edge - Math.Max(0, x + Reach) * slope + rim(x);
        // Light from below is uneven: it gathers where the lanterns and the moon are.
        Func<float, float> glow = Wave(0.5f, 0.45f, 2100);
        using (ink.Inside(Trace(path =>
        {
            path.MoveTo(-Reach - 40, top);
            foreach (float x in Every(40, -Reach - 40, Reach + 40))
                path.LineTo(x, Edge(x) - 40);
            path.LineTo(Reach + 40, top);
            path.Close();
        })))
        {
            Wash(Band(top, edge), top, edge, deep, deep.Mix(body, 0.6f));
        }
        // From the far edge up, so that each nearer row hangs over the roots of the row beyond it.
        for (float near = 0; near < 1.05f;)
        {
            float radius = 64 + near * near * 420;
            foreach (float x in Across(radius * 1.4f, -Reach - radius, Reach + radius))
            {
                float size = Any(0.6f, 1.4f), foot = Edge(x), y = foot + (top - foot) * near + Around(radius * 0.2f);
                float rx = radius * size * Any(0.85f, 1.1f), ry = radius * size * Any(0.55f, 0.8f);
                float light = Math.Clamp(glow(x) * (1 - near * 0.8f) + Around(0.12f), 0, 1);
                Hue own = body.Mix(deep, near * 0.6f), under = own.Mix(lit, 0.2f + light * 0.6f);
                Form pouch = Form.Oval(x, y, rx, ry) + Form.Oval(x, y - ry * 1.2f, rx * 0.8f, ry * 1.4f);
                Wash(pouch, y - ry * 1.6f, y + ry, own.Mix(deep, 0.6f), own, own.Mix(under, 0.6f), under);
                using (ink.Inside(pouch))
                {
                    // A broad glow on its belly, and the brightest light on its lowest rim.
                    ink.Blur(Form.Oval(x - rx * 0.1f, y + ry * 0.7f, rx * 0.75f, ry * 0.5f), lit.Alpha(0.12f + light * 0.3f), ry * 0.3f);
                    FillAround(Form.Oval(x + Around(rx * 0.08f), y - ry * Any(0.1f, 0.18f), rx * 1.02f, ry), lit.Mix(under, 0.3f).Alpha(0.35f + light * 0.55f));
                }
            }
            near += 0.05f + near * 0.14f;
        }
        // The far edge frays into wisps that the light catches.
        foreach (float x in Across(260))
        {
            float length = Any(160, 420);
            Wash(Lens(x, Edge(x) + Any(20, 60), length / 2, Any(6, 14), Any(4, 9)), body.Alpha(0.35f), lit.Mix(body, 0.4f).Alpha(0.55f));
        }
    }

    /// <summary>A slow wisp of vapour risen from wet ground, glowing with what lights it from beneath, about the given size.</summary>
    public void Vapour(float width, float height, Hue hue)
    {
        for (int i = 0; i < 7; i++)
        {
            float along = Around(width * 0.3f), reach = width * Any(0.18f, 0.32f);
            ink.Blur(Lens(along, Around(height * 0.2f), reach, height * Any(0.2f, 0.45f), height * Any(0.15f, 0.3f)), hue.Alpha(Any(0.14f, 0.32f)),
                height * 0.3f);
        }
        Bloom(0, 0, width * 0.4f, height * 0.5f, hue.Alpha(0.12f));
    }

    /// <summary>
    /// A long band of cloud that a gale has torn into rags and drawn out the way it blows, clockwise from the right: dark,
    /// with a silver lining on its underside where the moon below catches it, and strands streaming off its tail.
    /// </summary>
    public void Rack(float x, float y, float length, float thick, float degrees, Hue dark, Hue silver)
    {
        using var place = At(x, y, 1, degrees);
        for (float from = -length / 2; from < length / 2;)
        {
            float piece = Any(0.25f, 0.55f) * length, to = Math.Min(from + piece, length / 2), middle = (from + to) / 2;
            float half = thick * Any(0.6f, 1) * (1 - 0.45f * Math.Abs(middle) / length * 2);
            Func<float, float> course = Wave(Around(thick * 0.3f), thick * 0.3f, Any(400, 900));
            Form rag = Form.Circle(from, course(from), 1);
            foreach (float along in Every(half * 0.55f, from + half * 0.4f, to - half * 0.4f))
            {
                float taper = MathF.Pow(MathF.Sin(MathF.PI * (along - from) / Math.Max(1, to - from)), 0.7f), size = half * Math.Max(0.25f, taper);
                rag += Puff(along, course(along) + Around(size * 0.2f), size * Any(1.1f, 1.8f), size * Any(0.4f, 0.65f), 8);
            }
            ink.Blur(rag, dark.Alpha(0.94f), 2);
            using (ink.Inside(rag))
            {
                Wash(rag, course(middle) - half, course(middle) + half * 0.6f, dark.Mix(silver, 0.12f).Alpha(0.6f), dark.Alpha(0));
                Form lining = rag - rag.Moved(Any(-10, 10), -half * Any(0.14f, 0.28f));
                ink.Blur(lining, silver.Alpha(Any(0.6f, 0.9f)), 2 + half * 0.04f);
                ink.Fill(lining - rag.Moved(0, -half * 0.07f), silver.Highlight.Alpha(0.5f));
            }
            // The tail streams off downwind in strands.
            foreach (float strand in Every(half * 0.3f, -half * 0.3f, half * 0.3f))
            {
                float sy = course(to) + strand, reach = Any(0.1f, 0.3f) * length;
                Fibre(Stroke(to - half, sy, to + reach, sy + Any(-10, 14)), new(to - half, sy), new(to + reach, sy), dark.Mix(silver, 0.2f).Alpha(0.6f),
                    Any(3, 8), softness: 2);
            }
            from = to + Any(0.04f, 0.12f) * length;
        }
    }
}
