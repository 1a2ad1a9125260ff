namespace Quellmark.Engine;

/// <summary>Work spread over frames. It waits while its owner is inactive and ends with it.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait.Phase waitsFor;
    double dueTime;
    long steppedInFrame;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning => !ended && owner.IsAlive();

    /// <summary>Ends the routine where it stands; none of its remaining code runs.</summary>
    public void Stop() => ended = true;

    internal bool IsDue(Wait.Phase phase) =>
        !ended && waitsFor == phase && owner.SceneObject.ActiveInHierarchy
        && (phase != Wait.Phase.Seconds || (Time.Clock >= dueTime && Time.FrameCount > steppedInFrame));

    internal void Step()
    {
        try
        {
            if (steps.MoveNext())
            {
                waitsFor = steps.Current.Until;
                dueTime = Time.Clock + steps.Current.Duration;
                steppedInFrame = Time.FrameCount;
            }
            else
            {
                ended = true;
            }
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Exception(failure);
        }
    }
}
