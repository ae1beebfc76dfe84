using QuillfortGames.VibrationModule;

namespace Coverline.Shooting;

/// <summary>The shot gate: fires the current gun only when both the aim camera and the aim pose are ready.</summary>
public sealed class GunHanddle : Component
{
    public Camera FPScamera;
    public Gun[] Guns = [];

    /// <summary>Raised after every shot that passes the gate.</summary>
    public event PlayerController.ShootAction? PlayerShootAction;

    public int GunIndex { get; private set; }

    public Gun? CurrentGun { get; private set; }

    /// <summary>A shot that passes closes the gate and is counted, even when the gun is not ready for it.</summary>
    public void Shoot()
    {
        var player = PlayerController.Instance;
        var isOpen = player is { isGunControl: true, characterControl.ActiveInHierarchy: true, shotState: ShotState.ShotisReady };
        if (!isOpen || !CurrentGun.Exists())
            return;

        player.isGunControl = false;
        player.ShotIsNotReady();
        CurrentGun.Shoot();

        var topBar = UIModule.Instance.Get<TopBarViewModel>();
        topBar.Model.Bullet.Value = CurrentGun.Clip;
        topBar.View.bulletIndicator.Text = $"x{CurrentGun.Clip}";
        player.gunClipControl--;
        VibrationManager.Haptic(VibrationType.Rigid);
        PlayerShootAction?.Invoke();
    }

    /// <summary>Takes up a gun. An index that names none puts them all away.</summary>
    public void SwitchGun(int index)
    {
        if (!FPScamera.Enabled)
            return;

        for (var i = 0; i < Guns.Length; i++)
            Guns[i].SetActive(i == index);
        if (index >= 0 && index < Guns.Length)
            (GunIndex, CurrentGun) = (index, Guns[index]);
    }

    protected override void OnStart()
    {
        if (Guns.Length == 0)
            Guns = [.. GetAllInChildren<Gun>()];
        foreach (var gun in Guns)
            (gun.NormalCamera, gun.fovTemp) = (FPScamera, FPScamera.FieldOfView);
        SwitchGun(0);
    }
}
