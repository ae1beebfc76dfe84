namespace Views;

/// <summary>The widgets of the defeat screen.</summary>
public sealed class DefeatView : AnimatedView
{
    public Label defeatInformation;
}
