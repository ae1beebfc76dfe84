using System.Diagnostics.CodeAnalysis;

namespace Managers;

/// <summary>Picks the special offer of a level.</summary>
public sealed class OfferWallManager : Utilities.SingletonBehaviour<OfferWallManager>
{
    public List<OfferItemModel> _offerItems = [];
    public List<OfferItem> offerItemList = [];

    public bool TryGetOfferProgress(int levelIndex, [NotNullWhen(true)] out OfferItem? newOffer) =>
        (newOffer = default) is not null; // TODO
}
