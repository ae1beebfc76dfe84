/*
 * Handles what breaks an enemy's routine: an alarm, a hit or a noise. RunAlertMode cancels the
 * calm script and sends the enemy to its alert path or alert steps. Impact on an unaware enemy
 * sets isImpactProcess, which holds off alarms and noises until OnImpactAnimationFinished clears
 * it and raises the alarm. A noise heard while walking may be put off until a waypoint, where
 * AnswerRememberedNoise takes it up.
 */
using static Coverline.Enemies.EnemySpawner;

namespace Coverline.Enemies;

public sealed partial class EnemyAnimationController
{
    private const float AlertMusicFade = 4;
    private const float QuickestReaction = 0.5f;
    private const float SlowestReaction = 1.5f;
    private const float FlinchSeconds = 0.5f;

    private Transform? lastDetectedJar;
    private float lastDetectedJarAlertTime = 1;
    /// <summary>
    /// A noise is waiting to be answered at the next waypoint.
    /// </summary>
    private bool RunShootJarOnWaypointTriggered;
    private bool isImpactProcess;

    public bool isInjured { get; private set; }
    public EnemyBodyPart InjuredPart { get; private set; }

    /// <summary>Starts to hunt the player. An enemy who is reeling from a hit does so when that is over.</summary>
    public void RunAlertMode(bool notifySomeoneElse)
    {
        // An alarm refused during a reel is not lost, since OnImpactAnimationFinished calls this
        // again.
        if (alertMode || isImpactProcess || !animator.Exists())
            return;

        AudioManager.Instance.ChangeMusic(AlertMusicFade, isAlertMusic: true);
        if (Carries(DuskelEnemyWeaponType.RemoteBombController))
            enemyAdvancedContoller.DetectBomb();
        if (notifySomeoneElse)
            NotifyNeighbours();

        RestartTalkTimer();
        // Ends pending step timers and noise reactions, which would otherwise carry on the calm
        // script. alertMode must be set before TakeUpPosition, because PlayScript and StepIndex
        // choose the script by it.
        StopAllRoutines();
        (alertMode, ikEnable) = (true, false);
        DropBarrel();
        if (bhv is not null)
            TakeUpPosition(bhv);
    }

    /// <summary>Reels from a hit that was not lethal. An unaware enemy is left injured, and alerted afterwards.</summary>
    public void Impact(RaycastHit hit)
    {
        var part = hit.Collider.OrNull()?.Get<EnemyTriggerableBoneData>()?.BodyPart ?? EnemyBodyPart.None;
        // An enemy who is already alert is not marked injured, and a second hit during the reel
        // does not change InjuredPart.
        if (!alertMode && !isImpactProcess)
            Injure(part);

        // The direction runs from the player to the enemy, as the shot did. Without a fitting
        // impact the reel is ended at once, or isImpactProcess would stay set and block the alarm.
        if (EnemyAnimationDatas.ImpactOf(part, AngleTo(Transform.Position - player.Transform.Position)) is { } impact)
            Reel(impact);
        else
            OnImpactAnimationFinished();
        Talk(EnemyVoiceClips_Attack);
    }

    public void OnImpactAnimationFinished()
    {
        // Cleared first, because RunAlertMode refuses while it is set.
        isImpactProcess = false;
        RunAlertMode(notifySomeoneElse: false);
    }

    /// <summary>Hears a noise, such as the thrown can. Without a target it is the noise that was heard last.</summary>
    public void OnJarObjectDetect(Transform? target, float alertTime)
    {
        // Stored before the checks below, so that a later call without a target can find it.
        if (target is not null)
            (lastDetectedJar, lastDetectedJarAlertTime) = (target, alertTime);
        if (alertMode || isImpactProcess || bhv is null || !lastDetectedJar.Exists())
            return;

        // A walking enemy keeps moving and only notes the noise.
        if (enemySpawner.DontShootWhileMoving && isMoving)
        {
            RunShootJarOnWaypointTriggered = true;
            SetMove(enemySpawner.alertPath.Exists() ? bhv.Alert.Pass : bhv.ImmediateMove);
        }
        else if (Carries(DuskelEnemyWeaponType.RemoteBombController))
        {
            StopAllRoutines();
            StartRoutine(LookForTheJarAsync(lastDetectedJarAlertTime));
        }
        else if (Carries(DuskelEnemyWeaponType.Rifle))
        {
            // A fresh noise is answered at the end of the frame, a remembered one after up to 1.5
            // s.
            StartRoutine(ShootTheJarAsync(lastDetectedJar, lastDetectedJarAlertTime, hesitates: target is null));
        }
    }

    /// <summary>Lets go of the barrel, if the enemy still holds one.</summary>
    public void DropBarrel()
    {
        // A trigger collider marks a barrel still in hand. Dropping it makes the collider solid,
        // so a second call, as when an injured enemy is alerted, does nothing.
        if (Barrel is not { IsDestroyed: false, ActiveSelf: true } || Barrel.Get<Collider>() is not { IsTrigger: true } collider)
            return;

        collider.IsTrigger = false;
        Barrel.Transform.SetParent(LevelManager.Instance.CurrentLevel.Transform);
        Barrel.Require<Rigidbody>().IsKinematic = false;
    }

    private void TakeUpPosition(EnemyWaypointBehaviour script)
    {
        // The alert steps start from the first one. A spawner's alert path takes precedence;
        // without it a walking enemy changes pace and a standing one plays the steps where it is.
        script.currentAlertStateIndex = 0;
        if (script.MyEnemySpawner.alertPath.OrNull() is { } alertPath)
            MoveToPath(alertPath, script);
        else if (isMoving)
            StartMove(script.ImmediateMove);
        else
            PlayScript();
    }

    private void MoveToPath(PathManager alertPath, EnemyWaypointBehaviour from)
    {
        (spline.onStart, spline.moveToPath) = (false, true);
        // The two spline flags are set beforehand, so that they are in force when TakePath hands
        // the path over.
        TakePath(alertPath, from.MyEnemySpawner.alertPathMoveMode);
        SetMove(from.MoveToAlertPath);
    }

    private void NotifyNeighbours()
    {
        // The list holds root objects, so this enemy is left out by comparing with spline.Owner.
        // Roots without an EnemyAnimationController drop out in OfType.
        var neighbours = EnemyManager.Instance.enemyList
            .Where(root => root != spline.Owner)
            .Where(root => Vector3.Distance(root.Transform.Position, Transform.Position) < NotifySomeoneElseDistance)
            .Select(EnemyManager.BehaviourOf).OfType<EnemyAnimationController>().ToList();
        // Each neighbour reacts after its own 0.5 to 1.5 real seconds. Passing false keeps the
        // alarm from spreading from neighbour to neighbour.
        foreach (var other in neighbours)
            Tween.Call(Rng.Range(QuickestReaction, SlowestReaction), () => other.RunAlertMode(false)).RealTime().For(other);

        if (neighbours.Count > 0)
            Talk(EnemyVoiceClips_Notify);
    }

    private void Injure(EnemyBodyPart part)
    {
        StopAllRoutines();
        (isImpactProcess, isInjured, InjuredPart) = (true, true, part);
        spline.ChangeSpeed(0);
        DropBarrel();
    }

    private void Reel(EnemyImpactState impact)
    {
        // Leg hits bring the enemy down even when DontFallWhenHit is set.
        var staysUp = enemySpawner.DontFallWhenHit && !impact.ToString().Has("Leg");
        animator.SetTrigger(alertMode || staysUp ? impact + "_After" : impact.ToString());
        // Only an enemy who stays up has its reel ended by this timer. Otherwise isImpactProcess,
        // if set, lasts until OnImpactAnimationFinished is called from elsewhere.
        if (staysUp)
            Tween.Call(FlinchSeconds, OnImpactAnimationFinished).RealTime().For(this);
    }

    private void AnswerRememberedNoise()
    {
        if (!RunShootJarOnWaypointTriggered)
            return;

        // Cleared before the call, because OnJarObjectDetect sets it again if the enemy is still
        // walking, which puts the answer off to the next waypoint.
        RunShootJarOnWaypointTriggered = false;
        OnJarObjectDetect(target: null, lastDetectedJarAlertTime);
    }

    private IEnumerator<Wait> LookForTheJarAsync(float seconds)
    {
        yield return Wait.Seconds(Rng.Range(0, SlowestReaction));
        SetIdle(EnemyIdleAndCoverState.Idle_BombCrouchLookAround, 1);
        yield return Wait.Seconds(seconds);
        // Plays the interrupted step again from its beginning, as the step index has not moved.
        PlayScript();
    }

    private IEnumerator<Wait> ShootTheJarAsync(Transform noise, float seconds, bool hesitates)
    {
        yield return hesitates ? Wait.Seconds(Rng.Range(0, SlowestReaction)) : Wait.EndOfFrame;
        // This stops the waiting step and this routine as well. The next line still runs, as no
        // yield comes between, and FireAt starts after the stop and so survives it.
        StopAllRoutines();
        StartRoutine(FireAt(noise, seconds));
    }

    /// <summary>The clip fires by itself at whatever the enemy aims at.</summary>
    private IEnumerator<Wait> FireAt(Transform noise, float seconds)
    {
        var formerTarget = ik.Target;
        // SetIdle comes before Aim because it sets CurrentAnimation, which Aim is given.
        SetIdle(EnemyIdleAndCoverState.Cover_CrouchShoot, 1);
        Aim(noise, CurrentAnimation);
        yield return Wait.Seconds(seconds);
        (ikEnable, ik.Target) = (false, formerTarget ?? ik.Target);
        PlayScript();
    }
}
