namespace Models;

/// <summary>The sound and vibration settings.</summary>
public sealed class MapSettingsModel
{
    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }
}
