/*
 * Bakes the pieces of the menu into one recipe, "ui/menu". Bake passes a single batch on to
 * Levers, MenuDrawer and UpgradeParts and adds the other pictures itself; each drawing method
 * works round an origin that must agree with the bounds given where it is registered. Pieces that
 * change size are sliced: the margins hold corners or round ends, and the middle takes up the
 * stretch.
 */
using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The moving parts of the menu: levers, cogs, hangers, the frame, the scroll and the upgrade bars.</summary>
sealed class MenuMachine : Recipe
{
    /// <summary>
    /// The name becomes part of a picture's key, as in "lever/green", so renaming an entry changes
    /// that key.
    /// </summary>
    static readonly (string Name, Hue Enamel)[] Enamels =
        [("green", Brasswork.Green), ("teal", Palette.Teal), ("red", Brasswork.Red.Mix(Palette.Walnut, 0.25f)), ("amber", "#c4701e")];

    public override string Name => "ui/menu";

    public override void Bake(Batch batch)
    {
        batch.Picture("title", TitleLettering.Bounds, TitleLettering.Draw);
        Levers(batch);
        MenuDrawer.Bake(batch);
        // The margins of 100 must hold the corner work, which reaches 88 from the corner; the 40
        // between them is what stretches.
        batch.Sliced("frame", 240, 240, (100, 100, 100, 100), Frame);
        batch.Picture("chain", new(-12, -312, 12, 0), ink => MachineParts.Chain(ink, 0, -312, 0));
        batch.Picture("hanger", new(-60, -400, 60, 240), Hanger);
        // The pipe runs 20 past the picture at both ends, so its end outlines are cut off and the
        // post looks unbroken.
        batch.Picture("post", new(-24, -70, 24, 70), ink => MachineParts.Pipe(ink, "M0,-90 V90", 26, (0, -4, true)));
        batch.Picture("roller", Brasswork.Centred(860, 64), Roller);
        batch.Picture("paper", Brasswork.Centred(760, 500), Paper, 1);
        batch.Picture("rosette", Brasswork.Centred(76, 100), Rosette);
        UpgradeParts(batch);
    }

    static void Levers(Batch batch)
    {
        foreach (var (name, enamel) in Enamels)
            Brasswork.Looks(batch, $"lever/{name}", Brasswork.Centred(345, 100), (ink, look) => Lever(ink, look, enamel));
        batch.Picture("cog/still", Brasswork.Centred(100, 100), ink => CogWheel.Draw(ink, 0, 0, 48, 12, Palette.Brass));
        // Has the same bounds and radius as the still cog, so that one can replace the other
        // without a jump.
        batch.Picture("cog/rolling", Brasswork.Centred(100, 100), RollingCog);

        Form share = Form.Circle(-10, 0, 6) + Form.Circle(9, -11, 6) + Form.Circle(9, 11, 6) + ((Form)"M9,-11 L-10,0 L9,11").Thick(4);
        // The arc leaves a gap 16 wide at the top, through which the upright stroke passes.
        Form exit = ((Form)"M-8,-9 A13,13 0 1 0 8,-9 M0,-16 V-1").Thick(5.5f);
        Form upgrade = BrassGlyphs.Next.Transformed(SKMatrix.CreateRotationDegrees(-90));
        Form target = Form.Circle(0, 0, 14).Thick(5) + Form.Circle(0, 0, 6);
        foreach (var (name, glyph) in new[] { ("play", BrassGlyphs.Play), ("exit", exit), ("share", share), ("back", BrassGlyphs.Back),
            ("upgrade", upgrade), ("training", target), ("get_gold", BrassGlyphs.Plus) })
        {
            batch.Picture($"hub/{name}", Brasswork.Centred(60, 60), ink =>
            {
                Brasswork.Well(ink, Form.Circle(0, 0, 26), rim: 3.5f);
                BrassGlyphs.Draw(ink, glyph, 0.82f);
            });
        }
    }

    /// <summary>A lever that comes in from the left edge; its cog covers the right end.</summary>
    static void Lever(Ink ink, ButtonLook look, Hue enamel)
    {
        // The rods need this scope for their dulling, while the plate's button is given the look
        // itself. They start at x -190, beyond the picture's left edge, and end under the plate.
        using (Brasswork.Dulled(ink, look))
        {
            ink.Solid(Form.Box(-190, -21, 60, 14), Palette.Iron, 2.5f);
            ink.Solid(Form.Box(-190, 9, 60, 14), Palette.Iron, 2.5f);
        }
        Form plate = Form.Box(-156, -37, 290, 74, 16);
        Brasswork.Shadow(ink, plate.Moved(0, 4));
        Brasswork.Button(ink, plate, look, enamel, rim: 7, emblem: () =>
        {
            Brasswork.Rivet(ink, -139, -19, 3);
            Brasswork.Rivet(ink, -139, 19, 3);
        });
    }

    static void RollingCog(Ink ink)
    {
        // Faint turned copies smear the teeth. Twelve teeth stand 30 degrees apart, so a turn of 9
        // either way stays well short of the next tooth. The sharp cog goes over them, and the
        // smear shows in its gaps.
        foreach (float degrees in new[] { -9f, 9, -4, 4 })
        {
            using Ink.Scope turned = ink.At(0, 0, degrees);
            ink.Fill(CogWheel.Shape(48, 12), Palette.Brass.Highlight.Alpha(0.3f));
        }
        CogWheel.Draw(ink, 0, 0, 48, 12, Palette.Brass.Mix(Palette.WarmLight, 0.3f));
    }

    static void Frame(Ink ink)
    {
        // The outer edge lies 6 outside the picture, so its outline is cut off and a border 13
        // wide is left to see.
        Form band = Form.Box(-6, -6, 252, 252) - Form.Box(13, 13, 214, 214, 22);
        ink.Blur(band.Thick(6), Palette.Outline.Alpha(0.6f), 4);
        ink.Solid(band, Palette.Brass, depth: 3);
        // Turning about the middle and then stepping back by 120 brings each corner in turn to the
        // origin, so one drawing serves all four. For corner 1, the point (0, 0) lands at (240,
        // 0), the top right. The scopes must open in this order.
        for (int corner = 0; corner < 4; corner++)
        {
            using Ink.Scope turned = ink.At(120, 120, corner * 90);
            using Ink.Scope inCorner = ink.At(-120, -120);
            CogWheel.Draw(ink, 16, 16, 54, 12, MachineParts.Copper);
            ink.Solid("M-4,-4 H88 Q84,18 58,17 Q36,16 34,34 Q16,36 17,58 Q18,84 -4,88 Z", Palette.Brass, depth: 3);
            Brasswork.Rivet(ink, 17, 17, 6);
            Brasswork.Rivet(ink, 62, 7, 3);
            Brasswork.Rivet(ink, 7, 62, 3);
        }
    }

    /// <summary>Two chains that carry a pair of buttons, one at the origin and one about 200 below it.</summary>
    static void Hanger(Ink ink)
    {
        MachineParts.Chain(ink, -38, -400, 200);
        MachineParts.Chain(ink, 38, -400, 200);
    }

    static void Roller(Ink ink)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // On each side the axle spans 368 to 412 from the middle. The roll ends at 380 and is
            // drawn last, so it hides the axle's inner 12.
            ink.Solid(Form.Box(side * 390 - 22, -9, 44, 18), Palette.Timber);
            Brasswork.Metal(ink, Form.Circle(side * 410, 0, 16));
            Brasswork.Metal(ink, Form.Box(side * 386 - 6, -27, 12, 54, 4));
        }
        Form roll = Form.Box(-380, -22, 760, 44, 4);
        ink.Gradient(roll, "#e3c796", "#fff6de", Brasswork.Parchment, "#d2ae7c", "#a98060");
        ink.Outline(roll);
    }

    static void Paper(Ink ink)
    {
        Form sheet = "M-372,-250 H372 V-110 L363,-102 L372,-96 V150 L360,160 L372,166 V250 "
            + "H-372 V70 L-360,62 L-372,54 V-150 L-364,-156 L-372,-163 Z";
        // The hues mirror about the middle, so both side edges darken alike.
        ink.Gradient(sheet, (-372, 0), (372, 0), "#e6c994", Brasswork.Parchment, "#fff3d6", "#fff3d6", Brasswork.Parchment, "#e6c994");
        ink.Fill(CogWheel.Shape(170, 16), Palette.Timber.Alpha(0.05f));
        ink.Outline(sheet);
    }

    static void Rosette(Ink ink)
    {
        // The ribbons start at y 0, under the star centred at y -12, so their upper ends are
        // hidden once it is drawn.
        ink.Solid("M-18,0 L-26,44 L-12,36 L-3,46 L2,0 Z", Brasswork.Red, 2.2f);
        ink.Solid("M18,0 L26,44 L12,36 L3,46 L-2,0 Z", Brasswork.Red, 2.2f);
        Brasswork.Metal(ink, Form.Star(0, -12, 16, 34, 29));
        using Ink.Scope at = ink.At(0, -12);
        Brasswork.Well(ink, Form.Circle(0, 0, 25), rim: 3);
        BrassGlyphs.Draw(ink, BrassGlyphs.Star, 0.85f, "#ffd45c");
    }

    static void UpgradeParts(Batch batch)
    {
        batch.Sequence("icon", UpgradeIcons.Count, Brasswork.Centred(72, 72), UpgradeIcons.Draw);
        foreach (var (name, glyph, enamel) in new[] { ("plus", BrassGlyphs.Plus, Brasswork.Green), ("minus", BrassGlyphs.Minus, Brasswork.Red) })
        {
            Brasswork.Looks(batch, name, Brasswork.Centred(62, 62),
                (ink, look) => Brasswork.RoundButton(ink, 26, look, enamel, () => BrassGlyphs.Draw(ink, glyph, 0.8f)));
        }
        // The corners end 16 in from the edge, an inset of 2 and a radius of 14, and so fit inside
        // the margins of 20.
        batch.Sliced("row", 80, 80, (20, 20, 20, 20), ink =>
        {
            Form row = Form.Box(2, 2, 76, 76, 14);
            ink.Gradient(row, "#7a4a34", "#5e3629");
            ink.Fill(row - row.Moved(0, 3), Palette.Amber.Alpha(0.3f));
            ink.Outline(row, 2);
        });
        // Both stretch with a wide page, and keep their round ends.
        batch.Sliced("gauge/tube", 300, 34, (18, 0, 18, 0), ink => Brasswork.Well(ink, Form.Box(2, 2, 296, 30, 15)));
        // The liquid is 16 less than the tube in both width and height, which leaves 8 all round
        // when it is centred there. Its ends, with a radius of 9, fit the margins of 12.
        batch.Sliced("gauge/liquid", 284, 18, (12, 0, 12, 0), ink =>
        {
            using Ink.Scope middle = ink.At(142, 9);
            Liquid(ink);
        });
        batch.Picture("gauge/notch", Brasswork.Centred(10, 32), ink => ink.Solid(Form.Box(-2.5f, -13, 5, 26, 2), Palette.Brass, 1.5f, depth: 1));
        batch.Picture("gauge/lock", Brasswork.Centred(20, 20), ink => BrassGlyphs.Draw(ink, BrassGlyphs.Lock, 0.42f, Palette.Steel));
    }

    /// <summary>
    /// Drawn round its own middle, so the caller must first move the origin to the centre of the
    /// 284 by 18 picture.
    /// </summary>
    static void Liquid(Ink ink)
    {
        ink.Gradient(Form.Box(-142, -9, 284, 18, 9), "#fff0a8", "#f9c23c", "#d9771e");
        ink.Line("M-133,-4.5 H133", Palette.White.Alpha(0.6f), 2.4f);
        // The remainders vary the bubbles without chance, so each bake gives the same picture: y
        // goes from 1 to 4 and the radius from 1 to 2. The lowest edge is thus at 6, inside the
        // half height of 9.
        for (int bubble = 0; bubble < 16; bubble++)
            ink.Fill(Form.Circle(-128 + bubble * 17, 1 + bubble * 5 % 4, 1 + bubble % 3 * 0.5f), Palette.White.Alpha(0.4f));
    }
}
