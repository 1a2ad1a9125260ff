namespace Quellmark.Game;

/// <summary>Plays effects and music on a caller's audio source, obeying the player's two switches.</summary>
public sealed partial class SoundManager
{
    /// <summary>Plays an effect once, over whatever the source is playing.</summary>
    public static void PlaySound(AudioSource? source, AudioClip? clip, float volume = 1) =>
        PlaySound(source, clip, volume, time: 0, loop: false, play_one_shot: true);

    /// <summary>With sound switched off this silences the source instead.</summary>
    public static void PlaySound(AudioSource? source, AudioClip? clip, float volume, float time, bool loop, bool play_one_shot)
    {
        if (clip is not null)
            PlayAudioSource(source, volume, time, loop, play_one_shot, SettingsObject.Sound ? clip : null);
    }

    /// <summary>Loops a track; with music switched off this silences the source instead.</summary>
    public static void PlayMusic(AudioSource? source, AudioClip? clip)
    {
        if (clip is not null)
            PlayAudioSource(source, volume: 1, time: 0, loop: true, play_one_shot: false, SettingsObject.Music ? clip : null);
    }

    static void PlayAudioSource(AudioSource? source, float volume, float time, bool loop, bool play_one_shot, AudioClip? clip)
    {
        if (!source.IsAlive())
            return;
        if (clip is null || !play_one_shot)
            source.Stop();
        if (clip is null)
            return;

        volume = Math.Clamp(volume, 0, 1);
        source.Loop = loop;
        source.StartTime = time;
        if (play_one_shot)
        {
            // The volume goes with this one-shot alone: what already rings on the source keeps the level it started at.
            source.PlayOneShot(clip, volume);
            return;
        }

        source.Volume = volume;
        source.Clip = clip;
        source.Play();
    }
}
