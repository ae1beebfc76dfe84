/*
 * Stateless helpers that write a log line tagged with the application, make an identifier from a
 * text and test a runtime type.
 */
namespace Utilities;

/// <summary>Small helpers for text and types.</summary>
public static class Utilities
{
    public static void Print(Component behavior, object message) =>
        Log.Info(FormattableString.Invariant($"<{Application.Identifier.Split('.')[^1]}>{behavior}: {message}"));

    /// <summary>Turns a text into a valid identifier.</summary>
    public static string MakeSafeForCode(string str)
    {
        var safe = string.Concat(str.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));
        // A leading digit gains an underscore, so "3d-ad" becomes "_3d_ad"; an empty text stays
        // empty.
        return safe is [>= '0' and <= '9', ..] ? "_" + safe : safe;
    }

    public static bool IsGenericList(object o) =>
        o.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);
}
