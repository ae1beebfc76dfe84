using System.Diagnostics.CodeAnalysis;

namespace Managers;

/// <summary>Picks the special offer of a level.</summary>
public sealed class OfferWallManager : Utilities.SingletonBehaviour<OfferWallManager>
{
    /// <summary>The asset folder of the offers' records.</summary>
    public const string Folder = "OfferItems/";

    /// <summary>The schedule.</summary>
    public List<OfferItemModel> _offerItems = [];

    public List<OfferItem> offerItemList = [];

    public OfferItemModel? SearchOffer(int levelIndex) => _offerItems.Find(line => line.AndroidLevelId == levelIndex);

    /// <summary>Loads the level's offer. The first level never has one.</summary>
    public bool TryGetOfferProgress(int levelIndex, [NotNullWhen(true)] out OfferItem? newOffer)
    {
        newOffer =
            levelIndex != 0 && SearchOffer(levelIndex) is { } line ? Assets.Load<OfferItem>(Folder + line.offerItem) : null;
        return newOffer is not null;
    }

    /// <summary>The shop's own id for what an offer grants under its discount id; any other id is kept.</summary>
    public string OriginalOf(string id) => offerItemList.Find(offer => offer.discountOfferID == id)?.originalID ?? id;
}
