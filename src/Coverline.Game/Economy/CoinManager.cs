namespace Coverline.Economy;

/// <summary>Flies a burst of coin icons to a counter. It is only for show: the caller adds the coins.</summary>
public sealed class CoinManager : Utilities.SingletonBehaviour<CoinManager>
{
    /// <summary>Whether each icon gets the coin picture and a fresh target, or keeps those of its last flight.</summary>
    public enum MoneyImage
    {
        coin,
        none,
    }

    public void AddCoins(Vector3 collectedCoinPosition, int amount, MoneyImage value) { } // TODO

    public void AddCoinsHouse(int amount, MoneyImage value) { } // TODO
}
