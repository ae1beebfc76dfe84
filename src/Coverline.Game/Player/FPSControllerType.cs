namespace Coverline.Player;

/// <summary>The control scheme of the aim view.</summary>
public enum FPSControllerType
{
    /// <summary>Hold to aim; any release shoots.</summary>
    Duskel,

    /// <summary>The scope stays open; only a short, still tap shoots.</summary>
    ZadAvo,
}
