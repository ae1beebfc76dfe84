/*
 * Keeps its instances in a static table, so that callers who name the same trimmed id share one
 * banner with its load and show state. Loading consists of creating the view, and the view is
 * shown as soon as the base class has set its width.
 */
namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>One banner unit, shared by all who name its id. It never decides when to show.</summary>
public sealed class UnitBannerAd : SizedBannerAd
{
    private UnitBannerAd(string id)
        : base("[UNITBANNERAD] ") => BannerUnitId = id;

    public string BannerUnitId { get; }

    public override string AdUnitId => BannerUnitId;

    protected override (string Tag, string Subject)? Announcement => ("[UNITBANNERAD]", $"banner: {BannerUnitId}");

    /// <summary>
    /// At least 95% of the screen: a width of 360 gives 342 instead of 320, while 800 gives 780,
    /// since 760 is less.
    /// </summary>
    protected override float FixedCreativeWidth => Math.Max(0.95f * ScreenWidth, base.FixedCreativeWidth);

    private static Dictionary<string, UnitBannerAd> Units => field ??= [];

    public static UnitBannerAd New(string bannerAdUnitId)
    {
        // Trimmed before the lookup, so that stray spaces in the config do not produce a second
        // banner for one unit.
        var id = bannerAdUnitId.Trim();
        return Units.TryGetValue(id, out var unit) ? unit : Units[id] = new UnitBannerAd(id);
    }

    public override void Show(string? adTag = null)
    {
        Tell("Attempt to show banner");
        base.Show(adTag);
    }

    public override void Hide()
    {
        Tell("Hide banner");
        base.Hide();
    }

    public override void Destroy()
    {
        Tell("Destroy banner");
        base.Destroy();
    }

    protected override bool IsOwnUnit(string unit) => unit == BannerUnitId;

    protected override void ComplainOfMissingId() => Logger.Info($"{LogPrefix}Banner ID is invalid ({BannerUnitId})");

    /// <summary>
    /// Failures are logged at the same level as other callbacks; isFailure is not used.
    /// </summary>
    protected override void LogCallback(string line, bool isFailure) => Logger.Info(line);

    protected override void BeginLoad()
    {
        // Marked before the view is created, so that a callback raised during creation finds the
        // unit loading.
        MarkLoading();
        Tell("Will create and load banner");
        CreateView();
        Tell("Created banner, loading");
    }

    protected override void Reveal()
    {
        View?.Show();
        PrintBannerLayout();
    }

    private void Tell(string what) => Logger.Info($"{LogPrefix}{what}: {BannerUnitId}");
}
