namespace Models;

/// <summary>Decides which rating leads on to a review.</summary>
public sealed class RateUsModel
{
    /// <summary>The fewest stars that start the review.</summary>
    public int PassThreshold { get; } = 5;

    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }
}
