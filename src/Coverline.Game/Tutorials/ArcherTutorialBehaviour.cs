/*
 * Turns the state of the scope into one of four aiming prompts. StateController opens the lesson
 * with the hold prompt, then OnAim picks what to show: off target it goes through Search, on
 * target it asks for the release or closes the prompts through Initialize. Show does the
 * switching, so tutState and the visible prompt change together.
 */
namespace Coverline.Tutorials;

/// <summary>Shows the gestures of aiming until the first kill: hold, look around, find an enemy, let go.</summary>
public sealed class ArcherTutorialBehaviour : TutorialBaseBehaviour
{
    private const float LookAroundSeconds = 3;

    public SceneObject holdAnimation;
    public SceneObject lookAroundAnimation;
    public SceneObject EnemyFindAnimation;
    public SceneObject releaseAnimation;

    /// <summary>The game time at which looking around gives way to the search.</summary>
    private float? findTime;
    /// <summary>
    /// Stays true once set, since neither StateController nor Initialize clears it; later searches
    /// then skip the look-around prompt.
    /// </summary>
    private bool enemyFind;

    public static ArcherTutorialBehaviour? ArcherTutorial { get; private set; }

    public TutorialState tutState { get; private set; } = TutorialState.defaultState;
    public bool allClosed { get; private set; }

    /// <summary>Called in every frame of the scope view.</summary>
    public void OnAim(bool onTarget)
    {
        allClosed = false;
        // On target, a missing reticle compares unequal to green and closes the prompts, as a
        // reticle of another colour does.
        if (!onTarget)
            Search();
        else if (AimReticleMil._AimReticle?.TRight.Color == Color.Green)
            Show(TutorialState.Release, releaseAnimation);
        else
            Initialize();
    }

    public void StateController(TutorialState state)
    {
        if (state != TutorialState.Search || PlayerData.DidArcherTutorial)
            return;

        (findTime, allClosed) = (null, false);
        Show(TutorialState.Aim, holdAnimation);
    }

    /// <summary>Closes every prompt.</summary>
    public override void Initialize()
    {
        (findTime, allClosed) = (null, true);
        Show(tutState, prompt: null);
    }

    public override void Dispose() => Owner.Destroy();

    protected override void OnCreate() => ArcherTutorial = this;

    private void Search()
    {
        // The first frame off target fixes the deadline: starting at 10 s, looking around lasts
        // until 13 s.
        findTime ??= Time.Scaled + LookAroundSeconds;
        enemyFind |= Time.Scaled >= findTime;
        if (enemyFind)
            Show(TutorialState.Search, EnemyFindAnimation);
        else
            Show(TutorialState.Hold, lookAroundAnimation);
    }

    private void Show(TutorialState state, SceneObject? prompt)
    {
        tutState = state;
        ReadOnlySpan<SceneObject> prompts = [holdAnimation, lookAroundAnimation, EnemyFindAnimation, releaseAnimation];
        foreach (var each in prompts)
            each.SetActive(each == prompt);
    }
}
