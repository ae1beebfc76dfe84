namespace Coverline.Screens;

/// <summary>Binds the level briefing to its model.</summary>
public sealed class InfoViewModel : ViewModel<InfoView, InfoModel>
{
    /// <summary>Scales the level's picture, in real time.</summary>
    public void Scale(float x, float y, float z, Action? onDone, float duration)
    {
        Tween.KillAll(View.infoImage.Transform);
        View.infoImage.Transform.TweenScale(new Vector3(x, y, z), duration).RealTime().OnComplete(onDone);
    }

    protected override void Bind()
    {
        View.closeButton.Clicked.Add(Model.OnCloseButtonClick);
        View.expandImageButton.Clicked.Add(Model.OnExpandImageButtonClick);
        View.closeImageButton.Clicked.Add(Model.OnCloseImageButtonClick);
        Model.Initialize();
    }

    protected override void Unbind()
    {
        View.closeButton.Clicked.Remove(Model.OnCloseButtonClick);
        View.expandImageButton.Clicked.Remove(Model.OnExpandImageButtonClick);
        View.closeImageButton.Clicked.Remove(Model.OnCloseImageButtonClick);
    }
}
