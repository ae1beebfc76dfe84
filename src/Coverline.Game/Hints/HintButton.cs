namespace Coverline.Hints;

/// <summary>One choice of hint in the level's information popup.</summary>
public sealed class HintButton : Component
{
    public HintType buttonHintType;
    public Image buttonConfirmImage;
}
