using System.Globalization;

namespace Managers;

/// <summary>
/// The spine of play: starts the game, answers the end of each level, pauses for popups and is the way to every advert.
/// </summary>
public sealed partial class GameManager : Utilities.SingletonBehaviour<GameManager>
{
    /// <summary>The inventory item that holds the coin balance.</summary>
    public const string CoinKey = "qz-Player-Coin";

    private const int FrameRate = 48;
    private const int UnlimitedFrameRate = 240;
    private const float OverlaySeconds = 1;

    /// <summary>True until the player first leaves the start menu.</summary>
    public bool firstSession;

    public bool TutorialLevelEnabled = true;
    public SceneObject MainPlayer;
    public OfferLists? _offerList;

    // The level picker that testers get.
    public bool debugMode;
    public TextInput levelGoToInput;
    public Button saveLevelButton;
    public Label levelNumber;

    private Routine? _pauseRoutine;
    private Routine? _recoverFromFalsePauseRoutine;

    /// <summary>True while any popup is open.</summary>
    public Subject<bool> Paused { get; } = new(false);

    /// <summary>The branch taken at a fork: "A" or "B".</summary>
    public string Selected_Path { get; set; } = "";

    /// <summary>Blown-up props, destroyed at the next cover.</summary>
    public List<SceneObject> explodedObj { get; } = [];

    /// <summary>Pooled effects, recycled at the next cover.</summary>
    public List<SceneObject> fxs { get; } = [];

    private static PlayerController Player => PlayerController.Instance;

    private static UIManager Screens => UIManager.Instance;

    /// <summary>Calls back after real seconds.</summary>
    public static IEnumerator<Wait> DoDelayed(float delay, Action? callback)
    {
        yield return Wait.RealSeconds(delay);
        callback?.Invoke();
    }

    public static void ApplyFrameRate() => Time.FrameCap = PlayerData.UnlimitedFPSEnabled ? UnlimitedFrameRate : FrameRate;

    /// <summary>Corrects a pause that is left over from the start of the scene.</summary>
    public void RecoverFromFalsePauseAtLevelStart()
    {
        _recoverFromFalsePauseRoutine?.Stop();
        _recoverFromFalsePauseRoutine = Later(Wait.FixedStep, () => Paused.Value = Screens.AnyPopupActive);
    }

    /// <summary>Restarts at the level typed into the picker. Level 1 also wipes the profile.</summary>
    public void DebugSetLevel()
    {
        if (!int.TryParse(levelGoToInput.Text, CultureInfo.InvariantCulture, out var number))
            return;

        PlayerData.LastPlayedLevel = Math.Max(number, 1) - 1;
        if (PlayerData.LastPlayedLevel == 0)
            Preferences.DeleteAll();
        EnergyManager.Instance.AddEnergy(1, EnergyFirebaseMethod.None);
        UIModule.Instance.Get<SettingsViewModel>().Model.Restart();
        levelNumber.Text = levelGoToInput.Text;
    }

    protected override void OnCreate() => InitializeGame();

    protected override void OnDestroy() => DisposeGame();

    private void InitializeGame()
    {
        LoadLevelsFromFireBase();
        OffersFromFirebase();
        TutorialManager.Instance.Initialize();
        LevelManager.LevelCompleted += OnLevelCompleted;
        LevelManager.LevelLoaded += OnLevelLoaded;
        ApplyFrameRate();
        Screens.TapToPlay.SetActive(firstSession);
        ShowLevelPickerToTesters();
        Paused.Subscribe(OnPauseStateChanged);
        InventoryManager.Instance.Initialize();
        UnpaidVictory.Settle();
        ShopManager.Instance.Initialize();
        Screens.InitializeUi();
        Log.Warning($"User Region :  {Application.Region}");
        LoadFirstLevel();
        RecoverFromFalsePauseAtLevelStart();
    }

    private void DisposeGame()
    {
        Paused.Unsubscribe(OnPauseStateChanged);
        LevelManager.LevelCompleted -= OnLevelCompleted;
        LevelManager.LevelLoaded -= OnLevelLoaded;
    }

    private void ShowLevelPickerToTesters()
    {
        debugMode = IsTesterDevice ?? debugMode;
        levelGoToInput.Owner.SetActive(debugMode);
        saveLevelButton.Owner.SetActive(debugMode);
    }

    private void LoadFirstLevel()
    {
        try
        {
            Screens.FadeIn(onComplete: Load, duration: OverlaySeconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Load();
        }

        void Load()
        {
            LevelManager.Instance.LoadLevel();
            MainPlayer.SetActive(true);
        }
    }

    private void OnPauseStateChanged(bool init, bool value)
    {
        _pauseRoutine?.Stop();
        if (!Owner.ActiveInHierarchy)
            return;

        AudioManager.Instance.SetMuteStatus(value || !PlayerData.SoundEnabled);
        _pauseRoutine = Later(Wait.Frame, () => Time.Scale = value ? 0 : 1);
    }

    private Routine Later(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
