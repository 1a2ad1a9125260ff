namespace Quellmark.Content.Figures;

/// <summary>The fanged eye that the Morraks paint on whatever is theirs.</summary>
static class MorrakEmblem
{
    const float Span = 24;

    public static void Draw(Ink ink, Spot at, float width, Hue hue)
    {
        using Ink.Scope place = ink.At(at, 0, width / Span);
        ink.Fill((Form)"M-12,-3 Q0,-15 12,-3 Q0,8 -12,-3Z" - Form.Oval(0, -3.3f, 2, 4.4f), hue);
        ink.Fill("M-8,3 L-2,5 L-5,12Z M8,3 L2,5 L5,12Z", hue);
    }
}
