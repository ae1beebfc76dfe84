using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.WardexModule;

/// <summary>Sends the player to the store for a newer version. Unless the update is forced, it can be skipped.</summary>
public sealed class UpdateRequiredPopup : Component
{
    /// <summary>The animator's trigger.</summary>
    public const string close = "close";

    public const float CloseSeconds = 0.15f;

    public Animator animator;
    public Button updateButton;
    public Button skipVersionButton;
    public Button updateSoftButton;

    public static event Action? Closed;

    /// <summary>Reports what the layout and the config have left out.</summary>
    public void OnValidate()
    {
        (bool IsMissing, string Complaint)[] checks =
        [
            (animator is null, "Animator component is missing."),
            (updateButton is null, "updateButton is null."),
            (skipVersionButton is null, "skipVersionButton is null."),
            (updateSoftButton is null, "updateSoftButton is null."),
            (Wardex.Config is { playStoreLink: "" }, "playStoreLink is empty."),
        ];
        foreach (var check in checks.Where(check => check.IsMissing))
            Log.Warning(check.Complaint);
    }

    protected override void OnEnable()
    {
        var forceUpdate = Wardex.Config.forceUpdate;
        updateButton.Owner.SetActive(forceUpdate);
        updateSoftButton.Owner.SetActive(!forceUpdate);
        skipVersionButton.Owner.SetActive(!forceUpdate);
        updateButton.Clicked.Add(OnUpdateClick);
        updateSoftButton.Clicked.Add(OnUpdateClick);
        skipVersionButton.Clicked.Add(OnSkipVersionButton);
        if (forceUpdate)
            return;

        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += OnBackKey;
        GlobalEventsManager.ActiveUI = nameof(UpdateRequiredPopup);
    }

    protected override void OnDisable()
    {
        updateButton.Clicked.Remove(OnUpdateClick);
        updateSoftButton.Clicked.Remove(OnUpdateClick);
        skipVersionButton.Clicked.Remove(OnSkipVersionButton);
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid -= OnBackKey;
    }

    private static void OnUpdateClick() => Application.OpenUrl(Wardex.Config.playStoreLink);

    private static void RaiseCloseEvent() => Closed?.Invoke();

    private void OnSkipVersionButton()
    {
        animator.SetTrigger(close);
        StartRoutine(CloseRoutine());
    }

    /// <summary>
    /// On real time: after a late check the popup may cover a paused game, which it would otherwise block for good.
    /// </summary>
    private IEnumerator<Wait> CloseRoutine()
    {
        RaiseCloseEvent();
        yield return Wait.RealSeconds(CloseSeconds);
        Owner.Destroy();
    }

    private void OnBackKey(string? activeUi)
    {
        if (activeUi == nameof(UpdateRequiredPopup) && Wardex.Config._androidSystemBackButtonEnabled)
            OnSkipVersionButton();
    }
}
