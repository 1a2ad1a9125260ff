/*
 * Draws a rocket launcher with a rising mast on her back and builds the frames in which she idles,
 * walks, fires a salvo and topples over. A sets the height of the mast, and Pack moves the tubes
 * and turns the cog by it. B sets the stage of the launch, which Tube shows as loaded, firing or
 * smoking and Prop as the pressed button. Salvo therefore has to bring A to 1 before it sets B to
 * 1.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The rocket launcher: a stocky maker of fireworks with cotton in her ears, under a mast with two tubes on it.</summary>
sealed class KodrikRocketeer() : Kodrik("KC2_Katiusha", new()
{
    Legs = 34,
    Trunk = 46,
    Belly = 29,
    Chest = 26,
    ArmWidth = 14,
    LegWidth = 16,
    HeadSize = 0.9f,
    NoseSize = 0.85f,
    BrowWidth = 3.4f,
    Lashes = true,
    Hair = "#f08a2c",
    Iris = "#3a86b8",
    Coat = "#a8406a",
    LongSleeves = true,
    Gloves = Khaki,
    Trousers = "#4a5668",
})
{
    // MastTravel is how far the mast sinks between A = 1 and A = 0. Tube draws backwards from the
    // mouth, so a new TubeLength moves the rear end and its blast and leaves the mouth where it
    // is.
    const float Speed = 2.32f, TubeLength = 78, MastTravel = 24;

    /// <summary>The mouths of the tubes with the mast up, from the hips, and where they point.</summary>
    static readonly (Spot Mouth, float Degrees)[] Tubes = [((-22, -178), -60), ((18, -150), -30)];

    // A raises the mast. B is 1 at the launch and runs on to 2 as the smoke clears.
    public override Pose Rest => Standing with { NearFoot = (-20, 0), Lean = 6, NearHand = (12, -46), FarHand = (40, -46), Mood = Mood.Grin };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Head = 6, Mood = Mood.Blink })),
        ("walk", March(Rest with { Mood = Mood.Calm }, Speed, bob: 6, lift: 8)),
        ("attack", Salvo()),
        ("death", Overbalance()),
    ];

    // There is more room on the left than on the right, since the tubes point right and also blow
    // flame and smoke out behind.
    protected override SKRect Bounds => new(-230, -290, 160, 10);

    // A little below 0 lowers the mast past its usual rest, by 26.4 instead of 24.
    protected override Pose Sitting => Rest with { Lean = 12, A = -0.1f, Mood = Mood.Grin };

    protected override (Spot, float) Framing => ((4, -27), 0.72f);

    protected override void Pack(Ink ink, Pose pose)
    {
        // The mast, the tubes and the knob share this shift. It is 0 at A = 1 and 24 down at A =
        // 0; A may leave that range, and 1.12 lifts them 2.88 too high.
        using (ink.At(0, MastTravel * (1 - pose.A)))
        {
            // The foot takes the shift off again, so it stays at -44 while the top moves and the
            // rod seems to slide out of the box.
            Rod(ink, Form.Polyline((-42, -122), (-42, -44 - MastTravel * (1 - pose.A))), Palette.Steel, 6);
            foreach (var (mouth, degrees) in Tubes)
            {
                using (ink.At(mouth.X, mouth.Y, degrees))
                    Tube(ink, pose);
            }
            Knob(ink, -42, -118, 9, Palette.Brass);
            Knob(ink, -42, -118, 3.5f, Palette.Iron);
        }
        // The sleeve and the box come after the rod, so that they cover its foot.
        Block(ink, -48, -72, 12, 36, Palette.Iron);
        Block(ink, -56, -44, 34, 44, Olive, 4);
        // The cog turns about its own centre, by 100 degrees over the full rise, and so moves in
        // step with the mast.
        ink.Solid(Form.Star(-42, -24, 9, 13, 9.5f).Transformed(SKMatrix.CreateRotationDegrees(100 * pose.A, -42, -24)), Palette.Brass, 1.8f);
        Knob(ink, -42, -24, 3.5f, Red);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        Stripes(ink, Build.Coat.Shade, 1.5f, 8, 90);
        Rod(ink, "M-4,-52 Q0,-20 -30,-14 M22,-52 Q28,-30 26,-10", Khaki, 5);
        Belt(ink, -3, Palette.Walnut);
    }

    protected override void BackHair(Ink ink, Pose pose)
    {
        foreach (var (x, degrees) in ((float, float)[])[(-24, 40), (30, -44)])
        {
            using Ink.Scope _ = ink.At(x, 16, degrees + 12 * pose.Sway);
            ink.Solid("M-4,0 L-13,20 L-6,18 L-4,29 L2,21 L10,27 L9,17 L15,16 L4,0Z", Build.Hair, Fine);
            Block(ink, -7, 4, 14, 5, Palette.Teal);
        }
    }

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-26,18 Q-36,0 -30,-22 H30 L22,-16 L16,-22 L-8,-18 Q-16,-2 -18,16Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose) => Puff(ink, (-31, 1), 7, Palette.White, 1);

    protected override void Hat(Ink ink, Pose pose)
    {
        ink.Solid("M-35,-8 C-40,-56 34,-56 35,-23 Q6,-28 -14,-20 Q-18,-10 -35,-8Z", "#4a4458");
        foreach (Form pad in (Form[])["M-24,-36 Q-20,-28 -21,-22", "M-9,-44 Q-2,-36 -3,-28", "M8,-44 Q16,-38 16,-30"])
            Rod(ink, pad, "#746c86", 6);
        Rod(ink, "M-10,-22 Q12,-29 34,-24", Palette.Cream, 5);
    }

    /// <summary>The firing box, with its one big button.</summary>
    protected override void Prop(Ink ink, Pose pose)
    {
        // At the launch the button sinks by 5. It is drawn before the box, whose top edge at -9
        // hides the rest, so 8 of it shows at first and 3 when pressed.
        Block(ink, 9, pose.B == 1 ? -12 : -17, 13, 12, Red, 4);
        Block(ink, 3, -9, 25, 19, Straw, 3);
        ink.Outline("M9,8 L15,-7 M17,8 L23,-7", 2.6f);
    }

    static void Tube(Ink ink, Pose pose)
    {
        // The origin is the mouth and the tube lies behind it, so both ends are served here. B = 1
        // must be met exactly for the flames, which the rear one turns by 180 degrees.
        if (pose.B == 1)
        {
            Flash(ink, (0, 0), 44);
            Flash(ink, (-TubeLength, 0), 40, 180);
        }
        else if (pose.B > 1)
        {
            // B - 1 is how far the smoke has got, from 0.2 in the first frame after the shot to 1
            // in the last.
            Plume(ink, (8, 0), (34, 0), pose.B - 1, 14, Smoke);
            Plume(ink, (-TubeLength - 6, 0), (-36, 0), pose.B - 1, 16, Smoke);
        }
        else
        {
            // The nose of the rocket shows until the launch. It comes before the tube, which
            // covers its base.
            ink.Solid("M-2,-8 Q12,-8 21,0 Q12,8 -2,8Z", Red, Fine);
        }
        ink.Solid(Form.Box(-TubeLength, -10, TubeLength, 20, 3), Olive.Mix(Palette.Leaf, 0.4f), 2.6f, () =>
        {
            ink.Fill(Form.Box(-34, -10, 22, 20), Palette.Cream);
            ink.Fill(Form.Star(-23, 0, 8, 8, 3), Flame);
            ink.Line("M-70,-5 H-8", Palette.White.Alpha(0.35f), 2.4f);
        });
        Block(ink, -7, -12, 8, 24, Palette.Brass);
        Block(ink, -TubeLength - 2, -12, 7, 24, Palette.Iron);
    }

    /// <summary>At the launch she stands bolt upright, so that the tubes are where the rockets start.</summary>
    Pose[] Salvo()
    {
        // The launch frame leaves Lean and A as they are here, so the mast has no shift and the
        // mouths are just where Tubes puts them. Before that, A overshoots to 1.12 and settles
        // back to 1, and afterwards it falls through 0.7 to 0.25.
        Pose planted = Rest with { Lean = 0, NearFoot = (-28, 0), FarFoot = (22, 0), A = 1 };
        return
        [
            planted with { Lean = 4, A = 0.2f, Head = -8, Mood = Mood.Fierce },
            planted with { Lean = 1, A = 0.7f, Head = -14, Mood = Mood.Aim },
            planted with { A = 1.12f, Head = -14, Mood = Mood.Aim, Sway = 0.6f },
            planted with { Head = 5, NearHand = (16, -50), FarHand = (42, -74), Mood = Mood.Strain },
            planted with { Head = 8, FarHand = (32, -60), Mood = Mood.Hurt, Sway = 1, B = 1 },
            planted with { Body = (-4, 10), Lean = -6, Squash = 0.1f, Mood = Mood.Shock, Sway = -1, B = 1.2f, Dust = 0.2f },
            planted with { Body = (-1, 3), Lean = -1, A = 0.7f, Head = -12, Mood = Mood.Grin, B = 1.6f, Dust = 0.7f },
            planted with { Lean = 4, A = 0.25f, Head = -8, Mood = Mood.Grin, B = 2 },
        ];
    }

    /// <summary>The mast drags her over backwards and folds up behind her.</summary>
    Pose[] Overbalance()
    {
        Pose flailing = Struck with { Lean = 0, Mood = Mood.Shock };
        // A = -1.6 lowers the mast by 62.4, which brings the top of the rod from -122 to about
        // -60, close to its foot. The frame before uses -0.8, a drop of 43.2, so that it folds in
        // two steps.
        Pose down = Seated with { Lean = -22, Head = 24, A = -1.6f, D = 0 };
        return
        [
            Struck with { Lean = -8 },
            flailing with { Lean = 14, NearHand = (-40, -50), FarHand = (56, -76), C = 0.25f, Sway = -1 },
            flailing with { Lean = -14, NearHand = (20, -60), FarFoot = (34, -22), C = 0.55f },
            flailing with { Body = (-12, 10), Lean = -28, NearFoot = (10, -8), FarFoot = (38, -28), C = 0.85f },
            down with { Lean = -30, A = -0.8f, Mood = Mood.Hurt, Dust = 0.1f },
            .. Settle(down),
        ];
    }
}
