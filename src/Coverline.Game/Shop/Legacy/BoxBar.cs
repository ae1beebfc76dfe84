/*
 * Keeps a target in fill, which GetValue raises, and each frame eases the drawn bar towards it;
 * OnStart adds the first 25 percent. Once the drawn bar reaches Full, both go back to zero,
 * dropping any surplus, and the box opens. That halts OnUpdate until the next GetValue closes the
 * box again.
 */
namespace Coverline.Shop;

/// <summary>A box that fills up by steps, and opens once it is full.</summary>
public sealed class BoxBar : Component
{
    public const float FirstPercent = 25;

    /// <summary>
    /// Below 1 because easing covers only a share of the remaining gap each frame, so a bar heading
    /// for 1 might never quite arrive.
    /// </summary>
    private const float Full = 0.99f;

    public Image Bar;
    public SceneObject CloseBox;
    public SceneObject OpenBox;
    public Label percentText;
    public float lerpSpeed = 1;

    private float fill;
    private int shownPercent = -1;

    public static BoxBar? bar { get; private set; }

    /// <summary>Adds so many percent.</summary>
    public void GetValue(float m)
    {
        fill += m / 100;
        ShowOpen(false);
    }

    protected override void OnStart()
    {
        bar = this;
        GetValue(FirstPercent);
    }

    protected override void OnUpdate()
    {
        if (OpenBox.ActiveSelf)
            return;

        Bar.FillAmount = Maths.Lerp(Bar.FillAmount, fill, Maths.Clamp01(lerpSpeed * Time.Delta));
        var percent = Maths.RoundToInt(Bar.FillAmount * 100);
        if (percent != shownPercent)
            percentText.Text = $"%{shownPercent = percent}";
        if (Bar.FillAmount < Full)
            return;

        Bar.FillAmount = fill = 0;
        ShowOpen(true);
    }

    private void ShowOpen(bool isOpen)
    {
        OpenBox.SetActive(isOpen);
        CloseBox.SetActive(!isOpen);
        percentText.SetActive(!isOpen);
        Bar.Enabled = !isOpen;
    }
}
