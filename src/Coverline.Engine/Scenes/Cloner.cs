/*
 * Clones in stages, because a field may point at any object of the subtree. CopyTree first makes
 * bare objects and blank components and records each original with its counterpart in the copies
 * table. Only then does CopyComponent fill the fields, sending values that may hold a reference
 * through Copy, which finds them in the table or copies them in turn. Attaching and syncing the
 * components come last, when their fields are filled. A Cloner serves a single call, while the
 * field layouts found by reflection are kept for later ones.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coverline.Engine;

/// <summary>
/// Copies a subtree. References into the subtree, even from lists, records and lambdas, point into the copy;
/// references to assets and to objects outside it stay. Listeners that a living original added itself are left behind,
/// since the copy will add its own.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Reflection does not return the private fields of a base class, so each type is asked for its
    /// own fields only and LayoutOf walks up the bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    [SharedAcrossGames]
    private static readonly Dictionary<Type, Field[]> Layouts = [];

    /// <summary>
    /// Keyed by identity, not equality: two equal records stay two objects, and one object held by
    /// two fields stays shared in the copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];
    /// <summary>
    /// Set for each component in turn, and read again by CopyObject for the objects reached from
    /// that component.
    /// </summary>
    private bool originalIsAlive;

    public static T Clone<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) where T : Entity
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"'{original}' is destroyed and cannot be cloned.");

        var cloner = new Cloner();
        // The whole object is copied even when only one of its components was passed in; the
        // return below picks that component's counterpart.
        var root = cloner.CopyTree(original.Holder, parent: null);
        root.Name += "(Clone)";
        root.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is var (position, rotation))
            root.Transform.SetPose(position, rotation);

        foreach (var (source, copy) in cloner.components)
            cloner.CopyComponent(source, copy);
        foreach (var (source, copy) in cloner.components)
            ((SceneObject)cloner.copies[source.Owner]).Attach(copy);

        root.SyncComponents();
        return (T)cloner.copies[original];
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent, source.Transform.CopyLocal()) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            // Needs a constructor without parameters, public or not. What it sets remains in the
            // transient fields that CopyComponent skips.
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copies[component] = blank;
            components.Add((component, blank));
        }

        foreach (var child in source.Transform.Children)
            CopyTree(child.Owner, copy.Transform);
        return copy;
    }

    private void CopyComponent(Component source, Component copy)
    {
        originalIsAlive = source.IsCreated;
        // Layouts stop short of Component's own fields, so this switch is copied by hand. The copy
        // is not created yet, so setting it raises no callback.
        copy.Enabled = source.Enabled;
        foreach (var field in LayoutOf(source.GetType()))
        {
            if (!(originalIsAlive && field.IsTransient))
                field.Info.SetValue(copy, field.IsPlain ? field.Info.GetValue(source) : Copy(field.Info.GetValue(source)));
        }
    }

    /// <summary>
    /// The order of the cases matters. The table is asked before the Entity case, so an entity of
    /// the subtree becomes its copy and one outside stays itself. Routines and tweens are dropped.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or string or Asset or MemberInfo or Task => value,
        Routine or Tween => null,
        _ when copies.TryGetValue(value, out var known) => known,
        Entity => value,
        Delegate callback => CopyDelegate(callback),
        Array array => CopyArray(array),
        IDictionary { IsReadOnly: false } table when IsLibrary(table) => CopyDictionary(table),
        _ => CopyObject(value),
    };

    /// <summary>
    /// Each listener is judged alone: one whose target is in the table, or is a lambda's closure,
    /// is bound to the copied target, and the others are kept as they are.
    /// </summary>
    private Delegate? CopyDelegate(Delegate callback) =>
        Delegate.Combine([.. callback.GetInvocationList().Select(single =>
            IsPartOfOriginal(single.Target) ? single.Method.CreateDelegate(single.GetType(), Copy(single.Target)) : single)]);

    private bool IsPartOfOriginal(object? target) =>
        target is not null && (copies.ContainsKey(target) || target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)));

    private Array CopyArray(Array array)
    {
        // Recorded before its elements are copied, so an array that contains itself, even
        // indirectly, ends at the table instead of recursing forever.
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank > 1 || IsPlain(array.GetType().GetElementType()!))
            return copy;

        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    /// <summary>Filled anew, since a remapped key has a new hash.</summary>
    private IDictionary CopyDictionary(IDictionary table)
    {
        var copy = (IDictionary)(copies[table] = Activator.CreateInstance(table.GetType())!);
        foreach (DictionaryEntry entry in table)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopyObject(object value)
    {
        // The shallow copy already carries the plain fields, so only the others need work.
        // Recording it first ends cycles, as with arrays.
        var copy = copies[value] = ShallowCopy(value);
        foreach (var field in LayoutOf(value.GetType()))
        {
            // Setting null by reflection gives a field of a value type its default.
            if (originalIsAlive && field.IsTransient)
                field.Info.SetValue(copy, null);
            else if (!field.IsPlain)
                field.Info.SetValue(copy, Copy(field.Info.GetValue(value)));
        }

        return copy;
    }

    private static bool IsLibrary(object value) => value.GetType().Namespace == typeof(List<>).Namespace;

    /// <summary>True for a type that can hold no reference into the subtree.</summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(Asset))
        || (type.IsValueType && LayoutOf(type).All(field => field.IsPlain));

    private static Field[] LayoutOf(Type type)
    {
        if (Layouts.TryGetValue(type, out var layout))
            return layout;

        // Stopping at Component keeps life-cycle state, such as running or destroyed, out of the
        // copy.
        var inherited = type.BaseType is { } parent && parent != typeof(Component) ? LayoutOf(parent) : [];
        return Layouts[type] = [.. inherited, .. type.GetFields(Declared).Select(Describe)];
    }

    /// <summary>
    /// Plainness is judged by the declared type: a Vector3 field is plain, while an object field
    /// that holds a string is not and goes through Copy, which returns the string itself.
    /// </summary>
    private static Field Describe(FieldInfo info) =>
        new(info, IsPlain(info.FieldType), info.IsDefined(typeof(TransientAttribute)) || IsEvent(info));

    /// <summary>
    /// An event declared without accessors is stored in a private field of the same name, which is
    /// how its listeners are recognised and treated as transient.
    /// </summary>
    private static bool IsEvent(FieldInfo info) => info.DeclaringType!.GetEvent(info.Name, Declared) is not null;

    private sealed record Field(FieldInfo Info, bool IsPlain, bool IsTransient);
}
