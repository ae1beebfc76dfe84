/*
 * Runs a timed revive offer. OpenPanel stores both outcomes and opens the screen, whose binding
 * calls Initialize to start the countdown, and Tick then advances it. Accepting revives the player
 * and closes with the revive action, while rejecting or running out of time takes the defeat path.
 * Both ways pass through EndOffer, which stops the clock.
 */
namespace Models;

/// <summary>An offer to get up again, open until its countdown ends.</summary>
public sealed class ReviveModel
{
    private readonly ReviveViewModel viewModel = UIModule.Instance.Get<ReviveViewModel>();
    private Action? reviveAction;
    private Action? defeatAction;
    /// <summary>
    /// The number last written to the label, so that Tick rewrites it only on a change. Initialize
    /// puts back -1 to make the first tick write.
    /// </summary>
    private int oldSecond = -1;

    public float RemainingTime { get; private set; }

    /// <summary>Whether the countdown runs.</summary>
    public bool Enable { get; private set; }

    private ReviveView view => viewModel.View;

    public void OpenPanel(Action? reviveAction, Action? defeatAction)
    {
        (this.reviveAction, this.defeatAction) = (reviveAction, defeatAction);
        viewModel.Open();
    }

    public void Initialize()
    {
        (oldSecond, RemainingTime, Enable) = (-1, viewModel.RemainingTime, true);
        view.requiredGoldText.Text = $"{viewModel.GoldRequired}";
        view.panelSound.PlayUnlessMuted();
        view.reviveButton.Interactable = Resources_Enum.Diamond.Held >= viewModel.GoldRequired;
    }

    public void Tick()
    {
        if (!Enable)
            return;

        RemainingTime -= Time.UnscaledDelta;
        view.remainingCircle.FillAmount = RemainingTime / viewModel.RemainingTime;
        // One is added before truncating, so 9.98 seconds left shows 10 and 0.4 shows 1. Exactly 0
        // still gives 1, and only below zero does the result reach 0 and reject the offer.
        var second = (int)(RemainingTime + 1);
        if (second != oldSecond)
            view.remainingText.Text = $"{oldSecond = second}";
        if (second <= 0)
            OnRejectButtonClick();
    }

    public void Revive(bool spendResource)
    {
        // A revive by advert comes here with false and costs no diamonds.
        if (spendResource)
            viewModel.SpendResourceEvent();
        PlayerController.Instance.Health = CharacterUpgradeManager.Instance.ActiveCharacter.health;
        EndOffer();
    }

    public void Defeat()
    {
        EndOffer();
        defeatAction?.Invoke();
    }

    public void OnReviveButtonClick() => Accept(spendResource: true);

    public void OnShowAdButtonClick() => Accept(spendResource: false);

    public void OnRejectButtonClick()
    {
        Defeat();
        viewModel.Close();
    }

    private void Accept(bool spendResource)
    {
        Revive(spendResource);
        viewModel.Close(reviveAction);
    }

    private void EndOffer()
    {
        // Tick returns early from now on, so the countdown cannot reject an offer already settled
        // while the screen closes.
        Enable = false;
        UIModule.Instance.Get<TopBarViewModel>().Model.CloseLowHealthAnimation();
    }
}
