/*
 * Draws a flier to be set into an aircraft, so there are no legs, no shadow and no sequences of
 * its own. Campaign 1 gives fair tresses, lashes and freckles; any other number gives dark hair
 * and a moustache. The overrides add scarf, cap and goggles to the base figure, and
 * DrawPortraitWith puts the aircraft behind the usual portrait.
 */
using static Quellmark.Content.Figures.KodrikGear;

namespace Quellmark.Content.Figures;

/// <summary>Who flies the aircraft of either war: legless, since a cockpit hides the rest. The origin is at the hips.</summary>
sealed class KodrikPilot(int campaign) : Kodrik("pilot", new()
{
    Legs = 0,
    Trunk = 36,
    Belly = 22,
    Chest = 20,
    Hair = campaign == 1 ? "#e8c05a" : "#3a2430",
    NoseSize = campaign == 1 ? 0.8f : 1,
    Lashes = campaign == 1,
    Freckles = campaign == 1,
    Coat = campaign == 1 ? Palette.Leaf : Palette.Leather,
    Gloves = Palette.Cream,
    LongSleeves = true,
})
{
    public override Pose Rest => new() { NearHand = (16, -12), FarHand = (40, -18), Mood = Mood.Grin };

    public override IEnumerable<(string, Pose[])> Sequences => [];

    protected override float ShadowRadius => 0;

    protected override (Spot, float) Framing => ((20, -18), 0.72f);

    /// <summary>Head and shoulders like every other portrait, before the empty machine.</summary>
    public void DrawPortraitWith(Ink ink, Figure aircraft, Spot at, float scale)
    {
        // Aircraft first, so that the pilot covers it. Its scopes close before DrawPortrait, which
        // sets up the same box and its own scale.
        using (ink.Inside(Form.Box(-50, -50, 100, 100)))
        using (ink.At(at, -10, scale))
            aircraft.Draw(ink, aircraft.Rest with { C = 1 });
        DrawPortrait(ink);
    }

    protected override void Legs(Ink ink, Pose pose)
    {
    }

    protected override void Clothes(Ink ink, Pose pose) => Rivets(ink, Palette.Brass, (12, -20), (13, -10));

    protected override void Trappings(Ink ink, Pose pose)
    {
        Hue wool = campaign == 1 ? Red : Palette.White;
        float wave = 9 * pose.Sway;
        // The wave enters with opposite signs along the tail, so it ripples while its root at the
        // neck stays put: a sway of 1 moves one bend to -29 and the end to -45. Invariant
        // formatting matters because a decimal comma would corrupt the path.
        ink.Solid(FormattableString.Invariant($"M-12,-38 Q-34,{-38 + wave} -48,-36 T-80,{-36 - wave} l7,6 l-7,7 Q-62,{-24 - wave} -48,-25 T-12,-28Z"), wool, Fine);
        Rod(ink, "M-17,-34 Q2,-24 21,-33", wool, 8);
    }

    protected override void BackHair(Ink ink, Pose pose)
    {
        // Three tresses, at 186, 206 and 226 degrees before sway, with lengths 46, 41 and 36.
        for (int tress = 0; tress < 3 && campaign == 1; tress++)
            Frond(ink, (-20, -22), 186 + tress * 20 + 10 * pose.Sway, 46 - tress * 5, Build.Hair, Fine);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        if (campaign != 1)
            ink.Flat("M20,12 Q8,9 -4,13 Q-10,12 -9,6 Q-15,17 -2,18 Q12,19 20,15 Q34,20 42,8 Q32,14 20,12Z", Build.Hair, 1.4f);
    }

    protected override void Hair(Ink ink, Pose pose)
    {
        ink.Solid("M-33,4 C-40,-46 32,-52 35,-20 Q10,-27 -10,-20 Q-16,0 -13,20 Q-28,28 -33,4Z",
            campaign == 1 ? Palette.Timber : Palette.Teal, 2.6f, depth: 5);
        Goggles(ink, -30);
    }
}
