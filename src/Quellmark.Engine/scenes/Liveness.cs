using System.Diagnostics.CodeAnalysis;

namespace Quellmark.Engine;

/// <summary>
/// A removed object counts as no object, and so does one that is put by for use again, so every reference that is kept across
/// frames is tested with these.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { Removed: false, IsPutBy: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { SceneObject: { Removed: false, IsPutBy: false } };
}
