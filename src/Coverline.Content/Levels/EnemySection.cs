/*
 * Turns each enemy entry of a cover into a spawner with waypoints that say how to move and what to
 * do there. The static Build makes one instance per enemy, and its private Build places the
 * spawner, fills it from the entry and lays the patrol and any retreat. Route gives every waypoint
 * a script for passing through, which ScriptPatrol or ScriptRetreat then turns into a stop where
 * one is due. All those scripts share the one spawner, which must be attached to its holder before
 * a route is laid, as the route hangs on its owner. Damage waits until the spawner reports a body.
 */
using Coverline.Content.Enemies;
using static Coverline.Enemies.EnemyMoveState;

namespace Coverline.Content.Levels;

/// <summary>Builds one enemy of a cover: its spawner, its patrol and its retreat, with a script on every waypoint.</summary>
public sealed class EnemySection(LevelSite site, CoverSite cover, EnemyEntry enemy)
{
    private static readonly Vector3 BesideCover = new(0.55f, 0, 0.55f);

    private readonly EnemySpawner spawner = new() { spawnerOwner = cover.Branch };

    private bool IsCoward => enemy.Type == EnemyKind.Coward;

    /// <summary>
    /// Only the last step of the enemy's own idle drill counts, as that is the pose it ends in:
    /// "lieDown then prone 4" lies low, "prone 4 then look" does not. UsualFight uses this to
    /// choose a prone fight.
    /// </summary>
    private bool LiesLow => enemy.Gait == EnemyGait.Crawl
        || enemy.Idle?.Steps[^1].State is EnemyIdleAndCoverState.Idle_Prone or EnemyIdleAndCoverState.Idle_ProneLookAround;

    public static void Build(LevelSite site)
    {
        foreach (var cover in site.Covers)
        {
            site.Afterwards(() => RequireEnemy(cover.Entry));
            foreach (var (index, enemy) in cover.Entry.Enemies.Index())
                new EnemySection(site, cover, enemy).Build($"{cover.SpawnPoint.Name} enemy {index + 1}");
        }
    }

    private static void RequireEnemy(CoverEntry entry)
    {
        // All is true of an empty list as well, so a cover without entries is refused just like
        // one with extras only.
        if (entry.Enemies.All(enemy => enemy.Extra))
            throw entry.Fault("a cover needs an enemy, or it could never be cleared");
    }

    private void Build(string name)
    {
        var start = site.Locate(enemy.At);
        // The first look goes to the face spot if there is one, else towards the first patrol
        // post, else to the cover.
        var facing = (enemy.Face ?? enemy.Patrol.ElementAtOrDefault(0)?.At) is { } spot ? site.Locate(spot) : cover.Position;
        var holder = site.Put(name, start, parent: cover.SpawnPoint.Owner);
        // Taking the height from the start turns the enemy about the vertical only; a target
        // higher or lower would otherwise tilt it.
        holder.Transform.LookAt(facing with { Y = start.Y });
        holder.Add(spawner);

        enemy.ApplyTo(spawner, site.File.Skin);
        spawner.EnemyPrefab = enemy.Extra ? null : EnemyManager.Instance.EnemyTemplate;
        // The entry itself goes in as the first post, so a patrol has at least one waypoint, and
        // ScriptPatrol can recognise the start by reference.
        spawner.basePath = Route("Patrol", [enemy, .. enemy.Patrol], ScriptPatrol);
        // Without retreat posts there is no alert path, so ScriptRetreat can count on a last post.
        spawner.alertPath = enemy.Retreat.Count > 0 ? Route("Retreat", enemy.Retreat, ScriptRetreat) : null;
        spawner.Built.Bind(Arm);
        // An enemy with a remote gets a charge beside the cover only if the level file places no
        // C4 of its own.
        if (enemy.Carries == EnemyLoad.Remote && !site.File.Props.Any(prop => prop.Kind == PropKind.C4))
            PlantCharge(site.Put("C4", cover.Position + BesideCover, parent: holder));
    }

    /// <summary>The prop is made to be seen from afar, and this one lies at the player's feet.</summary>
    private static void PlantCharge(SceneObject charge)
    {
        charge.Transform.LocalScale = new(0.4f);
        Props.ExplosiveProps.RemoteCharge(charge);
    }

    /// <summary>
    /// Runs when the spawner's Built fires, not while the level is laid out, so the damage band
    /// follows the last played level as it stands then. A rocket enemy's damage is multiplied by
    /// the tuning's rocket factor.
    /// </summary>
    private void Arm(SceneObject body)
    {
        EnemyTemplate.Equip(body, spawner.enemyType);
        var tuning = EnemyTuning.Load();
        var damage = tuning.Ranks[spawner.enemyLevelType].ShootingDamages.BandAt(PlayerData.LastPlayedLevel);
        body.Require<EnemyAdvancedContoller>().Damage = damage * (enemy.Type == EnemyKind.Rocket ? tuning.RocketDamage : 1);
    }

    private PathManager Route(string name, IReadOnlyList<Post> posts, Action<EnemyWaypointBehaviour, Post> write)
    {
        var path = site.Route(name, posts.Select(post => post.At), spawner.Owner);
        // Posts and waypoints are paired by position, so the path must hold one waypoint per post
        // in the same order. Zip would drop a surplus without a word.
        foreach (var (post, waypoint) in posts.Zip(path.waypoints))
        {
            // The enemy is the first post of its own patrol, so its general fight drill, which
            // later posts fall back on, is checked here as well.
            if (!enemy.CanShoot && (post.Idle?.Fires == true || post.Fight?.Fires == true))
                throw post.Fault("only an enemy who carries a rifle can shoot");

            write(waypoint.Owner.Add(PassingScript()), post);
        }

        return path;
    }

    /// <summary>A patrol pauses at its ends and where it is told to. An alerted enemy fights from the next post.</summary>
    private void ScriptPatrol(EnemyWaypointBehaviour script, Post post)
    {
        var standsStill = enemy.Patrol.Count == 0;
        // The start is an end even on a loop; the last post is one only when the enemy turns back
        // there. With posts S, A and B, it pauses at S and B, or at S alone when looping. With no
        // patrol the first test settles it, so the empty list is not indexed. Posts are records
        // that compare by value, hence the comparison by reference.
        var isEnd = ReferenceEquals(post, enemy) || (!enemy.Loop && ReferenceEquals(post, enemy.Patrol[^1]));
        // The post's own drill wins. An end, or a post with something to face, gets three seconds
        // of looking around; at any other post the passing script stays as it is.
        if ((post.Idle ?? (isEnd || post.Face is not null ? Drill.Parse("look 3") : null)) is { } idle)
        {
            (script.AnimationBaseType, script.BaseLoop) = (EnemyAnimationType.IdleOrCover, standsStill);
            script.BaseUseOneTimeFirstState = idle.FirstOnce;
            var target = post.Face is null ? null : site.Put("Target", post.Face, parent: script.Owner).Transform;
            script.IdleAnimationBaseStates = Steps(idle, script, target, isAlert: false);
        }

        // A coward who has somewhere to run keeps running.
        if (standsStill || !IsCoward || post.Fight is not null)
            Fight(script, post.Fight ?? enemy.Fight ?? UsualFight(hasCover: false), forGood: standsStill || !IsCoward);
    }

    /// <summary>A retreat ends at its last post. With a fight at an earlier one too, the enemy moves between them.</summary>
    private void ScriptRetreat(EnemyWaypointBehaviour script, Post post)
    {
        if (post.Idle is not null)
            throw post.Fault("a retreating enemy is alert: write 'fight', not 'idle'");

        // The last post gets a fight even if none is written, while an earlier post without one is
        // only run through.
        if (post.Fight is not null || ReferenceEquals(post, enemy.Retreat[^1]))
        {
            // With posts A, B and C and a fight written at B, neither B nor C is held for good. If
            // only C has one, or there is a single post, the enemy stays at the last.
            var staysPut = enemy.Retreat.SkipLast(1).All(earlier => earlier.Fight is null);
            Fight(script, post.Fight ?? enemy.Fight ?? UsualFight(hasCover: true), staysPut);
        }
    }

    private void Fight(EnemyWaypointBehaviour script, Drill drill, bool forGood)
    {
        (script.AnimationAlertType, script.AlertLoop) = (EnemyAnimationType.IdleOrCover, forGood);
        script.AlertUseOneTimeFirstState = drill.FirstOnce;
        script.IdleAnimationAlertStates = Steps(drill, script, target: null, isAlert: true);
    }

    /// <summary>
    /// The order of the arms matters. Those who cannot or will not shoot are taken out first, so a
    /// rocket enemy gets its drill of 2.2 plus 4.4 seconds only if it carries a rifle. A rifleman
    /// who lies low shoots prone on the patrol, but crouches like the others at the end of a
    /// retreat.
    /// </summary>
    private Drill UsualFight(bool hasCover) => Drill.Parse(enemy switch
    {
        { CanShoot: false } or { Type: EnemyKind.Coward } or { Extra: true } => "crouchLook",
        { Type: EnemyKind.Rocket } => "shoot 2.2 then crouchReload 4.4",
        _ when LiesLow && !hasCover => "proneShoot then proneReload",
        _ => hasCover ? "crouch 2 then shoot then crouchReload" : "shoot then reload",
    });

    /// <param name="target">What to face and to shoot at, in place of the player.</param>
    private List<EnemyIdleOrCoverAnimationState> Steps(Drill drill, EnemyWaypointBehaviour at, Transform? target, bool isAlert) =>
    [
        .. drill.Steps.Select(step => new EnemyIdleOrCoverAnimationState
        {
            state = step.State,
            waitTime = step.Seconds,
            useBaseCustomDirection = target is not null,
            useAlertCustomDirection = isAlert,
            direction = ((target?.Position ?? cover.Position) - at.Transform.Position).Flat,
            targetType = target is null ? EnemyCoverTarget.Player : EnemyCoverTarget.Other,
            coverTarget = target,
        }),
    ];

    /// <summary>The script of a waypoint at which nobody stops.</summary>
    private EnemyWaypointBehaviour PassingScript()
    {
        // Calm fields take the gait and alerted ones the rush. With Flip, the immediate move and
        // the move to the alert path flip, and the rest run; with RiseAndRun, only the immediate
        // move gets up.
        var script = new EnemyWaypointBehaviour { MyEnemySpawner = spawner };
        script.AnimationBaseType = script.AnimationAlertType = EnemyAnimationType.Move;

        var (calm, rush) = (MoveOf(enemy.Gait), MoveOf(enemy.Rush));
        (script.MoveBaseState, script.MoveAnimationBaseSpeed, script.MoveBaseSpeed) = calm;
        (script.ContinueBaseState, script.ContinueBaseAnimationSpeed, script.ContinueBaseMoveSpeed) = calm;
        (script.ImmediateMoveState, script.ImmediateMoveAnimationSpeed, script.ImmediateMoveSpeed) = rush;

        // Getting up and flipping open a run; they are not done again at every waypoint.
        var onward = enemy.Rush is EnemyGait.Flip or EnemyGait.RiseAndRun ? MoveOf(EnemyGait.Run) : rush;
        (script.MoveAlertState, script.MoveAnimationAlertSpeed, script.MoveAlertSpeed) = onward;
        (script.ContinueAlertState, script.ContinueAlertAnimationSpeed, script.ContinueAlertMoveSpeed) = onward;

        // A retreat sets off at once, and would drag an enemy along who is still getting up.
        (script.MoveToAlertPathState, script.MoveToAlertPathAnimationSpeed, script.MoveToAlertPathMoveSpeed) =
            enemy.Rush is EnemyGait.RiseAndRun ? onward : rush;
        return script;
    }

    /// <summary>
    /// Each move holds a state, the speed of its animation and the speed over the ground, in the
    /// order in which PassingScript unpacks them. A gait without an arm of its own walks at 1.2.
    /// </summary>
    private static EnemyMove MoveOf(EnemyGait gait) => gait switch
    {
        EnemyGait.Run => new(Move_Run, 1, 3.6f),
        EnemyGait.Sneak => new(Move_SneakyWalk, 1, 0.9f),
        EnemyGait.Crouch => new(Move_CrouchWalk, 1, 1.1f),
        EnemyGait.Creep => new(Move_CrouchSneakyWalk, 1, 0.7f),
        EnemyGait.Crawl => new(Move_ProneCrawling, 1, 0.6f),
        EnemyGait.Carry => new(Move_CarryBox, 1, 0.95f),
        EnemyGait.Flip => new(Move_FrontFlip, 1, 3.6f),
        EnemyGait.RiseAndRun => new(MoveState_ProneToStandingAndRun, 1, 3.6f),
        _ => new(Move_Walk, 1, 1.2f),
    };
}
