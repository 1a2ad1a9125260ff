/*
 * Animates a small soldier who shoots, plants a charge and surrenders, on top of what Kodrik
 * provides for stance, march and limbs. The pose builders set A, B, D and Sway, and the painting
 * overrides read them to choose what he holds and wears. The sign of B matters most: from 0 up he
 * has the pistol and B is its flash, below 0 the pistol is hidden and Foreground paints the charge
 * instead.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A bewitched Kodrik who sneaks along in Morrak kit two sizes too big, and gives up under a white flag. A is the flag, B the
/// shot.
/// </summary>
sealed class DeserterFigure() : Kodrik("KC2_Deserter", new()
{
    Legs = 38,
    Trunk = 47,
    Belly = 24,
    Chest = 19,
    HeadSize = 0.94f,
    Skin = "#e3b383",
    Iris = "#19c9c0",
    Coat = "#7d5cc8",
    LongSleeves = true,
    Gloves = Palette.Bone,
    Trousers = MorrakHues.Hair,
    Boots = "#625c88",
})
{
    // Muzzle is in the pistol's space, just past the barrel's end at 34. ChargePlace is in the
    // figure's space: the bundle reaches 9.5 below its middle, so at height -9 it rests on the
    // ground.
    static readonly Spot Muzzle = (36, -9), ChargePlace = (47, -9);

    public override Pose Rest => Standing with
    {
        Body = (0, 3),
        Lean = 9,
        Head = -4,
        NearHand = (24, -52),
        FarHand = (18, -50),
        Prop = -8,
        Mood = Mood.Fierce,
    };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Head = -12, Mood = Mood.Grin })),
        ("walk", March(Rest with { Lean = 14, Head = -8 }, 3, bob: 8, armSwing: 3, lift: 18)),
        ("death", Surrender()),
        ("attack", Shoot()),
        ("plant", Plant()),
    ];

    // The same width on both sides of 0, so the figure still fits once it is turned to face left.
    protected override SKRect Bounds => new(-210, -280, 210, 44);

    public override void Bake(Batch batch) => this.BakeFacingLeft(batch, Bounds);

    Pose[] Shoot()
    {
        Pose aim = Rest with { NearHand = (30, -55), FarHand = (30, -50), Prop = 0 };
        Pose kick = aim with
        {
            Body = (-7, 2),
            Lean = -8,
            NearHand = (32, -64),
            FarHand = (30, -58),
            Prop = -38,
            Sway = 1,
            Mood = Mood.Hurt,
        };
        // B is 1, then 0.7, and back to 0 by frame 3, while the pistol is still coming down.
        return Motion.Keys((0, aim with { B = 1, Mood = Mood.Shout }), (1, kick with { B = 0.7f }),
            (3, kick with { Lean = 2, Prop = -20, Sway = -0.6f, Mood = Mood.Grin }), (6, aim));
    }

    /// <summary>
    /// While he plants, the pistol is put away and B, below 0, tells where the charge is: in the hand, then on the ground.
    /// </summary>
    Pose[] Plant()
    {
        Pose fetch = Rest with { Lean = -4, NearHand = (-40, -62), B = -1, Mood = Mood.Grin };
        Pose stoop = Kneeling with { Lean = 28, Head = -6, NearHand = (46, -32), FarHand = (56, -40), B = -1, Mood = Mood.Strain };
        Pose fuse = stoop with { NearHand = (36, -44), B = -2, Mood = Mood.Fierce };
        // B steps through whole numbers: -1 in the hand, -2 on the ground, -3 on the ground and
        // lit. The one blend mixes two poses with B at -1. A blend between -1 and -2 would fall
        // below -1 and put the charge on the ground at once.
        return
        [
            fetch, fetch with { Lean = 6, NearHand = (18, -50) }, stoop.Towards(fetch, 0.3f) with { NearHand = (40, -44) }, stoop, fuse,
            fuse with { NearHand = (52, -46), Head = 2 }, fuse with { NearHand = (44, -50), B = -3, Mood = Mood.Grin },
            Kneeling with { Lean = -8, Head = 8, NearHand = (-22, -98), FarHand = (34, -104), B = -3, Sway = -1, Mood = Mood.Hurt },
        ];
    }

    Pose[] Surrender()
    {
        Pose fallen = OnBack with { Shift = OnBack.Shift + (0, -14), Tumble = -80 };
        Pose down = fallen with { NearHand = (34, -62) };
        // The flag comes up after the fall, with A at 0.6 and then 1. Sway flips between 1 and -1
        // over the last three frames to wave it.
        return
        [
            Struck, Struck with { Tumble = -30, Shift = (-6, -8), C = 0.25f, D = 0.2f, Mood = Mood.Shock },
            Struck with { Tumble = -66, Shift = (-10, 10), C = 0.6f, D = 0.55f }, fallen with { D = 0.9f, Dust = 0.2f },
            down with { A = 0.6f, Dust = 0.6f }, down with { A = 1, Sway = 1, Dust = 1 }, down with { A = 1, Sway = -1 },
            down with { A = 1, Sway = 1, Fade = 0.5f },
        ];
    }

    protected override void Pack(Ink ink, Pose pose)
    {
        // The charge goes in before the pack's box, which hides its lower end.
        using (ink.At(-42, -34, -124))
            Charge(ink);
        ink.Lit(Form.Box(-47, -32, 28, 28, 6), MorrakHues.Wine, () => ink.Crease("M-47,-22 L-19,-20"));
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Line("M-26,-34 Q-31,-16 -25,4", MorrakHues.Moonlight.Alpha(0.8f), 8);
        ink.Crease("M14,-44 L16,12");
        ink.Studs(Palette.Bone, 2, (20, -28), (21, -18));
    }

    protected override void Trappings(Ink ink, Pose pose)
    {
        // Just the two hindmost points of the hem move: Sway 1 pushes them 4 further back.
        float trail = pose.Sway * 4;
        ink.Lit($"M-25,-6 L26,-6 L28,17 L12,14 L6,21 L-6,15 L{-16 - trail},22 L{-36 - trail},18Z", Build.Coat);
        ink.Flat(Form.Box(-27, -10, 55, 8, 2), MorrakHues.Rubber, 2);
        ink.Flat(Form.Box(8, -11.5f, 11, 11, 2), Palette.Steel, 1.8f);
        ink.Lit("M24,-48 L20,-30 L4,-36 L-18,-36 L-26,-52Z", Palette.Crimson, outline: 2.4f);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        // The glow goes out as soon as D rises above 0, which Surrender does in its second pose.
        if (pose.D <= 0)
            ink.Glow(14, -5, 30, Palette.Cyan.Alpha(0.45f));
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        using Ink.Scope tilted = ink.At(0, -8, -5 - 5 * pose.Sway, 1.22f);
        // This is the helmet GasMask draws for others, here enlarged to 1.22 and rocking by 5
        // degrees for each unit of Sway.
        GasMask.Helmet(ink);
        MorrakEmblem.Draw(ink, (6, -27), 15, Palette.Bone);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        if (pose.B < 0)
            return;
        ink.Rod("M10,-9 L34,-9", MorrakHues.Plate, 4);
        ink.Lit("M-8,-15 L18,-15 L18,6 L10,6 L10,-3 L5,-3 L2,10 L-8,9Z", MorrakHues.Plate, outline: 2.4f);
        ink.Discharge(Muzzle, pose.B, 0.9f);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.B < 0)
        {
            using Ink.Scope charge = ink.At(pose.B < -1 ? ChargePlace : GripOf(pose) + (6, 2));
            Charge(ink);
            if (pose.B < -2)
                ink.Glint((26, -12), 11, Palette.WarmLight);
        }
        // A is also the scale, so the flag grows out of the hand. The 90 degrees make up for the
        // fallen body: with Tumble at -80 the pole ends about 10 degrees off upright.
        if (pose.A <= 0)
            return;
        using Ink.Scope pole = ink.At(GripOf(pose), 90 + 14 * pose.Sway, pose.A);
        ink.Solid(((Form)"M0,-56 Q18,-60 38,-54 L36,-30 Q18,-34 0,-30Z").Fluttering(pose.Sway), Palette.White, 2.4f);
        ink.Rod("M0,-8 L0,-58", Palette.Timber, 2.4f);
    }

    public static void Charge(Ink ink)
    {
        // The fuse ends at (26, -11), where Foreground puts the spark. Move both together.
        ink.Outline("M16,0 Q26,2 26,-11", 2);
        // The middle stick comes last because it overlaps its neighbours: each is 8 high, but they
        // lie 5.5 apart.
        foreach (int stick in (int[])[-1, 1, 0])
            ink.Solid(Form.Box(-16 + Math.Abs(stick), stick * 5.5f - 4, 33, 8, 2), KodrikGear.Red, 2);
        ink.Flat(Form.Box(-3, -10, 6, 20), Palette.Bone, 1.6f);
    }
}
