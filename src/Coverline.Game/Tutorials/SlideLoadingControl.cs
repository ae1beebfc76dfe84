namespace Controls;

/// <summary>Shows one of several pictures on a loading slide.</summary>
public sealed class SlideLoadingControl : Component
{
    public List<Sprite> slideImgs = [];

    protected override void OnCreate() => Require<Image>().Sprite = Rng.Pick(slideImgs);
}
