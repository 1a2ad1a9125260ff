/*
 * Draws five still pictures of support weapons, four by hand and the plane's bomb by borrowing the
 * biplane's own drawing. The calls in each method go from back to front, so fins, flames and rings
 * lie beneath the bodies that hide their ends. Labels and bands are cut wider than the body they
 * cross and are drawn as its pattern, relying on Solid to trim them to its outline.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Items;

/// <summary>What the pitcher throws, the launcher fires and the plane drops. Whatever has a nose points it up.</summary>
sealed class SupportItemPictures : Recipe
{
    /// <summary>
    /// Square around the origin, where the shuriken's blades meet.
    /// </summary>
    static readonly SKRect Thrown = new(-30, -30, 30, 30);
    static readonly Hue Red = "#d8483c", Mustard = "#e8cf4a", Glass = "#4fae78";

    public override string Name => "items/c2-support";

    public override void Bake(Batch batch)
    {
        batch.Picture("shuriken", Thrown, Shuriken);
        batch.Picture("gas_grenade", Thrown, GasGrenade);
        batch.Picture("molotov", new(-24, -48, 28, 28), Molotov);
        batch.Picture("missile", new(-20, -36, 20, 34), Missile);
        batch.Picture("bomb", new(-26, -48, 26, 48), ink =>
        {
            // The quarter turn stands the biplane's bomb on end with its nose up. The shape itself
            // is shared, so editing it there changes this picture too.
            using (ink.At(0, 0, -90))
                KodrikBiplane.Bomb(ink);
        });
    }

    static void Shuriken(Ink ink)
    {
        for (int blade = 0; blade < 4; blade++)
        {
            // One blade is repeated at 0, 90, 180 and 270 degrees; the hub drawn afterwards covers
            // the place where they meet.
            using (ink.At(0, 0, blade * 90))
                ink.Solid("M-7 -2 Q-10 -17 5 -24 Q2 -13 8 -4Z", Palette.Steel, 2.2f, highlight: Palette.White, depth: 3);
        }
        ink.Solid(Form.Circle(0, 0, 7.5f), Palette.Brass, 2.2f, depth: 2);
        ink.Fill(Form.Circle(0, 0, 2.6f), Palette.Outline);
    }

    static void GasGrenade(Ink ink)
    {
        // A ring has no outline of its own, so it is drawn twice: the steel line of 1.8 over a
        // dark one of 4.4 leaves a rim of 1.3 on either side.
        ink.Line(Form.Circle(11, -20, 5), Palette.Outline, 4.4f);
        ink.Line(Form.Circle(11, -20, 5), Palette.Steel, 1.8f);
        ink.Solid(Form.Box(-6, -22, 12, 10, 2), Palette.Brass, 2.2f, depth: 2);
        ink.Solid(Form.Box(-12, -14, 24, 35, 7), Palette.Teal, 2.6f, () =>
        {
            ink.Flat(Form.Box(-14, -4, 28, 14), Mustard, 1.6f);
            for (int x = -6; x <= 6; x += 6)
                ink.Fill(Form.Circle(x, 3, 1.9f), Palette.Outline);
        });
    }

    static void Molotov(Ink ink)
    {
        // The glow sets the top of the bounds: centred at -28 with a radius of 20, it reaches
        // exactly -48.
        ink.Glow(3, -28, 20, Palette.Amber.Alpha(0.8f));
        ink.Flat("M1 -22 C-10 -26 -4 -35 3 -44 C4 -36 15 -32 9 -24Z", "#ff9a3d", 1.8f);
        ink.Solid("M-4 -19 H4 V-9 Q11 -6 11 2 V18 Q11 22 7 22 H-7 Q-11 22 -11 18 V2 Q-11 -6 -4 -9Z", Glass, 2.6f, () =>
        {
            ink.Flat(Form.Box(-13, 3, 26, 12), Palette.Cream, 1.4f);
            ink.Fill("M0 5 Q6 12 0 13.5 Q-6 12 0 5Z", Red);
        });
        // The rag comes last, since it hides both the mouth of the bottle at -19 and the foot of
        // the flame at -22.
        ink.Solid("M-5 -18 Q-6 -27 2 -28 Q11 -26 13 -14 Q7 -15 5 -19Z", Palette.Cream, 2, depth: 2);
    }

    static void Missile(Ink ink)
    {
        ink.Solid("M0 4 L14 19 V28 L0 21 L-14 28 V19Z", Palette.Teal, 2.2f, depth: 2);
        ink.Solid("M0 -31 Q9 -19 8 -6 L6 24 H-6 L-8 -6 Q-9 -19 0 -31Z", Palette.Cream, 2.4f, () =>
        {
            // The red covers the nose down to -13; its straight lower edge becomes the seam on the
            // body.
            ink.Flat(Form.Box(-12, -34, 24, 21), Red, 1.6f);
            ink.Flat(Form.Box(-12, 15, 24, 12), Palette.Brass, 1.4f);
        }, depth: 3);
    }
}
