using System.Globalization;

namespace Quellmark.Game;

/// <summary>A number that floats up from a unit or a base. An owner's numbers form a chain, so that they stack instead of overlapping.</summary>
public sealed class HealthPointController : Component
{
    const float Lifetime = 1.5f, RowHeight = 1;

    /// <summary>A red and a green that are light enough to read within their dark outline, against any sky.</summary>
    public static readonly Color Harm = Color.Hex("#ff6b5e"), Healing = Color.Hex("#8ff06a");

    /// <summary>Numbers deeper than this in their chain fade at once.</summary>
    public static int max_index = 5;

    public static float velocity = 5;

    /// <summary>The length of the fade, in seconds.</summary>
    public static float disappear = 0.5f;

    const int MostTexts = 4096;

    // A crowded fight shows a hundred numbers a second, so one that has faded is put by for the next of its template. They
    // are mostly the same few numbers, so each text is written once.
    static readonly Dictionary<int, string> texts = [];

    Text text = null!;
    Transform place = null!;
    HealthPointController? next, before;
    Component? owner;
    float timer_disappear;

    // Its height in the world, as its place holds it, so that a chain is pushed up by looking at the numbers alone.
    float y;

    int index;
    bool run;

    /// <summary>Shows a number, if there is a template for it, at the head of an owner's chain.</summary>
    /// <param name="height">Above the owner.</param>
    /// <param name="last">What the owner's last call gave.</param>
    public static HealthPointController? Show(
        Template? template, string text, Color color, Component owner, float height, HealthPointController? last)
    {
        if (template is null)
            return null;
        HealthPointController? previous = last.IsAlive() && last.owner == owner ? last : null;
        Vector2 at = owner.Transform.Position + new Vector2(0, height);
        var number = GameLoop.Spares.Make(template, at, 0, static _ => true).Require<HealthPointController>();
        number.owner = owner;
        number.start(text, color, at, previous);
        return number;
    }

    /// <summary>The text of a whole number, as the numbers show it.</summary>
    public static string TextOf(int value)
    {
        if (texts.TryGetValue(value, out string? text))
            return text;
        text = value.ToString(CultureInfo.InvariantCulture);
        if (texts.Count < MostTexts)
            texts[value] = text;
        return text;
    }

    /// <summary>The text of a base's damage: at most seven digits, the point only where there is a fraction.</summary>
    public static string TextOf(float value) =>
        value == MathF.Truncate(value) && value is >= 0 and < 10_000_000 && !float.IsNegative(value)
            ? TextOf((int)value)
            : value.ToString("G7", CultureInfo.InvariantCulture);

    public void start(string value, Color color, Vector2 start_position, HealthPointController? previous)
    {
        index = 1;
        next = previous;
        timer_disappear = Lifetime;
        run = true;
        text.Value = value;
        text.Color = color;
        place.Position = start_position;
        y = place.Y;
        previous?.before = this;

        // Each older number is pushed up to a row above the one after it. A healer's patient has dozens in its chain, and most
        // stand high enough already, so a number's place is only touched when it moves. A number leaves the chain as it is
        // removed, so whatever is linked is alive.
        for (HealthPointController newer = this; newer.next is { } older; newer = older)
        {
            float above = Math.Max(older.y, newer.y + RowHeight);
            if (above != older.y)
                older.MoveTo(above);
            older.index++;
        }
    }

    protected override void OnCreate() => (text, place) = (Require<Text>(), Transform);

    protected override void OnFrame()
    {
        if (GameUIController.Pause || !run)
            return;
        MoveTo(y + velocity * Time.DeltaTime);
        if (timer_disappear <= 0)
        {
            SceneObject.Remove();
        }
        else if ((timer_disappear -= Time.DeltaTime) < disappear)
        {
            text.Color = text.Color.WithAlpha(Math.Max(0, timer_disappear) / disappear);
        }
        else if (index > max_index)
        {
            timer_disappear = disappear;
        }
    }

    void MoveTo(float height)
    {
        place.Y = height;
        y = place.Y;
    }

    /// <summary>It leaves its chain, which nobody then reaches it by.</summary>
    protected override void OnRemove()
    {
        before?.next = null;
        next?.before = null;
    }
}
