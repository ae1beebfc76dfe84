namespace Coverline.Screens;

/// <summary>Binds the path choice to its model.</summary>
public sealed class SelectionViewModel : ViewModel<SelectionView, SelectionModel>
{
    public bool isActive { get; private set; }

    protected override void Bind()
    {
        View.selectionAButton.Clicked.Add(Model.SelectAPath);
        View.selectionBButton.Clicked.Add(Model.SelectBPath);
        View.circleAImage.FillAmount = View.circleBImage.FillAmount = 1;
        View.selectionAButton.SetActive(true);
        View.selectionBButton.SetActive(true);
        Model.fillAreas();
        Model.CountDown();
        isActive = true;
    }

    protected override void Unbind()
    {
        View.selectionAButton.Clicked.Remove(Model.SelectAPath);
        View.selectionBButton.Clicked.Remove(Model.SelectBPath);
        Model.StopCountDown();
        isActive = false;
    }
}
