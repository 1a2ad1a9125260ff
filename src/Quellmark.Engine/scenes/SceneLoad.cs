namespace Quellmark.Engine;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stops while activation is held.</summary>
    public const float Ready = 0.9f;

    readonly Func<float> decoded;

    internal SceneLoad(int index, HashSet<Asset> assets, Func<float> decoded) => (Index, Assets, this.decoded) = (index, assets, decoded);

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1;

    internal int Index { get; }

    internal HashSet<Asset> Assets { get; }

    /// <summary>Looks at the work; true when the scene should take over now.</summary>
    internal bool Advance()
    {
        Progress = decoded() * Ready;
        if (Progress >= Ready && AllowActivation)
            Progress = 1;
        return IsDone;
    }
}
