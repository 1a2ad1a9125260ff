using static System.FormattableString;

namespace Quellmark.Content.Figures;

/// <summary>
/// The body that all Kodriks share, facing right; each unit dresses and arms it. Of a pose's spare channels, A is the
/// unit's own, B is the stage of a blow or a shot, C sends the prop flying (1 is on the ground) and D the hat.
/// </summary>
abstract partial class Kodrik(string settingName, KodrikBuild build) : PortrayedFigure(settingName)
{
    const float AnkleHeight = 11, SeatedToe = -60;

    protected KodrikBuild Build => build;

    /// <summary>Ends just under the shadow, so that whatever a fall drives deeper sinks into the ground.</summary>
    protected override SKRect Bounds => new(-210, -280, 210, 10);

    protected override float ShadowRadius => build.Belly + 17;

    /// <summary>Where the prop is gripped.</summary>
    protected virtual Spot GripOf(Pose pose) => pose.NearHand + pose.Body;

    /// <summary>Where a dropped prop comes to lie, and at what angle.</summary>
    protected virtual (Spot Place, float Degrees) PropLanding => ((30, -6), 360);

    protected virtual (Spot Place, float Degrees) HatLanding => ((-128, 14), -8);

    public override Spot HeadOf(Pose pose) =>
        FromTrunk(pose, (3, -build.Trunk)) + new Spot(1, -23 * build.HeadSize).Turned(pose.Lean * 0.5f + pose.Head);

    protected override void Paint(Ink ink, Pose pose)
    {
        Limb farArm = ArmOf(pose, near: false), nearArm = ArmOf(pose, near: true);
        using (OnTrunk(ink, pose))
            Pack(ink, pose);
        using (OnHead(ink, pose))
            BackHair(ink, pose);
        Arm(ink, farArm, near: false);
        bool farHandBehind = pose.FarHand.X < 0;
        if (farHandBehind)
            Hand(ink, pose, farArm, near: false);
        bool legsInFront = pose.NearToe < SeatedToe;
        if (!legsInFront)
            Legs(ink, pose);
        using (OnTrunk(ink, pose))
        {
            ink.Solid(TrunkShape(), build.Coat, pattern: () => Clothes(ink, pose), depth: 8);
            Trappings(ink, pose);
        }
        if (legsInFront)
            Legs(ink, pose);
        using (OnHead(ink, pose))
            Head(ink, pose);
        if (pose.C <= 0)
        {
            using (ink.At(GripOf(pose).X, GripOf(pose).Y, pose.Prop))
                Prop(ink, pose);
        }
        if (!farHandBehind)
            Hand(ink, pose, farArm, near: false);
        Arm(ink, nearArm, near: true);
        Hand(ink, pose, nearArm, near: true);
        Foreground(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        if (pose.D > 0)
        {
            var (place, degrees) = Arc((HeadOf(Rest), 0), HatLanding, pose.D);
            using (ink.At(place.X, place.Y, degrees, build.HeadSize))
                Hat(ink, pose);
        }
        if (pose.C > 0)
        {
            var (place, degrees) = LooseProp(pose.C);
            using (ink.At(place.X, place.Y, degrees))
                Prop(ink, pose);
        }
        if (pose.Dust > 0)
            KodrikMarks.GroundDust(ink, pose.Shift.X, pose.Dust);
        if (pose.Mood == Mood.Out)
            KodrikMarks.Daze(ink, (HeadOf(pose) - Middle).Turned(pose.Tumble) + Middle + pose.Shift + (0, -46),
                2 * pose.Dust + 3 * pose.Fade + pose.Sway);
    }

    /// <summary>What is worn on the back, around the hips.</summary>
    protected virtual void Pack(Ink ink, Pose pose)
    {
    }

    /// <summary>The pattern on the trunk, around the hips.</summary>
    protected abstract void Clothes(Ink ink, Pose pose);

    /// <summary>What is worn over the trunk and stands out from it, around the hips.</summary>
    protected virtual void Trappings(Ink ink, Pose pose)
    {
    }

    /// <summary>What hangs behind the head and the trunk, around the middle of the head.</summary>
    protected virtual void BackHair(Ink ink, Pose pose)
    {
    }

    /// <summary>Hair or a hood that stays on when the hat is lost.</summary>
    protected virtual void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-31,-2 C-36,-24 -20,-35 -4,-33 L2,-41 L7,-33 L16,-38 L17,-30 L26,-28 Q4,-21 -12,-22 Q-18,-12 -19,0Z", build.Hair,
            KodrikGear.Fine);

    /// <summary>What lies over the mouth and the eyes but under the nose.</summary>
    protected virtual void Whiskers(Ink ink, Pose pose)
    {
    }

    protected virtual void Hat(Ink ink, Pose pose)
    {
    }

    /// <summary>The weapon or tool, with its grip at the origin.</summary>
    protected virtual void Prop(Ink ink, Pose pose)
    {
    }

    /// <summary>What covers all the rest, in the figure's own coordinates.</summary>
    protected virtual void Foreground(Ink ink, Pose pose)
    {
    }

    protected virtual void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        using Ink.Scope _ = ink.At(arm.End.X, arm.End.Y, arm.EndDegrees, 0.5f + build.ArmWidth / 26);
        Form fist = Form.Box(-7, -7, 16, 14.5f, 6) + Form.Oval(0, -7, 4.5f, 3.2f);
        ink.Solid(fist, build.Gloves ?? build.Skin, 2.4f, depth: 2.5f);
        ink.Outline("M4,-2 H8.5 M4,2.6 H8.5", 1.2f);
    }

    protected virtual void Legs(Ink ink, Pose pose)
    {
        Leg(ink, pose, near: false);
        Leg(ink, pose, near: true);
    }

    protected Ink.Scope OnTrunk(Ink ink, Pose pose) =>
        ink.At(pose.Body.X, pose.Body.Y - build.Legs, pose.Lean, 1 + pose.Squash, 1 - pose.Squash);

    protected Ink.Scope OnHead(Ink ink, Pose pose) => ink.At(HeadOf(pose).X, HeadOf(pose).Y, pose.Lean * 0.5f + pose.Head, build.HeadSize);

    /// <summary>Where a place on the trunk, given from the hips, is in the figure.</summary>
    protected Spot FromTrunk(Pose pose, Spot place) =>
        new Spot(place.X * (1 + pose.Squash), place.Y * (1 - pose.Squash)).Turned(pose.Lean) + pose.Body + (0, -build.Legs);

    /// <summary>Where a place on the prop, given from its grip, is in the figure.</summary>
    protected Spot FromProp(Pose pose, Spot place) => GripOf(pose) + place.Turned(pose.Prop);

    /// <summary>Where a prop that has left the hand is, and at what angle, as its flight goes from 0 to 1.</summary>
    protected virtual (Spot Place, float Degrees) LooseProp(float flight) => Arc((GripOf(Rest), Rest.Prop), PropLanding, flight);

    static (Spot Place, float Degrees) Arc((Spot Place, float Degrees) from, (Spot Place, float Degrees) to, float flight)
    {
        float height = float.Lerp(from.Place.Y, to.Place.Y, flight * flight) - 190 * flight * (1 - flight);
        return ((float.Lerp(from.Place.X, to.Place.X, flight * (2 - flight)), height), float.Lerp(from.Degrees, to.Degrees, flight));
    }

    Form TrunkShape()
    {
        float top = -build.Trunk, chest = build.Chest, belly = build.Belly;
        return Invariant($"M{-chest},{top + 10} Q{-chest},{top - 4} 0,{top - 4} Q{chest},{top - 4} {chest + 1},{top + 10} ")
            + Invariant($"C{belly + 5},{top / 2} {belly + 5},-6 {belly - 2},5 Q0,14 {2 - belly},5 C{-belly - 3},-6 {-belly - 2},{top / 2} {-chest},{top + 10}Z");
    }

    void Head(Ink ink, Pose pose)
    {
        KodrikFace.Ear(ink, build, pose, near: false);
        KodrikFace.Skull(ink, build);
        KodrikFace.Eyes(ink, build, pose.Mood);
        KodrikFace.Mouth(ink, pose.Mood);
        Hair(ink, pose);
        KodrikFace.Ear(ink, build, pose, near: true);
        Whiskers(ink, pose);
        KodrikFace.Nose(ink, build);
        KodrikFace.Brows(ink, build, pose.Mood);
        if (pose.D <= 0)
            Hat(ink, pose);
    }

    Limb ArmOf(Pose pose, bool near)
    {
        Spot shoulder = FromTrunk(pose, (build.Chest * (near ? -0.55f : 0.6f), 13 - build.Trunk));
        Spot hand = (near ? pose.NearHand : pose.FarHand) + pose.Body;
        bool raisedBehind = hand.X < shoulder.X - 16 && hand.Y < shoulder.Y + 12;
        return Limb.Reach(shoulder, hand, build.Arm, build.Arm, raisedBehind ? -1 : 1);
    }

    void Arm(Ink ink, Limb arm, bool near)
    {
        float width = build.ArmWidth;
        Hue Lit(Hue hue) => near ? hue : hue.Mix(hue.Shade, 0.6f);
        Hue cloth = build.LongSleeves ? build.Sleeves ?? build.Coat : build.Skin;
        ink.Solid(arm.Shape(width * 1.2f, width, width * 0.92f), Lit(cloth), 2.6f, depth: 3.2f);
        if (!build.LongSleeves && build.Sleeves is Hue sleeve)
            ink.Solid(Limb.Bone(arm.Root, arm.Root.Towards(arm.Joint, 0.55f), width * 1.4f, width * 1.32f), Lit(sleeve), 2.6f, depth: 3.2f);
    }

    void Leg(Ink ink, Pose pose, bool near)
    {
        var (foot, toe) = near ? (pose.NearFoot, pose.NearToe) : (pose.FarFoot, pose.FarToe);
        Hue Lit(Hue hue) => near ? hue : hue.Mix(hue.Shade, 0.6f);
        float bone = (build.Legs - AnkleHeight) * 0.56f, width = build.LegWidth;
        Spot hip = FromTrunk(pose, (build.Belly * (near ? -0.24f : 0.24f), 0));
        var leg = Limb.Reach(hip, foot + new Spot(-1, -AnkleHeight).Turned(toe), bone, bone, -1);
        ink.Solid(leg.Shape(width * 1.25f, width, width * 0.85f), Lit(build.Trousers), 2.6f, depth: 3.5f);
        using Ink.Scope _ = ink.At(foot.X, foot.Y, toe, 0.55f + width / 33);
        ink.Solid("M-9,-15 H7 L8,-11 C16,-13 21,-8 21,-3 Q21,0 18,0 H-8 Q-11,0 -10.5,-4Z", Lit(build.Boots), 2.6f, depth: 3,
            pattern: () => ink.Fill(Form.Box(-12, -3.6f, 36, 5), Palette.Walnut));
        KodrikGear.Block(ink, -10.5f, -18, 19.5f, 6, Lit(build.Boots.Highlight), 2.5f);
    }
}
