using QuillfortGames.VibrationModule;

namespace Coverline.Shooting;

// A finger that runs out of screen keeps the aim turning by resting at the edge.
public sealed partial class FPSController
{
    private const float SideZone = 75;
    private const float EndZone = 150;
    private const float PulseInterval = 0.1f;

    /// <summary>1 when the last vertical drag was upward, -1 when downward.</summary>
    private int verticalDrag;

    private float cameraRotationVibrationTimer;

    /// <summary>-1 in the left zone, 1 in the right one, 0 between them.</summary>
    private static int SideUnderPointer => Input.PointerPosition.X switch
    {
        <= SideZone => -1,
        >= Screen.Width - SideZone => 1,
        _ => 0,
    };

    /// <summary>-1 in the bottom zone, 1 in the top one, 0 between them.</summary>
    private static int EndUnderPointer => Input.PointerPosition.Y switch
    {
        <= EndZone => -1,
        >= Screen.Height - EndZone => 1,
        _ => 0,
    };

    private static void ShowTouchLines(int side)
    {
        TopBar.Model.LeftTouchLine.Value = side < 0;
        TopBar.Model.RightTouchLine.Value = side > 0;
    }

    private void TurnAtSides()
    {
        var side = SideUnderPointer;
        ShowTouchLines(side);
        if (side == 0)
            return;

        var left = YawLeft(side);
        if (left * side > 0)
            TurnDummy(left * EdgeShare(sluggishness: IsScopeOpened ? 20 : 15), Vector3.Up);
        CameraRotationVibration();
    }

    private void TurnAtTopAndBottom()
    {
        if (Input.Axis("Mouse Y") is not 0 and var drag)
            verticalDrag = Math.Sign(drag);

        var end = EndUnderPointer;
        if (end == 0 || end != verticalDrag)
            return;

        // Pitch counts downward.
        var pitch = Vector3.SignedAngle(cameraDummy.Forward.Flat.Normalized, cameraDummy.Forward, cameraDummy.Right);
        var left = (end < 0 ? -minimumY : -maximumY) - pitch;
        if (left * end < 0)
            TurnDummy(left * EdgeShare(sluggishness: IsScopeOpened ? 16 : 8), cameraDummy.Right);
        CameraRotationVibration();
    }

    /// <summary>The share of the way to the limit that this frame turns.</summary>
    private float EdgeShare(float sluggishness) => Maths.Clamp01(Time.Delta * Speed * FOVMultiplier / sluggishness);

    private void CameraRotationVibration()
    {
        if (Time.Scaled - cameraRotationVibrationTimer <= PulseInterval)
            return;

        cameraRotationVibrationTimer = Time.Scaled;
        VibrationManager.Haptic(VibrationType.Light);
    }
}
