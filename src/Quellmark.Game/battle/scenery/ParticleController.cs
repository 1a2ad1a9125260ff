namespace Quellmark.Game;

/// <summary>An effect that plays for a time and then removes itself. Neither time counts while the battle is paused.</summary>
public sealed class ParticleController : PariclePauseController
{
    float play_timer, destroy_timer;
    bool is_play;

    public bool PlayOnAwake { get; init; }

    public bool isPlay => is_play;

    /// <summary>Makes an effect from its template and plays it.</summary>
    public static ParticleController Spawn(Template effect, Vector2 position, float play_time, float destroy_time, float angle = 0)
    {
        var controller = effect.Instantiate<ParticleController>(position, angle);
        controller.Play(play_time, destroy_time);
        return controller;
    }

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
