namespace Coverline.Engine;

/// <summary>The position of a play in its clip. It hands out each event that it passes exactly once, whatever the step.</summary>
internal struct Playhead
{
    private int eventPass;
    private int nextEvent;

    /// <summary>Starts at <paramref name="passes"/>; events before that point are never handed out.</summary>
    public Playhead(AnimationClip? clip, float passes = 0)
    {
        Clip = clip;
        Passes = passes;
        if (clip is null)
            return;

        eventPass = clip.Loops ? (int)passes : 0;
        while (nextEvent < clip.Events.Length && eventPass + clip.Events[nextEvent].Phase < passes)
            nextEvent++;
    }

    public AnimationClip? Clip { get; }

    /// <summary>Time played, in lengths of the clip. It keeps growing past the end.</summary>
    public double Passes { get; private set; }

    public readonly float Phase => Clip?.PhaseAt(Passes) ?? 0;

    public void Advance(float seconds) => Passes += seconds / (Clip?.Length ?? 1);

    /// <summary>The next event that the play has reached and not yet handed out.</summary>
    public ClipEvent? TakeDueEvent()
    {
        if (Clip is not { Events: { Length: > 0 } events })
            return null;

        if (nextEvent == events.Length)
        {
            if (!Clip.Loops)
                return null;
            nextEvent = 0;
            eventPass++;
        }

        return eventPass + (double)events[nextEvent].Phase <= Passes ? events[nextEvent++] : null;
    }

    /// <summary>The next guaranteed event in what is left of this pass.</summary>
    public ClipEvent? TakeGuaranteedEvent()
    {
        while (Clip is not null && nextEvent < Clip.Events.Length)
        {
            if (Clip.Events[nextEvent++] is { IsGuaranteed: true } guaranteed)
                return guaranteed;
        }

        return null;
    }
}
