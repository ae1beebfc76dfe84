/*
 * Takes a fixed amount off health with each hit, moves through three stages of damage as it falls,
 * and explodes once it drops below zero. OnHit calls TakeHit, which runs ShowDamage before
 * Explode, so the last hit still colours the marker before it is hidden. The stages are fractions
 * of the health that OnStart saves. Health, the smoke flag and the emptied part rows carry the
 * progress from one hit to the next.
 */
namespace Coverline.Shooting;

/// <summary>A car that smokes and sheds parts as it is shot, and at last explodes. Every hit does the same damage.</summary>
public sealed class Hit_Car : AsBulletHiter
{
    private const int DamagePerHit = 10;
    private const float SmokeSeconds = 10;
    private const float FireballSeconds = 5;
    private const float WreckSeconds = 10;
    private const float BlastRadius = 5;

    private static readonly Color Orange = new(1, 0.4f, 0);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    public int health = 100;

    /// <summary>The marker whose colour shows the damage. A car without one has no stages.</summary>
    public SceneObject? arrow;
    public SceneObject? explosionFX;
    public SceneObject? smokeFX;
    public BodyPartArray bodyPart = new();

    private readonly List<SceneObject> bodyPartDestroyList = [];
    private int saveHealth = 100;
    private bool _isSmoke;
    private splineMove? carAI;
    private VehicleBehaviour? carController;
    private AudioSource? source;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        // Zero still lets a hit through: 100 health reaches 0 at the tenth hit, and the eleventh
        // takes it to -10 and sets off the explosion. After that no hit lowers health, so it can't
        // explode twice.
        if (health >= 0)
            TakeHit();
        if (HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Car).Random() is { } sparks)
            ShowOnSurface(sparks, hit, ParticleLifeTime);
        base.OnHit(hit, bullet);
    }

    protected override void OnEnable() => _isSmoke = false;

    protected override void OnStart()
    {
        AudioManager.Instance.Register(source = Owner.Add(new AudioSource { PlayOnAwake = false }));
        saveHealth = health;
        (carAI, carController) = (Get<splineMove>(), Get<VehicleBehaviour>());
        if (carAI is not null)
            PlayerController.Instance.lookTarget = Transform;
        GetInChildren<Outline>()?.OutlineColor = Orange;
    }

    protected override void OnDisable()
    {
        // Parts already shed go when the car is disabled; OrNull passes over those destroyed
        // earlier.
        bodyPartDestroyList.ForEach(part => part.OrNull()?.Destroy());
        bodyPartDestroyList.Clear();
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone at shutdown, hence OrNull.
        if (source is not null)
            AudioManager.Instance.OrNull()?.Unregister(source);
    }

    private void TakeHit()
    {
        health -= DamagePerHit;
        if (arrow is not null)
            ShowDamage();
        if (health < 0)
            Explode();
    }

    private void ShowDamage()
    {
        // Tested from worst to mildest, because low health would pass the looser tests too. With
        // 100 saved, 80 is under 83.3 and enters stage 0, 30 is under 40 and enters stage 1, and
        // 10 is under 20 and enters stage 2.
        if (health < saveHealth / 5)
        {
            EnterStage(2, outline: Color.Red, marker: Color.Red);
        }
        else if (health < saveHealth / 2.5f)
        {
            EnterStage(1, outline: Yellow, marker: Yellow);
        }
        else if (health < saveHealth / 1.2f)
        {
            // Smokes once per enabling, though with 100 saved the hits from 80 down to 40 all come
            // through here.
            if (!_isSmoke)
                ShowEffect(smokeFX, Quaternion.Euler(-90, 0, 0), SmokeSeconds);
            _isSmoke = true;
            EnterStage(0, outline: Orange, marker: Color.Green);
        }
    }

    private void EnterStage(int stage, Color outline, Color marker)
    {
        GetInChildren<Outline>()?.OutlineColor = outline;
        arrow?.GetInChildren<Renderer>()?.Tint = marker;

        var row = bodyPart.carParts[stage];
        foreach (var part in row.rigidbody.Where(part => part.Exists()))
        {
            part.IsKinematic = false;
            // The random point lies inside a unit sphere, so the force picked is the upper limit
            // of the speed change.
            part.AddForce(Rng.InsideUnitSphere * row.force.Random(), ForceMode.VelocityChange);
            part.Get<Collider>()?.IsTrigger = false;
            bodyPartDestroyList.Add(part.Owner);
        }

        // Emptied so that further hits in this stage set the colours again but don't throw the
        // same parts twice.
        row.rigidbody = [];
    }

    private void Explode()
    {
        Retire();
        arrow?.SetActive(false);
        GetInChildren<Outline>()?.Enabled = false;
        var blast = new Blast(Transform.Position, Power: 500, Reach: 50, Upwards: 1);
        foreach (var collider in blast.ThingsWithin(BlastRadius))
            Wreck(collider, blast);

        source?.PlayOneShot(AudioManager.Instance._explosionAudios.FirstOrDefault());
        ShowEffect(explosionFX, Quaternion.Identity, FireballSeconds);
    }

    private void Wreck(Collider collider, Blast blast)
    {
        // A trigger stays one only under the RagdollHeli tag and otherwise turns solid; a solid
        // collider is never made a trigger.
        collider.IsTrigger &= collider.Tag == Tags.RagdollHeli;
        collider.Get<Outline>()?.Enabled = false;
        collider.Get<Animator>()?.Enabled = false;
        blast.ThrowAway(collider, WreckSeconds);
        if (collider.Get<Rigidbody>() is not { } body
            || (collider.Get<splineMove>() is null && collider.Get<VehicleBehaviour>() is null))
            return;

        // A car that is being driven burns out where it stands.
        carAI?.Stop();
        carAI?.Enabled = false;
        carController?.Enabled = false;
        body.IsKinematic = true;
        collider.Get<BoxCollider>()?.Enabled = false;
    }

    private void ShowEffect(SceneObject? template, Quaternion rotation, float seconds)
    {
        if (template?.Spawn(Transform.Position, rotation, Transform) is { } effect)
            After(seconds, () => effect.Recycle());
    }
}
