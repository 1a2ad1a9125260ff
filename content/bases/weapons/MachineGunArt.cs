/*
 * Bakes a machine gun and its gunner, in layers for combat and as whole scenes for standing down
 * and drinking tea. In combat the gunner, gun and belt are separate two-frame sequences, the
 * second frame being the firing one. Parked joins the same three drawings for the idle scenes, and
 * InAction does so for a menu. Poses derive from one another by with, so a change to Aiming also
 * reaches Firing.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Figures.KodrikGear;

namespace Quellmark.Content.Bases;

/// <summary>A water-cooled gun whose gunner takes tea between attacks, around a place on the gallery's floor.</summary>
static class MachineGunArt
{
    const float GunnerX = -18;
    const int TeaFrames = 14;

    static readonly SKRect Bounds = new(-90, -130, 140, 50);
    static readonly Spot Pivot = (36, -46);

    static readonly Pose Aiming = WeaponCrew.Standing with { Lean = 10, NearHand = (44, -72), FarHand = (52, -82), Mood = Mood.Aim };
    static readonly Pose Firing = Aiming with { Lean = 4, Body = (-3, 0), Sway = 1, Mood = Mood.Shout };
    static readonly Pose AtEase = WeaponCrew.Standing with { NearHand = (22, -58), FarHand = (42, -56) };
    static readonly Pose Sipping = AtEase with { Lean = -5, Head = -10, NearHand = (20, -84), Mood = Mood.Blink };

    public static void Bake(Batch batch)
    {
        // Here the frame number is a switch: 0 is ready and 1 is firing. All three layers use the
        // same numbering.
        batch.Sequence("gun/gunner", 2, Bounds, (ink, firing) => Post(ink, firing == 1 ? Firing : Aiming));
        batch.Sequence("gun/gun", 2, Bounds, (ink, firing) => Gun(ink, firing == 1));
        batch.Sequence("gun/belt", 2, Bounds, (ink, firing) => Belt(ink, firing == 1));
        // The blend ends at AtEase with the gun at -12, which is exactly how the tea begins, so
        // the two sequences join without a jump.
        batch.Sequence("gun/stand_down", 4, Bounds, (ink, frame) => Parked(ink, Aiming.Towards(AtEase, (frame + 1) / 4f), -3 * (frame + 1)));
        batch.Sequence("gun/tea", TeaFrames, Bounds, (ink, frame) =>
        {
            // The clamp turns a peak at frame 9 into a held sip: 0 up to frame 5, 0.3 at 6, 1 from
            // 7 to 11, 0.3 at 12 and 0 at 13. The loop thus starts and ends with the mug down.
            float sip = Math.Clamp(2.4f - Math.Abs(frame - 9) * 0.7f, 0, 1);
            // The steam runs through two cycles of seven frames in the 14 of the loop, so it too
            // meets its start.
            Parked(ink, AtEase.Towards(Sipping, sip), -12, () => Mug(ink, frame % 7 / 7f, -28 * sip));
        });
    }

    /// <summary>The gunner at his gun, as he is shown on the menus.</summary>
    public static void InAction(Ink ink)
    {
        Post(ink, Aiming with { Mood = Mood.Grin });
        using Ink.Scope aimed = ink.At(Pivot, -6);
        Gun(ink, firing: false);
        Belt(ink, firing: false);
    }

    static void Parked(Ink ink, Pose gunner, float degrees, Action? holding = null)
    {
        // The gunner goes before the gun, so the gun covers his hands. Gun and belt share one
        // scope and tilt together.
        Post(ink, gunner, holding);
        using Ink.Scope aimed = ink.At(Pivot, degrees);
        Gun(ink, firing: false);
        Belt(ink, firing: false);
    }

    static void Post(Ink ink, Pose gunner, Action? holding = null)
    {
        Rod(ink, "M16,-2 L36,-30 L58,-2 M36,-44 V-2", Palette.Iron.Highlight, 4);
        Block(ink, 40, -17, 26, 16, Olive);
        WeaponCrew.Draw(ink, 2, GunnerX, gunner, holding);
    }

    static void Gun(Ink ink, bool firing)
    {
        Rod(ink, "M-16,-5 H-24 V5 H-16", Palette.Timber, 2.6f);
        Block(ink, 50, -3.5f, 14, 7, Palette.Iron);
        ink.Solid("M60,-3 L69,-6.5 V6.5 L60,3Z", Palette.Steel, Fine);
        ink.Solid(Form.Box(10, -9, 43, 18, 5), Palette.Brass, 2.4f, () => ink.Crease("M12,-3 H52 M12,3 H52", 1.3f));
        Block(ink, -17, -10, 30, 21, Palette.Iron.Highlight, 3);
        ink.Solid("M14,-25 Q22,-23 22,-8 V18 H15Z", Palette.Teal, Fine);
        Rivets(ink, Palette.Steel, (-11, -4), (7, -4));
        if (firing)
            KodrikMarks.Flash(ink, (69, 0), 44);
    }

    static void Belt(Ink ink, bool firing)
    {
        for (int round = 0; round < 6; round++)
        {
            // Squaring the round's number bends the belt more towards its end. The sixth round
            // hangs 4 to the right at rest and swings 5 to the left when firing, turned by -20 or
            // 30 degrees.
            using (ink.At(round * round * (firing ? -0.2f : 0.16f), 3 + round * 5, round * (firing ? 6 : -4)))
                ink.Flat("M-7,-2 H4 L9,0 L4,2 H-7Z", Palette.WarmLight, 1.3f);
        }
        if (firing)
            ink.Flat("M-6,-22 L1,-26 L3,-22 L-4,-18Z", Palette.Brass, 1.3f);
    }

    static void Mug(Ink ink, float steam, float degrees)
    {
        // The origin is the gunner's near hand, where WeaponCrew calls this. The steam comes
        // before the tilt, so it keeps its direction while the mug tips.
        KodrikMarks.Plume(ink, (14, -16), (6, -30), steam, 7, Palette.White);
        using Ink.Scope tipped = ink.At(0, 0, degrees);
        ink.Solid(Form.Box(4, -13, 20, 21, 4), Palette.White, 2.6f, () => ink.Fill(Form.Box(0, -6, 30, 6), Red));
    }
}
