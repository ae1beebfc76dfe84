namespace Managers;

/// <summary>Counts down to the end of the day on which the daily reward last moved on, or else of the day after.</summary>
public sealed class CountDownManager : Component
{
    public Label countDownText;

    private long shownSecond = -1;

    public static CountDownManager? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var now = Time.Now;
        var second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond)
            return;

        shownSecond = second;
        var lastPlay = DateCode.Read(PlayerData.LastPlayDate) + (now - Time.UtcNow) ?? now;
        var end = lastPlay.Date.AddDays(1).AddSeconds(-1);
        var left = (end > now ? end : end.AddDays(1)) - now;
        countDownText.Text = $"{left:hh\\:mm\\:ss}";
    }
}
