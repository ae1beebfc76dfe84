namespace Coverline.Engine;

/// <summary>A view of the world, as it is passed along the stages of a virtual camera.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>
    /// The view part of the way to another. The zoom changes by equal factors, which looks steady through a scope.
    /// </summary>
    public static CameraState Lerp(in CameraState from, in CameraState to, float blend) => new(
        Vector3.Lerp(from.Position, to.Position, blend),
        Quaternion.Slerp(from.Rotation, to.Rotation, blend),
        from.FieldOfView * MathF.Pow(to.FieldOfView / from.FieldOfView, blend));
}

/// <summary>The stages of a virtual camera's update, in order: where it stands, where it looks, how it shakes.</summary>
public enum CameraStage { Body, Aim, Noise, Final }
