namespace Views;

/// <summary>The widgets of the hard-level warning.</summary>
public sealed class HardLevelView : AnimatedView
{
    public Button upgradeButton;
    public Button anywayButton;
}
