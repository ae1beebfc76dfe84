namespace Managers;

/// <summary>A surface that is hit, or an event, for which sounds and effects are looked up.</summary>
public enum HitObjectType
{
    Default,
    Human,
    Wood,
    Metal,
    Glass,
    Baloon,
    Wall,
    Ground,
    Rock,
    Fire,
    Explosion,
    Building,
    Tank,
    Car,
    Heli,
    Air,
    Truck,
    Ship,
    Train,
    Head,
    SniperShot,
    SniperSilencedShot,
    PistolShot,
    PistolSilencedShot,
    SwapWeapon,
    footstep,
}
