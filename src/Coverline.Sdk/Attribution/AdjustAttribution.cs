namespace Coverline.Sdk;

/// <summary>Where an installation came from.</summary>
public record AdjustAttribution(
    string adid = "",
    string network = "",
    string adgroup = "",
    string campaign = "",
    string creative = "",
    string clickLabel = "",
    string trackerName = "",
    string trackerToken = "",
    string costType = "",
    double? costAmount = null,
    string costCurrency = "",
    string fbInstallReferrer = "");
