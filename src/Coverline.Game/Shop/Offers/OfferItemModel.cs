namespace Models;

/// <summary>One line of the offer schedule: which offer is shown at which level index.</summary>
public sealed class OfferItemModel
{
    /// <summary>The name of the offer's record.</summary>
    public string offerItem = "";

    public int AndroidLevelId;
    public int IosLevelId;
    public bool enabled = true;
}
