namespace Views;

/// <summary>The widgets of the rating popup.</summary>
public sealed class RateUsView : AnimatedView
{
    public Button _closeButton;
    public Label _beforeEvaluationText;
    public Label _afterEvaluationText;

    /// <summary>From one star to five.</summary>
    public List<Button> _stars = [];
}
