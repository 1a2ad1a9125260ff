namespace Quellmark.Engine;

/// <summary>
/// Plays its own clip, and any number of one-shots over it. Each keeps the volume it was started at: a change of the source's
/// volume reaches only its own clip, and muting it silences everything on it for a while. When its object goes, the clip stops
/// and the one-shots ring out.
/// </summary>
public sealed class AudioSource : Component
{
    // A unit's source grows its list with every sound that overlaps the last, and a crowded fight builds several units a
    // second, so a new source takes the list of one that has gone, once it first plays.

    // The one-shots of sources that have gone, which ring out where no source can reach them any more.
    static readonly List<Voice> ringingOut = [];

    List<Voice>? voices;

    readonly record struct Voice(int Number, double EndTime, bool OneShot, float Volume);

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Where in its clip, in seconds, the next <see cref="Play"/> starts.</summary>
    public float StartTime { get; set; }

    /// <summary>The volume of the source's own clip, which follows every change, and of what the source starts next.</summary>
    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (int i = 0; i < Voices.Count; i++)
            {
                if (!voices![i].OneShot)
                    SetVolume(i, value);
            }
        }
    } = 1;

    /// <summary>Silences everything the source plays, one-shots too, while it goes on; unmuted, each is heard as it was.</summary>
    public bool Mute
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Voice voice in Voices)
                Device.SetVolume(voice.Number, value ? 0 : voice.Volume);
        }
    }

    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return Voices.Count > 0;
        }
    }

    static IAudioDevice Device => GameLoop.Host.Audio;

    static List<Voice> NoVoices { get; } = [];

    List<Voice> Voices => voices ?? NoVoices;

    public void Play()
    {
        Stop(oneShotsToo: false);
        if (Clip is { } clip)
            Start(clip, Math.Clamp(StartTime, 0, clip.Length), Loop, oneShot: false, Volume);
    }

    /// <summary>Plays the clip once over whatever the source plays, at a volume of its own that leaves the source's alone.</summary>
    public void PlayOneShot(AudioClip clip, float volume) => Start(clip, 0, loop: false, oneShot: true, volume);

    public void Stop() => Stop(oneShotsToo: true);

    /// <summary>Stops the one-shots that still ring out after their sources have gone.</summary>
    public static void StopRingingOut()
    {
        foreach (Voice voice in ringingOut)
            Device.Stop(voice.Number);
        ringingOut.Clear();
    }

    /// <summary>The one-shots ring out, where <see cref="StopRingingOut"/> can still reach them, and the list goes to the next source.</summary>
    protected internal override void OnRemove()
    {
        Stop(oneShotsToo: false);
        if (voices is null)
            return;
        ForgetEnded();
        if (voices.Count > 0)
        {
            ringingOut.RemoveAll(static voice => voice.EndTime <= Time.RealClock);
            ringingOut.AddRange(voices);
        }
        Stage.Current.Spares.GiveBack(voices);
        voices = null;
    }

    void Start(AudioClip clip, float from, bool loop, bool oneShot, float volume)
    {
        ForgetEnded();
        if (!this.IsAlive())
            return;
        voices ??= Stage.Current.Spares.TakeList<Voice>();
        double endTime = loop ? double.PositiveInfinity : Time.RealClock + clip.Length - from;
        voices.Add(new(Device.Play(clip, Mute ? 0 : volume, from, loop), endTime, oneShot, volume));
    }

    void SetVolume(int index, float volume)
    {
        Voice voice = voices![index];
        voices[index] = voice with { Volume = volume };
        if (!Mute)
            Device.SetVolume(voice.Number, volume);
    }

    void Stop(bool oneShotsToo)
    {
        if (voices is null)
            return;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].OneShot && !oneShotsToo)
                continue;
            Device.Stop(voices[i].Number);
            voices.RemoveAt(i);
        }
    }

    void ForgetEnded() => voices?.RemoveAll(static voice => voice.EndTime <= Time.RealClock);
}
