/*
 * Turns a tap on a shop tab into the static TabSelected event, so one subscription hears every
 * tab. The tap swaps the sprite at once, but the selected state comes back from outside through
 * SetSelectedWithoutNotify, which raises no event and so cannot start a loop.
 */
using QuillfortGames.VibrationModule;

namespace Coverline.Screens;

/// <summary>The tab of one of the shop's pages. Its first child is its label.</summary>
public sealed class ShopCategoryButton : Component, IPointerClickHandler
{
    private const float RestingDrop = 15;

    public AudioManager.ButtonType buttonType;
    public ShopItemCategory tabPage;
    public Image buttonImage;
    public Sprite normalSprite;
    public Sprite selectedSprite;

    private bool selected;

    public static event Action<ShopItemCategory>? TabSelected;

    public void OnPointerClick(PointerEvent pointer)
    {
        // A tap on the tab already open gives no event, vibration or sound.
        if (selected)
            return;

        buttonImage.Sprite = selectedSprite;
        TabSelected?.Invoke(tabPage);
        VibrationManager.Haptic(VibrationType.Selection);
        ButtonAudio.Sound(buttonType, isVision: false);
    }

    public void SetSelectedWithoutNotify(bool state)
    {
        selected = state;
        buttonImage.Sprite = state ? selectedSprite : normalSprite;
        // The label of a resting tab sits 15 units lower than that of the selected one.
        Transform.Child(0).LocalPosition = state ? Vector3.Zero : Vector3.Down * RestingDrop;
    }
}
