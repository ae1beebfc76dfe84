/*
 * Slides a panel in, counts down once a second with quickening beeps, and slides it out at zero or
 * when the player is dead. Show starts the repeating Tick, which calls Hide itself at the end.
 * Both go through SetCounting, which stops the running routine and the waiting beeps, so a second
 * Show replaces the first countdown.
 */
namespace Coverline.Hud;

/// <summary>The beeping countdown of a remote bomb whose carrier has been alerted.</summary>
public sealed class RemoteBombControlEnemyView : Component
{
    /// <summary>How far to the right the panel waits, out of sight.</summary>
    public const float HiddenX = 400;

    private const float SlideSeconds = 0.4f;

    public Label countdownText;
    public AudioSource Signal;

    private Routine? ticking;
    private int countDown;

    public static RemoteBombControlEnemyView? Instance { get; private set; }

    public bool isActive { get; private set; }

    private int BeepsASecond => countDown switch
    {
        > 9 => 1,
        > 3 => 2,
        > 0 => 4,
        _ => 0,
    };

    public void Show(int countDown)
    {
        SetCounting(true);
        SlideTo(0, SlideSeconds);
        // One is added because the direct Tick below takes it off again: Show(10) stores 11 and
        // displays 00:10 at once.
        this.countDown = countDown + 1;
        // Stored before the direct Tick, which may already call Hide and must then find this
        // routine to stop it.
        ticking = Every(1, Tick, firstDelay: 1);
        Tick();
    }

    public void Hide(bool immediate)
    {
        SetCounting(false);
        SlideTo(HiddenX, immediate ? 0 : SlideSeconds);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SetCounting(false);
    }

    private void SetCounting(bool isCounting)
    {
        isActive = isCounting;
        countdownText.SetActive(isCounting);
        ticking?.Stop();
        Tween.KillAll(Signal);
    }

    private void Tick()
    {
        countDown--;
        countdownText.Text = $"00:{countDown:00}";
        // Spreads the beeps evenly over the second: at 9 they start at 0 and 0.5, at 3 at 0, 0.25,
        // 0.5 and 0.75.
        for (var beep = 0; beep < BeepsASecond && !AudioManager.Instance.Muted; beep++)
            Tween.Call((float)beep / BeepsASecond, Signal.Play).RealTime().For(Signal);

        if (countDown <= 0 || PlayerController.Instance.Health <= 0)
            Hide(immediate: false);
    }

    private void SlideTo(float x, float seconds)
    {
        var panel = this.RectTransform;
        var goal = panel.AnchoredPosition with { X = x };
        Tween.KillAll(panel);
        if (seconds > 0)
            panel.TweenAnchoredPosition(goal, seconds).RealTime();
        else
            panel.AnchoredPosition = goal;
    }
}
