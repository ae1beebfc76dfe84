/*
 * Builds the shop for armour, bows and arrows: a filmed stage above, and a counter with tabs, a
 * carousel and the price below. Build makes a render texture, passes it to ShopStage along with
 * the view, and shows it in the backdrop, so that the title, buttons and figures lie in front of
 * the picture. The helpers fill the ShopView's fields, while the ShopViewModel receives the
 * templates, colours and cameras. StageHeight decides where the screen divides, and both halves
 * are placed from it.
 */
using Coverline.Content.Kit;
using Coverline.Content.Shop;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ShopParts;

namespace Coverline.Content.Screens;

/// <summary>The stage above, and under it the tabs, the carousel of items and the price of the one in the middle.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The counter takes what is left of the screen's height, so a taller stage squeezes the tabs,
    /// the carousel and the price row.
    /// </summary>
    private const float StageHeight = 1120;
    /// <summary>
    /// The carousel is derived from this too: its step is 340 + 12 = 352 and its height 340 + 8 =
    /// 348, so it follows when the tiles change size.
    /// </summary>
    private const float TileSize = 340;

    /// <summary>The title's top: under the strip of resources, which the map and the store keep open over the shop.</summary>
    private const float HeaderTop = Theme.TopBarHeight + Theme.Step;

    /// <summary>The top of the row of the bundles and the close button, under the title.</summary>
    private const float ButtonsTop = HeaderTop + 116;

    /// <summary>Pixels of the stage's film to a screen unit.</summary>
    private const float Sharpness = 0.8f;

    public static RectTransform Build()
    {
        var (view, director) = (new ShopView(), CameraManager.Instance);
        // The height comes to 1120 × 0.8 = 896 pixels, and the casts drop any fraction. The film
        // is only as sharp as this, since the view stretches it to the full stage.
        var film = new RenderTexture((int)(Screen.Size.X * Sharpness), (int)(StageHeight * Sharpness));
        ShopStage.Build(view, film);
        view.GameCamera = director.MainCamera.Owner;
        // The tile and the dot are each made once, as templates. The cameras are reached through
        // the parent of the first state camera, so there must be at least one state camera and it
        // must have a parent; the exclamation mark silences the compiler but checks nothing.
        var viewModel = new ShopViewModel
        {
            shopEntryElementPrefab = Tile().AsTemplate().Part<ShopItemElement>(),
            pageIndicatorElementPrefab = PageDot(),
            positiveFeedbackColor = Tone.Go.Shades.Light,
            negativeFeedbackColor = Tone.Danger.Shades.Light,
            inGameMoneyTexture = Icons.Gold,
            playerCameras = director.stateCameras[0].camera.Transform.Parent!.Owner,
        };

        // The counter's top edge is the stage's lower edge, and the placard stands 16 units above
        // it. In the backdrop the panel starts at the same height, with the accent line drawn
        // along the seam, so all of these must keep using StageHeight.
        return ScreenOf(viewModel, view,
            Group(
                    Title("Shop").Size(300, 100).Left().At(Align.TopLeft, Theme.Margin, -HeaderTop),
                    IconButton(Icons.Gift, Tone.Premium, 140).At(Align.TopLeft, Theme.Margin, -ButtonsTop)
                        .Sounding(AudioManager.ButtonType.OpenButton).As(out view.BundleButton)
                        .With(Number("BUNDLES", 32).Size(200, 44).At(Align.Bottom, 0, -44)),
                    CloseButton().At(Align.TopRight, -Theme.Margin, -ButtonsTop).PivotAt(Align.Center)
                        .Sounding(AudioManager.ButtonType.CloseButton).As(out view.TopCloseButton),
                    Placard(view).At(Align.Bottom, 0, Screen.Size.Y - StageHeight + 16),
                    Counter(view).Height(Screen.Size.Y - StageHeight).At(Align.Bottom))
                .Add(ShopMusic()).As(out view.popupContentRoot),
            Backdrop().With(
                CameraView(film).Height(StageHeight).At(Align.Top),
                Picture(Skins.Vignette).Tint(Theme.Ink.WithAlpha(0.75f)).Height(StageHeight).At(Align.Top),
                Box(Theme.Panel).Cover(new Insets(0, StageHeight, 0, 0)),
                Box(Theme.Accent).Height(4).At(Align.Top, 0, -StageHeight)));
    }

    /// <summary>
    /// The assignment is also the value returned, so the same source is registered with the
    /// AudioManager and added to the shop's contents. The mute setting is read once, when the shop
    /// is built; a later change has to reach the source through shopMusicSource.
    /// </summary>
    private static AudioSource ShopMusic() => AudioManager.Instance.shopMusicSource = new AudioSource
    {
        Clip = Music.Menu,
        Loop = true,
        Volume = AudioManager.Instance.MusicMuted ? 0 : AudioManager.ShopVolume,
    };

    /// <summary>The item's name and figures, over the foot of the stage.</summary>
    private static RectTransform Placard(ShopView view) => Column(
        Number("", 60).Capitals().As(out view.ItemNameNewText),
        Row(Number().As(out view.ItemName)),
        Row(Number().As(out view.ArmorName)),
        Figure(Icons.Stability, "Stability", max: 5, out view.GunStability, out view.GunStabilityValue),
        Figure(Icons.Headshot, "Damage", max: 100, out view.GunDamage, out view.DamageValue),
        Figure(Icons.Ammo, "Ammo", MostAmmo, out view.GunAmmo, out view.GunAmmoValue)).Gap(4).Width(800);

    /// <summary>
    /// The column is padded by Theme.Margin at the sides, and the carousel's negative inset takes
    /// that back, so the tiles run out to the edges while the tabs and the price keep their margin.
    /// </summary>
    private static RectTransform Counter(ShopView view) => Column(
            Row(
                CategoryTab(ShopItemCategory.Armor, "Armor", Icons.Armour).As(out view.ArmorCategoryButton),
                CategoryTab(ShopItemCategory.Bow, "Bows", Icons.Bow).As(out view.BowCategoryButton),
                CategoryTab(ShopItemCategory.Arrow, "Arrows", Icons.Arrow).As(out view.ArrowCategoryButton)),
            Carousel(out view.ScrollSnap, out view.ElementsRoot, inset: -Theme.Margin, step: TileSize + 12).Height(TileSize + 8),
            Row().Height(28).As(out view.IndicotorRoot),
            Row(
                Row(
                        Icon(Icons.Gold, 76).As(out view.MoneyImageDisplay),
                        Number("", 52).Hug().As(out view.MoneyTextDisplay),
                        Number("", 52).Hug().As(out view.UnlocLevelDisplay))
                    .On(Skins.Plate).Height(Theme.ButtonHeight),
                AdvertButton().As(out view.UnlockRewardButton),
                Button("Buy", Tone.Go).Sounding(AudioManager.ButtonType.PurchaseButton).As(out view.BuyButton)))
        .Pad(new Insets(Theme.Margin, 24, Theme.Margin, 0));

    /// <summary>
    /// As(out face) must come before Add, because the new button reads face for the image whose
    /// sprite it switches. The tab starts with the unselected sprite, the same one it is given as
    /// normalSprite.
    /// </summary>
    private static RectTransform CategoryTab(ShopItemCategory page, string text, Sprite icon) =>
        Group(Row(Icon(icon, 68), Number(text, 40).Capitals().Hug()).Gap(8).Size(300, 80).Set<RectTransform>(RaiseAboveLip))
            .Named($"{text} tab").On(Skins.Tab(false)).Height(Theme.SmallButtonSize).Catching().As(out Image face)
            .Add(new ShopCategoryButton
            {
                tabPage = page,
                buttonType = AudioManager.ButtonType.CategoryChangeButton,
                buttonImage = face,
                normalSprite = Skins.Tab(false),
                selectedSprite = Skins.Tab(true),
            });

    /// <summary>A tab moves its label's pivot to its middle, or a little below.</summary>
    private static void RaiseAboveLip(RectTransform label) => label.Pivot = new Vector2(0.5f, 0.39f);

    /// <summary>
    /// The shade comes after the row, so it lies over the icon and the text once it is shown. It
    /// starts hidden and is given to the button element as the thing to blacken with.
    /// </summary>
    private static RectTransform AdvertButton() => Group(
            Row(Icon(Icons.Advert, 76), ButtonText("Free", Tone.Advert).Hug()).Cover(new Insets(0, 0, 0, Skins.Lip)),
            Picture(Sprite.Rounded(Theme.Radius)).Tint(Theme.Backdrop.WithAlpha(0.65f)).Hidden().As(out SceneObject shade))
        .Named("Advert button").On(Skins.Button(Tone.Advert)).Height(Theme.ButtonHeight).Catching()
        .Add(new CustomButtonElement { blackens = [shade] });

    private static RectTransform Tile()
    {
        // Made first, so that the out arguments can fill its fields, and added last. The check and
        // the padlock share one corner and one offset, so showing both would put one on top of the
        // other. The thumbnail has no sprite until an item is set.
        var tile = new ShopItemElement();
        return Group(
                Icon(Skins.Glow, 330).Tint(Theme.Diamond.WithAlpha(0.3f)),
                Icon(null, 250).As(out tile.thumbnail),
                Picture(Skins.Frame).Tint(Theme.Accent).Cover(new Insets(-2, -2, -2, 4)).As(out tile.selectionFrame),
                Icon(Icons.Done, 80).At(Align.TopRight, -14, -14).As(out tile.check),
                Icon(Icons.Lock, 80).At(Align.TopRight, -14, -14).As(out tile.padlock),
                Plate(Icon(Icons.Advert, 48), Space(6),
                    Number("", 34).As(out tile.dValueCount), Number("", 34).As(out tile.sValueCount))
                    .Gap(0).Pad(new Insets(16, 6)).At(Align.BottomLeft, 14, 22).As(out tile.rewardObj))
            .Named("Item").On(Skins.Card()).Size(TileSize).Add(tile);
    }
}
