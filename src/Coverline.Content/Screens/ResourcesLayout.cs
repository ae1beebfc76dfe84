/*
 * Builds the resources screen, a grid of tiles with an explanation card above it. A click on a
 * tile calls its method of the ResourcesViewModel, while the ResourcesView holds the parts of the
 * one card that serves all tiles.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>A tile for each resource, and the card that explains the one that was clicked.</summary>
public static class ResourcesLayout
{
    public static RectTransform Build()
    {
        var (screen, view) = (new ResourcesViewModel(), new ResourcesView());
        // The view model's names do not follow the enum: Diamond goes with
        // `OpenGoldPartExplainPopup` and Energy with `OpenTicketExplainPopup`. Match by this table
        // when adding a tile. The explanation comes after the popup so that it covers it.
        return ScreenOf(screen, view,
            Group(
                Popup("Resources",
                        Grid(276, 290,
                            Tile(Resources_Enum.Gold, screen.OpenMoneyExplainPopup),
                            Tile(Resources_Enum.Diamond, screen.OpenGoldPartExplainPopup),
                            Tile(Resources_Enum.FighterBagde, screen.OpenFighterBadgeExplainPopup),
                            Tile(Resources_Enum.WeaponPart, screen.OpenWeaponPartExplainPopup),
                            Tile(Resources_Enum.Plaster, screen.OpenPlasterExplainPopup),
                            Tile(Resources_Enum.Energy, screen.OpenTicketExplainPopup)).As(out view.layout),
                        Caption("Tap a resource to see what it is for."))
                    .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.closeButton)),
                Explanation(view)),
            Dimmer().Clickable(showsState: false).As(out view.backgroundButton));
    }

    /// <summary>
    /// The title comes from ResourcesModel, so a tile needs an entry there. The object's name is
    /// built from the enum member, as in "Gold tile", and changes if the member is renamed.
    /// </summary>
    private static RectTransform Tile(Resources_Enum resource, Action explain) => Group(
            Number("", 48).Height(60).Margins(12).At(Align.Bottom, 0, 24),
            Icon(Icons.Of(resource), 128).At(Align.Center, 0, 8),
            Caption(ResourcesModel.Describe(resource).Title).OneLine().Height(44).Margins(8).At(Align.Top, 0, -20))
        .Named($"{resource} tile").On(Skins.Card()).Clickable().OnClick(explain);

    /// <summary>
    /// The dimmer is the hidden root and the card inside it starts at scale 0, so opening takes
    /// both showing the root and scaling the card. The popup itself supplies `titleText` as well as
    /// `resourceExplainObject`.
    /// </summary>
    private static RectTransform Explanation(ResourcesView view) => Dimmer().As(out view.resourceExplainObjectroot).Hidden().With(
        Popup("", Tone.Accent,
                Group(Shine(360), Icon(null, 220).As(out view.resourceExplainImage)).Height(280),
                Text().As(out view.resourceExplainText),
                Button("OK", Tone.Go).As(out view.resourceExplainCloseButton))
            .Width(800).Scaled(0).As(out view.titleText).As(out view.resourceExplainObject));
}
