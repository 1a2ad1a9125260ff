namespace Quellmark.Playtest;

/// <summary>Careless hands: they press twice, press two buttons at once, keep a finger down, and swipe anywhere.</summary>
sealed class Fingers(HeadlessGame game, Random random)
{
    const long SecondFinger = 1, RestingFinger = 2;

    Vector2? resting;

    Vector2 Anywhere => Screen.Area.At(new(random.NextSingle(), random.NextSingle()));

    /// <summary>Does one thing, most often to a button.</summary>
    /// <param name="appeal">How likely a button is to be chosen, by its path.</param>
    public void Fiddle(Func<string, float> appeal)
    {
        switch (random.Next(20))
        {
            case 0:
                game.Tap(Anywhere);
                break;
            case 1:
                game.Drag(Anywhere, Anywhere, random.Next(1, 20));
                break;
            case 2:
                game.Pinch(Anywhere, random.OneIn(5) ? 0 : random.Next(Screen.Width), random.Next(Screen.Width), random.Next(1, 20));
                break;
            case 3:
                RestOrLift(Aim(appeal) ?? Anywhere);
                break;
            case 4 when Aim(appeal) is { } point:
                game.Tap(point);
                game.Step(random.Next(10));
                game.Tap(point);
                break;
            case 5 when Aim(appeal) is { } other:
                game.Touch(TouchPhase.Began, other, SecondFinger);
                game.Touch(TouchPhase.Ended, other, SecondFinger);
                Press(appeal);
                break;
            default:
                Press(appeal);
                break;
        }
    }

    public void Press(Func<string, float> appeal)
    {
        if (Aim(appeal) is { } point)
            game.Tap(point);
        else
            game.Step();
    }

    Vector2? Aim(Func<string, float> appeal) =>
        HeadlessGame.TouchPoint(random.Pick(HeadlessGame.UsableButtons, button => appeal(button.SceneObject.ToString())));

    /// <summary>The resting finger clicks much later, when the button under it may have changed or gone with its scene.</summary>
    void RestOrLift(Vector2 point)
    {
        game.Touch(resting is null ? TouchPhase.Began : random.OneIn(4) ? TouchPhase.Canceled : TouchPhase.Ended, resting ?? point, RestingFinger);
        resting = resting is null ? point : null;
        game.Step();
    }
}
