namespace Controls;

/// <summary>The hover effect of the button that closes the scope, and the highlight by which a tutorial points it out.</summary>
public sealed class FpsCloseButton : Component
{
    public void AnimateTutorialHighlighter() { } // TODO
}
