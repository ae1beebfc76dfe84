namespace Coverline.Screens;

/// <summary>A button with one look while it is the chosen one and another while it is not.</summary>
public sealed class SelectionButton : Component
{
    public Button ButtonComponent;
    public SceneObject Selected;
    public SceneObject UnSelected;

    private bool isInitialized;

    public void SetButtonState(bool isSelected)
    {
        Selected.SetActive(isSelected);
        UnSelected.SetActive(!isSelected);
    }

    /// <summary>Only the first call counts, so a screen may make it at every opening.</summary>
    public void AddListener(Action action)
    {
        if (isInitialized)
            return;

        isInitialized = true;
        ButtonComponent.Clicked.Add(action);
    }

    protected override void OnDestroy() => ButtonComponent.Clicked.RemoveAll();
}
