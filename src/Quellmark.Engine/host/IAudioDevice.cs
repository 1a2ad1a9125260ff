namespace Quellmark.Engine;

public interface IAudioDevice
{
    /// <summary>Starts a voice and returns its number. A voice that has ended ignores further calls.</summary>
    int Play(AudioClip clip, float volume, float startSeconds, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
