namespace Quellmark.Game;

public static partial class Tools
{
    public static string GetDirPath() => DataFolder.Path + Path.DirectorySeparatorChar;

    public static string? loadFile(string name)
    {
        string? text = DataFolder.ReadText(name);
        Log.Info($"Try load file:[{GetDirPath()}{name}]{(text is null ? " File not found." : " Success...")}");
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
