namespace Coverline.Screens;

/// <summary>The base of a page that shows a shop item or a bundle.</summary>
public class ItemElement : Component
{
    public Image thumbnail;
}
