using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>The Kodriks who serve the guns. They are drawn small, as they stand further back than the lane.</summary>
static class WeaponCrew
{
    const float Size = 0.62f;

    public static Pose Standing { get; } = new KodrikCrewman(1).Rest;

    /// <summary>On the floor, legs out in front.</summary>
    public static Pose Seated { get; } = Standing with
    {
        Body = (-8, 25),
        Lean = -12,
        NearFoot = (24, -8),
        FarFoot = (36, -9),
        NearToe = -75,
        FarToe = -70,
        NearHand = (6, -48),
        FarHand = (28, -50),
    };

    /// <param name="holding">Draws what he has in his near hand, around that hand.</param>
    public static void Draw(Ink ink, int campaign, float x, Pose pose, Action? holding = null)
    {
        using Ink.Scope place = ink.At(x, 0, 0, Size);
        new KodrikCrewman(campaign).Draw(ink, pose, shadow: false);
        using (ink.At(pose.NearHand + pose.Body))
            holding?.Invoke();
    }
}
