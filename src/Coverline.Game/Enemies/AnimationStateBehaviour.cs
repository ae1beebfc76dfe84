namespace Coverline.Enemies;

/// <summary>Switches root motion for an animator state, and lets a blended state drift from clip to clip.</summary>
public sealed class AnimationStateBehaviour : StateScript
{
    /// <summary>The share of a pass after which the next clip is drawn.</summary>
    private const float EndOfPass = 0.98f;

    public bool isBlendTree;
    public bool isRootMotion;
    public int _stateCount;
    public string stateFloatString = "";

    private int stateAnim;
    private float dampTime;

    public override void OnEnter(Animator animator, StateInfo state) =>
        (animator.ApplyRootMotion, dampTime) = (isRootMotion, stateFloatString == "IdleFloat" ? 0.5f : 0.01f);

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!isBlendTree)
            return;

        if (state.NormalizedTime % 1 > EndOfPass)
            stateAnim = Rng.Range(0, _stateCount);
        animator.SetFloat(stateFloatString, stateAnim, dampTime, Time.Delta);
    }
}
