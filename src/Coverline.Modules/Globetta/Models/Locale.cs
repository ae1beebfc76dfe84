namespace QuillfortGames.Localization.Models;

/// <summary>A language: its code, such as "en", its name in English and its name for itself.</summary>
public sealed record Locale(string Identifier, string English, string Native);
