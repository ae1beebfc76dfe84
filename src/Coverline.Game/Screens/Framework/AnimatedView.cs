using Calvora.Animations;

namespace Calvora.Views;

/// <summary>A view that opens and closes with an animation, during which nothing on it can be pressed.</summary>
public class AnimatedView : View
{
    /// <summary>The backdrop behind the content, shown from the start of an opening to the end of the closing.</summary>
    public SceneObject? backgroundBlocker;

    /// <summary>An invisible cover over the whole screen that swallows the pointer.</summary>
    public SceneObject? screenBlocker;

    public SceneObject contentRoot;
    public IAnimation openAnimation = new ScaleAnimation { open = true };
    public IAnimation closeAnimation = new ScaleAnimation();

    /// <summary>Swallows the pointer while the screen waits for something, such as an advert.</summary>
    public void ToggleScreenBlocker(bool state) => screenBlocker?.SetActive(state);

    protected override void Open(Action onComplete)
    {
        backgroundBlocker?.SetActive(true);
        ToggleScreenBlocker(true);
        openAnimation.Play(contentRoot.Transform, () =>
        {
            ToggleScreenBlocker(false);
            onComplete();
        });
    }

    protected override void Close(Action onComplete)
    {
        ToggleScreenBlocker(true);
        closeAnimation.Play(contentRoot.Transform, () =>
        {
            backgroundBlocker?.SetActive(false);
            ToggleScreenBlocker(false);
            onComplete();
        });
    }

    protected override void ToggleImmediate(bool state)
    {
        // An animated closing leaves the content shrunk to nothing.
        if (state)
            contentRoot.Transform.LocalScale = Vector3.One;

        contentRoot.SetActive(state);
        backgroundBlocker?.SetActive(state);
        ToggleScreenBlocker(false);
    }
}
