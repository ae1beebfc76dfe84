namespace Controller;

/// <summary>The end of an escape route. Whatever reaches it has got away, and the level is lost.</summary>
public sealed class EndOfLine : Component
{
    protected override void OnTriggerEnter(Collider other) => LevelManager.Instance.CurrentLevel.LevelFail(FailReasons.EndOfLine);
}
