/*
 * Paints a red desert by overriding the painting steps of Landscape, each of which works on the
 * LandBrush handed to it. Paint goes down back to front, so a later call covers an earlier one,
 * and rows of dunes are laid last to bury the feet of what stands behind them. The static helpers
 * Dunes, Dune, Derrick and LandEngine keep no state of their own; what carries over between calls
 * is in the brush, namely its Distance, its current placement and its run of random draws. Adding
 * or reordering random draws therefore shifts the shapes painted after them. Y grows downward, so
 * heights are negative.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>Oil derricks in a sea of red sand, and a land engine that the dunes are slowly swallowing.</summary>
sealed class RustDunes() : Landscape(15, new("#fff0c0", "#f8e4dc", "#54285c", "#dc9888", "#8070a4", 1))
{
    static readonly Hue Sand = "#e09450", Mesa = "#b45c4c", Armour = "#5c8c8c", Tar = "#54404c";

    // The lane lies in the dunes' shadow, or the Kodriks' amber would be lost in the sand.
    static readonly Hue Shadowed = "#8c648c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#14284c", "#286c88", "#70a8a0", "#e8c890", "#ffac68", "#f87850");
        b.Stars(-620, 500);
        b.Sun(400, -290, 96, "#fff8d8", "#ffb060");
        b.Moon(-820, -1200, 190, "#d8ecec", "#4c94a8", crescent: true);
        // The chances of a figure of stars that once stood here, so that the clouds keep their places. In its stead the wind
        // has lifted the dunes' dust high over the desert, where the last of the sun still warms it, and two planets shine
        // beside the moon.
        b.Skip(11);
        b.Apart(15, () =>
        {
            b.Ribbons(800, -1250, 2600, 560, 7, "#ffd8a8", "#9c7088", -5);
            // Both planets share one recipe scaled by size: at 1 the points reach 16 and the disc
            // has radius 4.5, at 0.7 they come to 11.2 and 3.15. The disc goes last to stay on top
            // of the star.
            foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-560, -1330, 1), (-470, -1390, 0.7f)])
            {
                b.Bloom(x, y, 60 * size, 60 * size, ((Hue)"#fff4d8").Alpha(0.45f));
                b.Pen.Fill(Form.Star(x, y, 4, 16 * size, 3 * size), "#fffaf0");
                b.Pen.Fill(Form.Circle(x, y, 4.5f * size), Palette.White);
            }
        });
        b.Streaks(-860, -400, 14, "#20ffffff", "#60fff0d8");
        b.CloudTower(-1450, -260, 1100, 720, "#ffdca8", "#e0a484", "#cc8c80");
        b.Cloud(-1150, -230, 1500, 380, "#ffdca8", "#e8ac84", "#d89480");
        b.Flock(120, -520, -0.7f, "#5c3c48");
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.6f;
        foreach (float x in b.Across(520))
            b.Crag(x, -190, b.Any(220, 400), b.Any(120, 200), Mesa, b.Any(0.25f, 0.55f));
        // Distance falls as the painting comes nearer, and each call uses the value set before it,
        // so these assignments can't be moved apart from their loops.
        b.Distance = 0.5f;
        foreach (float x in b.Across(260))
            b.Lattice(x, -200, 34, 7, b.Any(90, 130), Tar, 2.4f);
        // The dunes stand on -180, just below the crags' feet at -190 and the lattices' at -200,
        // and so must follow them to cover the bottoms.
        Dunes(b, -180, 62);
    }

    protected override void Landmark(LandBrush b)
    {
        // The gap between -470 and 520 is left for the land engine. These derricks use the
        // Distance the brush arrives with, as none is set before them.
        foreach (float x in (float[])[-1500, -1020, -470, 520, 1000, 1560])
            Derrick(b, x, -160, b.Any(270, 330));
        Dunes(b, -140, 70);
        b.Distance = 0.1f;
        using (b.At(0, -190, 1, -11))
            LandEngine(b);
        // These two dunes are painted over the engine to sink it. Their crests reach -110 - 104 =
        // -214 and -110 - 84 = -194, while the tread's lowest edge lies near -190 + 40 = -150
        // before the tilt.
        b.Distance = 0.22f;
        Dune(b, -230, -110, 330, 104);
        Dune(b, 20, -110, 380, 84);
    }

    protected override void Middle(LandBrush b)
    {
        foreach (float x in (float[])[-1340, -700, 760, 1400])
        {
            b.Lattice(x, -110, 70, 10, 130, Tar, 6);
            b.Line(LandBrush.Stroke(x - 96, -110, x - 96, -236), Tar, 2.4f);
            // The beam is painted around its pivot at (x, -242). The box has to frame what the
            // callback paints: the circle, for one, reaches 72 + 20 = 92 of the 100 allowed. The
            // rod above is painted outside the callback and so stays still.
            b.Swaying("pump", x, -242, new(-116, -44, 100, 44), 12, b.Any(3, 4), pump =>
            {
                pump.Plated(Form.Box(-86, -8, 160, 14), LandBrush.Rust, 14);
                pump.Face("M-78 -30 Q-112 -26 -104 36 L-82 24Z", Armour);
                pump.Face(Form.Circle(72, 0, 20), Tar);
            });
        }
        Dunes(b, -80, 56);
        b.Veil(-190, -90, Shadowed, 0.6f);
        b.DriftingFog(-150, "#48ffd8a0", -2.6f);
    }

    protected override void Near(LandBrush b)
    {
        // Hills paints the bank and also returns its surface height for a given x, which lets the
        // cog be centred 12 below the edge wherever the bank rises or dips.
        Func<float, float> bank = b.Hills(-60, 9, 520, Shadowed);
        foreach (float x in b.Across(900))
        {
            // For x = 0 the pipe climbs from -40 to -70, rounds a corner into -84, runs level to
            // 280 and comes down again at 294.
            b.Pipe($"M{x} -40 V-70 Q{x} -84 {x + 14} -84 H{x + 280} Q{x + 294} -84 {x + 294} -70 V-40", Armour, 14);
            using (b.At(x + 440, bank(x + 440) + 12))
                b.Cog(b.Any(40, 54), 12, LandBrush.Rust);
            b.Barrel(x + 600, -46, 42, Armour);
            b.BareTree(x + 680, -48, 70, Tar, 0.3f, 4);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#9c6874", "#b48c80", "#74382e");
        foreach (float x in LandBrush.Every(13))
            b.Line(LandBrush.Stroke(x + 3, -13, x, -7), Mesa.Alpha(0.4f), 3, -0.4f);
        b.Verges("#c8b468", 130);
    }

    static void Dunes(LandBrush b, float y, float height)
    {
        // Each position gets a random sort key, so dunes overlap in shuffled order and not from
        // left to right. The keys are drawn before the first dune is painted. With height 62 the
        // step is about 285 and half-widths run from 248 to 335, so neighbours overlap well.
        foreach (float x in b.Across(height * 4.6f, -LandBrush.Reach - 100).OrderBy(_ => b.Any(0, 1)).ToList())
            Dune(b, x, y, height * b.Any(4, 5.4f), height * b.Any(0.6f, 1.1f));
        // The band starts 1 above the dunes' foot so that no seam shows between them.
        b.Fill(LandBrush.Band(y - 1, LandBrush.Foot), Sand, -0.1f);
    }

    static void Dune(LandBrush b, float x, float y, float halfWidth, float height)
    {
        // The outline below is drawn in a box 200 wide and 100 high and stretched to size:
        // half-width 330 and height 104 give factors 3.3 and 1.04. The placement is undone when
        // the method ends.
        using var place = b.Pen.At(x, y, 0, halfWidth / 100, height / 100);
        Form slope = "M-100 0 C-60 -14 -36 -84 -10 -100 C24 -92 56 -22 100 0Z";
        b.Wash(slope, b.Tone(Sand, 0.6f), b.Tone(Sand, -0.1f));
        // This shaded flank repeats the left outline of the slope up to the crest, so the two
        // paths must be changed together.
        b.Wash("M-100 0 C-60 -14 -36 -84 -10 -100 C-20 -70 14 -56 2 -34 C-6 -18 -20 -8 -16 0Z", b.Tone(Sand, -0.75f), b.Tone(Sand, -0.2f));
        // Ripples move left as they climb, to keep to the right-hand slope: the centre is near 45
        // at up = 12 and near 13 at up = 70.
        foreach (float up in b.Across(11, 12, 70))
            b.Fill(LandBrush.Lens(52 - up * 0.55f + b.Around(5), -up, b.Any(8, 15), 2, 0), Sand.Alpha(0.5f), -0.4f);
    }

    static void Derrick(LandBrush b, float x, float y, float height)
    {
        b.Line(LandBrush.Stroke(x, y, x, y - height), Tar, 2.4f);
        b.Lattice(x, y, 104, 20, height, Tar, 5.5f);
        // Platforms are placed by share of the height: on a derrick of 300 they sit 180 and 300
        // above the foot, the upper one narrower like the tower.
        foreach (var (up, half) in (ReadOnlySpan<(float, float)>)[(0.6f, 38), (1, 20)])
        {
            b.Beam(LandBrush.Stroke(x - half, y - height * up, x + half, y - height * up), LandBrush.Rust, 5);
            b.Railing(x - half, x + half, y - height * up, 11, Tar);
        }
        b.Flame(x, y - height - 8, 0.55f, "#ff7c2c", "#fff0a0");
    }

    static void LandEngine(LandBrush b)
    {
        void Rusted(Form form) => b.Face(form, Armour, () =>
        {
            // The bounds of the form set where rust may fall, so wider plates get more patches.
            // Each streak starts at its patch's y and fades out over 46, as if it ran down from
            // there.
            SKRect box = form.Path.Bounds;
            b.Plates(form, Armour, 26);
            foreach (float x in b.Across(20, box.Left, box.Right))
            {
                float y = b.Any(box.Top, box.Bottom - 20), size = b.Any(7, 20);
                b.Fill(b.Puff(x, y, size, size * 0.6f), LandBrush.Rust.Alpha(0.75f), b.Around(0.3f));
                b.Wash(Form.Box(x - 3, y, 6, 46), b.Tone(LandBrush.Rust).Alpha(0.6f), LandBrush.Rust.Alpha(0));
            }
        }, rim: 3);

        // Pipes come before the turret and hull, which then hide their lower ends. The hull in
        // turn covers the turret's foot at -168, as its own top is at -176.
        b.Pipe("M-130 -130 V-240 L-146 -262", LandBrush.Rust, 22);
        b.Pipe("M-92 -130 V-226", LandBrush.Rust, 18);
        b.Pipe("M60 -212 L190 -226 L246 -212", Tar, 19);
        b.Line("M-20 -250 V-316", Tar, 2.4f);
        b.Face("M-20 -316 L-74 -306 L-56 -302 L-68 -290 L-20 -294Z", Palette.Teal);
        Rusted("M-58 -168 V-226 Q-50 -256 10 -256 Q72 -254 86 -216 V-168Z");
        Rusted("M-196 -70 L-170 -146 L-110 -176 H130 L186 -130 L204 -70Z");
        foreach (float x in LandBrush.Every(44, -100, 120))
        {
            b.Fill(Form.Circle(x, -146, 10), Tar, -1.2f);
            b.Beam(Form.Circle(x, -146, 11), Palette.Brass, 3.4f);
        }
        b.Fill(Form.Box(14, -226, 46, 9, 4), Tar, -1.2f);
        Form tread = "M-200 40 Q-268 30 -250 -30 Q-238 -76 -170 -84 L200 -116 Q278 -116 266 -52 Q250 0 170 40Z";
        Rusted(tread);
        b.Fill(Form.Box(-170, -58, 350, 84, 40), Tar, -1.1f);
        (float, float, float)[] wheels = [(-130, -16, 44), (-44, -18, 42), (42, -20, 44), (128, -22, 42), (214, -66, 42)];
        // The wheel's x doubles as its angle in degrees, so the five cogs are not all turned
        // alike.
        foreach (var (x, y, radius) in wheels)
        {
            using (b.At(x, y, 1, x))
                b.Cog(radius, 12, LandBrush.Rust);
        }
        b.Line(tread, Tar, 13, -0.3f);
        // Walks the tread's outline and sets a link each 22 units, turned to the tangent: heading
        // (1, 0) gives 0 degrees, (0, 1) gives 90. The path runs clockwise on screen, which makes
        // a link's upward side point outward; reversing the path would turn the cleats inward.
        using var links = new SKPathMeasure(tread.Path);
        foreach (float along in LandBrush.Every(22, 0, links.Length))
        {
            links.GetPositionAndTangent(along, out SKPoint at, out SKPoint heading);
            using (b.At(at.X, at.Y, 1, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))))
                b.Face("M-9 5 V-7 H-3 V-13 H3 V-7 H9 V5Z", Tar.Mix(LandBrush.Rust, b.Any(0.2f, 0.8f)), rim: 1.4f);
        }
    }
}
