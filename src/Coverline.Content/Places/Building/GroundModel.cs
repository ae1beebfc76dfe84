/*
 * Turns the sampled ground into two models, one for land and one for water, entirely within the
 * constructor. It draws the grid cell by cell, sending each triangle to land, water or both, then
 * has a paver add the flats and paths to the land. Corner colours come from ColourAt, which the
 * paver also receives so that its work can match the soil around it.
 */
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Places;

/// <summary>The faces of a place's ground, paving and water.</summary>
internal sealed class GroundModel
{
    private const float JointShade = 0.7f;

    private readonly PlacePlan plan;
    private readonly Location location;
    private readonly Ground ground;

    public GroundModel(PlacePlan plan, Location location, Layout layout)
    {
        (this.plan, this.location, ground) = (plan, location, layout.Ground);
        DrawLand();
        var paver = new Paver(Land, ground, location, ColourAt);
        foreach (var flat in plan.Flats)
            paver.Pave(flat);
        foreach (var (path, line) in layout.Paths)
            paver.Lay(path, line);
    }

    public Model Land { get; } = new();
    public Model Water { get; } = new();

    private Soil Soil => location.Soil;

    private void DrawLand()
    {
        // Corners and water tables are kept for the whole grid, because a cell is drawn only when
        // its last corner is reached and needs the three found earlier.
        var corners = new Vertex[ground.Columns, ground.Rows];
        var tables = new float?[ground.Columns, ground.Rows];
        for (var column = 0; column < ground.Columns; column++)
        {
            for (var row = 0; row < ground.Rows; row++)
            {
                var point = ground[column, row];
                corners[column, row] = new(point, default, ColourAt(point.XZ));
                tables[column, row] = ground.WaterTableAt(point.XZ);
                if (column == 0 || row == 0)
                    continue;

                ReadOnlySpan<Vertex> cell =
                    [corners[column - 1, row - 1], corners[column - 1, row], corners[column, row], corners[column, row - 1]];
                // One corner with a water table is enough to give the cell a level, so water can
                // run up to the shore inside a cell.
                var level = tables[column, row] ?? tables[column - 1, row - 1]
                    ?? tables[column - 1, row] ?? tables[column, row - 1];
                DrawCell(cell, Ground.SplitsFromNearLeft(column - 1, row - 1) ? 0 : 1, level);
            }
        }
    }

    /// <summary>
    /// Split 0 cuts from the first corner to the third, split 1 from the second to the fourth. This
    /// must match how Ground interpolates, or pieces would float or sink.
    /// </summary>
    private void DrawCell(ReadOnlySpan<Vertex> cell, int split, float? waterLevel)
    {
        for (var half = split; half < 4; half += 2)
        {
            Span<Vertex> triangle = [cell[half], cell[(half + 1) % 4], cell[(half + 2) % 4]];
            var (a, b, c) = (triangle[0].Position.Y, triangle[1].Position.Y, triangle[2].Position.Y);
            // A triangle that straddles the level is drawn both as water and as land. Comparing
            // with a null level gives false, so dry cells draw no water.
            if (waterLevel > MathF.Min(a, MathF.Min(b, c)))
                DrawWater(triangle, waterLevel.Value);
            // Written as a negation so that a null level still draws the land.
            if (!(waterLevel > MathF.Max(a, MathF.Max(b, c))))
                DrawFacet(triangle, (a + b + c) / 3);
        }
    }

    private void DrawFacet(Span<Vertex> triangle, float height)
    {
        const float LayerThickness = 1.7f;
        // Uses the running face count, so facets differ and a change in drawing order changes
        // their shades.
        var chance = Noise.At(Land.FaceCount, 3, plan.Seed);
        // Blends from soil to rock as the slope goes from about 33 to 44 degrees, with a little
        // chance to break up the edge.
        var steepness = Noise.Ramp(0.84f, 0.72f, Model.AreaOf(triangle).Normalized.Y + chance * 0.03f);
        // A height of 4 falls in layer 2. Flooring, unlike truncating, keeps the layer just below
        // zero apart from the one above.
        var rock = Soil.IsLayered ? Rocks.Layer((int)MathF.Floor(height / LayerThickness)) : Soil.Steep;
        var variation = (location.IsSnowy ? 0.012f : 0.028f) + steepness * 0.08f;
        foreach (ref var corner in triangle)
            corner.Color = corner.Color.Mix(rock, steepness).Shade(1 + chance * variation);
        Land.Add(triangle, Soil.Surface);
    }

    /// <summary>The water is opaque and takes its colour from its depth, so the bed under it is never drawn.</summary>
    private void DrawWater(ReadOnlySpan<Vertex> bed, float level)
    {
        Span<Vertex> surface = [.. bed];
        var glitter = 1 + 0.025f * Noise.At(Water.FaceCount, 4, plan.Seed);
        foreach (ref var corner in surface)
        {
            // Depth must be read before the corner is lifted to the water level. It is negative
            // where the bed rises above the water, and there the white edge is strongest.
            var depth = level - corner.Position.Y;
            corner.Position.Y = level;
            corner.Color = location.Shallows.Mix(location.Deeps, Noise.Ramp(0.3f, location.IsSea ? 6.5f : 2.6f, depth))
                .Mix(Snow, Noise.Ramp(0.45f, -0.35f, depth) * 0.8f).Shade(glitter);
        }

        Water.Add(surface, location.IsSnowy ? Surface.Snow : Surface.Water);
    }

    /// <summary>
    /// Mixes the soils by noise, then wears the ground near water, then lets each flat tint it in
    /// plan order, so later flats cover earlier ones.
    /// </summary>
    private Color ColourAt(Vector2 point)
    {
        var colour = Soil.Main.Mix(Soil.Second, Noise.Ramp(-0.22f, 0.22f, Noise.Rough(point / 21, plan.Seed + 20)))
            .Mix(Soil.Bare, Noise.Ramp(0.25f, 0.6f, Noise.Rough(point / 8, plan.Seed + 30)) * 0.8f);
        // Worn fully up to 1.8 above the sea or 0.2 above a lake. Where there is no water the
        // freeboard is huge and nothing is worn.
        var worn = location.IsSea ? Noise.Ramp(2.6f, 1.8f, ground.FreeboardAt(point))
            : Noise.Ramp(0.6f, 0.2f, ground.FreeboardAt(point));
        colour = colour.Mix(Soil.Track, worn);
        foreach (var flat in plan.Flats)
        {
            if (flat.Paving == Paving.None || flat.Area.DistanceToRectangle(point) is not (< 4 and var distance))
                continue;

            var mottle = Noise.Rough(point / 5, plan.Seed + 40);
            var cover = Paver.ColourOf(flat.Paving is Paving.Gravel or Paving.Wheat ? flat.Paving : Paving.Dirt, location);
            var isSlabbed = flat.Paving is Paving.Cobbles or Paving.Concrete or Paving.Asphalt;
            // Under slabs the ground takes their colour, darkened. Elsewhere the cover fades
            // across the border, with noise shifting the edge.
            colour = isSlabbed && distance <= 0
                ? Paver.ColourOf(flat.Paving, location).Shade(JointShade)
                : colour.Mix(cover.Shade(1 + mottle * 0.12f), Noise.Ramp(2, -1.5f, distance + mottle * 2.5f));
        }

        return colour;
    }
}
