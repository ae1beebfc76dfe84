/*
 * Leaves a tank idle until TankEvent's delay has run out, then hooks OnShoot to TankShootAction
 * and raises it at once. OnShoot unhooks itself and starts the AimAndFire routine, which turns the
 * tank and fires until m_isDead is set. OnFixedUpdate watches hp and calls Dead, whose flag ends
 * that routine.
 */
namespace Coverline.Enemies;

/// <summary>A tank that a level's event wakes. It swings round to the player and keeps firing. Its gun is at -Z.</summary>
public sealed class TankController : Component
{
    private const float PhysicsStep = 0.02f;
    private const float AimInterval = 0.01f;
    private const float TurnRate = 0.5f;
    private const float ReloadSeconds = 3;
    private const float ShellLifetime = 10;

    public SceneObject? FirePoint;

    /// <summary>The templates of its shells, of which it fires the first.</summary>
    public List<SceneObject> Shells = [];

    public int hp = 100;

    private float shootStartTime;

    public event PlayerController.ShootAction? TankShootAction;

    public bool m_isDead { get; private set; }

    /// <summary>Wakes the tank after some seconds.</summary>
    public void TankEvent(float time) => After(time, () =>
    {
        Time.FixedDelta = PhysicsStep;
        GunActionChange();
        TankShootAction?.Invoke();
    });

    public void GunActionChange() => TankShootAction += OnShoot;

    public void OnShoot()
    {
        // Unhooked first, so that raising the event again does not start a second routine.
        TankShootAction -= OnShoot;
        // The reload counts from waking, so the first shell comes more than 3 seconds later.
        shootStartTime = Time.Scaled;
        StartRoutine(AimAndFire());
    }

    public void Dead()
    {
        Transform.SetParent(LevelManager.Instance.CurrentLevel.Transform);
        m_isDead = true;
        TankShootAction -= OnShoot;
        AsBullet.Instance?.hitcount -= 1;
        Time.FixedDelta = PhysicsStep;
    }

    public static void RotateDirection(SceneObject tank, Vector3 destination, float rotationSpeed)
    {
        // Looks from the player towards the tank, so that +Z points away and the gun at -Z faces
        // the player.
        var facing = Quaternion.LookRotation((tank.Transform.Position - destination).Flat);
        // Covers a share of the remaining turn, 0.02 * 0.5 = 1% for a Delta of 0.02, so the swing
        // slows as it closes.
        tank.Transform.Rotation = Quaternion.LerpClamped(tank.Transform.Rotation, facing, Time.Delta * rotationSpeed);
    }

    protected override void OnFixedUpdate()
    {
        // Dead does not check m_isDead itself; this guard keeps hitcount from dropping again at
        // every step.
        if (hp <= 0 && !m_isDead)
            Dead();
    }

    private IEnumerator<Wait> AimAndFire()
    {
        while (!m_isDead)
        {
            RotateDirection(Owner, PlayerController.Instance.tpsCharacter.Transform.Position, TurnRate);
            if (Time.Scaled - shootStartTime > ReloadSeconds)
                Fire();
            yield return Wait.Seconds(AimInterval);
        }
    }

    private void Fire()
    {
        shootStartTime = Time.Scaled;
        if (Shells is [var shell, ..] && FirePoint.OrNull()?.Transform is { } muzzle)
            shell.Clone(muzzle.Position, muzzle.Rotation, LevelManager.Instance.CurrentLevel.Transform).Destroy(ShellLifetime);
    }
}
