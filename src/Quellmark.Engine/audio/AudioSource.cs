namespace Quellmark.Engine;

/// <summary>Plays its own clip, and any number of one-shots over it. When its object goes, the clip stops and the one-shots ring out.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];

    readonly record struct Voice(int Number, double EndTime, bool OneShot);

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Where in its clip, in seconds, the next <see cref="Play"/> starts.</summary>
    public float StartTime { get; set; }

    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Voice voice in voices)
                Device.SetVolume(voice.Number, value);
        }
    } = 1;

    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return voices.Count > 0;
        }
    }

    static IAudioDevice Device => GameLoop.Host.Audio;

    public void Play()
    {
        Stop(oneShotsToo: false);
        if (Clip is { } clip)
            Start(clip, Math.Clamp(StartTime, 0, clip.Length), Loop, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip) => Start(clip, 0, loop: false, oneShot: true);

    public void Stop() => Stop(oneShotsToo: true);

    protected internal override void OnRemove() => Stop(oneShotsToo: false);

    void Start(AudioClip clip, float from, bool loop, bool oneShot)
    {
        ForgetEnded();
        if (this.IsAlive())
            voices.Add(new(Device.Play(clip, Volume, from, loop), loop ? double.PositiveInfinity : Time.RealClock + clip.Length - from, oneShot));
    }

    void Stop(bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].OneShot && !oneShotsToo)
                continue;
            Device.Stop(voices[i].Number);
            voices.RemoveAt(i);
        }
    }

    void ForgetEnded() => voices.RemoveAll(static voice => voice.EndTime <= Time.RealClock);
}
