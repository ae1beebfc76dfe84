namespace Coverline.Hints;

/// <summary>Offers one enemy to the outline hint for as long as it lives.</summary>
public sealed class OutlineHint : Hint
{
    private const float FlickSeconds = 0.5f;

    public Outline? OutlineComponent;
    public DamageManager Enemy;
    public bool IsFlick;

    /// <summary>The width that the pulse adds at its peak.</summary>
    public float FlickPower = 0.7f;
    public float width = 0.35f;

    private bool isListRemoved;

    /// <summary>Active from this moment, so that another outline used during the wait goes to another enemy.</summary>
    public override void SetActiveHint(float time)
    {
        IsActive = true;
        Tween.Call(time, Show).RealTime().For(this);
    }

    public override void DeactivateHint()
    {
        IsActive = false;
        Tween.KillAll(this);
        OutlineComponent?.Enabled = false;
    }

    public void SetOutlineComponent()
    {
        OutlineComponent ??= Get<Outline>();
        SetOutlineWidth(width);
    }

    public void SetOutlineWidth(float value) => OutlineComponent?.OutlineWidth = value;

    public void SetActiveFlick(bool isActive) => IsFlick = isActive;

    public void ActivateFlick()
    {
        Tween.KillAll(this);
        Tween.To(width, width + FlickPower, FlickSeconds, SetOutlineWidth).Looped(yoyo: true).For(this);
    }

    protected override void OnStart()
    {
        Type = HintType.Outline;
        SetOutlineComponent();
        OutlineComponent?.Enabled = false;

        // An extra cannot be shot, so a hint must not be wasted on one.
        if (GetInParent<EnemySpawner>() is not { UseAsAlly: true })
            HintManager.Instance.AddToList(this);
    }

    protected override void OnUpdate()
    {
        if (Enemy.m_isDead)
            LeaveList();
    }

    protected override void OnDisable() => LeaveList();

    private void Show()
    {
        OutlineComponent?.Enabled = true;
        if (IsFlick)
            ActivateFlick();
    }

    private void LeaveList()
    {
        if (!isListRemoved)
            HintManager.Instance.OrNull()?.RemoveFromList(this);
        isListRemoved = true;
    }
}
