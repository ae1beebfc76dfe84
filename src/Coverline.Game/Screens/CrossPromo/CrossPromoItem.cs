namespace Models;

/// <summary>The promotion of one other game.</summary>
public sealed class CrossPromoItem : Asset
{
    /// <summary>Also the key under which a click on it is remembered.</summary>
    public string promoName = "";

    public string promoAndroidUrl = "";
    public string promoIosUrl = "";
    public string impressionAndroidUrl = "";
    public string impressionIosUrl = "";
    public Sprite promoImage;

    /// <summary>Its weight in the draw among those that were clicked before.</summary>
    public int oddRatio;

    // Worked out at each such draw.
    public int promoOddMin;
    public int promoOddMax;
    public int clickValue;
}
