namespace Quellmark.Game;

public static partial class Tools
{
    public static string GetDirPath() => DataFolder.Path + Path.DirectorySeparatorChar;

    public static string? loadFile(string name) => loadFile(name, out _);

    /// <summary>The whole text of the file; none when it is missing, cannot be read, or was no sound file and is kept aside.</summary>
    public static string? loadFile(string name, out DataFolder.Reading reading)
    {
        reading = DataFolder.Read(name, DataFolder.MostFileBytes, out byte[] bytes);
        string? text = reading == DataFolder.Reading.Read ? DataFolder.Decode(bytes) : null;
        Log.Info($"Try load file:[{GetDirPath()}{name}]{reading switch
        {
            DataFolder.Reading.Read => " Success...",
            DataFolder.Reading.Missing => " File not found.",
            _ => " Could not be read.",
        }}");
        return text;
    }

    /// <summary>Replaces the file whole or not at all; false when it could not be written.</summary>
    public static bool saveFile(string name, string data)
    {
        Log.Info($"Try save file[{GetDirPath()}{name}] {(DataFolder.Exists(name) ? "Override " : "Create ")}");
        return DataFolder.WriteText(name, data + "\n");
    }

    public static bool deleteFile(string name)
    {
        Log.Info($"Delete file:[{GetDirPath()}{name}]");
        return DataFolder.Exists(name) && DataFolder.Delete(name);
    }
}
