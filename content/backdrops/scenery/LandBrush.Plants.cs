/*
 * Draws the vegetation of a backdrop, from single flowers to far woods. Larger plants are put
 * together from shared parts: leafy crowns come from Foliage, bent wood from Limb, conifer tiers
 * from Bough, and Trunk is drawn in a space 400 units high that its callers scale first. The given
 * y is where a plant stands and y grows downwards, so heights are subtracted from it. Later shapes
 * cover earlier ones, which is why the order of calls inside a method decides what hangs in front.
 * Light values rise towards the side that the sign of Side gives.
 */
namespace Quellmark.Content.Backdrops;

sealed partial class LandBrush
{
    /// <summary>
    /// Shared by trunks, pine stems, reed heads and the telegraph poles, so a change of this hue
    /// shows in all of them.
    /// </summary>
    public static readonly Hue Bark = "#6b4a3e";

    /// <summary>A mass of leaves, built of clumps that grow lighter towards the sun.</summary>
    public void Foliage(float x, float y, float radiusX, float radiusY, Hue hue, Hue? fruit = null)
    {
        // Clumps follow the smaller radius but stay between 6 and 34, so small bushes don't
        // dissolve into dots and large crowns gain more clumps instead of bigger ones.
        float clump = Math.Clamp(Math.Min(radiusX, radiusY) * 0.42f, 6, 34);
        // Count follows area over clump area. With radii 100 and 60 the clump is 25.2, 6000 / 635
        // * 2.1 gives 19.8, cut to 19, and the 2 added makes 21. That 2 also keeps a tiny mass
        // from having no clumps.
        int count = (int)(radiusX * radiusY / (clump * clump) * 2.1f) + 2;
        // A dark mass behind the clumps closes the gaps between them, so they read as shade and
        // not as sky.
        Fill(Puff(x, y, radiusX * 0.95f, radiusY * 0.95f, 15), hue, -0.75f);
        // A turn of 2.4 radians per step is close to the golden angle, and the square root spreads
        // the clumps evenly by area; a plain ratio would crowd them at the centre.
        var spots = Enumerable.Range(0, count).Select(i => (Angle: i * 2.4f + Around(0.4f), Reach: MathF.Sqrt((i + 0.5f) / count) * 0.84f));
        var places = spots.Select(spot => (U: MathF.Cos(spot.Angle) * spot.Reach, V: MathF.Sin(spot.Angle) * spot.Reach));
        // Lowest clumps come first, so that higher and lighter ones overlap them. The sort also
        // reads the lazy sequence just once, which fixes its random angles.
        foreach (var (u, v) in places.OrderBy(place => -place.V))
        {
            // Brightness grows upwards and towards the lit side: at the very top (v = -0.84) it is
            // about 0.23, at the very bottom about -0.47.
            float cx = x + u * radiusX, cy = y + v * radiusY, size = clump * Any(0.8f, 1.2f), light = (u * Side - v) * 0.42f - 0.12f;
            Fill(Puff(cx, cy + size * 0.14f, size * 1.15f, size * 0.88f), hue, light - 0.32f);
            Fill(Puff(cx + Side * size * 0.1f, cy - size * 0.08f, size, size * 0.72f), hue, light);
            Fill(Puff(cx + Side * size * 0.32f, cy - size * 0.36f, size * 0.58f, size * 0.36f, 7), hue, light + 0.3f);
            // Single leaves appear only when the smaller radius exceeds about 33, since on smaller
            // masses they would be as large as the clumps.
            for (int leaf = 0; leaf < 4 && clump > 14; leaf++)
            {
                using (At(cx + Around(size * 1.2f), cy + Around(size), 1, Around(50)))
                    Fill(Lens(0, 0, 5, 2.4f, 2), hue, light + 0.42f);
            }
        }
        // Fruit goes on after the leaves so that none is buried. It follows the same spiral as the
        // clumps but reaches slightly further out, to 0.9 of the radii before its jitter. Without
        // a fruit hue the loop ends at once.
        for (int i = 0; fruit is { } ripe && i < count; i++)
        {
            float angle = i * 2.4f, reach = MathF.Sqrt((i + 1f) / count) * 0.9f, size = 1.2f + clump * 0.15f;
            float fx = x + MathF.Cos(angle) * reach * radiusX + Around(6), fy = y + MathF.Sin(angle) * reach * radiusY + Around(6);
            Fill(Form.Circle(fx, fy, size), ripe);
            Fill(Form.Circle(fx + Side * size * 0.3f, fy - size * 0.3f, size * 0.42f), ripe, 1);
        }
    }

    /// <summary>
    /// Paints from back to front: shaded leaves, ground shadow, trunk, then the main crown and two
    /// side masses over the forks. The crown is centred at 0.76 of the height with a radius of
    /// 0.24, so it tops out at about the full height, and its lower edge at 0.52 hides where the
    /// trunk ends.
    /// </summary>
    public void Tree(float x, float y, float height, Hue leaves, Hue? fruit = null, float spread = 0.46f)
    {
        float lean = Around(height * 0.08f), crown = height * spread;
        Foliage(x + lean - Side * crown * 0.25f, y - height * 0.6f, crown * 0.75f, height * 0.16f, leaves.Shade);
        Fill(Form.Oval(x - Side * crown * 0.3f, y + 2, crown * 0.8f, height * 0.016f), lighting.Shadow.Alpha(0.22f));
        // A random sign on the horizontal scale mirrors the trunk, so neighbouring trees don't
        // share one outline.
        using (ink.At(x, y, 0, Pick(-1, 1) * height / 400, height / 400))
            Trunk();
        Foliage(x + lean, y - height * 0.76f, crown * 0.78f, height * 0.24f, leaves, fruit);
        foreach (int side in (int[])[-1, 1])
            Foliage(x + lean + side * crown * 0.6f, y - height * Any(0.56f, 0.64f), crown * 0.46f, height * 0.14f, leaves, fruit);
    }

    /// <summary>
    /// The crown covers 0.1 to 1.0 of the height, so the upper part of the stem, which ends at 0.3,
    /// is hidden in it.
    /// </summary>
    public void Poplar(float x, float y, float height, Hue leaves)
    {
        Limb(x, y + 2, x, y - height * 0.3f, height * 0.025f, height * 0.015f, Bark);
        Foliage(x, y - height * 0.55f, height * 0.13f, height * 0.45f, leaves);
    }

    public void Bush(float x, float y, float size, Hue leaves, Hue? fruit = null) =>
        Foliage(x, y - size * 0.4f, size, size * 0.62f, leaves, fruit);

    /// <summary>
    /// Stacks toothed tiers from the bottom up, each overlapping the top of the one below. A height
    /// of 210 gives 7 tiers; the clamp keeps small pines at 4 and tall ones at 13.
    /// </summary>
    public void Pine(float x, float y, float height, Hue needles, Hue? snow = null)
    {
        int tiers = (int)Math.Clamp(height / 30, 4, 13);
        // The 0.7 added to the tiers pairs with the 1.7 steps of the top tier below: its hem lies
        // tiers - 1 steps above the bare stem, so its tip lands at the given height. Change both
        // together.
        float bare = height * 0.14f, step = (height - bare) / (tiers + 0.7f), girth = height * Any(0.2f, 0.25f);
        Limb(x, y + 3, x, y - height * 0.6f, height * 0.024f, height * 0.012f, Bark);
        for (int tier = 0; tier < tiers; tier++)
        {
            float up = tier / (float)tiers, hem = y - bare - tier * step;
            float half = girth * (1.04f - up) * Any(0.88f, 1.1f), light = up * 0.45f - 0.3f;
            float top = hem - step * (tier == tiers - 1 ? 1.7f : 2.1f);
            Fill(Bough(x, top, hem + step * 0.16f, half * 0.94f, half * 0.94f), needles, light - 0.6f);
            Fill(Bough(x, top, hem, half, half), needles, light - 0.1f);
            // A negative reach on the shaded side moves that edge across the stem, so this light
            // layer covers just the strip from a quarter to the full half-width on the lit side.
            Fill(Bough(x, top, hem - step * 0.1f, Side > 0 ? -half * 0.25f : half, Side > 0 ? half : -half * 0.25f), needles, light + 0.38f);
            if (snow is { } white)
                Fill(Bough(x, top, hem - step * 0.42f, half * 0.78f, half * 0.78f), white, light + 0.2f);
        }
    }

    /// <summary>A far wood of conifers along a line, as one silhouette.</summary>
    public void PineLine(Func<float, float> line, float height, Hue hue, float from = -Reach, float to = Reach)
    {
        foreach (float x in Across(height * 0.2f, from, to))
        {
            // Roots sink 4 to 14 below the line, so that no gap shows where the ground curves.
            float tall = height * Any(0.55f, 1.1f), y = line(x) + Any(4, 14), light = Any(-0.45f, 0.1f);
            // Four narrowing triangles overlap; the last starts at 0.6 of the tree's height and is
            // 0.4 high, so it ends at the tip.
            for (int tier = 0; tier < 4; tier++)
                Fill(Taper(x, y - tall * tier * 0.2f, tall * (0.44f - tier * 0.085f), 0, tall * 0.4f), hue, light + tier * 0.06f);
        }
    }

    /// <summary>A far hedge or wood of round trees along a line.</summary>
    public void Hedge(Func<float, float> line, float size, Hue hue, float from = -Reach, float to = Reach)
    {
        foreach (float x in Across(size * 0.9f, from, to))
        {
            float radius = size * Any(0.6f, 1.25f), y = line(x) - radius * 0.3f;
            Fill(Puff(x, y, radius, radius * 0.9f), hue, 0.35f);
            // The darker mass lies lower and away from the light, which leaves the first one
            // showing as a bright rim along the crest.
            Fill(Puff(x - Side * radius * 0.14f, y + radius * 0.2f, radius, radius * 0.85f), hue, Any(-0.5f, -0.15f));
        }
    }

    /// <summary>A leafless, crooked tree. Returns the ends of its twigs, for things to hang from.</summary>
    public List<SKPoint> BareTree(float x, float y, float height, Hue bark, float lean = 0, int forks = 5)
    {
        var joints = new List<SKPoint>();
        // Draws one limb, then two from its end, until none are left. Angles are radians clockwise
        // from straight up, and the factor 0.85 bends shoots back towards the vertical. Five forks
        // make 63 limbs.
        void Grow(float fromX, float fromY, float angle, float length, float girth, int left)
        {
            float toX = fromX + MathF.Sin(angle) * length, toY = fromY - MathF.Cos(angle) * length;
            Limb(fromX, fromY, toX, toY, girth, girth * (left == 0 ? 0.15f : 0.68f), bark);
            // The last three generations count as twigs, so five forks return 8 + 16 + 32 = 56
            // points, a parent before its shoots.
            if (left <= 2)
                joints.Add(new(toX, toY));
            for (int side = -1; left > 0 && side <= 1; side += 2)
                Grow(toX, toY, angle * 0.85f + side * Any(0.25f, 0.85f), length * Any(0.58f, 0.84f), girth * Any(0.52f, 0.68f), left - 1);
        }
        using (At(x, y, height / 400))
            Fill("M-58 5 Q-24 -2 -17 -40 H17 Q24 -2 54 5 L24 3 L14 9 L-2 3 L-20 8 L-28 3Z", bark, -0.45f);
        Grow(x, y, lean, height * 0.36f, height * 0.05f, forks);
        return joints;
    }

    /// <summary>A weeping willow: domes of leaves, each with a curtain hanging from it.</summary>
    public void Willow(float x, float y, float height, Hue leaves)
    {
        // Hangs the curtain first and then lays two leaf masses over its top, which hides where
        // the strands begin.
        void Dome(float across, float up, float radius, float light)
        {
            foreach (float at in Across(5, -radius, radius))
            {
                float edge = at / radius, fall = Any(40, 78) * (1.1f - edge * edge * 0.3f);
                float shine = light + Side * edge * 0.25f + Around(0.14f);
                // Turned to hang down, the strand reaches fall to either side of its centre. For
                // fall 60 and up 270 it runs from -284 to -164. The edge term fans outer strands
                // outwards by up to 4 degrees.
                using var strand = At(across + at, fall - up - 14, 1, 90 - edge * 4);
                Fill(Lens(0, 0, fall, 4, 3), leaves, shine - 0.25f);
                foreach (float down in Across(17, -fall * 0.3f, fall))
                    Fill(Lens(down, Around(3), 6, 2, 1.6f), leaves, shine + 0.1f);
            }
            Fill(Puff(across, -up, radius * 1.04f, radius * 0.5f, 13), leaves, light - 0.1f);
            Fill(Puff(across + Side * radius * 0.2f, -up - radius * 0.16f, radius * 0.72f, radius * 0.32f, 11), leaves, light + 0.25f);
        }

        // All lengths from here on, those inside Dome included, are in units of a tree 400 high.
        // The dark domes go behind the trunk and the lighter ones before it.
        using var place = At(x, y, height / 400);
        Dome(-70, 270, 70, -0.75f);
        Dome(70, 275, 70, -0.65f);
        Trunk();
        Dome(-128, 262, 50, -Side * 0.25f - 0.1f);
        Dome(130, 256, 50, Side * 0.25f - 0.1f);
        Dome(-74, 326, 60, -Side * 0.15f);
        Dome(76, 320, 60, Side * 0.15f);
        Dome(0, 366, 62, 0.2f);
    }

    /// <summary>A bent, tapering trunk or branch, given half its thickness at each end.</summary>
    public void Limb(float x1, float y1, float x2, float y2, float from, float to, Hue hue)
    {
        // A unit vector at right angles to the limb; for one that grows straight up it points
        // right. The two ends must differ, or there is no direction to take.
        SKPoint start = new(x1, y1), end = new(x2, y2), across = SKPoint.Normalize(new(y1 - y2, x2 - x1));
        // The bend is drawn once and shared by all the strips, so that shading follows the same
        // curve as the wood. Sunward picks the edge facing the light, with upward-facing edges
        // counted at half weight.
        float bend = Around(0.13f) * SKPoint.Distance(start, end), sunward = across.X * Side - across.Y * 0.5f > 0 ? 1 : -1;
        SKPoint Off(SKPoint point, float by) => new(point.X + across.X * by, point.Y + across.Y * by);
        Form Strip(float left, float right) => Trace(path =>
        {
            SKPoint middle = new((x1 + x2) / 2, (y1 + y2) / 2);
            path.MoveTo(Off(start, from * left));
            path.QuadTo(Off(middle, bend + to * left), Off(end, to * left));
            path.LineTo(Off(end, to * right));
            path.QuadTo(Off(middle, bend + to * right), Off(start, from * right));
        });
        // Rounds the far end, so that a limb growing on from there at another angle joins without
        // a notch.
        Fill(Form.Circle(x2, y2, to), hue, -0.45f);
        Fill(Strip(-1, 1), hue, -0.45f);
        Fill(Strip(0, sunward), hue, -0.15f);
        Fill(Strip(sunward * 0.66f, sunward), hue, 0.5f);
    }

    public void Tuft(float x, float y, float height, Hue hue, int blades = 5)
    {
        for (int blade = 0; blade < blades; blade++)
        {
            // Blades lean further the further they root from the middle: at height 20, a root 5 to
            // the left sends its tip about 9 further left.
            float root = x + (blade - blades / 2f) * 2, tall = height * Any(0.55f, 1), tip = (root - x) * height * 0.09f + Around(3);
            Fill(Trace(path =>
            {
                path.MoveTo(root - 1.6f, y);
                path.QuadTo(root - 1, y - tall * 0.7f, root + tip, y - tall);
                path.QuadTo(root + 1.4f, y - tall * 0.5f, root + 1.6f, y);
            }), hue, Any(-0.3f, 0.55f));
        }
    }

    public void Reeds(float x, float y, float height, Hue hue)
    {
        Tuft(x, y, height * 0.8f, hue, 7);
        for (int i = 0; i < 3; i++)
        {
            using var lean = At(x + Around(6), y, Any(0.75f, 1.1f), Around(12));
            Line(Stroke(0, 0, 0, -height * 1.1f), hue, 1.4f);
            // The thick head covers 0.82 to 1.0 of the height, and the stem passes on to 1.1 as a
            // point above it.
            Beam(Stroke(0, -height * 0.82f, 0, -height), Bark, 4.6f);
        }
    }

    public void Fern(float x, float y, float size, Hue hue)
    {
        foreach (float angle in Across(27, -78, 78))
        {
            using var frond = At(x, y, size * Any(0.75f, 1) / 50, angle);
            float light = Around(0.4f);
            // Leaflets are longest near 20 along the frond (half-length 11) and shrink to about 2
            // at its end. The squared term makes outer fronds droop: at 78 degrees the tip shifts
            // by some 13 units.
            foreach (float up in Every(5, 8, 50))
                Fill(Lens(angle * up * up / 14000, -up, 11 - Math.Abs(up - 20) * 0.3f, 2.6f, 1.4f), hue, light + up / 150);
        }
    }

    public void Flower(float x, float y, float height, Hue petals)
    {
        float head = x + Around(3), size = 2 + height * 0.12f;
        Line(Stroke(x, y, head, y - height), Palette.Leaf, 1.2f, -0.2f);
        Fill(Puff(head, y - height, size, size * 0.85f, 5), petals, 0.3f);
        Fill(Form.Circle(head, y - height, size * 0.3f), "#ffcf4a", 0.3f);
    }

    /// <summary>The rooted, forking trunk of a tree 400 high.</summary>
    void Trunk() => Face(
        "M-56 5 Q-22 -4 -20 -50 Q-14 -100 -26 -132 Q-56 -176 -112 -232 L-104 -242 Q-56 -204 -14 -164 Q-4 -210 -10 -280 H8 Q18 -210 14 -160 "
        + "Q60 -190 104 -250 L112 -240 Q70 -172 24 -124 Q16 -84 22 -46 Q26 -4 58 5 L26 3 L16 9 L0 3 L-18 8 L-28 3Z",
        Bark,
        () =>
        {
            // Grain lines spread by 1.9 at the foot to follow the flare of the roots.
            foreach (float across in Across(7, -16, 18))
                Line($"M{across * 1.9f} 4 C{across * 0.5f} -40 {across + Around(6)} -80 {across} {-Any(90, 160)}", Bark.Alpha(0.6f), 1.6f,
                    -0.8f);
            // Darkens the fork, where the crown's shade falls on the wood.
            Bloom(0, -250, 150, 110, Tone(Bark, -1.4f));
        },
        rim: 3);

    /// <summary>
    /// Traces from the tip down the right side, back along the ragged hem and up the left. Left may
    /// be negative, which puts both edges right of the stem; the sum of left and right must stay
    /// positive.
    /// </summary>
    Form Bough(float x, float top, float hem, float left, float right) => Trace(path =>
    {
        float drop = hem - top;
        // Teeth are about 11 wide: a span of 88 gives 8. At least 2 keep small tiers ragged.
        int teeth = (int)Math.Clamp((left + right) / 11, 2, 11);
        path.MoveTo(x, top);
        path.QuadTo(x + right * 0.35f, hem - drop * 0.3f, x + right, hem - drop * 0.08f);
        for (int tooth = 1; tooth <= teeth; tooth++)
        {
            float at = x + right - (left + right) * tooth / teeth;
            path.LineTo(float.Lerp(at + (left + right) / teeth / 2, x, 0.14f), hem - drop * Any(0.08f, 0.16f));
            // The last tooth ends at the fixed height that the right corner also has, so both
            // sides of the tier match.
            path.LineTo(at, hem + drop * (tooth == teeth ? -0.08f : Any(0, 0.08f)));
        }
        path.QuadTo(x - left * 0.35f, hem - drop * 0.3f, x, top);
    });
}
