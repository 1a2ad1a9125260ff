/*
 * Bakes the sprites of a short reel: sequences of a boxer and a thief, then a burst, a twinkle and
 * a curtain. Bake is the way in, and each sequence passes through Act, which gives both actors the
 * same bounds, scale and density so that they match in size. The thief's walking and idle poses
 * also pass through Thief, which adds his sack.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Menu;

/// <summary>The two actors and the props of the rewarded reel.</summary>
sealed class ReelPictures : Recipe
{
    const float Scale = 1.45f;

    static readonly SKRect ActorBounds = new(-260, -360, 260, 140);

    public override string Name => "ui/menu-reel";

    public override void Bake(Batch batch)
    {
        var boxer = new KodrikBoxer();
        Act(batch, "march", 8, (ink, frame) => boxer.Draw(ink, boxer.PoseOf("walk", frame)));
        // Frames 0 to 3 show attack poses 1 to 4; the punch below takes pose 6 on its own.
        Act(batch, "glare", 4, (ink, frame) => boxer.Draw(ink, boxer.PoseOf("attack", frame + 1)));
        Act(batch, "punch", 1, (ink, _) => boxer.Draw(ink, boxer.PoseOf("attack", 6)));
        // The sine lifts him by 0, 12.7, 18 and 12.7 over the four frames, so the loop returns
        // smoothly to the ground.
        Act(batch, "cheer", 4, (ink, frame) => boxer.Draw(ink, boxer.Rest with
        {
            Mood = Mood.Shout,
            Shift = (0, -MathF.Sin(frame * MathF.PI / 4) * 18),
            NearHand = (-52, -70),
            FarHand = (62, -112),
        }));

        var thief = new ClawsFigure();
        Act(batch, "sneak", 8, (ink, frame) => Thief(ink, thief, thief.PoseOf("walk", frame)));
        Act(batch, "gloat", 4, (ink, frame) => Thief(ink, thief, thief.PoseOf("idle", frame) with { Mood = Mood.Grin }));
        Act(batch, "fly", 1, (ink, _) =>
        {
            // He spins about his middle.
            using Ink.Scope centred = ink.At(0, 76);
            thief.DrawFacingLeft(ink, thief.PoseOf("death", 1), shadow: false);
        });

        batch.Picture("bang", new(-110, -110, 110, 110), Bang);
        batch.Picture("twinkle", new(-50, -50, 50, 50), ink =>
        {
            ink.Glow(0, 0, 48, Palette.WarmLight);
            ink.Fill(Form.Star(0, 0, 4, 44, 7), Palette.White);
        });
        batch.Picture("curtain", new(0, 0, 200, 720), Curtain, 1);
    }

    /// <summary>
    /// The bounds are not scaled with the drawing, so an actor must fit them after growing by 1.45:
    /// about 179 to either side, 248 up and 97 down in his own units.
    /// </summary>
    static void Act(Batch batch, string name, int frames, Action<Ink, int> draw) => batch.Sequence(name, frames, ActorBounds, (ink, frame) =>
    {
        using Ink.Scope larger = ink.At(0, 0, 0, Scale);
        draw(ink, frame);
    }, density: 1.2f);

    static void Thief(Ink ink, MorrakFigure thief, Pose pose)
    {
        // The sack comes first so that the thief covers it. He is drawn facing left, so his body's
        // x offset is subtracted: an offset of 5 puts the sack at 33.
        using (ink.At(38 - pose.Body.X, pose.Body.Y - 108, 24))
        {
            ink.Solid("M-8,-30 L-16,-46 Q0,-40 16,-46 L8,-30 Q38,-10 32,16 Q24,34 0,34 Q-24,34 -32,16 Q-38,-10 -8,-30 Z", "#c9a066");
            ink.Line("M-10,-30 H10", Palette.Crimson, 5);
            ink.Flat(Form.Circle(6, 8, 13), "#f9c23c", 2);
        }
        thief.DrawFacingLeft(ink, pose);
    }

    static void Bang(Ink ink)
    {
        ink.Flat(Form.Star(0, 0, 11, 100, 52), "#ff9a3c");
        ink.Fill(Form.Star(0, 0, 9, 68, 34), "#ffe27a");
        ink.Fill(Form.Star(0, 0, 7, 36, 18), Palette.White);
    }

    static void Curtain(Ink ink)
    {
        Hue velvet = "#b02a44";
        // The widest fold goes first and narrower ones overlap it: the top edge shrinks from 192
        // to 40. Starting at -10 and ending at 730 keeps the outer outlines off the 200 by 720
        // picture.
        for (int fold = 4; fold >= 0; fold--)
        {
            float top = 40 + fold * 38, waist = 18 + fold * 9, hem = 26 + fold * 17;
            Form cloth = FormattableString.Invariant($"M-10,-10 H{top} Q{top - 10},300 {waist},450 Q{hem},560 {hem},730 H-10 Z");
            ink.Solid(cloth, fold % 2 == 0 ? velvet : velvet.Shade, 2.5f, depth: 8);
        }
        ink.Solid(((Form)"M-6,440 Q30,466 58,448").Thick(14), Palette.Brass, 2.5f);
    }
}
