namespace Behaviours.Tutorial;

/// <summary>The base of every tutorial that the tutorial manager spawns, keeps and disposes.</summary>
public abstract class TutorialBaseBehaviour : Component
{
    /// <summary>The tutorial's key in the tutorial manager's table.</summary>
    public int key = -1;

    public bool IsCompleted { get; protected set; }

    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void StartTutorial();

    public abstract void StartTutorialFromState(int startingStep);
}
