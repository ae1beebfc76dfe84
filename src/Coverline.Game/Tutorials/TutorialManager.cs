namespace Managers;

/// <summary>Spawns the next unfinished control tutorial when a level loads, and the hint tutorial on later levels.</summary>
public sealed class TutorialManager : Utilities.SingletonBehaviour<TutorialManager>
{
    /// <summary>The control tutorial that is live.</summary>
    public TutorialBaseBehaviour? tutorial { get; private set; }

    public void Initialize() { } // TODO

    public void OnLevelLoadedTutorial() { } // TODO

    public void ActivateHintTutorial(HintType type) { } // TODO
}
