using Coverline.Sdk;

namespace Coverline.Tutorials;

/// <summary>Dims the map but for the battle-pass button, until the player has pressed that once.</summary>
public sealed class BattlePassTutorial : TutorialBaseBehaviour
{
    public const string saveKey = "BattlePassTutorialShown";
    private const string tutorialShownKey = "WillBattlePassTutorialShow";

    public SceneObject Content;
    public SceneObject BackgroundBlocker;

    /// <summary>A copy of the map's button, above the blocker.</summary>
    public Button BattlepassButton;

    /// <summary>The number of levels won by which the pass has something to show.</summary>
    public int fromLevel = 3;

    private bool willTutorialShown = true;

    public override void Initialize()
    {
        Dispose();
        IsCompleted = Preferences.GetInt(saveKey) == 1;
        var remote = FirebaseRemoteConfig.DefaultInstance.GetValue(tutorialShownKey);
        willTutorialShown = remote.StringValue.Length == 0 || remote.BooleanValue;
    }

    /// <summary>The map calls this each time it comes into view.</summary>
    public void StartIfDue()
    {
        if (!IsCompleted && PlayerData.LastPlayedLevel >= fromLevel)
            StartTutorial();
    }

    public override void StartTutorial()
    {
        if (!willTutorialShown || !UIManager.Instance._mapView.Owner.ActiveInHierarchy)
            return;

        Transform.SetAsLastSibling();
        Show(true);
        BattlepassButton.Clicked.Set(DoTutorial);
    }

    public void DoTutorial()
    {
        UIManager.Instance._mapView.OpenBattlePass();
        SaveAsCompleted();
        Dispose();
    }

    public void SaveAsCompleted()
    {
        IsCompleted = true;
        Preferences.SetInt(saveKey, 1);
    }

    public override void Dispose()
    {
        BattlepassButton.Clicked.RemoveAll();
        Show(false);
    }

    protected override void OnCreate() => Initialize();

    private void Show(bool isShown)
    {
        Content.SetActive(isShown);
        BackgroundBlocker.SetActive(isShown);
        BattlepassButton.SetActive(isShown);
    }
}
