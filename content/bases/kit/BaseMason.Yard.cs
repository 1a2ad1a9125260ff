/*
 * Draws the plants, ropes, stores, fences and grave goods that dress a base, each in one call that
 * paints at once on the mason's ink. Things that hang between two places get their curve from
 * Sagging, and solid ones lean on the shared materials. Variety comes from fixed seeds or from the
 * position itself, so the same arguments give the same picture. Wear shows in small ways, such as
 * missing pennants, drooping flowers, leaning stones and smoke that stops. Parts drawn within a
 * placing scope use coordinates local to it.
 */
using Quellmark.Content.Figures;
using static System.FormattableString;

namespace Quellmark.Content.Bases;

// What grows on a base, hangs from it and stands about it.
sealed partial class BaseMason
{
    public void Lantern(float x, float y)
    {
        ink.Outline(Form.Polyline((x, y - 24), (x, y - 10)), 2);
        Pane(Form.Polygon((x - 7, y - 8), (x + 7, y - 8), (x + 5, y + 9), (x - 5, y + 9)));
        ink.Flat(((Form)"M-10,-8 L0,-16 L10,-8Z M-6,9 H6 V12 H-6Z").Moved(x, y), Palette.Iron, 1.8f);
    }

    public void Brazier(float x, float y)
    {
        using Ink.Scope place = ink.At(x, y);
        Form flame = "M0,-16 C-15,-16 -13,-30 -7,-37 L-4,-31 Q-5,-44 3,-52 Q3,-40 10,-33 C14,-24 11,-16 0,-16Z";
        ink.Glow(0, -28, 46, Light.Alpha(0.5f));
        // The flame comes before the bowl, whose rim then hides its foot.
        ink.Gradient(flame, kodrik ? KodrikMarks.Flame : "#3fb6d6", Light, Palette.White);
        Mass("M-14,-20 H14 Q11,-9 3,-8 V-3 L8,0 H-8 L-3,-3 V-8 Q-11,-9 -14,-20Z", Palette.Iron, outline: Fine);
    }

    /// <summary>Leaves scattered along a climber's way.</summary>
    public void Ivy(Hue hue, params Spot[] way)
    {
        // Seeded by the number of spots alone, so two climbers with equally many spots draw from
        // the same run of chances.
        var chance = new Random(way.Length);
        ink.Line(Form.Polyline(way.Select(spot => ((float, float))spot)), Palette.Walnut, 2.4f);
        foreach (var (from, to) in way.Zip(way[1..]))
        {
            // Steps by a share of the stretch, to keep leaves 5.5 units apart whatever its length:
            // a stretch of 55 moves on by 0.1 each time. Two equal spots make the step infinite,
            // which ends the loop after one leaf.
            for (float along = 0; along < 1; along += 5.5f / (to - from).Length)
                KodrikGear.Frond(ink, from.Towards(to, along), chance.Next(360), 13 + chance.Next(6), Varied(hue, chance.NextSingle()), 1.4f);
        }
    }

    /// <summary>A string of pennants that sags between two places.</summary>
    public void Bunting(Spot from, Spot to)
    {
        Hue[] colours = [KodrikGear.Red, Palette.Cream, Palette.Teal, "#f6bf4a"];
        Spot[] knots = Sagging(from, to, 17);
        ink.Outline(Form.Polyline(knots.Select(knot => ((float, float))knot)), 1.8f);
        // Wear widens the stride, so a battered base keeps every second pennant and a ruined one
        // every third. Colours follow the knot's index, not the count of pennants, so a stride of
        // two shows only red and teal.
        for (int i = 0; i + 1 < knots.Length; i += 1 + (int)wear)
            ink.Flat(Form.Polygon(knots[i], knots[i + 1], knots[i].Towards(knots[i + 1], 0.5f) + (0, 17)), colours[i % colours.Length], 1.6f);
    }

    public void Chain(Spot from, Spot to)
    {
        Spot[] joints = Sagging(from, to, 10);
        for (int i = 0; i + 1 < joints.Length; i++)
        {
            // Each link lies at the middle of its step and is 12 long on a spacing of about 10, so
            // neighbours overlap. Even links show their face and odd ones their edge, 0.5 against
            // 3.6 in half-height.
            using (ink.At(joints[i].Towards(joints[i + 1], 0.5f), (joints[i + 1] - joints[i]).Degrees))
                Beam(Form.Oval(0, 0, 6, i % 2 == 0 ? 3.6f : 0.5f), Palette.Steel, 1.5f);
        }
    }

    public void Garlic(float x, float top, int bulbs)
    {
        ink.Outline(Form.Polyline((x, top), (x, top + bulbs * 12)), 2);
        // Works from the lowest bulb up, so that each covers the neck of the one below. The factor
        // i % 2 * 2 - 1 is 1 for odd and -1 for even bulbs, which puts them right and left of the
        // string with opposite tilts.
        for (int i = bulbs; i > 0; i--)
        {
            using (ink.At(x + (i % 2 * 2 - 1) * 3.5f, top + i * 12, (i % 2 * 2 - 1) * -16))
                ink.Solid("M0,-10 Q2,-5 7,-2 C10,8 -10,8 -7,-2 Q-2,-5 0,-10Z", "#fff7ea", 1.8f, () => ink.Line("M-2,-3 Q-4,2 -2,6 M2,-3 Q4,2 2,6", Joint, 1));
        }
    }

    public void Cask(float x, float y, Hue hue)
    {
        using Ink.Scope place = ink.At(x, y);
        // The outline is local to the scope, and the boards' lots are seeded from its bounds, so
        // casks share one pattern of tones wherever they stand.
        Planks("M-15,0 Q-22,-21 -15,-42 H15 Q22,-21 15,0Z", hue, 8);
        Beam("M-17,-10 Q0,-7 17,-10 M-17,-32 Q0,-29 17,-32", Palette.Iron, 2.4f);
    }

    public void Crate(float x, float y, float side, Hue hue)
    {
        Planks(Form.Box(x - side / 2, y - side, side, side, 2), hue, side / 4);
        // Half the side less 3.5, which keeps the battens inside the box. A crate of side 40 has
        // near = 16.5. The brace goes before the frame, which covers its ends.
        float near = side / 2 - 3.5f, middle = y - side / 2;
        Beam(Form.Polyline((x - near, middle + near), (x + near, middle - near)), hue.Highlight, 3.5f);
        Beam(Form.Box(x - near, middle - near, 2 * near, 2 * near), hue.Highlight, 3.5f);
    }

    public void Pumpkin(float x, float size)
    {
        using Ink.Scope place = ink.At(x, 3, 0, size);
        Beam("M0,-22 Q0,-30 5,-31", Palette.Leaf, 3);
        ink.Solid(Form.Oval(0, -12, 18, 13), "#f08a34", Fine, () => ink.Line("M-4,-25 Q-14,-12 -5,1 M4,-25 Q14,-12 5,1 M0,-25 V1", Joint, 1.4f));
    }

    public void Sunflower(float x, float height)
    {
        Beam(Invariant($"M{x},2 Q{x - 6},{-height / 2} {x},{-height}"), Palette.Leaf, 2);
        KodrikGear.Frond(ink, (x - 3, -height * 0.45f), -25, 20, Palette.Leaf);
        KodrikGear.Frond(ink, (x - 3, -height * 0.3f), 205, 20, Palette.Leaf);
        // The head sinks by 0, 7 or 14 and moves sideways by half as much. The stalk keeps its
        // height, so the head hangs in front of it.
        float droop = 7 * (int)wear;
        ink.Flat(Form.Star(x + droop / 2, droop - height, 11, 15, 9.5f), "#ffd23f", 1.6f);
        KodrikGear.Knob(ink, x + droop / 2, droop - height, 6.5f, Palette.Leather);
    }

    /// <summary>Sharpened logs, side by side.</summary>
    public void Palisade(float left, float right, float height)
    {
        // The last log starts before right but may end up to 17 beyond it: from 0 to 50, logs
        // start at 0, 17 and 34 and end at 51.
        for (float x = left; x < right; x += 17)
        {
            // Lowers each tip by 0 to 13, depending on x. At x = 10 that is 70 % 13 = 5, so a
            // height of 60 gives a top of -55. Abs is needed because the remainder of a negative x
            // is negative.
            float top = -height + Math.Abs(x * 7 % 13);
            Mass(Form.Polygon((x, 3), (x, top + 17), (x + 8.5f, top), (x + 17, top + 17), (x + 17, 3)), Varied("#a06a3c", Math.Abs(x * 0.37f % 1)),
                () => ink.Fill(Form.Box(x, top, 17, 17), "#ecc98e"), 2.6f);
        }
        Beam(Form.Polyline((left, -height * 0.45f), (right + 2, -height * 0.5f)), KodrikGear.Straw, 3);
    }

    public void Ladder(float x, float top, float bottom, Hue hue)
    {
        // Rungs go first, so that the rails cover their ends.
        for (float y = top + 12; y < bottom; y += 17)
            Beam(Form.Polyline((x - 10, y), (x + 10, y)), hue, 2.6f);
        Beam(Invariant($"M{x - 10},{top} V{bottom} M{x + 10},{top} V{bottom}"), hue, 3.2f);
    }

    public void Smoke(Spot from, Hue hue)
    {
        // A ruin has no fire left to tend, so callers such as Stack need not check the wear
        // themselves.
        if (wear != BaseWear.Ruined)
            KodrikMarks.Plume(ink, from + (0, -6), (22, -72), 0.5f, 19, hue);
    }

    public void Skull(float x, float y, float size = 1)
    {
        using Ink.Scope place = ink.At(x, y, 0, size);
        // Dividing by size cancels the scope's scale, which keeps the outline as thin on a large
        // skull as on a small one.
        ink.Solid("M-11,2 C-18,-18 18,-18 11,2 L7,5 V12 H-7 V5Z", Palette.Bone, Fine / size, depth: 3);
        ink.Fill("M-9,-5 L-2,-2 Q-4,3 -8,1Z M9,-5 L2,-2 Q4,3 8,1Z M0,1 L2,5 H-2Z", MorrakHues.Hollow);
        ink.Outline("M-2.5,8 V12 M2.5,8 V12", 1);
        ink.Fill(Form.Circle(-5.5f, -1, 1.4f) + Form.Circle(5.5f, -1, 1.4f), Palette.Cyan);
    }

    public void Gravestone(float x, float lean, float size = 1)
    {
        using Ink.Scope place = ink.At(x, 4, lean * (1 + (int)wear), size);
        // The scope above multiplies lean by 1, 2 or 3 with wear, so a lean of 5 degrees becomes
        // 15 on a ruin. A lean of 0 stays upright.
        Mass("M-15,0 V-32 Q-15,-46 0,-51 Q15,-46 15,-32 V0Z", "#9a97bd", () => ink.Line("M-7,-18 H7 M-6,-12 H5", Joint, 1.8f), 2.6f);
        MorrakEmblem.Draw(ink, (0, -31), 16, MorrakHues.Hair);
    }

    /// <summary>An iron fence of spears.</summary>
    public void Railings(float left, float right, float foot, float height)
    {
        Beam(Invariant($"M{left},{foot - height * 0.3f} H{right} M{left},{foot - height * 0.72f} H{right}"), Palette.Iron, 1.6f);
        for (float x = left + 4; x < right; x += 13)
        {
            Beam(Form.Polyline((x, foot), (x, foot - height)), Palette.Iron, 1.6f);
            // The tip sits on top of the bar, so the fence reaches 10 above the given height.
            ink.Flat(((Form)"M0,-10 L3.6,0 L0,3 L-3.6,0Z").Moved(x, foot - height), MorrakHues.Plate, 1.6f);
        }
    }

    /// <summary>A horn that grows up from a place and curls to the right, or to the left with a negative size.</summary>
    public void Horn(Spot root, float degrees, float size)
    {
        using Ink.Scope place = ink.At(root.X, root.Y, degrees, size, Math.Abs(size));
        // Only the horizontal scale of the scope keeps the sign of size, so a negative one mirrors
        // the horn without turning it upside down. The outline needs the absolute value, and size
        // must not be 0.
        Mass("M-10,4 C-22,-22 -14,-46 10,-62 C0,-40 2,-20 12,4Z", Palette.Bone,
            () => ink.Line("M-20,-8 L12,-12 M-20,-22 L12,-22 M-20,-38 L12,-32", Joint, 1.4f), 2.6f / Math.Abs(size));
    }

    public void Toadstools(float x)
    {
        // The largest comes last, to stand in front of the other two. The shift also serves as the
        // tilt in degrees, so the small ones lean outwards.
        foreach (var (shift, size) in ((float, float)[])[(-11, 0.7f), (12, 0.6f), (0, 1)])
        {
            using Ink.Scope place = ink.At(x + shift, 4, shift, size);
            ink.Glow(0, -16, 26, Palette.Cyan.Alpha(0.4f));
            Beam("M0,0 V-14", Palette.Bone, 3.5f);
            ink.Solid("M-12,-13 C-10,-29 10,-29 12,-13Z", Palette.Cyan, Fine);
        }
    }

    /// <summary>
    /// Splits the line into whole steps and lowers each point by a parabola that is 0 at both ends
    /// and deepest in the middle. A distance of 170 with step 17 gives 10 steps, 11 points and a
    /// sag of 170 * 0.6 * 0.25 = 25.5. The ends must be at least one step apart, since steps is a
    /// divisor.
    /// </summary>
    static Spot[] Sagging(Spot from, Spot to, float step)
    {
        int steps = (int)((to - from).Length / step);
        return [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps).Select(t => from.Towards(to, t) + (0, steps * step * 0.6f * t * (1 - t)))];
    }
}
