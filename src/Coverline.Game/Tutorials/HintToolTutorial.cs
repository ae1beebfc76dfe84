namespace Coverline.Tutorials;

/// <summary>Points the player to the hint button, then to a tool on the wheel.</summary>
public sealed class HintToolTutorial : Component
{
    public bool hintTutorialStarted { get; private set; }

    /// <summary>0 points at the hint button and 1 at the wheel; any other step ends the tutorial.</summary>
    public int tutorialStep { get; set; }

    public void StartHintToolTutorial(int startStep, string hintName) { } // TODO

    public void TutorialCompleted() { } // TODO
}
