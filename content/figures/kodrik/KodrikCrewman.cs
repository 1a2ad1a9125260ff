/*
 * Draws a bystander whose outfit hangs on the campaign number: 1 gives a teal coat, cream sleeves
 * and a striped cap, any other number olive cloth, long sleeves and a tin helmet. The build handed
 * to the base class sets body and colours, and the overrides add clothes and hat. The sequences
 * are made from the standing pose.
 */
using static Quellmark.Content.Figures.KodrikGear;

namespace Quellmark.Content.Figures;

/// <summary>An ordinary Kodrik of either war, empty-handed, for the pictures that need a crew or a crowd. It is no unit.</summary>
sealed class KodrikCrewman(int campaign) : Kodrik("crewman", new()
{
    Trunk = 44,
    Belly = 25,
    Coat = campaign == 1 ? Palette.Teal : Olive,
    Sleeves = campaign == 1 ? Palette.Cream : Olive,
    LongSleeves = campaign != 1,
})
{
    const float Speed = 2.2f;

    public override Pose Rest => Standing;

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Mood = Mood.Blink })),
        ("walk", March(Rest, Speed, armSwing: 10)),
        ("cheer", Motion.Breathe(Rest with { Head = -8, NearHand = (-46, -92), FarHand = (52, -100), Mood = Mood.Grin }, depth: 2)),
    ];

    protected override void Clothes(Ink ink, Pose pose)
    {
        Rivets(ink, Palette.Brass, (12, -30), (14, -20));
        Belt(ink, -6, Palette.Leather);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        if (campaign != 1)
        {
            TinHat(ink, Olive);
            return;
        }
        // The stripes are the cap's own pattern, while band and knob come afterwards so that they
        // cover its lower edge and crown.
        ink.Solid("M-32,-18 C-40,-50 -4,-58 14,-48 Q32,-42 33,-24Z", Red, pattern: () => Stripes(ink, Palette.Cream, 4, 11, -8));
        Rod(ink, "M-32,-17 Q0,-28 33,-24", Palette.Cream, 6);
        Knob(ink, -22, -49, 7, Palette.Cream);
    }
}
