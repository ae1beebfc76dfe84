namespace Coverline.Sdk;

/// <summary>The social SDK, which the game only starts and tells of each activation.</summary>
public static class FB
{
    private static Action<bool>? shownChanged;

    public static ServiceConditions Conditions => field ??= new();

    public static string? AppId { get; set; }

    public static bool IsInitialized { get; private set; }

    public static int Activations { get; private set; }

    /// <param name="onShownChanged">Told false when the SDK covers the game, and true when the game is shown again.</param>
    public static void Init(Action onInitComplete, Action<bool> onShownChanged)
    {
        shownChanged = onShownChanged;
        Conditions.Answer(() =>
        {
            IsInitialized = !Conditions.Fails;
            onInitComplete();
        });
    }

    public static void ActivateApp() => Activations++;

    /// <summary>Acts as if a dialog of the SDK had opened over the game, or closed.</summary>
    public static void SetGameShown(bool shown) => shownChanged?.Invoke(shown);
}
