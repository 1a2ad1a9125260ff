/*
 * Bakes four stills drawn around their own origins and one animation, whose frame count and
 * drawing come from RecruitWhirl. The bounds given in Bake must hold flames, glints and shadows as
 * well as the object itself. Within a picture the order of calls is the stacking order, so parts
 * that cover a joint come later.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Items;

/// <summary>What the Morraks of the second campaign throw, launch and leave lying.</summary>
sealed class MorrakC2ItemPictures : Recipe
{
    static readonly Hue Tonic = "#d26cff", Glass = "#bfe6f2";

    public override string Name => "items/c2-morrak";

    public override void Bake(Batch batch)
    {
        batch.Picture("capsule", new(-46, -46, 46, 46), Capsule);
        batch.Picture("rocket", new(-20, -36, 20, 56), Rocket);
        batch.Picture("grenade", new(-18, -32, 26, 18), Grenade);
        batch.Picture("dynamite", new(-34, -30, 24, 6), Dynamite);
        batch.Sequence("recruit", RecruitWhirl.Frames, new(-130, -250, 130, 24), RecruitWhirl.Draw);
    }

    static void Capsule(Ink ink)
    {
        Form vial = Form.Box(-21, -11, 42, 21, 10);
        ink.Glow(0, 0, 45, Tonic.Alpha(0.7f));
        // The liquid is wider than the vial, 24 against 21 to either side, and relies on Solid to
        // keep it within the outline.
        ink.Solid(vial, Glass, 2.4f, () => ink.Fill("M-24 -3 Q-10 -8 0 -4 T24 -5 V14 H-24Z", Tonic));
        ink.Fill(Form.Box(-6, -2.6f, 12, 4, 1) + Form.Box(-2, -6.6f, 4, 12, 1), Palette.White);
        foreach (int side in (int[])[-1, 1])
            ink.Solid(Form.Box(side * 18 - 4, -12, 8, 23, 3), MorrakHues.Plate, 2);
    }

    // Nose up.
    static void Rocket(Ink ink)
    {
        // Both flames start at y 24, one unit inside the casing that ends at 25, so the casing
        // drawn later hides their flat tops.
        ink.Fill("M-7 24 Q-8 38 0 55 Q8 38 7 24Z", Palette.Cyan);
        ink.Fill("M-4 24 Q-4 33 0 43 Q4 33 4 24Z", Palette.White);
        ink.Solid("M-6 6 L-17 20 L-16 30 L-6 22 H6 L16 30 L17 20 L6 6Z", Palette.Crimson, 2.2f);
        ink.Solid(Form.Box(-7, -14, 14, 39, 3), MorrakHues.Plate, 2.4f, () => ink.Fill("M-8 -6 H8 V-1 H-8Z M-8 3 H8 V6 H-8Z", Palette.Crimson));
        ink.Solid("M-8 -13 Q-8 -25 0 -33 Q8 -25 8 -13Z", Palette.Bone, 2.4f);
    }

    static void Grenade(Ink ink)
    {
        ink.Rod("M0 -14 Q2 -22 10 -20", Palette.Bone, 1.4f);
        ink.Flat(Form.Box(-4.5f, -16, 9, 7, 1.5f), Palette.Steel, 2);
        ink.Solid(Form.Oval(0, 1, 11.5f, 13), Palette.Crimson, 2.4f,
            () => ink.Crease("M-12 -3 H12 M-12 5 H12 M-4 -12 Q-7 1 -4 14 M4 -12 Q7 1 4 14", 1.5f));
        // The glint sits by the lever's free end and is why the bounds reach further right than
        // left.
        ink.Glint((12, -20), 8, Palette.WarmLight);
    }

    // The charge as the deserter holds it, lying on the ground with its fuse to the left.
    static void Dynamite(Ink ink)
    {
        ink.Fill(Form.Oval(0, 0, 21, 4), Palette.Outline.Alpha(0.35f));
        // Negating the horizontal scale alone mirrors the charge without turning it over. The
        // drawing is shared with the deserter, so changes to it show here too; the lift of 10 sets
        // it above its shadow.
        using (ink.At(0, -10, scale: -1, scaleY: 1))
            DeserterFigure.Charge(ink);
    }
}
