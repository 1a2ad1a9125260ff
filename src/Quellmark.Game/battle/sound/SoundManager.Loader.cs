namespace Quellmark.Game;

// Loads the Ogg file that stands in for a clip from the data folder.
public sealed partial class SoundManager
{
    const int Kilobyte = 1024;

    /// <summary>By the clip that was asked for; empty while its file loads, and when there is none.</summary>
    static readonly Dictionary<AudioClip, AudioClip?> audio_clips = [];

    static SettingsObject? host;

    /// <param name="settings">Runs the loads, so that they outlast a change of scene.</param>
    public SoundManager(SettingsObject settings)
    {
        host = settings;
        audio_clips.Clear();
    }

    public delegate void Delegate(AudioClip? clip);

    /// <summary>The first call for a clip only starts its load. Each later one hands over what there is by then.</summary>
    public static void LoadClip(AudioClip clip, Delegate load_end)
    {
        if (audio_clips.TryGetValue(clip, out AudioClip? loaded))
            load_end(loaded);
        else if (host.IsAlive())
            host.StartRoutine(Load(clip));
    }

    static IEnumerator<Wait> Load(AudioClip clip)
    {
        DataFolder.Create();
        audio_clips[clip] = null;
        string name = clip.Name + ".ogg";
        var file = new FileInfo(Tools.GetDirPath() + name);
        string report = $"Try load[{file}]Exists[{file.Exists}] ";
        if (file.Exists)
        {
            Task<AudioClip> load = Resources.LoadSoundFile(file.FullName, name);
            while (!load.IsCompleted)
                yield return Wait.NextFrame;
            if (load.IsCompletedSuccessfully)
                audio_clips[clip] = load.Result;
            report += $"Size[{file.Length / Kilobyte}Kb] {(load.IsCompletedSuccessfully ? "success" : $"faild: {load.Status}")}";
        }
        Log.Info(report);
    }
}
