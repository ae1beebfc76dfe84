namespace Coverline.Engine;

/// <summary>Code that runs while an animator is in one state.</summary>
public abstract class StateScript
{
    public virtual void OnEnter(Animator animator, StateInfo state) { }

    public virtual void OnUpdate(Animator animator, StateInfo state) { }

    public virtual void OnExit(Animator animator, StateInfo state) { }
}
