/*
 * Keeps one button for each tool and fills them all again on each opening and after each click on
 * a buy button. The buttons outlive the closing, so Unbind has nothing to undo. Losing focus,
 * being disabled or quitting closes an active store and asks for the map.
 */
namespace Coverline.Screens;

/// <summary>Fills the hint store with an offer for each tool, and keeps the offers up to date.</summary>
public sealed class HintStoreViewModel : ViewModel<HintStoreView, HintStoreModel>
{
    private const float RowHeight = 150;

    private readonly List<HintStoreButton> _buttons = [];

    public void Init()
    {
        // A button is looked up by its tool, and made only if there is none yet. Passing this
        // method as the click handler lets a purchase update every offer, since the money left
        // affects them all.
        foreach (var (type, info) in HintManager.Instance.Hints)
            (_buttons.Find(button => button.HintType == type) ?? AddButton()).Init(type, info, onClick: Init);
    }

    public void SetLayoutGroupSize()
    {
        var grid = View.LayoutGroup;
        // The division is between integers: with 5 children and a spacing of 10, the height is (10
        // + 150) * 2 + 150 = 470.
        grid.Height = (grid.Require<GridLayout>().Spacing.Y + RowHeight) * (grid.ChildCount / 2) + RowHeight;
    }

    protected override void Bind()
    {
        Init();
        SetLayoutGroupSize();
    }

    protected override void Unbind() { }

    protected override void OnDisable() => LeaveForMap();

    protected override void OnQuit() => LeaveForMap();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            LeaveForMap();
    }

    private HintStoreButton AddButton()
    {
        _buttons.Add(View.HintStoreButton.Clone(View.ButtonsParent));
        return _buttons[^1];
    }

    private void LeaveForMap()
    {
        if (!View.IsActive)
            return;

        Close();
        PlayerData.BottomBar_ForceToMap = true;
    }
}
