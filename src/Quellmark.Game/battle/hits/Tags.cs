namespace Quellmark.Game;

/// <summary>They tell a unit's side while it is away from its side's layer.</summary>
public static class Tags
{
    public const string Kodrik = "Kodrik", Morrak = "Morrak";
}
