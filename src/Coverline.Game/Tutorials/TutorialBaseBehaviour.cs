namespace Behaviours.Tutorial;

/// <summary>The base of every tutorial that the tutorial manager spawns, keeps and disposes.</summary>
public abstract class TutorialBaseBehaviour : Component
{
    /// <summary>The tutorial's key in the tutorial manager's table.</summary>
    public int key = -1;

    public bool IsCompleted { get; protected set; }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    /// <summary>Each tutorial supports at most one of the two ways to start.</summary>
    public virtual void StartTutorial() => this.LogWarning($"{nameof(StartTutorial)} is not implemented.");

    /// <inheritdoc cref="StartTutorial"/>
    public virtual void StartTutorialFromState(int startingStep) =>
        this.LogWarning($"{nameof(StartTutorialFromState)} is not implemented.");
}
