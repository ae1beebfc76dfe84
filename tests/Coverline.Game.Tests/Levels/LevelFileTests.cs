/*
 * Checks that level files are read, refused or turned into a site as written, and that levels and
 * instanced fields come out in the right order and place. Most tests on file content go through
 * Build, which puts a body after the shared heading and loads both as one file named test.yaml.
 * The shipped levels are loaded through their catalogue addresses instead.
 */
using Coverline.Content.Levels;

namespace Coverline.Tests.Levels;

public sealed class LevelFileTests : EngineTest
{
    private const string Heading = """
        name: Forest1
        texts: { location: Forest, area: A clearing, mission: Look around. }
        place: { location: forest, hills: [{ at: [0, 10], size: [14, 14], height: 3 }], pieces: [{ piece: watchtower, name: tower, at: [9, 50] }] }

        """;

    private const string Cover = "cover: { enemies: [{ at: [0, 40] }] }";

    [Fact]
    public void Every_level_loads_and_has_its_place_in_both_orders()
    {
        // There is nothing to assert here, because a faulty level throws while it is built.
        foreach (var address in LevelCatalog.Addresses)
            LevelLoader.Build(address, Template.Create(address));

        var (levels, order) = (LevelCatalog.Definitions(), Assets.Require<LevelOrder>(LevelOrder.Path));
        Assert.Equal(levels.Count, order.Table(order.A, levels).Count);
        Assert.Equal(levels.Count, order.Table(order.B, levels).Count);
    }

    [Theory]
    [InlineData("path:\n- at: [0, 0]\n- { at: [0, 9], covr: {} }", 6, "covr")]
    [InlineData("path:\n- at: [0, 0]\n- at: [0, 9, 1, 2]", 6, "a spot is")]
    [InlineData("path:\n- at: [0, 0]\n- at: [0, 9]", 1, "needs a cover")]
    [InlineData($"path:\n- {{ at: [0, 0], {Cover} }}", 5, "where the player starts")]
    [InlineData($"path:\n- at: [0, 0]\n- {{ at: [0, 1], {Cover} }}", 6, "must take at least 2")]
    [InlineData($"path:\n- {{ at: [0, 0], speed: 0 }}\n- {{ at: [0, 9], {Cover} }}", 5, "above 0")]
    [InlineData($"path:\n- at: [0, 0]\n- {{ at: tower.dek, {Cover} }}", 6, "try tower.deck")]
    [InlineData($"path:\n- {{ at: [0, 0], hide: [gate] }}\n- {{ at: [0, 9], {Cover} }}", 5, "nothing has the id 'gate'")]
    public void A_faulty_file_is_refused_with_its_line_and_the_reason(string body, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Build(body));

        Assert.StartsWith($"test.yaml:{line}: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void A_walk_between_two_spots_on_the_ground_goes_over_the_hill_between_them()
    {
        // The walk runs along Z from 0 to 20, and the heading puts a hill 3 high at Z 10. A
        // straight line between the ends would stay low and fail both checks below.
        var site = Build($"path:\n- at: [0, 0]\n- {{ at: [0, 20], {Cover} }}");

        var points = site.Root.GetInChildren<WPController>()!.Owner.Require<PathManager>().GetPathPoints();

        Assert.All(points, point => Assert.Equal(site.GroundHeight(point.X, point.Z), point.Y, 0.01f));
        Assert.True(points.Max(point => point.Y) > points[0].Y + 1.5f);
    }

    [Fact]
    public void An_order_lists_what_it_rearranges_and_the_other_levels_follow()
    {
        List<LevelList> levels = [.. Enumerable.Range(1, 4).Select(number => new LevelList { order = number })];
        // Order A names levels 1 and 3, so 2 and 4 follow in their old order. Order B names level
        // 9, which is not among the four, and is refused.
        var order = new LevelOrder([1, 3], [9]);

        Assert.Equal([1, 3, 2, 4], order.Table(order.A, levels).Values);
        Assert.Throws<ContentException>(() => order.Table(order.B, levels));
    }

    /// <summary>
    /// The area is 6 by 4 on the ground, so spacing 2 gives 3 times 2 copies; the height of 9 adds
    /// none. Spacing 7 fits neither side and gives none.
    /// </summary>
    [Theory]
    [InlineData(2, 6)]
    [InlineData(7, 0)]
    public void A_field_is_a_grid_of_copies_around_its_object(float spacing, int copies)
    {
        var source = Template.Build("Source", source => source.Add<MeshRenderer>());
        var field = Spawn<GPUInstanceSpawner>(field =>
        {
            (field.meshObject, field.spacing) = (source, spacing);
            (field.spawnAreaSize, field.Transform.Position) = (new(6, 9, 4), new(10, 1, 0));
        });
        Host.Step();

        var placements = field.Owner.Require<InstancedRenderer>().Placements;
        Assert.Equal(copies, placements.Length);
        // The grid starts at the low corner, X 10 - 3 = 7 and Z 0 - 2 = -2, and fills along Z
        // before it moves on in X. Y stays that of the object.
        if (copies > 0)
            Assert.Equal([new(7, 1, -2), new(7, 1, 0), new(9, 1, -2)],
            placements.Take(3).Select(placement => placement.Translation));
    }

    private static LevelSite Build(string body) =>
        LevelLoader.Build(Yaml.Read<LevelFile>(Heading + body, "test.yaml"), Template.Create("Level"));
}
