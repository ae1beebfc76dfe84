namespace Coverline.Content.Characters;

/// <summary>
/// Clips hold a weapon out from the chest. When the animator is gone, this leaves it in the hand to fall with the arm.
/// </summary>
internal sealed class DeathGrip : Component
{
    public Animator? Animator;
    public Transform? Hand;

    protected override void OnLateUpdate()
    {
        if (Animator.Exists())
            return;

        Transform.SetParent(Hand);
        Enabled = false;
    }
}
