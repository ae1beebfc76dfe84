namespace Coverline.Content.Levels;

/// <summary>One file of <c>content/levels</c>, a property a section. <c>docs/content.md</c> describes it for designers.</summary>
public sealed record LevelFile : Authored
{
    /// <summary>Names the level's picture on the map.</summary>
    public required LevelName Name { get; init; }

    public required LevelTexts Texts { get; init; }

    public AudioManager.LevelMusic Music { get; init; }

    /// <summary>What a victory pays, where that is not the usual.</summary>
    public Dictionary<Resources_Enum, int>? Rewards { get; init; }

    /// <summary>The hint tools that are switched on or off against the usual.</summary>
    public Dictionary<HintType, bool> Hints { get; init; } = [];

    /// <summary>The scope's field of view in degrees, for every cover that gives none.</summary>
    public float Scope { get; init; } = 18;

    /// <summary>The land, its light and its scenery.</summary>
    public required Places.PlacePlan Place { get; init; }

    /// <summary>Makes the level pitch dark but for the scope.</summary>
    public bool NightVision { get; init; }

    /// <summary>What the enemies wear, unless one says otherwise.</summary>
    public DuskelEnemy Skin { get; init; } = DuskelEnemy.SoldierLPStandard;

    /// <summary>The player's walk, with its covers, their enemies and a fork.</summary>
    public required IReadOnlyList<Waypoint> Path { get; init; }

    public IReadOnlyList<PropEntry> Props { get; init; } = [];

    /// <summary>No barrel goes off until all have been shot, and then only the last.</summary>
    public bool BarrelsTogether { get; init; }

    public IReadOnlyList<TripwireEntry> Tripwires { get; init; } = [];
    public IReadOnlyList<AllyEntry> Allies { get; init; } = [];
    public IReadOnlyList<SharkEntry> Sharks { get; init; } = [];
    public IReadOnlyList<WildlifeEntry> Wildlife { get; init; } = [];
    public EscapeEntry? Escape { get; init; }
    public IReadOnlyList<TrafficEntry> Traffic { get; init; } = [];
    public IReadOnlyList<FieldEntry> Fields { get; init; } = [];
    public ConcertEntry? Concert { get; init; }
    public DeerEntry? Deer { get; init; }
    public IReadOnlyList<UnitEntry> Units { get; init; } = [];
}

/// <summary>What the map and the info popup say. The first three are free text or a key of the string table.</summary>
/// <param name="Briefing">The info popup's text; the mission's unless given.</param>
public sealed record LevelTexts(string Location, string Area, string Mission, string? Briefing = null);
