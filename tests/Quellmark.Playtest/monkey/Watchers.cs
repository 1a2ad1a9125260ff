namespace Quellmark.Playtest;

/// <summary>Looks for faults that the game itself would not log, and logs them as errors.</summary>
public sealed class Watchers(HeadlessGame game)
{
    const float Interval = 0.5f;

    readonly LeftoverWatcher leftovers = new();
    readonly StandstillWatcher standstills = new();
    readonly DeadEndWatcher deadEnds = new();
    readonly DrawList picture = new();
    float unwatched;

    /// <summary>To be called after every frame.</summary>
    /// <returns>Whether this frame was one of those that get a close look.</returns>
    public bool Watch()
    {
        leftovers.Watch();
        standstills.Watch();
        deadEnds.Watch();
        bool closely = (unwatched += Time.DeltaTime) >= Interval;
        CheckPlaces(withChildren: closely);
        if (!closely)
            return false;
        unwatched = 0;

        // Unlike a step, drawing is not guarded: in the window, what throws here would end the game.
        game.Draw(picture);
        return true;
    }

    public static void CheckPlaces(bool withChildren)
    {
        foreach (SceneObject root in GameLoop.Roots)
            CheckPlace(root.Transform, withChildren);
    }

    static void CheckPlace(Transform place, bool withChildren)
    {
        var matrix = place.ToWorld;
        if (!float.IsFinite(matrix.M11 + matrix.M12 + matrix.M21 + matrix.M22 + matrix.M31 + matrix.M32))
        {
            Log.Error($"The place of [{place.SceneObject}] is not finite");
            return;
        }
        for (int i = 0; withChildren && i < place.Children.Count; i++)
            CheckPlace(place.Children[i], withChildren);
    }
}
