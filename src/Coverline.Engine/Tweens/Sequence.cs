namespace Coverline.Engine;

/// <summary>
/// Tweens on one time line. A member follows the sequence's clock; give it its delay and loops before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;
    private float shown;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendCall(Action action) => Append(Call(0, action));

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.Span))
            throw new ArgumentException("A tween that loops forever cannot be part of a sequence.", nameof(tween));

        tween.HandOverToSequence();
        members.Insert(members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.Span);
        return this;
    }

    private protected override void Rewind()
    {
        Apply(1);
        ShowBackwards(-1);
    }

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? float.MaxValue : progress * Duration;
        if (time < shown)
            ShowBackwards(time);
        else
            ShowForwards(time);
    }

    private void ShowForwards(float time)
    {
        shown = time;
        foreach (var (start, tween) in members)
        {
            if (start <= time && IsAlive)
                tween.Seek(time - start);
        }
    }

    /// <summary>The latest member first, so that where two change one value the earlier has the last word.</summary>
    private void ShowBackwards(float time)
    {
        shown = time;
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Seek(time - members[i].Start);
    }
}
