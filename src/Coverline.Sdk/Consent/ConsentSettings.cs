namespace Coverline.Sdk;

/// <summary>What the consent platform asks about, and where it takes the player to be. A settings id names the file.</summary>
public sealed class ConsentSettings : Asset
{
    public ConsentLocation? Location { get; set; }

    public ConsentRuleset? Ruleset { get; set; }

    /// <summary>The law whose form of consent applies.</summary>
    public ConsentVariant? Variant { get; set; }

    /// <summary>The IAB vendors that get consent as soon as any purpose has it.</summary>
    public int[] Vendors { get; init; } = [];

    public ConsentCategory[] Categories { get; init; } = [];
}

/// <summary>One switch of the second layer, with the service templates and the IAB purposes that it stands for.</summary>
public sealed record ConsentCategory(string Id, string Title, string Description, string[] Services, int[] Purposes);

public sealed record ConsentLocation(string CountryCode, string RegionCode);

public sealed record ConsentRuleset(bool BannerRequiredAtLocation);

public enum ConsentVariant
{
    Default = 0,
    CCPA = 1,
    TCF = 2,
}
