/*
 * Draws the larger parts of a base, in coordinates where y grows downwards and levels above the
 * ground are negative. Arch gives the outline that windows, doors and gates share, Pane paints the
 * glass of the windows, and Archway sets the stonework behind doors and gates. The side decides
 * shapes and colours, and the wear decides which lights burn and what is torn, bent or boarded up.
 * Later strokes cover earlier ones, so the order of calls within a method matters.
 */
using Quellmark.Content.Figures;
using static System.FormattableString;

namespace Quellmark.Content.Bases;

// Roofs, battlements, doors and windows.
sealed partial class BaseMason
{
    /// <summary>An opening that stands on its sill: round for the Kodriks, pointed for the Morraks.</summary>
    public Form Arch(float x, float sill, float width, float height)
    {
        // The head starts at the spring, where the straight sides end. With sill 0, width 40 and
        // height 100 that is -80 for the round arch and -68 for the pointed one, and both peak at
        // -100. The height must be at least half the width, or 0.8 of it when pointed, or the
        // spring falls below the sill.
        float half = width / 2, spring = sill - height + (kodrik ? half : width * 0.8f);
        // Path text needs a point in its decimals whatever the culture, hence Invariant.
        string head = kodrik
            ? Invariant($"A{half},{half} 0 0 1 {x + half},{spring}")
            : Invariant($"Q{x - half},{spring - half} {x},{sill - height} Q{x + half},{spring - half} {x + half},{spring}");
        return Invariant($"M{x - half},{sill} V{spring} {head} V{sill}Z");
    }

    public void Pole(Spot top, float foot, Hue hue)
    {
        Beam(Form.Polyline(top, (top.X, foot)), hue, 4);
        Finial(top);
    }

    public void Finial(Spot at)
    {
        if (kodrik)
            KodrikGear.Knob(ink, at.X, at.Y, 5.5f, Metal);
        else
            ink.Flat(((Form)"M0,-17 L5,-2 L0,5 L-5,-2Z").Moved(at.X, at.Y), Palette.Bone, Fine);
    }

    /// <summary>A witch's hat of a roof, whose tip may lean.</summary>
    public void Spire(float x, float eaves, float half, float height, Hue hue, float lean = 0)
    {
        // The control points at the waist lie close to the middle, which draws the sides inwards.
        // For eaves at -300 and a height of 100, the tip is at -400 and the waist at -330. The
        // lean moves only the tip and its finial.
        float tip = eaves - height, waist = eaves - height * 0.3f;
        Overhang(x - half * 0.78f, x + half * 0.78f, eaves + 3, 20);
        Form roof = Invariant($"M{x - half},{eaves} Q{x - half * 0.3f},{waist} {x + lean},{tip} Q{x + half * 0.3f},{waist} {x + half},{eaves} ")
            + Invariant($"Q{x},{eaves + 13} {x - half},{eaves}Z");
        Shingles(roof, hue);
        Beam(Invariant($"M{x - half},{eaves} Q{x},{eaves + 13} {x + half},{eaves}"), Metal, 3);
        Finial((x + lean, tip));
    }

    /// <summary>A slab on corbels, with its upper face at the given level.</summary>
    public void Cornice(float left, float right, float level, Hue hue)
    {
        Overhang(left + 10, right - 10, level + 14);
        // One corbel for each full 23 of width, spread evenly from end to end: a width of 115
        // gives five, 21.75 apart. The slab must be at least 46 wide, since the spread divides by
        // one less than the count.
        int corbels = (int)((right - left) / 23);
        for (int i = 0; i < corbels; i++)
            Mass(((Form)"M-7,0 H7 V9 L3,18 H-3 L-7,9Z").Moved(float.Lerp(left + 14, right - 14, i / (corbels - 1f)), level + 12), hue, outline: Fine);
        // The slab comes last and hides the top 3 of the corbels.
        Block(left, level, right - left, 15, hue, 3);
    }

    public void Battlement(float left, float right, float level, Hue hue)
    {
        // Merlons are 22 wide and stand about 32 apart: a width of 180 gives six, 30.8 apart. At
        // least two are needed for the spread, so the width must be 52 or more.
        int merlons = (int)((right - left + 12) / 32);
        Form merlon = kodrik ? "M0,2 V-21 Q0,-24 3,-24 H19 Q22,-24 22,-21 V2Z" : "M0,2 V-17 L11,-36 L22,-17 V2Z";
        for (int i = 0; i < merlons; i++)
            Mass(merlon.Moved(float.Lerp(left + 2, right - 24, i / (merlons - 1f)), level), hue.Mix(hue.Shade, 0.35f), outline: 2.6f);
        // Drawn after the merlons, whose feet reach 2 below the level, so that the slab covers
        // them.
        Cornice(left, right, level, hue);
    }

    public void Window(float x, float sill, float width, float height)
    {
        ink.Solid(Arch(x, sill + 2, width + 9, height + 8), kodrik ? Palette.Timber : MorrakHues.Mist, Fine, depth: 2);
        // The crossbar is wider than the opening because Pane clips the bars to the glass.
        Pane(Arch(x, sill, width, height), Form.Polyline((x, sill), (x, sill - height)).Thick(2) + Form.Box(x - width, sill - height * 0.45f, 2 * width, 2));
        Block(x - width / 2 - 7, sill, width + 14, 6, kodrik ? Palette.Cream : MorrakHues.Mist);
    }

    /// <summary>A round window with spokes.</summary>
    public void Rose(float x, float y, float radius, int spokes = 4)
    {
        ink.Solid(Form.Circle(x, y, radius + 6), Metal, 2.6f, depth: 2.5f);
        Form bars = Form.Star(x, y, spokes, radius * 2, 1.8f);
        Pane(Form.Circle(x, y, radius), spokes > 4 ? Form.Star(x, y, spokes, radius, radius * 0.55f).Thick(2) + Form.Circle(x, y, radius * 0.3f).Thick(3) : bars);
    }

    /// <summary>
    /// A corner radius of half the shorter side makes the ends round.
    /// </summary>
    public void Slit(float left, float top, float width, float height) => Pane(Form.Box(left, top, width, height, Math.Min(width, height) / 2));

    /// <summary>Glass with a light behind it. Lights go out as the base suffers.</summary>
    public void Pane(Form glass, Form? bars = null, Hue? light = null)
    {
        SKRect area = glass.Path.TightBounds;
        Hue shine = light ?? Light;
        // The place of the glass picks its light, so a pane behaves alike in every frame. Wear 0
        // lights all, wear 1 puts out those with remainder 0, and wear 2 leaves only remainder 2.
        // Bounds at left 10 and top -151 give 141 and go dark at wear 1; a top of -150 gives 140,
        // which burns to the end. Moving a window can therefore change when it goes out.
        bool lit = (int)Math.Abs(area.Left + area.Top) % 3 >= (int)wear;
        ink.Gradient(glass, lit ? [shine.Mix(Palette.White, 0.55f), shine, shine.Mix(kodrik ? "#ff8a2e" : "#2a7fb0", 0.55f)] : [MorrakHues.Hollow, MorrakHues.Hair]);
        using (ink.Inside(glass))
        {
            if (bars is { } leading)
                ink.Fill(leading, Palette.Outline.Alpha(0.85f));
        }
        // The outline and the glow come after the clip has ended, so the light can spill onto the
        // wall around. The glow stops growing once the longer side reaches 56.
        ink.Outline(glass, Fine);
        if (lit)
            ink.Glow(area.MidX, area.MidY, Math.Min(70, 14 + Math.Max(area.Width, area.Height)), shine.Alpha(0.32f));
    }

    public void Door(float x, float width, float height, Hue surround, Hue leaf)
    {
        Archway(x, width, height, surround);
        Planks(Arch(x, 3, width, height), leaf, width / 5);
        foreach (float y in (float[])[-height * 0.2f, -height * 0.58f])
        {
            Block(x - width / 2, y - 3, width, 7, Metal);
            KodrikGear.Rivets(ink, Metal, (x - width * 0.36f, y), (x, y), (x + width * 0.36f, y));
        }
        Beam(Form.Circle(x + width * 0.22f, -height * 0.38f, 4.5f), Metal, 1.6f);
        if (wear == BaseWear.Whole)
            return;
        // Two crossed boards bar a damaged door; they reach past the leaf onto the surround.
        Beam(Form.Polyline((x - width * 0.6f, -height * 0.7f), (x + width * 0.6f, -height * 0.35f)), "#c79a62", 9);
        Beam(Form.Polyline((x - width * 0.6f, -height * 0.25f), (x + width * 0.58f, -height * 0.62f)), "#b4854f", 9);
    }

    /// <summary>A lit gateway behind bars.</summary>
    public void Portcullis(float x, float width, float height, Hue surround)
    {
        Archway(x, width, height, surround);
        Form gate = Arch(x, 3, width, height);
        ink.Gradient(gate, MorrakHues.Hollow, MorrakHues.Hollow.Mix(Light, 0.3f), wear == BaseWear.Ruined ? MorrakHues.Hair : Light);
        using (ink.Inside(gate))
        {
            for (float y = -30; y > -height; y -= 21)
                Beam(Form.Polyline((x - width, y), (x + width, y)), Palette.Iron, 2.4f);
            // The remainder keeps its sign, so only bars -1 and 1 bend, each outwards at its foot:
            // by 4 at wear 1 and by 8 at wear 2.
            for (int bar = -2; bar <= 2; bar++)
                Beam(Form.Polyline((x + bar * width / 5.2f, -height), (x + bar * width / 5.2f + bar % 2 * 4 * (int)wear, -12)), Palette.Iron, 3.4f);
        }
        ink.Outline(gate);
    }

    /// <summary>A hanging with the side's badge, which a siege tears shorter.</summary>
    public void Banner(float x, float top, float width, float length)
    {
        // A length of 100 hangs down to 84 at wear 1 and to 68 at wear 2.
        float half = width / 2, hem = length * (1 - 0.16f * (int)wear);
        using Ink.Scope place = ink.At(x, top);
        // Whole cloth ends in a point for the Kodriks and in a notch for the Morraks; torn cloth
        // has the same ragged hem for both.
        Form cloth = wear == BaseWear.Whole
            ? Form.Polygon((-half, 0), (half, 0), (half, hem - (kodrik ? 14 : 0)), (0, hem - (kodrik ? 0 : 18)), (-half, hem - (kodrik ? 14 : 0)))
            : Form.Polygon((-half, 0), (half, 0), (half, hem - 20), (half * 0.5f, hem - 6), (2, hem - 24), (-half * 0.4f, hem), (-half, hem - 15));
        ink.Fill(cloth.Moved(-4, 5), Joint);
        ink.Solid(cloth, kodrik ? Palette.Teal : Palette.Crimson, 2.6f, () => ink.Line(cloth, kodrik ? Palette.Brass : MorrakHues.Hair, 9), depth: 4);
        // Placed by the full length and not the hem, so the badge stays put as the cloth gets
        // shorter.
        Badge((0, length * 0.33f), width * 0.6f);
        Beam(Form.Polyline((-half - 5, 0), (half + 5, 0)), Metal, 3.5f);
    }

    public void Badge(Spot at, float width)
    {
        // The two emblems are scaled differently: a width of 30 passes 18 to the acorn and 33 to
        // the other.
        if (kodrik)
            KodrikGear.Acorn(ink, at, width * 0.6f);
        else
            MorrakEmblem.Draw(ink, at, width * 1.1f, Palette.Bone);
    }

    /// <summary>The side's badge on a round shield.</summary>
    public void Roundel(float x, float y, float radius)
    {
        ink.Solid(Form.Circle(x, y, radius), Metal, 2.6f, depth: 3);
        ink.Solid(Form.Circle(x, y, radius * 0.78f), kodrik ? Palette.Teal : Palette.Crimson, 1.8f, depth: 3);
        Badge((x, y), radius * 0.95f);
    }

    /// <summary>
    /// Stands 12 out on each side of the opening and 14 above it. The joints also cross the opening
    /// itself, so callers must draw the door or gate afterwards.
    /// </summary>
    void Archway(float x, float width, float height, Hue hue) => Mass(Arch(x, 3, width + 24, height + 14), hue, () =>
    {
        Spot centre = (x, width / 2 - height);
        for (int degrees = 180; degrees <= 360; degrees += 20)
            ink.Line(Form.Polyline(centre, centre + Spot.Polar(120, degrees)), Joint, 1.8f);
        for (float y = centre.Y + 19; y < 0; y += 19)
            ink.Line(Form.Polyline((x - width, y), (x + width, y)), Joint, 1.8f);
    }, 2.6f);
}
