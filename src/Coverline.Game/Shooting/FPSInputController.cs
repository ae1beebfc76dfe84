namespace Coverline.Shooting;

/// <summary>Hands the pointer's movement to the aim, and turns its release into a shot.</summary>
public sealed class FPSInputController : Component
{
    public AudioSource audiosource;

    public GunHanddle gunHanddle { get; private set; }
    public bool touchHold { get; private set; }

    // TODO
}
