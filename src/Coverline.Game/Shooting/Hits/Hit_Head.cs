namespace Coverline.Shooting;

/// <summary>An enemy's head: a hit pays a reward, and kills unless a helmet takes it.</summary>
public sealed class Hit_Head : AsBulletHiter
{
    public const int headshotGoldReward = 111;
    public const int headshotDiamondReward = 1;

    public bool bossHitState;
    public List<SceneObject> helmets = [];
    public SkinnedMeshRenderer? _fireMesh;
    public float DamageMult = 3;

    /// <summary>Raised for each resource that a head shot pays.</summary>
    public static event Action<Resources_Enum, int>? ResourceGet;

    public override void OnHit(RaycastHit hit, AsBullet bullet) =>
        ResourceGet?.Invoke(Resources_Enum.Gold, headshotGoldReward); // TODO
}
