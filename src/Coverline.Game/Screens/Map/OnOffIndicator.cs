namespace Views;

/// <summary>A mark on the map that shows whether the player has passed it.</summary>
public class OnOffIndicator : Component
{
    public Image image;
    public Sprite NotPassed;
    public Sprite Passed;

    public bool State
    {
        get;
        set
        {
            field = value;
            SetSpriteForState();
        }
    }

    protected override void OnCreate() => SetSpriteForState();

    private void SetSpriteForState() => image.Sprite = State ? Passed : NotPassed;
}
