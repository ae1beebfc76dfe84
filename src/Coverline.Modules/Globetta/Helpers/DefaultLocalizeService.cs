using QuillfortGames.Localization.Models;
using QuillfortGames.Utilities;

namespace QuillfortGames.Localization.Helpers;

/// <summary>Reads the language files, by way of a working copy in the data folder.</summary>
public sealed class DefaultLocalizeService : BaseLocalizeHelper, ILocalizeService
{
    private readonly Dictionary<string, string> translations = [];

    public void InvokeLanguageChangeWhenReady() => Globetta.InvokeLanguageChange();

    public override bool TryGet(string key, out string value)
    {
        value = translations.GetValueOrDefault(key, "");
        return translations.ContainsKey(key);
    }

    protected override void LoadData(string targetLanguageCode)
    {
        translations.Clear();
        if (CurrentText(targetLanguageCode) is not { } text)
            return;

        using var lines = new StreamReader(new MemoryStream(text));
        while (lines.ReadLine() is { } line)
            ReadEntry(line);
    }

    /// <summary>
    /// The language's file, with its working copy made equal to it first. A copy that is damaged or stale is copied again;
    /// without the file, the copy is all there is.
    /// </summary>
    private byte[]? CurrentText(string languageCode)
    {
        var workingCopy = LocalizationUtility.PersistentLanguageFilePath(languageCode);
        var source = ReadOrNull(() => HeldFolder.ReadFile(LocalizationUtility.LocalLanguageFilePath(languageCode), LocalizationUtility.LargestLanguageFile));
        var copy = ReadOrNull(() => LocalizationUtility.Folder.Read(
            LocalizationUtility.PersistentLanguageFileName(languageCode), LocalizationUtility.LargestLanguageFile));
        if (source is null)
            return copy;

        if (copy is null || !source.AsSpan().SequenceEqual(copy))
        {
            if (copy is not null)
                this.Warn($"The working copy {workingCopy} differs from its language file and is copied again.");
            ImportLanguage(languageCode, source, Globetta.Config?.Md5Hashes.GetValueOrDefault(languageCode));
        }

        return source;
    }

    /// <summary>A failure leaves the old copy, and the texts come from the language file all the same.</summary>
    private static void ImportLanguage(string languageCode, byte[] text, string? md5Hash) => WithFiles(() =>
    {
        LocalizationUtility.CheckRootDirectory();
        LocalizationUtility.Folder.Replace(LocalizationUtility.PersistentLanguageFileName(languageCode), text);
        LocalizationUtility.SetHash(languageCode, md5Hash);
    });

    private static byte[]? ReadOrNull(Func<byte[]?> read)
    {
        byte[]? bytes = null;
        WithFiles(() => bytes = read());
        return bytes;
    }

    private static void WithFiles(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
        }
    }

    /// <summary>Reads "key = value", dropping one character on each side of the sign. A key's first line counts.</summary>
    private void ReadEntry(string line)
    {
        var sign = line.IndexOf('=');
        if (sign <= 0)
            return;

        if (line.Length <= sign + 2)
            this.Warn($"Empty translation: {line}");
        else
            translations.TryAdd(line[..(sign - 1)], line[(sign + 2)..]);
    }
}
