namespace Coverline.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the bones under its object, which it finds by name. Each frame it takes transitions,
/// poses the bones, lets its solvers correct the pose and raises the clip events that have come due.
/// </summary>
public sealed partial class Animator : Component
{
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 2.2f;
    private const float PaceResponse = 8;

    public AnimatorGraph? Graph;
    public float Speed = 1;

    /// <summary>Clips that cover ground move this object.</summary>
    public bool ApplyRootMotion;

    /// <summary>Plays on while the game is paused or slowed, as interface animations must.</summary>
    public bool UseRealTime;

    /// <summary>The object whose components get the clip events; this one when unset.</summary>
    public SceneObject? EventReceiver;

    [Transient] private readonly List<PoseSolver> solvers = [];
    [Transient] private readonly Queue<ClipEvent> owedEvents = [];
    [Transient] private readonly Dictionary<string, StateScript> scripts = [];
    [Transient] private PoseMixer? mixer;
    [Transient] private AnimatorState? state;
    [Transient] private AnimatorState? lastLoop;
    [Transient] private StateScript? script;
    [Transient] private Playhead playhead;
    [Transient] private Vector3? lastPosition;
    [Transient] private float pace = 1;
    [Transient] private bool hasPosed;

    public StateInfo CurrentState => (state ?? Graph?.DefaultState) is { } current
        ? new StateInfo(current.Name, current.Tag, (float)playhead.Passes, current.Clip?.Length ?? 0)
        : new StateInfo("", "", 0, 0);

    private PoseMixer Mixer => mixer ??= new PoseMixer(Transform);

    /// <summary>Goes straight to a state, whatever the transitions say.</summary>
    public void Play(string stateName, float normalizedTime = 0) => CrossFade(stateName, Graph?.PlayFade ?? 0, normalizedTime);

    public void CrossFade(string stateName, float seconds, float normalizedTime = 0)
    {
        if (Graph is not null && Graph.States.TryGetValue(stateName, out var next))
            Enter(next, seconds, normalizedTime);
        else
            Log.Warning($"The animator of '{Owner.Name}' has no state '{stateName}'.");
    }

    /// <summary>Starts afresh in the default state, with the bones at rest and the parameters reset.</summary>
    public void Rebind()
    {
        mixer?.Release();
        ResetParameters();
        owedEvents.Clear();
        (state, lastLoop, script, lastPosition) = (null, null, null, null);
        playhead = default;
        hasPosed = false;
    }

    /// <summary>Steps the animator by so many seconds. The frame loop does this once a frame.</summary>
    public void Advance(float seconds)
    {
        if (Graph?.DefaultState is not { } first)
            return;
        if (state is null)
            Enter(first, 0);

        TakeTransitions(Graph);
        var played = seconds * Speed * state!.Speed * KeepPace(state, seconds);
        playhead.Advance(played);
        script?.OnUpdate(this, CurrentState);
        if (ApplyRootMotion && state.Clip is { } clip)
            MoveRoot(clip, played);

        ShowPose(state, seconds);
        RaiseEvents();
        LeaveFinishedState();
    }

    /// <summary>Solvers run in their own order, whichever of them came first.</summary>
    internal void Attach(PoseSolver solver)
    {
        var later = solvers.FindIndex(other => other.Order > solver.Order);
        solvers.Insert(later < 0 ? solvers.Count : later, solver);
    }

    internal void Detach(PoseSolver solver) => solvers.Remove(solver);

    private protected override void OnAnimate() => Advance(UseRealTime ? Time.UnscaledDelta : Time.Delta);

    private void TakeTransitions(AnimatorGraph graph)
    {
        for (var i = 0; i < pendingTriggers.Count; i++)
        {
            if (graph.Follow(pendingTriggers[i], state!) is not { } transition)
                continue;

            pendingTriggers.RemoveAt(i--);
            var isAlreadyLooping = transition.To == state!.Name && state.Clip is { Loops: true };
            if (!isAlreadyLooping)
                CrossFade(transition.To, transition.Fade);
        }

        foreach (var (flag, value, transition) in graph.FlagTransitions)
        {
            if (GetBool(flag) == value && transition.To != state!.Name && transition.Leaves(state))
            {
                CrossFade(transition.To, transition.Fade);
                return;
            }
        }
    }

    private void Enter(AnimatorState next, float fade, float normalizedTime = 0)
    {
        script?.OnExit(this, CurrentState);
        while (playhead.TakeGuaranteedEvent() is { } owed)
            owedEvents.Enqueue(owed);

        state = next;
        playhead = new Playhead(next.Clip, normalizedTime);
        if (next.Clip is { Loops: true })
            lastLoop = next;
        Mixer.BeginFade(hasPosed ? fade : 0);

        script = null;
        if (next.Script is not null && !scripts.TryGetValue(next.Name, out script))
            scripts[next.Name] = script = next.Script();
        script?.OnEnter(this, CurrentState);
    }

    /// <summary>The factor that makes a stride as long as the ground that the character really covers.</summary>
    private float KeepPace(AnimatorState current, float seconds)
    {
        if (!current.MatchesGroundSpeed || ApplyRootMotion || current.Clip is not { } clip || Speed <= 0)
        {
            lastPosition = null;
            return pace = 1;
        }

        var position = Transform.Position;
        if (lastPosition is { } before && seconds > 0)
        {
            var wanted = Vector3.Distance(before, position) / seconds / (clip.RootVelocity.Length() * Speed);
            pace = Maths.Lerp(pace, Math.Clamp(wanted, SlowestPace, FastestPace), seconds * PaceResponse);
        }

        lastPosition = position;
        return pace;
    }

    private void MoveRoot(AnimationClip clip, float played)
    {
        if (!clip.Loops && playhead.Passes > 1)
            played = MathF.Max(0, played - (float)(playhead.Passes - 1) * clip.Length);

        if (clip.RootTurn != 0)
            Transform.Rotation = Quaternion.Normalize(Transform.Rotation * Quaternion.Euler(0, clip.RootTurn * played, 0));
        if (clip.RootVelocity != Vector3.Zero)
            Transform.Position += Transform.Rotation * (clip.RootVelocity * played);
    }

    // Fades run at their own speed, so that an animator frozen at speed 0 still reaches the pose it was sent to.
    private void ShowPose(AnimatorState current, float seconds)
    {
        if (current.BlendParameter is null)
        {
            Mixer.Show(current.Clip, playhead.Phase, seconds);
        }
        else
        {
            var at = Math.Clamp(GetFloat(current.BlendParameter), 0, current.Clips.Length - 1);
            var lower = (int)at;
            Mixer.Show(current.Clips[lower], playhead.Phase, seconds, at > lower ? current.Clips[lower + 1] : null, at - lower);
        }

        hasPosed = true;
        foreach (var solver in solvers)
            solver.Solve();
    }

    // A handler may play another state or destroy the animator, so each event is taken from whatever plays by then.
    private void RaiseEvents()
    {
        while (this.Exists() && (owedEvents.TryDequeue(out var due) ? due : playhead.TakeDueEvent()) is { } raised)
            (EventReceiver.OrNull() ?? Owner).Call(raised.Method, raised.Argument);
    }

    private void LeaveFinishedState()
    {
        if (state is null || playhead.Passes < 1)
            return;

        if (state.Resumes && lastLoop is not null)
            Enter(lastLoop, AnimatorGraph.DefaultFade);
        else if (state.Next is { } next)
            CrossFade(next, AnimatorGraph.DefaultFade);
    }
}
