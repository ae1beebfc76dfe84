namespace Coverline.Engine;

/// <summary>A module or extension, which takes part in its virtual camera's update while it is enabled.</summary>
public abstract class CameraPart : Component
{
    protected override void OnEnable() => Owner.Get<VirtualCamera>()?.RefreshParts();
}
