namespace Coverline.Shooting;

// The smoothed look, with the shooter's breath and the gun's kick in it. It turns the rig itself while the zoom is being set.
public sealed partial class FPSController
{
    public bool Noise;
    public float noiseX = 0.1f, noiseY = 0.1f;

    /// <summary>How much the breath shows; 0 holds it.</summary>
    public float breathHolderValtarget = 1;

    /// <summary>Degrees to the right and upward.</summary>
    private Vector2 look;

    private Vector2 wantedLook;
    private Vector2 breath;
    private float breathHolderVal = 1;

    public float sensitivityXMult { get; set; } = 1;

    public float sensitivityYMult { get; set; } = 1;

    /// <summary>Degrees by which a kick lifts the lowest look, fading away.</summary>
    public float stunY { get; set; }

    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(angle + (angle < -360 ? 360 : angle > 360 ? -360 : 0), min, max);

    public void Stun(float value) => stunY = value;

    public void FpsControllerReset()
    {
        ClearLook();
        Transform.Rotation = Quaternion.Identity;
    }

    private void ClearLook() => look = wantedLook = mouseDirection = Vector2.Zero;

    private void Breathe()
    {
        stunY -= stunY / 20;
        if (!Noise)
        {
            breath = Vector2.Zero;
            return;
        }

        var sway = new Vector2(noiseX * MathF.Cos(Time.Scaled), noiseY * MathF.Sin(Time.Scaled));
        var tremor = new Vector2(Rng.Range(-10, 10), Rng.Range(-10, 10)) / 5;
        breath += Time.Scale * (sway * tremor - breath) / 100;
    }

    private void SmoothLook()
    {
        var sensitivity = new Vector2(sensitivityX * sensitivityXMult, sensitivityY * sensitivityYMult);
        wantedLook += mouseDirection * sensitivity + breath * breathHolderVal;
        look = Vector2.Lerp(wantedLook, look, Maths.Clamp01(Speed * Time.FixedDelta));
        if (Math.Abs(look.X) >= 360)
            look.X = wantedLook.X = 0;

        look = Limited(look, minimumY);
        wantedLook = Limited(wantedLook, minimumY + stunY);
        breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10;
    }

    private Vector2 Limited(Vector2 angles, float lowest) =>
        new(ClampAngle(angles.X, minimumX, maximumX), ClampAngle(angles.Y, lowest, maximumY));
}
