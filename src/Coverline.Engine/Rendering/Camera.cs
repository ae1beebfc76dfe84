namespace Coverline.Engine;

/// <summary>
/// What a camera starts its picture from. <see cref="DepthOnly"/> draws over the picture of the cameras before it.
/// </summary>
public enum ClearMode { Sky, Color, DepthOnly }

/// <summary>A perspective view along its object's forward axis, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled cameras.</summary>
    public static List<Camera> All => field ??= [];

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => All.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>The layers whose renderers and lights this camera sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public ClearMode Clear { get; set; }

    /// <summary>The backdrop of <see cref="ClearMode.Color"/>.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>A sky and ambient light of the camera's own, without fog, in place of the <see cref="Atmosphere"/>.</summary>
    public Sky? Sky { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Makes the camera take a still: it switches itself off once it has drawn.</summary>
    public bool DrawsOnce { get; set; }

    /// <summary>The picture's measure in screen units, or in the pixels of its <see cref="Target"/>.</summary>
    public Vector2 PictureSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 Opening => new Vector2(PictureSize.X / PictureSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>
    /// X and Y run from 0 to 1 across the picture from its bottom left; Z is the metres ahead, negative behind.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var offCentre = local.Z == 0 ? Vector2.Zero : local.XY / (Opening * local.Z);
        return new Vector3((offCentre + Vector2.One) / 2, local.Z);
    }

    /// <summary>X and Y are screen units from the bottom left; Z is the metres ahead, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PictureSize, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offCentre = point.XY * 2 - Vector2.One;
        return Transform.Position + Transform.Rotation * (new Vector3(offCentre * Opening, 1) * point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PictureSize, 1));

    /// <summary>The ray through a place in the picture, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var ahead = Transform.Rotation * new Vector3((point * 2 - Vector2.One) * Opening, 1);
        return new Ray(Transform.Position + ahead * NearClip, ahead.Normalized);
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / PictureSize);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
