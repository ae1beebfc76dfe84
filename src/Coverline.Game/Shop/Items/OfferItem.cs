namespace Models;

[Flags]
public enum OfferType
{
    bundleOffer = 1,
    itemOffer = 2,
    adOffer = 4,
}

/// <summary>A special offer of a shop item, a bundle or an advert.</summary>
public sealed class OfferItem : ItemData
{
    public OfferType offerType;
    public Vector3 iconPositionRotation;
    public bool isWeapon;

    /// <summary>The id under which the offer is granted.</summary>
    public string discountOfferID = "";

    /// <summary>The shop item or bundle that the offer stands for.</summary>
    public string originalID = "";

    public Color thumbnailBG = Color.White;
}
