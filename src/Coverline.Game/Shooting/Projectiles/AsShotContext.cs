namespace Coverline.Shooting;

/// <summary>What a level may offer to every projectile: a wind and an action camera.</summary>
public static class AsShotContext
{
    public static AsEnvironment? Environment { get; set; }
    public static AsActionCamera? ActionCam { get; set; }
}
