/*
 * Compares object ids across a change of scene. Watch notes the newest id at the end of each call;
 * when the scene differs at the next, it reports older roots and walks everything reachable from
 * the static fields for removed objects. Watch must therefore run after every frame, or objects of
 * the new scene may count as old.
 */
using System.Collections;
using System.Reflection;

namespace Quellmark.Playtest;

/// <summary>After a change of scene, finds what is left of earlier ones: living objects, and references or subscriptions to removed ones.</summary>
sealed class LeftoverWatcher
{
    /// <summary>
    /// DeclaredOnly goes with Lineage: reflection on a derived type leaves out its bases' private
    /// fields, so each class is asked for its own.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Rules = typeof(LevelManager).Assembly, Engine = typeof(Log).Assembly;

    /// <summary>
    /// Open generic types are left out because their static fields have no value to read; constants
    /// can hold no scene object.
    /// </summary>
    static readonly FieldInfo[] Statics =
    [
        .. Rules.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(Lineage).Append(typeof(Log)).Distinct()
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral),
    ];

    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Compares by identity, so equal but separate objects are both searched, and cycles come to an
    /// end.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    int scene = SceneLoader.ActiveIndex;

    /// <summary>Every object made before the last frame has a lower id.</summary>
    int newestId;

    public void Watch()
    {
        if (scene != SceneLoader.ActiveIndex)
        {
            scene = SceneLoader.ActiveIndex;
            foreach (SceneObject root in GameLoop.Roots.Where(root => root.InstanceId < newestId && !IsMeantToStay(root)))
                Log.Error($"[{root}] is left over from an earlier scene");
            foreach (FieldInfo field in Statics)
                Search(field.GetValue(null), field);
            seen.Clear();
        }
        // A throwaway object marks the border: if it gets id 500, a root with 480 is old at the
        // next change and one with 510 is new.
        newestId = new SceneObject("").InstanceId;
    }

    static bool IsMeantToStay(SceneObject root) => root == SettingsObject.GetInstance.SceneObject || root.GetComponent<RewardedReel>() is not null;

    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && (type.Assembly == Rules || type.Assembly == Engine); type = type.BaseType)
            yield return type;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out FieldInfo[]? fields))
        {
            // A struct gives its fields whatever its assembly, so that a dictionary's key and
            // value pairs are opened too.
            IEnumerable<Type> owners = type.IsValueType ? [type] : Lineage(type);
            FieldsByType[type] = fields =
                [.. owners.SelectMany(owner => owner.GetFields(Declared | BindingFlags.Instance)).Where(field => !field.FieldType.IsPrimitive)];
        }
        return fields;
    }

    /// <param name="holder">The last named field on the way here, which is the one to blame.</param>
    void Search(object? value, FieldInfo holder)
    {
        if (value is null or string or HeadlessGame or Sprite or Asset || !seen.Add(value))
            return;
        if ((value as SceneObject ?? (value as Component)?.SceneObject) is { } piece && !piece.IsAlive())
        {
            // A removed object made since the last call belongs to the new scene and is not
            // reported; neither kind is searched further.
            if (piece.InstanceId < newestId)
                Log.Error($"{holder.DeclaringType!.Name}.{holder.Name} still holds [{piece}] of an earlier scene");
            return;
        }

        IEnumerable held = value switch
        {
            Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
            ICollection collection => collection,
            _ => Array.Empty<object>(),
        };
        foreach (object? element in held)
            Search(element, holder);
        foreach (FieldInfo field in FieldsOf(value.GetType()))
            Search(field.GetValue(value), field.DeclaringType!.Name.StartsWith('<') || field.DeclaringType.IsValueType ? holder : field);
    }
}
