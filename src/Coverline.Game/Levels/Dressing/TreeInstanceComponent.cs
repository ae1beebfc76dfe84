namespace Coverline.Levels;

/// <summary>Where a level's trees stand, as data: the entries of one index describe one tree.</summary>
public sealed class TreeInstanceComponent : Component
{
    public List<Vector3> position = [];
    public List<float> widthScale = [];
    public List<float> heightScale = [];
    public List<float> rotation = [];
    public List<SceneObject> templates = [];
}
