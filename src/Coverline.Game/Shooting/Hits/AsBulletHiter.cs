namespace Coverline.Shooting;

/// <summary>The base of everything that reacts to being shot. It sits on the object of the collider that is struck.</summary>
public class AsBulletHiter : Component
{
    /// <summary>The name by which a dead body that replaces an enemy finds the effects that it is to take over.</summary>
    public const string StickyEffectName = "FX";

    protected const float HitVolume = 0.3f;
    protected const float HitSoundDelay = 0.03f;

    /// <summary>An effect on an enemy stays this many times as long as its setting says.</summary>
    protected const float WoundLifeFactor = 3;

    /// <summary>Hit effects travel with the struck object.</summary>
    public bool ParticleSticky = true;

    /// <summary>The effect of a hit on an enemy. Its own particles and its first child show only on a kill.</summary>
    public SceneObject? ParticleHit;
    public float ParticleLifeTime = 5;

    /// <summary>A further effect of a kill.</summary>
    public SceneObject? DecayFX;
    public float DecayDuration = 5;

    /// <summary>Handed to the enemy's health with each hit.</summary>
    public int Suffix;
    public List<AudioClip> Sounds = [];

    /// <summary>What the action camera looks at; the root of the hierarchy unless given.</summary>
    public SceneObject? RootObject;

    /// <summary>A projectile may lock on to this and show it to the action camera.</summary>
    public bool HasAction = true;
    public float BaseActionDistance;

    /// <summary>Stops the projectile, shows the wound if this is part of an enemy, and lets the projectile go.</summary>
    public virtual void OnHit(RaycastHit hit, AsBullet bullet)
    {
        ArrowHit(hit, bullet);
        if (GetInParent<DamageManager>() is { } health)
            ShowWound(hit, bullet, isFatal: health.hp <= 0);
        bullet.Owner.Destroy(AsBullet.Linger);
    }

    /// <summary>Stops the projectile where it struck, or in the piece of armour that caught it.</summary>
    protected static void ArrowHit(RaycastHit hit, AsBullet bullet, SceneObject? armored = null)
    {
        bullet.StopAt(armored.OrNull()?.Transform.Position ?? hit.Point);
        if (CameraManager.Instance.activeCamera is { Name: "BulletCam" or "HalfFollowCameraRig" } following)
            following.Follow = null;

        // The round leaves the clip only at the bolt, which the player should not have to wait for.
        ClipReadout.Show(Gun.gun.Clip - 1);
    }

    /// <summary>Plays a clip as an impact, or an explosion if there is none.</summary>
    protected static void AddHitBoxAudio(AudioClip? clip)
    {
        if ((clip ?? AudioManager.Instance._explosionAudios.FirstOrDefault()) is { } sound)
            AudioManager.Instance.ImpactShotSound(sound);
    }

    protected override void OnCreate() => RootObject ??= Transform.Root.Owner;

    protected void AddAudio(int index = 0)
    {
        if (Sounds.Count > 0)
            AudioManager.Instance.ImpactShotSound(Sounds[index]);
    }

    protected void HideOutline() => GetInChildren<Outline>()?.OutlineWidth = 0;

    /// <summary>
    /// Takes the object out from under the crosshair, so that it neither counts again nor swallows a later shot.
    /// </summary>
    protected void Retire() => Owner.Tag = Tags.Unhittable;

    /// <summary>Sets a struck enemy alight.</summary>
    protected void FireArrowFx(RaycastHit hit, SkinnedMeshRenderer? fireMesh)
    {
        if (fireMesh is null || HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Fire).Random() is not { } template)
            return;

        var flames = template.Clone(hit.Point, hit.Transform.Rotation, hit.Transform);
        if (ParticleSticky)
            flames.Name = StickyEffectName;
        flames.GetAllInChildren<ParticleSystem>().ForEach(system => system.EmitFrom = fireMesh);
    }

    /// <summary>Shows an effect facing out of the struck surface.</summary>
    protected SceneObject ShowOnSurface(SceneObject template, RaycastHit hit, float seconds, bool mayStick = true)
    {
        var effect = template.Clone(hit.Point, Quaternion.LookRotation(hit.Normal));
        effect.Destroy(seconds);
        if (ParticleSticky && mayStick)
        {
            effect.Transform.SetParent(Transform);
            effect.Name = StickyEffectName;
        }

        return effect;
    }

    private void ShowWound(RaycastHit hit, AsBullet bullet, bool isFatal)
    {
        if (isFatal)
            DecayFX?.Clone(hit.Point, Quaternion.LookRotation(bullet.Transform.Forward - Vector3.Up))
                .Destroy(DecayDuration * WoundLifeFactor);
        if (ParticleHit is null)
            return;

        var mayStick = isFatal || this is not Hit_Head;
        var effect = ShowOnSurface(ParticleHit, hit, ParticleLifeTime * WoundLifeFactor, mayStick);
        if (isFatal)
            return;

        effect.Get<ParticleSystem>()?.RemoveNow();
        if (effect.Transform.ChildCount > 0)
            effect.Transform.Child(0).Owner.DestroyNow();
    }
}
