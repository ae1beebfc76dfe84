namespace Coverline.Enemies;

/// <summary>Ties a bomb to its hostage: freeing them stops its clock, and a blast before that loses the level.</summary>
public sealed class HostageBomb : Component
{
    /// <summary>The blast is left on the screen for this long.</summary>
    private const float FailureDelay = 1;

    public BombCounter clock;

    protected override void OnUpdate()
    {
        var level = LevelManager.Instance.CurrentLevel;
        if (!level.hostageSaved && !clock.explosionObjects.HasExploded)
            return;

        Enabled = false;
        clock.Owner.Destroy();
        if (level.hostageSaved)
            return;

        clock.hostageAnimator?.Enabled = true;
        clock.hostageAnimator?.Play("AllyDead");
        After(FailureDelay, () => level.LevelFail(FailReasons.HostageKill));
    }
}
