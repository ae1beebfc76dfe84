/*
 * Clones the explosion at once, leaves the player's death to the moment the shared camera cuts to
 * the mine, and loses the level by a timer.
 */
namespace Controller;

/// <summary>A tripwire. Whatever crosses it sets off the mine, which kills the player.</summary>
public sealed class MineLine : Component
{
    private const float SecondsToDefeat = 3;

    public SceneObject MineExplosion;
    public SceneObject MineTarget;

    public void Fail() => LevelManager.Instance.CurrentLevel.LevelFail(FailReasons.MineExploded);

    protected override void OnTriggerEnter(Collider other)
    {
        MineExplosion.Clone(MineTarget.Transform.Position, Quaternion.Identity, Transform.Parent);
        SceneCamera.Show(MineTarget, then: () =>
        {
            PlayerController.Instance.mineExplosionImpulseSource.Fire(1);
            PlayerController.Instance.ExplodePlayer();
        });
        // Counts from the crossing, not from the cut, so the defeat does not wait for the camera.
        After(SecondsToDefeat, Fail);
    }
}
