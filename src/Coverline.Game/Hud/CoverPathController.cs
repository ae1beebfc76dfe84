namespace Controller;

/// <summary>The row of markers that shows which covers are cleared, current and still ahead.</summary>
public sealed class CoverPathController : Utilities.SingletonBehaviour<CoverPathController>
{
    public Color ActiveColor;
    public Color PreviousColor;
    public Color NextColor;
    public SceneObject coverImagePrefab;
    public SceneObject Root;

    private readonly List<CoverPathSettings> covers = [];

    public void CreatePaths(int count)
    {
        for (var order = 0; order < count; order++)
            covers.Add(new CoverPathSettings(order, coverImagePrefab.Clone(Root.Transform)));
    }

    public void ClearPaths()
    {
        covers.ForEach(marker => marker.coverImage.DestroyNow());
        covers.Clear();
    }

    public void ShowPaths() => Root.SetActive(true);

    public void HidePaths() => Root.SetActive(false);

    /// <param name="index">The current cover; past the last, all of them are cleared.</param>
    public void UpdatePaths(int index)
    {
        foreach (var (order, coverImage) in covers)
        {
            var color = order < index ? PreviousColor : order == index ? ActiveColor : NextColor;
            coverImage.Transform.Child(0).Require<Image>().Color = color;
        }
    }

    private sealed record CoverPathSettings(int order, SceneObject coverImage);
}
