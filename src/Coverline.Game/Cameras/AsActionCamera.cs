namespace Coverline.Cameras;

/// <summary>A level's optional cinematic camera for shots.</summary>
public sealed class AsActionCamera : Component
{
    public AsActionPreset[] ActionPresets = [];
    public int PresetIndex;
    public bool RandomIndex = true;

    /// <summary>Leaves the time scale to the camera director outside this camera's own slow motion.</summary>
    public bool HaveAnotherTimeSytem;

    public SceneObject? ObjectLookAt { get; set; }

    /// <summary>The preset for a new shot.</summary>
    public AsActionPreset? GetPresets() => default; // TODO
}
