namespace Coverline.Playtest.Bench;

/// <summary>A row of the benchmark's table, and the bound that it must keep.</summary>
/// <param name="Format">How a value is printed, with its unit.</param>
public sealed record Figure(string Name, double Bound, string Format, bool IsFloor = false)
{
    public static readonly Figure Frame = new("the worst level's frame, 95th percentile", 2, "0.00' × the reference'");
    public static readonly Figure Draws = new("draw calls in the worst view", 150, "0");
    public static readonly Figure Triangles = new("triangles in the worst view", 120_000, "#,0");
    public static readonly Figure Headless = new("headless play, in the slowest level", 50, "0' × real time'", IsFloor: true);
    public static readonly Figure Garbage = new("allocation in a quiet frame", 1023, "#,0' bytes'");
    public static readonly Figure FullCollections = new("full collections during a level", 0, "0");
    public static readonly Figure Hitch = new("longest frame in play", 3, "0.00' × the median'");
    public static readonly Figure FirstFrame = new("launch to the first frame", 1, "0.00' s'");
    public static readonly Figure GameScene = new("launch to the game scene", 2.5, "0.00' s'");
    public static readonly Figure Load = new("the slowest level's load", 0.5, "0.00' s'");
    public static readonly Figure Memory = new("peak memory in the window", 499, "0' MB'");

    /// <summary>The bound is the measurement's own scatter: less than one level's scenery.</summary>
    public static readonly Figure Growth = new("growth over 100 level loads", 5, "0.0' MB'");

    public static IReadOnlyList<Figure> All =>
        [Frame, Draws, Triangles, Headless, Garbage, FullCollections, Hitch, FirstFrame, GameScene, Load, Memory, Growth];

    public string Goal => $"{(IsFloor ? "at least" : "at most")} {Bound.ToString(Format)}";

    /// <param name="level">The level that it was measured in; 0 for the whole game.</param>
    public Reading Read(double value, int level = 0, string note = "") => new(Name, value, level, note);

    public bool IsMetBy(Reading reading) => IsFloor ? reading.Value >= Bound : reading.Value <= Bound;

    /// <summary>Each level's best run, the worst level first.</summary>
    public IEnumerable<Reading> Rank(IEnumerable<Reading> readings) => readings
        .Where(reading => reading.Figure == Name)
        .GroupBy(reading => reading.Level, (_, runs) => runs.MinBy(Badness)!)
        .OrderByDescending(Badness);

    private double Badness(Reading reading) => IsFloor ? -reading.Value : reading.Value;
}

/// <summary>One measurement of a figure.</summary>
public sealed record Reading(string Figure, double Value, int Level, string Note)
{
    public string Circumstances => string.Join(": ", new[] { Level > 0 ? $"level {Level}" : "", Note }.Where(part => part != ""));
}
