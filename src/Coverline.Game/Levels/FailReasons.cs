namespace Coverline.Levels;

/// <summary>The ways to lose a level, as the analytics report them.</summary>
public static class FailReasons
{
    public const string PlayerDied = "Player_Died";
    public const string MineExploded = "Mine_Exploded";
    public const string EndOfLine = "End_Of_Line";
    public const string BulletClipEmpty = "Bullet_Clip_Empty";
    public const string AllyKill = "Ally_Kill";
    public const string HostageKill = "Hostage_Kill";
}
