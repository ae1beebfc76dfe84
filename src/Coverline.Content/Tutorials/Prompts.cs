using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Tutorials;

/// <summary>
/// What every tutorial is made of: a line of advice, a mouse that shows the gesture, and a pointer at a control.
/// </summary>
internal static class Prompts
{
    /// <summary>A mouse with its left button lit.</summary>
    public static Sprite Mouse => Sprite.Shared("mouse", () => Sprite.Draw("mouse", new Vector2(128), """
        <g stroke="#0b121b" stroke-width="6" stroke-linejoin="round">
          <rect x="26" y="8" width="76" height="112" rx="38" fill="#f2f5f8"/>
          <path d="M64 8v50H26V46A38 38 0 0 1 64 8z" fill="#ffb52e"/><path d="M64 58h38" fill="none"/>
          <rect x="58" y="24" width="12" height="22" rx="6" fill="#9fb1c5" stroke-width="4"/>
        </g>
        """));

    /// <summary>A line of advice on a card.</summary>
    public static RectTransform Advice(Sprite icon, string text, float width = 760) =>
        Row(Icon(icon, 96), Text(text).Bold().Left()).Named("Advice").On(Skins.Panel).Pad(new Insets(32, 28)).Gap(24)
            .Width(width);

    /// <summary>Advice across the top of the screen, where it covers neither the fight nor the scope's lens.</summary>
    public static RectTransform Banner(Sprite icon, string text) =>
        Group(Advice(icon, text, 900).At(Align.Top, 0, -330)).Named(text).Hidden();

    /// <summary>Dims the screen, and keeps the pointer from all that a lesson is not about.</summary>
    public static RectTransform Shade() => Box(Theme.Ink.WithAlpha(0.55f)).Named("Blocker").Catching().Hidden();

    /// <summary>A spot, for code to put on a control, and what is drawn around it.</summary>
    public static RectTransform Spot(params IEnumerable<RectTransform> children) => Group(children).Named("Spot").Size(0);

    /// <summary>A hand whose fingertip rests at an offset from the middle of its parent.</summary>
    public static RectTransform Hand(float x = 0, float y = 0) =>
        Icon(Icons.Hand, 150).At(Align.Center, x + 16, y - 66).PivotAt(Align.Top).Pulsing(0.14f);

    public static RectTransform Halo(float size) => Icon(Skins.Ring, size).Tint(Theme.Accent).Pulsing(0.14f);

    /// <summary>A mouse that swings from side to side between two arrows.</summary>
    public static RectTransform Dragging() => Spot(
        Icon(Icons.Back, 88).At(Align.Center, -260),
        Icon(Icons.Next, 88).At(Align.Center, 260),
        Icon(Mouse, 170).Add(new IdleMotion { Sway = 130 }));
}
