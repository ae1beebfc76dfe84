namespace Controller;

/// <summary>One branch of a fork.</summary>
public sealed class SelectionWPController : WPBehaviour
{
    /// <summary>Takes over the player's mover.</summary>
    public void SetAction() => TakePlayerMover();
}
