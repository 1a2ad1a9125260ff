namespace Quellmark.Game;

/// <summary>Holds particle systems still while the battle is paused.</summary>
public class PariclePauseController : Component
{
    // They share one subscription: a delegate copies its whole list for each that joins or leaves, and effects come by the
    // hundred. Each keeps its place in the list, so that it leaves at once; the order in which they are told does not matter.
    static readonly List<PariclePauseController> living = [];

    int place = -1;

    /// <summary>Unless the template names them, every system on and below the object.</summary>
    [field: Lasting]
    public ParticleSystem[] particle_systems { get => field ??= [.. SceneObject.GetComponentsInChildren<ParticleSystem>()]; init; }

    protected override void OnCreate()
    {
        if (living.Count == 0)
            GameUIController.PauseDelegate += TellAll;
        place = living.Count;
        living.Add(this);
    }

    protected override void OnRemove()
    {
        if (place < 0)
            return;
        PariclePauseController last = living[^1];
        living[place] = last;
        last.place = place;
        living.RemoveAt(living.Count - 1);
        place = -1;
        if (living.Count == 0)
            GameUIController.PauseDelegate -= TellAll;
    }

    static void TellAll(bool pause)
    {
        foreach (PariclePauseController controller in living)
            controller.PauseDelegate(pause);
    }

    void PauseDelegate(bool pause)
    {
        foreach (ParticleSystem system in particle_systems)
        {
            if (pause && system.IsPlaying)
                system.Pause();
            else if (!pause && system.IsPaused)
                system.Play();
        }
    }
}
