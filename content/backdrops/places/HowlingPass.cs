/*
 * Paints a snowy mountain pass in layers, from the sky with its aurora to the snow underfoot, all
 * through the LandBrush passed to each override. Hills both paints a snow bank and returns its
 * height at any x, which later calls use to plant trees and rocks on it. WolfRock and RopeBridge
 * draw the centrepiece for Landmark, where the order of painting hides the joints between bridge,
 * wolf and crags. The taller trees keep to the sides, so the middle stays open.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A snowbound pass under polar lights, where the wind has carved a wolf out of the rock.</summary>
sealed class HowlingPass() : Landscape(7, new("#e8fcff", "#b4c8f0", "#243074", "#6488c4", "#7c9ccc", 1))
{
    static readonly Hue Snow = "#eef6ff", Granite = "#5c6898", Needles = "#2c6478";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#060c28", "#101c50", "#183470", "#285890", "#4c8cb4", "#98c8d8");
        b.Stars(-380);
        b.Aurora(-1120, 460, "#58f0c8", "#b45cf0");
        b.Aurora(-450, 240, "#68ffbc", "#5c8cff");
        b.Moon(130, -468, 84, "#f8fcff", "#94c0f0");
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.6f;
        b.Mountains(-190, 170, Granite, Snow);
        b.Distance = 0.4f;
        (float, float)[] peaks = [(-1500, 640), (1400, 700), (-1020, 520), (930, 470), (-520, 370), (590, 300)];
        // Listed from the outermost and tallest to the innermost and lowest, so the inner peaks
        // are painted in front and the skyline dips towards the middle.
        foreach (var (x, height) in peaks)
            b.Peak(x, -150, height * 1.05f, height, Granite, Snow);
        b.Veil(-330, -170, b.Lighting.Haze, 0.6f);
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.36f;
        b.PineLine(b.Hills(-164, 18, 640, Snow), 48, Needles);
        b.Distance = 0.18f;
        // Bridge and wolf are painted before the crags that carry them. The bridge's posts reach
        // down to -258 and the wolf's feet to about -254, below the crag tops at about -266 and
        // -268, so the rock covers their ends.
        RopeBridge(b, -400, -60, -264);
        b.Crag(-490, -110, 330, 156, Granite, 0.56f, Snow);
        b.Pine(-530, -262, 120, Needles, Snow);
        b.Lantern(-400, -306, 0.7f, LandBrush.Lamplight);
        using (b.At(50, -262, 0.98f))
            WolfRock(b);
        b.Crag(50, -110, 440, 158, Granite, 0.56f, Snow);
        b.Icicles(-60, 160, -258, 34);
    }

    protected override void Middle(LandBrush b)
    {
        Func<float, float> drifts = b.Hills(-118, 20, 560, Snow);
        // Trees within 300 of the middle are left out. Beyond 700 they may grow with distance: at
        // 900 by up to 200 * 0.5 = 100, from 1100 on by up to 200. The second chance is drawn even
        // where the clamp gives 0, so a tree takes the same chances wherever it stands.
        foreach (float x in b.Across(105).Where(x => Math.Abs(x) > 300))
            b.Pine(x, drifts(x) + 14, b.Any(80, 130) + Math.Clamp(Math.Abs(x) - 700, 0, 400) * b.Any(0, 0.5f), Needles, Snow);
        b.DriftingFog(-170, "#48e8f4ff", -2.4f);
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-68, 14, 420, Snow);
        foreach (float x in (float[])[-1700, -1500, -1140, 1080, 1220, 1600])
            b.Pine(x, bank(x) + 16, b.Any(380, 560), Needles, Snow);
        foreach (float x in b.Across(330))
        {
            b.Rock(x, bank(x) + 20, b.Any(24, 46), Granite, Snow);
            // A fan of ice spikes 120 units right of the rock. Each foot is moved by 0.3 of the
            // spike's angle, about 10 units at 34, and all share the ground height at the fan's
            // middle.
            foreach (float angle in b.Across(22, -34, 34))
            {
                using (b.At(x + 120 + angle * 0.3f, bank(x + 120) + 20, b.Any(0.5f, 1), angle))
                    b.Face("M-7 0 L-9 -40 L0 -56 L9 -40 L7 0Z", "#94e4f8", light: 0.3f);
            }
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Turf(Snow, "#b8c8e8", "#3c4878");
        b.Icicles(-LandBrush.Reach, LandBrush.Reach, 20, 24);
        foreach (float x in b.Across(26))
            b.Fill(Form.Oval(x, b.Any(-16, 2), 5, 1.6f), Granite.Alpha(0.3f));
    }

    static void WolfRock(LandBrush b)
    {
        Form wolf = "M-104 8 L-122 -22 L-106 -62 L-98 -34 L-78 -22 L-76 -62 L-52 -108 L-30 -134 L-42 -138 L-24 -166 L-36 -170 L-14 -196 "
            + "L-44 -214 L-8 -220 L-22 -244 L12 -234 L30 -246 L42 -250 L72 -288 L84 -280 L66 -240 L94 -260 L96 -250 L70 -212 "
            + "L68 -190 L80 -166 L70 -166 L82 -134 L70 -136 L72 -106 L60 -84 L60 -18 L78 -8 L80 8Z";
        // The patches of light, shade and snow go in through the callback because some overrun the
        // outline: the first reaches x 100 and y -300, while the wolf ends at 96 and -288. Painted
        // after Face, they would show outside it.
        b.Face(wolf, Granite, () =>
        {
            b.Fill("M12 -234 L40 -214 L34 -170 L48 -130 L36 -84 L40 8 H100 V-300Z", Granite.Alpha(0.7f), 0.35f);
            b.Fill("M-76 -62 L-36 -84 L2 -58 L6 -18 L24 -6 V8 H-78Z", Granite, 0.1f);
            b.Fill("M2 -58 L14 -104 L32 -80 L30 8 H24 V-6 L6 -18Z", Granite, -1);
            b.Line("M-14 -196 L8 -180 L0 -160 L20 -146 L12 -126 L34 -112 M-52 -108 L-26 -100 M-50 -40 L-30 -30 L-34 -12", Granite, 2.2f,
                -0.9f);
            b.Fill("M-80 -60 L-52 -112 L-28 -138 L-30 -120 L-46 -102 L-50 -84 L-62 -78Z M-8 -222 L12 -238 L42 -254 L72 -292 "
                + "L70 -274 L46 -242 L16 -226Z", Snow, 0.5f);
        }, -0.25f, 3.5f);
        // The eye comes after the body so that no shading covers it, and its glow is centred on
        // the triangle.
        b.Pen.Fill("M28 -228 L44 -238 L40 -226Z", Palette.Cyan);
        b.Flicker(38, -231, 26, Palette.Cyan);
    }

    static void RopeBridge(LandBrush b, float from, float to, float y)
    {
        const float Sag = 30, Rail = 28;
        // The deck follows a parabola that is 0 at both ends and exactly Sag in the middle, since
        // 4 * 30 * 0.5 * 0.5 = 30. The hand rope below uses the same Sag, so change them together
        // to keep the uprights meeting it.
        foreach (float along in LandBrush.Every(0.04f, 0, 1))
        {
            float x = float.Lerp(from, to, along), deck = y + 4 * Sag * along * (1 - along);
            b.Line(LandBrush.Stroke(x, deck, x, deck - Rail), LandBrush.Wood, 1.2f);
            b.Beam(LandBrush.Stroke(x - 3, deck, x + 3, deck), LandBrush.Wood, 5);
        }
        b.Beam(LandBrush.Sag(from, y - Rail, to, y - Rail, Sag), "#d8c0a0", 2.4f);
        foreach (float x in (float[])[from, to])
            b.Beam(LandBrush.Stroke(x, y + 6, x, y - Rail - 6), LandBrush.Wood, 6);
    }
}
