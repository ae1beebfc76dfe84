/*
 * Switches the content object on or off and reports completion within the same call, so the view
 * is never left waiting between open and closed.
 */
namespace Calvora.Views;

/// <summary>A view that appears and disappears at once.</summary>
public class SimpleView : View
{
    public SceneObject contentRoot;

    protected override void Open(Action onComplete)
    {
        contentRoot.SetActive(true);
        onComplete();
    }

    protected override void Close(Action onComplete)
    {
        contentRoot.SetActive(false);
        onComplete();
    }

    protected override void ToggleImmediate(bool state) => contentRoot.SetActive(state);
}
