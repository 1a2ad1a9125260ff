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

    Text text = null!;
    HealthPointController? next;
    float timer_disappear;
    int index;
    bool run;

    /// <summary>Makes a number from its template, if there is one, at the head of an owner's chain.</summary>
    public static HealthPointController? Show(Template? template, string text, Color color, Vector2 position, HealthPointController? last)
    {
        var number = template?.Instantiate().GetComponent<HealthPointController>();
        number?.start(text, color, position, last);
        return number;
    }

    public void start(string value, Color color, Vector2 start_position, HealthPointController? previous)
    {
        (index, next, timer_disappear, run) = (1, previous, Lifetime, true);
        (text.Value, text.Color, Transform.Position) = (value, color, start_position);
        for (HealthPointController newer = this; newer.next.IsAlive(); newer = newer.next)
        {
            newer.next.Transform.Y = Math.Max(newer.next.Transform.Y, newer.Transform.Y + RowHeight);
            newer.next.index++;
        }
    }

    protected override void OnCreate() => text = Require<Text>();

    protected override void OnFrame()
    {
        if (GameUIController.Pause || !run)
            return;
        Transform.Y += velocity * Time.DeltaTime;
        if (timer_disappear <= 0)
        {
            run = false;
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

    // Otherwise the newest number would keep every number of the battle in memory.
    protected override void OnRemove() => next = null;
}
