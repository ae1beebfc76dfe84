namespace Coverline.Hints;

/// <summary>Makes the enemies' scopes glint when the player has gone a while without a hit.</summary>
public sealed class FlareHintManager : Kestrum.SingletonBehaviour<FlareHintManager>
{
    /// <summary>The real seconds over which the glints of one wave are spread.</summary>
    private const float WaveSeconds = 5;

    public float flareTime = 0.6f;
    public float startingFlareCooldown = 15;
    public float flareCooldownTime = 10;

    private float enemyFlareTimer;

    public bool flareEnabled { get; set; }
    public bool isEnemyHit { get; set; }

    public void ResetFlareHintValues() => (flareEnabled, isEnemyHit, enemyFlareTimer) = (false, false, startingFlareCooldown);

    protected override void OnCreate() => ResetFlareHintValues();

    protected override void OnUpdate()
    {
        if (!flareEnabled)
            return;

        if (isEnemyHit)
            (isEnemyHit, enemyFlareTimer) = (false, flareCooldownTime);
        if (EnemyManager.Instance.enemyList.Count > 0)
            enemyFlareTimer -= Time.Delta;
        if (enemyFlareTimer <= 0)
            StartWave();
    }

    private void StartWave()
    {
        enemyFlareTimer = flareCooldownTime;
        foreach (var flare in EnemyManager.Instance.enemyList.SelectMany(enemy => enemy.GetAllInChildren<FlareHint>()))
            Tween.Call(Rng.Range(0, WaveSeconds), flare.StartFlare).RealTime().For(flare);
    }
}
