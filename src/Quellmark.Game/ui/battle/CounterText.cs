namespace Quellmark.Game;

/// <summary>A number on screen that is only written out when it changes, in the texts that the floating numbers keep.</summary>
sealed class CounterText(Text text)
{
    int? shown;

    public void Show(int value)
    {
        if (shown == value)
            return;
        shown = value;
        text.Value = HealthPointController.TextOf(value);
    }
}
