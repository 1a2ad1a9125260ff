namespace Quellmark.Game;

/// <summary>One named balance entry: a single text, or one text per level, phase or target.</summary>
public sealed class KeyValueData(string key, string?[] value)
{
    public readonly string KEY = key;
    public readonly string?[] VALUE = value;
}
