/*
 * Sends standard and custom events to Firebase Analytics, each with its own parameters followed by
 * the caller's extras. Standard events pass through Send, custom ones go straight to SendOrQueue,
 * which tries at once and repeats a send that threw after initialization. Record then converts the
 * extras, logs the event and writes a debug text. The operation name steers that text's layout and
 * labels the queued send; Send takes it from the calling method's name, so renaming or wrapping a
 * public method affects both.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Coverline.Sdk;
using static Coverline.Sdk.FirebaseAnalytics;
using static System.FormattableString;
using Extra = System.Collections.Generic.IDictionary<string, object>;

namespace QuillfortGames.BrenholtModule.Services.Firebase;

public sealed partial class FirebaseAnalyticsService
{
    public void SendCustom(string eventName, Extra? parameters = null) =>
        SendOrQueue(nameof(SendCustom), $"SendCustom ({eventName})", () =>
    {
        // An empty name is logged and dropped. It does not throw, so nothing is queued for later.
        if (string.IsNullOrEmpty(eventName))
            Logger.Error("EventName is invalid: Empty");
        else
            Record(nameof(SendCustom), Token(eventName), eventName, [], parameters);
    });

    public void SendCustomInAppPurchase(string eventName, string itemId, string currencyCode, float price, Extra? extra = null)
    {
        // The token is looked up once, before Send, and a queued retry reuses it; SendCustom looks
        // its token up again on each attempt. The debug text therefore shows the token here, and
        // the logical name there.
        if (string.IsNullOrEmpty(eventName))
            Logger.Error("eventName is invalid!");
        else
            Send(Token(eventName),
                [new(ParameterItemId, itemId), new(ParameterCurrency, currencyCode), new(ParameterPrice, price)], extra);
    }

    public void SendAppOpen(Extra? extra = null) => Send(EventAppOpen, [], extra);

    public void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency,
            Extra? extra = null)
    {
        Parameter[] impression =
        [
            new(ParameterAdPlatform, sdkSource), new(ParameterAdSource, networkName), new(ParameterAdUnitName, adUnitId),
            new(ParameterAdFormat, adFormat), new(ParameterValue, revenue), new(ParameterCurrency, currency),
        ];
        Send(EventAdImpression, impression, extra);
    }

    /// <summary>
    /// An int amount binds to this overload, because long is the better conversion, so whole
    /// amounts stay integers; float and double take the one below.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, long amount, Extra? extra = null) =>
        Send(EventEarnVirtualCurrency, [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extra);

    public void SendEarnVirtualCurrency(string currency, double amount, Extra? extra = null) =>
        Send(EventEarnVirtualCurrency, [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extra);

    public void SendLevelStart(string levelName, Extra? extra = null) =>
        Send(EventLevelStart, [new(ParameterLevelName, levelName)], extra);

    /// <summary>
    /// The flag is sent as text, "True" or "False" with a capital.
    /// </summary>
    public void SendLevelEnd(string levelName, bool success, Extra? extra = null) =>
        Send(EventLevelEnd, [new(ParameterLevelName, levelName), new(ParameterSuccess, success.ToString())], extra);

    public void SendLevelUp(long level, Extra? extra = null) => Send(EventLevelUp, [new(ParameterLevel, level)], extra);

    public void SendLevelUp(long level, string character, Extra? extra = null) =>
        Send(EventLevelUp, [new(ParameterLevel, level), new(ParameterCharacter, character)], extra);

    public void SendScreenView(string screenClass, string screenName, Extra? extra = null) =>
        Send(EventScreenView, [new(ParameterScreenName, screenName), new(ParameterScreenClass, screenClass)], extra);

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount, Extra? extra = null) => Send(
        EventSpendVirtualCurrency,
        [new(ParameterItemName, itemName), new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extra);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount, Extra? extra = null) => Send(
        EventSpendVirtualCurrency,
        [new(ParameterItemName, itemName), new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extra);

    public void SendTutorialBegin(Extra? extra = null) => Send(EventTutorialBegin, [], extra);

    public void SendTutorialEnd(Extra? extra = null) => Send(EventTutorialComplete, [], extra);

    /// <summary>
    /// GetToken gives null for an empty name or a row without a token; the logical name then stands
    /// in.
    /// </summary>
    private static string Token(string eventName) => BrenholtUtility.GetToken<IFirebaseAnalyticsService>(eventName) ?? eventName;

    /// <summary>
    /// The standard parameters are built before this call and reused by a retry, while the extras
    /// dictionary is read when the send runs, so changes made to it in between show up in a retry.
    /// </summary>
    private void Send(string name, Parameter[] standard, Extra? extra, [CallerMemberName] string operation = "") =>
        SendOrQueue(operation, operation == nameof(SendAppOpen) ? operation : $"{operation}Internal", () =>
            Record(operation, name, name, standard, extra));

    /// <summary>A send is tried at once, whatever the service's state; only one that throws waits for the start.</summary>
    private void SendOrQueue(string operation, string sender, Action send)
    {
        try
        {
            send();
        }
        catch (Exception error)
        {
            Logger.Warn($"{sender} produced an exception, sending WhenInitialized", error);
            // The retry runs the whole action again. It is guarded and not queued a second time.
            WhenInitialized(() => Guarded.Call(send), operation);
        }
    }

    private void Record(string operation, string token, string shownName, Parameter[] standard, Extra? extra)
    {
        // Extras of unsupported types are left out here, and the event still goes out with the
        // rest.
        var (extras, extraText) = ValidateExtraParameters(extra);
        // Standard parameters come first. Names are not compared, so an extra with a standard name
        // is added beside it.
        LogEvent(token, [.. standard, .. extras]);

        // Only a null dictionary counts as no extras; an empty one still gets the Parameters
        // block. Custom events have no standard parameters and always show the block.
        var isBare = standard.Length == 0 && extra is null && operation != nameof(SendCustom);
        Logger.Debug(isBare
            ? $"{operation} ({shownName})"
            : $"{operation} ({shownName}\nParameters:\n{StandardText(operation, standard)}{extraText})");
    }

    /// <summary>A level's start and a plain level-up leave their one line open, and the extra lines follow on it.</summary>
    private static string StandardText(string operation, Parameter[] standard)
    {
        // One line per parameter, with invariant formatting so that decimals keep their point.
        var text = string.Concat(standard.Select(one => Invariant($"{one.Name}: {one.Value}\n")));
        var isOpen = operation == nameof(SendLevelStart) || (operation == nameof(SendLevelUp) && standard.Length == 1);
        // Cuts the closing line break. Both open cases have exactly one standard parameter, so the
        // text is not empty.
        return isOpen ? text[..^1] : text;
    }

    private (List<Parameter> Parameters, string Text) ValidateExtraParameters(Extra? extra)
    {
        var (parameters, text) = (new List<Parameter>(), "");
        foreach (var (name, value) in extra ?? new Dictionary<string, object>())
        {
            if (ToParameter(name, value) is not { } parameter)
                continue;

            parameters.Add(parameter);
            // The type affects only the log layout: an int 3 named "lives" reads "[lives, 3", a
            // line break, then "]", while a long 3 has its bracket before the break.
            text = value switch
            {
                string => text + "[" + name + ", " + value + "]\n",
                int or float => string.Format(CultureInfo.InvariantCulture, "{0}[{1}, {2}\n]", text, name, value),
                _ => string.Format(CultureInfo.InvariantCulture, "{0}[{1}, {2}]\n", text, name, value),
            };
        }

        return (parameters, text);
    }

    private Parameter? ToParameter(string name, object? value)
    {
        switch (value)
        {
            case string text:
                return new Parameter(name, text);
            case int or long:
                return new Parameter(name, Convert.ToInt64(value));
            // Widening keeps the float's binary value, so 0.1f goes out as about 0.100000001490116
            // and not as 0.1.
            case float or double:
                return new Parameter(name, Convert.ToDouble(value));
            case ulong wide:
                Logger.Warn($"Parameter {name} is ulong. Casted to long");
                return new Parameter(name, (long)wide);
            // In C#'s default unchecked context, values above int.MaxValue wrap: 3000000000
            // becomes -1294967296. The ulong cast above wraps likewise beyond long.MaxValue.
            case uint narrow:
                Logger.Warn($"Parameter {name} is uint. Casted to int");
                return new Parameter(name, (int)narrow);
            // Null matches none of the type patterns and ends here too, as do bool, decimal and
            // enum values. The null result tells the caller to skip the entry.
            default:
                Logger.Error($"Parameter {name} isn't int, float, long, double or string. Thus it won't be sent");
                return null;
        }
    }
}
