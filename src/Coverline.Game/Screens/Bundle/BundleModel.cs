namespace Models;

/// <summary>The bundles on show.</summary>
public sealed class BundleModel
{
    /// <summary>Runs once the screen has closed.</summary>
    public Action? customCloseAction { get; set; }
}
