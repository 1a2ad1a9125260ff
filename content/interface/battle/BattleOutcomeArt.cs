/*
 * Draws the large crests for a won and a lost battle and the ribbon behind the title. Victory and
 * Defeat look up the campaign's finish, let Brasswork.Frame draw the ring and paint their scene in
 * its callback, then add what must lie over the ring. The remaining methods are pieces of these
 * scenes, drawn round their own origin where they are placed or mirrored. BattleScreenRecipe bakes
 * the results.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Interface;

/// <summary>The crests and ribbons of the end panel. A crest fills a box of 220 round the origin.</summary>
static class BattleOutcomeArt
{
    const float Radius = 74;

    public static void Victory(Ink ink, int campaign)
    {
        BrassFinish finish = BrassFinish.OfCampaign(campaign);
        ink.Glow(0, 0, 110, Palette.WarmLight);
        Brasswork.Frame(ink, Form.Circle(0, 0, Radius), 9, recess =>
        {
            ink.Gradient(recess, "#ffd76a", "#f2893a");
            // Twelve wedges stand 30 degrees apart and each opens about 15 degrees, so light and
            // gap are equally wide. Their length of 90 reaches past the ring's farthest point, 84
            // away from their centre at (0, 10).
            for (int i = 0; i < 12; i++)
            {
                using (ink.At(0, 10, i * 30))
                    ink.Fill("M0 0 L-12 -90 H12 Z", Palette.White.Alpha(0.28f));
            }
            using (ink.At(0, 6, 0, 1.28f))
                KodrikPortraits.Draw(ink, campaign, campaign == 1 ? 1 : 2);
        }, finish);
        Laurel(ink, 1);
        Laurel(ink, -1);
        // The larger middle star stands last in the list so that it overlaps its neighbours.
        foreach (var (x, y, tilt, scale) in new[] { (-40, -72, -24, 0.85f), (40, -72, 24, 0.85f), (0, -82, 0, 1.15f) })
        {
            using (ink.At(x, y, tilt))
                BrassGlyphs.Draw(ink, BrassGlyphs.Star, scale, "#ffd23a");
        }
    }

    public static void Defeat(Ink ink, int campaign)
    {
        ink.Glow(0, 0, 108, Palette.Violet);
        Brasswork.Frame(ink, Form.Circle(0, 0, Radius), 9, recess =>
        {
            ink.Gradient(recess, "#231a4a", "#5b3f8f", "#8a4a86");
            ink.Glow(26, -28, 46, Palette.Cyan.Alpha(0.6f));
            ink.Fill(Form.Circle(26, -28, 21), "#e2fff8");
            Bat(ink, 24, -29, 0.9f);
            Bat(ink, 46, 2, 0.5f);
            TornBanner(ink);
            // The ground follows the banner in order to bury the foot of its pole, and precedes
            // the helmet, which lies on top of it.
            ink.Solid("M-80 48 Q-10 22 80 46 V80 H-80 Z", "#3a2a4e", depth: 2);
            DroppedHelmet(ink, campaign);
        }, BrassFinish.OfCampaign(campaign));
        // These cracks start about 74 from the centre, on the ring itself, and must therefore be
        // drawn after Frame.
        ink.Outline("M-44 -60 L-38 -49 L-44 -44 L-36 -36 M62 42 L52 38 L50 30", 2.2f);
    }

    /// <summary>A ribbon 380 wide for the panel's title.</summary>
    public static void Ribbon(Ink ink, Hue cloth)
    {
        // The tails come before the band. They begin at x 140 while the band reaches 160, so their
        // inner ends are hidden, and the darker triangle below reads as the fold between them.
        foreach (int side in new[] { -1, 1 })
        {
            using (ink.At(0, 0, 0, side, 1))
            {
                ink.Flat("M140 -18 H188 L172 9 L188 36 H140 Z", cloth.Shade);
                ink.Flat("M140 26 H160 L140 36 Z", cloth.Shade.Shade, 2.4f);
            }
        }
        Form band = "M-160 -28 Q0 -38 160 -28 V26 Q0 34 -160 26 Z";
        ink.Gradient(band, cloth.Mix(Palette.WarmLight, 0.15f), cloth, cloth.Shade);
        ink.Line("M-158 -22 Q0 -32 158 -22 M-158 20 Q0 28 158 20", Palette.WarmLight.Alpha(0.85f), 1.8f);
        ink.Outline(band);
    }

    static void Laurel(Ink ink, int side)
    {
        using var mirror = ink.At(0, 0, 0, side, 1);
        // Leaf pairs are laid from the top, 6 + 6 × 16 = 102 degrees away from the lowest point,
        // down to 6 degrees, so each lower pair overlaps the one above. The knot then covers the
        // stem's end, where both sides meet.
        for (int i = 6; i >= 0; i--)
        {
            using var turn = ink.At(0, 0, 6 + i * 16);
            foreach (int lean in new[] { -32, 24 })
            {
                using (ink.At(0, Radius + 3, lean))
                    ink.Solid("M0 0 Q-13 -11 -29 0 Q-13 11 0 0 Z", lean < 0 ? "#7cc657" : Palette.Leaf, 2.2f, depth: 2.5f);
            }
        }
        ink.Solid(Form.Circle(0, Radius + 4, 8), Brasswork.Red, 2.4f);
    }

    static void TornBanner(Ink ink)
    {
        using var lean = ink.At(-20, 40, -17);
        ink.Solid("M2 -84 Q18 -80 36 -66 L26 -62 L34 -50 L22 -52 L22 -38 L13 -46 L2 -42 Z", Palette.Teal, 2.6f, depth: 4);
        ink.Flat(Form.Circle(14, -64, 4.5f), Palette.Brass, 1.6f);
        ink.Solid("M-3 6 V-86 L0 -92 L1 -87 L3 -90 V6 Z", Palette.Timber, 2.4f);
    }

    static void DroppedHelmet(Ink ink, int campaign)
    {
        using var place = ink.At(14, 44, 14);
        // The plume is drawn ahead of the dome so that its root vanishes behind the steel; the
        // other campaign's helmet has none.
        if (campaign == 1)
            ink.Solid("M0 -26 Q10 -42 28 -28 Q14 -31 6 -22 Z", Brasswork.Red, 2.4f);
        ink.Solid("M-24 0 C-24 -35 24 -35 24 0 Z", campaign == 1 ? Palette.Steel : "#718a55", 2.6f);
        ink.Outline("M6 -25 L2 -17 L8 -13 L4 -7", 1.8f);
        ink.Solid(Form.Box(-29, -4, 58, 8, 4), campaign == 1 ? Palette.Brass : "#5a7044", 2.4f);
    }

    static void Bat(Ink ink, float x, float y, float scale)
    {
        using (ink.At(x, y, -10, scale))
            ink.Fill("M0 -2 L3 -7 L4 -1 Q12 -10 22 -3 Q16 -2 15 4 Q10 0 7 6 Q3 3 0 9 Q-3 3 -7 6 Q-10 0 -15 4 Q-16 -2 -22 -3 Q-12 -10 -4 -1 L-3 -7 Z",
                Palette.Outline);
    }
}
