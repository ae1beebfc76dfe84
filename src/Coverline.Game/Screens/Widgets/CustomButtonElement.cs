namespace Views;

/// <summary>A clickable element that swaps parts of its look when it cannot be used.</summary>
public sealed class CustomButtonElement : Component
{
    public Signal onClick = new();

    /// <summary>Shown only while it cannot be used.</summary>
    public List<SceneObject> blackens = [];

    /// <summary>Shown only while it can be used.</summary>
    public List<SceneObject> lightens = [];

    public void SetInteractable(bool state) { } // TODO
}
