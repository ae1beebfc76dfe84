namespace Coverline.Engine;

/// <summary>
/// A change spread over time. It plays from the next tween pass on, reads its starting value when its delay is over,
/// and dies when it completes or its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;
    private Ease ease;
    private bool yoyo;
    private bool realTime;
    private bool hasBegun;
    private bool isAtEnd;
    private bool isDead;
    private int loops = 1;
    private int loop;
    private double elapsed;

    private protected Tween(float duration, Ease ease)
    {
        (Duration, this.ease) = (Math.Max(0, duration), ease);
        Playing.Add(this);
    }

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public object? Target { get; private set; }

    public bool IsAlive => !isDead && Target is not Entity { IsDestroyed: true };

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    internal float Delay { get; private set; }

    /// <summary>The delay and all the loops.</summary>
    internal float Span => loops == Forever ? float.PositiveInfinity : Delay + Duration * loops;

    /// <summary>Names what the tween changes, so that it dies with it and can be found by it.</summary>
    public Tween For(object target) => With(Target = target);

    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween Delayed(float seconds) => With(Delay = seconds);

    /// <param name="yoyo">Every second loop runs backwards.</param>
    public Tween Looped(int count = Forever, bool yoyo = false) =>
        With((loops, this.yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo));

    /// <summary>Ignores the time scale, as anything in a popup must.</summary>
    public Tween RealTime(bool isRealTime = true) => With(realTime = isRealTime);

    public Tween OnStart(Action? action) => With(started += action);

    public Tween OnUpdate(Action? action) => With(updated += action);

    public Tween OnComplete(Action? action) => With(completed += action);

    /// <summary>Runs however the tween ends, after any completion.</summary>
    public Tween OnKill(Action? action) => With(killed += action);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Jumps to the end. A tween that loops forever has none, and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
            PlayTo(Span);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (isDead)
            return;

        isDead = true;
        Playing.Remove(this);
        Guarded.Call(killed);
    }

    /// <summary>Shows the state at a time counted from before the delay. Sequences drive their members with this.</summary>
    internal void Seek(double time)
    {
        var isOver = time >= Span;
        if (!IsAlive || (time < Delay && !hasBegun) || (isOver && isAtEnd))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Guarded.Call(started);
            Begin();
        }

        Show(Math.Max(0, time - Delay), isOver);
        Guarded.Call(updated);
        isAtEnd = isOver;
        if (isOver && !isDead)
            Guarded.Call(completed);
    }

    internal void HandOverToSequence() => Playing.Remove(this);

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    /// <summary>Called between two loops that run the same way.</summary>
    private protected virtual void Rewind() { }

    private Tween With<T>(T _) => this;

    private void Show(double time, bool isOver)
    {
        var reached = isOver ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (reached > loop && !yoyo)
            Rewind();

        loop = reached;
        var progress = isOver || Duration == 0 ? 1 : (float)(time / Duration - loop);
        Apply(ease.Evaluate(yoyo && loop % 2 == 1 ? 1 - progress : progress));
    }

    private void Step()
    {
        var delta = realTime ? Time.UnscaledDelta : Time.Delta;
        if (!IsAlive)
            Kill();
        else if (!IsPaused && delta > 0)
            PlayTo(elapsed + delta);
    }

    private void PlayTo(double time)
    {
        elapsed = time;
        try
        {
            Seek(time);
        }
        catch (Exception exception)
        {
            isAtEnd = true;
            Log.Exception(exception, $"A tween of {Target ?? "no target"} failed");
        }

        if (isAtEnd)
            Kill();
    }
}
