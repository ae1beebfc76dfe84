namespace Views;

/// <summary>A clickable element that swaps parts of its look when it cannot be used.</summary>
public sealed class CustomButtonElement : Component, IPointerClickHandler
{
    public Signal onClick = new();

    /// <summary>Shown only while it cannot be used.</summary>
    public List<SceneObject> blackens = [];

    /// <summary>Shown only while it can be used.</summary>
    public List<SceneObject> lightens = [];

    private bool interactable = true;

    public void SetInteractable(bool state)
    {
        if (state == interactable)
            return;

        interactable = state;
        blackens.ForEach(part => part.SetActive(!state));
        lightens.ForEach(part => part.SetActive(state));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
            onClick.Invoke();
    }
}
