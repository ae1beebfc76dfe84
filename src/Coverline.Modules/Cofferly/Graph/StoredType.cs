using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace QuillfortGames.CofferlyModule;

/// <summary>The elements of a collection, on their way to or from an array record.</summary>
internal sealed record Sequence(object?[] Values);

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

    public abstract object PutTogether(IReadOnlyDictionary<string, object?> members);

    /// <summary>Insists on the exact type, where reflection would widen a number or turn null into zero.</summary>
    private static object? Expect(Type expected, object? value)
    {
        var nullable = Nullable.GetUnderlyingType(expected);
        var fits = value is null ? !expected.IsValueType || nullable is not null : (nullable ?? expected).IsInstanceOfType(value);
        if (!fits || value is Sequence)
            throw new SerializationException($"Found {value?.GetType().Name ?? "null"} in place of a {expected}.");

        return value;
    }

    private static object?[] Elements(IReadOnlyDictionary<string, object?> members, string name) =>
        (members.GetValueOrDefault(name) as Sequence)?.Values
        ?? throw new SerializationException($"A collection lacks its {name}.");

    private static Sequence ToSequence(IEnumerable values) => new([.. values.Cast<object?>()]);

    private sealed class StoredEnum(Type type) : StoredType(type)
    {
        private const string Number = "value__";

        public override OrderedDictionary<string, object?> TakeApart(object value) =>
            new() { [Number] = Convert.ChangeType(value, Type.GetEnumUnderlyingType(), null) };

        public override object PutTogether(IReadOnlyDictionary<string, object?> members) =>
            Enum.ToObject(Type, Expect(Type.GetEnumUnderlyingType(), members.GetValueOrDefault(Number))!);
    }

    private sealed class StoredList(Type type) : StoredType(type)
    {
        private const string Items = "items";

        public override OrderedDictionary<string, object?> TakeApart(object value) =>
            new() { [Items] = ToSequence((IList)value) };

        public override object PutTogether(IReadOnlyDictionary<string, object?> members)
        {
            var list = (IList)Activator.CreateInstance(Type)!;
            var itemType = Type.GenericTypeArguments[0];
            foreach (var item in Elements(members, Items))
                list.Add(Expect(itemType, item));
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

        public override object PutTogether(IReadOnlyDictionary<string, object?> members)
        {
            var keys = Elements(members, Keys);
            var values = Elements(members, Values);
            if (keys.Length != values.Length)
                throw new SerializationException($"A dictionary has {keys.Length} keys and {values.Length} values.");

            var dictionary = (IDictionary)Activator.CreateInstance(Type)!;
            var types = Type.GenericTypeArguments;
            foreach (var (key, value) in keys.Zip(values))
                dictionary.Add(Expect(types[0], key)!, Expect(types[1], value));
            return dictionary;
        }
    }

    /// <summary>A class or struct, stored field by field. A field that a save lacks keeps its initial value.</summary>
    private sealed class StoredRecord(Type type) : StoredType(type)
    {
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly OrderedDictionary<string, FieldInfo> fields =
            new(FieldsOf(type).Select(info => KeyValuePair.Create(MemberName(info), info)));

        public override IEnumerable<Type> Ingredients => fields.Values.Select(info => info.FieldType);

        public override OrderedDictionary<string, object?> TakeApart(object value) =>
            new(fields.Select(member => KeyValuePair.Create(member.Key, member.Value.GetValue(value))));

        public override object PutTogether(IReadOnlyDictionary<string, object?> members)
        {
            var record = Type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);
            foreach (var (name, info) in fields)
            {
                if (members.TryGetValue(name, out var value))
                    info.SetValue(record, Expect(info.FieldType, value));
            }

            return record;
        }

        private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
            type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

        /// <summary>The field behind a property is called "&lt;Name&gt;..."; it is stored under the property's name.</summary>
        private static string MemberName(FieldInfo info) =>
            info.Name.StartsWith('<') ? info.Name[1..info.Name.IndexOf('>')] : info.Name;
    }
}
