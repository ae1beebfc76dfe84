namespace Controller;

/// <summary>Drives an escape car off some time after it is told to, and stops it for good when the level is won.</summary>
public sealed class Getaway : Component
{
    public splineMove mover;

    /// <summary>The seconds that the car waits with its engine running.</summary>
    public float wait;

    public void SetOff() => After(wait, () =>
    {
        if (Enabled)
            mover.StartMove();
    });

    protected override void OnEnable() => LevelManager.LevelCompleted += OnLevelCompleted;

    protected override void OnDisable()
    {
        LevelManager.LevelCompleted -= OnLevelCompleted;
        mover.Stop();
    }

    private void OnLevelCompleted(LevelFinishedArgs outcome) => Enabled = !outcome.success;
}
