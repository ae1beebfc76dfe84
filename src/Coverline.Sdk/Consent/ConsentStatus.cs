namespace Coverline.Sdk;

/// <summary>What the consent platform knows once it has started.</summary>
public sealed record ConsentStatus(
    bool ShouldCollectConsent, ConsentLocation? Location, ConsentRuleset? Ruleset, IReadOnlyList<ServiceConsent> Consents);

public sealed record ServiceConsent(string TemplateId, bool Status);

/// <summary>A new decision of the player, in each of the forms in which services read it.</summary>
public sealed record ConsentUpdate(
    string ControllerId, string? TcString, string? AcString, string? UspString, IReadOnlyList<ServiceConsent>? Consents);

public sealed record ConsentMediation(IReadOnlyList<ServiceConsent>? Applied);

public sealed record TcfData(string? TcString);

public sealed record AdditionalConsentData(string AcString);

public sealed record UspData(string UspString);
