namespace Coverline.Content.Kit;

/// <summary>Hides the picture behind a number while the number is empty, so that no blank disc is left on show.</summary>
public sealed class BlankHides : Component
{
    public required Label Number { get; init; }

    protected override void OnLateUpdate()
    {
        if (Get<Image>() is { } backing)
            backing.Enabled = Number.Text.Length > 0;
    }
}
