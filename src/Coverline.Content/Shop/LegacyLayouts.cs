/*
 * Builds three popups in code, each around a component that runs it. Every public method creates
 * the component, lays out a popup whose elements are written into the component's fields and
 * lists, and passes both to Open, which puts them on a new canvas. Clicks call back into the
 * component. Closing destroys the canvas together with the component on it, so each opening starts
 * from a new one.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Shop;

/// <summary>The skin shop, the chest room and the filling box, each on a canvas of its own that goes when it is closed.</summary>
public static class LegacyLayouts
{
    /// <summary>
    /// The number of tiles in the chest room's grid.
    /// </summary>
    private const int Chests = 9;
    /// <summary>
    /// The number of ticket icons shown. The hint "Pick three chests." spells the number out, so
    /// change both together.
    /// </summary>
    private const int Keys = 3;

    /// <summary>
    /// Matched to skins by position, and its length caps how many are shown: with four armour
    /// entries, only 120 to 300 are used.
    /// </summary>
    private static readonly int[] SkinPrices = [120, 150, 200, 300, 450, 600];

    public static NewShopManager OpenSkinShop()
    {
        // The scope lasts until the method returns, so the whole screen is put together inside it.
        using var _ = Scene.Assemble();
        var skins = ShopManager.Instance.Search(entry => entry.category == ShopItemCategory.Armor).Take(SkinPrices.Length);
        var shop = new NewShopManager { customImages = [.. skins.Select(entry => entry.item.thumbnail)] };
        // Price labels and buttons go into their lists in card order, so a skin's position there
        // is the same number that its clicks pass to buy and use.
        return Open(shop, "Skin shop", Popup("Skins", Tone.Advert,
            Group(Shine(460), Icon(null, 400).As(out shop.mainCustomImage),
                Purse(out shop.totalCoin).At(Align.TopLeft, 16)).Height(400),
            Grid(276, 350, shop.customImages.Select((picture, skin) => Card(
                Icon(picture, 190),
                Button(Tone.Go, Icon(Icons.Gold, 56), ButtonText($"{SkinPrices[skin]}", Tone.Go).Hug().Into(shop.priceTexts))
                    .Height(Theme.SmallButtonSize).OnClick(() => shop.buy(skin)).Into(shop.buyButtons),
                Button("Use", Tone.Accent).Height(Theme.SmallButtonSize).OnClick(() => shop.use(skin)).Into(shop.useButtons))
                .Gap(4).Pad(16)))));
    }

    public static ChestUI OpenChestRoom()
    {
        using var _ = Scene.Assemble();
        var room = new ChestUI();
        // A reload is done by replacement: the canvas that carries this room is destroyed and a
        // new room is opened, with nothing handed over.
        room.reloadRequested.Bind(() =>
        {
            room.Owner.Destroy();
            OpenChestRoom();
        });
        // The hint, the result and the Continue button share one footer; the last two start
        // hidden.
        return Open(room, ChestUI.SceneName, Popup("Chest room", Tone.Accent,
            Row(Purse(out room.totCoinTx), Spacer(),
                Row(Enumerable.Range(0, Keys).Select(_ => Icon(Icons.Ticket).Into(room.keyList))).Hug())
                .Height(96),
            Grid(276, 250, Enumerable.Range(0, Chests).Select(_ => Chest(room))),
            Group(
                    Text("Pick three chests.").Tint(Theme.Muted),
                    Row(Icon(Icons.Star, 110), Number("", 64).Hug().As(out room.winCoinTx))
                        .On(Skins.Well).Fill().Hidden().As(out room.starImg),
                    Button("Continue", Tone.Go).OnClick(room.ChestReset).Hidden().As(out room.contBtn))
                .Height(Theme.ButtonHeight)));
    }

    public static BoxBar OpenBox()
    {
        using var _ = Scene.Assemble();
        var box = new BoxBar();
        // Two copies of the chest lie on each other: a tinted one beneath, and above it one that
        // fills from the bottom, starting at 0. The open chest with its shine waits hidden.
        return Open(box, "Gift box", Popup("Gift box", Tone.Premium,
            Group(
                    Icon(Icons.Chest, 440).Tint(Theme.Line).As(out box.CloseBox),
                    Icon(Icons.Chest, 440).Filling(FillMode.FromBottom, 0).As(out box.Bar),
                    Group(Shine(620), Icon(Icons.ChestOpen, 440)).Hidden().As(out box.OpenBox),
                    Number("", 72).Height(90).At(Align.Bottom).As(out box.percentText))
                .Height(580),
            Button("Fill", Tone.Go).OnClick(() => box.GetValue(BoxBar.FirstPercent))));
    }

    /// <summary>
    /// The popup and the screen's fields are complete before this runs, since the popup is built as
    /// an argument. The screen is added to the canvas after the layout, and the close button
    /// destroys that canvas's owner.
    /// </summary>
    private static T Open<T>(T screen, string name, RectTransform popup) where T : Component
    {
        var canvas = Canvas.Create(name, CanvasOrder.Panels).RectTransform;
        canvas.With(Dimmer(), popup.With(CloseButton().OnClick(() => canvas.Owner.Destroy()))).Add(screen);
        return screen;
    }

    private static RectTransform Purse(out Label balance) => Counter(Icons.Gold).Width(220).As(out balance);

    /// <summary>
    /// The hidden reward and the closed chest are filed in the same call, so one index means the
    /// same tile in every list. The click hands GetCoin this tile's own label, which the first
    /// group has declared by then.
    /// </summary>
    private static RectTransform Chest(ChestUI room) => Group(
            Group(Icon(Icons.GoldPile, 140).At(Align.Top, 0, -20), Number("", 52).At(Align.Bottom, 0, 24).As(out Label amount))
                .Hidden().Into(room.openChestList).Set<Label>(room.coinQuantities.Add),
            Group(Icon(Icons.Chest, 190)).On(Skins.Card(Tone.Accent)).Clickable().OnClick(() => room.GetCoin(amount))
                .Into(room.chestButList))
        .On(Skins.Well);
}
