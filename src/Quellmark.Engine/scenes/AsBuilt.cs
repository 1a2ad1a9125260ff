using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmark.Engine;

/// <summary>
/// A field that goes on from one use of its object to the next: the engine's own record of the object and the parts it is
/// made of, or room whose contents are renewed before they are read. Every other field of an object that is used again is
/// set back to what it held when the object was built.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LastingAttribute : Attribute;

/// <summary>
/// What an object and everything on and below it held when it was built. An object that is used again is set back to it
/// whole, every field of every part, so that it holds what a new one would; a field added later needs no word of its own.
/// Most templates build the same object every time, but for the links between its own parts, so all that they build share
/// one model, built for the purpose and never used, whose links are pointed at the object's own parts.
/// </summary>
sealed class AsBuilt
{
    static readonly Dictionary<Type, Action<object, object>> copiers = [];
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    static readonly Dictionary<FieldInfo, Action<object, object>> setters = [];

    // The parts of the object being set back, in the order of the copies.
    static object[] parts = new object[16];

    // How many components and children each object of the tree was built with, parents first.
    readonly (int Components, int Children)[] shapes;

    // Every part as it was built: each object, its place and its components, parents first.
    readonly object[] copies;

    // What copies each of them back, by its type.
    readonly Action<object, object>[] copiersOfCopies;

    // In a shared model: the fields of a part that point to another part, by their places among the copies.
    readonly (int Part, Action<object, object> Set, int Target)[] links;

    AsBuilt((int, int)[] shapes, object[] copies, (int, Action<object, object>, int)[] links) =>
        (this.shapes, this.copies, copiersOfCopies, this.links) = (shapes, copies, Array.ConvertAll(copies, copy => CopierOf(copy.GetType())), links);

    /// <summary>A copy of every part of this one object as it stands, before it comes onto the stage.</summary>
    public static AsBuilt Of(SceneObject built)
    {
        object[] own = PartsOf(built);
        var copies = new object[own.Length];
        for (int i = 0; i < own.Length; i++)
        {
            copies[i] = RuntimeHelpers.GetUninitializedObject(own[i].GetType());
            CopierOf(own[i].GetType())(own[i], copies[i]);
        }
        return new(ShapesOf(built), copies, []);
    }

    /// <summary>
    /// The model for every object of a template, from one built for it and an object built beside it; none where the two
    /// differ in anything but the links between their own parts, as where a template builds a list of each object's own.
    /// </summary>
    public static AsBuilt? Shared(SceneObject model, SceneObject built)
    {
        (int, int)[] shapes = ShapesOf(model);
        if (!shapes.AsSpan().SequenceEqual(ShapesOf(built)))
            return null;
        object[] modelParts = PartsOf(model), builtParts = PartsOf(built);
        Dictionary<object, int> modelPlaces = PlacesOf(modelParts), builtPlaces = PlacesOf(builtParts);
        List<(int, Action<object, object>, int)> links = [];
        for (int part = 0; part < modelParts.Length; part++)
        {
            if (modelParts[part].GetType() != builtParts[part].GetType())
                return null;
            foreach (FieldInfo field in FieldsOf(modelParts[part].GetType()))
            {
                object? inModel = field.GetValue(modelParts[part]), inBuilt = field.GetValue(builtParts[part]);
                if (inModel is not null && modelPlaces.TryGetValue(inModel, out int target))
                {
                    if (inBuilt is null || !builtPlaces.TryGetValue(inBuilt, out int builtTarget) || builtTarget != target)
                        return null;
                    links.Add((part, SetterOf(field), target));
                }
                else if (field.FieldType.IsValueType || inModel is string ? !Equals(inModel, inBuilt) : !ReferenceEquals(inModel, inBuilt))
                {
                    return null;
                }
            }
        }
        return new(shapes, modelParts, [.. links]);
    }

    /// <summary>Whether the tree still has the objects and the components it was built with, and no more.</summary>
    public bool Holds(SceneObject root)
    {
        int place = 0;
        return Matches(root, ref place) && place == shapes.Length;
    }

    /// <summary>Puts back every field of every part of the object as it was built.</summary>
    public void Restore(SceneObject root)
    {
        if (parts.Length < copies.Length)
            parts = new object[2 * copies.Length];
        int count = 0;
        Gather(root, parts, ref count);
        for (int i = 0; i < count; i++)
            copiersOfCopies[i](copies[i], parts[i]);
        foreach (var (part, set, target) in links)
            set(parts[part], parts[target]);
        Array.Clear(parts, 0, count);
    }

    static object[] PartsOf(SceneObject root)
    {
        int count = 0;
        Count(root, ref count);
        var found = new object[count];
        count = 0;
        Gather(root, found, ref count);
        return found;

        static void Count(SceneObject part, ref int count)
        {
            count += 2 + part.ComponentCount;
            foreach (Transform child in part.Transform.ChildList)
                Count(child.SceneObject, ref count);
        }
    }

    static void Gather(SceneObject part, object[] found, ref int count)
    {
        found[count++] = part;
        found[count++] = part.Transform;
        foreach (Component component in part.Components)
            found[count++] = component;
        foreach (Transform child in part.Transform.ChildList)
            Gather(child.SceneObject, found, ref count);
    }

    static (int, int)[] ShapesOf(SceneObject root)
    {
        List<(int, int)> shapes = [];
        Add(root);
        return [.. shapes];

        void Add(SceneObject part)
        {
            shapes.Add((part.ComponentCount, part.Transform.ChildList.Count));
            foreach (Transform child in part.Transform.ChildList)
                Add(child.SceneObject);
        }
    }

    static Dictionary<object, int> PlacesOf(object[] parts)
    {
        var places = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < parts.Length; i++)
            places[parts[i]] = i;
        return places;
    }

    bool Matches(SceneObject part, ref int place)
    {
        if (place == shapes.Length || shapes[place] != (part.ComponentCount, part.Transform.ChildList.Count))
            return false;
        place++;
        foreach (Transform child in part.Transform.ChildList)
        {
            if (!Matches(child.SceneObject, ref place))
                return false;
        }
        return true;
    }

    /// <summary>Every field that can be written and is not lasting, from the type down through its bases.</summary>
    static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out FieldInfo[]? fields))
            return fields;
        List<FieldInfo> found = [];
        for (Type? level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsInitOnly && field.GetCustomAttribute<LastingAttribute>() is null)
                    found.Add(field);
            }
        }
        return fieldsByType[type] = [.. found];
    }

    static Action<object, object> CopierOf(Type type)
    {
        if (copiers.TryGetValue(type, out Action<object, object>? copier))
            return copier;
        ParameterExpression from = Expression.Parameter(typeof(object)), to = Expression.Parameter(typeof(object));
        ParameterExpression source = Expression.Variable(type), target = Expression.Variable(type);
        List<Expression> steps = [Expression.Assign(source, Expression.Convert(from, type)), Expression.Assign(target, Expression.Convert(to, type))];
        foreach (FieldInfo field in FieldsOf(type))
            steps.Add(Expression.Assign(Expression.Field(target, field), Expression.Field(source, field)));
        copier = Expression.Lambda<Action<object, object>>(Expression.Block([source, target], steps), from, to).Compile();
        return copiers[type] = copier;
    }

    static Action<object, object> SetterOf(FieldInfo field)
    {
        if (setters.TryGetValue(field, out Action<object, object>? setter))
            return setter;
        ParameterExpression owner = Expression.Parameter(typeof(object)), value = Expression.Parameter(typeof(object));
        Expression assign = Expression.Assign(
            Expression.Field(Expression.Convert(owner, field.DeclaringType!), field), Expression.Convert(value, field.FieldType));
        return setters[field] = Expression.Lambda<Action<object, object>>(assign, owner, value).Compile();
    }
}
