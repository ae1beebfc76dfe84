namespace Views;

/// <summary>The widgets of the resources overview.</summary>
public sealed class ResourcesView : AnimatedView
{
    public Button closeButton;
    public Button backgroundButton;

    /// <summary>One row for each resource, in their order.</summary>
    public Transform layout;

    // The card that explains one resource.
    public SceneObject resourceExplainObjectroot;
    public Transform resourceExplainObject;
    public Button resourceExplainCloseButton;
    public Image resourceExplainImage;
    public Label resourceExplainText;
    public Label titleText;
}
