/*
 * Builds the daily reward popup from the authored reward slots. Build makes one card per slot
 * through Day, which also registers the card and its picture with the view, then puts all but the
 * last into a grid and the last beneath it. A countdown component on the popup writes to the same
 * label that the view holds.
 */
using Coverline.Content.Economy;
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>Six days in two rows, and the seventh across the whole popup.</summary>
public static class DailyRewardLayout
{
    private const float CardHeight = 300;

    public static RectTransform Build()
    {
        var (view, clock) = (new DailyRewardView(), new CountDownManager());
        var days = Assets.Require<DailyRewards>(DailyRewards.Path).ToSlots();
        // ToList matters because Day adds to the view's lists as it runs. It makes each card once
        // and in order; a lazy query would run Day again on every pass and register the cards
        // twice. Days count from 1, so index 0 becomes day 1.
        var cards = days.Select((day, index) => Day(view, day, index + 1)).ToList();
        return ScreenOf(new DailyRewardViewModel(), view,
            Popup("Daily reward", Tone.Accent,
                    Text("Come back every day for a bigger reward.").Tint(Theme.Muted),
                    Column(Grid(276, CardHeight, cards[..^1]), cards[^1].Height(CardHeight + 20)),
                    Row(Icon(Icons.Clock, 48), Caption("Today ends in"), Number("00:00:00", 36).Width(180).Left()
                        .As(out view.countDownText).As(out clock.countDownText)).Gap(12).Hug(),
                    Button("Claim", Tone.Go).Sounding(AudioManager.ButtonType.CollectButton).As(out view.takeRewardButton))
                .With(
                    CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.closeButton),
                    Picture(Skins.Frame).Tint(Tone.Go.Shades.Light).Cover(new Insets(-4, -4, -4, 2)).As(out view.todayFrame))
                .Add(clock).Add(new AudioSource { Clip = Clicks.Reward }));
    }

    /// <summary>
    /// Cards enter the view's two lists in the order of these calls, so the same index means the
    /// same day in both.
    /// </summary>
    private static RectTransform Day(DailyRewardView view, DailyRewardItemData reward, int day)
    {
        var card = new DailyRewardItemModel { dailyRewardItemData = reward };
        var isLast = day == DailyRewardModel.CycleDays;
        // The last day wins over the item: it is premium even when it gives one, and then isItem
        // is false. An ordinary item day gets an icon of 136 lifted by 14, to clear the two-line
        // name; a day without an item gets 132; a last day with an item gets 210.
        var tone = isLast ? Tone.Premium : reward.rewardedItem is null ? Tone.Plain : Tone.Advert;
        var isItem = tone == Tone.Advert;
        var (iconSize, iconLift) = isItem ? (136, 14) : reward.rewardedItem is null ? (132, 4) : (210, 4);
        return Group(
                (isLast ? Shine(300) : Icon(Skins.Glow, 240).Tint(Theme.Accent.WithAlpha(0.4f))).As(out card.glowFXObject),
                Icon(Heap(reward.coinReward), iconSize).At(Align.Center, 0, iconLift)
                    .As(out card.thumbail).Into(view.dailyRewardImages),
                Number($"DAY {day}", 32).Height(44).At(Align.Top, 0, -14),
                (isItem ? ItemName() : Number("", 40).Height(52).Margins(8).At(Align.Bottom, 0, 20)).As(out card.infoText),
                Icon(Icons.Done, 112).As(out card.okImage))
            .Named($"Day {day}").On(Skins.Card(tone)).Add(card).Into(view.dailyRewardItemsDataList);
    }

    /// <summary>An item's name on a narrow card: two lines, so that it never shrinks below the smallest size.</summary>
    private static RectTransform ItemName() =>
        Caption().Tint(Theme.Text).Bold().Outlined().Height(80).Margins(8).At(Align.Bottom, 0, 12);

    /// <summary>
    /// The limits belong to the larger picture: 999 coins show Gold, 1000 GoldPile, 3000 GoldBag
    /// and 5000 the open chest. Days with an item also start from this picture.
    /// </summary>
    private static Sprite Heap(int coins) =>
        coins switch { < 1000 => Icons.Gold, < 3000 => Icons.GoldPile, < 5000 => Icons.GoldBag, _ => Icons.ChestOpen };
}
