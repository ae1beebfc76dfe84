/*
 * Ties the sniper screen's life to its model: Bind builds the preview and boxes, and Unbind
 * removes them. Being disabled, quitting or losing focus all go through Leave, which closes the
 * screen.
 */
namespace Coverline.Screens;

/// <summary>Binds the sniper screen to its model.</summary>
public sealed class WeaponUpgradeViewModel : ViewModel<WeaponUpgradeView, WeaponUpgradeModel>
{
    public void StartRotate() => Model.StartRotate();

    public void EndRotate() => Model.EndRotate();

    protected override void Bind()
    {
        // The preview must exist before the boxes, whose building switches on the model of the
        // shown sniper.
        Model.CreateRenderTextureArea();
        Model.InitializeSelectionWeaponBoxes(CreateBoxes: true);
        Model.CheckUpgradeArrowIconStates();
        Model.SetResponsive();
    }

    protected override void Unbind()
    {
        View.missingResourcesPopup.SetActive(false);
        Model.DisposePanel();
        Model.DestroySelectionWeaponBoxes();
    }

    protected override void OnDisable() => Leave();

    protected override void OnQuit() => Leave();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Leave();
    }

    private void Leave()
    {
        // Several events can lead here, so a screen that is not active is left alone.
        if (!View.IsActive)
            return;

        Model.DisposePanel();
        Close();
        PlayerData.BottomBar_ForceToMap = true;
    }
}
