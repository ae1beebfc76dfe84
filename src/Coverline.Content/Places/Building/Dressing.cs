/*
 * Chooses random spots for loose scenery and returns the placements that pass its tests. Scatter
 * first claims the ground that the layout, paths, paving and walks take up, then places the plan's
 * scatters, the wheat and the location's growths. That order gives earlier pieces first call on
 * the ground, since a tall piece claims its footprint against those that follow. All the steps
 * share one random sequence, the occupancy maps and the list of placements.
 */
namespace Coverline.Content.Places;

/// <summary>Scatters the plan's and the location's pieces over what ground is left, out of every walk and sight line.</summary>
internal sealed class Dressing(PlacePlan plan, Location location, Layout layout, Clearance clearance)
{
    private const int TriesEach = 6;
    /// <summary>
    /// Litter is judged by a shape's unscaled height, the other limits by its height after scaling.
    /// </summary>
    private const float LitterHeight = 0.13f, ShoeHeight = 0.32f, KneeHeight = 0.7f, ManHeight = 2;
    private const float CameraRoom = 4.5f, SightMargin = 0.8f, SteepestSlope = 0.7f;

    /// <summary>Pieces farther than this from the stage are drawn with their distant recipes.</summary>
    private const float DetailRange = 14;

    /// <summary>The stage's bushes and rocks are too coarse to be seen from nearer than this.</summary>
    private const float CloseUp = 9;

    /// <summary>
    /// Seeded from the plan, so a plan repeats its scenery. Adding, dropping or reordering a draw
    /// shifts the ones after it.
    /// </summary>
    private readonly RandomSequence random = new(plan.Seed);
    /// <summary>
    /// Built ground refuses wheat and whatever goes through TryPut, paved ground refuses growths,
    /// and trodden ground refuses pieces above shoe height.
    /// </summary>
    private readonly Occupancy built = new(), paved = new(), trodden = new();
    private readonly List<Placement> placements = [];
    /// <summary>
    /// The first walk, or the origin alone if there is none or it is empty, so there is always a
    /// point to index.
    /// </summary>
    private readonly IReadOnlyList<Vector3> way = clearance.Walks is [{ Count: > 0 } first, ..] ? first : [Vector3.Zero];

    private Ground Ground => layout.Ground;

    public List<Placement> Scatter()
    {
        ClaimWhatIsPlanned();
        foreach (var scatter in plan.Scatters)
            Scatter(scatter);
        foreach (var flat in plan.Flats.Where(flat => flat.Paving == Paving.Wheat))
            Sow(flat.Area);
        foreach (var growth in location.Growths)
        {
            if (growth.Zone is Zone.Foothills or Zone.Skyline)
                Encircle(growth);
            else
                Grow(growth);
        }

        return placements;
    }

    private void ClaimWhatIsPlanned()
    {
        foreach (var placement in layout.Placements)
            built.Claim(placement.Footprint);
        foreach (var (path, line) in layout.Paths)
            built.Claim(line, path.Width * 0.7f);
        foreach (var flat in plan.Flats.Where(flat => flat.Paving != Paving.None))
            paved.Claim(flat.Area);
        foreach (var walk in clearance.Walks)
            trodden.Claim([.. walk.Select(point => point.XZ)], 1.2f);
    }

    /// <summary>
    /// A count of 5 gets at most 60 tries in all, so a crowded area may end up with fewer pieces
    /// than asked.
    /// </summary>
    private void Scatter(ScatterPlan scatter)
    {
        var piece = Catalogue.Named(scatter.Piece);
        Attempt(scatter.Count, TriesEach * 2, () =>
        {
            // Scaling the unit circle by half the size fills the area's oval, not its corners: a
            // size of 10 by 4 reaches 5 and 2 from the middle.
            var point = scatter.Area.PointAt(random.InsideUnitCircle * scatter.Size / 2);
            var turn = scatter.Facing ? scatter.Turn + random.Range(-9f, 9f) : random.Range(0f, 360f);
            var variety = piece.Variants > 3 && !scatter.Facing ? random.Range(0.85f, 1.15f) : 1;
            return TryPut(new(AnyShape(piece), layout.BaseOf(piece, point), turn, scatter.Scale * variety), piece);
        });
    }

    /// <summary>
    /// A field of 20 by 20 gets about 280 tries and one of 30 by 20 stops at 400. A clump that
    /// lands on something built is dropped without another try, and none claims ground.
    /// </summary>
    private void Sow(Area field)
    {
        const float ClumpsPerSquareMetre = 0.7f, MostClumps = 400;
        var wheat = Catalogue.Named("wheat");
        for (var i = 0; i < MathF.Min(MostClumps, field.Size.X * field.Size.Y * ClumpsPerSquareMetre); i++)
        {
            var point = field.PointAt(new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * field.Size);
            if (built.IsFree(new Area(point, default, 0)))
                placements.Add(new(AnyShape(wheat), Ground.PointAt(point), random.Range(0f, 360f), 1));
        }
    }

    private void Grow(Growth growth)
    {
        var piece = Catalogue.Named(growth.Piece);
        var framesStage = growth.Zone is Zone.Fringe or Zone.Surround;
        var count = (int)MathF.Ceiling(growth.Count * plan.Density);
        // Shores and seas get four times the tries, because the water tests turn down many of
        // their candidates.
        Attempt(count, growth.Zone == Zone.Shore || location.IsSea ? TriesEach * 4 : TriesEach, () =>
        {
            var point = Candidate(growth.Zone);
            // Keeps a strip from 0.25 below the water to 0.35 above it. Without water the
            // freeboard is huge, so a shore growth places nothing.
            if (growth.Zone == Zone.Shore && Ground.FreeboardAt(point) is < -0.25f or > 0.35f)
                return false;

            var shape = AnyShape(piece, distant: DistanceToStage(point) > DetailRange
                || point.Y > plan.Stage.Y + DetailRange / 2);
            var turn = growth.IsSquare ? SquareTurnAt(point) : random.Range(0f, 360f);
            var placement =
                new Placement(shape, layout.BaseOf(piece, point), turn, random.Range(growth.Scales.X, growth.Scales.Y));
            // A piece around the stage must stand at least half its scaled width outside it, so
            // one 6 wide keeps 3 away.
            var intrudes = framesStage && DistanceToStage(point) < shape.Size.X * placement.Scale / 2;
            var looms = growth.Zone == Zone.Stage && way.Any(step => Vector2.Distance(step.XZ, point) < CloseUp);
            if (intrudes || looms || !paved.IsFree(placement.Footprint))
                return false;

            // Litter skips the built map and so may lie on paths, but the paved test above has
            // already kept it off paved flats.
            return IsLitter(placement) ? TryStrew(placement) : TryPut(placement, piece);
        });
    }

    /// <summary>Sets pieces in a ring around the world, closer together ahead, where the player looks.</summary>
    private void Encircle(Growth growth)
    {
        var piece = Catalogue.Named(growth.Piece);
        var radius = growth.Zone == Zone.Foothills ? 290 : 430;
        for (var i = 0; i < growth.Count; i++)
        {
            // Each piece has its own slot between -1 and 1 and is jittered within it, so the ring
            // has no bunches or wide gaps.
            var share = (i + random.Range(0.2f, 0.8f)) / growth.Count * 2 - 1;
            // The cubic term draws bearings towards 0, straight ahead: a share of 0.5 gives about
            // 46 degrees instead of 90, while a share of 1 still gives 180.
            var bearing = share * (0.35f + 0.65f * share * share) * 180;
            var point = new Vector2(float.SinPi(bearing / 180), float.CosPi(bearing / 180)) * radius * random.Range(0.92f, 1.12f);
            var turn = growth.IsSquare ? bearing + random.Range(-30f, 30f) : random.Range(0f, 360f);
            var position = Ground.PointAt(point + new Vector2(0, 30));
            placements.Add(new(AnyShape(piece), position, turn, random.Range(growth.Scales.X, growth.Scales.Y)));
        }
    }

    /// <summary>
    /// The guards draw in order, so the second Surround case takes 35% of the 85% left by the
    /// first, about 30% of the whole. Powers above 1 crowd points near the start: half of the
    /// Underfoot draws reach less than about 8 ahead of their point on the way.
    /// </summary>
    private Vector2 Candidate(Zone zone) => zone switch
    {
        Zone.Wayside => PointOnWay() + random.InsideUnitCircle * 3.4f,
        Zone.Underfoot => PointOnWay() + Across(30 * MathF.Pow(random.Value, 1.6f) - 2, ahead => 4.5f + ahead * 0.35f),
        Zone.Fringe when random.Chance(0.2f) => Across(plan.Stage.Y + random.Range(0, DetailRange), _ => plan.Stage.X * 0.6f),
        Zone.Fringe => Beside(random.Range(-12, plan.Stage.Y + DetailRange)),
        Zone.Surround when random.Chance(0.15f) => Across(random.Range(-70f, 20f), _ => 55),
        Zone.Surround when random.Chance(0.35f) => Across(random.Range(20f, 170f), z => 45 + z * 0.8f),
        Zone.Surround => Across(20 + 230 * MathF.Pow(random.Value, 0.8f), z => 32 + z * 0.42f),
        _ => Across(random.Range(4, plan.Stage.Y + DetailRange), z => HalfWidthAt(z) + 6),
    };

    private Vector2 Across(float z, Func<float, float> halfWidthAt) => new(random.Range(-1f, 1f) * halfWidthAt(z), z);

    private Vector2 Beside(float z) => new((HalfWidthAt(z) + random.Range(0, DetailRange)) * (random.Chance(0.5f) ? 1 : -1), z);

    /// <summary>
    /// The last leg runs from the final point to itself, which lets a way of one point work and
    /// gives the walk's end a share of its own.
    /// </summary>
    private Vector2 PointOnWay()
    {
        var leg = random.Range(0, way.Count);
        return Vector3.Lerp(way[leg], way[Math.Min(leg + 1, way.Count - 1)], random.Value).XZ;
    }

    /// <summary>The stage widens from the player much as the view does.</summary>
    private float HalfWidthAt(float z) => MathF.Min(plan.Stage.X / 2, 6.5f + MathF.Max(0, z) * 0.22f);

    /// <summary>
    /// Negative inside. It is the largest of the distances past the sides, the far end and the near
    /// edge at -12.
    /// </summary>
    private float DistanceToStage(Vector2 point) =>
        MathF.Max(MathF.Abs(point.X) - HalfWidthAt(point.Y), MathF.Max(point.Y - plan.Stage.Y, -12 - point.Y));

    /// <summary>Houses beside the stage face it; the rest face the player.</summary>
    private float SquareTurnAt(Vector2 point) =>
        (point.Y < plan.Stage.Y && random.Chance(0.6f) ? 90 * MathF.Sign(point.X) : 0) + random.Range(-4f, 4f);

    private PieceShape AnyShape(Piece piece, bool distant = false) => piece.Shape(random.Range(0, piece.Variants), distant);

    private static bool IsLitter(Placement placement) => placement.Shape.Height < LitterHeight;

    /// <summary>Litter is in nobody's way, and lies on paths too.</summary>
    private bool TryStrew(Placement placement)
    {
        if (Ground.FreeboardAt(placement.Position.XZ) < 0 || Ground.SlopeAt(placement.Position.XZ) > SteepestSlope / 3)
            return false;

        placements.Add(placement);
        return true;
    }

    /// <summary>
    /// Accepts a piece on ground that is dry, not too steep, free, and clear of walks and sight
    /// lines. Pieces taller than a man need 0.6 of freeboard, lower ones 0.1, and floating ones
    /// skip that test.
    /// </summary>
    private bool TryPut(Placement placement, Piece piece)
    {
        var (point, footprint) = (placement.Position.XZ, placement.Footprint);
        var height = placement.Shape.Height * placement.Scale;
        var isWet = piece.Footing != Footing.Afloat && Ground.FreeboardAt(point) < (height > ManHeight ? 0.6f : 0.1f);
        if (isWet || Ground.SlopeAt(point) > SteepestSlope || !built.IsFree(footprint) || IsInTheWay(placement, height))
            return false;

        // Low pieces claim nothing, so later ones may overlap them.
        if (height > KneeHeight)
            built.Claim(footprint);
        placements.Add(placement);
        return true;
    }

    private bool IsInTheWay(Placement placement, float height)
    {
        var (point, reach) = (placement.Position.XZ, placement.Shape.Reach * placement.Scale);
        var top = placement.Position.Y + height;
        if (height > ShoeHeight && !trodden.IsFree(placement.Footprint))
            return true;

        foreach (var (from, to) in clearance.SightLines)
        {
            // The margin above the top shrinks for low pieces: one 0.4 high blocks lines up to
            // 0.6, where a full margin would make it 1.2.
            if (Passes(from, to, point, reach + SightMargin, top + MathF.Min(SightMargin, height / 2)))
                return true;
        }

        // Tall pieces keep clear of the whole way at whatever height it runs. The first step pairs
        // a point with itself, which covers a way of one point.
        for (var i = 0; i < way.Count && height > ManHeight; i++)
        {
            if (Passes(way[Math.Max(0, i - 1)], way[i], point, reach * 0.7f + CameraRoom, float.MaxValue))
                return true;
        }

        return false;
    }

    /// <summary>Whether a line goes through an upright cylinder, under its top.</summary>
    private static bool Passes(Vector3 from, Vector3 to, Vector2 axis, float radius, float top)
    {
        var nearest = Vector3.Lerp(from, to, Area.NearestAlong(from.XZ, to.XZ, axis));
        // A sloping line may dip lower elsewhere in the cylinder than at its nearest point. A fall
        // of 2 over 10 with a radius of 1 lowers the tested height by 0.2. The floor of 1 avoids
        // dividing by zero on a vertical line.
        var drop = radius * MathF.Abs(to.Y - from.Y) / MathF.Max(1, Vector2.Distance(from.XZ, to.XZ));
        return Vector2.DistanceSquared(nearest.XZ, axis) < radius * radius && nearest.Y - drop < top;
    }

    /// <summary>
    /// The tries are one pool for the whole count, so easy successes leave more for the rest.
    /// </summary>
    private static void Attempt(int count, int triesEach, Func<bool> tryOne)
    {
        for (var tries = count * triesEach; tries > 0 && count > 0; tries--)
            count -= tryOne() ? 1 : 0;
    }
}
