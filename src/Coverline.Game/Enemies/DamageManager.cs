namespace Coverline.Enemies;

/// <summary>The health of one enemy, and its death at the physics step after that runs out.</summary>
public partial class DamageManager : Component
{
    /// <summary>Told of resources that a kill pays; at present none does.</summary>
    public static Action<Resources_Enum, int>? ResourceGet { get; set; }

    public List<SceneObject> deadbody = [];
    public float DeadBodyLifeTime = 60;
    public int hp = 100;
    public int initialHP = 100;
    public bool IsPlayer;
    public WorldBar? healthBar;
    public Ragdoll? m_Ragdoll;
    public float m_HitForce = 16;

    public bool m_isDead { get; private set; }

    /// <summary>The crosshair hint has found this enemy.</summary>
    public bool IsFound { get; set; }

    public void SetInitialHealth(int health) => hp = initialHP = health;

    /// <summary>Takes the damage of an explosion, a trap or a damage box, and tells whether it was lethal.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneObject hit, float distance, bool trap) => default; // TODO

    /// <summary>Takes the damage of a shot to the head or body, and tells whether it was lethal.</summary>
    public virtual bool ApplyDamage(
        int damage, Vector3 velosity, SceneObject hit, float distance, int suffix, RaycastHit raycast) => default; // TODO

    /// <summary>Flinches without damage, as when armour takes a shot.</summary>
    public void doHitReaction(SceneObject hit, Vector3 velosity) { } // TODO
}
