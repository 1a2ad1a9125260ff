/*
 * Holds the ability tables and the tools with which the emblems are drawn. Of pairs an enamel with
 * a drawing method, and a campaign other than 1 gets the second table. BattleScreenRecipe numbers
 * its ability pictures by position in these tables, so reordering an entry changes which picture a
 * name stands for.
 */
namespace Quellmark.Content.Interface;

/// <summary>The pictures of the sixteen abilities, each in a circle of radius 36 round the origin.</summary>
static partial class AbilityEmblems
{
    const float Pen = 2.4f;

    static readonly Hue Fire = "#ff8a2b", Ember = "#e2452b", Spark = "#fff2a8", Healing = "#8df08a";

    /// <summary>The enamel and the drawing of a campaign's abilities, in the order of the panel.</summary>
    public static (Hue Enamel, Action<Ink> Draw)[] Of(int campaign) => campaign == 1
        ?
        [
            ("#c9772a", Rally), ("#b8343f", Fury), ("#d0862e", Bomb), ("#4c9147", Garlic),
            ("#c24f33", BombRabbit), ("#3f8fd0", HolyRabbit), ("#8a3f9a", Sunrise), ("#2a9478", HealingHeart),
        ]
        :
        [
            ("#b5502f", Artillery), ("#3f8fd0", Commando), ("#7c3466", Molotov), ("#43506f", GasGrenade),
            ("#3563b0", ShockWave), ("#d0962e", Push), ("#4b3a96", Beam), ("#2a9478", FirstAid),
        ];

    /// <summary>
    /// Each ray is a triangle 60 long, well past the emblem's radius of 36, and the turns divide
    /// the full circle evenly: 12 rays stand 30 degrees apart.
    /// </summary>
    static void Rays(Ink ink, float x, float y, int count, Hue hue, float width = 5)
    {
        for (int i = 0; i < count; i++)
        {
            using (ink.At(x, y, i * 360f / count))
                ink.Fill(Form.Polygon((0, 0), (-width * 1.6f, -60), (width * 1.6f, -60)), hue);
        }
    }

    static void Flame(Ink ink, float x, float y, float scale, float degrees = 0)
    {
        Form tongue = "M0 10 C-9 10 -12 2 -9 -5 L-6 -2 C-7 -9 -3 -15 3 -19 C2 -13 6 -11 6 -6 L9 -9 C13 0 10 10 0 10 Z";
        using (ink.At(x, y, degrees, scale))
        {
            ink.Gradient(tongue, "#ffc63a", Fire, Ember);
            ink.Outline(tongue, Pen / scale * 0.8f);
            // The inner tongue reuses the path at 0.52 of its size. The shift of 3.5 puts its foot
            // at 8.7, just above the outer foot at 10.
            using (ink.At(0, 3.5f, 0, 0.52f))
                ink.Fill(tongue, Spark);
        }
    }

    /// <summary>
    /// Spark is not a compile-time constant and cannot be a default value, so null stands in for
    /// it.
    /// </summary>
    static void Twinkle(Ink ink, float x, float y, float radius, Hue? hue = null) =>
        ink.Fill(Form.Star(x, y, 4, radius, radius * 0.3f), hue ?? Spark);

    static void Cross(Ink ink, float x, float y, float scale, Hue hue)
    {
        using (ink.At(x, y, 0, scale))
            ink.Flat(Form.Box(-10, -3.6f, 20, 7.2f, 1.5f) + Form.Box(-3.6f, -10, 7.2f, 20, 1.5f), hue, 1.8f / scale);
    }

    static void Stroke(Ink ink, Form line, Hue hue, float width)
    {
        // The dark line goes first and is 3.6 wider, which leaves a rim of 1.8 on either side of
        // the coloured one.
        ink.Outline(line, width + Pen * 1.5f);
        ink.Line(line, hue, width);
    }
}
