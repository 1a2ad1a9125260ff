/*
 * Bakes a framed portrait button, in its various looks, for each place on each campaign's unit
 * bar. Bake walks the Portraits table and names the entries by campaign and place, while Draw
 * looks up the portrait for that place.
 */
using Quellmark.Content.Bases;
using Quellmark.Content.Figures;
using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The portraits on the unit bars, by campaign and place on the bars.</summary>
sealed class UnitButtons : Recipe
{
    const float Side = 150;

    // The portrait at each place on the bars, which campaign 1 orders differently from its roster.
    static readonly int[][] Portraits = [[0, 1, 2, 3, 5, 7, 4, 6], [0, 1, 2, 3, 4, 5, 6, 7, 8, 9]];

    public override string Name => "ui/menu-units";

    public override void Bake(Batch batch)
    {
        for (int campaign = 1; campaign <= Portraits.Length; campaign++)
        {
            // The 14 extra units leave 7 round the button on every side.
            for (int index = 0; index < Portraits[campaign - 1].Length; index++)
                Brasswork.Looks(batch, $"c{campaign}/{index}", Brasswork.Centred(Side + 14, Side + 14),
                    (ink, look) => Draw(ink, look, campaign, index));
        }
    }

    static void Draw(Ink ink, ButtonLook look, int campaign, int index)
    {
        Hue ground = campaign == 1 ? Palette.Teal : BrassFinish.Steel.Enamel;
        Brasswork.Button(ink, Form.Box(-Side / 2, -Side / 2, Side, Side, 24), look, ground, rim: 9, emblem: () =>
        {
            ink.Fill(Form.Star(0, 6, 14, 130, 40), Palette.WarmLight.Alpha(0.13f));
            ink.Glow(0, 0, 80, Palette.WarmLight.Alpha(0.5f));
            using Ink.Scope at = ink.At(0, 1, 0, 1.34f);
            int portrait = Portraits[campaign - 1][index];
            // Numbers from BasePortraits.MachineGun upwards belong to the base portraits, lower
            // ones to the Kodriks.
            if (portrait < BasePortraits.MachineGun)
                KodrikPortraits.Draw(ink, campaign, portrait);
            else
                BasePortraits.Draw(ink, campaign, portrait);
        });
    }
}
