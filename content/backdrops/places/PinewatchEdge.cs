/*
 * Paints a wooden watchtower on a crag among pines at dusk, with a keep on a farther crag. The
 * overrides of Landscape draw the layers, and the landmark layer ends with Watchtower, which moves
 * the origin to the tower's foot. Pines recur in most layers at different sizes, and the middle
 * layer keeps them low around the centre so that the tower stays visible.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>The last watchtower at the forest's edge, with the moon rising behind the far keep.</summary>
sealed class PinewatchEdge() : Landscape(3, new("#ffc4b4", "#b4b0e4", "#1c1848", "#9464ac", "#9cc0d0", 1))
{
    static readonly Hue Needles = "#287c84", Moss = "#48948c", Rocks = "#7c74a8";

    /// <summary>
    /// The star figure for the sky: a bent bow with its string drawn back to -26, and an arrow from
    /// there to 84 with two strokes for its head. It is laid out around its own origin, and the
    /// call in Sky gives its place.
    /// </summary>
    static readonly Form Archer = "M0 -52 L30 -30 L40 0 L30 30 L0 52 L-26 0Z M-26 0 H40 H84 L70 -11 M84 0 L70 11";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#0e0e30", "#2a2260", "#4e3484", "#96488e", "#e8707c", "#ffac80");
        b.StarRiver("#b49cff");
        b.Stars(-400);
        b.Constellation(-1150, -1300, 4, "#d8c8ff", Archer);
        b.Comet(1050, -900, 520, -32, "#ffd8e8");
        b.Moon(300, -450, 80, "#fff4dc", "#e89cb4");
        b.Streaks(-420, -320, 14, "#80703c8c", "#c0ff9c90");
        b.DriftingClouds("#f4b4b8", "#7c4898", "#54347c", 0.18f);
        b.Flock(120, -470, -1.6f, "#281c48", bats: true);
    }

    protected override void Far(LandBrush b)
    {
        b.Mountains(-215, 165, "#5c4c9c", "#f4dcf0", 1.7f);
        b.Distance = 0.42f;
        // The crag's top is its foot less its height, -335, and the keep stands at -334, so it
        // sinks in slightly. Change the three numbers together.
        b.Crag(330, -170, 380, 165, "#54488c", 0.34f);
        b.MorrakKeep(330, -334, 0.36f, Palette.Cyan);
        b.Distance = 0.55f;
        b.PineLine(b.Hills(-205, 18, 700, Needles), 36, Needles);
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.4f;
        Func<float, float> ridge = b.Wave(-170, 26, 900);
        // The pines go on the bare curve first and the hill is painted over their feet. The far
        // pines are done the other way round, on a hill already painted.
        b.PineLine(ridge, 78, Needles);
        b.Hills(ridge, Needles);
        b.Distance = 0.2f;
        foreach (float x in (float[])[-330, -270, 10, 60])
            b.Pine(x, -170, b.Any(150, 220), Needles);
        b.Crag(-130, -90, 380, 160, Rocks, 0.5f, Moss);
        // The crag's top is at -250. The tower stands 4 lower and its front legs go 8 lower still,
        // so no gap shows under it.
        Watchtower(b, -130, -246);
    }

    protected override void Middle(LandBrush b)
    {
        b.Fog(-140, 52, "#90d0c0e8");
        Func<float, float> floor = b.Hills(-112, 16, 700, Moss);
        foreach (float x in b.Across(62))
            b.Pine(x, floor(x) + b.Any(6, 24), b.Any(70, 130) + Math.Clamp(Math.Abs(x) - 520, 0, 500) * b.Any(0.1f, 0.5f), Needles);
        b.DriftingFog(-120, "#38e8b4d0", 0.3f);
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-70, 10, 520, Moss);
        foreach (float x in (float[])[-1760, -1560, -1230, -1090, -400, 1020, 1400, 1530, 1720])
            b.Pine(x, bank(x) + 16, b.Any(430, 700), Needles);
        foreach (float x in b.Across(240))
        {
            b.Rock(x, bank(x) + 22, b.Any(18, 40), Rocks, Moss);
            b.Fern(x + b.Any(40, 90), bank(x) + 24, b.Any(30, 46), Moss);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf("#5ca870", "#b49c80", "#5c3c48");
        b.Verges("#7cb868");
    }

    /// <summary>
    /// Builds the tower from the back: rear legs and braces, front legs, ladder, lit cabin, posts,
    /// parapet and roof. The later parts hide the ends of the earlier ones, so the order must hold.
    /// </summary>
    static void Watchtower(LandBrush b, float x, float y)
    {
        Hue wood = "#a87850";
        using var place = b.At(x, y);
        b.Line("M-26 0 L-18 -140 M26 0 L18 -140", wood, 5, -0.8f);
        b.Beam("M-44 -8 L37 -66 L-31 -130 M44 -8 L-37 -66 L31 -130 M-40 -66 H40", wood, 4.5f);
        b.Beam("M-46 8 L-30 -140 M46 8 L30 -140", wood, 8);
        b.Line("M56 8 L38 -136 M70 8 L52 -136", wood, 2.4f);
        // Eleven rungs run from 2 to 122. The ladder's posts lean in by 18 over 144, one in eight,
        // so each rung shifts by an eighth of its height.
        foreach (float up in LandBrush.Every(12, 2, 130))
            b.Line(LandBrush.Stroke(55 - up / 8, -up, 69 - up / 8, -up), wood, 2, 0.3f);
        // The lit room comes before its posts, parapet and roof. Its top at -204 is tucked under
        // the eaves, which hang at about -196 to -192.
        b.Wash(Form.Box(-38, -204, 76, 44), "#a85838", LandBrush.Lamplight);
        b.Beam("M-40 -160 V-204 M40 -160 V-204 M-14 -160 V-204 M14 -160 V-204", wood.Shade, 4.5f);
        b.Boarded("M-50 -168 H50 L45 -136 H-45Z", wood, 8);
        b.Beam("M-56 -136 H58 M-53 -168 H53", wood, 5);
        b.Stonework("M-68 -196 Q-24 -216 0 -262 Q24 -216 68 -196 Q0 -188 -68 -196Z", Palette.Teal, 10);
        b.Line("M0 -260 V-292", wood, 2.2f);
        b.Face("M1 -292 Q16 -296 36 -284 Q16 -282 1 -276Z", Palette.Amber, light: 0.5f);
        b.Flicker(0, -182, 70, LandBrush.Lamplight);
        b.Lantern(-62, -176, 0.6f, LandBrush.Lamplight);
        b.Rock(-74, 6, 12, Rocks);
        b.Flame(-74, -4, 0.5f, "#ff8434", "#fff0a0");
    }
}
