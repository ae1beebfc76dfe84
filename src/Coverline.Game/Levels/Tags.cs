namespace Coverline.Levels;

/// <summary>The tags by which the rules recognise scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string Managers = "Managers";

    // Only these five can come under the crosshair, so only they can be shot.
    public const string Enemy = "Enemy";
    public const string EnemyRoot = "EnemyRoot";
    public const string Trap = "Trap";
    public const string ExplosionObject = "ExplosionObject";
    public const string Ally = "Ally";

    /// <summary>The bones of a fallen enemy.</summary>
    public const string DeathEnemy = "DeathEnemy";

    /// <summary>A practice dummy: it takes damage and never dies.</summary>
    public const string Target = "Target";

    /// <summary>The bone that enemy fire and the drone's lasers aim at.</summary>
    public const string Spine = "Spine";

    /// <summary>A barrier that has been broken already.</summary>
    public const string Unhittable = "Unhittable";

    /// <summary>Ends any projectile that strikes it.</summary>
    public const string Finish = "Finish";

    /// <summary>What a falling bonus object smashes on.</summary>
    public const string SmashSide = "SmashSide";

    /// <summary>The control that closes the scope; a release over it never shoots.</summary>
    public const string FpsClose = "FpsClose";

    public const string Human = "Human";
    public const string Arrow = "As_Arrow";
    public const string RagdollHeli = "RagdollHeli";
    public const string ExplosionFX = "ExplosionFX";
}
