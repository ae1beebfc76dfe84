namespace Coverline.Content.Places;

public enum LocationName { Forest, Farm, Canyon, OldTown, Industrial, Graveyard, Winter, PirateIsland, Concert, MilitaryBase }

/// <summary>What every level in one part of the world gets without asking: light, land, and all that grows on it.</summary>
public sealed record Location(Hour Light, Soil Soil, IReadOnlyList<Growth> Growths)
{
    /// <summary>The height of the swells in the ground, in metres.</summary>
    public float Relief { get; init; } = 1.2f;

    /// <summary>How high the land climbs behind and beside the stage.</summary>
    public float Rise { get; init; } = 24;

    /// <summary>The land starts under water that is level with y = 0, so only hills and flats are dry.</summary>
    public bool IsSea { get; init; }

    /// <summary>Snow lies on everything and falls, and water is ice.</summary>
    public bool IsSnowy { get; init; }

    /// <summary>Mist lies in patches on the ground.</summary>
    public bool IsMisty { get; init; }

    public Color Shallows { get; init; } = Color.Hex(0x6FBDB4);
    public Color Deeps { get; init; } = Color.Hex(0x2F7C9E);

    public static Location Named(LocationName name) => Assets.Require<Location>($"Locations/{name}");
}

/// <summary>
/// The ground's colours: two that share it in large patches, small bare spots, tracks and shores, and steep faces.
/// </summary>
public sealed record Soil(Surface Surface, Color Main, Color Second, Color Bare, Color Track, Color Steep)
{
    /// <summary>Steep faces show the canyon's layers.</summary>
    public bool IsLayered { get; init; }
}

/// <summary>
/// A piece that a location scatters by itself. The first listed takes the ground, and fewer come where it is full.
/// </summary>
public sealed record Growth(Zone Zone, string Piece, int Count) : Authored
{
    /// <summary>The least and the greatest scale.</summary>
    public Vector2 Scales { get; init; } = new(0.8f, 1.25f);

    /// <summary>Turned square to the stage, as houses are.</summary>
    public bool IsSquare { get; init; }
}

public enum Zone
{
    /// <summary>Along the edge of the stage, where it frames the view.</summary>
    Fringe,

    /// <summary>All around the stage.</summary>
    Surround,

    Stage,

    /// <summary>The first thirty metres before the player.</summary>
    Underfoot,

    /// <summary>On and right beside the player's way, where the camera is closest to the ground.</summary>
    Wayside,

    Shore,

    /// <summary>The nearer of two rings around the world.</summary>
    Foothills,

    Skyline,
}
