namespace Quellmark.Content.Figures;

/// <summary>What is baked into a Morrak's frames around the body: trails, flashes, smoke and things that fly off.</summary>
static class MorrakFlourish
{
    /// <summary>How far a value has come between two marks, from 0 to 1.</summary>
    public static float Between(this float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>The crescent that a blow leaves in the air, thickest near its end.</summary>
    public static void Swish(this Ink ink, Spot centre, float radius, float fromDegrees, float toDegrees, float width, Hue hue)
    {
        const int Steps = 24;
        Spot Edge(int step, float inset)
        {
            float t = step / (float)Steps;
            return centre + Spot.Polar(radius - inset * MathF.Sin(t * t * MathF.PI), float.Lerp(fromDegrees, toDegrees, t));
        }
        Form Crescent(float inset) =>
            Form.Polygon(Enumerable.Range(0, 2 * Steps).Select(i => ((float, float))(i <= Steps ? Edge(i, 0) : Edge(2 * Steps - i,
                inset))));
        ink.Fill(Crescent(width), hue.Alpha(0.6f));
        ink.Fill(Crescent(width * 0.4f), hue.Mix(Palette.White, 0.8f));
    }

    /// <summary>The flash of a barrel that points right.</summary>
    public static void Flash(this Ink ink, Spot muzzle, float size = 1)
    {
        Form flame = "M0,0 L7,-15 L12,-6 L26,-12 L23,-4 L44,0 L23,4 L26,12 L12,6 L7,15Z";
        using Ink.Scope place = ink.At(muzzle, 0, size);
        ink.Glow(14, 0, 36, Palette.Cyan.Alpha(0.6f));
        ink.Fill(flame, Palette.Cyan);
        using (ink.At(1, 0, 0, 0.62f))
            ink.Fill(flame, Palette.White);
    }

    /// <summary>The flash of a barrel while the shot is 1, and its smoke as the shot falls to 0.</summary>
    public static void Discharge(this Ink ink, Spot muzzle, float shot, float size = 1)
    {
        if (shot >= 1)
            ink.Flash(muzzle, size);
        else if (shot > 0)
            ink.Billow(muzzle + (10, -10 * (1 - shot)), 14 * size, 1 - shot, Palette.Steel);
    }

    public static void Glint(this Ink ink, Spot at, float size, Hue hue)
    {
        ink.Glow(at.X, at.Y, size * 1.4f, hue.Alpha(0.6f));
        ink.Fill(Form.Star(at.X, at.Y, 4, size, size * 0.22f), hue.Mix(Palette.White, 0.7f));
    }

    /// <summary>A jagged spark between two places.</summary>
    public static void Spark(this Ink ink, Spot from, Spot to, int seed, float width = 2)
    {
        const int Kinks = 6;
        var chance = new Random(seed);
        Spot side = Spot.Polar(3 + (to - from).Length * 0.13f, (to - from).Degrees + 90);
        Form bolt = Form.Polyline(Enumerable.Range(0, Kinks + 1).Select(i =>
            ((float, float))(from.Towards(to, i / (float)Kinks) + side * (i % Kinks == 0 ? 0 : (i % 2 * 2 - 1) * chance.NextSingle()))));
        ink.Line(bolt, Palette.Cyan.Alpha(0.45f), width * 3);
        ink.Line(bolt, Palette.White, width);
    }

    /// <summary>A cloud that swells and breaks up as its age goes from 0 to 1.</summary>
    public static void Billow(this Ink ink, Spot centre, float radius, float age, Hue hue, int seed = 1)
    {
        const int Puffs = 9;
        if (age is <= 0 or >= 1)
            return;
        var chance = new Random(seed);
        Form cloud = new(new SKPath());
        for (int i = 0; i < Puffs; i++)
        {
            float reach = radius * (i == Puffs - 1 ? 0.1f : 0.6f + 0.4f * chance.NextSingle()) * (0.35f + 0.8f * MathF.Sqrt(age));
            float size = radius * (0.26f + 0.2f * chance.NextSingle()) * MathF.Sin((0.2f + 0.72f * age) * MathF.PI);
            Spot at = centre + Spot.Polar(reach, i * 137 + seed * 50) + (0, -radius * 0.3f * age);
            cloud = cloud + Form.Circle(at.X, at.Y, size) + Form.Circle(at.X + size * 0.8f, at.Y + size * 0.35f, size * 0.62f);
        }
        using Ink.Scope thinning = ink.Layer(Math.Min(0.92f, 1.4f - 1.15f * age));
        ink.Fill(cloud, hue);
        using (ink.Inside(cloud))
            ink.Fill(cloud.Moved(radius * 0.05f, -radius * 0.12f), hue.Mix(Palette.White, 0.35f));
    }

    /// <summary>Throws pieces out from a centre as the age goes from 0 to 1. A negative fall lets them rise.</summary>
    public static void Scatter(this Ink ink, Spot centre, int count, float reach, float fall, float age, float spin, Action<int> drawPiece)
    {
        if (age <= 0)
            return;
        var chance = new Random(count);
        for (int i = 0; i < count; i++)
        {
            Spot at = centre + Spot.Polar(reach * (0.35f + 0.65f * chance.NextSingle()) * MathF.Sqrt(age), i * 137.5f) + (0,
                fall * age * age);
            using (ink.At(at.X, Math.Min(at.Y, -4), spin * (chance.NextSingle() * 2 - 1) * (0.4f + age), 0.7f + 0.5f * chance.NextSingle()))
                drawPiece(i);
        }
    }

    /// <summary>The place of something that is thrown in an arc, as the flight goes from 0 to 1.</summary>
    public static Ink.Scope Tossed(this Ink ink, Spot from, Spot to, float height, float fromDegrees, float toDegrees, float flight)
    {
        Spot at = (float.Lerp(from.X, to.X, flight), float.Lerp(from.Y, to.Y, flight * flight) - height * MathF.Sin(flight * MathF.PI));
        return ink.At(at, float.Lerp(fromDegrees, toDegrees, flight));
    }
}
