using QuillfortGames.RivoltaModule;

namespace Views;

/// <summary>The map between levels: the trail of pins, the next level's briefing and the buttons of the main menu.</summary>
public sealed partial class MapView : Component
{
    public RectTransform BottomBar;
    public Button shopButton;
    public Button continueButton;
    public Button dailyRewardButton;
    public Button missionButton;
    public Button bulletRewardButton;
    public Button resourcesButton;
    public Button achievementButton;
    public Button battlePassButton;
    public Button mapOpenSettingsButton;
    public Button noAdsButton;

    private Action? continueCallback;

    /// <summary>Raised each time the map comes into view.</summary>
    public Signal Shown { get; } = new();

    /// <summary>The map is the current screen, also while the shop covers it.</summary>
    public bool mapState { get; set; }

    /// <summary>Whether an advert was ready for the rewarded continue when the map was shown.</summary>
    public bool CanWatchAd { get; private set; }

    private static bool HasNoAds =>
        PlayerData.NoAdsPurchased || (Rivolta.Config.NoAdsItem is { } item && InventoryManager.Instance.CheckInventory(item));

    private (Button Button, Action Click)[] Clicks =>
    [
        (shopButton, OnShopButtonClick),
        (continueButton, OnStartButtonClick),
        (bulletRewardButton, RewardedContinue),
        (resourcesButton, OpenResourcesPanel),
        (achievementButton, OpenAchievementPanel),
        (battlePassButton, OpenBattlePass),
        (mapOpenSettingsButton, MapOpenSettings),
    ];

    public void Initialize(int lastPlayedLevel, Action? onContinueClicked)
    {
        (playedLevel, continueCallback, mapState) = (lastPlayedLevel, onContinueClicked, true);
        ShowTrail();
    }

    /// <summary>Starts the next level for energy, by way of the bottom menu.</summary>
    public void OnStartButtonClick() => BottomMenuController.Instance?.OnPlayButtonClick();

    public void ContinueButtonClick()
    {
        mapState = false;
        continueCallback?.Invoke();
        continueButton.Interactable = false;
        UIManager.Instance.InGamePanel.SetActive(true);
    }

    /// <summary>Starts the next level with extra bullets, for an advert.</summary>
    public void RewardedContinue() => GameManager.Instance.ShowRewardedVideo(tag: "MapBulletReward", onSuccess: () =>
    {
        CanWatchAd = false;
        UIModule.Instance.Get<DefeatViewModel>().Model.AdSuccess = true;
        ContinueButtonClick();
    });

    public void OnShopButtonClick()
    {
        continueButton.SetActive(true);
        UIManager.Instance.ShowShopPopup();
        SetActive(false);
    }

    public void MapOpenSettings() => UIManager.Instance.MapSettingsPopupOpen();

    public void OpenResourcesPanel() => UIModule.Instance.Get<ResourcesViewModel>().Open();

    public void OpenAchievementPanel()
    {
        AchievementBadge.SetActive(false);
        UIModule.Instance.Get<AchievementViewModel>().Open();
    }

    public void OpenMissionsPanel()
    {
        UIModule.Instance.Get<MissionViewModel>().Open();
        if (BottomMenuController.Instance is { } menu && menu.GetButtonIndex(BottomMenuButtonType.Missions) is >= 0 and var tab)
            menu.Select(tab, immediately: false);
    }

    public void OnRewardedReadyStatusChanged(bool isReady) => CanWatchAd = isReady;

    public void DisposeAdStateTracking() => CanWatchAd = false;

    protected override void OnEnable()
    {
        continueButton.Interactable = true;
        CanWatchAd = Rivolta.RewardedVideo.IsLoaded;
        bulletRewardButton.SetActive(CanWatchAd);
        noAdsButton.SetActive(!HasNoAds);
        foreach (var (button, click) in Clicks)
            button.Clicked.Add(click);

        // Back from the shop, the pins have lost their marks.
        if (mapState)
            MarkLootBoxes();

        CheckArrowChallenges();
        InitializeNewMap();
        WinStreakManager.Instance.UpdateWinStreakBox();
        CheckBattlePassNotification();
        AudioManager.Instance.PlayMenuMusic();
        Shown.Invoke();
    }

    protected override void OnDisable()
    {
        foreach (var (button, click) in Clicks)
            button.Clicked.Remove(click);
        AudioManager.Instance.OrNull()?.StopMenuMusic();
    }

    protected override void OnUpdate() => PulseHexagon();

    private static string Localized(string key) => LocalizationManager.Instance.GetLocalizationString(key);

    internal void OpenBattlePass()
    {
        var battlePass = UIModule.Instance.Get<BattlePassViewModel>();
        battlePass.Open();
        battlePass.Model._mapView = this;
    }
}
