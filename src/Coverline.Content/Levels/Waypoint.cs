namespace Coverline.Content.Levels;

/// <summary>One point of the player's walk. With neither a cover nor a fork, the player passes through it.</summary>
public sealed record Waypoint : Authored
{
    public required Spot At { get; init; }

    /// <summary>How the player moves from here on; as before unless given.</summary>
    public Gait? Gait { get; init; }

    /// <summary>Metres a second to the next waypoint, in place of the gait's own.</summary>
    public float? Speed { get; init; }

    /// <summary>A move to the next waypoint that is no gait, such as a jump or a climb.</summary>
    public Cover.AnimationType? Move { get; init; }

    /// <summary>The ids of things that appear when the player arrives.</summary>
    public IReadOnlyList<string> Show { get; init; } = [];

    /// <summary>The ids of things that vanish when the player arrives.</summary>
    public IReadOnlyList<string> Hide { get; init; } = [];

    public CoverEntry? Cover { get; init; }

    public Fork? Fork { get; init; }
}

public enum Gait { Walk, Run, Sneak, Crawl }

/// <summary>A choice of two ways, which ends the main path.</summary>
public sealed record Fork(Branch A, Branch B) : Authored;

/// <summary>One way on from a fork. Its path starts at the fork by itself.</summary>
/// <param name="Title">Its caption on the choice screen.</param>
/// <param name="Marker">What the choice camera frames; the branch's first waypoint unless given.</param>
/// <param name="Hostage">The level's hostage is on this way.</param>
/// <param name="Harder">The choice screen promises more enemies and danger here than on the other way.</param>
public sealed record Branch(
    string Title, IReadOnlyList<Waypoint> Path, Spot? Marker = null, bool Hostage = false, bool Harder = false) : Authored;
