using QuillfortGames.Kestrum;

namespace QuillfortGames.DataUsageConsent;

/// <summary>A consent platform (CMP), as the consent module drives it.</summary>
public interface IDataUsageConsentService<out TConfig> : IAsyncInitialize
    where TConfig : IDataUsageConsentServiceConfig
{
    event Action? BasicConsentFormClosed;

    event Action? AdvancedConsentFormClosed;

    event Action? ConsentUpdated;

    bool Ready { get; }

    TConfig? ServiceConfig { get; }

    bool IsConsentRequiredInThisLocation { get; }

    /// <summary>Whether the platform wants its first layer shown now.</summary>
    bool ShouldCollectConsent { get; }

    /// <summary>Null while unknown.</summary>
    Area? CurrentArea { get; }

    /// <summary>Whether each service template is granted.</summary>
    Dictionary<string, bool>? ConsentMap { get; }

    /// <summary>The IAB TCF v2 consent string.</summary>
    string? TCString { get; }

    /// <summary>The additional-consent string.</summary>
    string? ACString { get; }

    string? CountryCode { get; }

    string? RegionCode { get; }

    void Initialize();

    void ShowBasicConsentForm();

    void ShowAdvancedConsentForm();

    void LogTCFData();

    void LogACData();
}

public interface IDataUsageConsentServiceConfig;
