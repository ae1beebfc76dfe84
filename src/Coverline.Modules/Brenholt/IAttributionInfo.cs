namespace QuillfortGames.BrenholtModule;

/// <summary>Which campaign brought this installation, and at what cost.</summary>
public interface IAttributionInfo
{
    string adid { get; }
    string network { get; }
    string adgroup { get; }
    string campaign { get; }
    string creative { get; }
    string clickLabel { get; }
    string trackerName { get; }
    string trackerToken { get; }
    string costType { get; }
    double? costAmount { get; }
    string costCurrency { get; }
    string fbInstallReferrer { get; }
}

public delegate void AttributionChangedDelegate(IAttributionInfo attributionInfo);
