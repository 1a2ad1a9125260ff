/*
 * Bakes a deck cannon as separate pieces, and as whole scenes for its idle time. Carriage, barrel,
 * linstock and gunner each get a picture; settle and doze put carriage, gunner and barrel together
 * through AtRest. The gunner is a Pose handed to WeaponCrew, and in-between poses are blended from
 * the three fixed ones. Settling ends in the Asleep pose, from which Doze builds its breathing.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Figures.KodrikGear;

namespace Quellmark.Content.Bases;

/// <summary>A fat bronze cannon and its sleepy gunner, around a place on the deck.</summary>
static class CannonArt
{
    const float GunnerX = -6;
    const int SettlingFrames = 6, DozingFrames = 10;

    static readonly SKRect Bounds = new(-80, -130, 140, 40);
    /// <summary>
    /// The barrel is drawn around its own origin and AtRest moves it here. The separate barrel
    /// picture leaves the shift out, so it turns around its own (0, 0).
    /// </summary>
    static readonly Spot Pivot = (72, -36);
    static readonly Hue Bronze = "#4f7f8c";

    static readonly Pose Serving = WeaponCrew.Standing with { Lean = 6, NearHand = (38, -70), FarHand = (-44, -96), Mood = Mood.Fierce };
    static readonly Pose Yawning = WeaponCrew.Standing with { Head = -14, Squash = -0.06f, NearHand = (-44, -104), FarHand = (50, -108), Mood = Mood.Shout };
    static readonly Pose Asleep = WeaponCrew.Seated with { Head = 16, Mood = Mood.Blink };

    public static void Bake(Batch batch)
    {
        batch.Picture("cannon/carriage", Bounds, Carriage);
        batch.Picture("cannon/barrel", Bounds, Barrel);
        batch.Picture("cannon/linstock", Bounds, Linstock);
        batch.Picture("cannon/gunner", Bounds, ink => WeaponCrew.Draw(ink, 1, GunnerX, Serving));
        // The frame number indexes this array, so it must hold SettlingFrames poses. Yawning
        // stands twice to hold the yawn for a frame.
        Pose[] settling = [WeaponCrew.Standing, WeaponCrew.Standing.Towards(Yawning, 0.6f), Yawning, Yawning, Yawning.Towards(Asleep, 0.6f), Asleep];
        batch.Sequence("cannon/settle", SettlingFrames, Bounds, (ink, frame) => AtRest(ink, settling[frame]));
        // Time runs from 0 to 0.9 and stops short of 1, which would repeat frame 0 and make the
        // loop stutter.
        batch.Sequence("cannon/doze", DozingFrames, Bounds, (ink, frame) => Doze(ink, frame / (float)DozingFrames));
        batch.Picture("cannonball", new(-16, -16, 16, 16), ink => Ball(ink, 0, 0, 11));
    }

    static void AtRest(Ink ink, Pose gunner)
    {
        Carriage(ink);
        WeaponCrew.Draw(ink, 1, GunnerX, gunner);
        using (ink.At(Pivot, -10))
            Barrel(ink);
    }

    static void Doze(Ink ink, float time)
    {
        // One full sine wave per loop, so the breath joins up at the seam. The head swings between
        // 9 and 19.
        float breath = MathF.Sin(time * MathF.Tau);
        AtRest(ink, Asleep with { Squash = 0.04f * breath, Head = 14 + 5 * breath, Sway = 0.4f * breath });
        for (int snore = 0; snore < 2; snore++)
        {
            // The two letters are half a loop apart: at time 0.7 their ages are 0.7 and 0.2. Each
            // drifts up and grows, stays opaque until two thirds of its age, and fades to nothing
            // at 1, so its jump back to the start is not seen.
            float age = (time + snore * 0.5f) % 1;
            using Ink.Scope fading = ink.Layer(Math.Min(1, 3 - 3 * age));
            using Ink.Scope place = ink.At(22 + 20 * age, -68 - 42 * age, 10, 0.5f + 0.6f * age);
            Rod(ink, "M-6,-6 H6 L-6,6 H6", Palette.White, 2.6f);
        }
    }

    static void Carriage(Ink ink)
    {
        ink.Solid("M30,-2 V-14 H44 V-24 H56 L62,-42 H84 L94,-14 V-2Z", Red, 2.6f);
        // Each wheel's centre is its own radius above 0, so both rest on the deck despite their
        // different sizes.
        foreach (var (x, radius) in ((float, float)[])[(42, 10), (82, 15)])
        {
            Knob(ink, x, -radius, radius, Palette.Timber.Highlight);
            ink.Line(Form.Circle(x, -radius, radius * 0.62f), Palette.Leather, 1.6f);
            Knob(ink, x, -radius, 3.6f, Palette.Brass);
        }
    }

    static void Barrel(Ink ink)
    {
        Knob(ink, -37, 0, 6, Palette.Brass);
        ink.Solid("M-16,-18 L50,-12 V12 L-16,18 C-40,18 -40,-18 -16,-18Z", Bronze,
            pattern: () => ink.Line("M-14,-11 L42,-7", Palette.White.Alpha(0.45f), 3));
        // The brass bands and the pivot knob go on after the bronze, which would otherwise cover
        // them.
        Block(ink, -19, -20, 7, 40, Palette.Brass, 3);
        Block(ink, 20, -17, 6, 34, Palette.Brass, 3);
        Block(ink, 45, -17, 12, 34, Palette.Brass, 5);
        Knob(ink, 0, 0, 6, Palette.Brass);
    }

    static void Linstock(Ink ink)
    {
        Rod(ink, "M-8,0 H26", Palette.Timber, 2.6f);
        Knob(ink, 0, 0, 5, Palette.Amber);
        KodrikMarks.Twinkle(ink, (29, 0), 8, KodrikMarks.Spark);
    }

    static void Ball(Ink ink, float x, float y, float radius)
    {
        Knob(ink, x, y, radius, Palette.Iron);
        // The highlight scales with the ball. For a radius of 11 it is 2.64 wide from its centre,
        // 3.3 to the right and 3.85 up.
        ink.Fill(Form.Circle(x + radius * 0.3f, y - radius * 0.35f, radius * 0.24f), Palette.White.Alpha(0.8f));
    }
}
