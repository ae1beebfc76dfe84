/*
 * Builds one section of the store: it takes its title from the store type, adds a button for each
 * daily deal if that is its type, and sizes itself to fit. The type it keeps is what the view
 * model searches by when it scrolls to a section.
 */
namespace Coverline.Screens;

/// <summary>A titled section of the store.</summary>
public sealed class StoreBox : Component
{
    private const int ButtonsPerRow = 3;
    private const float OneRowHeight = 510;
    private const float RowHeight = 390;

    public new Label Name;
    public StoreButton SingleButtonPrefab;
    public Transform ButtonsParent;

    /// <summary>Its parent is the timer's row.</summary>
    public Label TimerText;

    public StoreType StoreType { get; private set; }
    public List<StoreButton> Buttons { get; } = [];

    public void Initialize(StoreType type)
    {
        StoreType = type;
        Name.Text = Texts.Of(type.ToString().ToUpperInvariant());
        Buttons.Clear();
        if (type == StoreType.DailyDeals)
            AddDailyDeals();
        // Runs after the buttons are added, as it counts them. Whole-number division gives the
        // extra rows: 3 buttons need 510, and 4 to 6 need 900. With none, -1 / 3 is 0, which
        // leaves one row.
        this.RectTransform.Height = OneRowHeight + RowHeight * ((Buttons.Count - 1) / ButtonsPerRow);
    }

    private void AddDailyDeals()
    {
        foreach (var deal in StoreManager.Instance.DailyDealList)
        {
            Buttons.Add(SingleButtonPrefab.Clone(ButtonsParent));
            Buttons[^1].InitializeAsDailyDeal(deal);
        }

        TimerText.Transform.Parent!.SetActive(true);
        // The model writes the remaining time through the view, so the view must know this box's
        // label.
        UIModule.Instance.Get<StoreViewModel>().View.DailyDealsTimer = TimerText;
    }
}
