/*
 * Finds a method by name through reflection, once for each combination of receiver type, name and
 * argument type, and invokes it from a cache afterwards. TryCall consults the cache and fills it
 * from Find, which climbs from the receiver's class towards Component.
 */
using System.Reflection;

namespace Coverline.Engine;

/// <summary>Calls a component's method by name, as clip events and damage messages do.</summary>
internal static class NamedCalls
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [SharedAcrossGames]
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), Target?> Targets = [];

    public static bool TryCall(Component receiver, string name, object? argument)
    {
        var key = (receiver.GetType(), name, argument?.GetType());
        // A null target is cached too, so a search that found nothing is not repeated.
        if (!Targets.TryGetValue(key, out var target))
            Targets[key] = target = Find(key.Item1, name, key.Item3);
        if (target is null)
            return false;

        try
        {
            _ = target.TakesArgument ? target.Invoker.Invoke(receiver, argument) : target.Invoker.Invoke(receiver);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // True means that a method was found, even if it threw.
        return true;
    }

    /// <summary>Prefers the overload that takes the argument; one without parameters may ignore it.</summary>
    private static Target? Find(Type? type, string name, Type? argument)
    {
        if (type is null || type == typeof(Component))
            return null;

        if (argument is not null && type.GetMethod(name, Declared, [argument]) is { } withArgument)
            return new Target(MethodInvoker.Create(withArgument), TakesArgument: true);

        // Each class is tried for both forms before its base, so a derived method without
        // parameters wins over a base one that takes the argument.
        return type.GetMethod(name, Declared, []) is { } bare
            ? new Target(MethodInvoker.Create(bare), TakesArgument: false)
            : Find(type.BaseType, name, argument);
    }

    private sealed record Target(MethodInvoker Invoker, bool TakesArgument);
}
