/*
 * Describes each location as light, soil and an ordered list of growths, plus settings for the
 * shape of the land, water and weather. Of picks a location by name, and each read builds it anew.
 * The lists share Meadow, Flowers, Houses and SoilOf, so a change in one of those reaches several
 * locations. Order within a list is part of the design: moving an entry up lets it take ground
 * from those after it.
 */
using static Coverline.Content.Places.Zone;

namespace Coverline.Content.Places;

/// <summary>The ten locations. Growths are listed from large to small, because the first to come takes the ground.</summary>
public static class Locations
{
    /// <summary>
    /// The last arm catches everything not named above, so a new LocationName yields the military
    /// base until it gets an arm of its own.
    /// </summary>
    public static Location Of(LocationName name) => name switch
    {
        LocationName.Forest => Forest,
        LocationName.Farm => Farm,
        LocationName.Canyon => Canyon,
        LocationName.OldTown => OldTown,
        LocationName.Industrial => Industrial,
        LocationName.Graveyard => Graveyard,
        LocationName.Winter => Winter,
        LocationName.PirateIsland => PirateIsland,
        LocationName.Concert => Concert,
        _ => MilitaryBase,
    };

    /// <summary>
    /// The same piece serves several zones by scale: pines of 0.9 to 1.5 make the woods, while
    /// those of 0.22 to 0.4 are saplings on the stage. Meadow and Flowers come last, so they fill
    /// only what the trees and rocks leave.
    /// </summary>
    private static Location Forest => new(Hour.Morning, SoilOf(Surface.Earth, 0x6F9A42, 0x8CAB4A, 0x5B8140, 0xA98A5C, 0x85827A),
    [
        new(Skyline, "mountain", 16, 1, 1.5f), new(Foothills, "far-woods", 14),
        new(Fringe, "pine", 100, 0.8f, 1.5f), new(Fringe, "oak", 12), new(Fringe, "birch", 14),
        new(Fringe, "boulder", 8, 0.6f, 1.1f),
        new(Surround, "pine", 780, 0.9f, 1.5f), new(Surround, "oak", 40, 1, 1.4f),
        new(Stage, "pine", 14, 0.22f, 0.4f), new(Stage, "bush", 50), new(Stage, "rock", 24, 0.4f, 1), new(Stage, "stump", 8),
        new(Underfoot, "fern", 26), new(Wayside, "fallen-leaves", 30), .. Meadow("grass"), .. Flowers,
    ]) { Rise = 26 };

    /// <summary>
    /// The two farmhouses stand before the 100 oaks of the same zone; listed after them, they might
    /// find no room. An entry without scales takes the default range of Growth.
    /// </summary>
    private static Location Farm => new(Hour.Golden, SoilOf(Surface.Earth, 0x8DA545, 0xCFB454, 0x7A9640, 0xB8925E, 0x9A8666),
    [
        new(Skyline, "far-hill", 16, 1.6f, 2.4f), new(Foothills, "far-hill", 14, 0.6f, 1),
        new(Fringe, "oak", 20, 0.9f, 1.5f), new(Fringe, "cypress", 12), new(Fringe, "apple-tree", 6), new(Fringe, "haycock", 4),
        new(Surround, "farmhouse", 2) { IsSquare = true }, new(Surround, "oak", 100, 0.9f, 1.6f),
        new(Surround, "cypress", 50, 1, 1.5f),
        new(Surround, "haycock", 20), new(Stage, "round-bale", 8, 1, 1),
        new(Stage, "bush", 30), new(Stage, "rock", 8, 0.3f, 0.7f),
        new(Underfoot, "wheat", 60, 0.4f, 0.65f), .. Meadow("grass"), .. Flowers,
    ]) { Rise = 24 };

    /// <summary>
    /// Steep is 0, plain black, because IsLayered has steep faces show the canyon's layers;
    /// clearing that flag alone would leave black as their colour. The list does without Meadow and
    /// spreads dry grass and red stones itself.
    /// </summary>
    private static Location Canyon =>
        new(Hour.HighSun, SoilOf(Surface.Sand, 0xD29452, 0xDBA866, 0xBF7C48, 0xDFB37A, 0) with { IsLayered = true },
    [
        new(Skyline, "far-mesa", 20, 1, 1.6f), new(Foothills, "far-mesa", 12, 0.5f, 0.9f),
        new(Fringe, "hoodoo", 8), new(Surround, "cliff", 16, 0.8f, 1.4f), new(Surround, "mesa", 16, 0.8f, 1.5f),
        new(Fringe, "red-boulder", 22, 0.7f, 1.5f), new(Fringe, "cactus", 22),
        new(Surround, "cactus", 30), new(Surround, "red-rock", 60, 1, 3),
        new(Stage, "cactus", 12, 0.4f, 0.9f), new(Stage, "red-rock", 45, 0.4f, 1.2f),
        new(Stage, "scrub", 50), new(Stage, "bones", 2),
        new(Stage, "red-stones", 60, 1, 2), new(Stage, "dry-grass", 220, 1.1f, 1.8f), new(Shore, "reeds", 20),
        new(Underfoot, "red-stones", 40, 0.4f, 1.2f), new(Underfoot, "dry-grass", 130, 0.6f, 1.2f),
        new(Wayside, "red-stones", 30, 0.2f, 0.6f), new(Wayside, "dry-grass", 50, 0.3f, 0.65f),
    ]) { Rise = 12, Relief = 1.5f, Shallows = Color.Hex(0x6CCBB8), Deeps = Color.Hex(0x2A9A9E) };

    /// <summary>
    /// The single bell tower comes before the 220 townhouses around it, so that it still finds
    /// ground. Relief is a quarter of the default, which keeps the streets nearly level, while Rise
    /// is the highest of the ten.
    /// </summary>
    private static Location OldTown =>
        new(Hour.Afternoon, SoilOf(Surface.Earth, 0x9AA557, 0xB9AC74, 0x84964C, 0xCDB48A, 0xBFAE90),
    [
        new(Skyline, "far-hill", 14, 1.8f, 2.8f), new(Foothills, "far-hill", 12, 0.7f, 1.1f),
        Houses(Fringe, "townhouse", 14), Houses(Surround, "bell-tower", 1), Houses(Surround, "townhouse", 220),
        new(Fringe, "cypress", 22), new(Fringe, "oak", 6, 0.7f, 1),
        new(Surround, "cypress", 60, 1.1f, 1.7f), new(Surround, "oak", 40),
        new(Stage, "bush", 30), .. Meadow("grass"), .. Flowers,
    ]) { Rise = 36, Relief = 0.3f };

    /// <summary>
    /// The flattest land of the ten, in both Rise and Relief. Drums, pallets and the like are given
    /// scales of 1 and 1 to keep their true size, but unlike Houses they are not turned square to
    /// the stage.
    /// </summary>
    private static Location Industrial =>
        new(Hour.Overcast, SoilOf(Surface.Earth, 0x8C8B82, 0x7D8078, 0x7C8560, 0xA09A8A, 0x77787A),
    [
        Houses(Skyline, "skyscraper", 44), Houses(Foothills, "far-works", 18),
        Houses(Fringe, "container-stack", 12), new(Surround, "tower-crane", 3, 1.1f, 1.4f),
        new(Surround, "smokestack", 7, 1, 1.5f),
        Houses(Surround, "warehouse", 40), new(Surround, "storage-tank", 26, 1, 1.5f), Houses(Surround, "container-stack", 70),
        new(Fringe, "floodlight", 6, 1, 1), new(Fringe, "drums", 8, 1, 1),
        new(Fringe, "pallets", 10, 1, 1), new(Fringe, "cable-reel", 4, 1, 1),
        new(Stage, "tyres", 6, 1, 1), new(Stage, "scrub", 24), new(Stage, "stones", 40, 1, 2), .. Meadow("dry-grass"),
    ]) { Rise = 5, Relief = 0.2f, Shallows = Color.Hex(0x5F8E9A), Deeps = Color.Hex(0x36596F) };

    /// <summary>
    /// The gravestones on the stage are written out because Houses would fix their scale at 1;
    /// these vary from 0.9 to 1.15 and still stand square. IsMisty makes Weathering paint mist near
    /// the ground.
    /// </summary>
    private static Location Graveyard =>
        new(Hour.Moonlight, SoilOf(Surface.Earth, 0x5C8268, 0x6F8C70, 0x55665F, 0x9C9488, 0x757884),
    [
        new(Skyline, "mountain", 12, 0.6f, 0.9f), new(Foothills, "far-woods", 14),
        new(Fringe, "dead-tree", 34, 1, 1.7f), new(Fringe, "cypress", 22, 0.9f, 1.4f),
        new(Fringe, "obelisk", 6), Houses(Fringe, "gravestone", 50),
        new(Surround, "dead-tree", 40, 1.2f, 2), new(Surround, "pine", 460, 0.9f, 1.5f),
        new(Stage, "gravestone", 70, 0.9f, 1.15f) { IsSquare = true }, new(Stage, "bush", 30), new(Stage, "rock", 14, 0.3f, 0.8f),
        new(Underfoot, "fern", 14), new(Wayside, "fallen-leaves", 45), .. Meadow("grass"),
    ]) { Rise = 20, IsMisty = true };

    /// <summary>
    /// The white soil colours only the ground. IsSnowy is what makes Weathering whiten the pieces,
    /// so without it trees and rocks would stand bare on white land. The pale Shallows and Deeps
    /// suit water that is ice.
    /// </summary>
    private static Location Winter => new(Hour.Pale, SoilOf(Surface.Snow, 0xF0F5FC, 0xE2ECF8, 0xD3E1F2, 0xBFC9D8, 0x66748A),
    [
        new(Skyline, "mountain", 18, 1, 1.6f), new(Foothills, "far-woods", 14),
        new(Fringe, "pine", 100, 0.7f, 1.45f), new(Fringe, "boulder", 12, 0.7f, 1.4f), new(Fringe, "dead-tree", 6),
        new(Surround, "pine", 820, 0.8f, 1.5f), new(Surround, "crag", 6),
        new(Stage, "pine", 22, 0.2f, 0.42f), new(Stage, "rock", 34, 0.4f, 1.1f),
        new(Stage, "snowdrift", 50), new(Stage, "stump", 6),
        new(Stage, "dry-grass", 120, 1, 1.6f), new(Shore, "reeds", 16),
        new(Underfoot, "snowdrift", 20, 0.3f, 0.7f), new(Underfoot, "stones", 24), new(Underfoot, "dry-grass", 60, 0.6f, 1.1f),
        new(Wayside, "snowdrift", 24, 0.15f, 0.4f), new(Wayside, "dry-grass", 40, 0.3f, 0.65f),
    ]) { Rise = 30, Relief = 1.6f, IsSnowy = true, Shallows = Color.Hex(0xBFE0F0), Deeps = Color.Hex(0x7FB4D8) };

    /// <summary>
    /// With IsSea the land starts under water, so growths depend on hills and flats for dry ground.
    /// Meadow is not used, as it would bring reeds to a shore that has shells here; the grass
    /// entries are listed one by one instead.
    /// </summary>
    private static Location PirateIsland => new(Hour.Noon, SoilOf(Surface.Sand, 0x72AE48, 0x93BE50, 0x5E9A45, 0xF0DCA6, 0x968E80),
    [
        new(Skyline, "far-island", 9, 0.7f, 1.8f), new(Foothills, "far-island", 5, 0.3f, 0.6f),
        new(Fringe, "palm", 34, 0.9f, 1.4f), new(Surround, "palm", 26, 0.9f, 1.4f), new(Fringe, "sea-rock", 8, 0.6f, 1.3f),
        new(Fringe, "bush", 50, 1, 2), new(Fringe, "boulder", 8, 0.6f, 1.2f), new(Stage, "rock", 22, 0.4f, 1.1f),
        new(Stage, "fern", 60, 1, 2), new(Stage, "grass", 160, 1.1f, 1.8f), new(Shore, "shells", 30, 1, 1.8f),
        new(Underfoot, "fern", 24), new(Underfoot, "shells", 12), new(Underfoot, "stones", 10),
        new(Underfoot, "grass", 130, 0.6f, 1.2f),
        new(Wayside, "grass", 90, 0.3f, 0.65f), new(Wayside, "pebbles", 12),
    ]) { IsSea = true, Relief = 0.9f, Shallows = Color.Hex(0x58E2CE), Deeps = Color.Hex(0x1490C4) };

    /// <summary>
    /// Houses fixes the scale at 1, and the with expressions widen it while they keep the square
    /// turn: skyscrapers reach 1.5 on the skyline and shrink to between 0.5 and 0.8 in the nearer
    /// ring.
    /// </summary>
    private static Location Concert => new(Hour.Dusk, SoilOf(Surface.Earth, 0x628466, 0x748C6C, 0x80796C, 0xA08C80, 0x757080),
    [
        Houses(Skyline, "skyscraper", 70) with { MostScale = 1.5f },
        Houses(Foothills, "skyscraper", 44) with { LeastScale = 0.5f, MostScale = 0.8f },
        Houses(Fringe, "marquee", 7), Houses(Fringe, "food-truck", 4),
        new(Fringe, "street-lamp", 12, 1.1f, 1.1f), new(Fringe, "banner", 20),
        new(Fringe, "oak", 16, 0.9f, 1.4f), new(Fringe, "tent", 10, 0.9f, 1),
        new(Surround, "searchlight", 3), new(Surround, "oak", 120, 1, 1.6f),
        new(Stage, "bush", 14), .. Meadow("grass"),
    ]) { Rise = 8, Relief = 0.3f };

    /// <summary>
    /// In each zone the buildings come before the pines, so that 220 trees cannot crowd out four
    /// hangars.
    /// </summary>
    private static Location MilitaryBase => new(Hour.Dawn, SoilOf(Surface.Sand, 0xBFAB78, 0x9A9A5E, 0xAD9868, 0xD2BE90, 0x988668),
    [
        new(Skyline, "mountain", 14, 0.6f, 1.05f), new(Foothills, "far-dune", 16, 0.8f, 1.4f),
        Houses(Fringe, "barracks", 4), Houses(Fringe, "tent", 6), new(Fringe, "floodlight", 6, 1, 1),
        Houses(Fringe, "army-truck", 3),
        Houses(Surround, "hangar", 4), new(Surround, "radio-mast", 2, 1, 1.4f),
        new(Surround, "radome", 2), Houses(Surround, "barracks", 8),
        new(Fringe, "pine", 24, 0.6f, 1.1f), new(Surround, "pine", 220, 0.7f, 1.2f), new(Surround, "rock", 40, 1, 3),
        new(Fringe, "tank-trap", 16, 1, 1), new(Stage, "scrub", 50), new(Stage, "rock", 16, 0.3f, 0.8f), .. Meadow("dry-grass"),
    ]) { Rise = 18, Relief = 0.5f };

    /// <summary>
    /// Added after Meadow where it is used, so flowers get only the ground that grass leaves.
    /// </summary>
    private static Growth[] Flowers => [new(Stage, "flowers", 50, 1.2f, 1.6f), new(Underfoot, "flowers", 40)];

    /// <summary>
    /// Scales fall as the camera comes closer: grass goes from 1.1 to 1.6 on the stage down to 0.3
    /// to 0.65 at the wayside, where tall blades would fill the view. One call asks for 670 tufts
    /// in all, and seven locations use it, so a higher count here costs in each of them.
    /// </summary>
    private static Growth[] Meadow(string grass) =>
    [
        new(Shore, "reeds", 30), new(Stage, grass, 240, 1.1f, 1.6f), new(Underfoot, "stones", 14, 0.4f, 1),
        new(Underfoot, grass, 260, 0.45f, 1.1f), new(Wayside, grass, 170, 0.3f, 0.65f), new(Wayside, "pebbles", 18),
    ];

    /// <summary>
    /// For things built to a fixed size, which random scales would make look wrong beside each
    /// other.
    /// </summary>
    private static Growth Houses(Zone zone, string piece, int count) => new(zone, piece, count, 1, 1) { IsSquare = true };

    /// <summary>
    /// The five colours are plain numbers in the order of Soil, so the compiler will not notice two
    /// that are swapped.
    /// </summary>
    private static Soil SoilOf(Surface surface, uint main, uint second, uint bare, uint track, uint steep) =>
        new(surface, Color.Hex(main), Color.Hex(second), Color.Hex(bare), Color.Hex(track), Color.Hex(steep));
}
