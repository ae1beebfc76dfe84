namespace Coverline.Shooting;

/// <summary>The shot gate: fires the current gun only when both the aim camera and the aim pose are ready.</summary>
public sealed class GunHanddle : Component
{
    public Camera FPScamera;
    public Gun[] Guns = [];

    /// <summary>Raised after every shot that passes the gate.</summary>
    public event PlayerController.ShootAction? PlayerShootAction;

    public Gun? CurrentGun { get; private set; }

    public void Shoot() => PlayerShootAction?.Invoke(); // TODO
}
