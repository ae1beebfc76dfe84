/*
 * Sells skins by index and remembers in Preferences which are bought and which one is in use. A
 * purchase changes the stored balance at once, while the balance on screen follows by a few coins
 * a frame: buy puts the price into lowCount, and OnUpdate moves it out of shownCoins. Refresh
 * redraws the balance and the buttons after each change.
 */
namespace Managers;

/// <summary>A self-contained shop of skins, which pays from the <see cref="LegacyPurse"/>.</summary>
public sealed class NewShopManager : Component
{
    private const string ImageKey = "imageKey";

    public Image mainCustomImage;
    public Label totalCoin;
    /// <summary>
    /// These lists run parallel, with the item id as index. Refresh walks buyButtons, so useButtons
    /// and priceTexts must be at least as long.
    /// </summary>
    public List<Sprite> customImages = [];
    public List<Button> buyButtons = [];
    public List<Button> useButtons = [];
    public List<Label> priceTexts = [];

    private int shownCoins;

    /// <summary>The coins that the balance on screen has still to count down.</summary>
    private int lowCount;

    public void buy(int itemId)
    {
        var price = LegacyPurse.Read(priceTexts[itemId]);
        if (IsBought(itemId) || LegacyPurse.Coins < price)
            return;

        LegacyPurse.Coins -= price;
        Preferences.SetInt(BoughtKey(itemId), 1);
        // Comes before use, whose Refresh must already count the price as spent.
        loseCoin(price);
        use(itemId);
    }

    public void use(int itemId)
    {
        mainCustomImage.Sprite = customImages[itemId];
        Preferences.SetInt(ImageKey, itemId);
        for (var skin = 0; skin < useButtons.Count; skin++)
            Preferences.SetInt(UseKey(skin), skin == itemId ? 1 : 0);
        Refresh();
    }

    /// <summary>Counts the balance on screen down. It stores nothing.</summary>
    public void loseCoin(int value) => lowCount += value;

    protected override void OnStart()
    {
        mainCustomImage.Sprite = customImages.ElementAtOrDefault(Preferences.GetInt(ImageKey));
        shownCoins = LegacyPurse.Coins;
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (lowCount <= 0)
            return;

        var step = Math.Min(LegacyPurse.CountingStep, lowCount);
        (lowCount, shownCoins) = (lowCount - step, shownCoins - step);
        Refresh();
    }

    private static string BoughtKey(int skin) => $"buttonKey_{skin}";

    private static string UseKey(int skin) => $"useKey_{skin}";

    private static bool IsBought(int skin) => Preferences.GetInt(BoughtKey(skin)) == 1;

    private void Refresh()
    {
        totalCoin.Text = $"{shownCoins}";
        for (var skin = 0; skin < buyButtons.Count; skin++)
        {
            buyButtons[skin].SetActive(!IsBought(skin));
            // Coins still counting down are already spent. With 100 shown and 30 to go, only skins
            // up to 70 can be bought.
            buyButtons[skin].Interactable = shownCoins - lowCount >= LegacyPurse.Read(priceTexts[skin]);
            useButtons[skin].SetActive(IsBought(skin));
            useButtons[skin].Interactable = Preferences.GetInt(UseKey(skin)) == 0;
        }
    }
}
