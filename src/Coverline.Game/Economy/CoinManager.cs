using QuillfortGames.VibrationModule;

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

    public Image animatedCoinPrefab;
    public Sprite coinImage;

    /// <summary>The coin counter in a level.</summary>
    public Transform targetCoin;

    /// <summary>The coin counter in the menus.</summary>
    public Transform targetCoinHouse;

    /// <summary>Where coins start in the menus.</summary>
    public Transform CollectCoinHouse;

    public int maxCoins;
    public float minAnimDuration;
    public float maxAnimDuration;
    public Ease easeType;

    /// <summary>How far to either side the icons start.</summary>
    public float spread;

    private readonly Queue<Image> coinsQueue = [];
    private Vector3 targetPosition;

    /// <summary>How many icons have landed.</summary>
    public int Coins { get; set; }

    /// <summary>Starts from where a point of the level is seen on the screen.</summary>
    public void AddCoins(Vector3 collectedCoinPosition, int amount, MoneyImage value)
    {
        var seenAt = CameraManager.Instance.MainCamera.WorldToScreen(collectedCoinPosition);
        Burst(new Vector3(seenAt.X, seenAt.Y, 0), targetCoin, amount, value, showsMoney: false);
    }

    public void AddCoinsHouse(int amount, MoneyImage value) => AddCoinsHouseMission(CollectCoinHouse, amount, value);

    public void AddCoinsHouseMission(Transform button, int amount, MoneyImage value) =>
        Burst(button.Position, targetCoinHouse, amount, value, showsMoney: true);

    protected override void OnCreate()
    {
        targetPosition = targetCoin.Position;
        while (coinsQueue.Count < maxCoins)
            Park(animatedCoinPrefab.Clone(Transform));
    }

    private void Burst(Vector3 start, Transform counter, int amount, MoneyImage value, bool showsMoney)
    {
        for (var i = 0; i < amount && coinsQueue.TryDequeue(out var coin); i++)
        {
            if (value == MoneyImage.coin)
                (coin.Sprite, targetPosition) = (coinImage, counter.Position);
            UIModule.Instance.Get<TopBarViewModel>().Model.ShowMoney.Value = showsMoney;
            Fly(coin, start with { X = start.X + Rng.Range(-spread, spread) });
        }
    }

    private void Fly(Image coin, Vector3 start)
    {
        coin.SetActive(true);
        coin.Transform.Position = start;
        var seconds = Rng.Range(minAnimDuration, maxAnimDuration);
        coin.Transform.TweenPosition(targetPosition, seconds).Eased(easeType).RealTime().OnComplete(() =>
        {
            Park(coin);
            VibrationManager.VibrateHigh(VibrationPreset.Success);
            Coins++;
        });
    }

    private void Park(Image coin)
    {
        coin.SetActive(false);
        coinsQueue.Enqueue(coin);
    }
}
