namespace Coverline.Shop;

/// <summary>A room of chests, of which the player opens one for each key. It pays into the <see cref="LegacyPurse"/>.</summary>
public sealed class ChestUI : Component
{
    /// <summary>The scene that holds the room.</summary>
    public const string SceneName = "UIFullScene";

    private const int LeastSteps = 5;
    private const int MostSteps = 20;
    private const float ContinueDelay = 2;

    public Button contBtn;
    public SceneObject starImg;
    public Label winCoinTx;
    public Label totCoinTx;
    public List<Label> coinQuantities = [];
    public List<SceneObject> keyList = [];
    public List<Button> chestButList = [];
    public List<SceneObject> openChestList = [];

    /// <summary>Bound to whatever lays the room out afresh.</summary>
    public Signal reloadRequested = new();

    private int keysUsed;
    private int gainedCoin;
    private int shownCoins;

    /// <summary>The coins that have still to move from the win to the balance on screen.</summary>
    private int lowCount;

    public static ChestUI? chestUI { get; private set; }

    /// <summary>Spends a key on the chest that holds this amount.</summary>
    public void GetCoin(Label gain)
    {
        if (keysUsed == keyList.Count)
            return;

        var chest = coinQuantities.IndexOf(gain);
        chestButList[chest].SetActive(false);
        openChestList[chest].SetActive(true);
        gainedCoin += LegacyPurse.Read(gain);
        keyList[keysUsed++].SetActive(false);
        if (keysUsed == keyList.Count)
            PayOut();
    }

    /// <summary>Counts the balance on screen up. It stores nothing.</summary>
    public void winCoin(int value) => lowCount += value;

    public void ChestReset() => reloadRequested.Invoke();

    protected override void OnStart()
    {
        (chestUI, shownCoins) = (this, LegacyPurse.Coins);
        totCoinTx.Text = $"{shownCoins}";
        foreach (var amount in coinQuantities)
            amount.Text = $"{LegacyPurse.CountingStep * Rng.Range(LeastSteps, MostSteps + 1)}";
    }

    protected override void OnUpdate()
    {
        if (lowCount <= 0)
            return;

        var step = Math.Min(LegacyPurse.CountingStep, lowCount);
        (lowCount, shownCoins) = (lowCount - step, shownCoins + step);
        (winCoinTx.Text, totCoinTx.Text) = ($"{lowCount}", $"{shownCoins}");
    }

    private void PayOut()
    {
        chestButList.ForEach(chest => chest.Interactable = false);
        starImg.SetActive(true);
        LegacyPurse.Coins = Maths.AddSaturating(LegacyPurse.Coins, gainedCoin);
        winCoin(gainedCoin);
        After(ContinueDelay, () =>
        {
            starImg.SetActive(false);
            contBtn.SetActive(true);
        });
    }
}
