/*
 * Checks a plan, shapes its ground and sets out its paths, pieces and rows, all in the
 * constructor. Building sites are levelled in the landform before the Ground samples it, and only
 * then can pieces be stood on it. Named pieces record their spots as they are placed, and later
 * pieces or other callers look these up by name. Faults in the plan are gathered and thrown
 * together before any land is made.
 */
namespace Coverline.Content.Places;

/// <summary>The ground of a plan, and every piece and path that the plan puts on it by hand.</summary>
internal sealed class Layout
{
    private readonly List<string> problems = [];

    public Layout(PlacePlan plan, Location location)
    {
        // Must come first: the steps below look pieces up by name and divide by lengths that this
        // has checked.
        Check(plan, location);
        var landform = new Landform(plan, location);
        // Pieces set on a spot or at a fixed height do not rest on the land, so they level
        // nothing.
        foreach (var entry in plan.Pieces.Where(entry => entry is { On: null, Y: null }))
        {
            var piece = Catalogue.Named(entry.Piece);
            // The height is 0 because it is not known yet; only the footprint on the map is used.
            if (piece.Footing == Footing.Levelled)
                landform.LevelSite(Placed(entry, new(entry.At.X, 0, entry.At.Y)).Footprint, entry.At);
        }

        Ground = new Ground(landform);
        Paths = [.. plan.Paths.Select(path => (path, Curve(path.Points)))];
        // Pieces go in plan order, so one that stands on a spot must come after the piece that
        // owns it.
        foreach (var entry in plan.Pieces)
            Put(entry);
        foreach (var row in plan.Rows)
            Put(row);
    }

    public Ground Ground { get; }
    public List<Placement> Placements { get; } = [];
    public Dictionary<string, Spot> Spots { get; } = [];

    /// <summary>Each path with the points of its middle line, about a stride apart.</summary>
    public IReadOnlyList<(PathPlan Plan, Vector2[] Line)> Paths { get; }

    /// <summary>
    /// On a miss it lists the spots of the same owner, so asking for 'house.dor' shows those
    /// starting with 'house.', or all spots if that owner has none.
    /// </summary>
    public Spot SpotNamed(string name, Authored askedBy)
    {
        if (Spots.TryGetValue(name, out var spot))
            return spot;

        var owner = name.Split('.')[0] + ".";
        var others = Spots.Keys.Where(known => known.StartsWith(owner, StringComparison.Ordinal)).ToList();
        throw askedBy.Fault($"there is no spot '{name}'; there are: {string.Join(", ", others.Count > 0 ? others : Spots.Keys)}");
    }

    public Vector3 BaseOf(Piece piece, Vector2 point) =>
        piece.Footing == Footing.Afloat && Ground.WaterLevelAt(point) is { } level
            ? new(point.X, level, point.Y) : Ground.PointAt(point);

    private static Placement Placed(PiecePlan entry, Vector3 position) =>
        new(Catalogue.Named(entry.Piece).Shape(entry.Variant), position, entry.Turn, entry.Scale);

    private void Put(PiecePlan entry)
    {
        // On a spot, the entry's position is an offset along the map's axes and does not turn with
        // the piece below.
        var position = entry.On is null
            ? BaseOf(Catalogue.Named(entry.Piece), entry.At)
            : SpotNamed(entry.On, entry).Position + new Vector3(entry.At.X, 0, entry.At.Y);
        // A given height replaces the one found, and the lift is added to either.
        var placement = Placed(entry, position with { Y = (entry.Y ?? position.Y) + entry.Lift });
        Placements.Add(placement);
        if (entry.Name is null)
            return;

        foreach (var (name, mark) in placement.Shape.Spots)
        {
            var frame = mark * placement.Frame;
            // The bearing is that of the frame's negative Z axis, in degrees from the map's Z
            // towards X.
            Spots[$"{entry.Name}.{name}"] = new(frame.Translation, float.RadiansToDegrees(MathF.Atan2(-frame.M31, -frame.M33)));
        }
    }

    private void Put(RowPlan row)
    {
        const float Gap = 0.15f;
        var piece = Catalogue.Named(row.Piece);
        var pitch = (piece.Pitch ?? piece.Shape(row.Variant ?? 0).Size.X + Gap) * row.Scale;
        foreach (var (from, to) in row.Points.Zip(row.Points.Skip(1)))
        {
            // Rounds to whole pieces and spreads them evenly: a leg of 10 with a pitch of 3 gets 3
            // pieces, each 3.33 apart. A short leg still gets one.
            var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / (row.Spacing ?? pitch)));
            var step = (to - from) / count;
            var turn = float.RadiansToDegrees(MathF.Atan2(-step.Y, step.X)) + row.Turn;
            for (var i = 0; i < count; i++)
            {
                var middle = from + step * (i + 0.5f);
                var foot = row.Y is { } height ? new(middle.X, height, middle.Y) : BaseOf(piece, middle);
                // Without a set variant, the running count of placements picks it, so neighbours
                // in a row ask for different ones.
                var placement = new Placement(piece.Shape(row.Variant ?? Placements.Count), foot, turn, row.Scale);
                // Only pieces that follow the ground at their own pitch, without an extra turn or
                // fixed height, can be fitted end to end.
                var joins = piece.Footing == Footing.Following && row is { Spacing: null, Turn: 0, Y: null };
                Placements.Add(joins ? Joined(placement, middle - step / 2, middle + step / 2, pitch) : placement);
            }
        }
    }

    /// <summary>
    /// Stretches and shears a length of fence or wall so that both its ends meet their neighbours on the ground.
    /// </summary>
    private Placement Joined(Placement placement, Vector2 from, Vector2 to, float pitch)
    {
        // One piece's end is the next one's start, so both sample the same ground and meet. A
        // length of 3.33 over a pitch of 3 stretches the piece by 1.11.
        var (start, end) = (Ground.PointAt(from), Ground.PointAt(to));
        var length = Vector2.Distance(from, to);
        return placement with { Position = (start + end) / 2, Stretch = length / pitch, Slope = (end.Y - start.Y) / length };
    }

    /// <summary>
    /// Draws a smooth line through the given points, heading at each inner one along the line
    /// between its two neighbours. The clamp repeats the first and last points where a neighbour is
    /// missing.
    /// </summary>
    private static Vector2[] Curve(IReadOnlyList<Vector2> points)
    {
        const float Stride = 1.6f;
        Vector2 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
        var line = new List<Vector2>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var length = Vector2.Distance(from, to);
            var (leaving, arriving) = ((to - Point(i - 1)).Normalized * length, (Point(i + 2) - from).Normalized * length);
            // A leg of 4 gets 3 steps. Its end is left to the next leg, so no point is doubled,
            // and the last one is added after the loop.
            var steps = (int)MathF.Ceiling(length / Stride);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                line.Add(Vector2.Lerp(from, to, Noise.Ramp(0, 1, t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t));
            }
        }

        return [.. line, points[^1]];
    }

    private void Check(PlacePlan plan, Location location)
    {
        var names = new HashSet<string>();
        foreach (var entry in plan.Pieces)
        {
            CheckPiece(entry, entry.Piece, entry.Scale, entry.Variant);
            // Adding a name fails if it is already taken, which would let one piece overwrite
            // another's spots. Nameless pieces pass.
            Require(entry.Name is null || names.Add(entry.Name), entry, $"another piece is already named '{entry.Name}'");
        }

        foreach (var row in plan.Rows)
        {
            CheckPiece(row, row.Piece, row.Scale, row.Variant ?? 0);
            CheckLine(row, row.Points);
            Require(row.Spacing is null or > 0, row, "the spacing must be above 0");
        }

        foreach (var scatter in plan.Scatters)
            CheckPiece(scatter, scatter.Piece, scatter.Scale, 0);
        foreach (var growth in location.Growths)
            CheckPiece(growth, growth.Piece, growth.Scales.X, 0);
        foreach (var path in plan.Paths)
            CheckLine(path, path.Points);
        // Areas are divided by their size when distances to an oval are measured, so a zero side
        // cannot be allowed.
        foreach (var area in (AreaPlan[])[.. plan.Hills, .. plan.Flats, .. plan.Waters, .. plan.Scatters])
            Require(area.Size is { X: > 0, Y: > 0 }, area, "both sides of the size must be above 0");
        if (problems.Count > 0)
            throw new ContentException(problems);
    }

    private void CheckPiece(Authored entry, string name, float scale, int variant)
    {
        Require(scale > 0, entry, "the scale must be above 0");
        if (Catalogue.Find(name) is { } piece)
            Require(variant >= 0 && variant < piece.Variants, entry, $"'{name}' has variants 0 to {piece.Variants - 1}");
        else
            Require(false, entry, $"there is no piece '{name}'; the nearest are: {string.Join(", ", Catalogue.NamesLike(name))}");
    }

    /// <summary>
    /// Two equal neighbours would make a leg of no length, which has no direction and would be
    /// divided by. A line may still return to an earlier point.
    /// </summary>
    private void CheckLine(Authored entry, IReadOnlyList<Vector2> points) => Require(
        points.Count > 1 && points.Zip(points.Skip(1)).All(pair => pair.First != pair.Second), entry,
        "it needs two or more points, each apart from the one before");

    /// <summary>
    /// Records the fault and carries on, so the author sees all of them at once.
    /// </summary>
    private void Require(bool holds, Authored entry, string reason)
    {
        if (!holds)
            problems.Add($"{entry.Source}: {reason}");
    }
}
