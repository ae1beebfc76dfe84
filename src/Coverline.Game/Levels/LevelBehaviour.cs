namespace Behaviours;

/// <summary>The root of a loaded level: its light, weather, sounds and story, and the one place through which it ends.</summary>
public partial class LevelBehaviour : Utilities.SingletonBehaviour<LevelBehaviour>
{
    public enum LevelTypes { Tutorial, Day, Night, NightVision }

    public LevelTypes LevelTimeType = LevelTypes.Day;
    public Color lightColor = Color.White;
    public float directionLightValue = 1.1f;
    public Vector3 DirectionLightRotation = new(120, 120, 0);
    public bool HasOwnedSkyBox;
    public Sky? DaySkyBox;
    public Sky? NightSkyBox;
    public FogSettings fogSettings = new();
    public EnviromentLightingSettings enviromentLightingSettings = new();
    public float camerasFarPlane = 100;
    public SceneObject? addExtraCameraTarget;

    public bool EscapeLevel;
    public bool SaveHostageLevel;
    public bool hostageSaved;
    public SceneObject? HostageShootInfo;
    public Animator? wireAnimator;
    public SceneObject? deer;
    public string infoText = "";
    public Sprite? infoSprite;

    public SceneObject? SelectionA;
    public SceneObject? SelectionB;
    public SelectionWPController? PPathA;
    public SelectionWPController? PPathB;
    public string SelectionAText = "";
    public string SelectionBText = "";
    public bool SelectionAMore;
    public bool SelectionAHostage;
    public bool SelectionBHostage;

    public bool AlertSound;
    public AudioSource? ambientAudioSource;
    public AudioSource? screamAudioSource;
    public AudioSource? helpSource;
    public AudioClip? startingAmbientAudioClip;
    public AudioClip? actionAmbientAudioClip;
    public AudioClip[] screamAudioClips = [];

    /// <summary>Seconds between screams; -1 allows only one.</summary>
    public float screamCooldown = 5;

    public event Action<LevelFinishedArgs>? Completed;

    public void LevelInitiate()
    {
        DayModeState();
        PlayerController.Instance.SelectA_playerWaypoint = PPathA;
        PlayerController.Instance.SelectB_playerWaypoint = PPathB;

        // A source without a clip is how a blast knows that this level's alert has not sounded yet.
        AudioManager.Instance._alertAuidoSource?.Clip = null;
        CameraManager.Instance.MainCamera.FarClip = camerasFarPlane;
        SetWeather();
    }

    public void LevelSuccess() => LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());

    /// <summary>Loses the level for one of the <see cref="FailReasons"/>.</summary>
    public void LevelFail(string failreason) => LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs(failreason));

    /// <summary>Ends the level. That may happen more than once, but the level manager hears only the first.</summary>
    public void LevelCompleteState(LevelFinishedArgs levelFinishedArgs)
    {
        Completed?.Invoke(levelFinishedArgs);
        CameraManager.Instance.canSlowMotion = false;
        if (PlayerController.Instance is { dead: false } player)
            player._animationController.AnyStateAnimControl(nameof(Cover.AnimationType.Stop));
        if (AudioManager.Instance._alertAuidoSource is { } alert)
            AudioManager.Instance.Stop(alert);
    }
}
