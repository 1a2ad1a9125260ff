namespace Quellmark.Engine;

/// <summary>How to build an object. A template that is found by resource path has that path as its name.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public const string CloneSuffix = "(Clone)";

    readonly string instanceName = name[(name.LastIndexOf('/') + 1)..] + CloneSuffix;

    public string Name => name;

    /// <summary>Builds the object and leaves it dormant: to become a child of another that is being built, or to be examined.</summary>
    public SceneObject Build() => build();

    /// <summary>Makes an instance at the template's own place, or at that place within a parent.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject instance = BuildInstance(parent);
        instance.BringToLife();
        return instance;
    }

    /// <summary>Makes an instance at a place in the world. Its creation steps have run when this returns.</summary>
    public SceneObject Instantiate(Vector2 position, float angle = 0, Transform? parent = null)
    {
        SceneObject instance = BuildInstance(parent);
        (instance.Transform.Position, instance.Transform.Angle) = (position, angle);
        instance.BringToLife();
        return instance;
    }

    /// <summary>Makes an instance and hands over the component that it is known to have.</summary>
    public T Instantiate<T>(Vector2 position, float angle = 0, Transform? parent = null) where T : class =>
        Instantiate(position, angle, parent).Require<T>();

    internal SceneObject BuildInstance(Transform? parent)
    {
        SceneObject instance = build();
        instance.Name = instanceName;
        if (parent is not null)
            instance.Transform.SetParent(parent, keepWorldPlace: false);
        return instance;
    }
}
