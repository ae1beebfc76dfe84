namespace Coverline.Tutorials;

/// <summary>Teaches aiming on the first level: hold, look around, find an enemy, release.</summary>
public sealed class ArcherTutorialBehaviour : TutorialBaseBehaviour
{
    public SceneObject holdAnimation;
    public SceneObject lookAroundAnimation;
    public SceneObject EnemyFindAnimation;
    public SceneObject releaseAnimation;

    public static ArcherTutorialBehaviour? ArcherTutorial { get; private set; }
    public bool allClosed { get; private set; }

    public void OnAim(bool onTarget) { } // TODO
    public override void Initialize() { } // TODO
    public override void Dispose() { } // TODO
    public override void StartTutorial() { } // TODO
    public override void StartTutorialFromState(int startingStep) { } // TODO
}
