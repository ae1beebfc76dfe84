namespace Behaviours;

/// <summary>The fog of a level.</summary>
public sealed class FogSettings
{
    public bool fogEnable;
    public float fogStartDistance = 10;
    public float fogEndDistance = 300;
    public Color fogColor = new(0.5f, 0.5f, 0.5f, 1);
}
