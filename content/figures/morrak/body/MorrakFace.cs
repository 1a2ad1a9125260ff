/*
 * Paints a head around its own origin, with the mood deciding jaw, mouth and eyes. Draw works from
 * back to front: far ear, skull with hair, mouth, eyes, snout, near ear. Gape turns the mood into
 * one jaw opening that both the skull and Mouth use, so chin and lips drop together. Eyes, Mouth
 * and Ear can also be called on their own.
 */
namespace Quellmark.Content.Figures;

/// <summary>The Morrak head, facing right around its middle: bat's ears, a snub snout, fangs and lamps for eyes.</summary>
static class MorrakFace
{
    public static void Draw(Ink ink, Pose pose, Hue skin, float ears = 1, Action? hair = null)
    {
        float jaw = Gape(pose.Mood);
        // Zero or less leaves out both ears. The far one is smaller, shaded and painted before the
        // skull, which covers its root.
        if (ears > 0)
        {
            using (ink.At(8, -21, 30 - pose.Sway * 8, ears * 0.8f))
                Ear(ink, skin.Shade);
        }
        Form skull = "M-24,-8 C-25,-25 -11,-32 4,-31 C18,-30 27,-23 28,-12 L26,-3 L27,9 L24,18 L23,32 L5,26 C-10,21 -23,10 -24,-8Z";
        // Only what lies below y = 15 drops, so the chin falls by up to 7 while the brow stays
        // put; Fierce gives 0.55 * 7 = 3.85.
        ink.Lit(skull.Warped(point => point + (0, point.Y > 15 ? jaw * 7 : 0)), skin, () =>
        {
            ink.Fill("M-10,-17 L14,-9 L30,-17 L30,0 L14,-1 Q4,6 -4,2 Q-11,-3 -10,-17Z", MorrakHues.Hair.Alpha(0.85f));
            hair?.Invoke();
        });
        Mouth(ink, pose.Mood);
        using (ink.At(13, -6))
            Eyes(ink, pose.Mood, Palette.Cyan);
        ink.Fill("M14,-1 Q24,2 33,-3 Q33,8 24,10 L15,9Z", skin);
        ink.Fill("M25,1 L33,-3 Q33,8 24,10 Q22,5 25,1Z", "#9a4f94");
        ink.Outline("M16,0 Q24,2 33,-3 Q33,8 24,10 L18,9", 2.2f);
        if (ears > 0)
        {
            using (ink.At(-17, -2, -pose.Sway * 12, ears))
                Ear(ink, skin);
        }
    }

    /// <summary>Slicked hair with a widow's peak, to pass to <see cref="Draw"/>.</summary>
    public static void WidowsPeak(Ink ink)
    {
        ink.Flat("M-30,6 L-16,-4 Q-14,-20 0,-23 L14,-15 L22,-24 L32,-22 L20,-40 L-30,-40Z", MorrakHues.Hair, 2);
        ink.Line("M-13,-23 Q-6,-28 4,-27", MorrakHues.Mist, 2);
    }

    /// <summary>A pair of glowing eyes around the bridge of the nose. They also serve in hoods and visors.</summary>
    public static void Eyes(Ink ink, Mood mood, Hue light)
    {
        if (mood is not (Mood.Out or Mood.Blink))
            ink.Glow(-3, 0, 23, light.Alpha(0.3f));
        using (ink.At(-11, 0))
            Eye(ink, mood, light);
        // The negative width mirrors the far eye, and 0.66 narrows it as the head is partly
        // turned.
        using (ink.At(7.5f, -1, 0, -0.66f, 0.9f))
            Eye(ink, mood, light);
    }

    public static void Mouth(Ink ink, Mood mood)
    {
        float jaw = Gape(mood), corner = mood is Mood.Hurt or Mood.Shock or Mood.Out or Mood.Strain ? 9 : 0;
        Form lips = "M-8,7 Q6,16 23,13 Q21,17.5 11,18.5 Q-2,17 -8,7Z";
        // The back corner sinks by 9 in pained moods, while the lower lip, below y = 16.5, drops
        // by up to 11.
        lips = lips.Warped(point => point + (point.X < -5 ? corner * 0.6f : 0, point.X < -5 ? corner : point.Y > 16.5f ? jaw * 11 : 0));
        ink.Fill(lips, "#4a1030");
        // The tongue begins at y = 23 and closed lips end at 18.5, so it shows only from a jaw of
        // about 0.55.
        using (ink.Inside(lips))
            ink.Fill(Form.Oval(8, 29, 9, 6), Palette.Crimson);
        ink.Outline(lips, 2.2f);
        // The fangs hang from the upper lip and ignore the jaw.
        ink.Flat("M1,12 L8,14 L4,22Z M14,14.5 L20,14 L17.5,21.5Z", Palette.White, 1.3f);
    }

    public static void Ear(Ink ink, Hue skin) =>
        ink.Lit("M4,-7 C-4,-20 -18,-29 -36,-35 C-31,-24 -31,-17 -25,-11 L-20,-10 L-21,-4 C-15,5 -6,9 3,7Z", skin,
            () => ink.Fill("M-1,-2 C-8,-13 -16,-20 -27,-26 C-21,-12 -13,0 -1,2Z", "#9a4f94"), 2.6f);

    static float Gape(Mood mood) => mood switch
    {
        Mood.Shout or Mood.Shock => 1,
        Mood.Fierce or Mood.Hurt => 0.55f,
        Mood.Grin or Mood.Out => 0.3f,
        _ => 0,
    };

    public static void Eye(Ink ink, Mood mood, Hue light)
    {
        // These moods have a stroke for a lid and no eyeball, so nothing further is painted.
        if (mood is Mood.Hurt or Mood.Out or Mood.Blink)
        {
            string lid = mood == Mood.Hurt ? "M-6,-5 L5,0 L-6,4" : mood == Mood.Out ? "M-5,-5 L4,4 M4,-5 L-5,4" : "M-7,-1 Q-1,4 6,1";
            ink.Line(lid, light, 2.6f);
            return;
        }
        Form eye = mood switch
        {
            Mood.Shock => Form.Oval(-1, -1, 6, 7),
            Mood.Aim or Mood.Strain => "M-9,-4 L8,1 Q-4,6 -9,-4Z",
            Mood.Fierce or Mood.Shout => "M-9,-8 L8,2 Q2,6 -3,4 Q-8,1 -9,-8Z",
            _ => "M-9,-6 L7,-1 Q5,5 -1,5 Q-8,3 -9,-6Z",
        };
        ink.Gradient(eye, light.Mix(Palette.White, 0.75f), light);
        // Clipping keeps the pupil within narrow eyes; Shock shrinks it to a dot.
        using (ink.Inside(eye))
            ink.Fill(Form.Oval(1, 0, 1.3f, mood == Mood.Shock ? 1.8f : 4), MorrakHues.Hollow);
    }
}
