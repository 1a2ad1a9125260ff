/*
 * Paints a snowbound dam at twilight, layer by layer, from the moonlit sky to icy paving in front.
 * The dam is laid out from two shared levels, its crest and the pool at its foot, so moving either
 * one moves the bays, buttresses, towers and flanking crags with it. Water is painted at the end
 * of that layer, just before a last glow, to cover the feet of everything standing in the pool.
 * Bays, buttresses, gate towers and lamps share one spacing along the wall and have to be changed
 * together.
 */
namespace Quellmark.Content.Backdrops;

/// <summary>A great dam between snowy peaks, hung with ice, in a rose-coloured winter twilight.</summary>
sealed class FrostwallDam() : Landscape(17, new("#ffe0d0", "#d0d8f0", "#202c68", "#9ca4d4", "#84a4c4", -1))
{
    const float Crest = -396, Pool = -142;

    static readonly Hue Snow = "#f4f8ff", Concrete = "#a8b0c0", Granite = "#68749c", Ice = "#9cdcf0", Needles = "#34707c";

    protected override void Sky(LandBrush b)
    {
        b.Heavens("#182460", "#4c60ac", "#a890c8", "#ffb4b8", "#ffe0c4", "#fff0d8");
        b.Stars(-540, 700);
        b.Bloom(-400, -400, 700, 220, "#b0ffd8b0");
        // The chances that a field of cloud once drew, so that the streaks and clouds of the default view keep their places.
        b.Skip(5392);
        // A clear, bitter night: only a high haze of ice, which rings the moon and sets a mock moon on either side of it.
        b.Halo(820, -1220, 300, "#e8f0ff", "#ffb8b0");
        b.Moon(820, -1220, 74, "#fff8f4", "#a8b0f0");
        b.Streaks(-800, -480, 12, "#30ffffff", "#80ffe0e0");
        b.DriftingClouds("#ffffff", "#f4dce4", "#bcb8dc", -0.2f, 2, highClouds: 0);
        // Veils of the haze drift over, and above them it is combed into a silky sheet.
        (float X, float Y, float Width, float Height)[] veils =
            [(-1100, -1900, 1200, 120), (-300, -1350, 1000, 90), (1200, -1780, 900, 80), (-1350, -900, 600, 60), (300, -2150, 600, 60),
                (1500, -1100, 400, 40)];
        foreach (var (i, (x, y, width, height)) in veils.Index())
        {
            using (b.At(x, y, 1, -3))
                b.Drifting($"ice-veil{i}", new(-width * 0.5f, -height * 0.6f, width * 0.5f, height * 0.6f), -b.Any(0.15f, 0.3f),
                    veil => veil.IceVeil(width, height, "#f0f4ff"), 0.35f);
        }
        using (b.At(-700, -1500, 1, -4))
            b.IceVeil(2800, 520, "#dce4ff");
    }

    protected override void Far(LandBrush b)
    {
        b.Distance = 0.56f;
        b.Mountains(-330, 230, Granite, Snow, 1.3f);
        b.Distance = 0.42f;
        foreach (float x in (float[])[-1560, -1020, 1080, 1600])
            b.Peak(x, -200, 560, b.Any(520, 680), Granite, Snow);
    }

    protected override void Landmark(LandBrush b)
    {
        b.Distance = 0.2f;
        // Runs 2 past the pool's surface, so that no gap can open between the wall and the water.
        Form wall = Form.Box(-640, Crest, 1280, Pool - Crest + 2);
        b.Stonework(wall, Concrete, 44, -0.1f);
        b.Wash(wall, b.Lighting.Shadow.Alpha(0.36f), b.Lighting.Shadow.Alpha(0.04f), b.Lighting.Shadow.Alpha(0));
        // Nine bays stand 150 apart, and the test lets water through the three at -150, 0 and 150;
        // the other six are frozen.
        foreach (float x in LandBrush.Every(150, -600, 600))
            Bay(b, x, spilling: Math.Abs(x) < 200);
        // Buttresses fall halfway between the bays. The factor 1.1 splays them outwards: the one
        // at 525 has its foot at 577.5, still inside the wall's end at 640.
        foreach (float x in LandBrush.Every(150, -525, 525))
        {
            float foot = x * 1.1f;
            b.Stonework(Form.Polygon((x - 15, Crest), (x + 15, Crest), (x + 17, Crest + 90), (foot + 30, Pool), (foot - 30, Pool),
                (x - 17, Crest + 90)), Concrete, 20, 0.3f);
        }
        b.Railing(-640, 640, Crest - 10, 14, Granite);
        b.Face(Form.Box(-650, Crest - 12, 1300, 20), Concrete, light: 0.35f);
        b.Icicles(-650, 650, Crest + 8, 30);
        // The towers stand on the buttresses that part the spilling bays from the frozen ones; the
        // lamps below take the other six buttresses.
        foreach (float x in (float[])[-225, 225])
            GateTower(b, x);
        foreach (float x in (float[])[-525, -375, -75, 75, 375, 525])
            b.LampPost(x, Crest - 12, 52, LandBrush.Lamplight);
        foreach (float x in (float[])[-1640, -1240, -800, 800, 1240, 1640])
        {
            // The two inner crags have a fixed height that lifts them 52 above the crest, so that
            // they always hold the ends of the wall. Only the outer four use up a chance for their
            // height.
            float height = Math.Abs(x) < 1000 ? 310 : b.Any(200, 280);
            // Trees come before their crag, which hides the bottom of the trunks.
            foreach (float at in b.Across(50, x - 100, x + 100))
                b.Pine(at, Pool - height + 4, b.Any(60, 120), Needles, Snow);
            b.Crag(x, Pool + 2, 560, height, Granite, 0.66f, Snow);
        }
        b.Water(Pool, "#a4d0e4", "#4c84b4");
        b.Bloom(0, Pool - 8, 320, 50, "#b0ffffff");
    }

    protected override void Middle(LandBrush b)
    {
        foreach (float x in b.Across(110))
        {
            using var place = b.Pen.At(x, b.Any(-124, -84), 0, b.Any(0.5f, 1.2f), 1);
            // The ice goes first and the snow over it. The snow's lower edge is higher, which
            // leaves a strip of ice showing as the front of the floe.
            b.Fill("M-46 0 V5 L-20 11 L30 10 L48 3 V-2Z", Ice, -0.3f);
            b.Fill("M-46 0 L-24 -7 L26 -8 L48 -2 L30 4 L-20 5Z", Snow, 0.3f);
        }
        b.DriftingFog(-160, "#40ffffff", 0.5f);
    }

    protected override void Near(LandBrush b)
    {
        Func<float, float> bank = b.Hills(-62, 8, 380, "#d0e0f4");
        foreach (float x in (float[])[-1680, -1480, -1200, 1220, 1540, 1700])
            b.Pine(x, bank(x) + 14, b.Any(340, 480), Needles, Snow);
        // Each stretch is 290 of rail and 330 of gap, with a rock in the gap. The icicles hang
        // from the top rail, at -48 - 40 = -88.
        foreach (float x in LandBrush.Every(620, -1760, 1500))
        {
            b.Railing(x, x + 290, -48, 40, Granite);
            b.Icicles(x, x + 290, -88, 14);
            b.Rock(x + 440, -46, b.Any(22, 36), Granite, Snow);
        }
    }

    protected override void Ground(LandBrush b)
    {
        b.Paving("#a8b4cc", "#54608c");
        foreach (float x in b.Across(70))
            b.Fill(LandBrush.Lens(x, b.Pick(-38, -40, 14), b.Any(30, 80), b.Any(4, 8), 2), Snow, 0.2f);
        b.Icicles(-LandBrush.Reach, LandBrush.Reach, 16, 20);
    }

    static void Bay(LandBrush b, float x, bool spilling)
    {
        const float Sill = Crest + 92;
        b.Beam(LandBrush.Arch(x, Sill, 78, 62), Concrete, 9);
        b.Fill(LandBrush.Arch(x, Sill, 70, 58), Granite, -1.1f);
        if (spilling)
        {
            // Starts 20 above the sill, inside the arch, and its length of 180 brings it to -144,
            // just above the pool. Leaving here keeps ice and snow out of a running bay.
            b.Cascade("spillway", x, Sill - 20, 68, Pool - Sill + 18, "#84cce8", Palette.White);
            return;
        }
        // The longest icicles are drawn first and darkest, the shortest last and brightest, at
        // -0.05, 0.2 and 0.42, which gives the curtain depth.
        foreach (float length in (float[])[150, 100, 56])
        {
            // A negative height makes the taper hang down. The longest possible, 150 * 1.1 = 165,
            // ends at -151, short of the pool at -142.
            foreach (float at in b.Across(9, x - 32, x + 32))
                b.Face(LandBrush.Taper(at, Sill - 12, 17, 1, -length * b.Any(0.55f, 1.1f)), Ice, light: 0.7f - length / 200, rim: 1.4f);
        }
        // Covers the roots of the icicles, so it has to follow them.
        b.Fill(b.Puff(x, Sill - 12, 44, 9, 11), Snow, 0.4f);
    }

    static void GateTower(LandBrush b, float x)
    {
        using var place = b.At(x, Crest);
        b.Stonework("M-24 70 L-38 30 V-84 H-29 V-108 H29 V-84 H38 V30 L24 70Z", Concrete, 18, 0.25f);
        b.StoneDrum("M-38 -106 L0 -150 L38 -106Z", "#48a494", 9);
        b.Icicles(-38, 38, -105, 14);
        b.Icicles(-40, 40, -82, 18);
        foreach (float across in (float[])[-19, 0, 19])
            b.Pane(across, -18, 7.5f, 42, LandBrush.Lamplight);
        b.Flicker(0, -154, 24, "#ff5048");
        b.Turning("winch", 0, 22, 26, 14, winch => winch.Cog(24, 10, Palette.Brass));
    }
}
