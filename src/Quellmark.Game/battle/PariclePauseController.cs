namespace Quellmark.Game;

/// <summary>Holds particle systems still while the battle is paused.</summary>
public class PariclePauseController : Component
{
    /// <summary>Unless the template names them, every system on and below the object.</summary>
    public ParticleSystem[] particle_systems { get => field ??= [.. SceneObject.GetComponentsInChildren<ParticleSystem>()]; init; }

    protected override void OnCreate() => GameUIController.PauseDelegate += PauseDelegate;

    protected override void OnRemove() => GameUIController.PauseDelegate -= PauseDelegate;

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
