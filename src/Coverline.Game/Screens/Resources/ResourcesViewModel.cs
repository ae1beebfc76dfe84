/*
 * Routes the resources overview's clicks to its model. The close button and the background both
 * close the screen, while each popup method asks the model to explain one fixed resource. Bind
 * also hands the layout to the model to set up the rows, and Unbind closes the explanation card
 * along with the screen.
 */
namespace Coverline.Screens;

/// <summary>Binds the resources overview to its model.</summary>
public sealed class ResourcesViewModel : ViewModel<ResourcesView, ResourcesModel>
{
    public void OpenMoneyExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Gold);

    /// <summary>
    /// The method names do not match the resources: this one explains Diamond,
    /// OpenMoneyExplainPopup explains Gold and OpenTicketExplainPopup explains Energy.
    /// </summary>
    public void OpenGoldPartExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Diamond);

    public void OpenFighterBadgeExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.FighterBagde);

    public void OpenWeaponPartExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.WeaponPart);

    public void OpenPlasterExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Plaster);

    public void OpenTicketExplainPopup() => Model.OpenResourcesExplainPopup(Resources_Enum.Energy);

    protected override void Bind()
    {
        View.closeButton.Clicked.Set(Model.Close);
        View.backgroundButton.Clicked.Set(Model.Close);
        View.resourceExplainCloseButton.Clicked.Set(Model.CloseResourcesExplainPopup);
        Model.InitializeResourceItimes(View.layout);
    }

    protected override void Unbind() => Model.CloseResourcesExplainPopup();
}
