namespace Quellmark.Content.Drawing;

/// <summary>The colours that the whole game shares. Warm light belongs to the Kodriks, cold light to the Morraks.</summary>
static class Palette
{
    public static readonly Hue Outline = "#241428", White = "#ffffff";

    public static readonly Hue Amber = "#f6b05c", Teal = "#2b8c90", Leaf = "#4f9e4c", Cream = "#f3e2bd", WarmLight = "#ffd98a";

    public static readonly Hue Violet = "#57408f", Crimson = "#c8304f", Bone = "#efe6d2", Cyan = "#7ff5e6";

    public static readonly Hue Brass = "#e2a63c", Walnut = "#4a2a26", Timber = "#8d5a34", Leather = "#7a4528", Steel = "#aab4cc", Iron = "#4d5570";
}
