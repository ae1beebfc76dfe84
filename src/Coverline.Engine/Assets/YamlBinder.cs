/*
 * Walks a parsed YAML tree and the wanted .NET type side by side, building the value by
 * reflection. Bind is the way in, and is called again through Convert for the elements, arguments
 * and members below a node, so a failure costs only the node it came from and its siblings are
 * still read. A failed node leaves null or a default in the finished object, so a caller must find
 * Problems empty before it uses the result, as Yaml.Read does. Problems gathers over all calls, so
 * a binder serves a single file.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Coverline.Engine;

/// <summary>Turns the nodes of one file into objects, noting each fault with its line and key and going on.</summary>
internal sealed class YamlBinder(string file)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public List<string> Problems { get; } = [];

    public object? Bind(YamlNode node, Type type, string key)
    {
        try
        {
            var value = Convert(node, type, key);
            // The place is set only once the object is complete, so a constructor or setter that
            // runs during binding cannot see it yet.
            if (value is Authored authored)
                authored.Source = PlaceOf(node);
            return value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or TargetInvocationException)
        {
            // Reflection wraps whatever an invoked constructor, setter or Parse throws, so the
            // inner exception holds the useful message.
            Note(node, key, (exception.InnerException ?? exception).Message);
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }
    }

    private object? Convert(YamlNode node, Type declared, string key)
    {
        // A bare null or ~ becomes null only where the type can hold it: an int? takes it, while
        // for an int it goes on to ToScalar and fails as a number. A quoted "null" stays text.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        return node switch
        {
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "null" or "~" } when !declared.IsValueType || type != declared =>
                null,
            YamlScalarNode scalar => ToScalar(scalar.Value ?? "", type),
            YamlSequenceNode sequence => ToSequence(sequence, type, key),
            YamlMappingNode mapping when Arguments(type) is [var from, var to] => ToDictionary(mapping, type, from, to),
            _ => ToObject((YamlMappingNode)node, Subclass(node, type), key),
        };
    }

    private static object ToScalar(string text, Type type)
    {
        if (type == typeof(Color))
            return Color.TryParse(text, out var color)
                ? color
                : throw new FormatException($"'{text}' is not a colour like \"#RRGGBB\"");
        // This must come before the IConvertible test. Enums pass that too, but ChangeType cannot
        // make one from text and throws InvalidCastException, which Bind does not catch.
        if (type.IsEnum)
            return ToEnum(text, type);
        // The general Parse(string) call below would also find TimeSpan's own, but that one
        // follows the machine's culture.
        if (type == typeof(TimeSpan))
            return TimeSpan.Parse(text, CultureInfo.InvariantCulture);
        if (type.IsAssignableTo(typeof(IConvertible)))
            return System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

        return type.GetMethod("Parse", BindingFlags.Static | BindingFlags.Public, [typeof(string)])?.Invoke(null, [text])
            ?? throw new FormatException($"'{text}' stands where a list or a group of keys belongs");
    }

    private static object ToEnum(string text, Type type)
    {
        var names = Enum.GetNames(type);
        // An exact name wins over a camel case one. Looking the name up first also refuses numbers
        // such as "1", which Enum.Parse alone would accept.
        var name = names.FirstOrDefault(name => name == text) ?? names.FirstOrDefault(name => IsKeyOf(text, name));
        return Enum.Parse(type, name ?? throw new FormatException($"'{text}' is not one of {string.Join(", ", names)}"));
    }

    private object ToSequence(YamlSequenceNode node, Type type, string key)
    {
        if (type == typeof(Vector2) || type == typeof(Vector3))
        {
            var count = type == typeof(Vector2) ? 2 : 3;
            // Each part is bound by itself, so [1, x, 3] notes one fault at x and goes on with 0
            // in its place.
            return node.Children.Count == count
                ? Activator.CreateInstance(type, [.. node.Select(part => Bind(part, typeof(float), key))])!
                : throw new FormatException($"expected {count} numbers");
        }

        // The inner call ends in the array code below, since float[] has no Parse of its own.
        if (type.GetMethod("Parse", BindingFlags.Static | BindingFlags.Public, [typeof(float[])]) is { } parse)
            return parse.Invoke(null, [ToSequence(node, typeof(float[]), key)])!;

        var element = type.GetElementType()
            ?? (Arguments(type) is [var only] ? only : throw new FormatException("a list does not belong here"));
        var items = Array.CreateInstance(element, node.Children.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Bind(node[i], element, key), i);
        // The array itself serves for T[] or IReadOnlyList<T>; a List<T> is built from it through
        // its constructor that takes a collection.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
    }

    private IDictionary ToDictionary(YamlMappingNode node, Type type, Type keyType, Type valueType)
    {
        var table = (IDictionary)Activator.CreateInstance(
            type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type)!;
        foreach (var (name, value) in node)
        {
            // A null key is skipped because a dictionary cannot hold it. When two spellings bind
            // to the same key, the later value wins.
            if (Bind(name, keyType, name.ToString()) is { } entry)
                table[entry] = Bind(value, valueType, name.ToString());
        }

        return table;
    }

    private object ToObject(YamlMappingNode node, Type type, string key)
    {
        if (type.IsAssignableTo(typeof(IConvertible)) || type.IsAssignableTo(typeof(IEnumerable)))
            throw new FormatException("a group of keys does not belong here");

        // A copy, because Construct removes the entries it takes as arguments and only the rest
        // are assigned to members.
        var unused = node.Children.ToList();
        var instance = Construct(node, type, unused, key);
        var members = MembersOf(type).ToList();
        foreach (var (name, value) in unused)
            Assign(instance, members, name, value);
        // Reflection does not enforce required members. The whole node is searched, not the
        // leftovers, since the constructor may have used the key.
        foreach (var member in members.Where(member => member.IsDefined(typeof(RequiredMemberAttribute))))
        {
            if (!node.Any(entry => IsKeyOf(entry.Key.ToString(), member.Name)))
                Note(node, key, $"'{CamelCase(member.Name)}' is missing");
        }

        return instance;
    }

    /// <summary>Uses the constructor without parameters if there is one, and else takes the arguments out of the keys.</summary>
    private object Construct(YamlNode node, Type type, List<KeyValuePair<YamlNode, YamlNode>> entries, string key)
    {
        var constructor =
            type.GetConstructor(Declared, []) ?? type.GetConstructors().MaxBy(found => found.GetParameters().Length);
        return constructor?.Invoke([.. constructor.GetParameters().Select(TakeArgument)]) ?? Activator.CreateInstance(type)!;

        object? TakeArgument(ParameterInfo parameter)
        {
            var index = entries.FindIndex(entry => IsKeyOf(entry.Key.ToString(), parameter.Name!));
            if (index < 0)
            {
                if (!parameter.HasDefaultValue)
                    Note(node, key, $"'{CamelCase(parameter.Name!)}' is missing");
                // Null for a missing argument lets construction go on, so further faults are still
                // found; reflection turns it into the default for a value type.
                return parameter.HasDefaultValue ? parameter.DefaultValue : null;
            }

            var (name, value) = entries[index];
            entries.RemoveAt(index);
            return Bind(value, parameter.ParameterType, name.ToString());
        }
    }

    private void Assign(object instance, List<MemberInfo> members, YamlNode name, YamlNode value)
    {
        var key = name.ToString();
        // The exact match comes first so that, given a field speed and a property Speed, the key
        // speed reaches the field.
        var member = members.Find(member => member.Name == key) ?? members.Find(member => IsKeyOf(key, member.Name));
        if (member is FieldInfo field)
            field.SetValue(instance, Bind(value, field.FieldType, key));
        else if (member is PropertyInfo property)
            property.SetValue(instance, Bind(value, property.PropertyType, key));
        else
            Note(name, key, $"{instance.GetType().Name} has no such key");
    }

    /// <summary>
    /// Climbs the base types one by one, because reflection on a derived type leaves out its bases'
    /// private members. Derived members come first and so win a shared name. Stopping at Authored
    /// keeps Source out of a file's reach.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type? type) => type is null || type == typeof(Authored)
        ? []
        : type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared).Where(property => property.CanWrite))
            .Concat(MembersOf(type.BaseType));

    private static Type Subclass(YamlNode node, Type type)
    {
        if (node.Tag.IsEmpty)
            return type.IsAbstract ? throw new FormatException($"say which kind of {type.Name} this is with a !Tag") : type;

        // Only the simple name is compared, among assemblies already loaded, so two fitting
        // classes of one name in different namespaces cannot be told apart.
        var name = node.Tag.Value.TrimStart('!');
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Coverline.", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.Name == name && !candidate.IsAbstract && candidate.IsAssignableTo(type))
            ?? throw new FormatException($"'{name}' is no kind of {type.Name}");
    }

    /// <summary>The element type of a list, or the key and value types of a dictionary.</summary>
    private static Type[] Arguments(Type? type) =>
        type is null || !type.IsAssignableTo(typeof(IEnumerable)) ? []
        : type.IsGenericType ? type.GenericTypeArguments
        : Arguments(type.BaseType);

    private static bool IsKeyOf(string key, string name) => key == name || key == CamelCase(name);

    /// <summary>
    /// Lowers the first letter only: FieldOfView becomes fieldOfView.
    /// </summary>
    private static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    private SourcePlace PlaceOf(YamlNode node) => new(file, (int)node.Start.Line);

    /// <summary>
    /// The root is bound with an empty key, so its faults carry just the place and the reason.
    /// </summary>
    private void Note(YamlNode node, string key, string reason) =>
        Problems.Add(key.Length == 0 ? $"{PlaceOf(node)}: {reason}" : $"{PlaceOf(node)}: {key}: {reason}");
}
