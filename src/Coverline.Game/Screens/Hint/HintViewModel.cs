/*
 * Initialises the hint model on each opening and disposes of it when the closing has finished.
 * ClosePanel starts that closing and the fade to the map together, without waiting for the first
 * to end.
 */
namespace Coverline.Screens;

/// <summary>Binds the hint-unlock screen to its model.</summary>
public sealed class HintViewModel : ViewModel<HintView, HintModel>
{
    private readonly Bindings bindings = new();

    public void ClosePanel()
    {
        Close();
        View.FreeHintBadge.LocalScale = Vector3.Zero;
        GameManager.Instance.FadeToMap();
    }

    protected override void Bind()
    {
        Model.Initialize();
        bindings.Click(View.continueButton, ClosePanel);
        bindings.Click(View.rewardButton, Model.RewardedContinue);
    }

    protected override void Unbind()
    {
        bindings.Clear();
        Model.Dispose();
    }
}
