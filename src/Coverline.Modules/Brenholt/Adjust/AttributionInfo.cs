using Coverline.Sdk;

namespace QuillfortGames.BrenholtModule.Services.Adjust;

/// <summary>The SDK's attribution record, as the analytics module hands it on.</summary>
public sealed record AttributionInfo : AdjustAttribution, IAttributionInfo
{
    public AttributionInfo(AdjustAttribution attribution)
        : base(attribution)
    {
    }
}

/// <summary>The record that holds until the SDK has reported a real one.</summary>
public sealed record NullAttribution() : AdjustAttribution(costAmount: 0), IAttributionInfo
{
    public static NullAttribution Instance => field ??= new();
}
