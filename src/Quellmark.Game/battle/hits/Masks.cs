namespace Quellmark.Game;

/// <summary>What a ray or an overlap query looks for.</summary>
public static class Masks
{
    public const int Kodrik = 1 << (int)Layers.KODRIK;
    public const int Morrak = 1 << (int)Layers.MORRAK;
    public const int KodrikBase = 1 << (int)Layers.KODRIK_BASE;
    public const int MorrakBase = 1 << (int)Layers.MORRAK_BASE;
    public const int MorrakItem = 1 << (int)Layers.MORRAK_ITEM;
    public const int Object = 1 << (int)Layers.OBJECT;
    public const int Hidden = 1 << (int)Layers.HIDDEN;
    public const int Target = 1 << (int)Layers.TEARGET;

    public const int PlayerSide = Kodrik | KodrikBase;
    public const int EnemySide = Morrak | MorrakBase;

    /// <summary>Whatever takes up room in a queue.</summary>
    public const int Neighbours = Kodrik | Morrak | Object;
}
