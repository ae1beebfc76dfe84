namespace Models;

/// <summary>The settings, and restarting or leaving the level.</summary>
public sealed class SettingsModel
{
    /// <summary>Opened from the map, the popup has no buttons to restart or leave a level.</summary>
    public void OpenPopup(bool frommap) { } // TODO

    public void Restart() { } // TODO
}
