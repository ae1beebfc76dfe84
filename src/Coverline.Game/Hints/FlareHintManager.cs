namespace Coverline.Hints;

/// <summary>Makes the enemies' scopes glint when the player has gone a while without a hit.</summary>
public sealed class FlareHintManager : Kestrum.SingletonBehaviour<FlareHintManager>
{
    public float flareTime = 0.6f;
    public float startingFlareCooldown = 15;
    public float flareCooldownTime = 10;

    public bool flareEnabled { get; set; }
    public bool isEnemyHit { get; set; }

    public void ResetFlareHintValues() { } // TODO
}
