namespace Coverline.Content.Kit;

/// <summary>Hides the picture behind a number while the number is empty, so that no blank disc is left on show.</summary>
public sealed class BlankHides : Component
{
    private Image? backing;

    public required Label Number { get; init; }

    protected override void OnStart() => backing = Get<Image>();

    protected override void OnLateUpdate() => backing?.Enabled = Number.Text.Length > 0;
}
