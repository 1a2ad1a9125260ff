/*
 * Draws the head piece by piece in coordinates centred on the skull, taking sizes and colours from
 * the build and the expression from the mood. Eyes and Brows both read LookOf, so lids and brows
 * change together, while Mouth and Ear choose their shapes and angles by mood themselves. Near and
 * far parts share one drawing, which is mirrored and narrowed for the far side. Nothing is kept
 * between calls.
 */
namespace Quellmark.Content.Figures;

/// <summary>The parts of a Kodrik's head, three quarters to the right, around the middle of the skull.</summary>
static class KodrikFace
{
    /// <summary>The turn that lays the near ear along the ground under a Kodrik on its back.</summary>
    const float FoldedEar = 52;

    static readonly Hue Blush = "#ec6a4e", Throat = "#5c1a2e", Tongue = "#f0707c", EyeWhite = "#fffaf0";

    /// <summary>How far the lids are down, how steeply lids and brows slope to the nose, and how high the brows sit.</summary>
    readonly record struct Look(float Lid, float Frown, float Raise, float Pupil = 1);

    public static void Skull(Ink ink, KodrikBuild build)
    {
        Form skull = "M-31,-4 C-32,-22 -18,-31 2,-31 C22,-31 33,-20 33,-5 C39,3 38,15 31,22 C23,30 8,31 -3,30 C-20,29 -31,16 -31,-4Z";
        ink.Solid(skull, build.Skin, depth: 6, pattern: () =>
        {
            ink.Glow(-6, 12, 15, Blush.Alpha(0.75f));
            ink.Glow(35, 11, 9, Blush.Alpha(0.6f));
            if (build.Freckles)
                ink.Fill(Form.Circle(-9, 9, 1.2f) + Form.Circle(-3, 11, 1.2f) + Form.Circle(-8, 14, 1.1f),
                    build.Skin.Mix(Palette.Leather, 0.7f));
        });
    }

    /// <summary>A leaf of an ear. Ears prick up in fright and wilt in defeat.</summary>
    public static void Ear(Ink ink, KodrikBuild build, Pose pose, bool near)
    {
        // Degrees by which the ear is raised, with sway adding up to 11 for a sway of 1. The far
        // ear is mirrored, so it takes the turn with the opposite sign: shock without sway gives
        // 24 for the near ear and -14 - 24 = -38 for the far one.
        float perk = pose.Mood switch { Mood.Shock => 24, Mood.Shout => 10, Mood.Hurt => -20, Mood.Out => -58, _ => 0 } + 11 * pose.Sway;
        // Between these tumbles, both ends excluded, the fixed angle replaces mood and sway, but
        // for the near ear only.
        if (near && pose.Tumble is < -70 and > -120)
            perk = FoldedEar;
        float size = build.EarSize;
        using Ink.Scope _ = near ? ink.At(-24, 3, perk, size) : ink.At(27, -3, -14 - perk, -0.62f * size, 0.8f * size);
        ink.Solid("M2,-7 C-8,-19 -24,-19 -39,-19 C-35,-4 -22,13 -2,9 Q5,2 2,-7Z", build.Skin, depth: 3);
        ink.Fill("M-4,-3 C-11,-11 -21,-13 -31,-14 C-26,-4 -17,6 -5,4Z", Blush.Mix(build.Skin, 0.25f));
        ink.Line("M-4,1 Q-16,-3 -27,-11 M-12,-2 L-14,-8 M-14,-3 L-19,-1", Blush.Shade, 1.2f);
    }

    public static void Eyes(Ink ink, KodrikBuild build, Mood mood)
    {
        // Aiming shuts this eye by passing it the blink, while the other keeps the aiming look.
        using (ink.At(4, -4))
            Eye(ink, build, mood == Mood.Aim ? Mood.Blink : mood, 1);
        using (ink.At(23.5f, -4.5f, 0, 0.82f, 0.95f))
            Eye(ink, build, mood, -1);
    }

    public static void Brows(Ink ink, KodrikBuild build, Mood mood)
    {
        Look look = LookOf(mood);
        float width = build.BrowWidth;
        Form brow = Form.Polygon((-10, 1), (-5, -width * 0.55f), (8, -width * 0.55f), (9, width * 0.4f), (-3, width * 0.3f));
        using (ink.At(3, -17 - look.Raise, look.Frown))
            ink.Flat(brow, build.Hair, 1.7f);
        // The mirror flips the slope as well, so the frown is negated to make this brow also drop
        // towards the nose.
        using (ink.At(25, -17 - look.Raise, -look.Frown, -0.8f, 1))
            ink.Flat(brow, build.Hair, 1.7f);
    }

    public static void Nose(Ink ink, KodrikBuild build)
    {
        using Ink.Scope _ = ink.At(20, 7, 0, build.NoseSize);
        // The scope scales the outline too, so its width is divided by the nose size first: at
        // 0.72 it is 3.19 here and 2.3 once drawn. A nose size of zero would break this.
        ink.Solid("M-6,-4 C-2,-8 12,-8 13,0 C13,7 2,8 -4,6 Q-9,3 -6,-4Z", build.Skin.Mix(Blush, 0.55f), 2.3f / build.NoseSize, depth: 2.4f);
        ink.Fill(Form.Oval(5.5f, -2.6f, 3, 1.6f), Palette.White.Alpha(0.7f));
    }

    public static void Mouth(Ink ink, Mood mood)
    {
        using Ink.Scope _ = ink.At(13, 19.5f);
        switch (mood)
        {
            case Mood.Grin:
                OpenMouth(ink, "M-14,-5 Q0,0 14,-3 Q11,8 0,8 Q-11,7 -14,-5Z", 2);
                break;
            case Mood.Shout:
                OpenMouth(ink, "M-12,-3 Q0,-7 13,-4 Q14,12 1,12 Q-14,12 -12,-3Z", -0.5f);
                break;
            case Mood.Shock:
                // The teeth end at -9, above the top of this oval at -4, so a shocked mouth shows
                // none.
                OpenMouth(ink, Form.Oval(1, 3, 5.5f, 7), -9);
                break;
            case Mood.Hurt:
                OpenMouth(ink, "M-13,6 Q-12,-5 0,-4 Q12,-5 12,5 Q0,2 -13,6Z", -1.5f);
                break;
            case Mood.Strain:
                ink.Flat("M-13,-4 Q0,-1 13,-3 Q15,1 12,5 Q0,4 -12,7 Q-17,2 -13,-4Z", EyeWhite, 2.2f);
                ink.Outline("M-7,-2 V5 M0,-2 V4 M7,-2 V4", 1.1f);
                break;
            case Mood.Out:
                ink.Flat("M-3,1 L-4,9 Q1,15 6,9 L6,1Z", Tongue, 2);
                ink.Outline("M-11,2 Q-6,-2 -1,1 T11,0", 2.4f);
                break;
            case Mood.Fierce or Mood.Aim:
                ink.Flat("M-7,1 L-5,-5 L-1,0Z", EyeWhite, 1.5f);
                ink.Outline("M-11,3 Q-1,-2 10,1", 2.4f);
                break;
            // Calm and blinking faces land here and get the closed half smile.
            default:
                ink.Outline("M-11,-3 Q-1,5 10,0", 2.4f);
                ink.Outline("M-13.5,-1.5 L-9.5,-5", 1.7f);
                break;
        }
    }

    /// <summary>
    /// The teeth fill the ten pixels above teethLine, so a larger value shows more of them. Teeth
    /// and tongue are clipped to the lips, and the outline comes last to cover the cut edges.
    /// </summary>
    static void OpenMouth(Ink ink, Form lips, float teethLine)
    {
        ink.Fill(lips, Throat);
        using (ink.Inside(lips))
        {
            ink.Fill(Form.Oval(-2, 11, 9, 5.5f), Tongue);
            ink.Fill(Form.Box(-20, teethLine - 10, 40, 10), EyeWhite);
        }
        ink.Outline(lips, 2.2f);
    }

    /// <summary>One eye; the nose lies to the right of it for an inward of 1, to the left for -1.</summary>
    static void Eye(Ink ink, KodrikBuild build, Mood mood, int inward)
    {
        // Closed eyes are plain strokes and return before the look is read. The mirroring makes
        // the hurt chevrons of both eyes point at the nose.
        if (mood is Mood.Blink or Mood.Hurt or Mood.Out)
        {
            using Ink.Scope mirrored = ink.At(0, 0, 0, inward, 1);
            ink.Outline(mood switch { Mood.Blink => "M-8,0 Q0,6 8,1", Mood.Hurt => "M-7,-5 L6,1 L-7,5", _ => "M-6,-5 L6,6 M6,-5 L-6,6" },
                2.8f);
            return;
        }
        Look look = LookOf(mood);
        Form ball = mood == Mood.Shock ? Form.Oval(0, -1, 10, 12) : Form.Oval(0, 0, 9, 10);
        // The lid's edge runs from -13 at a lid of 0 to 7 at a lid of 1, and the slope lowers its
        // nose side. A fierce near eye has its edge at -5.8 and a slope of 3.6: -9.4 on the
        // outside, -2.2 by the nose. Shock puts the edge at -19, clear of the ball.
        float edge = -13 + 20 * look.Lid, slope = inward * look.Frown * 0.2f;
        Form lid = Form.Polygon((-12, -24), (12, -24), (12, edge + slope), (-12, edge - slope));
        Form open = ball - lid;
        // The whole ball is first painted in a skin tone, and white then covers only the open
        // part, so what remains looks like the lid.
        ink.Fill(ball, build.Skin.Mix(Blush, 0.3f));
        ink.Fill(open, EyeWhite);
        using (ink.Inside(open))
        {
            ink.Fill(Form.Circle(2.8f, 0.8f, 5.8f * look.Pupil), build.Iris);
            ink.Fill(Form.Circle(3.2f, 0.8f, 3.7f * look.Pupil), Palette.Outline);
            ink.Fill(Form.Circle(4.9f, -0.9f, 1.8f * look.Pupil), Palette.White);
            // Clipped to the open part, the lowered lid leaves just a strip 2.4 deep, the shadow
            // under its edge.
            ink.Fill(lid.Moved(0, 2.4f), Palette.Violet.Alpha(0.22f));
        }
        ink.Outline(open, 2.1f);
        // The lash points away from the nose. Its height stops at -8, so in shock, with the lid
        // far above the ball, it still starts at -7 and ends at -9.5.
        if (build.Lashes)
            ink.Outline(Form.Polyline((-inward * 6, Math.Max(edge - slope, -8) + 1), (-inward * 12.5f, Math.Max(edge - slope, -8) - 1.5f)),
                2.6f);
    }

    /// <summary>
    /// Hurt and Out never reach the lid drawing in Eye, so of their values only frown and raise
    /// show, through the brows. A positive raise moves the brows up.
    /// </summary>
    static Look LookOf(Mood mood) => mood switch
    {
        Mood.Fierce => new(0.36f, 18, -3),
        Mood.Strain => new(0.48f, 23, -5),
        Mood.Shout => new(0.28f, 22, -1, 0.8f),
        Mood.Aim => new(0.42f, 16, -4),
        Mood.Grin => new(0.24f, 8, 1),
        Mood.Shock => new(-0.3f, -14, 5, 0.5f),
        Mood.Hurt => new(1, -20, 0),
        Mood.Out => new(1, -12, 0),
        _ => new(0.22f, 4, 0),
    };
}
