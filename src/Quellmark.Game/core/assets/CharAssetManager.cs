namespace Quellmark.Game;

/// <summary>A unit template's animations, sounds and extra objects, which its class asks for by number.</summary>
public sealed class CharAssetManager : Component
{
    public SpriteSequence[] sequence = [];
    public AudioClip?[] audioClips = [];
    public Template?[] gameObjects = [];

    /// <summary>The frames of one animation in playing order.</summary>
    public readonly record struct SpriteSequence(Sprite[] sprites);
}
