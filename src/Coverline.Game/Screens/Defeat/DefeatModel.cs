namespace Models;

/// <summary>The ways on from a lost level: retry, revive, continue or skip by advert, or back to the map.</summary>
public sealed class DefeatModel
{
    /// <summary>An advert paid for the next attempt, which starts with three more bullets.</summary>
    public bool AdSuccess { get; set; }

    /// <summary>Runs once, when the player retries or continues.</summary>
    public Action? closeAction { get; set; }

    public void InitializeAdState() { } // TODO
}
