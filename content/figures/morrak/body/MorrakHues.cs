namespace Quellmark.Content.Figures;

/// <summary>The colours that the Morraks share beyond the game's palette.</summary>
static class MorrakHues
{
    public static readonly Hue Skin = "#b9b6ec", Hair = "#352a5e", Hollow = "#1b1230", Moonlight = "#9ff0f2", Mist = "#8f7fc8";

    public static readonly Hue Wine = "#86214a", Plate = "#7f8bb8", Ebony = "#4b3560", Rubber = "#3b3a58", Gas = "#a6f05a";
}
