namespace Controller;

/// <summary>The line past which an escaping car is out of reach: the camera follows it, and the player gives up.</summary>
public sealed class CarCameraLine : Component
{
    private const float SecondsToEscape = 3;

    public bool triggered { get; private set; }

    public void Fail() => LevelManager.Instance.CurrentLevel.LevelFail(FailReasons.EndOfLine);

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered)
            return;

        triggered = true;
        var player = PlayerController.Instance;
        (player.isGunControl, player.shotState) = (false, ShotState.ShotisNotReady);
        SceneCamera.Show(other.Owner);
        After(SecondsToEscape, () =>
        {
            player.Escape();
            Log.Info("ESCAPED");
        });
    }
}
