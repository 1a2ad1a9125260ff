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

    /// <summary>
    /// Keeps a loop going on a source of its own while it is wanted, and stops the source once it is not. With sound switched
    /// off nothing plays, and a loop that is still wanted starts again when sound is switched back on.
    /// </summary>
    /// <param name="playing">What the last call returned.</param>
    /// <returns>Whether the loop plays.</returns>
    public static bool KeepLooping(AudioSource? source, AudioClip? clip, float volume, bool wanted, bool playing)
    {
        wanted &= SettingsObject.Sound;
        if (wanted == playing)
            return playing;
        if (wanted)
            PlaySound(source, clip, volume, time: 0, loop: true, play_one_shot: false);
        else if (source.IsAlive())
            source.Stop();
        return wanted;
    }

    /// <summary>Stops whatever the scene's sources play, one-shots, loops and music alike.</summary>
    public static void StopEverySound()
    {
        foreach (SceneObject root in GameLoop.Roots)
        {
            foreach (AudioSource source in root.GetComponentsInChildren<AudioSource>())
                source.Stop();
        }
        AudioSource.StopRingingOut();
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
