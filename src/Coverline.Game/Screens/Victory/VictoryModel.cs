using QuillfortGames.RivoltaModule;

namespace Models;

/// <summary>What a won level paid, the reward multiplier, and the way on to the map.</summary>
public sealed partial class VictoryModel
{
    private const float DefaultAnimationDelay = 2;
    private const float AutoContinueDelay = 3;
    private const float SpentOfferAlpha = 0.05f;
    private const float DesignAspect = 0.5625f;
    private const int PlainMultiplier = 2;

    private readonly VictoryViewModel _viewModel = UIModule.Instance.Get<VictoryViewModel>();

    /// <summary>Raised for each resource of which the multiplier pays a further share.</summary>
    public static event Action<Resources_Enum, int>? ResourceGet;

    // The resources earned in the level. Money is the resource Gold, and Gold is Diamond.
    public Subject<int> Money { get; } = new(0);
    public Subject<int> Gold { get; } = new(0);
    public Subject<int> Energy { get; } = new(0);
    public Subject<int> FighterBadge { get; } = new(0);
    public Subject<int> Plaster { get; } = new(0);

    // The coins earned in the level, and the bonuses that they are made of.
    public Subject<int> EarnedMoney { get; } = new(0);
    public Subject<int> HeadMoney { get; } = new(0);
    public Subject<int> OneShotMoney { get; } = new(0);
    public Subject<int> ExMoney { get; } = new(0);
    public Subject<int> LevelComplete { get; } = new(0);

    public Subject<int> TotalKill { get; } = new(0);
    public Subject<bool> CanWatchAd { get; } = new(true);
    public Subject<bool> CompletedInteraction { get; } = new(false);

    // The level's own reward.
    public int currentEarnedMoney { get; set; }
    public int currentEarnedDiamond { get; set; }
    public int currentEarnedEnergy { get; set; }

    /// <summary>Runs once, two seconds after the player has continued.</summary>
    public Action? closeAction { get; set; }

    /// <summary>After every other level the multiplier is drawn on the bar.</summary>
    public bool UsesGambling => _view.showGambling && PlayerData.LastPlayedLevel % 2 == 0;

    private VictoryView _view => _viewModel.View;

    private static TopBarModel TopBar => UIModule.Instance.Get<TopBarViewModel>().Model;

    public static IEnumerator<Wait> DoDelayed(float delay, Action? callback) => GameManager.DoDelayed(delay, callback);

    public void InitializeAdStateTracking() => OnRewardedReadyStatusChanged(Rivolta.RewardedVideo.IsLoaded);

    public void OnRewardedReadyStatusChanged(bool isReady) => CanWatchAd.Value = isReady;

    public void DisposeAdStateTracking() => CanWatchAd.Value = false;

    public void InitializeGambling()
    {
        _view.gambling.SetActive(UsesGambling);
        if (UsesGambling)
            _view.gambling.ResetMachine();
        OfferMultiplier(true);
    }

    public void SetSizeResponsive() => _view.contentParent.Transform.LocalScale = new(Math.Min(1, Screen.Aspect / DesignAspect));

    public void ResourceUpgradeValues()
    {
        _view.ticketCountIndicator.Text = $"{Resources_Enum.Energy.Held}";
        _view.goldIndicator.Text = $"{Resources_Enum.Diamond.Held}";
        _view.mMoneyIndicator.Text = $"{Resources_Enum.Gold.Held}";
    }

    public void RewardedContinue()
    {
        _viewModel.HideContinueButton();

        // First, because an advert that is not there fails at once and renews the offer.
        OfferMultiplier(false);
        if (UsesGambling)
            _view.gambling.SpinComplete(RewardedContinue_GamblingAnimationOnComplete);
        else
            RewardedContinue_GamblingAnimationOnComplete(PlainMultiplier);
    }

    public void RewardedContinue_GamblingAnimationOnComplete(int gamblingMultiplier) =>
        GameManager.Instance.ShowRewardedVideo(
            () => Multiply(gamblingMultiplier), RenewOffer, "GetMoreCoinsRewardShow", blockSkipAdCard: true);

    /// <summary>Pays the level's coins, and leads on to the next hint tool or, when all are known, to the map.</summary>
    public void Continue()
    {
        _viewModel.StopAutoContinue();
        if (!_view.CanClose)
            return;

        CompletedInteraction.Value = true;
        PayCoins();
        TopBar.Money.Value = InventoryManager.Instance.GetCoin();
        _viewModel.StartRoutine(DoDelayed(DefaultAnimationDelay, Finish));
        _viewModel.CloseImmediate();

        if (HintManager.Instance.Hints.Values.Any(hint => hint.UnlockLevelIndex >= PlayerData.LastPlayedLevel))
            UIModule.Instance.Get<HintViewModel>().Open();
        else
            GameManager.Instance.FadeToMap();
    }

    /// <summary>Clears the level's points too, so a second call pays nothing.</summary>
    public void PayCoins()
    {
        InventoryManager.Instance.AddCoin(EarnedMoney.Value);
        UnpaidVictory.Forget();
        PointUpdate();
    }

    public void MapButtonControl()
    {
        _viewModel.HideContinueButton();
        _view.mapButton.SetActive(false);
        Continue();
    }

    public void CrossPromoLargeClose() => _view.crossPromoLargePopup.SetActive(false);

    /// <summary>Clears everything that was earned in the level.</summary>
    public void PointUpdate()
    {
        Subject<int>[] points =
            [TotalKill, EarnedMoney, HeadMoney, ExMoney, OneShotMoney, LevelComplete, Gold, Money, FighterBadge, Energy];
        foreach (var point in points)
            point.Value = 0;

        (currentEarnedMoney, currentEarnedDiamond, currentEarnedEnergy) = (0, 0, 0);
        (_viewModel.HeadShotCount, _viewModel.TotalDeadCount) = (0, 0);
    }

    public IEnumerator<Wait> RunWinStreakProgressAnim(
        float delay, int oldWinStreakValue, int lastWinStreakValue, int maxWinStreakValue)
    {
        var (slider, text) = (_view.winStreakProgressSlider, _view.winStreakProgressText);
        text.Text = $"{oldWinStreakValue}/{maxWinStreakValue}";
        slider.Value = (float)oldWinStreakValue / maxWinStreakValue;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        slider.TweenValue((float)lastWinStreakValue / maxWinStreakValue, 1).RealTime().OnComplete(() =>
        {
            text.Text = $"{lastWinStreakValue}/{maxWinStreakValue}";
            if (lastWinStreakValue == maxWinStreakValue)
                slider.Transform.Parent!.ShakeScale(new Vector3(0.5f), 0.5f, vibrato: 3).RealTime();
        });
    }

    private void OfferMultiplier(bool isOffered)
    {
        var button = _view.multiplyRewardAdButton;
        button.Interactable = isOffered;
        _view.multiplyRewardAdButtonContainer.Enabled = isOffered;
        foreach (var graphic in button.GetAllInChildren<Graphic>())
            graphic.Alpha = isOffered ? 1 : SpentOfferAlpha;
    }

    private void RenewOffer()
    {
        _viewModel.ShowContinueButton();
        InitializeGambling();
    }

    /// <summary>The level's own share was paid before the screen opened, so only the further ones are due.</summary>
    private void Multiply(int multiplier)
    {
        var (money, gold, shares) = (Money.Value, Gold.Value, multiplier - 1);
        _viewModel.ShowContinueButton();
        (Money.Value, Gold.Value) = (money * multiplier, gold * multiplier);
        _view.energyIndicator.Text = $"+{currentEarnedEnergy * multiplier}";
        _viewModel.AutoContinueAfterWatchRewardedAd(AutoContinueDelay);

        ResourceGet?.Invoke(Resources_Enum.Gold, money * shares);
        ResourceGet?.Invoke(Resources_Enum.Diamond, gold * shares);
        EnergyManager.Instance.AddEnergy(currentEarnedEnergy * shares, EnergyFirebaseMethod.None);
        ResourceUpgradeValues();
    }

    private void Finish()
    {
        TopBar.ShowMoney.Value = false;
        (var action, closeAction) = (closeAction, null);
        action?.Invoke();
    }
}
