namespace Quellmark.Content.Figures;

/// <summary>A build in a pose: where its joints end up, and how its clothes follow.</summary>
sealed class MorrakBody(MorrakBuild build, Pose pose)
{
    static readonly Spot Ankle = (0, -9);

    public Pose Pose => pose;

    public Spot Hip => build.Hip + pose.Body;

    public Spot Head => OnTrunk(build.Head);

    /// <summary>The neck takes back part of the lean, so that the gaze stays on the enemy.</summary>
    public float HeadDegrees => pose.Lean * 0.4f + pose.Head;

    public Spot NearHand => pose.NearHand + pose.Body;

    public Spot FarHand => pose.FarHand + pose.Body;

    public Limb NearArm => Limb.Reach(OnTrunk(build.NearShoulder), NearHand, build.ArmBone, build.ArmBone, 1);

    public Limb FarArm => Limb.Reach(OnTrunk(build.FarShoulder), FarHand, build.ArmBone, build.ArmBone, 1);

    public Limb NearLeg => Limb.Reach(Hip + (-5, 0), pose.NearFoot + Ankle, build.LegBone, build.LegBone, -1);

    public Limb FarLeg => Limb.Reach(Hip + (5, 0), pose.FarFoot + Ankle, build.LegBone, build.LegBone, -1);

    /// <summary>Where a point of the upright trunk is now.</summary>
    public Spot OnTrunk(Spot upright)
    {
        Spot offset = upright - build.Hip;
        return Hip + new Spot(offset.X * (1 + pose.Squash), offset.Y * (1 - pose.Squash)).Turned(pose.Lean);
    }

    /// <summary>Within the scope, what is drawn on the upright trunk follows it.</summary>
    public Ink.Scope Trunk(Ink ink)
    {
        Ink.Scope scope = ink.At(Hip.X, Hip.Y, pose.Lean, 1 + pose.Squash, 1 - pose.Squash);
        ink.Canvas.Translate(-build.Hip.X, -build.Hip.Y);
        return scope;
    }

    /// <summary>Cloth that follows the trunk down to a height and hangs free below: it trails, ripples and pools on the ground.</summary>
    public Form Cloth(Form upright, float freeFrom) => upright.Warped(point =>
    {
        float loose = Math.Clamp((point.Y - freeFrom) / 60, 0, 1.2f);
        Spot hanging = OnTrunk((point.X, freeFrom)) + (0, point.Y - freeFrom);
        Spot at = OnTrunk(point).Towards(hanging, Math.Min(loose * 1.2f, 0.85f));
        float behind = Math.Max(0, build.Hip.X - point.X);
        at += new Spot(-pose.Sway * (6 + behind * 0.14f),
            MathF.Sin(point.X * 0.13f + pose.Sway * 4) * 1.8f - pose.Sway * behind * 0.16f) * loose;
        float sunk = Math.Max(0, at.Y + 1);
        return at + (Math.Clamp((at.X - Hip.X) / 40, -1, 1) * sunk * 0.35f, -sunk);
    });
}
