/*
 * Bakes a hatch turret that opens, fires a volley and closes, along with the shell it shoots. All
 * three sequences go through Draw, where one number from 0 to 1 drives lids, lift and aim in
 * overlapping stages. Draw calls Turret, which calls Barrel for each of the three barrels with its
 * own time since firing. Closing runs the same number backwards, so the stages reverse by
 * themselves.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Figures.KodrikGear;

namespace Quellmark.Content.Bases;

/// <summary>A turret of three barrels that rises through a hatch, around the middle of that hatch.</summary>
static class BatteryArt
{
    const float BarrelLength = 78, BarrelGap = 19, Depth = 118;
    const int FirstShot = 3;

    static readonly SKRect Bounds = new(-110, -210, 170, 8);
    static readonly Spot Trunnion = (-6, -34);

    public static void Bake(Batch batch)
    {
        // Counting from frame + 1 skips the shut state and ends at exactly 1, where the volley
        // starts. Closing likewise starts below 1, at about 0.9, and ends near 0.05.
        batch.Sequence("battery/open", 6, Bounds, (ink, frame) => Draw(ink, (frame + 1) / 6f));
        batch.Sequence("battery/volley", 10, Bounds, (ink, frame) => Draw(ink, 1, frame));
        batch.Sequence("battery/close", 10, Bounds, (ink, frame) => Draw(ink, 1 - (frame + 1) / 10.5f));
        batch.Picture("shell", new(-70, -20, 30, 20), Shell);
    }

    /// <param name="raised">From 0, shut, to 1: the lids open, the turret rises, and the barrels come down to their aim.</param>
    /// <param name="volley">The frame of the volley, if it is firing.</param>
    static void Draw(Ink ink, float raised, int volley = -1)
    {
        // The clip ends at y 0 and is set before the shift, so it stays put while the turret rises
        // from 118 below. Whatever is still under the deck is cut off.
        using (ink.Inside(Form.Box(-200, -300, 400, 300)))
        using (ink.At(0, Depth * (1 - raised.Between(0.1f, 0.7f))))
            Turret(ink, -90 + 45 * raised.Between(0.65f, 1), volley);
        // The lids are 52 wide on hinges 52 from the middle, so they meet at x 0 when shut. They
        // finish turning at 0.4, while the turret is still on its way up to 0.7.
        foreach (int side in (int[])[-1, 1])
        {
            using Ink.Scope hinge = ink.At(side * 52, -2, side * 160 * raised.Between(0, 0.4f), side, 1);
            Block(ink, -52, -4, 52, 7, Palette.Iron.Highlight);
            Knob(ink, 0, 0, 4.5f, Palette.Brass);
        }
    }

    static void Turret(Ink ink, float degrees, int volley)
    {
        for (int barrel = 0; barrel < 3; barrel++)
        {
            using Ink.Scope aimed = ink.At(Trunnion, degrees);
            using Ink.Scope own = ink.At(0, (barrel - 1) * BarrelGap);
            // Barrels 0, 1 and 2 fire on frames 3, 4 and 5. The default volley of -1 gives -4 to
            // -6, so nothing fires while opening or closing.
            Barrel(ink, volley - FirstShot - barrel);
        }
        ink.Solid("M-46,0 V-20 C-46,-72 34,-72 38,-20 V0Z", Palette.Teal, pattern: () => ink.Fill(Form.Box(-50, -15, 100, 7), Palette.Brass));
        Rivets(ink, Palette.Teal, (-36, -24), (-31, -40), (-18, -51), (10, -51), (22, -40), (28, -24));
        Acorn(ink, (-4, -34), 12);
    }

    /// <param name="sinceShot">Frames since this barrel fired; negative before.</param>
    static void Barrel(Ink ink, int sinceShot)
    {
        // The barrel jumps back by 15 when it fires, then recovers 5 a frame: 63, 68, 73, and 78
        // again from the third frame on.
        float mouth = BarrelLength - (sinceShot is >= 0 and < 3 ? 15 - 5 * sinceShot : 0);
        Block(ink, 0, -6.5f, mouth, 13, Palette.Steel);
        Block(ink, 0, -8.5f, 46, 17, Palette.Iron.Highlight, 3);
        Block(ink, mouth - 9, -8.5f, 10, 17, Palette.Brass, 3);
        if (sinceShot == 0)
            KodrikMarks.Flash(ink, (mouth, 0), 72);
        else if (sinceShot > 0)
            ink.Billow((BarrelLength + 16 + 7 * sinceShot, 0), 24, sinceShot / 5f, KodrikMarks.Smoke, sinceShot);
    }

    static void Shell(Ink ink)
    {
        ink.Gradient("M-14,-6 L-68,0 L-14,6Z", (-14, 0), (-68, 0), KodrikMarks.Spark.Alpha(0.85f), KodrikMarks.Flame.Alpha(0));
        ink.Solid("M-16,-8 H4 Q16,-7 22,0 Q16,7 4,8 H-16Z", Palette.Brass, 2.4f, () =>
        {
            ink.Fill(Form.Box(5, -10, 20, 20), Red);
            ink.Fill(Form.Box(-11, -10, 4, 20), Copper.Shade);
        });
    }
}
