/*
 * Connects the character screen's buttons to CharacterUpgradeModel, filling in the widgets first
 * on Bind and detaching the handlers on Unbind.
 */
namespace Coverline.Screens;

/// <summary>Binds the character screen to its model.</summary>
public sealed class CharacterUpgradeViewModel : ViewModel<CharacterUpgradeView, CharacterUpgradeModel>
{
    private readonly DoubleClickGuard payGuard = new();

    protected override void Bind()
    {
        Model.Initialize();
        Model.UpdateAllEquipmentCountTexts();
        View.upgradeButton.Clicked.Set(() => payGuard.Run(Model.UpgradeCharacter));
        View.medKitButton.Clicked.Set(() => Model.OpenEquipmentInfoPanel(Equipments_Enum.MedKit));
        View.closePanelButton.Clicked.Set(Model.CloseEquipmentInfoPanel);
        View.closeButton.Clicked.Set(() => Close());
    }

    protected override void Unbind()
    {
        foreach (var button in (Button[])[View.upgradeButton, View.medKitButton, View.closePanelButton, View.closeButton])
            button.Clicked.RemoveAll();
        // Closing the panel here also removes the buy handler and stores the equipment counts, so
        // leaving the screen with the panel open does not skip that.
        Model.CloseEquipmentInfoPanel();
        View.missingResourcesPopup.SetActive(false);
    }
}
