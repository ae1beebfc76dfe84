using static Coverline.Playtest.Sight;

namespace Coverline.Playtest;

/// <summary>
/// Aims and fires as a player does, by looking at the picture and moving the pointer, under either control scheme.
/// </summary>
/// <param name="skill">Perfect unless given.</param>
/// <param name="seed">Decides the marksman's own delays and errors.</param>
public sealed partial class Marksman(GameDriver game, Skill? skill = null, long seed = 0)
{
    private const float Patience = 15;
    private const float BoltSeconds = 0.9f;

    /// <summary>A press that lasts this long is never taken for a tap.</summary>
    private const float LongPress = 0.55f;

    /// <summary>The share of its lag that the aim makes up in a second.</summary>
    private const float AimResponse = 12;

    /// <summary>Clear of the edge zones and of every control.</summary>
    private static readonly Rect Pad = new(200, 620, 725, 800);

    private HeadlessHost Host => game.Host;

    private static CameraManager Director => CameraManager.Instance;

    private static Transform View => Director.MainCamera.Transform;

    private bool HoldsToAim => game.Player.controllerType == FPSControllerType.Duskel;

    private Button ScopeButton => game.Screen<TopBarViewModel>().View.fpsOpenButton;

    /// <summary>Whether the fight goes on here: the level has not ended, and the player has not moved on.</summary>
    public bool IsFighting => game.Outcome is null && game.Player is { dead: false, playerState: PlayerState.Idle };

    private bool IsInCoverView =>
        Shows(CameraManager.GameState.PlayerCover) && game.IsAtCover && ScriptedPointer.CanReach(ScopeButton);

    private bool IsInScope => Shows(CameraManager.GameState.PlayerFPS);

    public void Shoot(Collider target)
    {
        var lastSeen = target.Bounds.Center;
        Shoot(() => target.Exists() ? lastSeen = target.Bounds.Center : lastSeen);
    }

    /// <summary>Fires one shot at a point, which may move, and waits until the gun could fire again.</summary>
    public void Shoot(Func<Vector3> target)
    {
        AimAt(target);
        Fire();
        Host.Run(BoltSeconds);
    }

    /// <summary>Raises the scope and brings the crosshair onto a point. The pointer is still held afterwards.</summary>
    public void AimAt(Func<Vector3> target)
    {
        ScopeOn(target);
        Settle(target);
    }

    /// <summary>Brings the crosshair onto a point and holds fire, where the scheme allows letting go without a shot.</summary>
    public void LookAt(Func<Vector3> target)
    {
        if (HoldsToAim)
            return;

        AimAt(target);
        Host.Release();
    }

    /// <summary>Fires after <see cref="AimAt"/>: by letting go, or by letting go and tapping.</summary>
    public void Fire()
    {
        Host.Release();
        if (!HoldsToAim && IsFighting)
            Host.Click(Pad.Center);
    }

    /// <summary>Presses the scope button, holding it where the scheme asks for that, and waits for the scope.</summary>
    public void RaiseScope()
    {
        // The button is away while the scope is already opening, the hands throw the can or a fatal hit takes the player down.
        game.Await(() => IsInScope || ScriptedPointer.CanReach(ScopeButton) || !IsFighting);
        if (IsInScope || !IsFighting)
            return;

        Host.Press(ScopeButton);
        if (!HoldsToAim)
            Host.Release();
        game.Await(() => IsInScope || !IsFighting);
    }

    private static bool Shows(CameraManager.GameState state) =>
        Director.currentGameState == state
        && Director.MainCamera.Require<CameraBrain>() is { IsBlending: false } brain
        && brain.ActiveCamera == Director.activeCamera;

    private static Vector2 Turn(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(Bearing(from).X, Bearing(to).X), Bearing(to).Y - Bearing(from).Y);

    /// <summary>Turns the cover view roughly to a point, and raises the scope unless it is up.</summary>
    private void ScopeOn(Func<Vector3> target)
    {
        game.Await(() =>
        {
            game.FollowHintLesson();
            return !IsFighting || IsInCoverView || (IsInScope && !HoldsToAim);
        });
        if (!IsFighting || !IsInCoverView)
            return;

        Host.Press(Pad.Center);
        Track(target, tolerance: 1);
        Host.Release();
        RaiseScope();
    }

    private void Settle(Func<Vector3> target, Func<bool>? mayFire = null)
    {
        if (!IsFighting)
            return;

        if (!HoldsToAim)
            Host.Press(Pad.Center);
        Track(target, tolerance: 0.04f, mayFire);
    }

    /// <summary>Drags until the crosshair has settled within so many metres of where the target will be at the shot.</summary>
    private void Track(Func<Vector3> target, float tolerance, Func<bool>? mayFire = null)
    {
        var aim = FPSController.fpsController;
        var lagFrames = Math.Max(0, Host.FrameRate / AimResponse - 1);
        var (lastPoint, lastForward) = (target(), View.Forward);
        for (var (started, pressed) = (Time.Real, Time.Real); IsFighting && Time.Real - started < Patience;)
        {
            var (point, step) = (target(), Turn(lastForward, View.Forward));
            var drift = Turn(lastPoint - View.Position, point - View.Position);
            var error = Turn(View.Forward, point - View.Position) + drift * (HoldsToAim ? 1 : 3);
            var miss = error.Length() * Maths.DegToRad * Vector3.Distance(point, View.Position);
            var mayLetGo = Time.Real - pressed > LongPress;
            if (miss < tolerance && mayLetGo && mayFire?.Invoke() != false)
                return;

            // Allow for the turn that the aim still has to make, and for the way that the target goes meanwhile.
            var wanted = 0.6f * (error + (drift - step) * lagFrames) + drift;
            var next = Input.PointerPosition + wanted / (Input.AxisUnit * aim.sensitivityX * aim.FOVMultiplier);
            (lastPoint, lastForward) = (point, View.Forward);
            if (Pad.Contains(next) || (HoldsToAim && IsInScope))
            {
                Host.MovePointer(next);
                continue;
            }

            Host.MovePointer(Vector2.Clamp(next, Pad.Min, Pad.Max));
            if (!mayLetGo)
                continue;

            Host.Release();
            Host.Press(Pad.Center);
            pressed = Time.Real;
        }
    }
}
