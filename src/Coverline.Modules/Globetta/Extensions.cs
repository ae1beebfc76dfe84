using QuillfortGames.Localization.Models;

namespace QuillfortGames.Localization.Extensions;

/// <summary>The names of a locale, each empty for one that is missing.</summary>
public static class Extensions
{
    /// <summary>In English, as in the configuration's tables and over a language sheet's columns.</summary>
    public static string Name(this Locale? locale) => locale?.English ?? "";

    /// <summary>As in preferences, file names and events.</summary>
    public static string Code(this Locale? locale) => locale?.Identifier ?? "";

    public static string NativeName(this Locale? locale) => locale?.Native ?? "";
}
