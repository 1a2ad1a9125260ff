using Quellmark.Content.Figures;

namespace Quellmark.Content.Menu;

/// <summary>The figures that face each other across the boundary stone, which stands at the origin.</summary>
static class MenuCast
{
    public const int IdleFrames = 4;

    public static Figure[] Kodriks(int campaign) => campaign == 1
        ? [new KodrikMaceman(), new KodrikArcher(), new KodrikGardener()]
        : [new KodrikCaptain(), new KodrikSniper(), new KodrikEngineer()];

    public static MorrakFigure[] Morraks(int campaign) => campaign == 1
        ? [new ClawsFigure(), new MagicianFigure()]
        : [new OfficerFigure(), new TeslaFigure()];

    /// <summary>Draws a rank from the back to the front. Its side is -1 for the left of the stone and 1 for the right.</summary>
    public static void Rank(Ink ink, IReadOnlyList<Figure> figures, int side, int frame)
    {
        for (int place = figures.Count - 1; place >= 0; place--)
        {
            float scale = 1.08f - place * 0.09f;
            using Ink.Scope at = ink.At(side * (128 + place * 112), 12 - place * 22, 0, -side * scale, scale);
            figures[place].Draw(ink, figures[place].PoseOf("idle", (frame + place) % IdleFrames));
        }
    }

    /// <summary>Draws one frame of a figure's sequence; a negative scale makes it face left.</summary>
    public static void Stand(Ink ink, Figure figure, string sequence, int frame, float x, float y, float scale)
    {
        using Ink.Scope at = ink.At(x, y, 0, scale, Math.Abs(scale));
        figure.Draw(ink, figure.PoseOf(sequence, frame));
    }
}
