/*
 * Paints a mooring place above the clouds by overriding the painting steps of Landscape, from the
 * sky down to the deck underfoot. Each depth is closed by a cloud bank and a washed band that hide
 * the feet of peaks and masts. Mast and Moored are separate helpers whose positions must agree,
 * since the ship's nose is set by hand to meet the mast's drum. Placements opened with using are
 * undone at the end of their scope, so helpers can draw around their own origin.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A gangway above the clouds, where airships tie up to masts on the mountain tops.</summary>
sealed class SkyDocks() : Landscape(19, new("#ffe8b0", "#f0dce8", "#34306c", "#d0a8c8", "#8c94c0", -1))
{
    static readonly Hue Frame = "#5c5880", Canvas = "#f4e0c0", Rock = "#7c6c9c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#101848", "#30449c", "#7470c0", "#d894b8", "#ffbc9c", "#ffe4a4");
        b.Stars(-540, 800);
        b.Moon(900, -1200, 70, "#fff4e8", "#9c9ce8", crescent: true);
        b.Sun(-420, -292, 52, "#fffce8", "#ffc884");
        // The rays start from the sun's own centre, so the two points have to move together.
        b.Rays(-420, -292, 1200, "#38ffe8b8");
        // So high up, the last of the day still lights the night-shining cloud over the sunset, and the rest is stars.
        b.NightShining(-780, -860, 1700, 240, "#a8e8ff", -4);
        b.NightShining(-1350, -1120, 900, 150, "#c4f0ff", 7);
        b.NightShining(150, -1040, 700, 110, "#98d8ff", -9);
        b.Streaks(-610, -400, 8, "#609c78c0", "#b0ffc4b0");
    }

    protected override void Far(LandBrush b)
    {
        foreach (float x in (float[])[-1500, -900, 560, 1300])
            b.Peak(x, -190, 200, b.Any(170, 250), Rock, Palette.White);
        b.CloudBank(-196, 80, "#fff0c8", "#f4b8b4", "#d8a0c0", 1.8f);
        // The band begins with the colour the cloud bank ends on, which keeps the join from
        // showing. The later banks in Landmark and Middle follow the same rule.
        b.Wash(LandBrush.Band(-204, LandBrush.Foot), "#d8a0c0", "#a890c8");
        b.Distance = 0.5f;
        (float, float, float)[] fleet = [(-330, -500, 0.3f), (520, -540, 0.2f), (-1200, -820, 0.7f), (300, -1150, 0.9f), (1200, -760, 0.5f)];
        // The value passed after the box grows with the ship's scale but keeps a floor of 0.1:
        // scale 0.2 gives 0.28, scale 0.9 gives 0.91.
        foreach (var (x, y, scale) in fleet)
        {
            using (b.At(x, y, scale))
                b.Drifting("airship", new(-230, -84, 214, 124), scale * 0.9f + 0.1f, ship => ship.Airship(Canvas, Palette.Violet), 0.8f);
        }
    }

    protected override void Landmark(LandBrush b)
    {
        foreach (float x in (float[])[-1400, -760, 1060])
        {
            using (b.At(x, -150, 0.72f))
                Mast(b);
            Moored(b, x - 26, -348, 0.66f, Palette.Crimson);
        }
        b.Distance = 0.1f;
        using (b.At(250, -140))
            Mast(b);
        // Seen from the mast at (250, -140), the nose lies at (-36, -284), on the left side of the
        // brass drum. The small masts agree: -26 / 0.72 is about -36 and -198 / 0.72 is -275.
        // Moving or scaling a mast means working these out again.
        Moored(b, 214, -424, 1.2f, Palette.Teal);
        b.CloudBank(-130, 76, "#ffe4c4", "#dca8c0", "#a890c8", 1.8f);
        b.Wash(LandBrush.Band(-140, LandBrush.Foot), "#a890c8", "#7c80c0");
    }

    protected override void Middle(LandBrush b)
    {
        b.CloudBank(-60, 70, "#e8c4cc", "#a498cc", "#7c84bc", 2);
        b.Wash(LandBrush.Band(-70, LandBrush.Foot), "#7c84bc", "#6870ac");
        b.DriftingFog(-150, "#58ffe8e8", 1.2f, 6);
        b.Flock(600, -330, 1.4f, "#ffffff");
    }

    protected override void Near(LandBrush b)
    {
        b.Railing(-LandBrush.Reach, LandBrush.Reach, -44, 46, Palette.Brass.Shade);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-1800, -1440), (-1440, -1080), (1080, 1440), (1440, 1800)])
        {
            b.Line(LandBrush.Sag(from, -400, to, -400, 60), Frame, 1.5f);
            // Flags follow the rope's dip of 60, because 240 * along * (1 - along) peaks at 60 in
            // the middle; the 240 is four times the sag. The angle swings from 21 degrees at the
            // left end to about -21 at the right, to match the slope of the rope.
            foreach (float along in LandBrush.Every(0.07f, 0.08f, 0.93f))
            {
                using (b.At(float.Lerp(from, to, along), -400 + 240 * along * (1 - along), 1, (0.5f - along) * 50))
                    b.Fill("M-11 0 H11 L0 28Z", b.Pick(Palette.Teal, Palette.Amber, Palette.Crimson, Canvas), 0.2f);
            }
        }
        // Posts stand at the ends of the bunting spans and are painted over them, hiding where the
        // ropes meet. The middle stays open between -1080 and 1080.
        foreach (float x in (float[])[-1800, -1440, -1080, 1080, 1440, 1800])
        {
            b.Lattice(x, -40, 34, 14, 370, Frame, 5);
            b.Lantern(x, -424, 1.1f, LandBrush.Lamplight);
        }
        foreach (float x in b.Across(520))
            b.Stores(x, -42, 38);
    }

    protected override void Ground(LandBrush b) => b.Deck("#c4a078", Frame, 30);

    /// <summary>An airship that swings a little on its nose, which is at the given point.</summary>
    static void Moored(LandBrush b, float x, float y, float scale, Hue trim)
    {
        using var place = b.At(x, y, scale);
        // The name carries the scale, giving moored66 and moored120, but not the trim. The box is
        // roughly the one used for the free fleet, shifted left by the 205 that brings the nose to
        // the pivot.
        b.Swaying($"moored{scale * 100:0}", 0, 0, new(-434, -84, 8, 124), 1.6f, b.Any(6, 8), ship =>
        {
            using (ship.At(-205, 0))
                ship.Airship(Canvas, trim);
        }, 1.3f * scale);
    }

    static void Mast(LandBrush b)
    {
        // The lattice tops out at 60 - 330 = -270, inside the drum painted later over -306 to
        // -240, so its upper end is hidden.
        b.Lattice(0, 60, 150, 44, 330, Frame, 8);
        b.Girder(-200, -122, 130, -122, 14, Frame);
        b.Line("M-196 -128 L-24 -220 M126 -128 L24 -200", Frame, 1.6f);
        b.Railing(-200, 130, -130, 14, Palette.Brass);
        b.Stores(-140, -130, 20);
        b.Boarded(Form.Box(44, -178, 66, 48), Canvas, 8);
        b.Stonework("M34 -176 L77 -208 L120 -176Z", Palette.Teal, 9);
        b.Pane(77, -142, 18, 24, LandBrush.Lamplight);
        b.PlatedDrum("M-24 -240 L-42 -262 V-306 H42 V-262 L24 -240Z", Palette.Brass, 20);
        b.Panes(-30, -296, 4, 1, 17, "#fff4c8", 1);
        b.StoneDrum("M-50 -304 Q-40 -340 -3 -348 L0 -390 L3 -348 Q40 -340 50 -304Z", Palette.Teal, 10);
        // The stripes are plain rectangles 18 high, while the sock narrows to 7 at its tip, so
        // this relies on Face keeping the inner painting within the outline.
        b.Swaying("sock", 0, -378, new(-4, -16, 70, 20), 8, 1.3f, sock =>
            sock.Face("M4 -9 L64 -1 V6 L4 9Z", Palette.White,
                () => sock.Fill("M4 -9 H18 V9 H4Z M30 -9 H42 V9 H30Z M54 -9 H66 V9 H54Z", Palette.Crimson), rim: 1));
    }
}
