/*
 * Defines the effects of the first campaign's Morraks as lists of ParticleStyle, which Effect
 * turns into named templates. Most styles are written out in full, with sprites from
 * Particles.Shape or from this class's own folder through Own. Wind is the exception: it takes a
 * width, and Gale is one use of it. Styles with a Duration stop emitting by themselves, while
 * those with a Rate and no Duration set no end of their own here. Drain depends on the beam length
 * in MorrakC1Badsoul.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The powers of the old war's Morraks, the magician's apart.</summary>
static class MorrakC1Effects
{
    /// <summary>
    /// These are constants, so the templates below can use them whatever the order of the static
    /// fields. Witchlight has the same value as Cyan in MorrakC2Effects, but the two are not
    /// linked.
    /// </summary>
    const string Rose = "#ff7ab8", Blush = "#ffd3e8", Witchlight = "#7ff5e6", Violet = "#a06bff", Earth = "#7d5a55";

    /// <summary>
    /// At 18, Wind gives 21.6 puffs, 10.8 gusts and 12.6 leaves a second.
    /// </summary>
    public static readonly Template Gale = Effect("Gale", () => Wind(width: 18));

    /// <summary>
    /// The cast ends by itself. Hearts are emitted for 0.7 seconds and live 1.2, so the last is
    /// gone after 1.9 seconds; the twinkles end at 1.8 and the glow at 0.8. Directions around 180
    /// send both streams to the left.
    /// </summary>
    public static readonly Template LoveCast = Effect("LoveCast", () =>
    [
        new() { Sprites = Shape("glow"), Burst = 1, Lifetime = 0.8f, Size = 5, Additive = true, Colors = Swelling(Rose, 0.8f) },
        new()
        {
            Sprites = Own("heart"), Rate = 9, Duration = 0.7f, Direction = (170, 184), Speed = (6, 8), Drag = 0.6f, Lifetime = 1.2f,
            Size = (0.9f, 1.4f), Growth = [0.3f, 1, 1, 0.8f], Sway = new(0, 0.4f), SwaysPerSecond = 1.6f, Angle = (-20, 20),
            Colors = Opaque,
        },
        new()
        {
            Sprites = Shape("twinkle"), Rate = 30, Duration = 0.8f, Direction = (160, 195), Speed = (3, 8), Drag = 0.8f, Lifetime = 1,
            Size = (0.3f, 0.7f), Additive = true, Colors = Fading(Blush, Rose),
        },
    ]);

    /// <summary>
    /// Neither style has a Duration, so the hearts keep coming, about seven at a time after the
    /// first two. Their Growth dips to 0.85 and returns to 1, which makes them beat once on the way
    /// up.
    /// </summary>
    public static readonly Template Love = Effect("Love", () =>
    [
        new()
        {
            // Two glows a second that live 1.3 seconds overlap, so one swells while another fades
            // and the light does not go out between them.
            Sprites = Shape("glow"), Rate = 2, Direction = 90, StartDistance = 2.6f, Lifetime = 1.3f, Size = 7, Additive = true,
            Colors = Swelling(Rose, 0.35f),
        },
        new()
        {
            Sprites = Own("heart"), Burst = 2, Rate = 4, Area = new(1.6f, 0.6f), Direction = (80, 100), StartDistance = 3.8f,
            Speed = (1.2f, 1.9f), Lifetime = 1.7f, Size = (0.8f, 1.4f), Growth = [0.2f, 1, 0.85f, 1, 0.8f], Sway = new(0.8f, 0),
            SwaysPerSecond = 0.8f, Angle = (-18, 18), Colors = Opaque,
        },
    ]);

    /// <summary>
    /// Over after 1.1 seconds, when the sigil fades; the last wisp is gone at 1.0. With no drag, a
    /// wisp covers 6 to 8 units in its half second, so speed and lifetime together set the reach.
    /// </summary>
    public static readonly Template MetamorphoseCast = Effect("MetamorphoseCast", () =>
    [
        new()
        {
            // Turns by 132 degrees in its lifetime, at 120 degrees a second.
            Sprites = Own("sigil"), Burst = 1, Lifetime = 1.1f, Size = 3.6f, Growth = [0.3f, 1, 1, 1.2f], Spin = 120,
            Colors = Swelling("#8a4bf0"),
        },
        new()
        {
            Sprites = Own("wisp"), Rate = 36, Duration = 0.5f, Direction = (178, 198), Speed = (12, 16), Lifetime = 0.5f, Size = (1.2f, 2),
            FacesMotion = true, Colors = Fading(Witchlight, Violet, "#6a3fd0"),
        },
    ]);

    /// <summary>
    /// Three layers make the entrance: smoke that boils up, hoops that climb while they shrink, and
    /// a column of light behind them. Smoke and light end by themselves, but the hoops have a Rate
    /// and no Duration.
    /// </summary>
    public static readonly Template WolfAppears = Effect("WolfAppears", () =>
    [
        new()
        {
            // The burst and 0.7 seconds at 24 a second make about 22 puffs. A hoop in the next
            // style rises 4.5 units while it narrows from 5.5 to 2 across.
            Sprites = Shape("puff"), Burst = 5, Rate = 24, Duration = 0.7f, Area = new(1.6f, 0.6f), Direction = (80, 100), Speed = (3, 6),
            Drag = 0.8f, Lifetime = (0.7f, 1), Size = (1.5f, 2.3f), Growth = [0.5f, 1, 0.3f], Sway = new(0.9f, 0), SwaysPerSecond = 1.5f,
            Angle = (-30, 30), Colors = Fading("#8f6fd8", "#4b3580"),
        },
        new()
        {
            Sprites = Shape("hoop"), Rate = 5, Direction = 90, Speed = 5, Lifetime = 0.9f, Size = 5, Growth = [1.1f, 1, 0.4f],
            Additive = true, Colors = Swelling(Witchlight),
        },
        new() { Sprites = Shape("column"), Burst = 2, Lifetime = 1.2f, Size = 4.5f, Additive = true, Colors = Swelling(Violet, 0.7f) },
    ]);

    // The wolf moves this along with the front of its wave, and the ground breaks open behind it.
    public static readonly Template ShockWave = Effect("ShockWave", () =>
    [
        new()
        {
            // No style here sets Follows, so what is emitted stays behind as the effect moves on,
            // and that draws the broken ground. The crags are plain white from start to end and do
            // not fade; their Growth ends at 0 instead, so they sink away. Without that last 0
            // they would vanish at full size.
            Sprites = Shape("puff"), Burst = 8, Rate = 26, Direction = (10, 170), Speed = (1, 4.5f), Drag = 2.5f, Lifetime = (0.5f, 0.9f),
            Size = (1.2f, 2), Growth = [0.5f, 1, 0.6f], Colors = Fading("#b9a3b5", "#7d6a8c"),
        },
        new()
        {
            Sprites = Own("crag"), Rate = 20, Lifetime = 0.55f, Size = (1.7f, 2.5f), Growth = [0.3f, 1, 0.95f, 0.8f, 0], Angle = (0, 22),
            Colors = [Color.White, Color.White],
        },
        new()
        {
            Sprites = Shape("clod"), Burst = 8, Rate = 30, Direction = (60, 135), Speed = (6, 11), Acceleration = new(0, -28),
            Lifetime = (0.5f, 0.7f), Size = (0.3f, 0.6f), Spin = (-400, 400), Colors = Fading(Earth, Earth, Earth),
        },
        new() { Sprites = Own("crest"), Rate = 22, Lifetime = 0.2f, Size = 2.6f, Colors = Fading("#3fd0e8") },
        new()
        {
            Sprites = Shape("hoop"), Burst = 1, Lifetime = 0.4f, Size = 9, Growth = [0.2f, 0.8f, 1], Additive = true,
            Colors = Fading(Witchlight, Witchlight),
        },
    ]);

    // Warm life leaves the Kodrik along the x axis, and turns cold on its way.
    public static readonly Template Drain = Effect("Drain", () =>
    [
        new()
        {
            // Speed is the beam length divided by the lifetime, so a particle dies just as it
            // reaches the far end. The divisor must stay equal to Lifetime, here 0.4 and in the
            // wisps 0.55; if one changes alone, the stream falls short or overshoots. Drag or
            // acceleration would also break the match.
            Sprites = Shape("glow"), Rate = 50, Direction = 0, Speed = MorrakC1Badsoul.BeamLength / 0.4f, Lifetime = 0.4f, Size = 2.4f,
            Growth = [1.3f, 0.8f, 0.5f], Colors = [Color.Hex("#c8304f", 0.05f), Color.Hex("#8a2aa8", 0.55f), Color.Hex("#4b2aa8", 0.7f)],
        },
        new()
        {
            Sprites = Own("wisp"), Rate = 18, Direction = 0, Speed = MorrakC1Badsoul.BeamLength / 0.55f, Lifetime = 0.55f, Size = 1.7f,
            Growth = [1.2f, 1, 0.35f], Sway = new(0.6f, 0.2f), SwaysPerSecond = 2, FacesMotion = true,
            Colors = [Color.Hex("#ffc94d", 0), Color.Hex("#ffc94d"), Color.Hex(Rose), Color.Hex(Witchlight)],
        },
    ]);

    /// <summary>For shapes that have colours of their own.</summary>
    static Color[] Opaque => [Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>One of the shapes that only these Morraks use.</summary>
    public static Sprite[] Own(string name) => Resources.Sequence($"effects/c1-morrak/{name}");

    /// <summary>Dust, leaves and gusts that circle a tornado as far out as it hurts.</summary>
    public static ParticleStyle[] Wind(float width) =>
    [
        new()
        {
            // Rates grow with the width as areas and sways do, so a wider tornado does not look
            // thinner. The three layers get outwards in different ways: puffs and gusts share the
            // distance between Area and Sway, while the leaves have no Area and rely on a Sway of
            // 0.48 times the width, which is 8.64 at a width of 18.
            Sprites = Shape("puff"), Follows = true, Rate = width * 1.2f, Direction = 90, Speed = (0.2f, 1), Lifetime = 1.1f,
            Size = (1, 1.9f), Growth = [0.3f, 1, 0.8f], Area = new(width * 0.5f, 0.3f), Sway = new(width * 0.25f, 0.15f),
            SwaysPerSecond = 0.6f, Colors = Swelling("#b7a9d6", 0.5f),
        },
        new()
        {
            Sprites = Own("gust"), Follows = true, Rate = width * 0.6f, Area = new(width * 0.55f, 3), Direction = 90, StartDistance = 1.9f,
            Speed = 0.6f, Lifetime = 0.8f, Size = (3, 5), Sway = new(width * 0.18f, 0.2f), SwaysPerSecond = 0.8f,
            Colors = Swelling("#e6f6ff", 0.75f),
        },
        new()
        {
            Sprites = Own("leaf"), Follows = true, Rate = width * 0.7f, Direction = 90, Speed = (1.5f, 4), Lifetime = 1.5f,
            Size = (0.55f, 0.85f), Growth = [0.4f, 0.9f, 1], Sway = new(width * 0.48f, 0.6f), SwaysPerSecond = 0.7f, Spin = (-500, 500),
            Colors = Opaque,
        },
    ];
}
