/*
 * Bakes a bat's three animations: roosting, unfolding and flying. There are two ways to draw the
 * body, Wrapped with the wings shut and Flying with them spread, and Unfold goes from the first to
 * the second. Both finish with the same Head, and both use Claws, so face and feet match across
 * the sequences. Everything is placed from the frame number alone, with no state kept between
 * frames.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>A bat that roosts wrapped in its wings like a little count in his cape. It is seen from the front, around its chest.</summary>
static class BatArt
{
    const int UnfoldingFrames = 9;

    static readonly SKRect Bounds = new(-150, -170, 125, 80);

    // The game holds it at its victim's chest. Drawn up here, it worries the back of the hat and leaves the face in view.
    static readonly Spot Aloft = (-50, -80);

    static readonly Hue Fur = "#7a66b4", Wing = "#4a3880";

    public static void Bake(Batch batch)
    {
        // Odd frames are squashed by 0.035, which reads as breathing. Frame 3 alone changes the
        // mood from Blink to Aim.
        batch.Sequence("bat/roost", 4, Bounds, (ink, frame) => Wrapped(ink, frame % 2 * 0.035f, frame == 3 ? Mood.Aim : Mood.Blink));
        batch.Sequence("bat/unfold", UnfoldingFrames, Bounds, Unfold);
        // One wing angle for each frame, so the length of this array is also the length of the
        // sequence. Add a beat and the sequence grows with it.
        float[] beats = [-40, -16, 18, -2];
        batch.Sequence("bat/fly", beats.Length, Bounds, (ink, frame) => Flying(ink, 1, beats[frame], frame % 2 == 0 ? Mood.Shout : Mood.Fierce));
    }

    // The game may skip any of the first four frames, so the wings stay shut in them.
    static void Unfold(Ink ink, int frame)
    {
        // Frames 0 to 4 squash from 0 to 0.16. Frames 5 to 8 spread the wings by 0.4, 0.6, 0.8 and
        // 1 while the beat goes 50, 24, -2, -28. The last frame has full spread, as in flight.
        // Changing UnfoldingFrames means working these steps out again.
        if (frame < 5)
            Wrapped(ink, frame * 0.04f, Mood.Shock);
        else
            Flying(ink, 0.4f + (frame - 5) * 0.2f, 50 - (frame - 5) * 26, Mood.Shout);
        ink.Billow((0, 0), 58, (frame - 3) / 5.5f, MorrakHues.Mist);
    }

    /// <summary>
    /// The first scope scales around (0, 40) and the second moves the origin back, so the feet hold
    /// their place while the body sinks. A squash of 0.16 gives 1.16 of the width and 0.84 of the
    /// height, and lowers the chest by 6.4.
    /// </summary>
    static void Wrapped(Ink ink, float squash, Mood mood)
    {
        using Ink.Scope feet = ink.At(0, 40, 0, 1 + squash, 1 - squash);
        using Ink.Scope chest = ink.At(0, -40);
        Claws(ink, 33);
        ink.Solid("M-12,-4 L-34,-30 L-12,-22 H12 L34,-30 L12,-4Z", Palette.Crimson, 2.4f);
        // Each wing reaches past the middle, so the one drawn last, for side -1, lies on top.
        foreach (int side in (int[])[1, -1])
        {
            using Ink.Scope mirrored = ink.At(0, 0, 0, side, 1);
            ink.Lit("M-18,-12 C-30,0 -28,22 -24,36 Q-18,28 -12,36 Q-5,28 2,35 Q12,16 10,2 Q-2,-2 -18,-12Z", Wing,
                () => ink.Crease("M8,3 Q-8,14 -12,34 M8,3 Q-18,8 -23,32"), 2.6f);
        }
        ink.Lamp((0, 3), 3.6f, Palette.Crimson, 1.6f);
        Head(ink, (0, -24), mood);
    }

    static void Flying(Ink ink, float spread, float beat, Mood mood)
    {
        // At a spread of 0.4 this is 0 and the bat is still at its roost in full size; at 1 it has
        // reached Aloft at 0.78 of the size. That ties the first open frame to the wrapped ones.
        // The body also bobs against the beat: -40 lowers it by 5.6.
        float risen = spread.Between(0.4f, 1);
        using Ink.Scope bobbing = ink.At(Aloft * risen + (0, -beat * 0.14f), -12, 1 - 0.22f * risen);
        foreach (int side in (int[])[1, -1])
        {
            using Ink.Scope shoulder = ink.At(side * 9, -2, side * beat, side * spread, 1);
            ink.Solid("M0,-4 L36,-36 Q70,-38 98,-6 Q78,-12 72,12 Q54,0 44,24 Q26,10 0,22Z", MorrakHues.Wine.Mix(Palette.Crimson, 0.5f), 2.6f);
            ink.Line("M36,-34 Q62,-18 72,10 M36,-34 Q44,-8 44,22", Wing, 3);
            ink.Rod("M0,-2 L36,-35 Q70,-38 96,-8", Fur, 3.5f);
            ink.Flat("M32,-38 L34,-50 L41,-38Z", Palette.Bone, 1.8f);
        }
        Claws(ink, 27);
        ink.Lit(Form.Oval(0, 8, 17, 23), Fur, () => ink.Fill("M-11,-8 H11 L8,8 L4,5 L0,18 L-4,5 L-8,8Z", MorrakHues.Skin), 2.6f);
        Head(ink, (-2, -18), mood);
    }

    static void Claws(Ink ink, float y)
    {
        foreach (float x in (float[])[-9, 9])
            ink.Flat(((Form)"M-5,-2 H5 L8,8 L3,4 L0,9 L-3,4 L-8,8Z").Moved(x, y), Palette.Bone, 1.8f);
    }

    static void Head(Ink ink, Spot at, Mood mood)
    {
        using Ink.Scope place = ink.At(at);
        foreach (int side in (int[])[1, -1])
        {
            // The ears come before the skull, which hides their roots.
            using (ink.At(side * 12, -9, side * -28, side * -0.8f, 0.9f))
                MorrakFace.Ear(ink, Fur);
        }
        ink.Lit("M-21,0 C-22,-24 22,-24 21,0 L26,6 L18,8 C12,21 -12,21 -18,8 L-26,6Z", Fur,
            () => ink.Fill("M-18,-10 L0,-4 L18,-10 V3 H-18Z", MorrakHues.Hair.Alpha(0.85f)), 2.6f);
        foreach (int side in (int[])[1, -1])
        {
            using (ink.At(side * -8, -2, 0, side * 0.8f, 0.8f))
                MorrakFace.Eye(ink, mood, Palette.Cyan);
        }
        float gape = mood == Mood.Shout ? 13 : mood == Mood.Fierce ? 6 : 2;
        // The box begins at the oval's centre line and keeps only the lower half, so the gape is
        // the depth of the mouth: 13 for Shout, 6 for Fierce, 2 otherwise.
        ink.Flat(Form.Oval(0, 9, 10, gape) & Form.Box(-12, 9, 24, 20), "#4a1030", 1.8f);
        ink.Flat("M-8,9 H-3 L-5.5,17Z M8,9 H3 L5.5,17Z", Palette.White, 1.2f);
        ink.Flat("M0,0 L4.5,6 H-4.5Z", "#e08ab8", 1.4f);
    }
}
