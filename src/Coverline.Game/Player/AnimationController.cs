namespace Controller;

/// <summary>Sends poses to a character's animator, and handles the can and the stick of the hint tools.</summary>
public sealed class AnimationController : Component
{
    public enum AnimState
    {
        Idle,
        RifleSprintStart,
        RifleSprintLoop,
        RifleWalkStop,
        FiretoCrouch,
        CrouchtoFire,
        RifleCrouchLoop,
        Crawl_Start,
        Crawl_Stop,
        Jump,
        Dead,
        SprintStopPB,
        VaultPB,
        PaintballDead,
    }

    public Animator animAll;
    public SceneObject canPrefab;
    public SceneObject canPronePrefab;
    public float canThrowSpeed = 10;
    public Transform throwCanTransform;
    public Transform throwCanTransformLeftCover;
    public Transform throwCanTransformRightCover;
    public Transform throwCanTransformProne;
    public Transform throwCanTransformStandingLeftCover;
    public Transform throwCanTransformStandingRightCover;
    public SceneObject leftStick;
    public SceneObject rightStick;
    public AudioSource? StickAudio;

    /// <summary>Sets a pose trigger, unless it is the one that was set last.</summary>
    public void AnyStateAnimControl(string trigger, bool rootmotion = false) { } // TODO

    public void ChangeAnimStateString(string newState) { } // TODO
    public void HideStick() { } // TODO
    public void DestroyOldCan() { } // TODO
}
