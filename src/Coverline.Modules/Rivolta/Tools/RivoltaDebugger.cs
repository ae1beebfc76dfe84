/*
 * Builds the rows and buttons of the ad module's debug page. The required part shows whether the
 * service is ready and subscribes to the fronts, whose latest ad and revenue data it keeps in two
 * dictionaries. The optional part lays out a block for each format and the rows for the config
 * rules. Rows hold delegates instead of values, so they read the current state whenever they are
 * evaluated.
 */
using System.Runtime.CompilerServices;
using QuillfortGames.Kestrum;

namespace QuillfortGames.RivoltaModule;

/// <summary>The ad module's debug page: a block of live values and buttons for each format, then the general rules.</summary>
public sealed class RivoltaDebugger : ModuleDebugger<RivoltaDebugger, Rivolta, RivoltaConfig>
{
    /// <summary>
    /// Both dictionaries keep just the latest record of a front and have no entry for it before its
    /// first event.
    /// </summary>
    private readonly Dictionary<AdFront, AdDTO> lastAds = [];
    private readonly Dictionary<AdFront, AdRevenueDTO> lastRevenues = [];
    /// <summary>
    /// Passed along by the Show buttons; null means no tag.
    /// </summary>
    private string? testTag;

    private static RivoltaConfig Rules => ModuleConfig;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // With no service at this moment the row is left out, and it isn't added later.
        if (Rivolta.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, Top + 5);
        AddRequiredView("NoAds", () => Rivolta.NoAds, null, Top + 6);

        foreach (var front in
            (AdFront[])[Rivolta.Banner, Rivolta.Interstitial, Rivolta.RewardedVideo, Rivolta.AppOpen, Rivolta.Mrec])
        {
            // The loop variable is new in each round, so each handler writes under its own front.
            front.AdDataObtained += ad => lastAds[front] = ad;
            front.RevenueDataObtained += (_, revenue) => lastRevenues[front] = revenue;
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("OpenDebugMenu", Rivolta.OpenDebugMenu, 1);
        // The third argument is the first row number of the block, and statesAt is where the state
        // rows begin, behind the format's rules. The interstitial rules take 201 to 204, for
        // example, and its states start at 206.
        AddFormat(Rivolta.Banner, "Banner", 100, statesAt: 103);
        AddFormat(Rivolta.Interstitial, "Interstitial", 200, statesAt: 206);
        AddFormat(Rivolta.RewardedVideo, "RewardedVideo", 300, statesAt: 303);
        AddFormat(Rivolta.AppOpen, "AppOpen", 400, statesAt: 406);
        AddFormat(Rivolta.Mrec, "Mrec", 500, statesAt: 503);
        AddRules();

        // This row has a setter, so the tag can be edited on the page; the other rows pass null
        // there and are read-only.
        AddOptionalView("TestTag", () => testTag, tag => testTag = tag, 600);
        AddOptionalButton("ClearTestTag", () => testTag = null, 601);
        AddOptionalView("FirstSession", () => Rivolta.FirstSession, null, 602);
    }

    private void AddRules()
    {
        // These numbers share one range with those of AddFormat, so a new rule needs a number that
        // its block leaves free. The label is the text behind the last dot of the lambda: "() =>
        // Rules.AutoLoadBannerAfterInit" gives "AutoLoadBannerAfterInit". Renaming a config field
        // therefore renames its row.
        AddRule(101, () => Rules.AutoLoadBannerAfterInit);
        AddRule(102, () => Rules.AutoShowBannerAfterLoad);
        AddRule(201, () => Rules.AutoLoadInterstitialAfterInit);
        AddRule(202, () => Rules.AutoLoadInterstitialAfterClose);
        AddRule(203, () => Rules.FirstInterstitialShowCap);
        AddRule(204, () => Rules.InterstitialShowCap);
        AddRule(301, () => Rules.AutoLoadRewardedVideoAfterInit);
        AddRule(302, () => Rules.AutoLoadRewardedVideoAfterClose);
        AddRule(402, () => Rules.AutoLoadAppOpenAfterInit);
        AddRule(403, () => Rules.AutoLoadAppOpenAfterClose);
        AddRule(404, () => Rules.FirstAppOpenShowCap);
        AddRule(405, () => Rules.AppOpenShowCap);
        AddRule(501, () => Rules.AutoLoadMrecAfterInit);
        AddRule(608, () => Rules.CumulativeEcpmEvents);
        AddRule(609, () => Rules.MaxEcpmThreshold);
        AddRule(611, () => Rules.SendEcpmEventsToAdjust);
        AddRule(612, () => Rules.SendAdRevenueEventsToAdjust);
        AddRule(613, () => Rules.SendEcpmEventsToFirebase);
        AddRule(614, () => Rules.SendAdRevenueEventsToFirebase);
        AddRule(617, () => Rules.OpenMediationDebuggerOnTestDevices);
    }

    /// <summary>A row named after the config field that it reads.</summary>
    private void AddRule<T>(int priority, Func<T> read, [CallerArgumentExpression(nameof(read))] string source = "") =>
        AddOptionalView(source[(source.LastIndexOf('.') + 1)..], read, null, priority);

    /// <summary>
    /// Offsets within a block are fixed: 0 for the retries, 40 to 48 for the records, 49 and 50 for
    /// the thresholds, and 60 to 63 for the buttons. For the banner, at block 100, the records take
    /// 140 to 148 and Load is 160.
    /// </summary>
    private void AddFormat(AdFront front, string format, int block, int statesAt)
    {
        // Most rows of the app-open block go without the format's name.
        var prefix = front is AppOpenAd ? "" : format;
        // This row and the two threshold rows use the full format name, so they carry it for
        // app-open too.
        AddOptionalView(format + "RetryAttempt", () => front.RetryAttempt, null, block);
        AddStates(front, prefix, statesAt);
        AddRecords(front, prefix, block + 40);
        // Missing thresholds are read as an empty list, which gives a blank row instead of an
        // exception.
        AddOptionalView(
            format + "EcpmEventThresholds", () => string.Join(',', front.RevenueRules.EcpmThresholds ?? []), null, block + 49);
        AddOptionalView(
            format + "CumulativeRevenueEventThresholds",
            () => string.Join(',', front.RevenueRules.CumulativeRevenueThresholds ?? []), null, block + 50);

        AddOptionalButton(prefix + "Load", front.Load, block + 60);
        AddOptionalButton(prefix + "Show", () => Show(front), block + 61);
        if (front is not PartialScreenFront partial)
            return;

        AddOptionalButton(prefix + "Hide", partial.Hide, block + 62);
        AddOptionalButton(prefix + "Destroy", partial.Destroy, block + 63);
    }

    /// <summary>
    /// Takes three row numbers, or six for a capped front, so statesAt needs that much room before
    /// the next used number.
    /// </summary>
    private void AddStates(AdFront front, string prefix, int priority)
    {
        AddOptionalView(prefix + "IsLoading", () => front.IsLoading, null, priority);
        AddOptionalView(prefix + "IsLoaded", () => front.IsLoaded, null, priority + 1);
        AddOptionalView(prefix + "IsShowing", () => front.IsShowing, null, priority + 2);
        if (front is not CappedFront capped)
            return;

        AddOptionalView(prefix + "IsCapped", () => capped.IsCapped, null, priority + 3);
        // A cooldown that has run out may be negative and is shown as 0.
        AddOptionalView(prefix + "Cooldown", () => (float)Math.Max(0, capped.Cooldown), null, priority + 4);
        AddOptionalView(prefix + "NextShowTime", () => $"{capped.NextShowTime}", null, priority + 5);
    }

    /// <summary>
    /// Takes nine numbers in a row, in the order of the table. A further entry would run into the
    /// threshold rows at offset 49.
    /// </summary>
    private void AddRecords(AdFront front, string prefix, int priority)
    {
        (string Name, Func<AdDTO?, AdRevenueDTO?, object?> Read)[] rows =
        [
            ("Source", (ad, _) => ad?.Source),
            ("Revenue", (_, paid) => paid?.Revenue),
            ("LoadingDuration", (ad, _) => ad?.LoadingDuration),
            ("WaterfallLatency", (ad, _) => ad?.WaterfallLatency),
            ("Id", (ad, _) => ad?.Id),
            ("Tag", (ad, _) => ad?.Tag),
            ("CreativeId", (ad, _) => ad?.CreativeId),
            ("Ecpm", (_, paid) => paid?.Ecpm),
            ("EcpmInDollar", (_, paid) => paid?.EcpmInDollar),
        ];
        // The dictionaries are searched when a row is read, not here, so records that arrive later
        // still appear.
        foreach (var (name, read) in rows)
            AddOptionalView(prefix + name, () => read(lastAds.GetValueOrDefault(front),
                lastRevenues.GetValueOrDefault(front))?.ToString(), null, priority++);
    }

    /// <summary>
    /// A rewarded video takes callbacks for watched and aborted, which are only logged here. The
    /// tag is the one set when the button is pressed.
    /// </summary>
    private void Show(AdFront front)
    {
        if (front is RewardedVideoAd video)
            video.Show(
                () => Module.Logger.Info("Rewarded Video watched"), () => Module.Logger.Info("Rewarded Video aborted"), testTag);
        else
            front.Show(testTag);
    }
}
