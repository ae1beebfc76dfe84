namespace Coverline.Screens;

/// <summary>Binds the top bar to its model.</summary>
public sealed class TopBarViewModel : ViewModel<TopBarView, TopBarModel>
{
    /// <summary>The share of full health at or below which the low-health effect runs and the player regenerates.</summary>
    public float HealthLimitRatio = 0.5f;

    public float Frequency = 180;
    public float MaxAlpha = 0.3f;

    public void InitializeMedKitButton() { } // TODO

    public void FpsOpen() { } // TODO

    public void ChangeWeapon() { } // TODO

    public void UseMedKit() { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
