/*
 * Bakes the shared interface pictures into a batch under short names. Bake registers stretchable
 * pieces with Sliced, whose drawings count from the upper left corner, and fixed ones with
 * Picture, whose drawings lie round the origin. Answer makes the two round reply buttons, and both
 * hint drawings end in Beacon.
 */
namespace Quellmark.Content.Interface;

/// <summary>The pictures that the menus, the battle and the hints all use.</summary>
sealed class CommonInterfaceRecipe : Recipe
{
    public override string Name => "ui/common";

    public override void Bake(Batch batch)
    {
        batch.Sliced("panel", 320, 240, (46, 46, 46, 46), ink => Brasswork.Panel(ink, new(5, 4, 315, 233)));
        batch.Sliced("plate", 96, 72, (24, 24, 24, 24), ink => Brasswork.Plate(ink, new(4, 3, 92, 65)));
        batch.Sliced("well", 64, 44, (20, 20, 20, 20), ink => Brasswork.Well(ink, Form.Box(2, 2, 60, 40, 14)));
        // The box runs from -1 to 9 on a picture 8 wide, so its edges fall outside and no
        // half-covered pixels soften the border.
        batch.Sliced("white", 8, 8, (0, 0, 0, 0), ink => ink.Fill(Form.Box(-1, -1, 10, 10), Palette.White));
        foreach (ButtonLook look in Enum.GetValues<ButtonLook>())
            batch.Sliced(Brasswork.NameOf("button", look), 96, 64, (24, 22, 24, 24),
                ink => Brasswork.Button(ink, Form.Box(2, 2, 92, 57, 17), look));

        Answer(batch, "yes", Brasswork.Green, BrassGlyphs.Yes);
        Answer(batch, "no", Brasswork.Red, BrassGlyphs.No);
        batch.Picture("coin", Brasswork.Centred(40, 40), BrassGlyphs.Coin);
        batch.Picture("mana", Brasswork.Centred(42, 42), BrassGlyphs.Mana);
        batch.Picture("hint/arrow", Brasswork.Centred(72, 60), HintArrow);
        batch.Picture("hint/corner", Brasswork.Centred(36, 36), HintCorner);
    }

    static void Answer(Batch batch, string name, Hue enamel, Form glyph) =>
        Brasswork.Looks(batch, name, Brasswork.Centred(88, 88), (ink, look) =>
            Brasswork.RoundButton(ink, 39, look, enamel, () => BrassGlyphs.Draw(ink, glyph, 1.15f)));

    /// <summary>Points to the left.</summary>
    static void HintArrow(Ink ink) => Beacon(ink, "M-28 0 L-2 -22 V-10 L28 -13 L22 0 L28 13 L-2 10 V22 Z");

    /// <summary>The upper left corner of a frame.</summary>
    static void HintCorner(Ink ink) => Beacon(ink, ((Form)"M-8 9 V-2 Q-8 -8 -2 -8 H9").Thick(7));

    static void Beacon(Ink ink, Form form)
    {
        // The glow comes first and the gradient last, so that the fill lies on top of both. The
        // form must enclose an area to be filled, which is why HintCorner thickens its open line
        // beforehand.
        ink.Blur(form.Thick(6), Palette.WarmLight, 1.5f);
        ink.Outline(form, 4.5f);
        ink.Gradient(form, "#fffbd0", "#ffd83e", "#ff9d24");
    }
}
