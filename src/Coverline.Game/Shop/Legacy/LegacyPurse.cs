namespace Coverline.Shop;

/// <summary>The balance of the skin shop and the chest room, which has nothing to do with the game's coins.</summary>
public static class LegacyPurse
{
    public const string Key = "totalCoinKey";

    /// <summary>How many coins a balance on screen moves by in a frame.</summary>
    public const int CountingStep = 5;

    public static int Coins { get => Preferences.GetInt(Key); set => Preferences.SetInt(Key, value); }

    /// <summary>The number that a label shows.</summary>
    public static int Read(Label label) => int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);
}
