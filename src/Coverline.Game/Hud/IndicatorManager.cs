namespace Coverline.Hud;

/// <summary>Keeps the pooled markers of enemies that are off the screen.</summary>
public sealed class IndicatorManager : Utilities.SingletonBehaviour<IndicatorManager>
{
    public bool showIndicator { get; set; }
    public bool listReset { get; set; }

    // TODO
}
