using static Managers.DistanceGUIManager;

namespace Coverline.Shooting;

/// <summary>A part of a vehicle.</summary>
public sealed class Hit_Vehicle : SurfaceHit
{
    public HitObjectType _vehicleType;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        if (HitObjectManager.Instance.ObjectTypeSoundSelect(_vehicleType).Random() is { } clip)
            AddHitBoxAudio(clip);
        else
            AudioManager.Instance.ExplosionSound(0);

        Strike(_vehicleType, hit, bullet);
        if (bullet.iceMaterial is { } ice)
            Get<MeshRenderer>()?.Material = ice;
    }

    /// <summary>Names this kind of vehicle on the shot panel, if the panel has an entry of that name.</summary>
    public void SetInfoPanel()
    {
        if (Enum.TryParse(_vehicleType.ToString(), out missionInfoState entry))
            distanceGUI?.InfoPanelControl(entry);
    }
}
