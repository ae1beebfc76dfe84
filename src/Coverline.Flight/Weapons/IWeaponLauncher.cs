/*
 * Turns fire requests into projectiles and keeps the aim, lock and ammunition that they depend on.
 * Shoot may be called at any time and checks ammunition and timing itself. OnFixedUpdate traces
 * the aim, which OnUpdate uses to choose a lock before it handles the reload; both do this only
 * while OnActive is set. The locked target is passed to each missile at launch, and an empty
 * magazine drops the lock and starts the reload.
 */
namespace Aerwyn;

/// <summary>
/// A weapon that is fired on request. While it is the active one it aims, locks on, reloads and draws its marks.
/// </summary>
public sealed partial class IWeaponLauncher : IWeaponBase
{
    public bool OnActive;
    public Texture? Icon;
    public new string Name = "";
    public List<Transform> MissileOuter = [];
    public SceneObject? Missile;
    public bool Gun;
    public bool Player;

    /// <summary>Half the seconds between two shots.</summary>
    public float FireRate = 0.1f;

    /// <summary>In hundredths of the forward axis.</summary>
    public float Spread = 1;

    /// <summary>
    /// Applied along the shot's direction, and only when RigidbodyProjectile is set.
    /// </summary>
    public float ForceShoot = 8000;
    public int NumBullet = 1;
    public int Ammo = 10;
    public int AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1;
    public bool ShowHUD = true;
    public int MaxAimRange = 10000;
    public bool ShowCrosshair;
    public Texture? CrosshairTexture, TargetLockOnTexture, TargetLockedTexture;
    public AudioClip? TargetLockedSound;
    public float DistanceLock = 200;
    public float TimeToLock = 2;

    /// <summary>The least cosine between the forward axis and something to lock on to.</summary>
    public float AimDirection = 0.8f;

    public bool Seeker;
    public SceneObject? Shell;
    public float ShellLifeTime = 4;
    public List<Transform> ShellOuter = [];
    public int ShellOutForce = 300;
    public SceneObject? Muzzle;
    public float MuzzleLifeTime = 2;
    public List<AudioClip> SoundGun = [];
    public AudioClip? SoundReloading, SoundReloaded;

    /// <summary>When the wait for the next lock began.</summary>
    public float timetolockcount;

    public float nextFireTime;

    /// <summary>The locked target.</summary>
    public SceneObject? target;

    public Vector3 torqueTemp;
    public float reloadTimeTemp;
    public AudioSource? audio;
    public bool Reloading;

    /// <summary>The share of the reload still to run.</summary>
    public float ReloadingProcess;

    public Transform? MainCamera;
    public Vector3 AimPoint;
    public SceneObject? AimObject;
    public Camera? CurrentCamera;
    public Vector3 crosshairPos;
    public int currentOuter;

    public void Shoot()
    {
        // Topped up before the check, so such a weapon is never refused for lack of ammunition.
        if (InfinityAmmo)
            Ammo = 1;
        // FireRate counts twice, here and in nextFireTime: at 0.1, a shot at 10.0 stores 10.1 and
        // the next must come after 10.2.
        if (Ammo <= 0 || Time.Scaled <= nextFireTime + FireRate)
            return;

        nextFireTime = Time.Scaled + FireRate;
        torqueTemp = TorqueSpeedAxis;
        Ammo--;

        var point = TakeLaunchPoint();
        Flash(point);
        for (var i = 0; i < NumBullet && Missile is not null; i++)
            Launch(Missile, point);

        EjectShell();
        if (SoundGun.Count > 0)
            audio?.PlayOneShot(Rng.Pick(SoundGun));
    }

    /// <summary>
    /// Restarting the clock makes a seeker wait TimeToLock again before its next lock.
    /// </summary>
    public void Unlock() => (timetolockcount, target) = (Time.Scaled, null);

    protected override void OnStart()
    {
        // Shots carry this on as the unit that fired, so by default it is the top of the
        // hierarchy, not the launcher.
        Owner ??= Transform.Root.Owner;
        audio ??= Transform.Owner.GetOrAdd<AudioSource>();
    }

    protected override void OnFixedUpdate()
    {
        if (Player && !MainCamera.Exists())
            MainCamera = Scene.FindByTag(Camera.MainTag)?.Transform;
        if (OnActive)
            Aim();
    }

    protected override void OnUpdate()
    {
        // Set even while inactive; without a main camera the last of the others serves.
        CurrentCamera = Camera.Main ?? Camera.All.LastOrDefault();
        if (!OnActive)
            return;

        SpinTorqueObject();
        // Once the wait is over this runs every frame, so the lock can move to another target
        // without a new wait.
        if (Seeker && Time.Scaled > timetolockcount + TimeToLock)
            LockOn();
        // A target that no longer exists skips this, so the clock is not restarted and a seeker
        // can lock on again at once.
        if (target.Exists() && (Transform.DistanceTo(target) > DistanceLock || Transform.CosineTo(target) <= AimDirection))
            Unlock();

        if (Reloading)
            ContinueReload();
        else if (Ammo <= 0)
            BeginReload();
    }

    private Transform TakeLaunchPoint()
    {
        if (MissileOuter.Count == 0)
            return Transform;

        var point = MissileOuter[currentOuter];
        point.SetActive(false);
        // Moves on before the flash and the shell are made, so both of them see the index of the
        // next point.
        currentOuter = (currentOuter + 1) % MissileOuter.Count;
        return point;
    }

    private void Flash(Transform point)
    {
        if (Muzzle?.Clone(point.Position, point.Rotation) is not { } flash)
            return;

        // With two points, a shot from point 0 flashes there but hangs from point 1, since point 0
        // has just been deactivated.
        flash.Transform.SetParent(MissileOuter.Count > 0 ? MissileOuter[currentOuter] : Transform);
        flash.Destroy(MuzzleLifeTime);
    }

    private void Launch(SceneObject template, Transform point)
    {
        // At a Spread of 1 each axis strays by up to 0.01, against a forward axis of length 1.
        var scatter = new Vector3(Rng.Range(-Spread, Spread), Rng.Range(-Spread, Spread), Rng.Range(-Spread, Spread)) / 100;
        var direction = Transform.Forward + scatter;
        var projectile = template.Clone(point.Position, Quaternion.LookRotation(direction));
        // The projectile gets the launcher's own tag list, not a copy, so later edits to that list
        // reach shots in flight.
        if (projectile.Get<IDamageBase>() is { } warhead)
            (warhead.Owner, warhead.TargetTag) = (Owner, TargetTag);
        if (projectile.Get<IWeaponBase>() is { } missile)
            (missile.Owner, missile.Target, missile.TargetTag) = (Owner, target, TargetTag);
        if (!RigidbodyProjectile || projectile.Get<Rigidbody>() is not { } body)
            return;

        // The carrier's velocity goes in first, so the launch force adds to it.
        if (Owner?.Get<Rigidbody>() is { } carrier)
            body.Velocity = carrier.Velocity;
        body.AddForce(direction * ForceShoot);
    }

    private void EjectShell()
    {
        if (Shell is null)
            return;

        // The remainder keeps the index valid when there are fewer shell ports than launch points.
        var port = ShellOuter.Count > 0 ? ShellOuter[currentOuter % ShellOuter.Count] : Transform;
        var shell = Shell.Clone(port.Position, Rng.Rotation);
        shell.Destroy(ShellLifeTime);
        shell.Get<Rigidbody>()?.AddForce(port.Forward * ShellOutForce);
    }

    private void Aim()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit, MaxAimRange))
            (AimPoint, AimObject) = (Transform.Position + Transform.Forward * MaxAimRange, null);
        else if (Missile is not null && hit.Collider.Tag != Missile.Tag)
            (AimPoint, AimObject) = (hit.Point, hit.Owner);
    }

    private void SpinTorqueObject()
    {
        if (!TorqueObject.Exists())
            return;

        TorqueObject.Transform.Rotate(torqueTemp * Time.Delta);
        // Fades by the frame time: at 0.02 s the spin loses 2% a frame until the next shot
        // restores it.
        torqueTemp = Vector3.LerpClamped(torqueTemp, Vector3.Zero, Time.Delta);
    }

    private void LockOn()
    {
        // Each tag may overwrite the choice of the one before, so the last tag with a match wins.
        foreach (var tag in TargetTag)
        {
            // An object in the line of aim beats a nearer one; where a search finds nothing, the
            // old target stays.
            if (AimObject.OrNull()?.Tag != tag)
                target = Targeting.Nearest(Candidates(tag), Transform.Position) ?? target;
            else if (Transform.DistanceTo(AimObject!) < DistanceLock)
                target = AimObject;
        }
    }

    private List<SceneObject> Candidates(string tag) => Targeting.InSight(tag, Transform, AimDirection, DistanceLock);

    private void BeginReload()
    {
        Unlock();
        (reloadTimeTemp, Reloading) = (Time.Scaled, true);
        audio?.PlayOneShot(SoundReloading);
    }

    private void ContinueReload()
    {
        // Measured against the clock, so a reload goes on while the weapon is inactive and is
        // completed on its next active frame.
        var remaining = reloadTimeTemp + ReloadTime - Time.Scaled;
        // With a ReloadTime of 2, half a second in gives 1.5 / 2 = 0.75; a ReloadTime of 0 never
        // reaches the division.
        ReloadingProcess = remaining > 0 ? remaining / ReloadTime : 0;
        if (remaining > 0)
            return;

        (Reloading, Ammo) = (false, AmmoMax);
        audio?.PlayOneShot(SoundReloaded);
    }
}
