using Utilities;
using QuillfortGames.Localization.Models;
using QuillfortGames.Utilities;

namespace QuillfortGames.Localization;

/// <summary>Keeps labels showing the texts of their keys in the language files.</summary>
public sealed class LocalizedView : LocalizedViewBase
{
    public Dictionary<string, Label> localizedTexts = [];

    [Transient] private readonly Dictionary<string, Subject<string>> subjects = [];

    public ILocalizeHelper? Localizer => localizer ??= Globetta.Instance.MainService as ILocalizeHelper;

    /// <summary>Starts following a key. The callback hears its present text at once.</summary>
    public void Set(string key, Subject<string>.SubscriptionCallback? callback)
    {
        if (subjects.TryAdd(key, new Subject<string>(Localizer?.Get(key, "") ?? "")))
            subjects[key].Subscribe(callback);
        else
            this.Warn($"{key} already exists.");
    }

    public void Subscribe(string key, Subject<string>.SubscriptionCallback callback) => TextOf(key)?.Subscribe(callback);

    public void Unsubscribe(string key, Subject<string>.SubscriptionCallback callback) => TextOf(key)?.Unsubscribe(callback);

    public void Remove(string key)
    {
        if (!subjects.Remove(key))
            this.Warn($"{key} does not exist.");
    }

    protected override void Initialize()
    {
        localizer = Localizer;
        foreach (var (key, label) in localizedTexts)
            Set(key, (_, text) => label.Text = text);
    }

    protected override void OnLanguageChange()
    {
        foreach (var (key, subject) in subjects)
        {
            if (Localizer?.TryGet(key, out var text) == true)
                subject.Value = text;
        }
    }

    protected override void OnFontChange(Font newFont)
    {
        foreach (var label in localizedTexts.Values)
            label.Font = newFont;
    }

    private Subject<string>? TextOf(string key)
    {
        if (!subjects.TryGetValue(key, out var text))
            this.Error($"{key} does not exist.");
        return text;
    }
}
