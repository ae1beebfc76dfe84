/*
 * Builds the special offer screen: a popup with one offer card and two ways to leave. The work is
 * split between two objects, an OfferWallView for the screen and an OfferView for the card.
 * `OfferCard` fills fields of both, so it needs the view as well as the card it makes.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ShopParts;

namespace Coverline.Content.Screens;

/// <summary>The special offer of a level, on a card of its own colour.</summary>
public static class OfferWallLayout
{
    /// <summary>
    /// Fixed, because the card's contents are pinned to its top, centre and bottom. A lower card
    /// pushes the stacks at the top into the button.
    /// </summary>
    private const float CardHeight = 860;

    public static RectTransform Build()
    {
        var view = new OfferWallView();
        // The cross and the "No, thanks" button are kept in separate fields, so each needs its own
        // handler in the view.
        return ScreenOf(new OfferWallViewModel(), view,
            Popup("Special offer", Tone.Accent,
                    OfferCard(view).As(out view.OfferContainer),
                    Group(Button("No, thanks").Sounding(AudioManager.ButtonType.CloseButton).As(out view.CloseButton))
                        .Height(Theme.ButtonHeight))
                .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.CloseXButton))
                .As(out view.popupContentRoot));
    }

    private static RectTransform OfferCard(OfferWallView view)
    {
        var card = new OfferView { _itemBg = Skins.Rays };
        // The card holds two layouts in the same place at the top: `itemOffer` for a single item
        // and `bundleOffer` for a bundle. Neither is hidden here, so the choice between them is
        // made at run time. The ammo figure goes to the view, not to the card. The turning rays
        // come first, to stay behind the rest.
        return Group(
                Icon(null, 780).At(Align.Center, 0, 80).Add(new IdleMotion { Spin = -12 }).As(out card._offerBg),
                Column(
                    Number("", 64).Height(88).As(out card._itemnametext),
                    Icon(null, 480).As(out card._itemIcon),
                    Figure(Icons.Ammo, "Ammo", MostAmmo, out view.GunAmmo, out view.GunAmmoValue).As(out view.WeaponFeatures))
                    .At(Align.Top).As(out card.itemOffer),
                Column(
                    Number("", 64).Height(140).As(out card._bundlenametext),
                    Pair(out card._bundleweaponIcon, out card.bow_text, out card._bundlearmorIcon, out card.armor_text),
                    Extras(out card.coin_text, out card._bundlenoads)).At(Align.Top).As(out card.bundleOffer),
                Button(Tone.Go,
                        ButtonText("Get", Tone.Go).Hug(),
                        Row(Icon(Icons.Gold, 76), ButtonText("", Tone.Go).Hug().As(out card.priceText)).Gap(8).Hug())
                    .Gap(32).At(Align.Bottom).Sounding(AudioManager.ButtonType.PurchaseButton).As(out card._offerButton))
            .Named("Offer").Height(CardHeight).Add(card);
    }
}
