using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quellmark.Desktop;

/// <summary>Feeds the system's sound device from the mixer. Without a device the game runs silent.</summary>
sealed unsafe class SoundDevice : IAudioDevice, IDisposable
{
    const int ChunkSamples = 1024;

    readonly Mixer mixer = new();
    readonly AssetStore assets;
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public SoundDevice(AssetStore assets)
    {
        this.assets = assets;
        mixerHandle = GCHandle.Alloc(mixer);
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream == null)
            Log.Warning($"No sound device, so the game runs silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public int Play(AudioClip clip, float volume, float startSeconds, bool loop) =>
        stream != null && assets.SamplesOf(clip) is { } samples ? mixer.Play(clip, samples, volume, startSeconds, loop) : Mixer.NoVoice;

    public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

    public void Stop(int voice) => mixer.Stop(voice);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    /// <summary>Without a sound card ALSA prints a screenful about its configuration; the log's one line says all there is to say.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setter))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setter)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Runs on the device's thread, so music plays on while the main thread loads a scene.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int fed = 0; fed < wantedBytes; fed += ChunkSamples * sizeof(float))
        {
            mixer.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
