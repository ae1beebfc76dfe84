/*
 * Binding ties the three buttons to the model's handlers and then initializes the model, while
 * Scale resizes the picture on request and unbinding drops the clicks.
 */
namespace Coverline.Screens;

/// <summary>Binds the level briefing to its model.</summary>
public sealed class InfoViewModel : ViewModel<InfoView, InfoModel>
{
    private readonly Bindings bindings = new();

    /// <summary>Scales the level's picture, in real time.</summary>
    public void Scale(float x, float y, float z, Action? onDone, float duration)
    {
        // A scale still under way is ended first, so that two tweens do not pull the picture
        // towards different sizes.
        Tween.KillAll(View.infoImage.Transform);
        View.infoImage.Transform.TweenScale(new Vector3(x, y, z), duration).RealTime().OnComplete(onDone);
    }

    protected override void Bind()
    {
        bindings.Click(View.closeButton, Model.OnCloseButtonClick);
        bindings.Click(View.expandImageButton, Model.OnExpandImageButtonClick);
        bindings.Click(View.closeImageButton, Model.OnCloseImageButtonClick);
        Model.Initialize();
    }

    protected override void Unbind() => bindings.Clear();
}
