namespace Models;

/// <summary>The choice before a hard level: upgrade first, or play anyway.</summary>
public sealed class HardLevelModel
{
    public void OpenPanel(Action? hardLevelPopupAction, Action? playAnywayAction) { } // TODO
}
