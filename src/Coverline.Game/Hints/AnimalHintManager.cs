namespace Coverline.Hints;

/// <summary>Sends the level's animal towards a hidden enemy when the player has gone a while without a hit.</summary>
public sealed class AnimalHintManager : Kestrum.SingletonBehaviour<AnimalHintManager>
{
    /// <summary>
    /// The animal only comes while its enemy is this near to the middle of the screen, where the player will see it.
    /// </summary>
    private const float SightRadius = 570;
    private const float NextHintDelay = 20;

    public SceneObject scopeBackground;
    public float animalHintCooldown = 20;

    private float animalTimer;

    public bool isActive { get; set; }
    public bool isAnimalHintUsed { get; private set; }
    public SceneObject? targetEnemy { get; set; }

    public void ResetAnimalHintValues()
    {
        isAnimalHintUsed = false;
        ResetAnimalHintTimer();
    }

    public void ResetAnimalHintTimer() => animalTimer = animalHintCooldown;

    public void SpawnAnimal()
    {
        if (LevelManager.Instance.CurrentLevel.deer.OrNull() is not { } deer)
            return;

        deer.SetActive(true);
        deer.Require<AnimalController>().StartAnimalMove();
    }

    protected override void OnCreate() => ResetAnimalHintValues();

    protected override void OnUpdate()
    {
        if (!isActive || isAnimalHintUsed)
            return;

        animalTimer -= Time.Delta;
        if (animalTimer > 0 || !scopeBackground.ActiveInHierarchy)
            return;

        if (targetEnemy is null || !EnemyManager.Instance.enemyList.Contains(targetEnemy))
            isActive = false;
        else if (IsInSight(targetEnemy))
            SendAnimal();
    }

    private static bool IsInSight(SceneObject enemy)
    {
        var onScreen = CameraManager.Instance.MainCamera.WorldToScreenPointProjected(enemy.Transform.Position);
        return Vector2.Distance(onScreen, Screen.Center) <= SightRadius;
    }

    private void SendAnimal()
    {
        var levels = LevelManager.Instance;
        (isActive, isAnimalHintUsed) = (false, true);
        SpawnAnimal();
        Tween.Call(NextHintDelay, levels.ActivateAutoHintsExceptAnimal).RealTime().For(levels.CurrentLevel);
    }
}
