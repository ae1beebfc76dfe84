namespace Coverline.Screens;

/// <summary>Binds the rating popup to its model.</summary>
public sealed class RateUsViewModel : ViewModel<RateUsView, RateUsModel>
{
    private const int TopRating = 5;

    public void Rate(int value)
    {
        ShowRating(value);
        if (value >= Model.PassThreshold)
            StartRoutine(RateUsReviewController.Instance.TriggerNativeRateUsPopup());
        if (value == TopRating)
            Model.Close();
    }

    protected override void Bind()
    {
        View._closeButton.Clicked.Add(Model.Close);
        ShowRating(0);
        foreach (var (index, star) in View._stars.Index())
            star.Clicked.Add(() => Rate(index + 1));
    }

    protected override void Unbind()
    {
        View._closeButton.Clicked.Remove(Model.Close);
        View._stars.ForEach(star => star.Clicked.RemoveAll());
    }

    private void ShowRating(int rating)
    {
        View._beforeEvaluationText.SetActive(rating == 0);
        View._afterEvaluationText.SetActive(rating > 0);
        foreach (var (index, star) in View._stars.Index())
            star.Image.Color = index < rating ? Color.White : Color.Clear;
    }
}
