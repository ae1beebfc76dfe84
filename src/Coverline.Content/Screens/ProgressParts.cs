using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>Pieces that the screens of upgrades, missions and achievements share.</summary>
internal static class ProgressParts
{
    /// <summary>The width of a page inside its margins.</summary>
    public const float PageWidth = Screen.Width - 2 * Theme.Margin;

    /// <summary>A bar with its numbers on it.</summary>
    public static RectTransform Meter(Tone tone, out Slider bar, out Label text) =>
        Bar(tone).As(out bar).With(Number("", 34).Cover(new Insets(16, 0)).As(out text));

    /// <summary>A price in a hollow.</summary>
    public static RectTransform Cost(Resources_Enum resource, out Label amount) =>
        Row(Icon(Icons.Of(resource), 76), Number("", 44).Hug().As(out amount)).On(Skins.Well).Gap(12)
            .Height(Theme.SmallButtonSize);

    /// <summary>The arrow on the corner of something that can be upgraded.</summary>
    public static RectTransform UpgradeArrow() =>
        Icon(Icons.Upgrade, 72).At(Align.TopRight, 16, 20).PivotAt(Align.Center).Pulsing(0.15f);

    /// <summary>A glowing edge around something that can be claimed.</summary>
    public static RectTransform ClaimGlow() =>
        Picture(Skins.Frame).Tint(Theme.Accent).Cover(new Insets(-5, -5, -5, 2)).Pulsing(0.008f);

    /// <summary>A state in the place of a button.</summary>
    public static RectTransform Notice(Sprite icon, string text, Color color) =>
        Row(Icon(icon, 88), Number(text, 48).Capitals().Tint(color).Hug()).On(Skins.Well).Height(Theme.ButtonHeight);

    /// <summary>A smaller button for a card. Its child 0 is the label.</summary>
    public static RectTransform CardButton(string text, Tone tone) =>
        Button(tone, Number(text, 36).Capitals().Outlined(tone.Shades.Deep)).Pad(new Insets(16, 4, 16, Skins.Lip + 2))
            .Height(Theme.SmallButtonSize);

    /// <summary>A page's name, with the cross that leaves it.</summary>
    public static RectTransform Headline(Sprite icon, string title, out Button close) => Group(
            Row(Icon(icon, 104), Title(title).Hug()).Hug().At(Align.Left),
            CloseButton().At(Align.Right).PivotAt(Align.Center).Sounding(AudioManager.ButtonType.CloseButton).As(out close))
        .Height(Theme.SmallButtonSize);

    /// <summary>The light behind a model on show.</summary>
    public static RectTransform Spotlight(float size) => Group(
        Icon(Skins.Glow, size).Tint(Theme.Advert.WithAlpha(0.45f)), Shine(size, Theme.Diamond.WithAlpha(0.16f)));
}
