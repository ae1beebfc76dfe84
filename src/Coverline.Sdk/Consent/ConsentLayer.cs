namespace Coverline.Sdk;

/// <summary>The controls of one of the consent platform's two dialogs. Each has those that it needs.</summary>
public sealed class ConsentLayer : Component
{
    public Button? acceptButton;
    public Button? refuseButton;
    public Button? chooseButton;
    public Button? saveButton;
    public Button? closeButton;

    /// <summary>One for each category, in the order of the settings.</summary>
    public List<Toggle> switches = [];

    public bool ClosesOnBackKey { get; set; }

    protected override void OnUpdate()
    {
        if (ClosesOnBackKey && Input.KeyPressed(Key.Escape))
            closeButton?.Clicked.Invoke();
    }
}
