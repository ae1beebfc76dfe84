namespace Coverline.Shooting;

/// <summary>Turns the aim of the scope view as the pointer drags, within the limits of the cover.</summary>
public sealed partial class FPSController : Component
{
    public Camera FPSCamera;
    public Light NightVisionSpot;
    public Light NightVisionSpotCamera;
    public Light ThermalVisionLight;

    /// <summary>The pivot that the aim turns.</summary>
    public SceneObject FPSmain;

    public float sensitivityX = 15, sensitivityY = 15;
    public float minimumX = -360, maximumX = 360;
    public float minimumY = -60, maximumY = 60;
    public float Speed = 30;

    /// <summary>The field of view at which the scope turns at full speed.</summary>
    public float SlowdownAimSpeedWhenScopeView = 60;

    public bool Noise;
    public float noiseX = 0.1f, noiseY = 0.1f;

    public static FPSController fpsController { get; private set; }
    public Vector2 mouseDirection { get; set; }
    public float sensitivityXMult { get; set; } = 1;
    public float sensitivityYMult { get; set; } = 1;
    public float stunY { get; set; }
    public Quaternion originalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The aim on arrival at the cover, from which the yaw limits are measured.</summary>
    public Vector3 originalDirection { get; set; }

    // TODO
}
