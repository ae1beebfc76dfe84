namespace Coverline.Hints;

/// <summary>Draws a coloured outline around its object and everything under it while it is enabled.</summary>
public sealed class Outline : Component
{
    public enum Mode { OutlineAll, OutlineVisible, OutlineHidden, OutlineAndSilhouette, SilhouetteOnly, FullBody }

    public Mode OutlineMode { get; set; } // TODO
    public Color OutlineColor { get; set; } = Color.White; // TODO
    public float OutlineWidth { get; set; } = 2; // TODO
}
