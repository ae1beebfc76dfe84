namespace Coverline.Hints;

/// <summary>What the animal does at one waypoint of its path.</summary>
public sealed class AnimalCover : Component
{
    /// <summary>Each name is a flag of the animal's animator.</summary>
    public enum AnimalAnimationType { Idle, Walk, Run, Scare }

    public bool IsPause;
    public AnimalAnimationType IntermediateAnimation;
    public AnimalAnimationType StopAnimaton;
    public AnimalAnimationType StartAnimaton;
    public float PauseTime;
    public float Speed = 2;
}
