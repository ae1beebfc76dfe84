/*
 * Turns a tapped star into a rating: Rate repaints the stars, starts the review routine at the
 * model's threshold and closes the popup on the top rating.
 */
namespace Coverline.Screens;

/// <summary>Binds the rating popup to its model.</summary>
public sealed class RateUsViewModel : ViewModel<RateUsView, RateUsModel>
{
    private const int TopRating = 5;

    private readonly Bindings bindings = new();

    public void Rate(int value)
    {
        ShowRating(value);
        if (value >= Model.PassThreshold)
            StartRoutine(RateUsReviewController.Instance.TriggerNativeRateUsPopup());
        // Independent of the threshold: were that 4, four stars would start the review and leave
        // the popup open.
        if (value == TopRating)
            Model.Close();
    }

    protected override void Bind()
    {
        bindings.Click(View._closeButton, Model.Close);
        ShowRating(0);
        foreach (var (index, star) in View._stars.Index())
            bindings.Click(star, () => Rate(index + 1));
    }

    protected override void Unbind() => bindings.Clear();

    private void ShowRating(int rating)
    {
        View._beforeEvaluationText.SetActive(rating == 0);
        View._afterEvaluationText.SetActive(rating > 0);
        // A rating of 3 paints indexes 0 to 2 white and clears the rest.
        foreach (var (index, star) in View._stars.Index())
            star.Image.Color = index < rating ? Color.White : Color.Clear;
    }
}
