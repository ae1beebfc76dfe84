using System.Collections.Immutable;
using System.Runtime.Serialization;

namespace QuillfortGames.CofferlyModule;

/// <summary>
/// The only types that a store writes or creates besides numbers, texts and times. A saved file chooses what is built when it
/// is read, so it may choose from this list alone.
/// </summary>
public static class StoredTypes
{
    [SharedAcrossGames]
    private static readonly ImmutableDictionary<string, StoredType> RootAlone =
        With(ImmutableDictionary<string, StoredType>.Empty, typeof(Dictionary<string, object>));

    /// <summary>Replaced whole, never changed, because stores are also read on workers.</summary>
    private static ImmutableDictionary<string, StoredType> Registered { get => field ?? RootAlone; set; }

    /// <summary>
    /// Admits a record, enum, list or dictionary, along with the types of its fields and elements.
    /// Call it before opening the store that holds one; calling it again does no harm.
    /// </summary>
    /// <exception cref="NotSupportedException">The type, or one that it is made of, cannot be stored.</exception>
    public static void Register<T>() => Register(typeof(T));

    /// <inheritdoc cref="Register{T}"/>
    public static void Register(Type type) => Registered = With(Registered, type);

    internal static StoredType Find(Type type) => Find(StoredType.NameOf(type));

    internal static StoredType Find(string name) =>
        Registered.GetValueOrDefault(name) ?? throw new SerializationException($"{name} is not a registered stored type.");

    private static ImmutableDictionary<string, StoredType> With(ImmutableDictionary<string, StoredType> known, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(object) || type == typeof(string) || Primitives.Includes(type))
            return known;

        if (known.ContainsKey(StoredType.NameOf(type)))
            return known;

        var stored = StoredType.For(type);
        return stored.Ingredients.Aggregate(known.Add(stored.Name, stored), With);
    }
}
