namespace Managers;

/// <summary>The offers scheduled for the offer wall.</summary>
public sealed record OfferLists(List<OfferItemModel> OfferList);

/// <summary>Whether offers are made in one country.</summary>
public sealed record OffersCountry(string Name, bool Enabled);

/// <summary>The countries for which offers are switched on or off.</summary>
public sealed record OfferCountryList(List<OffersCountry> CountryList);
