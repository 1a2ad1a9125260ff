/*
 * Builds a Roman numeral as one Form by laying thickened letter strokes side by side and centring
 * the result.
 */
namespace Quellmark.Content.Menu;

/// <summary>The numbers of levels and campaigns, 1 to 39, in strokes.</summary>
static class RomanNumerals
{
    static readonly string[] Units = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX"];

    static readonly Dictionary<char, (string Stroke, float Width)> Letters = new()
    {
        ['I'] = ("M0,-9 V9", 0),
        ['V'] = ("M0,-9 L6.5,9 L13,-9", 13),
        ['X'] = ("M0,-9 L13,9 M13,-9 L0,9", 13),
    };

    /// <summary>The number round the origin, about 23 high.</summary>
    public static Form Of(int number)
    {
        const float Gap = 8.5f, Pen = 4.6f;
        var numeral = new Form(new SKPath());
        float x = 0;
        // Tens become a run of X and the last digit picks its Units entry: 14 gives X and IV. Zero
        // gives an empty form, and a negative number throws.
        foreach (char letter in new string('X', number / 10) + Units[number % 10])
        {
            var (stroke, width) = Letters[letter];
            numeral += ((Form)stroke).Thick(Pen).Moved(x, 0);
            x += width + Gap;
        }
        // After the loop x holds one Gap too many, so the true width is x - Gap. For IV, x is 30
        // and the strokes span 21.5, hence a shift of -10.75.
        return numeral.Moved((Gap - x) / 2, 0);
    }
}
