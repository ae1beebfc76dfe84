namespace Managers;

/// <summary>
/// The spine of play: starts the game, answers the end of each level, pauses for popups and is the way
/// to every advert.
/// </summary>
public sealed partial class GameManager : Utilities.SingletonBehaviour<GameManager>
{
    /// <summary>The inventory item that holds the coin balance.</summary>
    public const string CoinKey = "qz-Player-Coin";

    public bool firstSession;
    public bool debugMode;
    public bool TutorialLevelEnabled = true;
    public SceneObject MainPlayer;
    public TextInput levelGoToInput;
    public Button saveLevelButton;
    public Label levelNumber;
    public OfferLists? _offerList;

    /// <summary>Raised once for each entry in the reward of a won level.</summary>
    public static event Action<Resources_Enum, int>? ResourceGet;

    /// <summary>True while any popup is open.</summary>
    public Subject<bool> Paused { get; } = new(false);

    /// <summary>Set from a retry until the level has loaded again.</summary>
    public bool _restart { get; private set; }

    /// <summary>The branch taken at a fork: "A" or "B".</summary>
    public string Selected_Path { get; set; } = "";

    /// <summary>The real time at which the level started.</summary>
    public float Level_Start_Time { get; private set; }

    /// <summary>Blown-up props, destroyed at the next cover.</summary>
    public List<SceneObject> explodedObj { get; } = [];

    /// <summary>Pooled effects, recycled at the next cover.</summary>
    public List<SceneObject> fxs { get; } = [];

    public void RetryGame() { } // TODO
    public void SettingsRestart() { } // TODO
    public void SkipGame() { } // TODO

    /// <summary>Leaves the level for the map.</summary>
    public void TransitionToNextLevel() { } // TODO

    public void SendFirebaseEvent(string levelState, Dictionary<string, object>? param = null) { } // TODO
    public void DebugSetLevel() { } // TODO

    private static void PayReward(LevelList level)
    {
        foreach (var (resource, amount) in level.Reward)
            ResourceGet?.Invoke(resource, amount);
    }
}
