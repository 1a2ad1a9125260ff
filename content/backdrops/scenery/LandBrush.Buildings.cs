/*
 * Draws masonry, timber and iron for the scenery: cottages, towers, a keep, a mill, fences and
 * lamps. Small builders such as Arch and Battlements only return a Form, surface methods such as
 * Stonework, Boarded and Pane paint one, and the large buildings are composed from both. Y grows
 * downwards, so a building stands on y and rises to negative values. Methods that open with At
 * work in local units until its result is disposed. Painting runs from back to front, so the order
 * of calls decides what hides what.
 */
namespace Quellmark.Content.Backdrops;

sealed partial class LandBrush
{
    public static readonly Hue Plaster = "#efdcb8";

    /// <summary>A round-headed opening, or a pointed one.</summary>
    public static Form Arch(float x, float y, float width, float height, bool pointed = false) => Trace(path =>
    {
        // x is the middle of the opening and y its foot. With width 20, height 40 and y 0, top is
        // -40; a round head springs at -30, a pointed one at -23 with its shoulder at -34. The
        // height must exceed half the width, or 0.85 of it when pointed, to leave any upright
        // side.
        float half = width / 2, top = y - height, spring = top + half * (pointed ? 1.7f : 1), shoulder = pointed ? top + half * 0.6f : top;
        path.MoveTo(x - half, y);
        path.LineTo(x - half, spring);
        // Weight 0.707 is about the cosine of 45 degrees, so with the shoulder level with the top
        // this conic is a quarter circle. A lower shoulder makes the two sides meet at an angle
        // instead.
        path.ConicTo(x - half, shoulder, x, top, 0.707f);
        path.ConicTo(x + half, shoulder, x + half, spring, 0.707f);
        path.LineTo(x + half, y);
        path.Close();
    });

    /// <summary>Courses of blocks or tiles over a form's bounds; meant as the pattern of a face.</summary>
    public void Masonry(Form form, Hue hue, float width = 16, float height = 8, float light = 0)
    {
        SKRect box = form.Path.Bounds;
        foreach (var (row, y) in Every(height, box.Top, box.Bottom).Index())
        {
            // A thin dark joint lies just above the course and spans the bounds.
            Fill(Form.Box(box.Left, y - 0.8f, box.Width, 0.9f), hue.Alpha(0.3f), light - 0.9f);
            // Odd rows start half a block further left, which staggers the joints. About 45 in 100
            // blocks are skipped, so the face beneath shows through. Blocks follow the bounding
            // box and may overrun it; nothing here trims them to the form.
            foreach (float x in Every(width, box.Left - row % 2 * width / 2, box.Right).Where(_ => Odds(0.55f)))
                Fill(Form.Box(x, y, width - 1.2f, height - 1.2f, height * 0.2f), hue.Alpha(0.6f), light + Any(-0.55f, 0.4f));
        }
    }

    /// <summary>
    /// The same light goes to the face and to its blocks, so they shift together; courses are half
    /// as high as a block is wide.
    /// </summary>
    public void Stonework(Form form, Hue hue, float block = 16, float light = 0) =>
        Face(form, hue, () => Masonry(form, hue, block, block / 2, light), light);

    public void StoneDrum(Form form, Hue hue, float block = 14) => Drum(form, hue, () => Masonry(form, hue, block, block / 2));

    /// <summary>A face of upright boards or corrugated sheet.</summary>
    public void Boarded(Form form, Hue hue, float board = 7) => Face(form, hue, () =>
    {
        SKRect box = form.Path.Bounds;
        foreach (float x in Every(board, box.Left, box.Right))
        {
            Fill(Form.Box(x, box.Top, board, box.Height), hue.Alpha(0.35f), Around(0.5f));
            // The dark strip on a board's left edge is the seam, painted after the board so that
            // it stays visible.
            Fill(Form.Box(x, box.Top, 1, box.Height), hue.Alpha(0.55f), -0.9f);
        }
    });

    public void Pane(float x, float y, float width, float height, Hue glow, bool pointed = false)
    {
        Form opening = Arch(x, y, width, height, pointed);
        // Haze takes a larger share as Distance grows: 15% at a Distance of 0.5.
        Hue lit = glow.Mix(lighting.Haze, Distance * 0.3f);
        Shine(x, y - height / 2, height * 1.7f, height * 1.7f, lit.Alpha(0.4f));
        Line(opening, Bark, width * 0.28f, -0.9f);
        // The wash follows the frame so that it covers whatever part of that thick line falls
        // inside the opening.
        Wash(opening, lit.Highlight, lit);
        // The test sees local units, before any enclosing scale. A 42 wide turret passes 7.14 and
        // gets no glazing bars; a 56 wide one passes 9.52 and does.
        if (width < 8)
            return;
        Line(Stroke(x, y, x, y - height), Bark, width * 0.09f, -0.8f);
        Line(Stroke(x - width / 2, y - height * 0.48f, x + width / 2, y - height * 0.48f), Bark, width * 0.09f, -0.8f);
    }

    /// <summary>A grid of small square windows, some of them lit.</summary>
    public void Panes(float left, float top, int columns, int rows, float spacing, Hue glow, float litShare = 0.55f)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            // Integer division gives the row and the remainder the column: with 4 columns, index 6
            // is column 2 of row 1. Zero columns give no passes, so nothing is divided by zero.
            Form pane = Form.Box(left + i % columns * spacing, top + i / columns * spacing * 1.35f, spacing * 0.52f, spacing * 0.78f, 1);
            ink.Fill(pane, Odds(litShare) ? glow.Mix(lighting.Haze, Distance * 0.5f + Any(0, 0.25f)) : Tone(Metal, -1.2f));
        }
    }

    /// <summary>A half-timbered cottage about 130 wide, its gable to the left.</summary>
    public void Cottage(float x, float y, float scale, Hue roof, bool smoking = false)
    {
        using var place = At(x, y, scale);
        // The chimney comes first so that the roof hides its foot.
        Stonework(Form.Box(30, -102, 14, 40), Stone, 8);
        // The long wall and the gable take opposite shares of Side: at 1 they get 0 and -0.2, at
        // -1 they get -0.4 and 0.2.
        Face(Form.Box(-10, -44, 72, 52), Plaster, light: Side * 0.2f - 0.2f);
        Face("M-62 8 V-46 L-34 -84 L-6 -46 V8Z", Plaster, light: -Side * 0.2f);
        Line("M-61 6 V-46 H-7 V6 M-34 -46 V-82 M-48 -46 L-34 -62 L-20 -46 M-61 -14 H61 V6 M61 -14 V-42 M26 -14 V-42 M-61 -30 L-50 -46",
            Bark, 2.6f);
        // The roof follows walls and timbers because its eaves overlap their top edges.
        Stonework("M-34 -90 Q8 -84 48 -88 Q58 -60 72 -40 Q34 -36 -2 -40Z", roof, 9);
        Beam("M-70 -40 Q-48 -62 -34 -88 Q-20 -62 -2 -41", roof, 6);
        Boarded(Arch(10, 6, 15, 36), Wood, 4);
        Pane(-34, -18, 15, 21, Lamplight);
        Pane(44, -19, 12, 16, Lamplight);
        if (smoking)
            Smoke(37, -102, 0.55f, "#e8d8dc");
    }

    /// <summary>A round tower under a tall, sweeping roof; without a roof colour it has battlements.</summary>
    public void Turret(float x, float y, float width, float height, Hue wall, Hue? roof, Hue glow)
    {
        float top = y - height, half = width / 2;
        StoneDrum(Taper(x, y, width * 1.08f, width * 0.94f, height), wall, Math.Max(9, width * 0.26f));
        // This collar widens from 0.94 to 1.2 of the width, to carry the wider crown.
        Drum(Taper(x, top + width * 0.3f, width * 0.94f, width * 1.2f, width * 0.2f), wall.Shade);
        if (roof is { } slate)
        {
            // The roof is drawn for a tower 40 wide and scaled to fit. The placement ends with
            // this block, so the windows below use the outer coordinates again.
            using var place = At(x, top + width * 0.12f, width / 40);
            Line("M0 -70 V-92", Metal, 1.6f, -0.5f);
            StoneDrum("M-29 0 Q-9 -26 0 -78 Q9 -26 29 0 Q0 6 -29 0Z", slate, 9);
        }
        else
        {
            // A seventh of the crown per merlon leaves room for four merlons and three gaps.
            Drum(Battlements(x - half * 1.2f, top - width * 0.1f, width * 1.2f, width * 0.22f, width * 1.2f / 7), wall);
        }
        // For width 42 and height 160 windows sit 39.9 and 92.4 below the top; the next, at 144.9,
        // passes the limit of 139. The step comes from the width, which must be positive for the
        // loop to end.
        for (float down = width * 0.95f; down < height - width * 0.5f; down += width * 1.25f)
            Pane(x + Around(half * 0.3f), top + down, width * 0.17f, width * 0.42f, glow, true);
    }

    /// <summary>A wall with merlons standing on its top edge.</summary>
    public static Form Battlements(float left, float top, float width, float height, float merlon) => Form.Polygon(
    [
        (left, top + height),
        .. Every(merlon * 2, left, left + width - merlon)
            .SelectMany(x => ((float, float)[])[(x, top), (x, top - merlon), (x + merlon, top - merlon), (x + merlon, top)]),
        (left + width, top),
        (left + width, top + height),
    ]);

    /// <summary>A split-rail fence along a line.</summary>
    public void Fence(Func<float, float> line, float from, float to, float height, Hue hue)
    {
        (float X, float Y)[] posts = [.. Every(height * 1.3f, from, to).Select(x => (x + Around(3), line(x) + Any(4, 8)))];
        // Rails and posts read the same stored positions; working them out again would scatter
        // them anew and part the rails from their posts.
        foreach (float rail in (float[])[0.38f, 0.76f])
            Beam(Form.Polyline(posts.Select(post => (post.X, post.Y - height * rail + Around(2)))), hue, height * 0.1f);
        foreach (var (x, y) in posts)
            Beam(Stroke(x, y, x + Around(3), y - height), hue, height * 0.14f);
    }

    /// <summary>A lantern, given by its flame, which flickers.</summary>
    public void Lantern(float x, float y, float scale, Hue glow)
    {
        using var place = At(x, y, scale);
        Shine(0, 0, 80, 80, glow.Alpha(0.5f));
        Wash("M-8 -9 H8 L6 10 H-6Z", glow.Mix(Palette.White, 0.7f), glow);
        Line("M-8 -9 L-6 10 H6 L8 -9 M0 -9 V10", Metal, 1.3f, -1);
        // Cap and base come after the glazing bars and cover their ends.
        Fill("M-11 -8 L-3 -16 V-20 H3 V-16 L11 -8Z M-7 9 H7 L3 14 H-3Z", Metal, -0.9f);
        Flicker(0, 0, 46, glow);
    }

    /// <summary>A swinging bell, given by the point it hangs from.</summary>
    public void Bell(float x, float y, float scale)
    {
        using var place = At(x, y, scale);
        // The rectangle leaves a margin around the outline, which spans -21 to 21 across and 0 to
        // 56 down. The callback draws through the brush it is handed.
        Swaying("bell", 0, 0, new(-28, -4, 28, 58), 13, 2.6f, b =>
            b.Drum("M-21 46 Q-13 36 -13 22 Q-12 8 -2 7 V0 H2 V7 Q12 8 13 22 Q13 36 21 46 H5 Q0 56 -5 46Z", Palette.Brass));
    }

    public void LampPost(float x, float y, float height, Hue glow)
    {
        using var place = At(x, y, height / 200);
        Beam("M0 0 V-178 Q0 -204 22 -204 Q38 -204 38 -190", Metal.Shade, 5);
        Line("M0 -160 Q20 -166 18 -184 Q14 -192 8 -186", Metal, 2, -0.5f);
        Drum("M-9 4 V-8 L-5 -14 V-44 H5 V-14 L9 -8 V4Z", Metal.Shade);
        // The lantern's top is 20 above its flame, or 21 at this scale, so it meets the arm's end
        // at (38, -190).
        Lantern(38, -170, 1.05f, glow);
    }

    /// <summary>The Morraks' keep, about 420 wide and 350 high, with the stolen stone on its highest tower.</summary>
    public void MorrakKeep(float x, float y, float scale, Hue glow)
    {
        Hue wall = "#7d74a4", roof = "#8c2f58";
        using var place = At(x, y, scale);
        // The rear turrets and their flying braces go first, then the high tower, the hall, the
        // flanking towers and the curtain wall, which hides the feet of those behind it.
        Turret(-52, 0, 34, 215, wall.Shade, roof, glow);
        Turret(62, 0, 30, 240, wall.Shade, roof, glow);
        Line("M-120 -120 Q-100 -170 -52 -176 M128 -130 Q110 -180 62 -190", wall, 7, -0.4f);
        Turret(4, 0, 56, 272, wall, null, glow);
        // The stone's foot is about level with the tips of the tower's merlons, near -287.
        MarkStone(4, -286, 0.36f);
        Stonework("M-84 0 V-130 L-60 -136 L0 -196 L60 -136 L84 -130 V0Z", wall);
        Beam("M-68 -130 L0 -200 L68 -130", roof, 7);
        Shine(0, -138, 80, 80, glow.Alpha(0.5f));
        Wash(Form.Circle(0, -138, 21), glow.Highlight, glow);
        Line(Form.Star(0, -138, 8, 21, 8), wall, 2, -1.2f);
        Line(Form.Circle(0, -138, 22), wall, 4, -1.1f);
        Turret(-120, 0, 42, 160, wall, roof, glow);
        Turret(128, 0, 42, 178, wall, roof, glow);
        // The wall runs from -62 down to 12, the level on which the front turrets and the gate
        // stand.
        Stonework(Battlements(-190, -62, 380, 74, 10), wall, 18, -0.15f);
        foreach (int side in (int[])[-1, 1])
        {
            Pane(side * 56, -84, 11, 32, glow, true);
            Face(((Form)"M-10 -58 H10 V-14 L0 -24 L-10 -14Z").Moved(side * 112, 0), Palette.Crimson);
            Turret(side * 192, 12, 40, 104, wall, null, glow);
            Turret(side * 46, 12, 30, 88, wall, null, glow);
        }
        Pane(0, 12, 42, 66, glow, true);
        foreach (float bar in Every(8, -16, 16))
            Line(Stroke(bar, -40, bar, 2), wall, 2.2f, -1.3f);
    }

    /// <summary>The Quellmark itself, 160 high: warm on one side with a sun, cold on the other with a moon.</summary>
    public void MarkStone(float x, float y, float scale)
    {
        using var place = At(x, y, scale);
        Form stone = "M-42 0 L-45 -60 L-35 -128 Q-20 -160 4 -162 Q30 -152 38 -118 L45 -50 L41 0 Q0 8 -42 0Z";
        Bloom(0, -80, 105, 105, Lamplight.Alpha(0.85f));
        // The cold half reaches x 60 although the stone ends at 45, so it counts on being confined
        // to the stone as its pattern.
        ink.Solid(stone, "#c8a8a0", pattern: () => ink.Fill("M4 -165 L-3 -124 L7 -96 L-4 -60 L5 -30 L0 10 H60 V-165Z", "#7a76ab"));
        ink.Flat(Form.Star(-20, -92, 8, 18, 11), Palette.WarmLight, 1.8f);
        // Cutting a smaller disc, set 7 to the left, leaves a crescent 9 thick on the right and
        // open on the left.
        ink.Flat(Form.Circle(23, -88, 14) - Form.Circle(16, -91, 12), Palette.Cyan, 1.8f);
    }

    /// <summary>The body of the mill on Clover Meadow, 200 high, with its axle at (0, -176).</summary>
    public void MillTower(Hue wall, Hue cap, bool lit)
    {
        // No placement is opened here, so the caller sets position and scale.
        StoneDrum("M-56 8 Q-40 -70 -33 -160 H33 Q40 -70 56 8Z", wall, 17);
        StoneDrum("M-43 -156 Q-42 -196 0 -214 Q42 -196 43 -156 Q0 -148 -43 -156Z", cap, 10);
        Line("M-64 -58 L-46 -36 M64 -58 L46 -36 M-24 -58 L-20 -38 M24 -58 L20 -38", Wood, 3, -0.5f);
        Boarded(Arch(-4, 6, 24, 40), Wood, 5);
        // Pane has no unlit form; a dark bark tone stands for the glow.
        Pane(8, -98, 13, 21, lit ? Lamplight : Tone(Bark, -1.3f));
        Beam("M-68 -58 H68", Wood, 6);
        // Posts sink 4 to 8 below the line, so a line at -64 puts their feet around the gallery
        // beam at -58.
        Fence(_ => -64, -65, 66, 16.6f, Wood);
    }

    /// <summary>One latticed sail that points up from the axle, with or without its cloth.</summary>
    public void MillSail(float length, Hue? cloth)
    {
        // The cloth goes under the lattice; null leaves the bare frame.
        if (cloth is { } canvas)
            Wash(Form.Polygon((2, -28), (30, -32), (36, -length), (2, -length)), Tone(canvas, 0.8f), Tone(canvas, 0.1f));
        // Battens lengthen towards the tip to follow the slanting edge: at 130 the right end is at
        // 35.2.
        foreach (float up in Every(13, 30, length))
            Line(Stroke(-6, -up, 30 + up * 0.04f, -up), Wood, 1.5f, -0.3f);
        Line(Form.Polyline((30, -30), (35, -length), (18, -length), (16, -30)), Wood, 1.5f, -0.3f);
        // The spar comes last, over the battens, and runs 5 past the sail's tip.
        Beam(Stroke(0, 0, 0, -length - 5), Wood.Shade, 5.5f);
    }
}
