namespace Quellmark.Engine;

/// <param name="Build">Builds the root objects. Their creation steps run in this order, once all of them stand.</param>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>The bundles to have in memory, asked for when a load starts. A name that ends in * stands for all that begin so.</summary>
    public Func<IEnumerable<string>> Bundles { get; init; } = () => [];

    /// <summary>The templates that the scene's components find by resource path.</summary>
    public Func<IEnumerable<Template>> Templates { get; init; } = () => [];
}
