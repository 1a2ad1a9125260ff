namespace Quellmark.Content.Figures;

/// <summary>A Morrak on two legs, painted from its far side to its near side. Each unit brings its own parts.</summary>
abstract class MorrakBiped(string settingName, MorrakBuild build) : MorrakFigure(settingName)
{
    /// <summary>The first frame of every death: the blow throws it back.</summary>
    protected Pose Struck => Rest with
    {
        Body = Rest.Body + (-8, 0),
        Lean = Rest.Lean - 16,
        Head = -14,
        Squash = -0.04f,
        Sway = -1,
        Prop = Rest.Prop - 14,
        NearHand = Rest.NearHand + (-6, -12),
        FarHand = Rest.FarHand + (-4, -16),
        Mood = Mood.Hurt,
    };

    protected MorrakBody BodyIn(Pose pose) => new(build, pose);

    protected override void Paint(Ink ink, Pose pose)
    {
        MorrakBody body = BodyIn(pose);
        PaintBehind(ink, body);
        PaintArm(ink, body.FarArm, pose, near: false);
        PaintLeg(ink, body.FarLeg, pose.FarToe, near: false);
        PaintLeg(ink, body.NearLeg, pose.NearToe, near: true);
        PaintTrunk(ink, body);
        using (ink.At(body.Head, body.HeadDegrees))
            PaintHead(ink, pose);
        PaintHeld(ink, body);
        PaintArm(ink, body.NearArm, pose, near: true);
        PaintInFront(ink, body);
    }

    protected static Hue Sided(Hue hue, bool near) => near ? hue : hue.Shade;

    /// <summary>The place of the foot at the end of a leg, turned around the ankle.</summary>
    protected static Ink.Scope AtFoot(Ink ink, Limb leg, float toe)
    {
        Ink.Scope scope = ink.At(leg.End, toe);
        ink.Canvas.Translate(0, 9);
        return scope;
    }

    protected static void PaintFist(Ink ink, Limb arm, Hue hue)
    {
        using (ink.At(arm.End, arm.EndDegrees))
            MorrakLimbs.Fist(ink, hue);
    }

    protected virtual void PaintBehind(Ink ink, MorrakBody body)
    {
    }

    protected abstract void PaintLeg(Ink ink, Limb leg, float toe, bool near);

    protected abstract void PaintTrunk(Ink ink, MorrakBody body);

    /// <summary>Draws the head around the origin.</summary>
    protected abstract void PaintHead(Ink ink, Pose pose);

    /// <summary>Draws what passes before the trunk and under the near hand.</summary>
    protected virtual void PaintHeld(Ink ink, MorrakBody body)
    {
    }

    protected abstract void PaintArm(Ink ink, Limb arm, Pose pose, bool near);

    protected virtual void PaintInFront(Ink ink, MorrakBody body)
    {
    }
}
