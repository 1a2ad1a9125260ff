using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmark.Engine;

/// <summary>
/// A field that goes on from one use of its object to the next: room whose contents are checked before they are read.
/// Every other field of an object that is used again is set back to what it held when the object was built.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LastingAttribute : Attribute;

/// <summary>
/// What an object and everything on and below it held when it was built. An object that is used again is set back to it
/// whole, every field of every part, so that it holds what a new one would; a field added later needs no word of its own.
/// </summary>
sealed class AsBuilt
{
    static readonly Dictionary<Type, Action<object, object>> copiers = [];

    // Each object of the tree, parents first, with how many components and children it was built with.
    readonly SceneObject[] objects;
    readonly (int Components, int Children)[] shapes;

    // Every part (the objects, their places and their components) and a copy of it as it was built.
    readonly object[] parts, copies;

    public AsBuilt(SceneObject root)
    {
        List<SceneObject> tree = [];
        Gather(root, tree);
        objects = [.. tree];
        shapes = new (int, int)[objects.Length];
        List<object> all = [];
        for (int i = 0; i < objects.Length; i++)
        {
            SceneObject part = objects[i];
            shapes[i] = (part.ComponentCount, part.Transform.ChildList.Count);
            all.Add(part);
            all.Add(part.Transform);
            foreach (Component component in part.Components)
                all.Add(component);
        }
        parts = [.. all];
        copies = new object[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            copies[i] = Copy(parts[i]);
    }

    /// <summary>Whether the tree still has the objects and the components it was built with, and no more.</summary>
    public bool Holds(SceneObject root)
    {
        int place = 0;
        return Matches(root, ref place) && place == objects.Length;
    }

    /// <summary>Puts back every field of every part as it was built.</summary>
    public void Restore()
    {
        for (int i = 0; i < parts.Length; i++)
            CopierOf(parts[i].GetType())(copies[i], parts[i]);
    }

    /// <summary>A bare object of the part's type, with the part's fields as they stand.</summary>
    static object Copy(object part)
    {
        object copy = RuntimeHelpers.GetUninitializedObject(part.GetType());
        CopierOf(part.GetType())(part, copy);
        return copy;
    }

    static void Gather(SceneObject part, List<SceneObject> tree)
    {
        tree.Add(part);
        foreach (Transform child in part.Transform.ChildList)
            Gather(child.SceneObject, tree);
    }

    bool Matches(SceneObject part, ref int place)
    {
        if (place == objects.Length || !ReferenceEquals(part, objects[place]) || shapes[place] != (part.ComponentCount, part.Transform.ChildList.Count))
            return false;
        place++;
        foreach (Transform child in part.Transform.ChildList)
        {
            if (!Matches(child.SceneObject, ref place))
                return false;
        }
        return true;
    }

    /// <summary>Copies every field that can be written and is not lasting, from the type down through its bases.</summary>
    static Action<object, object> CopierOf(Type type)
    {
        if (copiers.TryGetValue(type, out Action<object, object>? copier))
            return copier;
        ParameterExpression from = Expression.Parameter(typeof(object)), to = Expression.Parameter(typeof(object));
        ParameterExpression source = Expression.Variable(type), target = Expression.Variable(type);
        List<Expression> steps = [Expression.Assign(source, Expression.Convert(from, type)), Expression.Assign(target, Expression.Convert(to, type))];
        for (Type? level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsInitOnly && field.GetCustomAttribute<LastingAttribute>() is null)
                    steps.Add(Expression.Assign(Expression.Field(target, field), Expression.Field(source, field)));
            }
        }
        copier = Expression.Lambda<Action<object, object>>(Expression.Block([source, target], steps), from, to).Compile();
        copiers[type] = copier;
        return copier;
    }
}
