using static Coverline.Content.Places.Zone;

namespace Coverline.Content.Places;

/// <summary>The ten locations. Growths are listed from large to small, because the first to come takes the ground.</summary>
public static class Locations
{
    public static Location Of(LocationName name) => name switch
    {
        _ => Forest,
    };

    private static Location Forest => new(Hour.Morning, SoilOf(Surface.Earth, 0x6F9A42, 0x8CAB4A, 0x5B8140, 0xA98A5C, 0x85827A),
    [
        new(Skyline, "mountain", 16, 0.8f, 1.35f), new(Foothills, "far-hill", 16),
        new(Fringe, "pine", 85, 0.8f, 1.5f), new(Fringe, "oak", 12), new(Fringe, "birch", 14), new(Fringe, "boulder", 8, 0.6f, 1.1f),
        new(Surround, "pine", 850, 0.9f, 1.6f), new(Surround, "oak", 60, 1, 1.5f),
        new(Stage, "pine", 14, 0.22f, 0.4f), new(Stage, "bush", 60), new(Stage, "rock", 24, 0.4f, 1), new(Stage, "stump", 8),
        new(Shore, "reeds", 40), new(Stage, "grass", 420, 1.1f, 1.8f), new(Stage, "flowers", 50, 1.2f, 1.6f),
        new(Underfoot, "fern", 26), new(Underfoot, "stones", 16), new(Underfoot, "flowers", 40), new(Underfoot, "grass", 330, 0.6f, 1.2f),
    ])
    { Rise = 30 };

    private static Soil SoilOf(Surface surface, uint main, uint second, uint bare, uint track, uint steep) =>
        new(surface, Color.Hex(main), Color.Hex(second), Color.Hex(bare), Color.Hex(track), Color.Hex(steep));
}
