/*
 * Plays the loot-box screen as a chain of tweens driven by the model's subjects. Bind first shows
 * the closed chest at the old progress and then watches the model. A change of FillPercentage
 * moves the mask and the number, and a full gauge leads on to OpenBox, whose chest animation calls
 * PresentReward. Screen tweens belong to this object and the advert button's pulse belongs to the
 * button, so each group can be stopped on its own. Unbind stops both.
 */
using QuillfortGames.RivoltaModule;

namespace Coverline.Screens;

/// <summary>Binds the loot-box screen to its model: the gauge rises, and a full one opens the chest.</summary>
public sealed class LootBoxViewModel : ViewModel<LootBoxView, LootBoxModel>
{
    private const float FillSeconds = 0.5f;
    private const float PulseSeconds = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float FullTolerance = 0.01f;

    public float noThanksButtonDelay;

    private readonly Bindings bindings = new();
    /// <summary>
    /// Its Value also serves as the starting point of the next fill.
    /// </summary>
    private NumberAnimator progressAnimator;

    /// <summary>
    /// The mask covers what is still missing: a progress of 0.3 gives a fill amount of 0.7.
    /// </summary>
    public void LerpProgressFill(float progress) => View.uIFillMask.FillAmount = 1 - progress;

    protected override void OnCreate() => progressAnimator = new(View.topTextView, FillSeconds, value => $"{value:n0}%");

    /// <summary>The advert may finish loading only while the chest opens, or after one that was closed early.</summary>
    protected override void OnUpdate()
    {
        if (View.CanClose && Model.CanWatchAd.Value != Rivolta.RewardedVideo.IsLoaded)
            Model.OnRewardedReadyStatusChanged(Rivolta.RewardedVideo.IsLoaded);
    }

    protected override void Bind()
    {
        // Needed before the watches below, because it gives the number and the mask the progress
        // from which the first change starts.
        ShowClosedBox();
        View.adButtonsContainer.SetActive(Model.ShowAdContainer.Value);
        View.defaultButtonsContainer.SetActive(!Model.ShowAdContainer.Value);
        // Stays hidden until PresentReward, even when an advert is ready.
        View.claimWithAdButton.SetActive(false);
        if (Model.ShowAdContainer.Value)
            InitializeNoThanksButton();

        bindings.Click(View.continueButton, Model.Continue);
        bindings.Click(View.simpleClaimButton, Model.Continue);
        bindings.Click(View.claimWithAdButton, Model.ClaimWithAd);
        bindings.Watch(Model.FillPercentage, OnFillPercentageInitializedOrChanged);
        bindings.Watch(Model.CanWatchAd, OnCanWatchAdInitializedOrChanged);
        bindings.Watch(Model.Locked, OnLockedChanged);
    }

    protected override void Unbind()
    {
        bindings.Clear();
        // Ends whatever Play has started, including a delayed OpenBox that would otherwise run on
        // a closed screen. The pulse has another owner and needs StopPulse.
        Tween.KillAll(this);
        StopPulse();
        View.lootBoxBehaviour.SetActive(false);
    }

    /// <summary>
    /// A half goes to the even neighbour: 0.125 becomes 12.5 and then 12.
    /// </summary>
    private static int Percent(float progress) => (int)MathF.Round(progress * 100);

    /// <summary>
    /// The look-up works word by word and keeps unknown words. The second change to capitals is for
    /// the translated words, which come back in the table's own case.
    /// </summary>
    private static string Localize(string title) =>
        LocalizationManager.Instance.GetLocalizationWordByWord(title.ToUpperInvariant()).ToUpperInvariant();

    /// <summary>Runs a tween on real time, and only for as long as the screen is open.</summary>
    private Tween Play(Tween tween, Ease ease) => tween.Eased(ease).RealTime().For(this);

    private void ShowClosedBox()
    {
        View.uIFillMask.Enabled = true;
        View.shineEffect.SetActive(false);
        View.thumbnail.SetActive(false);
        View.lootBoxBehaviour.SetActive(true);
        View.costText.Text = "";
        View.topTextView.Transform.LocalScale = View.costText.Transform.LocalScale = Vector3.One;
        View.lootBoxImage.LocalPosition = View.lootBoxClosed.LocalPosition;
        progressAnimator.InitializeValue(Percent(Model.FillPercentage.Value));
        LerpProgressFill(Model.FillPercentage.Value);
    }

    private void InitializeNoThanksButton()
    {
        var button = View.simpleClaimButton;
        // A delay below 0.1 seconds, the default 0 included, shows the button without a tween.
        var isAtOnce = noThanksButtonDelay < 0.1f;
        button.SetActive(isAtOnce);
        button.Transform.LocalScale = Vector3.One;
        View.simpleClaimButtonText.Text = Texts.Of("No Thanks");
        // With a reward that is already unlocked and a longer delay, the button stays hidden at
        // full scale until PresentReward shows it as the way to continue.
        if (isAtOnce || Model.rewardIsAlreadyUnlocked)
            return;

        button.Transform.LocalScale = Vector3.Zero;
        Play(button.Transform.TweenScale(1, 0.1f), Ease.OutBack)
            .Delayed(noThanksButtonDelay)
            .OnStart(() => button.SetActive(true));
    }

    private void OnFillPercentageInitializedOrChanged(bool init, float value)
    {
        // ShowClosedBox has already drawn the initial value, so only later changes are animated.
        if (init)
            return;

        // The old percentage has to be read before UpdateValue receives the new one. From 40 to
        // 0.6, the mask runs from 0.4 to 0.6.
        AnimateFill(FillSeconds, progressAnimator.Value / 100f, value);
        progressAnimator.UpdateValue(Percent(value));
        // Anything within 0.01 of 1 counts as full. The label starts to shrink after 0.4 seconds,
        // is gone at 0.6, just after the fill of 0.5 seconds, and only then does the chest open.
        if (MathF.Abs(value - 1) < FullTolerance)
            Play(View.topTextView.Transform.TweenScale(0, PopSeconds), Ease.InBack).Delayed(0.4f).OnComplete(OpenBox);
    }

    private void AnimateFill(float duration, float from, float to) =>
        Play(Tween.To(from, to, duration, LerpProgressFill), Ease.Linear);

    private void OpenBox()
    {
        // The top label has shrunk to nothing by now and the cost is set to zero scale, so
        // Describe can change both texts unseen. PresentReward makes them grow again.
        View.uIFillMask.Enabled = false;
        View.costText.Transform.LocalScale = Vector3.Zero;
        // Without a shop entry for the reward, the texts and the picture keep what they had.
        if (ShopManager.Instance.Find(Model.RewardId.Value) is { } entry)
            Describe(entry);

        // Blocks input from here until the reward has finished rising in PresentReward.
        View.ToggleScreenBlocker(true);
        Play(View.lootBoxImage.TweenLocalPosition(View.lootBoxOpened.LocalPosition, PopSeconds), Ease.OutSine);
        View.lootBoxBehaviour.Open(PresentReward);
    }

    /// <summary>
    /// Coins show their quantity before the title and no price; another item shows its title alone
    /// and its cost in coins.
    /// </summary>
    private void Describe(ShopItemModel entry)
    {
        var title = Localize(entry.item.title);
        View.thumbnail.Sprite = entry.item.thumbnail;
        (View.topTextView.Text, View.costText.Text) = entry.item is CoinItem
            ? ($"{Model.RewardQuantity.Value} {title}", "")
            : (title, $"{entry.cost} {Texts.Of("COIN")}");
    }

    private void PresentReward()
    {
        // A reward that is already unlocked cannot be claimed by advert, so the plain button takes
        // over with a new caption.
        View.claimWithAdButton.SetActive(!Model.rewardIsAlreadyUnlocked);
        if (Model.rewardIsAlreadyUnlocked)
        {
            View.simpleClaimButton.SetActive(true);
            View.simpleClaimButtonText.Text = "CONTINUE";
        }

        Play(View.topTextView.Transform.TweenScale(1, PopSeconds), Ease.OutBack);
        Play(View.costText.Transform.TweenScale(1, PopSeconds), Ease.OutBack);

        var reward = View.thumbnail.Transform;
        reward.SetActive(true);
        (reward.LocalScale, reward.LocalPosition) = (Vector3.Zero, View.thumbnailStart.LocalPosition);
        // The first 1 is the scale and the second the seconds, so growing and rising end together.
        // The end of the rise adds the shine and releases the blocker.
        Play(reward.TweenScale(1, 1), Ease.OutBack);
        Play(reward.TweenLocalPosition(View.thumbnailEnd.LocalPosition, 1), Ease.OutSine).OnComplete(() =>
        {
            View.shineEffect.SetActive(true);
            View.ToggleScreenBlocker(false);
        });
    }

    private void OnLockedChanged(bool init, bool locked)
    {
        // The opening animation holds the blocker itself.
        if (!init)
            View.ToggleScreenBlocker(locked);
    }

    private void OnCanWatchAdInitializedOrChanged(bool init, bool value)
    {
        var button = View.claimWithAdButton;
        // Clears the earlier pulse first, so that a second ready signal does not stack tweens and
        // a lost advert leaves a plain, disabled button.
        StopPulse();
        button.Interactable = value;
        if (!value)
            return;

        button.Image.Color = new Color(0.75f, 0.75f, 0.75f);
        Pulse(button.Image.TweenColor(Color.White, PulseSeconds));
        Pulse(button.Transform.TweenScale(1.2f, PulseSeconds));

        // The owner is the button rather than this object, which lets StopPulse end the pulse
        // without ending the opening animation.
        void Pulse(Tween tween) => tween.Eased(Ease.InOutSine).Looped(yoyo: true).RealTime().For(button);
    }

    private void StopPulse()
    {
        var button = View.claimWithAdButton;
        // A killed loop can stop anywhere between its ends, hence the reset of colour and scale
        // after it.
        Tween.KillAll(button);
        (button.Image.Color, button.Transform.LocalScale) = (Color.White, Vector3.One);
    }
}
