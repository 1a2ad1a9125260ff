/*
 * Draws the twelve frames of a recruit being signed up, in three overlapping stages. Winding shows
 * the contract going round until BurstFrame, where Burst takes over with smoke and leaflets. From
 * SealFrame on, Seal is laid over whichever of them is showing. Draw works out the progress of the
 * stages from the frame number alone, so frames can be drawn in any order.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Items;

/// <summary>A contract winds itself round the recruit, is sealed with the Morraks' badge, and bursts into leaflets.</summary>
static class RecruitWhirl
{
    public const int Frames = 12;

    const int SealFrame = 3, BurstFrame = 6, Slips = 60;
    const float Height = 150, Turns = 3.5f, BandWidth = 24;

    static readonly Spot Middle = (0, -82);

    public static void Draw(Ink ink, int frame)
    {
        // Counting the burst from the frame before it means that it is already under way in frame
        // 6. Seal takes the root of this value and is called from frame 3, so it must not be
        // negative.
        float age = (frame + 1f) / (Frames + 1), burst = ((float)frame).Between(BurstFrame - 1, Frames);
        ink.Glow(Middle.X, Middle.Y, 104, ((Hue)"#a06bff").Alpha(MathF.Sin(age * MathF.PI) * 0.6f));
        if (frame < BurstFrame)
            Winding(ink, frame);
        else
            Burst(ink, burst);
        // The seal lands at 1.5 times its size for one frame, then drops to its normal size and
        // shrinks slightly as it flies off.
        if (frame >= SealFrame)
            Seal(ink, frame == SealFrame ? 1.5f : 1 - 0.3f * burst, burst);
    }

    static void Winding(Ink ink, int frame)
    {
        // The band is fully wound by frame 2, at 1/3, 2/3 and 1. The radius goes on tightening to
        // frame 3, from 62 to 47.
        float wound = Math.Min(1, (frame + 1f) / SealFrame), radius = 62 - Math.Min(frame, SealFrame) * 5;
        using (ink.Layer(frame / (float)SealFrame))
            ink.Solid(Form.Box(-radius + 6, -Height - 8, 2 * radius - 12, Height + 6, 30), Palette.Violet, 0);

        // The far side of each turn first, so that the near side lies over it.
        foreach (bool near in (bool[])[false, true])
        {
            // Near halves start at whole turns and far ones at half turns. In frame 0 the band has
            // 1.17 turns, so near 0 to 0.5, far 0.5 to 1 and near 1 to 1.17 are drawn; later
            // halves come out empty and return at once.
            for (float turn = near ? 0 : 0.5f; turn < Turns; turn++)
                HalfTurn(ink, turn, Math.Min(turn + 0.5f, wound * Turns), radius, near);
        }
    }

    static void HalfTurn(Ink ink, float from, float to, float radius, bool near)
    {
        if (to <= from)
            return;
        // A turn starts at the left edge. The sine lowers the near half by up to 9 and raises the
        // far half, which makes the rings look tilted towards the viewer.
        Spot At(float turn) => (-MathF.Cos(turn * MathF.Tau) * radius, -18 - turn / Turns * (Height - 14) + MathF.Sin(turn * MathF.Tau) * 9);
        Spot[] path = [.. Enumerable.Range(0, Slips + 1).Select(i => At(float.Lerp(from, to, i / (float)Slips)))];
        IEnumerable<(float X, float Y)> Edge(float down) => path.Select(spot => (spot.X, spot.Y + down));

        // The lower edge is walked backwards so that the outline closes without crossing itself.
        ink.Flat(Form.Polygon([.. Edge(-BandWidth / 2), .. Edge(BandWidth / 2).Reverse()]), near ? Palette.Bone : Palette.Bone.Shade, 2.4f);
        if (!near)
            return;
        foreach (int row in (int[])[-1, 1])
        {
            // A full chunk of eight points loses its last two, which leaves the gap between words.
            // The rows start at points 8 and 12, so their gaps do not line up.
            foreach ((float X, float Y)[] word in Edge(row * 4).Skip(10 + row * 2).SkipLast(8).Chunk(8))
                ink.Line(Form.Polyline(word.SkipLast(2)), Palette.Violet, 2);
        }
    }

    static void Burst(Ink ink, float age)
    {
        ink.Billow(Middle + (0, 30), 66, age, MorrakHues.Mist, 2);
        ink.Billow(Middle + (0, -30), 60, age, MorrakHues.Mist, 5);
        using Ink.Scope fading = ink.Layer(Math.Min(1, 3 * (1 - age)));
        ink.Scatter(Middle, 14, 112, 50, age, 120, _ =>
        {
            ink.Flat(Form.Box(-8, -10, 16, 20, 1), Palette.Bone, 1.8f);
            ink.Line("M-4 -5 H4 M-4 0 H4 M-4 5 H1", Palette.Violet, 1.4f);
        });
    }

    static void Seal(Ink ink, float scale, float rise)
    {
        using Ink.Scope place = ink.At(Middle + (0, -125 * MathF.Sqrt(rise)), -8, scale);
        using Ink.Scope fading = ink.Layer(Math.Min(1, 3 * (1 - rise)));
        ink.Solid("M-6 10 L-20 46 L-9 42 L-3 51 L2 24 L9 50 L15 40 L25 43 L8 10Z", Palette.Violet, 2.2f);
        ink.Solid(Form.Star(0, 0, 12, 29, 25), Palette.Crimson, 2.6f);
        ink.Crease(Form.Circle(0, 0, 20));
        MorrakEmblem.Draw(ink, (0, 0), 30, Palette.Bone);
    }
}
