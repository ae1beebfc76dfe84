/*
 * Checks places laid out from short YAML plans, the catalogue's pieces and the sample plans among
 * the assets. Lay turns YAML into a Place, Build puts it into the scene, and Host.Step runs
 * between building and casting rays. Most checks then ask IsBlocked whether something solid lies
 * between two points. Whatever is built in a loop or for comparison is destroyed before the next
 * build, since leftovers would block later rays.
 */
using Coverline.Content.Modelling;
using Coverline.Content.Places;

namespace Coverline.Tests.Places;

public sealed class PlaceTests : EngineTest
{
    /// <summary>
    /// No walks and no sight lines to keep free, for builds in which scatter may land anywhere.
    /// </summary>
    private static readonly Clearance Nothing = new([], []);

    [Fact]
    public void Every_fault_in_a_plan_is_reported_with_its_line()
    {
        var fault = Assert.Throws<ContentException>(() => Lay("""
            location: forest
            pieces:
              - { piece: wachtower }
              - { piece: cabin, name: home, variant: 9 }
              - { piece: shed, name: home }
            rows:
              - { piece: fence, points: [[1, 1]] }
            """));

        Assert.Collection(fault.Problems,
            line => Assert.StartsWith("test.yaml:3: there is no piece 'wachtower'; the nearest are: watchtower", line),
            line => Assert.StartsWith("test.yaml:4: 'cabin' has variants 0 to 2", line),
            line => Assert.StartsWith("test.yaml:5: another piece is already named", line),
            line => Assert.StartsWith("test.yaml:7: it needs two or more points", line));
    }

    [Fact]
    public void A_spot_follows_its_piece_and_an_unknown_one_lists_its_neighbours()
    {
        var place = Lay("""
            location: forest
            flats: [{ at: [10, 50], size: [20, 20], height: 4 }]
            pieces: [{ piece: watchtower, name: tower, at: [10, 50], turn: 90, scale: 2 }]
            """);

        var deck = place.SpotNamed("tower.deck", place.Plan);
        // The flat lifts the tower to 4, and scale 2 doubles the deck's own height of 9, giving
        // 22. The same doubling puts the deck 1.8 from the tower's centre, and the quarter turn
        // lays that offset along X: 10 - 1.8 = 8.2.
        AssertNear(new(8.2f, 22, 50), deck.Position);
        Assert.Equal(-90, deck.Turn, tolerance: 0.01f);
        Assert.EndsWith("there are: tower.deck",
            Assert.Throws<ContentException>(() => place.SpotNamed("tower.top", place.Plan)).Message);
    }

    [Fact]
    public void The_ground_is_hit_exactly_where_it_is_said_to_be()
    {
        var place = Lay("""
            location: winter
            hills: [{ at: [0, 50], size: [50, 60], height: 12 }]
            """);
        var ground = place.Build(null, Nothing).Solids[Surface.Snow].Get<Terrain>()!;
        Host.Step();

        // The fixed seed gives the same 200 points, within 70 units of the hill's centre, on every
        // run. The query is lazy, so the rays are cast only when Count runs below, after the step.
        var random = new RandomSequence(1);
        var errors = Enumerable.Range(0, 200).Select(_ => place.GroundAt(random.InsideUnitCircle * 70 + new Vector2(0, 50)))
            .Select(point => MathF.Abs(ground.SampleHeight(point) - point.Y));
        // The odd ray meets a snowdrift.
        Assert.InRange(errors.Count(error => error < 0.001f), 190, 200);
    }

    [Fact]
    public void Scatter_stays_out_of_sight_lines_and_walks()
    {
        const string Thicket = """
            location: forest
            flats: [{ at: [0, 40], size: [60, 100], height: 0 }]
            scatters: [{ piece: boulder, count: 200, at: [0, 40], size: [40, 40] }]
            """;
        Vector3 eye = new(0, 1, 0), target = new(-6, 1, 70), walkFrom = new(8, 0.5f, 15), walkTo = new(8, 0.5f, 65);

        var careless = Lay(Thicket).Build(null, Nothing);
        Host.Step();
        // Without clearances both lines must be blocked, or the later checks would pass for a
        // thicket that never reached them.
        Assert.True(IsBlocked(eye, target) && IsBlocked(walkFrom, walkTo));
        // These boulders would otherwise still stand in the lines when the second build is tested.
        careless.Root.DestroyNow();

        Lay(Thicket).Build(null, new([[walkFrom, walkTo]], [(eye, target)]));
        Host.Step();
        Assert.False(IsBlocked(eye, target));
        Assert.False(IsBlocked(walkFrom, walkTo));
    }

    [Fact]
    public void Every_spot_has_a_floor_and_a_man_on_it_can_be_shot_from_the_front()
    {
        var faults = new List<string>();
        foreach (var piece in Catalogue.Kits.SelectMany(kit => kit.Pieces))
        {
            // Faults are gathered over all pieces and variants, so one failure message lists every
            // bad spot.
            for (var variant = 0; variant < piece.Variants; variant++)
                faults.AddRange(FaultsOfSpots(piece.Shape(variant)).Select(fault => $"{piece.Name} {variant}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Each_location_has_a_sample_that_is_repeatable_and_within_its_budget()
    {
        var plans = Assets.List("Places").Select(Assets.Require<PlacePlan>).ToList();

        // Distinct lets a location have several plans, while a location with none makes the
        // sequences differ.
        Assert.Equal(Enum.GetValues<LocationName>(), plans.Select(plan => plan.Location).Distinct().Order());
        Assert.All(plans, plan => Assert.InRange(TrianglesOf(plan), 20_000, 85_000));
        // Builds the same plan twice; scatter that varied between builds would be likely to change
        // the count.
        Assert.Equal(TrianglesOf(plans[0]), TrianglesOf(plans[0]));
    }

    /// <summary>
    /// The name given here is the prefix expected in the reported problems, as in "test.yaml:3".
    /// </summary>
    private static Place Lay(string yaml) => new(Yaml.Read<PlacePlan>(yaml, "test.yaml"));

    /// <summary>
    /// The ray ends at the second point, so an obstacle beyond it does not count. The direction is
    /// normalised because the length is passed separately.
    /// </summary>
    private static bool IsBlocked(Vector3 from, Vector3 to) =>
        Physics.Raycast(from, (to - from).Normalized, out _, Vector3.Distance(from, to));

    private static int TrianglesOf(PlacePlan plan)
    {
        var root = new Place(plan).Build(null, Nothing).Root;
        var triangles = root.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.Data.Indices.Length / 3);
        root.DestroyNow();
        return triangles;
    }

    /// <summary>
    /// Stands one shape alone in the scene as a collider and returns a line for each spot that
    /// lacks a floor, lacks headroom or is hidden from the front. A shape without spots returns
    /// early and builds nothing.
    /// </summary>
    private List<string> FaultsOfSpots(PieceShape shape)
    {
        var faults = new List<string>();
        if (!shape.Spots.Any())
            return faults;

        var solid = new Model();
        // Only the solid faces go into the collider, so the rest of the model neither carries a
        // man nor hides him.
        foreach (var face in shape.SolidFaces)
            solid.Add(shape.Model.CornersOf(face), face.Surface);
        var body = new SceneObject("Piece").Add<MeshCollider>(collider => collider.Mesh = solid.ToMesh("Piece"));
        Host.Step();
        foreach (var (name, mark) in shape.Spots)
        {
            var feet = mark.Translation;
            // Spots at ground level are exempt, as the piece alone has no ground beneath it. For
            // the others the ray runs from 0.12 above the feet to 0.15 below.
            if (feet.Y > 0.01f && !IsBlocked(feet + Vector3.Up * 0.12f, feet + Vector3.Down * 0.15f))
                faults.Add($"{name} has no floor");
            if (IsBlocked(feet + Vector3.Up * 0.2f, feet + Vector3.Up * 1.8f))
                faults.Add($"{name} has no headroom");
            // The shot comes from 60 units in front and must reach both 1.2 and 1.65 above the
            // feet. Its start rises with the spot: for feet at height 9 it is 2 + 6.3 = 8.3.
            if (((float[])[1.2f, 1.65f])
                .Any(height => IsBlocked(new(feet.X, 2 + feet.Y * 0.7f, -60), feet + Vector3.Up * height)))
                faults.Add($"{name} is hidden");
        }

        // The next shape is tested at the same place, where this collider would block its rays.
        body.Owner.DestroyNow();
        return faults;
    }
}
