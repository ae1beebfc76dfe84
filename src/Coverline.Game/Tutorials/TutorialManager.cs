namespace Managers;

/// <summary>Spawns the next unfinished control tutorial when a level loads, and the hint tutorial on later levels.</summary>
public sealed class TutorialManager : Utilities.SingletonBehaviour<TutorialManager>
{
    private const string CompletedKey = "CompletedTutorials";

    /// <summary>The first level index at which the briefing can hand out a hint.</summary>
    private const int HintTutorialFrom = 3;

    /// <summary>The templates of the control tutorials, in the order in which they are taught.</summary>
    public OrderedDictionary<int, SceneObject> tutorials = [];
    public HintTutorial? hintTutorialTemplate;

    /// <summary>The control tutorial that is live.</summary>
    public TutorialBaseBehaviour? tutorial { get; private set; }
    public HintTutorial? hintTutorial { get; private set; }

    public static bool IsCompleted(int key) => Preferences.GetString(CompletedKey).Contains($"_{key}_");

    public static void MarkCompleted(int key)
    {
        if (!IsCompleted(key))
            Preferences.SetString(CompletedKey, $"{Preferences.GetString(CompletedKey)}_{key}_");
    }

    public void Initialize() => LevelManager.LevelLoaded += TrySpawnHintTutorial;

    public void OnLevelLoadedTutorial()
    {
        if (PlayerData.LastPlayedLevel > 0)
            RetireFirstTutorial();
        if (tutorial.Exists() || tutorials.FirstOrDefault(entry => !IsCompleted(entry.Key)) is not (var key, { } template))
            return;

        tutorial = template.Clone(UIManager.Instance.InGamePanel).Get<TutorialBaseBehaviour>();
        tutorial?.key = key;
    }

    public void ActivateHintTutorial(HintType type)
    {
        hintTutorial.OrNull()?.SetCurrentHintType(type);
        hintTutorial.OrNull()?.StartTutorial();
    }

    protected override void OnDisable() => LevelManager.LevelLoaded -= TrySpawnHintTutorial;

    /// <summary>Only the first level can finish it, and it hides the zoom slider for as long as it lives.</summary>
    private void RetireFirstTutorial()
    {
        foreach (var (key, _) in tutorials.Where(entry => entry.Value.Get<Tutorial1>() is not null))
            MarkCompleted(key);
        if (tutorial.OrNull() is not Tutorial1 first)
            return;

        first.Finish();
        tutorial = null;
    }

    private void TrySpawnHintTutorial()
    {
        hintTutorial.OrNull()?.Owner.Destroy();
        if (PlayerData.DidOutlineTutorial && PlayerData.DidOCrosshairTutorial)
            LevelManager.LevelLoaded -= TrySpawnHintTutorial;
        else if (PlayerData.LastPlayedLevel >= HintTutorialFrom)
            hintTutorial = hintTutorialTemplate?.Clone(UIManager.Instance.InGamePanel);
    }
}
