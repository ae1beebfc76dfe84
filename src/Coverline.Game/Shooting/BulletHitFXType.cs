namespace Coverline.Shooting;

/// <summary>
/// What a shot of an enemy struck: the player (Target), nothing in range (Null), a surface, or anything else (None).
/// </summary>
public enum BulletHitFXType
{
    None = 0,
    Null = 1,
    Target = 10,
    Barel = 20,
    Wood = 30,
    Wall = 40,
    Wall_Snow = 43,
    Wall_Crack = 45,
    Metal = 50,
    Rubber = 60,
    Rock = 70,
    SandBag = 80,
}
