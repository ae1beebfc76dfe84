namespace Coverline.Screens;

/// <summary>Binds the promotion slots to their model, and fills them as they open.</summary>
public sealed class CrossPromoViewModel : ViewModel<CrossPromoView, CrossPromoModel>
{
    // An empty entry stands for a draw among the promotions that were clicked before.
    public List<CrossPromoItem?> promoSmallWinItems = [];
    public List<CrossPromoItem?> promoLargeWinItems = [];
    public List<CrossPromoItem?> promoSmallMapItems = [];

    private (Button Button, Action Click)[] Clicks =>
    [
        (View.promoSmallWinButton, SmallWinButtonAction),
        (View.promoLargeWinButton, LargeWinButtonAction),
        (View.promoSmallMapButton, SmallMapButtonAction),
        (View.promoLargeWinCloseButton, Model.CloseWinLargePanel),
    ];

    /// <summary>Called wherever a promotion would be due. None is shown in the course of play.</summary>
    public void InitializeCrossPromo() { }

    public void SmallMapButtonAction() => Model.SmallMapPromoClickAction();

    public void SmallWinButtonAction() => Model.SmallWinPromoClickAction();

    public void LargeWinButtonAction() => Model.LargeWinPromoClickAction();

    protected override void Bind()
    {
        Model.Initialize();
        foreach (var (button, click) in Clicks)
            button.Clicked.Add(click);
    }

    protected override void Unbind()
    {
        foreach (var (button, click) in Clicks)
            button.Clicked.Remove(click);
    }
}
