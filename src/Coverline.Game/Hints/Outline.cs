/*
 * Gives one shared OutlineStyle to the mesh renderers found at creation, and takes it away when
 * disabled. Mode, width and colour are written into that style, so the renderers need not be
 * visited again. Renderers added under the object later are not picked up.
 */
namespace Coverline.Hints;

/// <summary>Draws a coloured outline around its object and everything under it while it is enabled.</summary>
public sealed class Outline : Component
{
    public enum Mode { OutlineAll, OutlineVisible, OutlineHidden, OutlineAndSilhouette, SilhouetteOnly, FullBody }

    private readonly OutlineStyle style = new();
    private List<MeshRenderer> renderers = [];

    public Mode OutlineMode
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public float OutlineWidth
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = 2;

    public Color OutlineColor { get => style.Color; set => style.Color = value; }

    /// <summary>
    /// The initial width of 2 goes straight to the backing field without running the setter, so
    /// Restyle is needed here to bring it into the style.
    /// </summary>
    protected override void OnCreate()
    {
        renderers = GetAllInChildren<MeshRenderer>(includeInactive: true);
        Restyle();
    }

    protected override void OnEnable() => Dress(style);

    protected override void OnDisable() => Dress(null);

    private void Dress(OutlineStyle? worn)
    {
        // A renderer may have been destroyed since creation; OrNull lets the loop pass over it.
        foreach (var renderer in renderers)
            renderer.OrNull()?.Outline = worn;
    }

    /// <summary>
    /// The two modes without an edge use width 0 but leave OutlineWidth alone, so switching back
    /// restores it.
    /// </summary>
    private void Restyle() => (style.MaskTest, style.FillTest, style.Width) = OutlineMode switch
    {
        Mode.OutlineVisible => (DepthTest.Always, DepthTest.LessEqual, OutlineWidth),
        Mode.OutlineHidden => (DepthTest.Always, DepthTest.Greater, OutlineWidth),
        Mode.OutlineAndSilhouette => (DepthTest.LessEqual, DepthTest.Always, OutlineWidth),
        Mode.SilhouetteOnly => (DepthTest.LessEqual, DepthTest.Greater, 0),
        Mode.FullBody => (DepthTest.Never, DepthTest.Greater, 0),
        _ => (DepthTest.Always, DepthTest.Always, OutlineWidth),
    };
}
