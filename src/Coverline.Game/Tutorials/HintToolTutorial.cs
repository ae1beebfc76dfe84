namespace Coverline.Tutorials;

/// <summary>Points the player to the hint button, then to a tool on the wheel.</summary>
public sealed class HintToolTutorial : Component
{
    /// <summary>The steps, each named for what the player has just done.</summary>
    public const int Begun = 0, WheelOpened = 1, Applied = 2;

    public SceneObject BackgroundBlocker;
    public SceneObject ClickToHintTool;
    public SceneObject ClickToSelectHint;
    public SceneObject HintTutorialsParent;
    public Button HintToolOpenButton;
    public Label SelectHintText;

    /// <summary>The top bar's tutorial, unless the player has been through it.</summary>
    public static HintToolTutorial? Pending => PlayerData.IsHintToolTutorialCompleted
        ? null
        : UIModule.Instance.Get<TopBarViewModel>().View.hintToolParent.Get<HintToolTutorial>();

    public bool hintTutorialStarted { get; private set; }
    public int tutorialStep { get; set; }

    public void StartHintToolTutorial(int startStep, string hintName)
    {
        if (!hintTutorialStarted)
            HintToolOpenButton.Clicked.Add(OnHintToolClicked);
        (hintTutorialStarted, tutorialStep) = (true, startStep);
        SelectHintText.Text = Texts.Of("Select * Hint").Replace("*", hintName);
        BackgroundBlocker.SetActive(true);
    }

    public void TutorialCompleted()
    {
        HintToolOpenButton.Clicked.Remove(OnHintToolClicked);
        PlayerData.IsHintToolTutorialCompleted = true;
        HintTutorialsParent.Destroy();
        BackgroundBlocker.Destroy();
        Remove();
    }

    protected override void OnUpdate()
    {
        if (!hintTutorialStarted)
            return;

        ClickToHintTool.SetActive(tutorialStep == Begun);
        ClickToSelectHint.SetActive(tutorialStep == WheelOpened);
        if (tutorialStep is not (Begun or WheelOpened))
            TutorialCompleted();
    }

    private void OnHintToolClicked() => tutorialStep = WheelOpened;
}
