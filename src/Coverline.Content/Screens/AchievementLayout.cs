/*
 * Builds the achievements screen: a popup with a scrolling grid, and one card kept as a template
 * for the view to fill that grid with. Build makes the view first, since the template, the grid
 * and the close button are all written into its fields, and pairs it with a new view model. Card
 * wires an AchievementBox to its own parts in the same way.
 */
using Coverline.Content.Kit;
using Coverline.Content.Progress;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ProgressParts;

namespace Coverline.Content.Screens;

/// <summary>The achievements: a tall window with a card for each.</summary>
public static class AchievementLayout
{
    private const float WindowWidth = 1040;
    /// <summary>
    /// Comes to 944, which leaves 48 on each side of the window.
    /// </summary>
    private const float CardWidth = WindowWidth - 96;
    private const float CardHeight = 250;
    /// <summary>
    /// Room for about five cards of 250; the rest scroll.
    /// </summary>
    private const float ListHeight = 1290;

    /// <summary>
    /// Makes a new dictionary at each read. An achievement type without a row here has no emblem.
    /// </summary>
    private static Dictionary<AchievementType, Sprite> Emblems => new()
    {
        [AchievementType.HeadShot] = Icons.Headshot,
        [AchievementType.BasicEnemyKill] = Icons.Enemy,
        [AchievementType.AdvancedEnemyKill] = Icons.Scope,
        [AchievementType.BossEnemyKill] = Icons.Armour,
        [AchievementType.ExplodeBarrel] = Icons.Explosion,
        [AchievementType.TotalKill] = Icons.Skull,
        [AchievementType.PathSelection] = Icons.Map,
        [AchievementType.Trap] = Icons.Warning,
        [AchievementType.ElectricPanel] = Icons.Energy,
    };

    public static RectTransform Build()
    {
        var view = new AchievementView();
        // This is the class's own Card, which hides the kit's method of that name.
        Card().AsTemplate().As(out view.achievementBoxPrefab);
        return ScreenOf(new AchievementViewModel(), view,
            Popup(
                "Achievements",
                Tone.Accent,
                Scroll(Grid(CardWidth, CardHeight).Size(CardWidth, 0).As(out view.layoutGroup)).Height(ListHeight))
                .Width(WindowWidth)
                .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.closeButton)));
    }

    private static RectTransform Card()
    {
        // Each reward slot goes into the icon list and the number list in the same step, so one
        // index means the same slot in both. The number of slots is fixed by
        // AchievementTuning.RewardSlots.
        var box = new AchievementBox { flightOrder = CanvasOrder.Rewards, emblems = Emblems };
        return ListRow(
                Group(Icon(null, 104).As(out box.emblem)).On(Skins.Well).Size(136),
                Column(
                        Text().Bold().Left().OneLine().As(out box.Header),
                        Meter(Tone.Accent, out box.slider, out box.Remaining),
                        Row(Enumerable.Range(0, AchievementTuning.RewardSlots).Select(_ =>
                            Amount(null).Into(box.AchievementIcons).Into(box.AchievementNumbers))).Gap(32).Left())
                    .Gap(12),
                CardButton("Collect", Tone.Go).Width(220).Sounding(AudioManager.ButtonType.CollectButton)
                    .As(out box.collectButton)
                    .With(Badge().As(out box.notificationIcon)))
            .Named("Achievement").Gap(20).Height(CardHeight).Add(box);
    }
}
