namespace Coverline.Content.Places;

/// <summary>The <c>place:</c> section of a level file. Points are [x, z] in metres, and turns are degrees about Y.</summary>
public sealed record PlacePlan : Authored
{
    public required LocationName Location { get; init; }

    /// <summary>Decides the relief and everything that is scattered.</summary>
    public int Seed { get; init; }

    /// <summary>The location's own light unless given.</summary>
    public Hour? Light { get; init; }

    /// <summary>The width and depth of the clearing before the origin that the surrounding woods or houses leave open.</summary>
    public Vector2 Stage { get; init; } = new(36, 95);

    /// <summary>The share of the location's own scatter that grows here; a level with much of its own can do with less.</summary>
    public float Density { get; init; } = 1;

    public IReadOnlyList<HillPlan> Hills { get; init; } = [];
    public IReadOnlyList<FlatPlan> Flats { get; init; } = [];
    public IReadOnlyList<WaterPlan> Waters { get; init; } = [];
    public IReadOnlyList<PathPlan> Paths { get; init; } = [];
    public IReadOnlyList<PiecePlan> Pieces { get; init; } = [];
    public IReadOnlyList<RowPlan> Rows { get; init; } = [];
    public IReadOnlyList<ScatterPlan> Scatters { get; init; } = [];
}

/// <summary>An oval or a rectangle on the map.</summary>
public abstract record AreaPlan : Authored
{
    public required Vector2 At { get; init; }
    public required Vector2 Size { get; init; }
    public float Turn { get; init; }

    internal Area Area => new(At, Size, Turn);
}

/// <summary>An oval rise, or with a negative height a hollow, added to the ground.</summary>
public sealed record HillPlan : AreaPlan
{
    public required float Height { get; init; }
}

/// <summary>A level rectangle: a yard, a terrace, the floor of a gorge.</summary>
public sealed record FlatPlan : AreaPlan
{
    /// <summary>The height that the ground already has at its middle, unless given.</summary>
    public float? Height { get; init; }

    /// <summary>The width of the slope around it; a few metres make a cliff.</summary>
    public float Edge { get; init; } = 10;

    public Paving Paving { get; init; }
}

/// <summary>An oval lake; a long, thin one is a river.</summary>
public sealed record WaterPlan : AreaPlan
{
    /// <summary>A little under the ground at its middle, unless given.</summary>
    public float? Level { get; init; }

    /// <summary>The width of the bank.</summary>
    public float Edge { get; init; } = 8;
}

/// <summary>A track or a road that curves through its points.</summary>
public sealed record PathPlan : Authored
{
    public required IReadOnlyList<Vector2> Points { get; init; }
    public float Width { get; init; } = 3;
    public Paving Paving { get; init; } = Paving.Dirt;
}

public sealed record PiecePlan : Authored
{
    public required string Piece { get; init; }

    /// <summary>What its spots are called by: "tower" gives "tower.deck".</summary>
    public string? Name { get; init; }

    public Vector2 At { get; init; }

    /// <summary>A spot of an earlier piece to stand on, from which <see cref="At"/> is then measured.</summary>
    public string? On { get; init; }

    /// <summary>A height of its own in place of the ground's, as a bridge needs.</summary>
    public float? Y { get; init; }

    public float Lift { get; init; }
    public float Turn { get; init; }
    public float Scale { get; init; } = 1;
    public int Variant { get; init; }
}

/// <summary>Pieces side by side along straight lines, their fronts to the right of the way the points run.</summary>
public sealed record RowPlan : Authored
{
    public required string Piece { get; init; }
    public required IReadOnlyList<Vector2> Points { get; init; }

    /// <summary>Shoulder to shoulder unless given.</summary>
    public float? Spacing { get; init; }

    /// <summary>A height of their own in place of the ground's, as a quay needs.</summary>
    public float? Y { get; init; }

    public float Turn { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>They take turns unless given.</summary>
    public int? Variant { get; init; }
}

/// <summary>Up to <see cref="Count"/> pieces at random in an oval, wherever they are in nobody's way.</summary>
public sealed record ScatterPlan : AreaPlan
{
    public required string Piece { get; init; }
    public required int Count { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>Turns them only a little from <see cref="AreaPlan.Turn"/>, as graves are, and not every way.</summary>
    public bool Facing { get; init; }
}

public enum Paving { None, Dirt, Gravel, Cobbles, Concrete, Asphalt, Furrows, Wheat }
