/*
 * Hashes files and turns separated text sheets into a table of key, then language code, then text.
 * Parse reads the sheet line by line: ReadTitles maps columns to language codes, and TextsOf uses
 * that map for each later line. Results go into the caller's dictionary, where the first entry for
 * a key stays and a repeat is only logged.
 */
using System.Security.Cryptography;
using QuillfortGames.Localization.Extensions;
using QuillfortGames.Localization.Models;

namespace QuillfortGames.Localization.Utility;

/// <summary>Tools for authoring language data.</summary>
public static class DataUtility
{
    /// <summary>A file's digest in lower-case hexadecimal; empty when the file cannot be read.</summary>
    public static string Md5(string absolutePath)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(absolutePath)));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Adds a sheet's texts: under a line of languages' English names, a key and its texts on each line.</summary>
    public static void Parse(
        string path, char seperator, bool onlyActiveLanguages, Dictionary<string, Dictionary<string, string>> output)
    {
        // Without a configuration the list is empty, so no title is accepted.
        var allowed = (onlyActiveLanguages ? Globetta.Config?.ActiveLocales : Globetta.Config?.Locales) ?? [];
        var titles = new Dictionary<int, string>();
        foreach (var cells in File.ReadLines(path).Select(line => line.Split(seperator)))
        {
            // Lines count as headings until one of them yields a language.
            if (titles.Count == 0)
                ReadTitles(cells, allowed, titles);
            else if (!output.TryAdd(cells[0], TextsOf(cells, titles)))
                Log.Error($"{cells[0]} key not unique.");
        }
    }

    private static void ReadTitles(string[] cells, List<Locale> allowed, Dictionary<int, string> titles)
    {
        // Column 0 belongs to the keys. Index comes before Skip, so the first language keeps its
        // true column number, 1.
        foreach (var (column, title) in cells.Index().Skip(1))
        {
            if (allowed.Find(locale => locale.Name() == title) is not { } language)
                Log.Error($"{title} title is not a valid language.");
            else if (titles.ContainsValue(language.Code()))
                Log.Error($"{title} title not unique.");
            else
                titles[column] = language.Code();
        }
    }

    /// <summary>
    /// Cells missing at the end of a line leave their languages out: with titles in columns 1 to 3,
    /// a line of three cells gives texts for 1 and 2. ToDictionary needs distinct codes, which
    /// ReadTitles ensures.
    /// </summary>
    private static Dictionary<string, string> TextsOf(string[] cells, Dictionary<int, string> titles) =>
        titles.Where(title => title.Key < cells.Length).ToDictionary(title => title.Value, title => cells[title.Key]);
}
