/*
 * Turns the game's analytics calls into Adjust events and revenue reports. Sending is wrapped in
 * an action for WhenInitialized, and named events first pass through QueueEvent, which rejects an
 * empty name and looks up the token. Checks and lookups inside such an action run when it is
 * executed, not when the public method is called, so invalid input is logged and dropped there and
 * does not reach the caller as an error.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Coverline.Sdk;
using AdjustSdk = Coverline.Sdk.Adjust;

namespace QuillfortGames.BrenholtModule.Services.Adjust;

public sealed partial class AdjustAnalyticsService
{
    /// <summary>
    /// The first row whose word occurs in the SDK name wins, ignoring case: "AppLovin MAX" is
    /// reported as applovin_max_sdk.
    /// </summary>
    private static readonly (string Word, string Source)[] RevenueSources =
    [
        ("applovin", "applovin_max_sdk"), ("admost", "admost_sdk"), ("mopub", "mopub"), ("admob", "admob_sdk"),
        ("ironsource", "ironsource_sdk"),
    ];

    public void SendCustom(string eventName, IDictionary<string, object>? parameters = null) => QueueEvent(eventName, token =>
    {
        // The dictionary is read when the action runs, so a caller should not change it after the
        // call. The invariant culture keeps 1.5 as "1.5" on devices that write a decimal comma.
        Parameter[] texts =
        [
            .. parameters?.Select(entry =>
                new Parameter(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture))) ?? [],
        ];
        Logger.Debug($"Send custom event: {eventName} ({token})");
        if (parameters is not null)
            Logger.Debug("Parameters:\n" + string.Concat(texts.Select(text => $"{text.Name}: {text.Value}\n")));
        AdjustSdk.TrackEvent(token, texts);
    });

    public void SendAdRevenue(
        double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency) =>
        Queue(() =>
        {
            // If sdkSource is null or no row matches, the default tuple is returned and its Source
            // is null, which the next check catches.
            var source = RevenueSources.FirstOrDefault(
                row => sdkSource?.Contains(row.Word, StringComparison.OrdinalIgnoreCase) ?? false).Source;
            if (revenue <= 0 || source is null)
            {
                Logger.Error(revenue <= 0 ? "Revenue value is invalid." : "source is invalid!");
                return;
            }

            AdjustSdk.TrackAdRevenue(
                source,
                [.. Revenue(revenue, currency), new("network", networkName), new("unit", adUnitId), new("placement", placement)]);
            Logger.Debug($"Send ad revenue event: {source} ({networkName}): {revenue} {currency}; {adUnitId}; {placement}");
        });

    /// <summary>
    /// Takes the revenue data as a ready payload. The source is looked up like an event name and is
    /// sent unchanged if it has no token.
    /// </summary>
    public void SendAdRevenue(string source, string payload) => Queue(() =>
    {
        if (string.IsNullOrEmpty(source) || string.IsNullOrEmpty(payload))
        {
            Logger.Error(string.IsNullOrEmpty(source) ? "source is invalid!" : "payload is invalid!");
            return;
        }

        var token = Token(source);
        AdjustSdk.TrackAdRevenue(token, new Parameter("payload", payload));
        Logger.Debug($"Send ad revenue event: {source} ({token})");
    });

    public void SendECPMEvent(string eventName, double ecpm, string? currency) => QueueEvent(eventName, token =>
    {
        AdjustSdk.TrackEvent(token, Revenue(ecpm, currency));
        Logger.Debug($"Send ECPM event: {eventName} ({token})");
    });

    /// <summary>
    /// The price is scaled by the configured factor before it is sent: 10 with a factor of 0.7 is
    /// reported as 7. The currency is passed on unchanged.
    /// </summary>
    public void SendInAppPurchaseRevenueEvent(string eventName, double price, string currency) =>
        QueueEvent(eventName, token => AdjustSdk.TrackEvent(token, Revenue(price * Config.iapPriceRevenueFactor, currency)));

    public void SendInAppPurchaseRevenueEvent(string eventName, string transactionId, double price, string currency) =>
        QueueEvent(eventName, token =>
            AdjustSdk.TrackEvent(
                token, [.. Revenue(price * Config.iapPriceRevenueFactor, currency), new("transaction_id", transactionId)]));

    /// <summary>Conversion values belong to another platform; here there is nothing to update.</summary>
    public void UpdateConversion(int conversionValue) => Queue(static () => { });

    /// <inheritdoc cref="UpdateConversion(int)"/>
    public void UpdateConversion(string eventName) { }

    public void OnDeeplink(string deeplink) =>
        QueueEvent("onDeeplink", token => AdjustSdk.TrackEvent(token, new Parameter("deeplink", deeplink)));

    /// <summary>
    /// Without a token for the name, the name itself is used, so callers can also pass a token
    /// directly.
    /// </summary>
    private static string Token(string eventName) => BrenholtUtility.GetToken<IAdjustAnalyticsService>(eventName) ?? eventName;

    private static Parameter[] Revenue(double amount, string? currency) => [new("revenue", amount), new("currency", currency)];

    private void Queue(Action send, [CallerMemberName] string operation = "") => WhenInitialized(send, operation);

    /// <summary>
    /// The operation is handed on explicitly; otherwise CallerMemberName in Queue would supply
    /// "QueueEvent" in place of the public method's name.
    /// </summary>
    private void QueueEvent(string eventName, Action<string> sendToken, [CallerMemberName] string operation = "") => Queue(() =>
    {
        if (string.IsNullOrEmpty(eventName))
            Logger.Error("eventName is invalid!");
        else
            sendToken(Token(eventName));
    }, operation);
}
