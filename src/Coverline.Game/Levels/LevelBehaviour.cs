namespace Behaviours;

/// <summary>The root of a loaded level: its light, weather, sounds and story, and the one place through which it ends.</summary>
public class LevelBehaviour : Utilities.SingletonBehaviour<LevelBehaviour>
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

    public void LevelInitiate() { } // TODO
    public void ActivateThermalVision() { } // TODO
    public void DeactivateThermalVision() { } // TODO

    public void LevelSuccess() => LevelCompleteState(LevelCompleteFactory.CreateLevelSuccessFinishedArgs());

    /// <summary>Loses the level for one of the <see cref="FailReasons"/>.</summary>
    public void LevelFail(string failreason) => LevelCompleteState(LevelCompleteFactory.CreateLevelFailFinishedArgs(failreason));

    public void LevelCompleteState(LevelFinishedArgs levelFinishedArgs) => Completed?.Invoke(levelFinishedArgs); // TODO
}
