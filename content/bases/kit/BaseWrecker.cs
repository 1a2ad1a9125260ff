/*
 * Damages a base in three passes that share one ink, one set of scars and one run of chances.
 * Blaze lights what lies behind the walls, Batter cracks and cuts the building itself, and Litter
 * heaps stones on the ground. Batter needs the building already painted on the current layer,
 * because its blend modes act on what is there. A whole base passes through all three untouched,
 * and Blaze works only on a ruin.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>Does to a finished building what a siege would.</summary>
sealed class BaseWrecker(Ink ink, BaseWear wear, bool kodrik, BaseScars scars)
{
    /// <summary>
    /// Far above the building, so that the cut has an open top. Ragged also compares with this
    /// exact value to recognise the sides of the cut.
    /// </summary>
    const float Sky = -700;

    /// <summary>
    /// The fixed seed gives the same damage in every drawing. All shapes draw from this one run in
    /// turn, so adding or moving a single Jitter call changes everything drawn after it.
    /// </summary>
    readonly Random chance = new(7);

    bool Ruined => wear == BaseWear.Ruined;

    Hue Rubble => kodrik ? "#b39a84" : "#77709f";

    Hue Fire => kodrik ? "#ff7a2e" : "#3fd6d0";

    /// <summary>The firelight and the bare rafters behind the broken walls. The game adds the flames and the smoke.</summary>
    public void Blaze()
    {
        if (!Ruined)
            return;
        foreach (Spot at in scars.RoofFires)
        {
            ink.Glow(at.X, at.Y - 12, 84, Fire.Alpha(0.6f));
            foreach (int side in (int[])[-1, 1])
            {
                // Two rafters per fire, 20 to either side and leaning outwards by 14 degrees, give
                // or take 16.
                using (ink.At(at + (side * 20, 26), side * 14 + Jitter(16)))
                    ink.Solid("M-5,0 V-62 L-1,-55 L2,-70 L5,-58 V0Z", Palette.Walnut, 2.4f);
            }
        }
    }

    /// <summary>Works on the layer that holds the building, and on nothing but what is painted there.</summary>
    public void Batter()
    {
        if (wear == BaseWear.Whole)
            return;
        // Joins all the bites into one form. Aggregate has no starting value here, so Chips must
        // hold at least one spot.
        Form lost = scars.Chips.Select(chip => Blob(chip, Ruined ? 30 : 24)).Aggregate((all, chip) => all + chip);
        // Closes the line of collapse through two corners up at Sky, so everything above it counts
        // as lost.
        if (Ruined)
            lost += Ragged([(scars.Collapse[0].X, Sky), .. scars.Collapse, (scars.Collapse[^1].X, Sky)]);
        // SrcATop keeps the soot, cracks and breaches to pixels that the building already covers,
        // so none of it spills onto the sky.
        using (ink.Layer(blend: SKBlendMode.SrcATop))
        {
            ink.Fill(Form.Box(-300, Sky, 600, 800), Palette.Outline.Alpha(Ruined ? 0.17f : 0.05f));
            foreach (Spot chip in scars.Chips)
                Cracks(chip, 62);
            // The range takes the first two, so a battered base needs at least two holes.
            foreach (Spot hole in Ruined ? scars.Holes : scars.Holes[..2])
                Breach(hole, Ruined ? 31 : 20);
            // Three strokes from wide to narrow make shadow, broken stone and outline. They
            // straddle the edge, and the erasing below takes the inner half, so 22, 8 and 3 units
            // remain on the wall.
            ink.Line(lost, Palette.Outline.Alpha(0.22f), 44);
            ink.Line(lost, Rubble.Shade, 16);
            ink.Outline(lost, 6);
        }
        // DstOut erases the building wherever this layer is opaque; the white itself is never
        // seen. It comes last, to take the inner halves of the strokes with it.
        using (ink.Layer(blend: SKBlendMode.DstOut))
            ink.Fill(lost, Palette.White);
    }

    /// <summary>What has fallen to the ground.</summary>
    public void Litter()
    {
        if (wear == BaseWear.Whole)
            return;
        if (Ruined)
        {
            foreach (Spot at in scars.WallFires)
                ink.Glow(at.X, at.Y, 56, Fire.Alpha(0.55f));
            Heap(-165, 4);
            Heap(-62, 3);
        }
        Heap(84, Ruined ? 3 : 2);
        Heap(-112, 2);
    }

    float Jitter(float reach) => (chance.NextSingle() * 2 - 1) * reach;

    /// <summary>
    /// Thirteen corners, with every odd one drawn in by 0.24 of the radius. At radius 30, even
    /// corners lie 25.8 to 34.2 out and odd ones 18.6 to 27.
    /// </summary>
    Form Blob(Spot at, float radius) => Form.Polygon(Enumerable.Range(0, 13).Select(corner =>
        ((float, float))(at + Spot.Polar(radius * (1 + Jitter(0.14f) - corner % 2 * 0.24f), corner * 360f / 13))));

    /// <summary>Masonry breaks in steps, along its joints.</summary>
    Form Ragged(Spot[] corners)
    {
        List<(float X, float Y)> edge = [corners[0]];
        foreach (var (from, to) in corners.Zip(corners[1..]))
        {
            // Sides that go up to Sky stay in one piece. Others break about every 17 units: a
            // length of 60 gives 3 + 1 = 4 steps.
            int steps = from.Y == Sky || to.Y == Sky ? 1 : (int)((to - from).Length / 17) + 1;
            for (int step = 1; step <= steps; step++)
            {
                Spot next = from.Towards(to, step / (float)steps) + (Jitter(3), Jitter(9));
                // The first point runs level from the previous one to just before next, and the
                // second then rises or drops to it, which makes the stair.
                edge.AddRange((next.X - 3, edge[^1].Y + Jitter(2)), next);
            }
        }
        return Form.Polygon(edge);
    }

    void Cracks(Spot from, float length)
    {
        ink.Glow(from.X, from.Y, length * 1.15f, Palette.Outline.Alpha(0.6f));
        for (int crack = 0; crack < 5; crack++)
        {
            // Five cracks leave 72 degrees apart, give or take 25. Each kink then swings to the
            // other side of this heading, and the line thins from 4.2 to 1.2.
            float heading = crack * 72 + Jitter(25);
            Spot at = from;
            for (int kink = 0; kink < 5; kink++)
            {
                Spot next = at + Spot.Polar(length / 4.2f, heading + (kink % 2 * 2 - 1) * (25 + Jitter(20)));
                ink.Outline(Form.Polyline(at, next), 4.2f - kink * 0.75f);
                at = next;
            }
        }
    }

    void Breach(Spot at, float radius)
    {
        Cracks(at, radius * 2.3f);
        ink.Flat(Blob(at, radius * 1.25f), Rubble, 2);
        // A second, smaller blob over the rubble-coloured one leaves a rough rim. The fire and the
        // broken beam are then clipped to it, and the outline comes last to cover their cut ends.
        Form hole = Blob(at + (1, -1), radius);
        ink.Fill(hole, MorrakHues.Hollow);
        using (ink.Inside(hole))
        {
            ink.Glow(at.X, at.Y + radius, radius * 1.6f, Fire.Alpha(Ruined ? 0.95f : 0.4f));
            KodrikGear.Rod(ink, Form.Polyline(at + (-radius, Jitter(radius)), at + (radius, Jitter(radius))), Palette.Walnut, 6);
        }
        ink.Outline(hole);
    }

    void Heap(float x, int rows)
    {
        // Goes from the top row down, so that lower stones overlap the ones above. With 3 rows,
        // the single top stone lies at -28 and the ground row at -23, 0 and 23 from x, before the
        // jitter.
        for (int row = rows - 1; row >= 0; row--)
        {
            for (int stone = 0; stone < rows - row; stone++)
            {
                using (ink.At(x + (stone - (rows - row - 1) / 2f) * 23 + Jitter(4), -4 - row * 12, Jitter(32)))
                    ink.Solid("M-13,-6 L-8,-9 L12,-8 L14,4 L9,8 L-12,7Z", Rubble.Mix(Rubble.Shade, chance.NextSingle()), 2.4f);
            }
        }
    }
}
