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
        var workingCopy = LocalizationUtility.PersistentLanguageFilePath(targetLanguageCode);
        var built = Globetta.Config?.Md5Hashes.GetValueOrDefault(targetLanguageCode);
        WithFiles(LocalizationUtility.CheckRootDirectory);
        if (!LocalizationUtility.TryGetHash(targetLanguageCode, out var copied) || copied != built || !IsReadable(workingCopy))
            ImportLanguage(targetLanguageCode, built);

        translations.Clear();
        WithFiles(() => Array.ForEach(LinesOf(workingCopy), ReadEntry));
    }

    /// <summary>A failure leaves the old copy and its digest, so that the next load tries again.</summary>
    private static void ImportLanguage(string languageCode, string? md5Hash) => WithFiles(() =>
    {
        var text = File.ReadAllBytes(LocalizationUtility.LocalLanguageFilePath(languageCode));
        LocalizationUtility.CheckRootDirectory();
        DataFile.Replace(LocalizationUtility.PersistentLanguageFilePath(languageCode), text);
        LocalizationUtility.SetHash(languageCode, md5Hash);
    });

    /// <summary>Whether the working copy can be read whole; one that cannot is copied again.</summary>
    private static bool IsReadable(string workingCopy)
    {
        var file = new FileInfo(workingCopy);
        if (DataFile.IsOwnFile(workingCopy) && file.Length <= LocalizationUtility.LargestLanguageFile)
            return true;

        if (file.Exists)
            Log.Warning($"{workingCopy} is not a working copy that can be read whole, and is copied again.");
        return false;
    }

    private static string[] LinesOf(string file) =>
        (DataFile.ReadText(file, LocalizationUtility.LargestLanguageFile) ?? "").Split(["\r\n", "\r", "\n"], StringSplitOptions.None);

    private static void WithFiles(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info(failure.Message);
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
