/*
 * Stores the time of the next permitted show under capKey and derives the cooldown from it.
 * Initialize can set a first-session pause, and OnClosed can start the regular one. This class
 * only keeps the time and reacts to failed shows; blocking a show is left to subclasses.
 */
namespace QuillfortGames.RivoltaModule;

/// <summary>A full-screen front that keeps a pause between two adverts. The pause outlasts a restart.</summary>
public abstract class CappedFront(string word, string capKey) : FullScreenFront(word), IAdCapHandler
{
    public event Action? Capped;

    public DateTime NextShowTime
    {
        // With nothing stored the default is the current time, so Cooldown isn't positive and the
        // format starts uncapped.
        get => Rivolta.Cofferly.Get(capKey, Time.UtcNow);
        set => Rivolta.Cofferly.Set(capKey, value);
    }

    public double Cooldown => (NextShowTime - Time.UtcNow).TotalSeconds;

    public bool IsCapped => Cooldown > 0;

    protected abstract int FirstShowCap { get; }

    protected abstract int ShowCap { get; }

    public override void Initialize()
    {
        base.Initialize();
        // After the first session null is passed, which keeps the stored time and only logs it.
        if (Enabled)
            SetCap(Rivolta.FirstSession ? FirstShowCap : null);
    }

    protected abstract void LogCapped();

    protected override void OnFailedToShow()
    {
        base.OnFailedToShow();
        if (IsCapped)
        {
            LogCapped();
            Capped?.Invoke();
        }
        else if (AutoLoadsAfterClose)
        {
            Load();
        }
    }

    protected override void OnClosed(bool watched)
    {
        // The pause is set before the base call, so Closed listeners already see the new time.
        // With a ShowCap of 30, closing at 12:00:00 gives 12:00:30, and at 12:00:10 Cooldown is
        // 20.
        if (AutoLoadsAfterClose)
            SetCap(ShowCap);
        base.OnClosed(watched: true);
    }

    private void SetCap(int? seconds)
    {
        if (seconds is not null)
            NextShowTime = Time.UtcNow.AddSeconds(seconds.Value);
        Logger.Debug($"{capKey} is {NextShowTime}");
    }
}
