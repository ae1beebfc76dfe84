/*
 * Keeps the player's health: damage, death, med kits and slow recovery. OnHit lowers Health and,
 * at zero or less, starts PlayerDying, which sets dead, frames the death and fails the level after
 * a second. OnUpdate calls LowHealthIncreaser each frame while a level is being played. Healing
 * goes through RegenerateHealth, so the health bar and the low-health effect follow the new value.
 */
using QuillfortGames.VibrationModule;

namespace Controller;

public sealed partial class PlayerController
{
    private const float HurtSoundPause = 1.5f;
    private const float DyingSeconds = 1;
    private const float HealthBarLag = 0.5f;
    private const float DeathFramingRadius = 50;
    private const float RegenerationDelay = 1;

    /// <summary>The share of full health that comes back in a second.</summary>
    private const float RegenerationRate = 0.02f;

    /// <summary>A med kit is not spent on less damage than this.</summary>
    private const int LeastWound = 10;

    public ParticleSystem healParticle;
    public float particleLifeTime = 5;
    public bool PlayHurtSounds = true;
    public AudioSource HurtAudio;
    public List<AudioClip> HurtSounds = [];

    private List<Rigidbody> m_ragdollBodies = [];
    /// <summary>
    /// The game time of the last groan, not a countdown.
    /// </summary>
    private float hurtSoundTimer;
    private float healthIncreaserDelay = 0.5f;
    /// <summary>
    /// Collects fractions of a health point between frames, because Health is a whole number.
    /// </summary>
    private float healthIncreaser;

    public int Health { get; set; } = 100;

    public bool dead { get; set; }

    private static int MaxHealth => CharacterUpgradeManager.Instance.ActiveCharacter.health;

    public void OnHit(Transform? killer, int damage)
    {
        if (dead)
            return;

        Health -= damage;
        BattlePassManager.Instance.PlayerDamaged = true;
        Groan();
        TopBar.Model.DamageEffect();
        // There may be no killer, as with the developer key, and then no direction is shown.
        if (killer.Exists())
            DamageDirectionIndicator.Instance?.Show(killer);

        if (Health <= 0)
        {
            CoverControls.Hide(CoverControl.Aim);
            StartRoutine(PlayerDying(DyingSeconds, killer));
        }

        UpdatePlayerUI();
    }

    public void UseMedKit()
    {
        var stock = EquipmentManager.Instance;
        // With a maximum of 100, a kit works at 90 health but not at 91.
        if (Health > MaxHealth - LeastWound || stock.GetCount(Equipments_Enum.MedKit) < 1)
            return;

        RegenerateHealth(MaxHealth);
        PlayHealFX();
        stock.GetData(Equipments_Enum.MedKit).CurrentCount--;
        stock.SetDatasToPref();
    }

    /// <summary>Throws the player down at a mine. The mine itself ends the level.</summary>
    public void ExplodePlayer()
    {
        playerPath.Stop();
        Pose("Dying");
    }

    public void RagdollBodiesIsKinematic(bool activate)
    {
        foreach (var body in m_ragdollBodies)
        {
            body.IsKinematic = activate;
            // Releasing the bodies switches gravity on. Freezing them leaves gravity as it was,
            // since a kinematic body ignores it.
            body.UseGravity |= !activate;
        }
    }

    private void Groan()
    {
        if (!PlayHurtSounds || HurtSounds.Count == 0 || Time.Scaled - hurtSoundTimer <= HurtSoundPause)
            return;

        HurtAudio.Clip = Rng.Pick(HurtSounds);
        AudioManager.Instance.Play(HurtAudio);
        hurtSoundTimer = Time.Scaled;
    }

    private IEnumerator<Wait> PlayerDying(float time, Transform? enemyTransform)
    {
        // Remembered before the wait, so that a level unloaded in the meantime is not failed
        // afterwards.
        var level = Level;
        dead = true;
        isGunControl = false;
        VibrationManager.VibrateHigh(VibrationPreset.Error);
        Director.SetGameState(CameraManager.GameState.PlayerDie, () => FrameDeath(enemyTransform));
        Director.AimIK.Enabled = Director.LookAtIK.Enabled = false;
        Pose(lastAnim == IdlePoses.Prone ? "Dying_Prone" : "Dying", rootMotion: true);

        yield return Wait.Seconds(time);
        if (!level.Exists())
            yield break;

        // Repeated because SettleIn may have granted gun control during the wait: it checks
        // playerState, not dead.
        isGunControl = false;
        level.LevelFail(FailReasons.PlayerDied);
        UIModule.Instance.Get<DefeatViewModel>().View.defeatInformation.Text =
            LocalizationManager.Instance.GetLocalizationString("You Died");
    }

    private void FrameDeath(Transform? killer)
    {
        var group = Director.PlayerDieTargetGroup;
        // The group is reused, so earlier targets would otherwise pull the framing away.
        group.Clear();
        group.Add(Transform, weight: 1, DeathFramingRadius);
        group.Add(killer, weight: 1, DeathFramingRadius);
    }

    /// <summary>Low health comes back by itself, a point at a time, until it is no longer low.</summary>
    private void LowHealthIncreaser()
    {
        // The cast matters: as whole numbers, 30 / 100 would be 0. Above the limit the delay is
        // set anew, so recovery starts a second after health becomes low.
        if ((float)Health / MaxHealth > TopBar.HealthLimitRatio)
        {
            (healthIncreaserDelay, healthIncreaser) = (RegenerationDelay, 0);
            return;
        }

        healthIncreaserDelay -= Time.Delta;
        if (healthIncreaserDelay >= 0)
            return;

        // With a maximum of 100 this adds 2 points a second, so about one point every half second.
        healthIncreaser += Time.Delta * MaxHealth * RegenerationRate;
        if (healthIncreaser <= 1)
            return;

        // Takes off only the point paid out, and the remainder counts towards the next.
        healthIncreaser--;
        RegenerateHealth(Health + 1);
    }

    /// <summary>
    /// Expects the new total, not the amount to add.
    /// </summary>
    private void RegenerateHealth(int health)
    {
        Health = health;
        UpdatePlayerUI();
        TopBar.Model.CheckLowHealthDarkerEffect();
    }

    /// <summary>The effect plays a step towards the camera, where the figure does not hide it.</summary>
    private void PlayHealFX()
    {
        // With the player at the origin and the camera at (0, 0, -4), the effect appears at (0,
        // 0.5, -1).
        var towardsCamera = (Director.MainCamera.Transform.Position - Transform.Position).Normalized;
        var place = Transform.Position + Vector3.Up / 2 + towardsCamera;
        healParticle.Owner.Clone(place, healParticle.Transform.Rotation).Destroy(particleLifeTime);
    }

    private void UpdatePlayerUI()
    {
        var (bar, trail) = (TopBar.View.playerHealthBarSlider, TopBar.View.playerHealthBarWhite);
        bar.Value = Health;
        // A trail still moving from an earlier change would compete with the new tween.
        Tween.KillAll(trail);
        trail.TweenFill(bar.Fraction, HealthBarLag);
    }
}
