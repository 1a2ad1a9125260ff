using System.Globalization;

namespace Quellmark.Game;

/// <summary>A number on screen that is only written out when it changes.</summary>
sealed class CounterText(Text text)
{
    int? shown;

    public void Show(int value)
    {
        if (shown == value)
            return;
        shown = value;
        text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
