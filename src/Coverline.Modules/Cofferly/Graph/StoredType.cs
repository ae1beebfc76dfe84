using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace QuillfortGames.CofferlyModule;

/// <summary>The elements of a collection, on their way to or from an array record.</summary>
internal sealed record Sequence(object?[] Values);

/// <summary>
/// A value that the graph holds in a shape that its type cannot take, such as a text in place of a number or null in place of
/// an id. It stands where the value would, and its owner reads it as damaged.
/// </summary>
internal sealed record Damaged(string Reason);

/// <summary>How values of one type are taken apart into the named members of a class record, and put together again.</summary>
internal abstract class StoredType(Type type)
{
    public string Name { get; } = NameOf(type);

    /// <summary>The types of the fields or elements.</summary>
    public virtual IEnumerable<Type> Ingredients => Type.GenericTypeArguments;

    protected Type Type => type;

    /// <summary>The type's name in a graph: free of assembly names and versions, so that saves outlive an update.</summary>
    public static string NameOf(Type type) => TypeName.Parse(type.ToString()).FullName;

    public static StoredType For(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>))
            return new StoredList(type);
        if (definition == typeof(Dictionary<,>))
            return new StoredDictionary(type);
        if (type.IsEnum)
            return new StoredEnum(type);
        if (type.IsArray || type.IsAbstract || type.Namespace?.Split('.')[0] == nameof(System))
            throw new NotSupportedException($"A store cannot hold a {type}; use records, enums, lists and dictionaries.");

        return new StoredRecord(type);
    }

    /// <summary>The value's members. A collection gives its elements as a <see cref="Sequence"/>.</summary>
    public abstract OrderedDictionary<string, object?> TakeApart(object value);

    /// <summary>The value, or <see cref="Damaged"/> where a member does not fit.</summary>
    /// <param name="dropped">Told of each element that a collection leaves out because it does not fit.</param>
    public abstract object PutTogether(IReadOnlyDictionary<string, object?> members, ICollection<string> dropped);

    /// <summary>
    /// Why the value cannot stand where the type is expected, or null when it can. Insists on the exact type, where reflection
    /// would widen a number or turn null into zero.
    /// </summary>
    private static string? Misfit(Type expected, object? value)
    {
        if (value is Damaged damaged)
            return expected == typeof(object) ? null : damaged.Reason;

        var nullable = Nullable.GetUnderlyingType(expected);
        var fits = value is null ? !expected.IsValueType || nullable is not null : (nullable ?? expected).IsInstanceOfType(value);
        return fits && value is not Sequence ? null : $"holds {value?.GetType().Name ?? "null"} in place of {Describe(expected)}";
    }

    private static string Describe(Type type) => (Nullable.GetUnderlyingType(type) ?? type).Name;

    private static object?[] Elements(IReadOnlyDictionary<string, object?> members, string name) =>
        (members.GetValueOrDefault(name) as Sequence)?.Values
        ?? throw new SerializationException($"A collection lacks its {name}.");

    private static Sequence ToSequence(IEnumerable values) => new([.. values.Cast<object?>()]);

    private sealed class StoredEnum(Type type) : StoredType(type)
    {
        private const string Number = "value__";

        public override OrderedDictionary<string, object?> TakeApart(object value) =>
            new() { [Number] = Convert.ChangeType(value, Type.GetEnumUnderlyingType(), null) };

        public override object PutTogether(IReadOnlyDictionary<string, object?> members, ICollection<string> dropped)
        {
            var number = members.GetValueOrDefault(Number);
            var reason = number is null ? "holds no number" : Misfit(Type.GetEnumUnderlyingType(), number);
            return reason is null ? Enum.ToObject(Type, number!) : new Damaged($"{Describe(Type)} {reason}");
        }
    }

    private sealed class StoredList(Type type) : StoredType(type)
    {
        private const string Items = "items";

        public override OrderedDictionary<string, object?> TakeApart(object value) =>
            new() { [Items] = ToSequence((IList)value) };

        public override object PutTogether(IReadOnlyDictionary<string, object?> members, ICollection<string> dropped)
        {
            var list = (IList)Activator.CreateInstance(Type)!;
            var itemType = Type.GenericTypeArguments[0];
            foreach (var (index, item) in Elements(members, Items).Index())
            {
                if (Misfit(itemType, item) is { } reason)
                    dropped.Add($"item {index} of a list was left out: {reason}");
                else
                    list.Add(item);
            }

            return list;
        }
    }

    private sealed class StoredDictionary(Type type) : StoredType(type)
    {
        private const string Keys = "keys";
        private const string Values = "values";

        public override OrderedDictionary<string, object?> TakeApart(object value) => new()
        {
            [Keys] = ToSequence(((IDictionary)value).Keys),
            [Values] = ToSequence(((IDictionary)value).Values),
        };

        public override object PutTogether(IReadOnlyDictionary<string, object?> members, ICollection<string> dropped)
        {
            var keys = Elements(members, Keys);
            var values = Elements(members, Values);
            if (keys.Length != values.Length)
                throw new SerializationException($"A dictionary has {keys.Length} keys and {values.Length} values.");

            var dictionary = (IDictionary)Activator.CreateInstance(Type)!;
            var types = Type.GenericTypeArguments;
            foreach (var (key, value) in keys.Zip(values))
            {
                if ((key is null ? "holds null in place of a key" : Misfit(types[0], key) ?? Misfit(types[1], value)) is { } reason)
                    dropped.Add($"the entry \"{key}\" of a dictionary was left out: {reason}");
                else
                    dictionary[key!] = value;
            }

            return dictionary;
        }
    }

    /// <summary>
    /// A class or struct, stored field by field. A field that a save lacks keeps its initial value. A field declared without
    /// <c>?</c> takes no null, and a list in it no null element: the record, or the element, counts as damaged.
    /// </summary>
    private sealed class StoredRecord(Type type) : StoredType(type)
    {
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly OrderedDictionary<string, Field> fields = new(FieldsOf(type).Select(info =>
            KeyValuePair.Create(MemberName(info), new Field(info, new NullabilityInfoContext().Create(info)))));

        public override IEnumerable<Type> Ingredients => fields.Values.Select(member => member.Info.FieldType);

        public override OrderedDictionary<string, object?> TakeApart(object value) =>
            new(fields.Select(member => KeyValuePair.Create(member.Key, member.Value.Info.GetValue(value))));

        public override object PutTogether(IReadOnlyDictionary<string, object?> members, ICollection<string> dropped)
        {
            var record = Type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);
            foreach (var (name, field) in fields)
            {
                if (!members.TryGetValue(name, out var value))
                    continue;
                if (field.Misfit(value) is { } reason)
                    return new Damaged($"{Describe(Type)}.{name} {reason}");

                field.DropNulls(value, dropped);
                field.Info.SetValue(record, value);
            }

            return record;
        }

        private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
            type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

        /// <summary>The field behind a property is called "&lt;Name&gt;..."; it is stored under the property's name.</summary>
        private static string MemberName(FieldInfo info) =>
            info.Name.StartsWith('<') ? info.Name[1..info.Name.IndexOf('>')] : info.Name;

        private sealed record Field(FieldInfo Info, NullabilityInfo Nullability)
        {
            public string? Misfit(object? value) => value is null && Nullability.ReadState == NullabilityState.NotNull
                ? $"holds null in place of {Describe(Info.FieldType)}"
                : StoredType.Misfit(Info.FieldType, value);

            public void DropNulls(object? value, ICollection<string> dropped)
            {
                if (value is not IList list || Nullability.GenericTypeArguments is not [{ ReadState: NullabilityState.NotNull }])
                    return;

                for (var index = list.Count - 1; index >= 0; index--)
                {
                    if (list[index] is not null)
                        continue;
                    list.RemoveAt(index);
                    dropped.Add($"item {index} of {Describe(Info.DeclaringType!)}.{MemberName(Info)} was left out: it holds null");
                }
            }
        }
    }
}
