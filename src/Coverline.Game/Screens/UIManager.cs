namespace Managers;

/// <summary>
/// Routes the popups: keeps one open at a time, pauses the game behind them, and runs the fade that hides level loads.
/// </summary>
public sealed partial class UIManager : Utilities.SingletonBehaviour<UIManager>
{
    private const float Instant = 0.000001f;
    private const int HintTutorialLevel = 3;

    public CanvasGroup _fade;
    public MapView _mapView;

    /// <summary>The parent of the in-level panels and of the tutorials.</summary>
    public RectTransform InGamePanel;

    public SceneObject TapToPlay;
    public SceneObject LevelInfo;
    public SceneObject RewardedSkipPanel;
    public SceneObject HintsButton;
    public SceneObject HintOpenSelector;
    public SceneObject HintSelector;
    public SceneObject ActivatedButton;

    private static TopBarViewModel TopBar => Screen<TopBarViewModel>();

    private static int LevelNumber => PlayerData.LastPlayedLevel + 1;

    public void InitializeUi()
    {
        showIntersVictoryScreen = true;
        UIModule.Instance.InitializeModule();
        Screen<DailyRewardViewModel>().AdjustDailyRewards();
        if (TopBar is not { } bar)
            return;

        bar.Model.Money.Value = InventoryManager.Instance.GetCoin();
        ShowLevelNumber();
    }

    /// <summary>Calls back after real seconds, so that neither slow motion nor a pause holds it up.</summary>
    public static IEnumerator<Wait> DelayedInvoke(float delay, Action? callback) => GameManager.DoDelayed(delay, callback);

    /// <summary>Resets the hint controls, and offers them once any tool is unlocked.</summary>
    public void SetHintButtonState()
    {
        var hints = HintManager.Instance;
        hints.UsedHintsOnCurrentCover.Clear();
        HintSelector.SetActive(false);
        HintOpenSelector.SetActive(true);
        ActivatedButton.SetActive(false);
        hints.SetHintsFalse();

        var anyUnlocked = hints.GetUnlockedHints().Count > 0;
        if (anyUnlocked && LevelNumber >= HintTutorialLevel && HintCountManager.Instance.AnyHint())
            TeachHintTools();
        HintsButton.SetActive(anyUnlocked);
    }

    /// <summary>Covers the screen at once, whatever the duration. When it is covered already, neither action runs.</summary>
    public void FadeIn(Action? onStart = null, Action? onComplete = null, float duration = 0.5f, float delay = 0)
    {
        if (_fade.Alpha >= 1)
            return;

        TipManager.Instance.GetRandomTip();

        // If a level follows, its loading names it.
        TopBar.View.levelText.Text = "";
        _fade.SetActive(true);
        _fade.TweenAlpha(1, Instant).Delayed(delay).RealTime().OnStart(onStart).OnComplete(onComplete);
    }

    public void FadeOut(Action? onStart = null, Action? onComplete = null, float duration = 0.5f, float delay = 0)
    {
        if (_fade.Alpha <= 0)
        {
            onStart?.Invoke();
            onComplete?.Invoke();
            return;
        }

        _fade.TweenAlpha(0, duration).Delayed(delay).RealTime().OnStart(onStart).OnComplete(() =>
        {
            _fade.SetActive(false);
            onComplete?.Invoke();
        });
    }

    public void ShowMap(Action? onContinueClicked)
    {
        _mapView.SetActive(true);
        _mapView.Initialize(PlayerData.LastPlayedLevel, onContinueClicked);
        TopBar.Model.ShowMoney.Value = true;
        ShowMenuBars(true);
        TopBar.View.topBarSettingButton.SetActive(true);
        TopBar.Model.LevelIndicatorVisible.Value = false;
        QuillfortGames.RivoltaModule.Rivolta.Banner.Hide();
    }

    public void HideMap()
    {
        _mapView.SetActive(false);
        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS);
        TopBar.View.levelIndicator.Color = Color.White;
        ShowMenuBars(false);
        ShowLevelNumber();
    }

    private static T Screen<T>() where T : ViewModel => UIModule.Instance.Get<T>();

    private static void ShowLevelNumber()
    {
        TopBar.Model.Level.Value = LevelNumber;
        TopBar.Model.LevelIndicatorVisible.Value = true;
        TopBar.Open();
    }

    private static void ShowMenuBars(bool shown)
    {
        TopBar.View.bottomMenuBar.SetActive(shown);
        TopBar.View.topBar.SetActive(shown);
    }

    private static void TeachHintTools()
    {
        var tutorial = TopBar.View.hintToolParent.Get<HintToolTutorial>();
        if (PlayerData.IsHintToolTutorialCompleted)
            tutorial?.TutorialCompleted();
        else
            tutorial?.StartHintToolTutorial(HintToolTutorial.Begun, $"{HintCountManager.Instance.GetAnyHintGreaterThanZero()}");
    }
}
