namespace Models;

/// <summary>An offer to get up again, open until its countdown ends.</summary>
public sealed class ReviveModel
{
    public void OpenPanel(Action? reviveAction, Action? defeatAction) { } // TODO
}
