/*
 * Fills the achievements list from AchievementManager. InitializeAchievementBoxes clears the old
 * cards, stamps and links one for each loaded achievement, has the manager sort them and sizes the
 * list.
 */
namespace Models;

/// <summary>Builds a card for each achievement, those nearest their target first.</summary>
public sealed class AchievementModel
{
    private readonly AchievementView _view = UIModule.Instance.Get<AchievementViewModel>().View;

    public List<AchievementBox> boxes { get; } = [];

    public void InitializeAchievementBoxes()
    {
        ClearAchievementBoxes();
        foreach (var achievement in AchievementManager.Instance.Load().Values)
            InitializeBox(achievement);
        AchievementManager.Instance.Sort();
        SetScrollRect(boxes.Count);
    }

    public void ClearAchievementBoxes()
    {
        boxes.ForEach(box => box.Owner.DestroyNow());
        boxes.Clear();
    }

    public void InitializeBox(Achievement achievement)
    {
        var box = _view.achievementBoxPrefab.Stamp(_view.layoutGroup);
        (box.achievement, achievement.box) = (achievement, box.Transform);
        // Comes after the linking, because Initialize reads the card's achievement.
        box.Initialize();
        boxes.Add(box);
    }

    public void SetScrollRect(int count)
    {
        var grid = _view.layoutGroup.Require<GridLayout>();
        // There is one gap fewer than cards: three cards of 100 with a spacing of 10 need 320.
        _view.layoutGroup.Height = grid.CellSize.Y * count + grid.Spacing.Y * (count - 1);
        _view.layoutGroup.AnchoredPosition = Vector2.Zero;
    }

    public void SetResponsive() =>
        _view.layoutGroup.ShrinkToFit(_view.layoutGroup.Parent!.RectTransform.Width, _view.layoutGroup.Width);
}
