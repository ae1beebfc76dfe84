namespace Managers;

/// <summary>
/// Routes the popups: keeps one open at a time, pauses the game behind them, and runs the fade that hides level loads.
/// </summary>
public sealed class UIManager : Utilities.SingletonBehaviour<UIManager>
{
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

    public bool showIntersVictoryScreen { get; private set; }

    /// <summary>A blast reached an explosive prop, which the next victory pays a bonus for.</summary>
    public bool isExplosionHappened { get; set; }

    public bool AnyPopupActive => default; // TODO

    public void InitializeUi() { } // TODO

    public void SetHintButtonState() { } // TODO

    /// <summary>Turns the screen black at once. When it already is, neither action runs.</summary>
    public void FadeIn(Action? onStart = null, Action? onComplete = null, float duration = 0.5f, float delay = 0) { } // TODO

    public void FadeOut(Action? onStart = null, Action? onComplete = null, float duration = 0.5f, float delay = 0) { } // TODO

    public void ShowMap(Action? onContinueClicked) { } // TODO

    public void HideMap() { } // TODO

    public void ShowVictoryPopup(int earnedMoney, Action? onPopupClosed = null, bool immediate = false) { } // TODO

    public void ShowDefeatPopup(Action? onPopupClosed = null, bool immediate = false) { } // TODO

    public void ShowRateUsPopup(Action? onPopupClosed = null) { } // TODO

    public void ShowStartMenuPopup() { } // TODO

    public void ShowSelectioPopup() { } // TODO

    public void ShowShopPopup(Action? onClosed = null) { } // TODO

    /// <summary>Opens the shop over the current popup, which stays open beneath it.</summary>
    public void ShowShopOnTop() { } // TODO

    public void ShowOfferPopup(Action? onPopupClosed = null) { } // TODO

    public void DailyRewardPopupOpen() { } // TODO

    public void BundlePopupOpen() { } // TODO

    public void MapSettingsPopupOpen(Action? onPopupClosed = null) { } // TODO
}
