/*
 * Bakes the pictures of the battle screen under names such as "unit/3/selected" or
 * "ability/0/active". Recipes makes one recipe per campaign, and its callback looks up the
 * campaign's finish and hands it to six methods, each filling one group of pictures. Both
 * campaigns use the same names, so the recipe's own name, C1 or C2, tells them apart. Brasswork
 * supplies frames and buttons, while portraits, glyphs, emblems and crests come from their own
 * classes and are drawn inside the callbacks.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Interface;

/// <summary>The battle screen, once for each campaign and each in one atlas, so that it is drawn in few batches.</summary>
sealed class BattleScreenRecipe : IRecipeBook
{
    /// <summary>
    /// Portraits are numbered from 0 to 7, and the owners listed in Abilities are indices into the
    /// same range.
    /// </summary>
    const int RosterSize = 8;

    /// <summary>
    /// Fixed accents for both campaigns: Chosen marks a selected unit and the open roster button,
    /// Arcane the ability groups. Other enamels come from the finish and change with the campaign.
    /// </summary>
    static readonly Hue Chosen = "#f5b437", Arcane = "#6b48b0";

    /// <summary>Unlike a disabled button, a waiting ability keeps some colour: the panel lists them all in this look.</summary>
    static readonly SKImageFilter Waiting = SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(
    [
        0.36f, 0.20f, 0.04f, 0, 0.02f,
        0.11f, 0.44f, 0.04f, 0, 0.02f,
        0.11f, 0.20f, 0.32f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ]));

    /// <summary>
    /// Select is lazy and the property builds a new sequence on each read, so enumerating it again
    /// calls Recipe.Of again.
    /// </summary>
    public IEnumerable<Recipe> Recipes => new[] { 1, 2 }.Select(campaign => Recipe.Of($"ui/battle/C{campaign}", batch =>
    {
        BrassFinish finish = BrassFinish.OfCampaign(campaign);
        Boards(batch, finish);
        Counters(batch, campaign, finish);
        Commands(batch, finish);
        Roster(batch, campaign, finish);
        Abilities(batch, campaign, finish);
        Outcome(batch, campaign, finish);
    }));

    static void Boards(Batch batch, BrassFinish finish)
    {
        Board(batch, "board/roster", 236, 492, finish);
        Board(batch, "board/abilities", 330, 440, finish);
        Board(batch, "board/pause", 370, 104, finish);
        Board(batch, "board/end", 600, 206, finish);
        // Sliced, unlike the boards above, so that the notice can be stretched: the corners of 46
        // keep their shape. Its rectangle therefore counts from the upper left corner and not from
        // the middle.
        batch.Sliced("board/notice", 440, 100, (46, 46, 46, 46), ink => Brasswork.Panel(ink, new(6, 7, 434, 93), finish));
        batch.Picture("board/queue", Brasswork.Centred(440, 140), ink => Tray(ink, 416, finish));
        batch.Picture("board/orders", Brasswork.Centred(260, 140), ink => Tray(ink, 236, finish));
        batch.Sliced("row", 40, 40, (14, 14, 14, 14), ink => ink.Fill(Form.Box(1, 1, 38, 38, 12), Brasswork.Night.Alpha(0.62f)));
        batch.Picture("socket", Brasswork.Centred(68, 68), ink => ink.Flat(Form.Circle(0, 0, 30), Brasswork.Night.Alpha(0.8f), 2));
        batch.Picture("chain", Brasswork.Centred(20, 100), ink => Chain(ink, finish));
        batch.Picture("blank", Brasswork.Centred(4, 4), _ => { });
    }

    /// <summary>
    /// Negative amounts make Inflate shrink the rectangle on each side, which leaves a margin round
    /// the panel: the roster's 236 by 492 gives a panel of 224 by 478.
    /// </summary>
    static void Board(Batch batch, string name, float width, float height, BrassFinish finish) =>
        batch.Picture(name, Brasswork.Centred(width, height), ink =>
            Brasswork.Panel(ink, SKRect.Inflate(Brasswork.Centred(width, height), -6, -7), finish));

    /// <summary>A low shelf that rises from the screen's bottom edge.</summary>
    static void Tray(Ink ink, float width, BrassFinish finish)
    {
        // At 120 high in a picture of 140 the shelf keeps 10 free above and below, and both
        // callers pass a width 24 less than their picture's, which leaves room for the shadow.
        Form shelf = Brasswork.Tile(width, 120, finish);
        Brasswork.Shadow(ink, shelf);
        Brasswork.Frame(ink, shelf, 6, recess => Brasswork.Backing(ink, recess, finish), finish);
    }

    static void Chain(Ink ink, BrassFinish finish)
    {
        // Four links start 25 apart, and the five bars of the second loop bridge the gaps of 4
        // between them. The outer bars sit on the picture's edges at -50 and 50 and are cut in
        // half there, so copies stacked end to end join into one chain.
        for (int y = -50; y < 50; y += 25)
            Brasswork.Metal(ink, Form.Box(-7, y + 2, 14, 21, 7) - Form.Box(-2.5f, y + 6.5f, 5, 12, 2.5f), finish, 1.8f);
        for (int y = -50; y <= 50; y += 25)
            Brasswork.Metal(ink, Form.Box(-2.6f, y - 8, 5.2f, 16, 2.6f), finish, 1.6f);
    }

    static void Counters(Batch batch, int campaign, BrassFinish finish)
    {
        Counter("mana", BrassGlyphs.Mana, "#23427f");
        Counter("gold", BrassGlyphs.Coin, "#7a3f22");
        Counter("unit", ink => Recruit(ink, campaign), "#1f6467");
        batch.Picture("price", Brasswork.Centred(84, 32), ink =>
        {
            Brasswork.Well(ink, Brasswork.Tile(78, 27, finish), finish, 3.2f);
            using (ink.At(-25, 0, 0, 0.46f))
                BrassGlyphs.Mana(ink);
        });
        batch.Picture("drop", Brasswork.Centred(42, 42), BrassGlyphs.Mana);

        void Counter(string name, Action<Ink> sign, Hue enamel) => batch.Picture($"counter/{name}", Brasswork.Centred(164, 64), ink =>
        {
            // A radius of 21 is half the height and gives round ends. The shift by 7 puts the
            // window at -63 to 77, while the sign's ring spans -79 to -25, so the ring overlaps
            // the window's left end and the whole stays within the picture's 82 on either side.
            Form window = (finish.IsCanvas ? Brasswork.Tile(140, 42, finish) : Form.Box(-70, -21, 140, 42, 21)).Moved(7, 0);
            Brasswork.Shadow(ink, window);
            Brasswork.Well(ink, window, finish, 5);
            using var place = ink.At(-52, 0);
            Brasswork.Frame(ink, Form.Circle(0, 0, 27), 5, recess => ink.Gradient(recess, enamel.Shade, enamel), finish);
            using (ink.At(0, 0, 0, 0.92f))
                sign(ink);
        });
    }

    /// <summary>A Kodrik's head as a sign, about 44 wide.</summary>
    static void Recruit(Ink ink, int campaign)
    {
        // The ears are drawn under the head, and the helmet over it, so that neither needs an
        // exact edge where they meet.
        ink.Flat("M-9 2 Q-16 -4 -23 -2 Q-19 9 -9 10 Z M9 2 Q16 -4 23 -2 Q19 9 9 10 Z", Palette.Amber, 2);
        ink.Solid(Form.Oval(0, 4, 13, 12), Palette.Amber, 2.2f);
        ink.Solid("M-13 -2 C-13 -21 13 -21 13 -2 Z", campaign == 1 ? Palette.Steel : "#86a064", 2.2f);
        ink.Flat(Form.Box(-15, -4, 30, 4.6f, 2.3f), campaign == 1 ? Palette.Brass : "#657e4b", 1.8f);
        ink.Fill(Form.Oval(-5, 5, 1.8f, 2.4f) + Form.Oval(5, 5, 1.8f, 2.4f), Palette.Outline);
        ink.Outline("M-3.5 10.5 Q0 13 3.5 10.5", 1.5f);
    }

    static void Commands(Batch batch, BrassFinish finish)
    {
        SKRect small = Brasswork.Centred(70, 70), large = Brasswork.Centred(92, 92);
        batch.Picture("pause", small, ink => Square(ink, ButtonLook.Normal, BrassGlyphs.Pause, finish.Enamel));
        batch.Picture("play", small, ink => Square(ink, ButtonLook.Normal, BrassGlyphs.Play, Brasswork.Green));
        foreach (var (step, enamel) in new Hue[] { finish.Enamel, "#c98a26", Brasswork.Red }.Index())
        {
            // Steps count from 0, hence the 1 added: speed2 shows three arrowheads at -13, 0 and
            // 13, while two stand at -6.5 and 6.5. Chevrons needs a count of at least 1, because
            // Aggregate without a seed throws on an empty sequence.
            batch.Picture($"speed{step}/normal", small, ink => Square(ink, ButtonLook.Normal, Chevrons(step + 1), enamel));
            batch.Picture($"speed{step}/pressed", small, ink => Square(ink, ButtonLook.Pressed, Chevrons(step + 1), enamel));
        }
        batch.Picture("sound_on", large, ink => Round(ink, ButtonLook.Normal, BrassGlyphs.SoundOn, finish.Enamel));
        batch.Picture("sound_off", large, ink => Round(ink, ButtonLook.Normal, BrassGlyphs.SoundOff, Palette.Iron));
        Brasswork.Looks(batch, "save", large, (ink, look) => Round(ink, look, BrassGlyphs.Save, Brasswork.Blue));
        Brasswork.Looks(batch, "restart", large, (ink, look) => Round(ink, look, BrassGlyphs.Restart, "#d0862e"));
        Brasswork.Looks(batch, "stop", large, (ink, look) => Round(ink, look, BrassGlyphs.Home, Brasswork.Red));
        Brasswork.Looks(batch, "next", large, (ink, look) => Round(ink, look, BrassGlyphs.Next, Brasswork.Green));
        // Round takes a single form in one colour. Swap paints two arrows in two hues, so the
        // button is built directly here.
        Brasswork.Looks(batch, "strategy", large, (ink, look) => Brasswork.RoundButton(ink, 41, look, Brasswork.Blue, () => Swap(ink), finish));

        void Square(Ink ink, ButtonLook look, Form glyph, Hue enamel) =>
            Brasswork.SquareButton(ink, 60, 58, look, enamel, () => BrassGlyphs.Draw(ink, glyph, 0.88f), finish);

        void Round(Ink ink, ButtonLook look, Form glyph, Hue enamel) =>
            Brasswork.RoundButton(ink, 41, look, enamel, () => BrassGlyphs.Draw(ink, glyph, 1.2f), finish);
    }

    /// <summary>One arrowhead for each step of speed, as open chevrons so that none is taken for "play".</summary>
    static Form Chevrons(int count) => Enumerable.Range(0, count)
        .Select(i => ((Form)"M-5 -11 L5 0 L-5 11").Thick(6).Moved((i - (count - 1) / 2f) * 13, 0))
        .Aggregate((all, one) => all + one);

    static void Swap(Ink ink)
    {
        Form arrow = ((Form)"M-19 -4 Q-10 -22 9 -14").Thick(7) + "M12 -26 L23 -5 L1 -5 Z";
        BrassGlyphs.Draw(ink, arrow, 1, "#ffd23a");
        // The second arrow is the first turned by half a circle round the origin, so a change to
        // the path alters both and keeps the pair symmetric.
        BrassGlyphs.Draw(ink, arrow.Transformed(SKMatrix.CreateRotationDegrees(180)), 1, Palette.Cyan);
    }

    static void Roster(Batch batch, int campaign, BrassFinish finish)
    {
        SKRect tile = Brasswork.Centred(98, 98);
        for (int i = 0; i < RosterSize; i++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy, drawings run
            // after the loop would all see 8, an index past the roster; the names are built at
            // once and may use i.
            int index = i;
            batch.Picture($"unit/{i}/neutral", tile, ink => Portrait(ink, campaign, index, ButtonLook.Normal, finish.Enamel));
            batch.Picture($"unit/{i}/selected", tile, ink => Portrait(ink, campaign, index, ButtonLook.Normal, Chosen));
            batch.Picture($"unit/{i}/block", tile, ink => Portrait(ink, campaign, index, ButtonLook.Disabled, finish.Enamel));
        }
        batch.Picture("slot", tile, ink =>
        {
            Brasswork.Well(ink, Brasswork.Tile(90, 88, finish), finish, 4);
            // The layer fades the finished figure as a whole. Fading each shape by itself would
            // let the ears show through the head.
            using (ink.Layer(0.16f))
            using (ink.At(0, 0, 0, 1.35f))
                Recruit(ink, campaign);
        });
        batch.Picture("roster_closed", Brasswork.Centred(104, 104), ink =>
            Brasswork.RoundButton(ink, 47, ButtonLook.Normal, Brasswork.Red, () => Muster(ink, campaign, BrassGlyphs.Plus), finish));
        batch.Picture("roster_open", Brasswork.Centred(104, 104), ink =>
            Brasswork.RoundButton(ink, 47, ButtonLook.Normal, Chosen, () => Muster(ink, campaign, BrassGlyphs.Back), finish));
    }

    static void Portrait(Ink ink, int campaign, int index, ButtonLook look, Hue enamel) =>
        Brasswork.SquareButton(ink, 90, 88, look, enamel, () =>
        {
            // The glow takes its hue from the enamel, so a selected unit differs behind the
            // portrait as well as round it.
            ink.Glow(0, 0, 50, enamel.Highlight);
            using (ink.At(0, 0, 0, 0.82f))
                KodrikPortraits.Draw(ink, campaign, index);
        }, BrassFinish.OfCampaign(campaign));

    static void Muster(Ink ink, int campaign, Form badge)
    {
        // The two outer heads, smaller and tilted outwards, go first; the middle one at 1.3 covers
        // their inner halves, and the badge lies over its chin.
        foreach (int side in new[] { -1, 1 })
        {
            using (ink.At(side * 18, -10, side * 12, 0.85f))
                Recruit(ink, campaign);
        }
        using (ink.At(0, 2, 0, 1.3f))
            Recruit(ink, campaign);
        using (ink.At(0, 28))
            BrassGlyphs.Draw(ink, badge, 0.58f, "#a8f07a");
    }

    static void Abilities(Batch batch, int campaign, BrassFinish finish)
    {
        SKRect bounds = Brasswork.Centred(98, 98);
        foreach (var (k, (enamel, draw)) in AbilityEmblems.Of(campaign).Index())
        {
            // Both states share this drawing, so they match in shape and differ just by the
            // filter. The loop's variables are new in each round, so no copy is needed as in
            // Roster.
            void Face(Ink ink) => Brasswork.RoundButton(ink, 44, ButtonLook.Normal, enamel, () => draw(ink), finish);
            batch.Picture($"ability/{k}/active", bounds, Face);
            batch.Picture($"ability/{k}/inactive", bounds, ink =>
            {
                // The filter works on the finished layer, so enamel, emblem and metal are muted
                // together. Pure red (1, 0, 0) becomes (0.38, 0.13, 0.17), white becomes (0.62,
                // 0.61, 0.69), and alpha is kept.
                using (ink.Layer(filter: Waiting))
                    Face(ink);
            });
        }

        // The position is the group's number and the value the roster index of the unit shown on
        // it: in campaign 1, group 3 shows unit 7. Keep the values below RosterSize.
        int[] owners = campaign == 1 ? [1, 2, 5, 7] : [2, 1, 0, 5];
        foreach (var (group, owner) in owners.Index())
        {
            foreach (ButtonLook look in new[] { ButtonLook.Normal, ButtonLook.Pressed })
            {
                batch.Picture(Brasswork.NameOf($"group/{group}", look), bounds, ink =>
                {
                    Portrait(ink, campaign, owner, look, Arcane);
                    // The star is drawn after the button and gets no movement from it, so the
                    // pressed look lowers it by 3 here.
                    using (ink.At(-30, look == ButtonLook.Pressed ? 31 : 28, -12))
                        BrassGlyphs.Draw(ink, BrassGlyphs.Star, 0.78f, "#ffd23a");
                });
            }
        }
    }

    static void Outcome(Batch batch, int campaign, BrassFinish finish)
    {
        // The crests receive the campaign and find its finish themselves. The ribbons and the star
        // do not depend on it and come out alike in both atlases.
        batch.Picture("win/crest", Brasswork.Centred(220, 220), ink => BattleOutcomeArt.Victory(ink, campaign));
        batch.Picture("lose/crest", Brasswork.Centred(220, 220), ink => BattleOutcomeArt.Defeat(ink, campaign));
        batch.Picture("win/ribbon", Brasswork.Centred(384, 80), ink => BattleOutcomeArt.Ribbon(ink, Brasswork.Red));
        batch.Picture("lose/ribbon", Brasswork.Centred(384, 80), ink => BattleOutcomeArt.Ribbon(ink, Palette.Violet));
        batch.Picture("star", Brasswork.Centred(48, 48), ink => BrassGlyphs.Draw(ink, BrassGlyphs.Star, 1, "#ffd23a"));
        // Subtracting the circle cuts a real hole of radius 8, through which the background shows.
        batch.Picture("cog", Brasswork.Centred(56, 56), ink => Brasswork.Metal(ink, Brasswork.Cog(25, 9) - Form.Circle(0, 0, 8), finish));
    }
}
