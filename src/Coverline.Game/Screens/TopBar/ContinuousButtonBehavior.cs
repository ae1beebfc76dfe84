namespace Coverline.Screens;

/// <summary>Raises the scope as soon as its button is pressed, so that one press aims and its release fires.</summary>
public sealed class ContinuousButtonBehavior : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool isButtonPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        var player = PlayerController.Instance;
        isButtonPressed = true;
        player.fpsButtonClicked = true;

        // On the player, because a routine of this button would end as the button hides.
        player.StartRoutine(player.FPSOpen());
        player.ResetIKWeight();
        player.fpsOpenTime = Time.Scaled;
        CoverControls.Hide(CoverControl.Aim | CoverControl.WeaponSwap | CoverControl.Settings | CoverControl.Info);

        // The gesture of a hint would replace the aim pose, and the scope would never open.
        CoverControls.Hide(CoverControl.HintTools);
    }

    public void OnPointerUp(PointerEvent pointer) => isButtonPressed = false;
}
