/*
 * Covers the screen with a house advert and tells the caller, when it closes, whether it was
 * watched to its end. Open draws the boxes and adds the component, OnUpdate counts the time and
 * ShowProgress redraws the bar and the words. Both the timer and the close button end in Close.
 * Current keeps its reference after the card is destroyed, so callers test it with Exists.
 */
using static Coverline.Sdk.HouseCards;

namespace Coverline.Sdk;

/// <summary>
/// A house advert over the whole screen. It runs on real time and closes by itself; a rewarded one can be left early.
/// </summary>
public sealed class FullScreenCard : Component
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 3;

    private static readonly Vector2 PosterSize = new(1029, 1100);

    private Action<bool>? closed;
    private Image progress = null!;
    private Label countdown = null!;
    private bool isRewarded;
    private float elapsed;
    private int shownSeconds;

    public static FullScreenCard? Current { get; private set; }

    /// <summary>Only a rewarded card has one.</summary>
    public Button? CloseButton { get; private set; }

    /// <param name="closed">Told whether the card was watched to its end.</param>
    internal static void Open(HouseCreative creative, bool isRewarded, Action clicked, Action<bool> closed)
    {
        // One above the sort order of the banner views, 9001 against 9000, so the card covers
        // them.
        var screen = Box(Root("Advert", SortOrder + 1), Align.Center, Vector2.Zero, Screen.Size, Backdrop);
        var poster = Box(screen, Align.Center, new Vector2(0, 100), PosterSize, Panel, Sprite.Rounded(28));
        poster.Owner.Add<Button>(button => button.ShowsState = false).Clicked.Add(clicked);
        Poster(poster, creative, PosterSize);

        var track = Box(screen, Align.Center, new Vector2(0, -520), PosterSize with { Y = 20 }, Raised);
        Current = screen.Root.Owner.Add(new FullScreenCard
        {
            closed = closed,
            isRewarded = isRewarded,
            progress = Box(track, Align.Center, Vector2.Zero, track.Size, creative.Colour).Require<Image>(),
            countdown = Words(screen, "", 44, Ink, Align.Center, new Vector2(0, -610), PosterSize with { Y = 70 }),
            CloseButton = isRewarded ? AddCloseButton(screen) : null,
        });
    }

    protected override void OnCreate()
    {
        // The fields are ready here because the object initializer in Open fills them before the
        // component is added.
        progress.FillMode = FillMode.FromLeft;
        CloseButton?.Clicked.Add(() => Close(watchedToEnd: false));
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDelta;
        if (ShowProgress() >= 1)
            Close(watchedToEnd: true);
    }

    private static Button AddCloseButton(RectTransform screen)
    {
        var disc = Box(screen, Align.TopRight, new Vector2(-48), new Vector2(120), Raised, Sprite.Circle);
        Words(disc, "×", 84, Ink, Align.Center, new Vector2(0, 6), disc.Size);
        return disc.Owner.Add<Button>();
    }

    private float ShowProgress()
    {
        var duration = isRewarded ? RewardedSeconds : InterstitialSeconds;
        // Rounded up and held at 1 or more, so the words never say 0: a rewarded card shows 3 at
        // the start, and 1 from 2 seconds until it closes.
        var seconds = Math.Max(1, Maths.CeilToInt(duration - elapsed));
        // The text is set only when the number changes. The first call sets it too, as
        // shownSeconds starts at 0 and seconds is at least 1.
        if (seconds != shownSeconds)
            countdown.Text = isRewarded ? $"Reward in {seconds}" : $"Back to the game in {seconds}";
        shownSeconds = seconds;
        return progress.FillAmount = Maths.Clamp01(elapsed / duration);
    }

    private void Close(bool watchedToEnd)
    {
        // The card goes before the callback runs, so a handler that shows the next advert at once
        // is not refused with AlreadyShowing.
        Owner.DestroyNow();
        closed?.Invoke(watchedToEnd);
    }
}
