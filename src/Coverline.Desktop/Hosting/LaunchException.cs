namespace Coverline.Desktop;

/// <summary>A reason why the game cannot start here, worded for the player.</summary>
public class LaunchException(string message) : Exception(message);

/// <summary>Another copy of the game already plays on the same data folder; its window is the one the player wants.</summary>
public sealed class AnotherCopyException(string message) : LaunchException(message);
