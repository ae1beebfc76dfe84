namespace Coverline.Sdk;

/// <summary>
/// What one ad unit serves. The table is <c>content/config/AdSupply.yaml</c>; a unit without a row has no fill.
/// </summary>
public sealed record AdSupply
{
    public static Dictionary<string, AdSupply> Units =>
        field ??= Assets.Load<Dictionary<string, AdSupply>>("Config/AdSupply") ?? [];

    public bool Fills { get; set; } = true;

    /// <summary>Real seconds that a load takes.</summary>
    public float Delay { get; set; }

    /// <summary>US dollars an impression, on paper only.</summary>
    public double Revenue { get; set; }

    public string Network { get; set; } = "House";

    public bool Displays { get; set; } = true;
}
