namespace Quellmark.Game;

/// <summary>An effect that plays for a time and then removes itself. Neither time counts while the battle is paused.</summary>
public sealed class ParticleController : PariclePauseController
{
    float play_timer, destroy_timer;
    bool is_play;

    public bool PlayOnAwake { get; init; }

    public bool isPlay => is_play;

    /// <summary>Makes an effect from its template and plays it. It is its own, and goes at its time, as a kept reference expects.</summary>
    public static ParticleController Spawn(Template effect, Vector2 position, float play_time, float destroy_time, float angle = 0)
    {
        var controller = effect.Instantiate<ParticleController>(position, angle);
        controller.Play(play_time, destroy_time);
        return controller;
    }

    /// <summary>
    /// Plays an effect that nobody keeps. A crowded fight makes a dozen a second, so each is put by once it has run its course,
    /// and the next of its template is played on it.
    /// </summary>
    /// <param name="destroy_time">From the end of the play time to the effect's end; 0 keeps it for good.</param>
    public static void Burst(Template effect, Vector2 position, float play_time, float destroy_time, float angle = 0) =>
        Made(effect, position, angle).Play(play_time, destroy_time);

    /// <summary>
    /// Plays an effect, on a spare where there is one, until its holder lets it go with <see cref="Release"/>. It is then put
    /// by for the next of its template, so the holder forgets it once it has released it.
    /// </summary>
    public static ParticleController Lend(Template effect, Vector2 position)
    {
        ParticleController controller = Made(effect, position, 0);
        controller.Play(0, 0);
        return controller;
    }

    /// <summary>Stops a lent effect, and puts it by once its particles have had the seconds to die out; at the end of the frame for 0.</summary>
    public void Release(float fade_time)
    {
        if (!this.IsAlive() || !SceneObject.ActiveInHierarchy)
            return;
        if (fade_time > 0)
            Stop(fade_time);
        else
            SceneObject.Remove();
    }

    static ParticleController Made(Template effect, Vector2 position, float angle) =>
        GameLoop.Spares.Make(effect, position, angle, static _ => true).Require<ParticleController>();

    /// <param name="play_time">Seconds until the systems stop; 0 lets them play on.</param>
    /// <param name="destroy_time">Seconds from then until the object is removed; 0 keeps it.</param>
    public void Play(float play_time, float destroy_time)
    {
        play_timer = play_time;
        destroy_timer = destroy_time;
        is_play = true;
        PlaySystems();
    }

    public void Stop(float destroy_time)
    {
        (destroy_timer, is_play) = (destroy_time, false);
        foreach (ParticleSystem system in particle_systems)
            system.Stop();
    }

    public void setPlayTime(float play_time) => play_timer = play_time;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (PlayOnAwake)
        {
            PlaySystems();
            return;
        }
        foreach (ParticleSystem system in particle_systems)
        {
            system.Stop();
            system.Clear();
        }
    }

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        if (play_timer > 0)
        {
            play_timer = Math.Max(0, play_timer - Time.DeltaTime);
            if (play_timer == 0)
                Stop(destroy_timer);
        }
        else if (destroy_timer > 0 && (destroy_timer -= Time.DeltaTime) <= 0)
        {
            SceneObject.Remove();
        }
    }

    void PlaySystems()
    {
        foreach (ParticleSystem system in particle_systems)
            system.Play();
    }
}
