/*
 * Handles the player's stops along the path: arriving at a cover, settling in and leaving again.
 * CoverStopAnim takes the clip names from the cover and then passes through, takes cover or waits
 * at a fork. Taking cover sets playerState to Idle and starts SettleIn, which waits for enemies,
 * turns the player to them and at last grants gun control. MoveForwardFront and Escape both go
 * through LeaveCover, whose change to Walk also tells a waiting SettleIn to give up.
 */
using static Managers.CameraManager;

namespace Controller;

public sealed partial class PlayerController
{
    private const float TurnSeconds = 0.5f;
    private const float GunControlDelay = 1;
    private const float CleanUpDelay = 1.2f;
    private const float WalkViewDelay = 0.8f;
    private const float ExplosionViewHold = 3;

    /// <summary>Faces the target at once instead of turning to it.</summary>
    public bool lookControl;

    public WPController playerWaypoint { get; set; }

    public SelectionWPController? SelectA_playerWaypoint { get; set; }

    public SelectionWPController? SelectB_playerWaypoint { get; set; }

    /// <summary>
    /// Set once the enemies of a cover are listed, and cleared when a level begins.
    /// </summary>
    public Transform? lookTarget { get; set; }

    public float firstSessionTime { get; set; }

    public string startAnimString { get; set; } = "Walk";

    public string stopAnimString { get; set; } = "Walk";

    public string aimAnimString { get; set; } = nameof(Cover.AimType.RandomAim);

    /// <summary>The one of the <see cref="IdlePoses"/> that the animator reported last.</summary>
    public string lastAnim { get; set; } = IdlePoses.CrouchIdle;

    /// <summary>Arrives at a waypoint and does what its cover says.</summary>
    public void CoverStopAnim(Cover cover)
    {
        HintManager.Instance.currentCover = cover;
        coverFirstShoot = true;
        // Comes before the first-session return, so the stance and camera side are set even while
        // the start menu is waiting.
        SetAimString(cover.AimAnimationType);

        if (GameManager.Instance.firstSession)
        {
            WaitAtStart();
            return;
        }

        startAnimString = cover.StartAnimaton.ToString();
        stopAnimString = cover.ArrivalAnimation.ToString();
        switch (cover.coverType)
        {
            case CoverEnums.NonStop: PassThrough(cover); break;
            case CoverEnums.Stop: TakeCover(cover); break;
            case CoverEnums.Selection: WaitAtFork(cover); break;
        }
    }

    /// <summary>Sets off for the next cover.</summary>
    public void MoveForwardFront(string animState)
    {
        // Lets SendSeenEnemiesToCover look for a visible enemy again at the next cover.
        EnemiesAreShown = false;
        LeaveCover();
        Pose(animState);
        Director.OpenCam(GameState.PlayerTPS, WalkViewDelay, canOpen: true, ignoreStates: []);
        // The aim solvers would otherwise go on bending the upper body towards the old target
        // during the walk.
        Director.AimIK.Weight = Director.LookAtIK.Weight = 0;
        LeaveExplosionViewBehind();
        playerPath.Resume();
    }

    /// <summary>Runs from the last cover after the escaping car.</summary>
    public void Escape()
    {
        characterControl.SetActive(false);
        EscapeForwardFront(startAnimString);
        Director.PairOf(GameState.PlayerFPS).scopeObject?.SetActive(false);
        ResetFigure();
    }

    /// <summary>Keeps the view of a blast where it is while the player walks away.</summary>
    private static void LeaveExplosionViewBehind()
    {
        if (Director.PairOf(GameState.Explosion) is not { IsLive: true } view)
            return;

        // The pivot moves on with the player, so the camera is given a still copy of its pose to
        // follow, which is removed after three seconds.
        var (pivot, standIn) = (Director.CrossHairLookAt.Transform, new SceneObject("FollowExplosion"));
        standIn.Transform.SetPose(pivot.Position, pivot.Rotation);
        standIn.Destroy(ExplosionViewHold);
        view.camera.Follow = standIn.Transform;
    }

    /// <summary>
    /// The goal is fixed when the routine starts, so a target that moves later is not tracked.
    /// After 0.25 of the 0.5 seconds the turn is halfway.
    /// </summary>
    private static IEnumerator<Wait> SmoothLookAt(Transform turned, Vector3 direction)
    {
        var (start, end) = (turned.Rotation, Quaternion.LookRotation(direction));
        for (var elapsed = 0f; elapsed < TurnSeconds; elapsed += Time.Delta)
        {
            turned.Rotation = Quaternion.SlerpClamped(start, end, elapsed / TurnSeconds);
            yield return Wait.Frame;
        }

        // The loop ends before the fraction is sure to have reached 1, so the last bit of the turn
        // is set here.
        turned.Rotation = end;
    }

    private void SetAimString(Cover.AimType pose)
    {
        // Random is settled here into standing or crouching, never prone, because the string is
        // later used as a trigger and compared with the stance names in OpenTpsShot.
        if (pose == Cover.AimType.RandomAim)
            pose = Rng.Pick([Cover.AimType.StandAim, Cover.AimType.CrouchAim]);

        aimAnimString = pose.ToString();
        SetCamSide(pose);
    }

    private void SetCamSide(Cover.AimType pose)
    {
        var framing = PoseFraming.Of(pose);
        framing.ApplyTo(Director);
        if (framing.LeansOut)
            Animator.SetFloat("CoverPos", 0);
    }

    private void WaitAtStart()
    {
        UIManager.Instance.ShowStartMenuPopup();
        Transform.Rotation = Quaternion.Identity;
        Pose("Stop");
        playerPath.Stop();
    }

    /// <summary>
    /// Leaves playerState alone, so the player still counts as walking. WaitAtFork builds on this
    /// and then pauses the path.
    /// </summary>
    private void PassThrough(Cover cover)
    {
        isGunControl = false;
        playerPath.ChangeSpeed(cover.Speed);
        Pose(stopAnimString);
    }

    private void WaitAtFork(Cover cover)
    {
        PassThrough(cover);
        playerPath.Pause();
        Director.FramePathChoice(Level);
        Level.helpSource.OrNull()?.Play();
        Director.OpenCam(GameState.SelectionCam, delay: 0, canOpen: true);
    }

    private void TakeCover(Cover cover)
    {
        // Sets the zoom for this cover's own field of view before the aim view can be opened.
        ReadyScope(cover.ScopeFOV);
        characterControl.SetActive(false);
        playerPath.ChangeSpeed(cover.Speed);
        playerPath.Pause();
        // Has to be set before SettleIn starts, since that routine quits when it finds any other
        // state after a wait.
        playerState = PlayerState.Idle;
        Pose(stopAnimString);
        // Enemies that are already alerted run at once, without waiting for the player to see one.
        if (EnemyManager.Instance.EnemiesAreAlerted)
            EnemyManager.Instance.EnemiesRunCover(dontWait: false);

        StartRoutine(SettleIn(cover));
    }

    /// <summary>After a short walk the player may be in cover before its enemies are listed, and then waits for them.</summary>
    private IEnumerator<Wait> SettleIn(Cover cover)
    {
        var roster = EnemyManager.Instance;
        while (roster.enemyList.Count == 0)
        {
            yield return Wait.Frame;
            // The cover may be gone or the player on the move again after any frame of waiting.
            if (!cover.Exists() || playerState != PlayerState.Idle)
                yield break;
        }

        // The loop above guarantees a first enemy here, which stands in when the cover names no
        // look target.
        lookTarget = cover.LookTranform.OrNull() ?? roster.enemyList[0].Transform;
        TopBar.View.enemyCountText.Text = $"{roster.enemyList.Count}";
        Director.SetGameState(GameState.PlayerCover, takeit: true);
        WaitUtils.Instance.WaitAndDo(realTime: true, CleanUpDelay, RecycleFxs);
        TargetPathChange(lookTarget.Position);
        aimControl.FPSmain.Transform.LocalRotation = Quaternion.Identity;

        yield return Wait.Seconds(GunControlDelay);
        // Checked again because a second has passed. Without this, a player who had just left
        // could shoot while walking.
        if (cover.Exists() && playerState == PlayerState.Idle)
            isGunControl = true;
    }

    /// <summary>The aim pivot is on the target from the start, and stays on it while the player turns beneath it.</summary>
    private void TargetPathChange(Vector3 target)
    {
        var pivot = Director.CrossHairLookAt.Transform;
        if (lookControl)
            Transform.LookAt(target);
        pivot.LookAt(target);
        if (lookControl)
            return;

        // The height difference is dropped so that the body turns upright instead of tilting
        // towards a higher or lower target.
        StartRoutine(SmoothLookAt(Transform, (target - Transform.Position).Flat));
        // Start and goal are the same rotation, so this turns nothing. It rewrites the pivot's
        // world rotation each frame, which cancels the turn of the player beneath it.
        StartRoutine(SmoothLookAt(pivot, pivot.Forward));
    }

    /// <summary>
    /// Unlike MoveForwardFront, it hands the clip's name to the director together with the camera
    /// request and leaves the path as it is.
    /// </summary>
    private void EscapeForwardFront(string animState)
    {
        LeaveCover();
        Director.OpenCamandAnim(canOpen: true, animState, ignoreStates: []);
    }

    private void LeaveCover()
    {
        playerState = PlayerState.Walk;
        isGunControl = false;
        Director.Explode = false;
    }
}
