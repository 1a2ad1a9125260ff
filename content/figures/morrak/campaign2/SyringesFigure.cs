/*
 * Poses and paints a surgeon who stabs with two syringes, drains something in front of him into
 * the vat on his back, and melts when he dies. The drain sequences move between the poses Drawn
 * and Plunged, and Heaving supplies the loop. A C above 0 marks the draining for several painters
 * at once: the vat glows, the syringes fill, a gulp runs along the hose and hearts fly over his
 * head. In death Paint flattens the tinted body into a puddle, and PaintLoose adds shards, drops,
 * bubbles and the head mirror that stays behind.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A mountain of a surgeon with syringes for forearms and a vat on his back, who melts in his own tonic.
/// A and B are the impacts of the near and the far needle, C is how far a gulp has come along the hose.
/// </summary>
sealed class SyringesFigure()
    : MorrakSoldier("MC2_Syringes", new((-10, -42), (-14, -106), (20, -108), (26, -124), 22, 27), MorrakHues.Hair, 22)
{
    const int DrainFrames = 6;
    static readonly Hue Smock = "#cfe0e0", Tonic = "#d26cff", Glass = "#bfe6f2", Scrubs = "#4fa6a8", Life = "#ff6a5c";

    // High on the shoulders, where it leaves the face of the next in the queue free.
    static readonly Spot VatShift = (13, -12);

    public override Pose Rest { get; } = new()
    {
        NearHand = (2, -66),
        FarHand = (38, -84),
        NearFoot = (-30, 0),
        FarFoot = (12, 0),
        Prop = -4,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.6f)),
        ("walk", Motion.Walk(Rest with { Body = (0, 3) }, 3.02f / Size, lift: 10, bob: 8, armSwing: 7)),
        ("death", Dying(Struck, Struck with { Lean = -6, Mood = Mood.Shock }, Rest with { Head = -16, Prop = 24, Mood = Mood.Hurt },
            Rest with { Head = -16, Prop = 24, Mood = Mood.Out })),
        ("attack", Attack()),
        ("drain_start", [Drawn, Drawn with { Lean = -18, Squash = -0.05f, Prop = -24, Mood = Mood.Grin },
            Plunged with { A = 1, B = 1, Mood = Mood.Shout }, Plunged with { Lean = 14 }, Plunged]),
        ("drain", Motion.Cycle(DrainFrames, Heaving)),
        ("capsule", [Plunged with { Squash = 0.1f, Mood = Mood.Strain },
            Plunged with { Squash = -0.07f, Head = -12, Sway = 2, Mood = Mood.Shock }]),
        ("drain_end", Motion.Keys((0, Plunged with { Lean = -2, Mood = Mood.Strain }), (1, Drawn with { Prop = -30, Mood = Mood.Grin }),
            (3, Rest))),
    ];

    protected override float ShadowRadius => 56;

    Pose Drawn => Rest with
    {
        Body = (-8, 0),
        Lean = -10,
        NearHand = (-34, -80),
        FarHand = (10, -92),
        Prop = -8,
        Sway = -0.6f,
        Mood = Mood.Fierce,
    };

    /// <summary>
    /// The pose with the needles in. The attack, the drain loop and the capsule are all built on
    /// it, so moving its hands moves the needles in each of them.
    /// </summary>
    Pose Plunged => Rest with { Body = (2, 5), Lean = 9, NearHand = (18, -70), FarHand = (34, -88), Prop = 6, Mood = Mood.Grin };

    /// <summary>He throws his whole weight back on the plungers, while the needles stay where they are.</summary>
    Pose Heaving(float turn)
    {
        // Runs smoothly from 0 at the start of the turn to 1 halfway and back. With it Lean goes
        // from 12 to -12 and Head from 6 to -16, and past one half the strain becomes a grin.
        float pull = (1 - MathF.Cos(turn)) / 2;
        // Added to the body and taken from both hands, which are measured from the body, so the
        // needles stay put. At full pull the body moves from (2, 5) to (-10, 1) and the near hand
        // from (18, -70) to (30, -66): both sums are (20, -65).
        Spot back = (-12 * pull, -4 * pull);
        // C is shifted by 0.5 so that it starts at 0.5 / 6.28 = 0.08 instead of 0. Without the
        // shift the first frame would fail the C > 0 tests, and glow, gulp and hearts would blink
        // out once a round.
        return Plunged with
        {
            Body = Plunged.Body + back,
            NearHand = Plunged.NearHand - back,
            FarHand = Plunged.FarHand - back,
            Lean = 12 - 24 * pull,
            Squash = 0.06f - 0.11f * pull,
            Head = 6 - 22 * pull,
            Sway = MathF.Sin(turn),
            Mood = pull > 0.5f ? Mood.Grin : Mood.Strain,
            C = (turn + 0.5f) / MathF.Tau,
        };
    }

    /// <summary>
    /// The near needle strikes in the third pose with A = 1, the far one in the fifth with B = 1.
    /// Each gets a shorter reach just before, x = 20 before 30 and 34 before 48, and the other arm
    /// is drawn back meanwhile.
    /// </summary>
    Pose[] Attack()
    {
        Pose near = Plunged with
        {
            Body = (10, 7),
            Lean = 19,
            NearHand = (30, -72),
            FarHand = (8, -90),
            Prop = 0,
            Sway = 0.8f,
            Mood = Mood.Shout,
        };
        Pose far = Plunged with
        {
            Body = (4, 0),
            Lean = -5,
            NearHand = (-40, -82),
            FarHand = (48, -90),
            Prop = -2,
            Sway = -0.4f,
            Mood = Mood.Shout,
        };
        return
        [
            Drawn, near with { Lean = 12, NearHand = (20, -72) }, near with { A = 1, FarHand = (-2, -92), Mood = Mood.Fierce },
            far with { Lean = -9, FarHand = (34, -92) }, far with { Body = (10, 4), Lean = 5, B = 1, Mood = Mood.Fierce }, Rest,
        ];
    }

    protected override void Paint(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose), melt = frame.Between(1, 6);
        // The puddle comes first, so the body sinks into it from above. Its main oval grows from
        // 44 to 90 as melt goes from 0 to 1.
        if (melt > 0)
            ink.Solid(Form.Oval(-8, -3, 44 + 46 * melt, 8) + Form.Oval(30, 1, 40 * melt, 7), Tonic, 2.4f);
        // Returns after the puddle, which therefore remains, and before the height scale 1 - melt
        // can reach 0.
        if (frame >= 6)
            return;
        // Halfway through the melting the body is 1.125 times as wide and half as high. The tint
        // is complete at frame 4, two frames before he is gone.
        using (ink.Tinted(Tonic, frame.Between(1, 4)))
        using (ink.At(0, 0, 0, 1 + 0.25f * melt, 1 - melt))
            base.Paint(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        // Every third piece is a glass shard and the others are drops of tonic. They start at
        // frame 0.2, ahead of the melting, as the vat bursts.
        if (frame < 6)
            ink.Scatter((-50, -130), 13, 64, 170, frame.Between(0.2f, 5), 180,
                i => ink.Flat(i % 3 == 0 ? "M-6,4 L0,-9 L6,6Z" : Form.Circle(0, 0, 5), i % 3 == 0 ? Glass : Tonic, 1.6f));
        using (ink.Layer(0.85f))
            ink.Scatter((0, -20), 6, 60, -70, frame.Between(4, 8), 0, _ => ink.Lamp((0, 0), 6, Tonic, 1.4f));
        // The mirror turns up on the ground only when the head that wore it has almost melted
        // away.
        if (frame < 5.5f)
            return;
        using (ink.At(8, -14, -10))
            HeadMirror(ink);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Solid("M-54,-96 L-40,-96 L-46,-62 L-62,-56 L-66,-68 L-56,-72Z", Copper, 2.4f);
        using Ink.Scope shouldered = ink.At(VatShift);
        // From here on the shift of the vat applies on top of the trunk's own placing, to the end
        // of the method.
        ink.Glow(-50, -116, 56, Tonic.Alpha(pose.C > 0 ? 0.6f : 0.3f));
        ink.Lit(Form.Box(-72, -156, 46, 76, 18), Glass, () =>
        {
            // Smaller y is higher: the tonic stands at -134 and drops to -96 from the first death
            // frame on. Sway raises one side by as much as it lowers the other, so it sloshes
            // without changing in amount.
            float level = DeathFrame(pose) >= 1 ? -96 : -134, tilt = pose.Sway * 4;
            ink.Fill($"M-74,{level + tilt} Q-60,{level - 6} -50,{level} T-24,{level - tilt} L-24,-78 L-74,-78Z", Tonic);
            // Each bubble runs 0.37 of a round ahead of the one before, and % 1 sends it back to
            // the bottom. They climb at most 34, from -94 to -128, and so stay below the full
            // level of -134.
            for (int bubble = 0; bubble < 3; bubble++)
                ink.Fill(Form.Circle(-62 + bubble * 7, -94 - (pose.C + bubble * 0.37f) % 1 * 34, 3.4f - bubble * 0.6f),
                    Palette.White.Alpha(0.8f));
            ink.Flat(Form.Box(-74, -92, 50, 14), Gunmetal, 2);
            if (pose.D > 0)
                ink.Outline("M-72,-132 L-58,-122 L-62,-112 L-46,-104 M-58,-122 L-48,-134", 2);
        });
        ink.Solid(Form.Box(-62, -163, 26, 11, 3), Gunmetal, 2.4f);
        // Heaving keeps Sway within 1, so the drain loop gives off no cloud, but the capsule's
        // Sway of 2 does. Subtracting VatShift undoes the scope that is still open and puts the
        // cloud at (-72, -58) on the trunk.
        if (pose.Sway > 1.5f)
            ink.Billow(new Spot(-72, -58) - VatShift, 20, 0.4f, Tonic);
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        // The smock and everything on it go through Cloth with the same -56, so that they bend
        // together.
        ink.Lit(body.Cloth("M-36,-112 C-30,-142 16,-144 32,-116 C46,-90 40,-56 28,-26 L-2,-22 L-40,-26 C-48,-56 -46,-88 -36,-112Z", -56),
            Smock, () =>
        {
            ink.Flat(body.Cloth("M4,-112 L44,-112 L44,-18 L-12,-18 Q-14,-56 2,-70Z", -56), Scrubs, 2);
            ink.Line(body.Cloth("M-48,-56 Q-26,-48 -10,-52", -56), Scrubs.Shade, 5);
            ink.Flat(body.Cloth("M4,-50 L24,-50 L22,-34 L5,-33Z", -56), Scrubs.Highlight, 1.6f);
        });
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using Ink.Scope small = ink.At(0, 0, 0, 0.84f);
        MorrakFace.Draw(ink, pose, MorrakHues.Skin, 0.8f, () => ink.Flat("M-30,-8 Q0,-24 32,-18 L20,-40 L-30,-40Z", Scrubs, 2));
        ink.Solid("M-12,4 Q12,6 33,-3 Q40,22 24,40 Q-4,34 -12,4Z", Smock.Highlight, 2.6f,
            () => ink.Crease("M2,15 Q18,18 33,11 M8,25 Q20,28 31,22"));
        using (ink.At(12, -28))
            HeadMirror(ink);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        // The syringe is the forearm: it starts behind the hand's place and keeps its own aim.
        Spot elbow = arm.End + Spot.Polar(-22, pose.Prop);
        // Only the near arm has the hose. It goes before the sleeve, which covers its end at the
        // elbow. This method gets a pose and no body, so BodyIn has to supply the trunk.
        if (near)
            Hose(ink, BodyIn(pose).OnTrunk((-46, -84)), elbow, pose.C);
        // The sleeve stops at the elbow and not at arm.End, since the syringe takes up the last
        // 22. With Prop at 0 the elbow lies 22 to the left of the hand's place.
        ink.Lit(Limb.Bone(arm.Root, elbow, 32, 21), Sided(Smock, near));
        using Ink.Scope aim = ink.At(arm.End, pose.Prop);
        ink.Flat("M34,-3.5 L72,0 L34,3.5Z", Palette.White, 1.8f);
        ink.Solid("M24,-10 L38,-4 L38,4 L24,10Z", Palette.Steel, 2.2f);
        ink.Lit(Form.Box(-16, -12, 43, 24, 4), Sided(Glass, near), () =>
        {
            // While he drains, the edge of the tonic moves back from x = 18 to -14, so the barrel
            // fills from the needle's end; at C = 0.5 it stands at 2. Otherwise the edge rests at
            // 0. The box is wide enough to reach the front of the barrel at 27 even when C is 1.
            ink.Fill(Form.Box(pose.C > 0 ? 18 - 32 * pose.C : 0, -12, 44, 24), Sided(Tonic, near));
            ink.Crease("M-2,-12 L-2,-4 M6,-12 L6,-4 M14,-12 L14,-4", 1.4f);
        }, 2.6f);
        ink.Solid(Form.Box(-24, -15, 12, 30, 4), Sided(Gunmetal, near), 2.4f);
        if ((near ? pose.A : pose.B) > 0)
            ink.Glint((70, 0), 22, Tonic);
    }

    /// <summary>While he drains, hearts leave the needles' wound, arch over his head and turn to tonic in the vat.</summary>
    protected override void PaintInFront(Ink ink, MorrakBody body)
    {
        const int Hearts = 4;
        if (body.Pose.C <= 0)
            return;
        // The wound is fixed, because Heaving keeps the needles still, while the vat's mouth is
        // taken through OnTrunk and follows his leaning.
        Spot wound = (92, -72), crest = (84, -236), vat = body.OnTrunk(VatShift + (-49, -164));
        ink.Glint(wound, 16 + 8 * body.Pose.Sway, Life);
        for (int heart = 0; heart < Hearts; heart++)
        {
            // The hearts are a quarter of the way apart. When C nears 1 each has come to where the
            // next one started, so the stream has no gap: heart 1 at C = 0.5 is at 0.375.
            float way = (heart + body.Pose.C) / Hearts;
            // The square keeps a heart red for long: halfway it is only a quarter tonic.
            Hue hue = Life.Mix(Tonic, way * way);
            // Blending the two blends gives a curve that bends towards the crest without touching
            // it. With the trunk upright its middle is about (56, -180), far below the crest's
            // -236. The size swells from 0.55 to 1.05 there and shrinks again.
            Spot at = wound.Towards(crest, way).Towards(crest.Towards(vat, way), way);
            using Ink.Scope place = ink.At(at, -50 * way, 0.55f + 0.5f * MathF.Sin(way * MathF.PI));
            ink.Glow(0, 0, 26, hue.Alpha(0.55f));
            ink.Solid("M0,13 C-24,-2 -10,-20 0,-7 C10,-20 24,-2 0,13Z", hue, 2.4f);
        }
    }

    static void Hose(Ink ink, Spot vat, Spot elbow, float gulp)
    {
        // The hose hangs through a point 40 percent of the way from vat to elbow, pulled 50 down.
        Spot sag = vat.Towards(elbow, 0.4f) + (-14, 50);
        ink.Rod($"M{elbow.X},{elbow.Y} Q{sag.X},{sag.Y} {vat.X},{vat.Y}", MorrakHues.Wine, 5);
        // Blends the same three points as the Q curve above, so the gulp stays on the hose, from
        // the elbow at 0 to the vat at 1. A new curve there needs a new blend here.
        if (gulp > 0)
            ink.Lamp(elbow.Towards(sag, gulp).Towards(sag.Towards(vat, gulp), gulp), 6.5f, Tonic);
    }

    static void HeadMirror(Ink ink)
    {
        ink.Solid(Form.Oval(0, 0, 10, 11), Palette.Steel.Highlight, 2.4f);
        ink.Lamp((1, 0), 3.5f, Palette.Cyan, 1.4f);
    }
}
