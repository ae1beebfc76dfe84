namespace Hints.Base;

/// <summary>An object in the scene that shows one kind of hint.</summary>
public abstract class Hint : Component
{
    public HintType Type { get; protected set; }
    public bool IsActive { get; protected set; }

    /// <summary>Becomes active after <paramref name="time"/> seconds of real time.</summary>
    public abstract void SetActiveHint(float time);

    public abstract void DeactivateHint();
}
