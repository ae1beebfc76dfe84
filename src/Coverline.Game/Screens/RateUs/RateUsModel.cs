namespace Models;

/// <summary>Decides which rating leads on to a review.</summary>
public sealed class RateUsModel
{
    private readonly RateUsViewModel _viewModel = UIModule.Instance.Get<RateUsViewModel>();

    /// <summary>The fewest stars that start the review.</summary>
    public int PassThreshold { get; } = 5;

    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }

    public void Close() => _viewModel.Close(CloseAction);
}
