namespace Coverline.Screens;

/// <summary>Shorthand for the string table.</summary>
public static class Texts
{
    public static string Of(string key) => LocalizationManager.Instance.GetLocalizationString(key);

    /// <summary>The text with the count in the place of its "*".</summary>
    public static string Of(string key, int count) => Of(key).Replace("*", $"{count}");
}
