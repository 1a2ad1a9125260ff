/*
 * Paints the gun room and the fittings round it straight onto the mason's ink. A call draws at
 * once and stores nothing, so whatever is called later lies on top and the caller's order sets the
 * depth. Larger parts are put together from the shared materials, such as Mass, Block, Beam and
 * Plates, which bring the shading and outline. The wear given to the constructor counts as 0, 1 or
 * 2 in the sums that dim, drain or tilt things, and kodrik picks between the two sides' colours.
 * Heights are negative, because y grows downwards.
 */
using Quellmark.Content.Figures;
using static System.FormattableString;

namespace Quellmark.Content.Bases;

// The fittings of the age of engines.
sealed partial class BaseMason
{
    public const float GalleryFloor = -116;

    /// <summary>The storey in which the base's gun stands. Every base walls and frames it in its own way.</summary>
    public static Form GunRoom => Wall(-60, 84, BaseArt.Deck + 14, GalleryFloor);

    /// <summary>Lights the gun room's back wall, so that the crew stands out against it.</summary>
    public void LightGunRoom(Hue? light = null)
    {
        using Ink.Scope room = ink.Inside(GunRoom);
        // Alpha falls from 0.5 to 0.36 and then 0.22 with wear. The glow reaches 110 to each side
        // of x = 16, past both walls of the room, so it needs the clip of the scope above.
        ink.Glow(16, -180, 110, (light ?? Light).Alpha(0.5f - 0.14f * (int)wear));
        Overhang(-60, 84, BaseArt.Deck + 14, 44);
    }

    /// <summary>The slab over the gun room. The Kodriks' has the hatch that their battery rises from.</summary>
    public void GunRoof(Hue hue)
    {
        // Drawn before the slab, which covers the lowest 2 units of these plates and leaves 12
        // standing above the deck.
        if (kodrik)
            Plates(Wall(-52, 62, BaseArt.Deck - 12, BaseArt.Deck + 2, 6), Palette.Iron.Highlight, 16);
        Block(-74, BaseArt.Deck, 184, 19, hue, 4);
    }

    /// <summary>A stack that narrows by half a bag at each end with every row.</summary>
    public void Sandbags(float left, float bottom, int bags, int rows)
    {
        // Rows go from the ground up, each one bag shorter and shifted by 14.5, half the spacing
        // of 29. With more rows than bags the extra rows are simply empty.
        for (int row = 0; row < rows; row++)
        {
            for (int bag = 0; bag < bags - row; bag++)
            {
                // A fixed scatter from 0 to 1 in place of a random one, so a stack looks the same
                // in every drawing. Bag 1 of row 0 gets 5 % 7 / 6 = 0.83, which tilts it by 2.7
                // degrees and lightens its cloth.
                float lot = (bag * 5 + row * 3) % 7 / 6f;
                using (ink.At(left + 15 + bag * 29 + row * 14.5f, bottom - 7 - row * 13, lot * 8 - 4))
                    ink.Solid("M-14,-6 Q0,-11 14,-6 L17,-8 Q15,0 17,7 L13,6 Q0,10 -13,6 Q-19,0 -14,-6Z", Varied("#d2b982", lot), Fine, depth: 3.5f);
            }
        }
    }

    /// <summary>A pipe with a collar at every bend.</summary>
    public void Pipe(Hue hue, float width, params Spot[] way)
    {
        Beam(Form.Polyline(way.Select(spot => ((float, float))spot)), hue, width);
        // Pairs each spot with the next, so n spots give n - 1 collars. Each sits at the middle of
        // its stretch, turned to run with it, and stands out 3 beyond the pipe on both sides.
        foreach (var (from, to) in way.Zip(way[1..]))
        {
            using (ink.At(from.Towards(to, 0.5f), (to - from).Degrees))
                Block(-3.5f, -width / 2 - 3, 7, width + 6, Metal);
        }
    }

    public void Gauge(float x, float y, float radius)
    {
        KodrikGear.Knob(ink, x, y, radius, Metal);
        ink.Flat(Form.Circle(x, y, radius * 0.72f), Palette.Cream, 1.4f);
        Spot hub = (x, y);
        // The needle points to -130, -55 or 20 degrees as wear goes from 0 to 2.
        ink.Line(Form.Polyline(hub, hub + Spot.Polar(radius * 0.6f, -130 + 75 * (int)wear)), Palette.Crimson, 2);
    }

    public void Wheel(float x, float y, float radius, Hue hue, int teeth = 0)
    {
        Form rim = Form.Circle(x, y, radius);
        // The star's long points are cut off by a circle 7 outside the rim, which leaves blunt
        // teeth. Its inner corners lie 7 inside the rim, so the teeth join it without a gap.
        if (teeth > 0)
            rim += Form.Star(x, y, teeth, radius + 22, radius - 7) & Form.Circle(x, y, radius + 7);
        // Spokes come before the rim, which hides their tips at 0.95 of the radius.
        Mass(Form.Star(x, y, 6, radius * 0.95f, radius * 0.2f), hue.Shade, outline: Fine);
        ink.Solid(rim - Form.Circle(x, y, radius * 0.7f), hue, 2.6f, depth: 3);
        KodrikGear.Knob(ink, x, y, radius * 0.22f, Metal);
    }

    public void Stack(float x, float top, float bottom, float width, Hue hue, Hue smoke)
    {
        // Smoke goes first, so that the chimney and its cap cover the root of the plume.
        Smoke((x, top), smoke);
        Mass(Wall(x - width / 2, x + width / 2, top, bottom, 3), hue, () =>
            ink.Fill(Form.Box(x - width, top + 22, 2 * width, 13), kodrik ? Palette.Cream : Palette.Crimson));
        Block(x - width / 2 - 5, top - 4, width + 10, 12, Metal, 3);
    }

    /// <summary>A tapering mast of crossed struts.</summary>
    public void Lattice(float x, float top, float bottom, float topHalf, float bottomHalf, Hue hue)
    {
        // Whole bays only: a mast 150 high gets 4, each stretched to 37.5. The height must be at
        // least 36, since bays is the divisor in Leg.
        int bays = (int)((bottom - top) / 36);
        Spot Leg(int bay, int side) => (x + side * float.Lerp(topHalf, bottomHalf, bay / (float)bays), float.Lerp(top, bottom, bay / (float)bays));
        // One stroke per bay runs down a diagonal, back along the bay's foot and up the other
        // diagonal. The legs are drawn afterwards and cover the strut ends.
        for (int bay = 0; bay < bays; bay++)
            Beam(Form.Polyline(Leg(bay, -1), Leg(bay + 1, 1), Leg(bay + 1, -1), Leg(bay, 1)), hue.Shade, 2);
        Beam(Form.Polyline(Leg(bays, -1), Leg(0, -1), Leg(0, 1), Leg(bays, 1)), hue, 4.5f);
    }

    /// <summary>A wound column under a ring and a crackling globe.</summary>
    public void Coil(float x, float foot, float height, float size = 1)
    {
        using Ink.Scope place = ink.At(x, foot, 0, size);
        // Undoes the scale of the scope, so height is the real height of the column whatever the
        // size. With height 120 and size 1.5, top is -80, which the scope stretches back to 120.
        float top = -height / size;
        Mass(Wall(-11, 11, top, 0, 4), KodrikGear.Copper, () =>
        {
            for (float y = top; y < 0; y += 5)
                ink.Line(Form.Polyline((-16, y + 2), (16, y)), Joint, 1.4f);
        }, 2.6f);
        for (int disc = 0; disc < 3; disc++)
            Block(-24 + disc * 3, -9 - disc * 11, 48 - disc * 6, 9, Palette.Bone, 4.5f);
        Pane(Form.Circle(0, top - 21, 16));
        Block(-31, top - 9, 62, 17, Palette.Steel, 8.5f);
        // Four sparks when whole, two when battered and none when ruined. The seed mixes in x, so
        // coils at different places need not crackle alike.
        for (int spark = 0; spark < 4 - 2 * (int)wear; spark++)
            ink.Spark(new Spot(0, top - 21) + Spot.Polar(15, -165 + spark * 50), new Spot(0, top - 21) + Spot.Polar(50, -170 + spark * 54), spark + (int)x, 1.8f);
    }

    /// <summary>A glass tank of the Morraks' gas, which drains as the base suffers.</summary>
    public void Vat(float left, float top, float width, float height)
    {
        Form glass = Form.Box(left, top, width, height, 12);
        // The surface lies 0.2, 0.47 or 0.74 of the way down, which leaves 80, 53 or 26 per cent
        // of the gas.
        float level = top + height * (0.2f + 0.27f * (int)wear);
        ink.Fill(glass, "#2c3f52");
        using (ink.Inside(glass))
        {
            ink.Gradient(Form.Box(left, level, width, top + height - level), "#e2ff9a", MorrakHues.Gas, "#2f9a5c");
            // The remainders scatter the bubbles without chance: at width 60 they start at 0, 37,
            // 14 and 51. Some may fall below the tank's foot, where the clip to the glass hides
            // them.
            for (int bubble = 0; bubble < 9; bubble++)
                ink.Line(Form.Circle(left + bubble * 37 % width, level + 9 + bubble * 23 % height, 2 + bubble % 3 * 1.5f), Palette.White.Alpha(0.7f), 1.3f);
            ink.Line(Form.Polyline((left + width - 10, top + 18), (left + width - 10, top + height * 0.6f)), Palette.White.Alpha(0.55f), 4);
        }
        ink.Outline(glass);
        ink.Glow(left + width / 2, top + height * 0.6f, height * 0.75f, MorrakHues.Gas.Alpha(0.25f));
        Plates(Form.Box(left - 5, top - 6, width + 10, 17, 5), Metal, 17);
        Plates(Form.Box(left - 5, top + height - 11, width + 10, 17, 5), Metal, 17);
    }

    public void Searchlight(float x, float y)
    {
        Beam(Invariant($"M{x - 9},{y} L{x},{y - 22} L{x + 9},{y}"), Palette.Iron, 3);
        using Ink.Scope aimed = ink.At(x, y - 26, wear == BaseWear.Whole ? -22 : 24);
        // Only a whole base shines. Once it is worn, the lamp hangs at 24 degrees instead of
        // rising at -22, and stays dark.
        if (wear == BaseWear.Whole)
            ink.Gradient("M16,-12 L150,-40 V40 L16,12Z", (16, 0), (150, 0), Light.Alpha(0.6f), Light.Alpha(0));
        Mass("M16,-15 H-4 C-22,-14 -22,14 -4,15 H16Z", Metal, outline: 2.6f);
        Pane(Form.Oval(16, 0, 5, 14));
    }

    /// <summary>An armoured door with a wheel to lock it.</summary>
    public void Hatch(float x, float width, float height, Hue hue)
    {
        // The frame stands 7 out at the sides and top and goes 3 below the ground line, so no gap
        // shows under the door.
        Block(x - width / 2 - 7, -height - 7, width + 14, height + 10, Palette.Iron, 12);
        Plates(Form.Box(x - width / 2, -height, width, height, 9), hue, height / 2);
        Slit(x - width * 0.26f, -height * 0.82f, width * 0.52f, 8);
        Wheel(x, -height * 0.42f, 12, kodrik ? KodrikGear.Red : Palette.Bone);
    }

    public void Drum(float x, float y, Hue hue)
    {
        Block(x - 15, y - 42, 30, 42, hue, 3);
        Beam(Invariant($"M{x - 15},{y - 7} H{x + 15} M{x - 15},{y - 35} H{x + 15}"), hue.Highlight, 2);
        Badge((x, y - 21), 14);
    }

    /// <summary>Loops of barbed wire on two trestles.</summary>
    public void Wire(float left, float right)
    {
        foreach (float x in (float[])[left + 6, right - 6])
            Beam(Invariant($"M{x - 12},3 L{x + 12},-36 M{x + 12},3 L{x - 12},-36"), kodrik ? Palette.Timber : Palette.Iron, 4);
        // Loops 20 wide every 11 units overlap into a tangle. The dark outline goes under each
        // steel line, to keep neighbouring loops apart to the eye.
        for (float x = left; x <= right; x += 11)
        {
            ink.Outline(Form.Oval(x, -17, 10, 14), 3);
            ink.Line(Form.Oval(x, -17, 10, 14), Palette.Steel, 1.2f);
            ink.Fill(Form.Star(x + 3, -30, 4, 4.5f, 1.2f), Palette.Steel);
        }
    }
}
