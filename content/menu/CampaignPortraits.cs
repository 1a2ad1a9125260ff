/*
 * Draws the arched campaign windows for the menu, plus a locked one. Window builds a scene from
 * the campaign number, which selects finish, view, champions and numeral. Locked reuses the second
 * campaign's window in a dulled state and lays a veil, chains and a lock over it.
 */
using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>An arched window on each campaign, with its champions face to face.</summary>
sealed class CampaignPortraits : Recipe
{
    static readonly SKRect Bounds = Brasswork.Centred(380, 440);

    public override string Name => "ui/menu-campaigns";

    public override void Bake(Batch batch)
    {
        batch.Picture("1", Bounds, ink => Window(ink, 1));
        batch.Picture("2", Bounds, ink => Window(ink, 2));
        batch.Picture("locked", Bounds, Locked);
    }

    static Form Arch() => "M-182,200 V-110 Q-182,-170 -90,-196 Q0,-220 90,-196 Q182,-170 182,-110 V200 Z";

    static void Window(Ink ink, int campaign)
    {
        BrassFinish finish = BrassFinish.OfCampaign(campaign);
        Brasswork.Shadow(ink, Arch());
        Brasswork.Frame(ink, Arch(), 12, _ =>
        {
            // Shifts and shrinks the view so that the arch shows its part from about x 810 to
            // 1265.
            using (ink.At(-830, -330, 0, 0.8f))
            {
                // Numbers other than 1 get FrontVista, so a further campaign would need its own
                // case here.
                Action<Ink> view = campaign == 1 ? ValeVista.DrawWhole : FrontVista.DrawWhole;
                view(ink);
            }
            ink.Glow(-70, 70, 240, Palette.Amber.Alpha(0.55f));
            MenuCast.Stand(ink, MenuCast.Morraks(campaign)[0], "idle", 0, 104, 190, -1.55f);
            // Drawn after the Morrak and so in front of him; the opposite signs of the last values
            // turn the two towards each other.
            MenuCast.Stand(ink, MenuCast.Kodriks(campaign)[0], "idle", 0, -78, 226, 1.85f);
        }, finish);
        using Ink.Scope at = ink.At(0, -186);
        Brasswork.Well(ink, Form.Circle(0, 0, 30), finish, 6);
        BrassGlyphs.Draw(ink, RomanNumerals.Of(campaign), 1.2f);
    }

    static void Locked(Ink ink)
    {
        // The dulling ends with this statement, so the chains and the lock keep their full colour.
        using (Brasswork.Dulled(ink, ButtonLook.Disabled))
            Window(ink, 2);
        // At scale 1.4 the chains reach 266 from their crossing, far beyond the arch, and have to
        // be clipped to it.
        using (ink.Inside(Arch()))
        {
            ink.Fill(Arch(), Palette.Outline.Alpha(0.4f));
            foreach (float degrees in new[] { -55f, 55 })
            {
                using Ink.Scope turned = ink.At(0, -30, degrees, 1.4f);
                MachineParts.Chain(ink, 0, -190, 190);
            }
        }
        using Ink.Scope at = ink.At(0, -30);
        // The lock sits at the point where the chains cross, and is drawn outside the clip and
        // over them.
        BrassGlyphs.Draw(ink, BrassGlyphs.Lock, 2.8f, "#ffd45c");
    }
}
