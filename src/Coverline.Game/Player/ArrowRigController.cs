/*
 * Moves the arrow model through one shot: animation events draw it to the chin, hang it on the aim
 * target and report the raised bow to PlayerController. ChinDrawArrow starts two timed loops, one
 * for the haptic pulse and one for the movement, and both run until chinDone is set or a popup
 * opens. CurrentArrowCheck chooses the model in Arrow that the other methods move, and keeps its
 * scale for ArrowResetTransform.
 */
using QuillfortGames.VibrationModule;

namespace Coverline.Player;

/// <summary>
/// Draws the bow's arrow to the chin, and readies the shot when the bow is aimed. The bow's clips call it by name.
/// </summary>
public sealed class ArrowRigController : Kestrum.SingletonBehaviour<ArrowRigController>
{
    private const float DrawStep = 0.01f;
    private const float DrawSmoothing = 0.1f;
    private const float CloseEnough = 0.02f;
    private const float TickInterval = 0.12f;

    private static readonly Vector3 AtChin = new(0, -0.4f, 0);

    public Dictionary<ArrowType, SceneObject> currentArrow = [];
    public Transform AimTarget;
    public SceneObject dummyArrow;
    public SceneObject Arrow;
    public AudioClip? drawAudioClip;
    public Gun characterControl;
    public Vector3 _arrowScale = Vector3.One;

    public bool chinDone { get; private set; }

    private bool IsDrawing => !chinDone && !UIManager.Instance.AnyPopupActive;

    public void ChinDrawArrow()
    {
        if (Get<AudioSource>() is { } source && drawAudioClip is not null)
        {
            AudioManager.Instance.Register(source);
            source.PlayOneShot(drawAudioClip);
        }

        Arrow.SetActive(true);
        // Must be cleared before the loops start, since IsDrawing reads it and a finished draw
        // would end them at their first check.
        chinDone = false;
        StartRoutine(WhileDrawing(TickInterval, () => VibrationManager.Haptic(VibrationType.Soft)));
        StartRoutine(WhileDrawing(DrawStep, ChinDrawEvent));
    }

    public void AimArrow()
    {
        Arrow.SetActive(true);
        Arrow.Transform.SetParent(AimTarget);
        ArrowResetTransform();
    }

    public void ArrowResetTransform()
    {
        Arrow.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        Arrow.Transform.LocalScale = _arrowScale;
    }

    /// <summary>Takes the model that goes with the gun's projectile.</summary>
    public SceneObject CurrentArrowCheck()
    {
        // With no bullet, or an arrow type that has no model, the dummy is used and _arrowScale
        // keeps its last value.
        if (characterControl.Bullets?.Get<AsBullet>() is not { } bullet
            || !currentArrow.TryGetValue(bullet.arrowType, out var model))
            return Arrow = dummyArrow;

        _arrowScale = model.Transform.LocalScale;
        return Arrow = model;
    }

    public void ShotAnimIsDone()
    {
        var player = PlayerController.Instance;
        player.FinishAiming(
            player.CurrentWeapon == CoverWeapon.Rocket ? characterControl.shotPoint : characterControl.SnipershotPoint);
    }

    public void ShotIsNotReady() => PlayerController.Instance.ShotIsNotReady();

    /// <summary>
    /// Waits once before the first step, and in real time, so slow motion does not stretch the
    /// interval.
    /// </summary>
    private IEnumerator<Wait> WhileDrawing(float interval, Action step)
    {
        yield return Wait.RealSeconds(interval);
        while (IsDrawing)
        {
            step();
            yield return Wait.RealSeconds(interval);
        }
    }

    /// <summary>Each step starts at rest, so the string gives slowly, as if against its tension.</summary>
    private void ChinDrawEvent()
    {
        var (arrow, velocity) = (Arrow.Transform, Vector3.Zero);
        arrow.LocalPosition = Vector3.SmoothDamp(arrow.LocalPosition, AtChin, ref velocity, DrawSmoothing, Time.Delta);
        // The damped movement only nears its goal, so a distance under 0.02 counts as arrived.
        // From the local origin, 0.4 away, that is the last twentieth.
        chinDone = Vector3.Distance(arrow.LocalPosition, AtChin) < CloseEnough;
    }
}
