namespace Coverline.Sdk;

/// <summary>Links that open the game. A desktop has none; tests play the phone's part.</summary>
public static class DeepLinks
{
    public static event Action<string>? Activated;

    /// <summary>The link that started the game, if one did.</summary>
    public static string? LaunchUrl { get; set; }

    public static void Activate(string url) => Activated?.Invoke(url);
}
