/*
 * Prepares the path choice each time it opens and stops its countdown when it closes. Bind resets
 * the widgets before it starts the clock, since CountDown drains whatever fill it finds.
 */
namespace Coverline.Screens;

/// <summary>Binds the path choice to its model.</summary>
public sealed class SelectionViewModel : ViewModel<SelectionView, SelectionModel>
{
    private readonly Bindings bindings = new();

    public bool isActive { get; private set; }

    protected override void Bind()
    {
        bindings.Click(View.selectionAButton, Model.SelectAPath);
        bindings.Click(View.selectionBButton, Model.SelectBPath);
        // An expired countdown leaves the circles empty and one button hidden, so both are
        // restored here.
        View.circleAImage.FillAmount = View.circleBImage.FillAmount = 1;
        View.selectionAButton.SetActive(true);
        View.selectionBButton.SetActive(true);
        Model.fillAreas();
        Model.CountDown();
        isActive = true;
    }

    protected override void Unbind()
    {
        bindings.Clear();
        Model.StopCountDown();
        isActive = false;
    }
}
