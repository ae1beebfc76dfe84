using QuillfortGames.RivoltaModule;

namespace Models;

/// <summary>The ways on from a lost level: retry, revive, continue or skip by advert, or back to the map.</summary>
public sealed class DefeatModel
{
    private const float RetryCloseDelay = 1;
    private const float AdvertSettleDelay = 0.05f;

    private readonly DefeatViewModel viewModel = UIModule.Instance.Get<DefeatViewModel>();

    /// <summary>The player has chosen a way on, and the screen only waits to be closed.</summary>
    private bool isLeaving;

    /// <summary>The seconds of the screen's countdown.</summary>
    public float duration { get; } = 10;

    /// <summary>True while an advert is being asked for.</summary>
    public Subject<bool> Locked { get; } = new(false);

    public Subject<bool> CanWatchAd { get; } = new(false);

    /// <summary>An advert paid for the next attempt, which starts with three more bullets.</summary>
    public bool AdSuccess { get; set; }

    /// <summary>Runs once, when the player retries or continues.</summary>
    public Action? closeAction { get; set; }

    private DefeatView view => viewModel.View;

    private static TopBarViewModel TopBar => UIModule.Instance.Get<TopBarViewModel>();

    private static PlayerController Player => PlayerController.Instance;

    public void Initialize()
    {
        isLeaving = false;
        Player.Health = CharacterUpgradeManager.Instance.ActiveCharacter.health;

        var (count, target) = WinStreakManager.Instance.Progress;
        if (count > 0 && count < target && WinStreakManager.Instance.IsLive)
            OpenRevivePanel();
        else
            OpenRetryPanel();
    }

    public void OpenRevivePanel()
    {
        var (count, target) = WinStreakManager.Instance.Progress;
        viewModel.SetRemainingText();
        view.winStreakProgressSlider.Value = (float)count / target;
        view.winStreakProgressText.Text = $"{count}/{target}";
        ShowPanel(hasStreak: true);
    }

    public void OpenRetryPanel() => ShowPanel(hasStreak: false);

    public void InitializeAdState() => OnRewardedVideoReadyStatusChanged(Rivolta.RewardedVideo.IsLoaded);

    public void OnRewardedVideoReadyStatusChanged(bool isReady) => CanWatchAd.Value = isReady;

    public void DisposeAdState() => CanWatchAd.Value = false;

    /// <summary>Replays the level for energy. A revive costs more, and is the only way to keep a running streak.</summary>
    public void Retry(bool WithRevive)
    {
        if (isLeaving)
            return;

        var energy = EnergyManager.Instance;
        var cost = WithRevive ? energy.SpendEnergyPerReviveLevel : energy.SpendEnergyPerRetryLevel;
        if (!energy.SpendEnergy(cost))
        {
            MissingEnergyPanel.Instance.Open(cost - energy.GetEnergyCount());
            return;
        }

        Leave();
        DoDelayed(RetryCloseDelay, Finish);
        Replay();
    }

    public void Continue() => AskForAdvert("DefeatRewardVideo", () =>
    {
        Leave();
        DoDelayed(AdvertSettleDelay, () =>
        {
            AdSuccess = true;
            Finish();
            Replay();
        });
    });

    public void Skip() => AskForAdvert("GetSkipRewardShow", SkipButton);

    /// <summary>Counts the lost level as passed.</summary>
    public void SkipButton()
    {
        PlayerData.LastPlayedLevel++;
        Leave();
        UIManager.Instance.FadeIn(duration: 1, onComplete: () =>
        {
            UIModule.Instance.Get<CrossPromoViewModel>().InitializeCrossPromo();
            AbandonLevel();
            viewModel.CloseImmediate();
            GameManager.Instance.SkipGame();
        });
    }

    public void BackToMap()
    {
        if (isLeaving)
            return;

        Leave();
        AbandonLevel();
        GameManager.Instance.TransitionToNextLevel();
        TopBar.Model.KillDamageEffect();
        TopBar.View.topBarSettingButton.SetActive(true);
        viewModel.Close();
    }

    /// <summary>
    /// This screen returns as the shop closes, so that the lost level does not run on in between. Once a way on is chosen the
    /// shop stays shut: it would come back to this screen over the next attempt.
    /// </summary>
    public void OpenShop()
    {
        if (isLeaving)
            return;

        UIManager.Instance.ShowShopPopup(() =>
        {
            TopBar.Model.ShowMoney.Value = true;
            InitializeAdState();
            viewModel.Open();
        });
    }

    /// <summary>Shows the case slipping away, and then ends the streak.</summary>
    public void LoseIt()
    {
        var box = view.winStreakBox;
        var (position, scale) = (box.AnchoredPosition, box.LocalScale);
        view.reviveButton.Interactable = view.loseItButton.Interactable = false;
        view.loseWinStreakAudio2.PlayUnlessMuted();

        Tween.Sequence()
            .Insert(0, box.TweenAnchoredPosition(new Vector2(0, 300), 2.4f))
            .Insert(0, box.TweenScale(1.5f, 2.4f))
            .Insert(0, view.winStreakProgressSlider.TweenValue(0, 1.5f).OnComplete(ShowEmptiedStreak))
            .Insert(2.5f, box.TweenScale(0, 0.25f))
            .AppendInterval(0.05f)
            .RealTime()
            .OnComplete(() =>
            {
                view.reviveButton.Interactable = view.loseItButton.Interactable = true;
                (box.AnchoredPosition, box.LocalScale) = (position, scale);
                WinStreakManager.Instance.ResetWinStreakCount();
                OpenRetryPanel();
            });
    }

    private static void Replay()
    {
        TopBar.View.topBar.SetActive(false);
        TopBar.View.topBarSettingButton.SetActive(true);
        GameManager.Instance.RetryGame();
    }

    /// <summary>Stands the player up again, and removes the level.</summary>
    private static void AbandonLevel()
    {
        Player.Animator.Enabled = true;
        Player.RagdollBodiesIsKinematic(true);
        Player.isGunControl = false;
        Player.playerPath.ChangeSpeed(0);
        LevelManager.Instance.DisposeLevel();
    }

    private void ShowPanel(bool hasStreak)
    {
        view.reviveParent.SetActive(hasStreak);
        view.retryParent.SetActive(!hasStreak);
        view.background.Sprite = hasStreak ? view.sadPlayer : view.onlyNature;
    }

    private void ShowEmptiedStreak()
    {
        view.winStreakProgressText.Text = "0/0";
        view.winStreakBox.ShakeRotation(new Vector3(0, 0, 15), 0.5f, vibrato: 15).RealTime();
        view.loseWinStreakAudio.PlayUnlessMuted();
    }

    private void AskForAdvert(string tag, Action onWatched)
    {
        if (isLeaving)
            return;

        (Locked.Value, AdSuccess) = (true, false);
        GameManager.Instance.ShowRewardedVideo(onWatched, tag: tag);
        Locked.Value = false;
    }

    private void Leave()
    {
        (isLeaving, AdSuccess) = (true, false);
        DisposeAdState();
    }

    private void DoDelayed(float delay, Action callback) => viewModel.StartRoutine(GameManager.DoDelayed(delay, callback));

    private void Finish()
    {
        TopBar.Model.ShowMoney.Value = false;
        (var action, closeAction) = (closeAction, null);
        action?.Invoke();
    }
}
