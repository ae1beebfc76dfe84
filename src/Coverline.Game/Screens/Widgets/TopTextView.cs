namespace Coverline.Screens;

/// <summary>Splits the offer's title over two labels, a word each.</summary>
public sealed class TopTextView : Component
{
    public Label specialText;
    public Label offerText;

    protected override void OnStart()
    {
        var words = LocalizationManager.Instance.GetLocalizationString("Special Offer").Split(' ');
        specialText.Text = words[0];
        offerText.Text = words.ElementAtOrDefault(1) ?? "";
    }
}
