namespace Coverline.Rewards;

/// <summary>The popup that presents a reward over the map, and the icons that fly from it to a counter.</summary>
public sealed class MapRewardAnimator : Component
{
    private const float ShowSeconds = 3;
    private const float IconInterval = 0.2f;
    private const float FlightSeconds = 0.25f;
    private const int MostIcons = 14;

    public Image Icon;
    public Label CountText;
    public AudioSource RewardBoxSound;
    public AudioSource CoinSound;

    private Action? action;
    private Routine? closing;

    public static MapRewardAnimator Instance { get; private set; }

    /// <summary>
    /// Shows the reward for three seconds, then runs the action. The action runs exactly once: sooner if another
    /// reward takes the popup, or the game quits.
    /// </summary>
    public void Play(Sprite sprite, int count, Action? onComplete, bool isTimeReward = false)
    {
        while (action is not null)
            Close();

        closing?.Stop();
        (Icon.Sprite, CountText.Text, action) = (sprite, isTimeReward ? $"{count} hour" : $"{count}", onComplete);
        Owner.SetActive(true);
        RewardBoxSound.PlayUnlessMuted();

        // In real time: the popup covers the settings, which may have stopped the game's clock.
        closing = StartRoutine(GameManager.DoDelayed(ShowSeconds, Close));
    }

    /// <summary>Flies icons one after another, so timed that the last leaves just before the popup closes.</summary>
    public void ThrowIcon(Sprite icon, int count, Vector3 worldPosition)
    {
        for (var left = Math.Min(count, MostIcons); left > 0; left--)
            Tween.Call(ShowSeconds - IconInterval * left, () => Fly(icon, worldPosition)).RealTime().For(this);
    }

    public void Close()
    {
        // Hidden first, so that the action may present the next reward.
        Owner.SetActive(false);
        Interlocked.Exchange(ref action, null)?.Invoke();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Owner.SetActive(false);
    }

    protected override void OnQuit()
    {
        while (action is not null)
            Close();
    }

    private void Fly(Sprite icon, Vector3 target)
    {
        var copy = Icon.Clone(Transform.Parent);
        (copy.Sprite, copy.Transform.Position, copy.Transform.LocalScale) = (icon, Icon.Transform.Position, Vector3.One);
        copy.Transform.TweenPosition(target, FlightSeconds).RealTime();
        copy.Transform.TweenScale(0.3f, FlightSeconds).RealTime().OnComplete(() =>
        {
            copy.Owner.Destroy();
            CoinSound.PlayUnlessMuted();
        });
    }
}
