using System.Reflection;
using System.Runtime.CompilerServices;

namespace Coverline.Engine;

/// <summary>
/// Gives each game in a process a clean slate, by putting every writable static field of our assemblies back to its first value.
/// That cannot empty a collection, so a static one is made on first use: <c>static List&lt;T&gt; Items => field ??= [];</c>
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Projects = ["Engine", "Sdk", "Modules", "Flight", "Game", "Content"];

    [SharedAcrossGames]
    private static (FieldInfo Field, object? Value)[]? firstValues;

    /// <summary>Every static field that is meant to belong to one game.</summary>
    public static IEnumerable<FieldInfo> Fields =>
        from type in OwnTypes()
        where !type.ContainsGenericParameters && !IsExempt(type) && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from member in type.GetFields(Statics)
        where !member.IsLiteral && !IsExempt(member)
        select member;

    /// <summary>Notes the first values. A host that may run several games calls this before the first.</summary>
    internal static void Remember() =>
        firstValues ??= [.. Fields.Where(field => !field.IsInitOnly).Select(field => (field, field.GetValue(null)))];

    internal static void Reset()
    {
        foreach (var (field, value) in
            firstValues ?? throw new InvalidOperationException("Only the headless host can run a second game."))
            field.SetValue(null, value);
    }

    private static bool IsExempt(MemberInfo member) =>
        member.IsDefined(typeof(SharedAcrossGamesAttribute), inherit: false)
        || member.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute), inherit: false);

    /// <summary>A generic class has statics for each of its closed forms; those are found as other types' bases.</summary>
    private static HashSet<Type> OwnTypes()
    {
        var assemblies = Projects
            .Select(project => $"Coverline.{project}")
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
            .Select(Assembly.Load)
            .ToHashSet();
        var entryTypes = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Coverline.", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes());

        var types = new HashSet<Type>();
        foreach (var entry in entryTypes)
        {
            for (var type = entry; type is not null; type = type.BaseType)
            {
                if (assemblies.Contains(type.Assembly))
                    types.Add(type);
            }
        }

        return types;
    }
}

/// <summary>
/// Marks a static, or all of a class, as a cache of unchanging things that later games in the process may reuse.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedAcrossGamesAttribute : Attribute;
