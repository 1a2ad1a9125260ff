namespace Quellmark.Game;

/// <summary>An effect that plays for a time and then removes itself. Neither time counts while the battle is paused.</summary>
public sealed class ParticleController : PariclePauseController
{
    // A crowded fight makes a dozen effects a second that nobody keeps, so each of those is put by, once it has run its course,
    // for the next of its template. An effect that is kept goes at its time, as a kept reference expects.
    static readonly Dictionary<Template, List<ParticleController>> spares = [];

    Template? returnsTo;
    float play_timer, destroy_timer;
    bool is_play, put_by;

    public bool PlayOnAwake { get; init; }

    public bool isPlay => is_play;

    /// <summary>Makes an effect from its template and plays it.</summary>
    public static ParticleController Spawn(Template effect, Vector2 position, float play_time, float destroy_time, float angle = 0)
    {
        var controller = effect.Instantiate<ParticleController>(position, angle);
        controller.Play(play_time, destroy_time);
        return controller;
    }

    /// <summary>Plays an effect that nobody keeps, on an object that an earlier one of its template has left, where there is one.</summary>
    /// <param name="destroy_time">From the end of the play time to the effect's end; 0 keeps it for good.</param>
    public static void Burst(Template effect, Vector2 position, float play_time, float destroy_time, float angle = 0) =>
        TakeOrMake(effect, position, angle).Play(play_time, destroy_time);

    /// <summary>
    /// Plays an effect, on a spare where there is one, until its holder lets it go with <see cref="Release"/>. It is then put
    /// by for the next of its template, so the holder forgets it once it has released it.
    /// </summary>
    public static ParticleController Lend(Template effect, Vector2 position)
    {
        ParticleController controller = TakeOrMake(effect, position, 0);
        controller.Play(0, 0);
        return controller;
    }

    /// <summary>Stops a lent effect, and puts it by once its particles have had the seconds to die out; at once for 0.</summary>
    public void Release(float fade_time)
    {
        if (!this.IsAlive() || put_by)
            return;
        if (fade_time > 0)
            Stop(fade_time);
        else
            PutBy(returnsTo!);
    }

    static ParticleController TakeOrMake(Template effect, Vector2 position, float angle)
    {
        ParticleController controller;
        if (spares.TryGetValue(effect, out List<ParticleController>? shelf) && shelf is [.., var spare])
        {
            shelf.RemoveAt(shelf.Count - 1);
            (controller, spare.put_by) = (spare, false);
            (controller.Transform.Position, controller.Transform.Angle) = (position, angle);
            controller.SceneObject.Active = true;
        }
        else
        {
            controller = effect.Instantiate<ParticleController>(position, angle);
            controller.returnsTo = effect;
        }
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

    /// <summary>For the effect of an object that starts afresh: as it was when made, with no particle left out.</summary>
    public void Renew()
    {
        (play_timer, destroy_timer, is_play) = (0, 0, false);
        foreach (ParticleSystem system in particle_systems)
        {
            system.Stop();
            system.Clear();
        }
        if (PlayOnAwake)
            PlaySystems();
    }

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
            if (returnsTo is null)
                SceneObject.Remove();
            else
                PutBy(returnsTo);
        }
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        if (put_by)
            spares[returnsTo!].Remove(this);
    }

    void PutBy(Template template)
    {
        foreach (ParticleSystem system in particle_systems)
        {
            system.Stop();
            system.Clear();
        }
        (SceneObject.Active, put_by) = (false, true);
        if (!spares.TryGetValue(template, out List<ParticleController>? shelf))
            spares[template] = shelf = [];
        shelf.Add(this);
    }

    void PlaySystems()
    {
        foreach (ParticleSystem system in particle_systems)
            system.Play();
    }
}
