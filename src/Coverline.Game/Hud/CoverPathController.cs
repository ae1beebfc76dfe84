namespace Controller;

/// <summary>The row of markers that shows which covers are cleared, current and still ahead.</summary>
public sealed class CoverPathController : Utilities.SingletonBehaviour<CoverPathController>
{
    public Color ActiveColor;
    public Color PreviousColor;
    public Color NextColor;
    public SceneObject coverImagePrefab;
    public SceneObject Root;

    public void CreatePaths(int count) { } // TODO
    public void ClearPaths() { } // TODO
    public void UpdatePaths(int index) { } // TODO
}
