namespace Coverline.Shooting;

/// <summary>
/// Keeps the gun's muzzle point where a flash can be seen: on the weapon in hand, or, since the barrel is out of sight through
/// the scope, at the lower rim of the lens and the same size at any zoom.
/// </summary>
public sealed class MuzzleAnchor : Component
{
    private static readonly Vector3 InTheLens = new(0.57f, 0.3f, 1.5f);

    public Gun Gun;

    protected override void OnLateUpdate()
    {
        var director = CameraManager.Instance;
        if (director.IsScopeOpened)
        {
            var camera = director.MainCamera;
            Transform.SetPose(camera.ViewportToWorld(InTheLens), camera.Transform.Rotation);
            Transform.LocalScale = new Vector3(InTheLens.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad));
            return;
        }

        var muzzle = PlayerController.Instance.CurrentWeapon switch
        {
            CoverWeapon.Sniper => Gun.SnipershotPoint,
            CoverWeapon.Pistol => Gun.PistolshotPoint,
            _ => Gun.shotPoint,
        };
        Transform.SetPose(muzzle.Transform.Position, muzzle.Transform.Rotation);
        Transform.LocalScale = Vector3.One;
    }
}
