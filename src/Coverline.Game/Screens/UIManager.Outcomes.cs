using QuillfortGames.VibrationModule;

namespace Managers;

public sealed partial class UIManager
{
    private const int CompletionCoins = 1000;
    private const int ExplosionCoins = 200;
    private const int CoinsPerSpareBullet = 100;
    private const int MostSpareBullets = 3;
    private const float VictoryDelay = 3.5f;
    private const float ImmediateVictoryDelay = 4;
    private const float DefeatDelay = 1;

    public bool showIntersVictoryScreen { get; private set; }

    /// <summary>A blast reached an explosive prop, which the next victory pays a bonus for.</summary>
    public bool isExplosionHappened { get; set; }

    /// <summary>The profile has already moved on to the next one.</summary>
    private static LevelList LevelJustWon
    {
        get
        {
            var levels = LevelManager.Instance.levelList;
            return levels[(PlayerData.LastPlayedLevel + levels.Count - 1) % levels.Count];
        }
    }

    /// <summary>Ends the low-health effect, and shows the resources without the settings button over a level's result.</summary>
    public static void ShowResultBar()
    {
        TopBar.Model.CloseLowHealthAnimation();
        TopBar.View.topBar.SetActive(true);
        TopBar.View.topBarSettingButton.SetActive(false);
    }

    /// <summary>Adds up what the level paid, and opens the victory popup once the last shot has played out.</summary>
    public void ShowVictoryPopup(int earnedMoney, Action? onPopupClosed = null, bool immediate = false)
    {
        var victory = Screen<VictoryViewModel>();
        AddUpCoins(victory.Model, earnedMoney);
        UnpaidVictory.OweCoins(victory.Model.EarnedMoney.Value);
        ListLevelReward(victory.Model, victory.View);
        victory.Model.CompletedInteraction.Value = false;
        victory.Model.closeAction = onPopupClosed;
        victory.Model.InitializeAdStateTracking();
        TopBar.View.settingsButton.Interactable = false;
        StartRoutine(DelayedInvoke(immediate ? ImmediateVictoryDelay : VictoryDelay, () => OpenVictory(victory)));
    }

    public void ShowDefeatPopup(Action? onPopupClosed = null)
    {
        var defeat = Screen<DefeatViewModel>();
        defeat.Model.closeAction = onPopupClosed;
        defeat.Model.InitializeAdState();
        VibrationManager.VibrateHigh(VibrationPreset.Error);

        // A restart in the meantime would leave the popup over the new attempt.
        TopBar.View.settingsButton.Interactable = false;
        StartRoutine(DelayedInvoke(DefeatDelay, () =>
        {
            TopBar.View.settingsButton.Interactable = true;
            defeat.Open();
            FollowSoundSetting(defeat.View.contentRoot);
            HideShotDistance();
        }));
    }

    /// <summary>Only fills the screen: the game manager has paid the reward already.</summary>
    private static void ListLevelReward(VictoryModel model, VictoryView view)
    {
        foreach (var (resource, amount) in LevelJustWon.Reward)
        {
            switch (resource)
            {
                case Resources_Enum.Gold:
                    model.Money.Value += model.currentEarnedMoney = amount;
                    break;
                case Resources_Enum.Diamond:
                    model.Gold.Value += model.currentEarnedDiamond = amount;
                    break;
                case Resources_Enum.Energy:
                    view.energyIndicator.Text = $"+{amount}";
                    model.currentEarnedEnergy = amount;
                    break;
            }
        }

        var hasDiamonds = model.Gold.Value > 0;
        view.goldReward.SetActive(hasDiamonds);
        view.moneyReward.SetActive(hasDiamonds);
        view.moneyRewardCentered.SetActive(!hasDiamonds);
    }

    private static void HideShotDistance()
    {
        DistanceGUIManager.distanceGUI?.DistancePanel.SetActive(false);
        TopBar.Model.HeadDistanceIndicatorVisible.Value = false;
    }

    /// <summary>The coins that the victory popup will add up, before it does.</summary>
    public int CoinsToAddUp(VictoryModel model, int earnedMoney) =>
        model.EarnedMoney.Value + earnedMoney + model.HeadMoney.Value + model.ExMoney.Value + ExplosionBonus + SpareBulletCoins;

    private int ExplosionBonus => isExplosionHappened ? ExplosionCoins : 0;

    private static int SpareBulletCoins => CoinsPerSpareBullet * Math.Clamp(Gun.gun.Clip - 1, 0, MostSpareBullets);

    private void AddUpCoins(VictoryModel model, int earnedMoney)
    {
        model.ExMoney.Value += ExplosionBonus;
        isExplosionHappened = false;

        model.OneShotMoney.Value = SpareBulletCoins;
        model.EarnedMoney.Value += earnedMoney + model.HeadMoney.Value + model.ExMoney.Value + model.OneShotMoney.Value;
        model.LevelComplete.Value = CompletionCoins;
    }

    private void OpenVictory(VictoryViewModel victory)
    {
        TopBar.Model.ShowMoney.Value = true;
        HideShotDistance();
        if (showIntersVictoryScreen)
            GameManager.Instance.ShowInterstitial("VictoryScreenIntersShow");
        victory.Open();
        FollowSoundSetting(victory.View.contentRoot);
        TopBar.View.settingsButton.Interactable = true;
    }
}
