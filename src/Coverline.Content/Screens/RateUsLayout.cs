/*
 * Builds the request for a rating: a question, a row of stars and a line of text, wired to a
 * RateUsView.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>Asks for a rating. Each gold star is a button, unseen until it is lit, over an empty one.</summary>
public static class RateUsLayout
{
    private const int StarCount = 5;
    private const float StarSize = 148;

    public static RectTransform Build()
    {
        var view = new RateUsView();
        // The prompt and the thanks share one Group 64 high, so they occupy the same line and the
        // view can swap them without moving the stars.
        return ScreenOf(new RateUsViewModel(), view,
            Popup("", Tone.Accent,
                    Group(Shine(420), Icon(Icons.Trophy, 240)).Height(320),
                    Heading().Localized("RateUsQuestion"),
                    Group(
                        Text().Localized("RateUsPrompt").Tint(Theme.Muted).As(out view._beforeEvaluationText),
                        Text().Localized("RateUsThanks").Tint(Theme.Go).As(out view._afterEvaluationText)).Height(64),
                    Well(Row(Enumerable.Range(0, StarCount).Select(_ => Star(view)))))
                .Localized("RateUs")
                .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view._closeButton)));
    }

    /// <summary>
    /// The gold star is a child of the empty one and has the same size, so it covers it exactly.
    /// Each call also adds to `view._stars`, from left to right, so the row's query must run only
    /// once; a second pass would register more stars.
    /// </summary>
    private static RectTransform Star(RateUsView view) =>
        Icon(Icons.StarEmpty, StarSize).With(Icon(Icons.Star, StarSize).Clickable().Into(view._stars));
}
