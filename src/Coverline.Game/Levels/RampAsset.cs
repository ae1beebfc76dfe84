namespace Coverline.Levels;

/// <summary>Describes a colour ramp texture for an authoring tool to generate.</summary>
public sealed class RampAsset : Asset
{
    /// <summary>The colours of the ramp, each at its place from 0 to 1.</summary>
    public List<(float Position, Color Color)> gradient = [(0, Color.White), (1, Color.White)];

    public int size = 16;
    public bool up;
    public bool overwriteExisting = true;
}
