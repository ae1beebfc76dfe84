namespace Coverline.Enemies;

/// <summary>
/// An enemy's behaviour: it plays the script of each waypoint, at first unaware of the player and then
/// alerted.
/// </summary>
public sealed partial class EnemyAnimationController : Component
{
    public Transform AimTransformForStanding;
    public Transform AimTransformForCrouch;
    public Transform AimTransformForProne;
    public SceneObject Rifle;
    public SceneObject RemoteBombController;
    public SceneObject Barrel;
    public float NotifySomeoneElseDistance = 10;
    public SceneObject Cigar;
    public Light CigarLight;
    public ParticleSystem Smoke;
    public AudioSource VoiceSource;
    public Dictionary<EnemyVoice_Attack, AudioClip> EnemyVoiceClips_Attack = [];
    public Dictionary<EnemyVoice_Command, AudioClip> EnemyVoiceClips_Command = [];
    public Dictionary<EnemyVoice_Notify, AudioClip> EnemyVoiceClips_Notify = [];

    public EnemySpawner enemySpawner { get; set; }
    public bool alertMode { get; private set; }
    public EnemyBehaviour currentEnemyBehaviour { get; private set; }

    /// <summary>The animator trigger that was set last.</summary>
    public string CurrentAnimation { get; private set; } = "";

    public void RunAlertMode(bool notifySomeoneElse) { } // TODO
    public void Impact(RaycastHit hit) { } // TODO

    /// <summary>Hears a noise, such as the thrown can.</summary>
    public void OnJarObjectDetect(Transform? target, float alertTime) { } // TODO

    public void SetIdle(EnemyIdleAndCoverState state, float animatorSpeed) { } // TODO
}
