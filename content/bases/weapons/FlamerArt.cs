/*
 * Bakes a flame-thrower crew in two pieces, stoker and nozzle, and as a joined idle loop with a
 * flickering pilot light. All of it is drawn facing right and passes through Mirrored, so the
 * baked pictures face left. Idle draws the stoker first, then the nozzle and its flame in one
 * turned scope at the pivot.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>A masked stoker and his dragon-headed nozzle, around a place on the gallery's floor. Drawn facing right, and mirrored.</summary>
static class FlamerArt
{
    /// <summary>
    /// These are the bounds after mirroring, hence the greater reach to the left: a nozzle tip at x
    /// 106 as drawn ends up at -106.
    /// </summary>
    static readonly SKRect Bounds = new(-140, -130, 90, 50);
    static readonly Spot Pivot = (36, -46);
    static readonly Hue Apron = "#6a6898";

    public static void Bake(Batch batch)
    {
        batch.Picture("flamer/crew", Bounds, ink => Mirrored(ink, () => Stoker(ink, lean: 8, Mood.Fierce)));
        batch.Picture("flamer/barrel", Bounds, ink => Mirrored(ink, () => Nozzle(ink)));
        batch.Sequence("flamer/idle", 4, Bounds, (ink, frame) => Mirrored(ink, () =>
        {
            // The lean goes 0, -2, -4, -2 over the four frames, a slow rock that loops without a
            // jump.
            Stoker(ink, lean: -4 + 2 * Math.Abs(frame - 2), Mood.Calm);
            using Ink.Scope parked = ink.At(Pivot, -8);
            Nozzle(ink);
            PilotLight(ink, frame);
        }));
    }

    /// <summary>
    /// Flips around x 0 only while the callback draws, so callers keep right-facing coordinates:
    /// (36, -46) lands at (-36, -46).
    /// </summary>
    static void Mirrored(Ink ink, Action draw)
    {
        using (ink.At(0, 0, 0, -1, 1))
            draw();
    }

    static void Stoker(Ink ink, float lean, Mood mood)
    {
        ink.Solid(Form.Box(-54, -66, 26, 64, 12), Palette.Crimson, 2.6f, () => ink.Fill(Form.Box(-56, -52, 30, 7), Palette.Bone));
        ink.Solid("M22,-1 L30,-44 H42 L50,-1Z", MorrakHues.Plate, 2.6f);
        foreach (float x in (float[])[-24, -6])
        {
            using (ink.At(x, 0, 0, 0.75f))
                MorrakLimbs.Boot(ink, MorrakHues.Rubber.Highlight);
        }
        // Body and mask turn around the hips at (-14, -12). The boots and the hose stay outside
        // this scope and do not move with the lean.
        using (ink.At(-14, -12, lean))
        {
            ink.Lit("M-19,2 C-24,-30 -18,-58 2,-58 Q16,-54 15,-36 L18,2 L8,-2 L0,3 L-9,-2Z", Apron,
                () => ink.Fill(Form.Box(-30, -24, 60, 6), MorrakHues.Wine), 2.6f);
            using (ink.At(8, -66, 0, 0.66f))
                GasMask.Draw(ink, new Pose { Mood = mood, Sway = lean / 10 });
        }
        ink.Rod("M-40,-8 C-20,6 14,-2 32,-34", KodrikGear.Copper, 4);
        // The arm is outside the leaning scope, so its shoulder follows by hand: about 0.7
        // sideways for each degree, or 5.6 for a lean of 8. The other end stays at (12, -46), on
        // the nozzle.
        ink.Lit(Limb.Reach((-14 + lean * 0.7f, -56), (12, -46), 16, 16, 1).Shape(11, 9, 8), Apron.Highlight, outline: 2.4f);
        using (ink.At(13, -46, 0, 0.8f))
            MorrakLimbs.Fist(ink, Palette.Crimson);
    }

    static void Nozzle(Ink ink)
    {
        ink.Solid(Form.Box(-20, -7, 60, 14, 5), KodrikGear.Copper, 2.4f, () => ink.Crease("M12,-8 V8 M18,-8 V8 M24,-8 V8"));
        ink.Solid(Form.Circle(0, 0, 12), Palette.Steel, 2.4f);
        ink.Lamp((0, 0), 4.5f, "#ff9a33", 1.6f);
        ink.Flat("M48,-7 H65 V7 H48Z", "#ff9a33", 1.4f);
        ink.Flat("M55,-6 l3,6 l3,-6Z M62,-7 l3,7 l2,-8Z M56,7 l3,-5 l3,6Z", Palette.White, 1.1f);
        ink.Solid("M32,-8 L20,-24 L42,-14 L64,-15 L70,-7 L48,-3 V3 L67,9 L62,14 L32,10Z", Palette.Crimson, 2.4f);
        ink.Flat("M41,-10 L51,-9 L44,-5Z", Palette.Cyan, 1.1f);
    }

    /// <summary>
    /// Must be called inside the nozzle's scope, as (68, 1) is measured from its pivot. Angle
    /// repeats every two frames and size every three, so the four frames all differ.
    /// </summary>
    static void PilotLight(Ink ink, int frame)
    {
        using Ink.Scope place = ink.At(68, 1, 30 + frame % 2 * 22, 0.8f + frame % 3 * 0.18f);
        ink.Glow(0, -6, 20, Palette.Cyan.Alpha(0.6f));
        ink.Gradient("M0,2 C-8,0 -5,-10 0,-19 C5,-10 8,0 0,2Z", "#ffb347", Palette.Cyan, Palette.White);
    }
}
