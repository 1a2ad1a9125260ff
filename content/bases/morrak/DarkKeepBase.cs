/*
 * Paints a dark castle whose gate is a fanged skull. Build begins with Towers, hides their feet
 * behind the curtain wall, adds the gun tower, and ends with SkullGate on its face. SkullGate
 * works in coordinates shifted to the middle of the gate, while the other methods use those of the
 * whole base. Furnish sets out the railings, a horn, a skull and a brazier on its pedestal.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Bases.BaseMason;

namespace Quellmark.Content.Bases;

/// <summary>The seat of the night: horned towers over a gate that is a fanged skull.</summary>
sealed class DarkKeepBase() : BaseArt(1, kodrik: false, "8_10")
{
    static readonly Hue Basalt = "#554a88", Edging = "#8c82c0", Tiles = "#b02a50";

    protected override Spot Mast => (-10, -470);

    protected override BaseScars Scars => new(
        [(-30, -366), (-222, -400), (122, -214)], [(-176, -196), (-92, -286), (-130, -70), (70, -212)],
        [(-240, -318), (-180, -362), (-128, -306), (-60, -336), (10, -286)]);

    protected override void Build(BaseMason mason)
    {
        Towers(mason);
        mason.Stone(Wall(Back, -60, -170), Basalt);
        mason.Battlement(Back, -66, -178, Edging);
        mason.Banner(-190, -138, 36, 100);
        mason.Window(-132, -62, 22, 62);
        mason.Stone(Wall(-76, 94, Deck + 10, spread: 12), Basalt);
        // The battlement ends at x 14 but the cornice goes on to 108, so the right side of the
        // deck is left without merlons.
        mason.Battlement(-88, 14, Deck, Edging);
        mason.Cornice(-88, 108, Deck, Edging);
        SkullGate(mason);
    }

    protected override void Furnish(BaseMason mason)
    {
        mason.Railings(Back, -90, 3, 40);
        mason.Horn((100, 4), 34, -0.8f);
        mason.Skull(-164, -9);
        // The pedestal is 22 wide from -92, which puts its middle at -81, the x of the brazier.
        mason.Block(-92, -44, 22, 47, Edging);
        mason.Brazier(-81, -44);
    }

    static void Towers(BaseMason mason)
    {
        mason.Stone(Wall(-216, -156, -420, -170, 8), Basalt.Mix(Basalt.Shade, 0.5f), 16);
        mason.Spire(-186, -420, 48, 112, Tiles);
        mason.Window(-186, -358, 16, 42);
        mason.Cornice(-228, -144, -334, Edging);
        mason.Window(-188, -244, 16, 42);
        // The horns stand 32 to either side of the gem and the eye at x -86, and the negative
        // scale mirrors the second. They go before the tower so that its stone and battlement lie
        // in front.
        mason.Horn((-118, -404), -14, 1.6f);
        mason.Horn((-54, -404), 14, -1.6f);
        // The facet lines are open strokes, so Thick gives them a width before they serve as the
        // pane's bars.
        mason.Pane("M-86,-506 L-68,-466 L-86,-432 L-104,-466Z", ((Form)"M-86,-506 L-81,-464 L-86,-432 M-104,-466 L-81,-464 L-68,-466").Thick(1.2f), "#ff6a8a");
        mason.Stone(Wall(-128, -44, -392, -170, 8), Basalt, 17);
        mason.Battlement(-140, -32, -394, Edging);
        mason.Pane("M-118,-322 Q-86,-362 -54,-322 Q-86,-292 -118,-322Z", Form.Oval(-86, -324, 5, 16));
        mason.Chain((-158, -300), (-132, -286));
        mason.Chain((-38, -372), (2, -284));
    }

    /// <summary>
    /// The scope moves x 0 to 14 in the base's coordinates and lasts to the end of the method, so
    /// shapes here can be written evenly about zero. Heights are unchanged.
    /// </summary>
    static void SkullGate(BaseMason mason)
    {
        using Ink.Scope gate = mason.Ink.At(14, 0);
        mason.Horn((-52, -176), -58, 1.05f);
        mason.Horn((52, -176), 58, -1.05f);
        mason.Mass("M-60,3 L-58,-100 H58 L60,3Z", Palette.Bone.Shade);
        mason.Pane("M-44,3 V-96 H44 V3Z", "M-28,-96 h4 V3 h-4Z M-11,-96 h4 V3 h-4Z M7,-96 h4 V3 h-4Z M24,-96 h4 V3 h-4Z M-44,-40 h88 v4 h-88Z", "#ff6a8a");
        // The fangs start at -96, above the skull's lower edge, so the skull drawn later hides
        // their roots. The three small teeth fill the space from -26 to 26 between the large ones.
        mason.Mass("M-50,-96 L-38,-38 L-26,-96Z M50,-96 L38,-38 L26,-96Z M-26,-96 l9,26 l8,-26 l9,26 l9,-26 l8,26 l9,-26Z", Palette.White, outline: 2.4f);
        mason.Mass("M-56,3 L-48,-26 L-38,3Z M56,3 L48,-26 L38,3Z", Palette.White, outline: 2.4f);
        mason.Mass("M-54,-92 L-58,-108 L-74,-120 L-68,-146 C-84,-236 84,-236 68,-146 L74,-120 L58,-108 L54,-92 Q0,-84 -54,-92Z", Palette.Bone,
            () => mason.Ink.Crease("M6,-214 L0,-198 L8,-188 L3,-176 M-58,-116 L-40,-110 M58,-116 L40,-110", 2.4f));
        Form socket = "M-58,-172 L-10,-148 Q-16,-122 -38,-126 Q-60,-134 -58,-172Z";
        // The socket and eye are written for the left side only. A side of 1 draws them as they
        // are, and -1 flips x, so -58 to -10 becomes 10 to 58. Each flip ends with its pass,
        // inside the gate's own shift.
        foreach (int side in (int[])[-1, 1])
        {
            using Ink.Scope mirrored = mason.Ink.At(0, 0, 0, side, 1);
            mason.Ink.Flat(socket, MorrakHues.Hollow);
            mason.Pane("M-48,-156 L-19,-143 Q-26,-132 -37,-135 Q-47,-140 -48,-156Z", Form.Oval(-33, -143, 2.4f, 9));
        }
        mason.Ink.Flat("M0,-134 L11,-108 L0,-112 L-11,-108Z", MorrakHues.Hollow, 2);
    }
}
