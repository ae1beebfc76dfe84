namespace Coverline.Desktop;

/// <summary>A reason why the game cannot start here, worded for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
