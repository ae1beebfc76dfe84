/*
 * Fills three promotion slots and handles their clicks. Initialize chooses anew for each slot:
 * Choose picks a list entry at random and, when that entry is empty, falls back to a weighted draw
 * among promotions clicked before. Each slot then shows only if a promotion was found and the last
 * played level suits it. Follow records a click in the player data, which is what makes that
 * promotion eligible for later weighted draws.
 */
namespace Models;

/// <summary>Chooses a promotion for each slot, decides which slots show, and follows a click to the store.</summary>
public sealed class CrossPromoModel
{
    private const int FirstLevel = 2;
    private const int FirstLargeLevel = 10;
    private const int LevelsBetweenLarge = 20;
    private const float CloseButtonDelay = 5;
    private const int Clicked = 1;

    private readonly CrossPromoViewModel _viewModel = UIModule.Instance.Get<CrossPromoViewModel>();

    public CrossPromoItem? currentSmallWinPromo { get; private set; }

    public CrossPromoItem? currentLargeWinPromo { get; private set; }

    public CrossPromoItem? currentSmallMapPromo { get; private set; }

    private static int Level => PlayerData.LastPlayedLevel;

    private CrossPromoView View => _viewModel.View;

    public static CrossPromoItem? GetPromoItemClickValueControl(List<CrossPromoItem?> list) => Rng.Pick(list);

    /// <summary>A weighted draw among the promotions that were clicked before, which favours those later in the list.</summary>
    public static CrossPromoItem? DrawAmongClicked(List<CrossPromoItem?> list)
    {
        // Nothing clicked yet leaves this list empty, and the method then returns null.
        var candidates = new List<CrossPromoItem>();
        var total = 0;
        foreach (var item in list.OfType<CrossPromoItem>())
        {
            // The click value and the bounds are written onto the shared items themselves, so each
            // draw overwrites those of the last.
            item.clickValue = PlayerData.GetCrossPromoData(item.promoName);
            if (item.clickValue != Clicked)
                continue;

            (item.promoOddMin, item.promoOddMax) = (total, item.oddRatio + 2 * total);
            // Starting one past the previous maximum keeps the bands from overlapping. Ratios 3
            // and 5 give 0 to 3 and then 4 to 13, because the second maximum is 5 + 2 * 4; that is
            // 4 numbers against 10.
            total = item.promoOddMax + 1;
            candidates.Add(item);
        }

        var drawn = Rng.Range(0, total);
        return candidates.Find(item => drawn >= item.promoOddMin && drawn <= item.promoOddMax);
    }

    public void Initialize()
    {
        GetSmallMapPromoItem();
        GetSmallWinPromoItem();
        GetLargeWinPromoItem();
    }

    public void GetSmallMapPromoItem()
    {
        currentSmallMapPromo = Choose(_viewModel.promoSmallMapItems, View.promoSmallMapImage);
        View.contentSmallMap.SetActive(currentSmallMapPromo is not null && Level >= FirstLevel);
    }

    public void GetSmallWinPromoItem()
    {
        currentSmallWinPromo = Choose(_viewModel.promoSmallWinItems, View.promoSmallWinImage);
        // Together the two level tests give 3, 5, 7 and so on. The large slot is due only on even
        // levels, so the two victory slots are never due at once.
        View.contentSmallWin.SetActive(currentSmallWinPromo is not null && Level >= FirstLevel && int.IsOddInteger(Level));
    }

    public void GetLargeWinPromoItem()
    {
        currentLargeWinPromo = Choose(_viewModel.promoLargeWinItems, View.promoLargeWinImage);
        // Due at level 10 and then at 20, 40, 60; level 30 is not.
        var isDue = Level == FirstLargeLevel || Level % LevelsBetweenLarge == 0;
        View.contentLargeWin.SetActive(currentLargeWinPromo is not null && isDue);
    }

    public void SmallMapPromoClickAction() => Follow(currentSmallMapPromo, View.contentSmallMap);

    public void SmallWinPromoClickAction() => Follow(currentSmallWinPromo, View.contentSmallWin);

    public void LargeWinPromoClickAction() => Follow(currentLargeWinPromo, View.contentLargeWin);

    public void CloseWinLargePanel() => View.contentLargeWin.SetActive(false);

    /// <summary>Offers the way out of the large promotion on the victory screen, after a while.</summary>
    public IEnumerator<Wait> LargeCrossPromoCloseButtonActive()
    {
        yield return Wait.RealSeconds(CloseButtonDelay);
        // The slot is read after the wait, so if the promotion was closed in the meantime the
        // button stays hidden.
        UIModule.Instance.Get<VictoryViewModel>().View.crossPromoLargeCloseButton.SetActive(View.contentLargeWin.ActiveSelf);
    }

    private static CrossPromoItem? Choose(List<CrossPromoItem?> list, Image picture)
    {
        var chosen = GetPromoItemClickValueControl(list) ?? DrawAmongClicked(list);
        // With nothing chosen the picture is cleared, and the caller hides the slot because the
        // result is null.
        picture.Sprite = chosen?.promoImage;
        return chosen;
    }

    private void Follow(CrossPromoItem? promotion, SceneObject slot)
    {
        if (promotion is null)
            return;

        // The click is stored before the store page opens, so it is already recorded when the
        // player leaves the game.
        PlayerData.SetCrossPromoData(promotion.promoName, Clicked);
        Application.OpenUrl(promotion.promoAndroidUrl);
        _viewModel.InitializeCrossPromo();
        slot.SetActive(false);
    }
}
