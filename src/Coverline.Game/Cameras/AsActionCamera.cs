namespace Coverline.Cameras;

/// <summary>
/// An optional cinematic camera for shots. During an action it has the screen; between actions it rests where it was put.
/// </summary>
public sealed partial class AsActionCamera : Component
{
    /// <summary>The share of the way to its goal, each real second, that every blend of this camera covers.</summary>
    private const float BlendRate = 30;

    public AsActionPreset[] ActionPresets = [];
    public int PresetIndex;
    public bool RandomIndex = true;

    /// <summary>The real seconds that an action lasts.</summary>
    public float TimeDuration = 2;

    /// <summary>Shines while this camera is on.</summary>
    public Light? SpotLight;

    /// <summary>The other cameras, as they were before this one took the screen.</summary>
    private readonly List<(Camera Camera, bool WasOn, bool WasListening)> cams = [];
    private Camera? MainCamera;
    private bool cameraTemp;
    private float timeTemp;
    private Vector3 initialPositionTmp;
    private Quaternion initialRotationTmp;

    public SceneObject? CurrentBullet { get; set; }
    public SceneObject? TargetShouldHit { get; set; }
    public SceneObject? ObjectLookAt { get; set; }
    public SceneObject? ObjectLookAtRoot { get; set; }
    public SceneObject? ObjectFollowing { get; set; }
    public Vector3 PositionFirstDetect { get; set; }
    public Vector3 PositionHit { get; set; }
    public bool Detected { get; set; }
    public bool HitTarget { get; set; }
    public bool InAction { get; private set; }
    public bool disableTouch { get; private set; }

    /// <summary>The preset for a new shot.</summary>
    public AsActionPreset? GetPresets()
    {
        if (RandomIndex || ActionPresets.Length == 0)
            return ActionPresets.Random();
        if (PresetIndex >= 0 && PresetIndex < ActionPresets.Length)
            return ActionPresets[PresetIndex];

        PresetIndex = 0;
        return ActionPresets.Random();
    }

    /// <summary>Takes the screen for some real seconds.</summary>
    public void ActionBullet(float duration)
    {
        (TimeDuration, timeTemp, CollisionEnabled) = (duration, Time.Real, true);
        setTarget();
    }

    public void setTarget()
    {
        InAction = true;
        CameraActive();
        if (MainCamera is not null)
            Switch(MainCamera, isOn: true, isListening: true);
    }

    /// <summary>Switches every camera of the world off, and remembers how they were.</summary>
    public void CameraActive()
    {
        if (cameraTemp)
            return;

        cameraTemp = true;
        foreach (var camera in Scene.FindAll<Camera>().Where(camera => camera.Owner.Layer != Layers.Interface))
        {
            cams.Add((camera, camera.Enabled, camera.Get<AudioListener>() is { Enabled: true }));
            Switch(camera, isOn: false, isListening: false);
        }
    }

    public void CameraRestore()
    {
        foreach (var (camera, wasOn, wasListening) in cams)
            Switch(camera, wasOn, wasListening);
        cams.Clear();
        cameraTemp = false;
        Transform.SetPose(initialPositionTmp, initialRotationTmp);
    }

    public void ClearTarget()
    {
        InAction = Detected = false;
        ObjectLookAt = ObjectLookAtRoot = null;
        LookAtOffset = Vector3.Zero;
        ClearPolygonTarget();
    }

    /// <summary>Stops following and gives the screen back, but keeps what it looks at.</summary>
    public void ClearPolygonTarget()
    {
        Follow = HitTarget = disableTouch = false;
        (ObjectFollowing, CameraOffset, lengthCast, LengthMult) = (null, Vector3.Zero, 0, 1);
        ResetFOV();
        CameraRestore();
    }

    protected override void OnCreate()
    {
        AsShotContext.ActionCam = this;
        (initialPositionTmp, initialRotationTmp) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnStart()
    {
        foreach (var preset in ActionPresets)
            preset.Initialize();
        MainCamera = Get<Camera>();
        fovTemp = MainCamera?.FieldOfView ?? fovTemp;
        initialFixedTimeStep = Time.FixedDelta;
        cameraPosition = Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (timeSetByASK || !HaveAnotherTimeSytem)
            BlendTime();

        if (Time.Real < timeTemp + TimeDuration)
            (InAction, disableTouch) = (false, true);
        else
            ClearTarget();

        if (cameraTemp)
            KeepOthersOff();
        else
            SpotLight?.Enabled = MainCamera is { Enabled: true };
    }

    protected override void OnLateUpdate()
    {
        if (!InAction || HitTarget || !CurrentBullet.Exists() || !TargetShouldHit.Exists())
            return;

        var target = TargetShouldHit.Transform.Position;
        var hasPassed = Vector3.Dot(
            Direction(target, CurrentBullet.Transform.Position), Direction(target, PositionFirstDetect)) <= 0;
        if (!hasPassed)
            return;

        ClearTarget();
        ClearTime();
    }

    private static void Switch(Camera camera, bool isOn, bool isListening)
    {
        if (!camera.Exists())
            return;

        camera.Enabled = isOn;
        camera.Get<AudioListener>()?.Enabled = isListening;
    }

    private void KeepOthersOff()
    {
        foreach (var (camera, _, _) in cams)
        {
            if (camera != MainCamera)
                camera.OrNull()?.Enabled = false;
        }
    }
}
