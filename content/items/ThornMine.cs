namespace Quellmark.Content.Items;

/// <summary>The Morraks' mine, as it lies in the lane and as their sniper carries it. The origin is under its middle.</summary>
static class ThornMine
{
    /// <param name="light">How bright its eyes are, from 0 to 1.</param>
    public static void Draw(Ink ink, float light)
    {
        foreach (int lean in (int[])[-62, -30, 30, 62])
        {
            using (ink.At(0, 2, lean))
                ink.Solid("M-5 -20 L0 -40 L5 -20Z", Palette.Bone, outline: 2.2f, depth: 2);
        }
        ink.Solid("M-28 3 Q-26 -23 0 -24 Q26 -23 28 3Z", Palette.Iron, pattern: () =>
        {
            ink.Fill(Form.Box(-30, -8, 60, 5), Palette.Crimson);
            ink.Line("M-15 -17 L-7 -13 M15 -17 L7 -13", Palette.Violet.Mix(Palette.Cyan, 0.3f + 0.7f * light), 3);
        });
    }
}
