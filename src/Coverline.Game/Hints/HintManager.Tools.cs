/*
 * Runs the hint tools. ActivateHintFromHintTool spends and records a hint, then calls the action
 * that ToolOf picks; the debug shortcuts reach the tools directly and spend nothing. Some tools
 * only set a flag that another component polls, while the drone and the radar are cloned from
 * prefabs. The can and the cap go through BeginGesture, which hides the scope button and turns off
 * the player's FullBodySolver until the matching finish method turns the solver on again.
 * SwitchOffTools takes back the radar, the flags and the thermal vision.
 */
namespace Coverline.Hints;

public sealed partial class HintManager
{
    private const float ThrowSeconds = 3.5f;
    private const float QuickestAlert = 0.5f;
    private const float SlowestAlert = 2;

    public SceneObject DronePrefab;
    public SceneObject RadarPrefab;
    public float thermalVisionTime = 30;

    public Cover? currentCover { get; set; }
    public SceneObject? radar { get; private set; }
    public bool isColdBreathActive { get; set; }
    public bool CanLaunchDrone => currentCover.OrNull() is { coverType: CoverEnums.Stop };

    /// <summary>What holds the scope button. It is hidden while the player's hands are busy with the can or the cap.</summary>
    public SceneObject FPSOpenButton => UIModule.Instance.Get<TopBarViewModel>().View.fpsOpenButton.Transform.Parent!.Owner;

    private static PlayerController Player => PlayerController.Instance;
    private static LevelBehaviour Level => LevelManager.Instance.CurrentLevel;

    private (Key Key, Action Run)[] Shortcuts =>
    [
        (Key.Kp1, InitializeDrone),
        (Key.Kp2, InitializeRadar),
        (Key.Kp3, InitializeFlare),
        (Key.Kp4, InitializeAnimal),
        (Key.Kp5, ThrowCan),
        (Key.Kp6, CapTrick),
        (Key.Kp7, () => UIModule.Instance.Get<HintViewModel>().Open()),
        (Key.Kp8, ActivateThermalVision),
    ];

    /// <summary>Spends one hint and runs its tool. A drone that cannot launch costs nothing.</summary>
    public void ActivateHintFromHintTool(HintType type)
    {
        if (type == HintType.Drone && !CanLaunchDrone)
            return;

        HintCountManager.Instance.SpendHint(type, 1);
        wereAnyHintUsedInThisLevel = true;
        UsedHintsOnCurrentLevel[type] = UsedHintsOnCurrentLevel.GetValueOrDefault(type) + 1;
        ToolOf(type)?.Invoke();
    }

    public void ActivateOutlineHint() => ActivateHint(HintType.Outline);

    public void ActivateCrosshairHint() => ActivateHint(HintType.Crosshair);

    public void ActivateColdBreath() => isColdBreathActive = true;

    public void InitializeFlare() => FlareHintManager.Instance.flareEnabled = true;

    /// <summary>
    /// This only arms the hint. AnimalHintManager still waits for its timer, for the scope to be up
    /// and for the target enemy to be near the middle of the screen.
    /// </summary>
    public void InitializeAnimal() => AnimalHintManager.Instance.isActive = true;

    public void InitializeDrone()
    {
        // Checked again for callers that bypass ActivateHintFromHintTool, such as the shortcut. It
        // also guarantees the cover that is used below.
        if (!CanLaunchDrone)
            return;

        var (start, target, end) = DroneRoute.From(currentCover!);
        DronePrefab.Clone(Level.Transform).Require<Drone>().SetMission(start, target, end);
    }

    public void InitializeRadar()
    {
        // One radar at a time; one that has been destroyed does not block a new one.
        if (radar.Exists())
            return;

        radar = RadarPrefab.Clone(UIManager.Instance.InGamePanel);
        radar.Transform.SetAsFirstSibling();
    }

    /// <summary>The clip makes the can and lets it fly.</summary>
    public void ThrowCan()
    {
        if (!BeginGesture("Throw_Can"))
            return;

        Tween.Call(ThrowSeconds, () => FPSOpenButton.SetActive(true)).RealTime().For(this);
        // Lying prone, the weapon is let go of the wrist so that it does not follow the throwing
        // arm. ThrowAnimationFinish puts it back.
        if (Player.lastAnim == IdlePoses.Prone)
            Player.WeaponParent.Transform.SetParent(null);
    }

    public void ThrowAnimationFinish()
    {
        var (weapon, wrist) = (Player.WeaponParent.Transform, Player.WeaponWrist.Transform);
        // Only a weapon that was let go needs this. The local pose is reset after the change of
        // parent, so that it sits exactly at the wrist wherever it was left.
        if (weapon.Parent != wrist)
        {
            weapon.SetParent(wrist);
            weapon.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            weapon.LocalScale = Vector3.One;
        }

        Player.FullBodySolver?.Enabled = true;
    }

    /// <summary>Draws the enemies' fire. The clip brings the scope button back as it puts the stick away.</summary>
    public void CapTrick()
    {
        // The result is ignored, so the enemies are alerted even in a pose that has no clip.
        BeginGesture("Cap_Trick");
        AlertEnemies();
    }

    public void CapTrickFinish() => Player.FullBodySolver?.Enabled = true;

    public void AlertEnemies()
    {
        // Each enemy draws its own delay of 0.5 to 2 seconds, so they do not all react at once.
        // OfType drops those whose behaviour is of another kind or missing.
        foreach (var enemy in EnemyManager.Instance.enemyList.Select(EnemyManager.BehaviourOf).OfType<EnemyAnimationController>())
            Tween.Call(Rng.Range(QuickestAlert, SlowestAlert), () => enemy.RunAlertMode(false)).RealTime().For(enemy);
    }

    public void ActivateThermalVision()
    {
        if (Level.OrNull() is not { } level)
            return;

        // The timer keeps this level rather than reading Level again, so it switches off the
        // vision where it was switched on.
        level.ActivateThermalVision();
        Tween.Call(thermalVisionTime, level.DeactivateThermalVision).RealTime().For(level);
    }

    protected override void OnUpdate()
    {
        // With no shortcut pressed, Find returns a default tuple whose Run is null, hence the
        // conditional call.
        if (Application.IsDebug && Input.KeyHeld(Key.LeftControl))
            Array.Find(Shortcuts, shortcut => Input.KeyPressed(shortcut.Key)).Run?.Invoke();
    }

    private Action? ToolOf(HintType type) => type switch
    {
        HintType.Outline => ActivateOutlineHint,
        HintType.Crosshair => ActivateCrosshairHint,
        HintType.Drone => InitializeDrone,
        HintType.Noise => ThrowCan,
        HintType.Radar => InitializeRadar,
        HintType.Cap => CapTrick,
        HintType.Animal => InitializeAnimal,
        HintType.FlashyScope => InitializeFlare,
        _ => null,
    };

    /// <summary>Starts the variant of a clip that suits the player's pose, and tells whether there is one.</summary>
    private bool BeginGesture(string clip)
    {
        // The cover variants are named for the opposite side: in CoverLeft, Throw_Can becomes
        // Throw_Can_RightCover. A pose that is not listed gives null.
        var variant = Player.lastAnim switch
        {
            IdlePoses.CrouchIdle => "",
            IdlePoses.Prone => "_Prone",
            IdlePoses.CoverLeft or IdlePoses.StandCoverLeft => "_RightCover",
            IdlePoses.CoverRight or IdlePoses.StandCoverRight => "_LeftCover",
            _ => null,
        };
        // Leaving before anything is changed keeps the button and the solver as they were, since
        // no clip will run to restore them.
        if (variant is null)
            return false;

        FPSOpenButton.SetActive(false);
        Player.FullBodySolver?.Enabled = false;
        Player._animationController.Gesture(clip + variant);
        return true;
    }

    private void SwitchOffTools()
    {
        radar.OrNull()?.Destroy();
        radar = null;
        FlareHintManager.Instance.ResetFlareHintValues();
        AnimalHintManager.Instance.ResetAnimalHintValues();
        // ResetAnimalHintValues restores the timer and the used mark but not isActive, so that is
        // cleared here.
        AnimalHintManager.Instance.isActive = isColdBreathActive = false;
        Level.OrNull()?.DeactivateThermalVision();
    }
}
