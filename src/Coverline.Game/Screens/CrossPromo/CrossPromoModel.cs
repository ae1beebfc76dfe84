namespace Models;

/// <summary>Chooses the promotions of the publisher's other games, and opens the one that is pressed.</summary>
public sealed class CrossPromoModel;
