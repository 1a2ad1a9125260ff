/*
 * Draws built things, from towers, pipes and chimneys to bridges, wires, airships and stored
 * goods. Small objects are drawn in a fixed space of their own and scaled into place, while long
 * ones repeat a unit along a line or between two ends. Overlaps come from painting order: frames
 * go over braces, roofs over walls and hulls over rigging. Surface patterns such as plates are
 * handed as callbacks to the face and drum methods, which other shapes reuse.
 */
namespace Quellmark.Content.Backdrops;

// The age of engines, and the stores that any age leaves lying about.
sealed partial class LandBrush
{
    public static readonly Hue Brick = "#a85a4c", Rust = "#a85c38";

    /// <summary>A cross-braced steel tower.</summary>
    public void Lattice(float x, float y, float footWidth, float topWidth, float height, Hue hue, float bar = 4)
    {
        // Half the tower's width at a height above its foot; braces and panel heights both depend
        // on it, so the crosses keep their proportions as the tower narrows.
        float Half(float up) => float.Lerp(footWidth, topWidth, up / height) / 2;
        for (float up = 0, next; up < height - 1; up = next)
        {
            // With a foot of 100, a top of 40 and a height of 300, the first panel is 50 * 1.7 =
            // 85 high and the next about 71. The minimum of 12 keeps the loop moving when the top
            // narrows to nothing.
            next = up + Math.Max(12, Half(up) * 1.7f);
            // A remainder under 8 is joined to the last panel, so no sliver is left at the top,
            // and next then equals height, which ends the loop.
            next = next > height - 8 ? height : next;
            // One stroke makes the cross and its upper bar: up to the right, straight across, and
            // back down to the right foot.
            Form brace = Form.Polyline((x - Half(up), y - up), (x + Half(next), y - next), (x - Half(next), y - next),
                (x + Half(up), y - up));
            Line(brace, hue, bar * 0.48f, -0.3f);
        }
        // Legs come last to cover the ends of the braces.
        foreach (int side in (int[])[-1, 1])
            Beam(Stroke(x + side * footWidth / 2, y, x + side * topWidth / 2, y - height), hue, bar);
    }

    /// <summary>A lattice beam from one point to another.</summary>
    public void Girder(float x1, float y1, float x2, float y2, float depth, Hue hue, float bar = 3.5f)
    {
        // Lattice builds upwards, so the angle is measured clockwise from straight up and the
        // arguments of Atan2 are in that order. A beam to the right gets 90 degrees.
        using (At(x1, y1, 1, float.RadiansToDegrees(MathF.Atan2(x2 - x1, y1 - y2))))
            Lattice(0, 0, depth, depth, SKPoint.Distance(new(x1, y1), new(x2, y2)), hue, bar);
    }

    public void Railing(float from, float to, float y, float height, Hue hue)
    {
        foreach (float x in Every(height * 0.9f, from, to))
            Line(Stroke(x, y, x, y - height), hue, height * 0.09f + 0.4f, -0.3f);
        // The constants added to the thicknesses keep rails visible when a far railing is only a
        // few units high.
        Line(Stroke(from, y - height / 2, to, y - height / 2), hue, height * 0.06f + 0.4f, -0.3f);
        Beam(Stroke(from, y - height, to, y - height), hue, height * 0.12f + 0.6f);
    }

    /// <summary>Riveted plates over a form's bounds; meant as the pattern of a face.</summary>
    public void Plates(Form form, Hue hue, float size)
    {
        // Rivets are laid over the bounding box and not the outline, so they can fall outside the
        // form unless the caller clips them.
        SKRect box = form.Path.Bounds;
        Masonry(form, hue, size * 1.5f, size);
        // Rows lie 3 below the top of each course, with three rivets to one plate height: 8 apart
        // for size 24.
        foreach (float y in Every(size, box.Top + 3, box.Bottom))
        {
            foreach (float x in Every(size / 3, box.Left, box.Right))
                Fill(Form.Circle(x, y, 0.6f + size * 0.025f), hue, -0.8f);
        }
    }

    /// <summary>
    /// The plates are passed as a callback for Face to draw as its pattern; PlatedDrum does the
    /// same on a rounded body.
    /// </summary>
    public void Plated(Form form, Hue hue, float size = 24, float light = 0) => Face(form, hue, () => Plates(form, hue, size), light);

    public void PlatedDrum(Form form, Hue hue, float size = 24) => Drum(form, hue, () => Plates(form, hue, size));

    /// <summary>A pipe along a line, with a flange at intervals.</summary>
    public void Pipe(Form line, Hue hue, float width)
    {
        Beam(line, hue, width);
        // The path measure gives both the place and the heading of each flange, so they stay
        // square to a bending pipe. It reads the first contour, so the line should be a single
        // one.
        using var measure = new SKPathMeasure(line.Path);
        foreach (float along in Every(width * 6, width * 1.5f, measure.Length))
        {
            measure.GetPositionAndTangent(along, out SKPoint at, out SKPoint heading);
            // Scaling by the width lets the flange be given in pipe widths: 0.36 along the pipe
            // and 1.36 across it.
            using (At(at.X, at.Y, width, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))))
                Wash(Form.Box(-0.18f, -0.68f, 0.36f, 1.36f, 0.1f), Tone(hue, 0.4f), Tone(hue, -0.8f));
        }
    }

    /// <summary>
    /// Stacks the shaft, a wider cap and a pale band, then smoke if a hue is given. The smoke is
    /// sized for a chimney 22 wide and scales from there.
    /// </summary>
    public void Chimney(float x, float y, float width, float height, Hue hue, Hue? smoke = null, float lean = 1, float plume = 1)
    {
        StoneDrum(Taper(x, y, width * 1.4f, width, height), hue, 10);
        Drum(Form.Box(x - width * 0.64f, y - height, width * 1.28f, width * 0.4f, 2), hue.Shade);
        // At 0.8 of the height the shaft has narrowed to 1.08 widths, so a band starting at 1.1
        // sits just proud of it.
        Drum(Taper(x, y - height * 0.8f, width * 1.1f, width * 1.07f, height * 0.05f), Plaster);
        if (smoke is { } fumes)
            Smoke(x, y - height, width / 22 * plume, fumes, lean);
    }

    /// <summary>A spoked wheel around the origin, with teeth if it is given any. Without spokes it is a bare ring.</summary>
    public void Cog(float radius, int teeth, Hue hue, int spokes = 6)
    {
        for (int tooth = 0; tooth < teeth; tooth++)
        {
            // Pitch is the share of the rim that one tooth has: for radius 100 and 20 teeth it is
            // 31.4, so a tooth is 19.5 wide at its root and 10.7 at its tip. Zero teeth skip the
            // loop, and with it the division.
            float pitch = radius * MathF.Tau / teeth;
            using (At(0, 0, 1, tooth * 360f / teeth))
                Fill(Taper(0, -radius * 0.8f, pitch * 0.62f, pitch * 0.34f, radius * 0.2f), hue, 0.1f);
        }
        for (int spoke = 0; spoke < spokes; spoke++)
        {
            // Spokes get thinner as their number grows, so that gaps remain between them.
            using (At(0, 0, 1, spoke * 360f / spokes))
                Fill(Taper(0, 0, radius * 0.9f / spokes + 1, radius * 0.6f / spokes + 1, radius * 0.75f), hue, -0.35f);
        }
        // The ring covers 0.66 to 0.86 of the radius and is drawn after teeth and spokes, so it
        // hides the roots of the teeth at 0.8 and the ends of the spokes at 0.75.
        Line(Form.Circle(0, 0, radius * 0.76f), hue, radius * 0.2f, 0.1f);
        Line(Form.Circle(0, 0, radius * 0.67f), hue, radius * 0.04f, -0.7f);
        Line(Form.Circle(0, 0, radius * 0.8f), hue, radius * 0.025f, 0.7f);
        // A bare ring has nothing to carry a hub.
        if (spokes == 0)
            return;
        Fill(Form.Circle(0, 0, radius * 0.22f), hue, 0.3f);
        Fill(Form.Circle(0, 0, radius * 0.1f), hue, -0.9f);
    }

    public void Barrel(float x, float y, float height, Hue hue)
    {
        // Drawn as a barrel 40 high standing on the origin.
        using var place = At(x, y, height / 40);
        Drum("M-13 0 Q-19 -20 -13 -40 H13 Q19 -20 13 0Z", hue, () => Line("M-18 -9 Q0 -6 18 -9 M-18 -31 Q0 -28 18 -31", Metal, 2.6f, -0.6f));
        // The lid's half-width of 13 equals that of the drum's top edge, which it covers.
        Fill(Form.Oval(0, -40, 13, 2.4f), hue, 0.4f);
    }

    public void Crate(float x, float y, float size, Hue hue)
    {
        using var place = At(x, y, size / 40);
        Boarded(Form.Box(-20, -40, 40, 40), hue.Shade, 8);
        // One stroke runs round the frame and on into the diagonal.
        Beam("M-18 -2 V-38 H18 V-2 H-18 L18 -38", hue, 5);
    }

    /// <summary>A heap of crates and barrels.</summary>
    public void Stores(float x, float y, float size)
    {
        Crate(x, y, size, Wood.Highlight.Mix(Wood, 0.6f));
        Crate(x + size * 1.02f, y + 1, size * 0.9f, Wood);
        // When present, the third crate stands across the joint of the two below, sunk slightly so
        // that no gap shows.
        if (Odds(0.6f))
            Crate(x + size * 0.4f, y - size * 0.95f, size * 0.75f, Pick(Wood, Palette.Teal));
        Barrel(x - size * 0.9f, y + 3, size * 0.9f, Pick(Wood, Rust));
    }

    public void Sandbags(float x, float y, int across, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            // Each row has one bag fewer and starts 13 further right, about half a bag, so bags
            // lie over the joints below. Five across in three rows makes 12. Rows rise 11 while
            // bags are 14 high, so they overlap as if pressed down.
            for (int bag = 0; bag < across - row; bag++)
                Face(Form.Box(x + bag * 27 + row * 13 + Around(2), y - 13 - row * 11 + Around(1), 29, 14, 7), "#c0a878",
                    light: Around(0.2f), rim: 1.6f);
        }
    }

    /// <summary>Crossed stakes and coils of wire along a line.</summary>
    public void BarbedWire(Func<float, float> line, float from, float to, float height)
    {
        foreach (float x in Across(height * 1.9f, from, to))
        {
            // Feet go 8 below the line and heads lean to opposite sides, so each pair crosses.
            Beam(Stroke(x - height * 0.35f, line(x) + 8, x + height * 0.3f, line(x) - height * Any(0.9f, 1.2f)), Wood, height * 0.11f);
            Beam(Stroke(x + height * 0.35f, line(x) + 8, x - height * 0.3f, line(x) - height * Any(0.8f, 1.1f)), Wood, height * 0.11f);
        }
        foreach (float x in Across(height * 0.36f, from, to))
        {
            // Even the smallest coil is 0.43 of the height wide against a spacing of 0.36, so the
            // coils run into one another.
            float radius = height * Any(0.3f, 0.42f);
            // The centre is one radius up, less 4, which sets the coil slightly into the ground.
            using var coil = At(x, line(x) + 4 - radius, 1, Any(0, 30));
            Line(Form.Oval(0, 0, radius * 0.72f, radius), Metal, 1.1f, Any(-1, 0));
            Line(Form.Star(0, -radius, 4, 3, 0.2f), Metal, 0.8f, -0.8f);
        }
    }

    /// <summary>Telegraph poles along a line, with their wires.</summary>
    public void Telegraph(Func<float, float> line, float spacing, float height)
    {
        // The head of the pole before; while it is null, on the first pole, no wires are strung.
        SKPoint? last = null;
        foreach (float x in Every(spacing, -Reach - spacing / 2, Reach + spacing))
        {
            // Heads are shifted at random to make poles lean, and the wires are strung from these
            // shifted heads.
            var top = new SKPoint(x + Around(12), line(x) - height);
            Beam(Stroke(x, line(x) + 10, top.X, top.Y), Bark, height * 0.028f);
            foreach (float down in (float[])[14, 34])
            {
                Beam(Stroke(top.X - 24, top.Y + down, top.X + 24, top.Y + down), Bark, 4);
                foreach (float arm in (float[])[-20, 20])
                {
                    Fill(Form.Oval(top.X + arm, top.Y + down - 5, 2.4f, 3.6f), "#d8f0ec", 0.3f);
                    // Sag depends on the side of the arm, 22 on the left and 30 on the right, so
                    // the two wires don't run as one.
                    if (last is { } before)
                        Line(Sag(before.X + arm, before.Y + down - 6, top.X + arm, top.Y + down - 6, 26 + arm * 0.2f), Metal.Alpha(0.7f), 1,
                            -1);
                }
            }
            last = top;
        }
    }

    /// <summary>A far town or works as blocks, gables and stacks, with a few lights.</summary>
    public void Skyline(float y, float height, Hue hue, Hue glow, float stackShare, float from = -Reach, float to = Reach)
    {
        foreach (float x in Across(38, from, to))
        {
            float width = Any(30, 62), tall = height * Any(0.35f, 1), light = Any(-0.6f, 0.1f);
            // The stack goes behind its block, which hides the foot, and rises at least 0.4 of the
            // height above the roof. StackShare is the chance of one per block.
            if (Odds(stackShare))
                Fill(Taper(x, y, 13, 7, tall + height * Any(0.4f, 0.9f)), hue, light);
            // Walls run down to Foot, so nothing shows beneath them where the ground in front
            // dips.
            Fill(Form.Box(x - width / 2, y - tall, width, tall + Foot - y), hue, light);
            bool spire = Odds(0.12f);
            // About one roof in eight is a tall spire; the others are low, either pointed or
            // flat-topped. The 1 of overlap closes the joint with the wall.
            Fill(Taper(x, y - tall + 1, spire ? width * 0.5f : width + 4, spire ? 0 : Pick(0, width * 0.6f),
                spire ? height * 0.8f : Any(8, 22)), hue, light - 0.2f);
            // Panes follow the size of the block: 52 by 110 gives 4 columns and 5 rows, and a
            // block under 22 high gets none.
            Panes(x - width * 0.3f, y - tall + 9, (int)(width / 13), (int)(tall / 22), 9, glow, 0.25f);
        }
    }

    /// <summary>A bridge of stone arches with its road at the given y.</summary>
    public void Viaduct(float from, float to, float y, float foot, float span, Hue hue)
    {
        Form body = Form.Box(from, y, to - from, foot - y);
        // Openings take 0.74 of a span and leave 0.26 for piers. They start 1 below the foot so
        // that the cut leaves no strip there. For span 100 and a height of 200 the crown ends 17
        // below the road.
        Form[] arches = [.. Every(span, from + span / 2,
            to - span / 2).Select(x => Arch(x, foot + 1, span * 0.74f, foot - y - span * 0.16f))];
        // The arches are cut from the solid one after another, so whatever lies behind shows
        // through them. The same list then serves for the outlines.
        body = arches.Aggregate(body, (solid, arch) => solid - arch);
        Face(body, hue, () =>
        {
            Masonry(body, hue, span / 6, span / 12);
            foreach (Form arch in arches)
                Line(arch, hue.Alpha(0.7f), span * 0.11f, 0.35f);
        });
        Face(Form.Box(from - 4, y - 5, to - from + 8, 7), hue, light: 0.2f);
    }

    /// <summary>An airship about 420 long that flies to the right.</summary>
    public void Airship(Hue skin, Hue trim, bool gondola = true)
    {
        Form hull = "M-205 0 C-150 -52 -40 -66 60 -64 C150 -62 205 -34 205 0 C205 34 150 62 60 64 C-40 66 -150 52 -205 0Z";
        Face("M-128 -30 L-182 -76 H-218 L-196 -4 V4 L-218 76 H-182 L-128 30Z", trim, () => Line("M-202 -76 L-184 0 L-202 76", Plaster, 7));
        // Hung before the hull is painted, so that the hull covers the upper ends of the rigging.
        if (gondola)
        {
            Line("M-56 56 L-44 92 L-14 60 L14 92 L44 60 L70 92 L96 58", Metal, 1.4f, -0.8f);
            Boarded("M-62 82 H100 Q88 116 52 116 H-40 Q-58 108 -62 82Z", Wood, 9);
            Beam("M-66 82 H112 M-62 98 H-80", Palette.Brass, 3.5f);
            Fill(Form.Oval(-81, 98, 3.5f, 22), Plaster.Alpha(0.6f));
            foreach (float x in Every(21, -34, 72))
                ink.Fill(Form.Circle(x, 97, 4.6f), Lamplight);
        }
        Wash(hull, Tone(skin, 0.85f), Tone(skin, 0.3f), Tone(skin, -0.2f), Tone(skin, -0.75f));
        using (ink.Inside(hull))
        {
            // The trim bands are drawn taller than the hull and rely on the clip to follow its
            // outline.
            foreach (Form band in (Form[])["M164 -66 Q184 0 164 66 H210 V-66Z", "M-84 -66 Q-68 0 -84 66 H-58 Q-42 0 -58 -66Z"])
                Wash(band, Tone(trim, 0.7f), Tone(trim), Tone(trim, -0.8f));
            foreach (float bulge in Every(19, -47, 48))
                Line($"M-205 0 C-120 {bulge * 1.3f} 190 {bulge * 1.5f} 205 0", skin.Alpha(0.45f), 1.3f, -0.8f);
            foreach (float x in Every(44, -140, 140))
                Line($"M{x} -66 Q{x + 16} 0 {x} 66", skin.Alpha(0.3f), 1.2f, -0.8f);
            Fill(Lens(40, -42, 110, 7, 2), skin.Alpha(0.6f), 1);
        }
        Face("M-120 0 L-176 -7 H-222 L-216 7 H-176Z", trim);
    }

    /// <summary>A beam of light that sweeps the sky.</summary>
    public void Searchlight(float x, float y, float lean, Hue hue) =>
        Swaying($"beam{lean:0}", x, y, new(-400, -900, 400, 10), 14, Any(9, 15), b =>
        {
            using var tilt = b.At(0, 0, 1, lean);
            // Three translucent cones of the same length lie over one another, so the beam is
            // brightest along its middle. Each fades to nothing at its far end.
            foreach (float width in (float[])[130, 96, 56])
                b.Wash(Taper(0, 0, 6, width, 880), hue.Alpha(0), hue.Alpha(0.07f), hue.Alpha(0.2f));
        }, 0.3f);

    /// <summary>A crooked line of lightning.</summary>
    public void Bolt(float x1, float y1, float x2, float y2, float width, Hue glow, int forks = 0)
    {
        // Three strokes share these points, from a wide faint glow to a thin white core.
        var points = Jagged(0.24f, 4, (x1, y1), (x2, y2));
        Form line = Form.Polyline(points);
        ink.Line(line, glow.Alpha(0.12f), width * 8);
        ink.Line(line, glow.Alpha(0.5f), width * 2.8f);
        ink.Line(line, Palette.White, width);
        for (int fork = 0; fork < forks; fork++)
        {
            // Forks leave from the inner points, away from both ends, and head downwards. They are
            // drawn without forks of their own, so the recursion stops after one level.
            var (x, y) = points[(int)Any(2, points.Count - 5)];
            Bolt(x, y, x + Around(130), y + Any(50, 140), width * 0.45f, glow);
        }
    }

    public void Icicles(float from, float to, float y, float length)
    {
        foreach (float x in Across(7, from, to))
            Fill(Taper(x, y, Any(4, 8), 0, -length * Any(0.25f, 1)), "#dcf4ff", Any(0, 0.8f));
        // The snowy edge is drawn last and covers the roots of the icicles.
        Line(Stroke(from, y - 1, to, y - 1), Palette.White, 5, 0.6f);
    }
}
