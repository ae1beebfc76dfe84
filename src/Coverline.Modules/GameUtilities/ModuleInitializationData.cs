namespace QuillfortGames.GameUtilities;

/// <summary>How one step of start-up went, as analytics hear of it.</summary>
public record struct ModuleInitializationData(string Name, string Result, double Duration)
{
    public readonly string EventName => $"{Name}_Initialization";

    public readonly Dictionary<string, object> Parameters => new() { ["InitializationResult"] = Result, ["Duration"] = Duration };
}

/// <summary>The names are those of the start-up steps; the numbers are the codes of their failures.</summary>
public enum ModuleType
{
    PlayerDataManager = 0,
    DataUsageConsentManager = 1,
    Olvane = 2,
    Brenholt = 3,
    Rivolta = 4,
    Knapsey = 6,
    Tindra = 7,
    PrivacyPolicy = 8,
    Halvik = 9,
    Wardex = 10,
    Dunmere = 11,
    Vibrator = 12,
    Ferrowa = 13,
    Facebook = 14,
    Globetta = 15,
}
