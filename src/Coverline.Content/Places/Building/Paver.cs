/*
 * Builds the faces of flats and paths into the land model, with each corner set at the ground's
 * height plus a small lift. Pave sends a flat to Tile for slabs and stones or to Plough for
 * ridges, while Lay draws a path as a ribbon of quads. ColourOf gives both their base colour. The
 * order of calls to Lay matters, because a running lift puts later paths over earlier ones.
 */
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Places;

/// <summary>Lays paving, crops and paths a little above the ground.</summary>
internal sealed class Paver(Model land, Ground ground, Location location, Func<Vector2, Color> groundColourAt)
{
    private const float PavingLift = 0.025f, PathLift = 0.05f;

    private float pathLift = PathLift;

    public static Color ColourOf(Paving paving, Location location) => paving switch
    {
        Paving.Gravel => Stone.Mix(location.Soil.Track, 0.4f),
        Paving.Cobbles => PaleStone.Mix(location.Soil.Track, 0.35f),
        Paving.Concrete => Concrete,
        Paving.Asphalt => Asphalt.Shade(1.2f),
        Paving.Furrows => Dirt.Shade(0.72f),
        Paving.Wheat => Wheat,
        _ => location.Soil.Track,
    };

    /// <summary>
    /// Gravel and the pavings that fall to the default in ColourOf match no case here, so a flat of
    /// that kind adds no faces.
    /// </summary>
    public void Pave(FlatPlan flat)
    {
        var colour = ColourOf(flat.Paving, location);
        switch (flat.Paving)
        {
            case Paving.Cobbles:
                // Stones grow with the flat so that their number stays near 1600: 60 by 60 m gives
                // 1.5 m stones, and below 1296 square metres the least size of 0.9 m holds.
                Tile(flat.Area, colour, MathF.Max(0.9f, MathF.Sqrt(flat.Size.X * flat.Size.Y / 1600)), 0.07f, 0.075f);
                break;
            case Paving.Concrete:
                Tile(flat.Area, colour, 4, 0.1f, 0.05f);
                break;
            case Paving.Asphalt:
                Tile(flat.Area, colour, 4, 0, 0.025f);
                break;
            case Paving.Furrows:
                Plough(flat.Area, colour, Leaf, 0.28f);
                break;
            case Paving.Wheat:
                Plough(flat.Area, colour.Shade(0.72f), colour.Shade(1.08f), 0.6f);
                break;
        }
    }

    /// <summary>
    /// A ribbon of strips along the line. Each path lies a hair above the last, so that crossings do not flicker.
    /// </summary>
    public void Lay(PathPlan path, Vector2[] line)
    {
        // The first path lies at 0.058 and the second at 0.066, both above PavingLift, so paths
        // also cover paving.
        pathLift += 0.008f;
        var colour = ColourOf(path.Paving, location);
        var isTrack = path.Paving is not (Paving.Asphalt or Paving.Concrete or Paving.Cobbles);
        // Lanes are offsets across the path in half widths. Tracks reach a little past 1, and the
        // narrow outer and middle lanes of hard paths leave room for markings.
        float[] lanes = isTrack ? [-1.08f, -0.97f, -0.45f, 0, 0.45f, 0.97f, 1.08f]
            : [-1, -0.92f, -0.45f, -0.03f, 0.03f, 0.45f, 0.92f, 1];
        if (path.Paving == Paving.Cobbles)
            lanes = [.. Enumerable.Range(0, 7).Select(i => i / 3f - 1)];

        Vertex Corner(int step, int lane)
        {
            // The heading runs from the previous point to the next, clamped at the ends, so that
            // both quads at a bend share the same corners.
            var heading = (line[Math.Min(step + 1, line.Length - 1)] - line[Math.Max(step - 1, 0)]).Normalized;
            // The noise depends on the step and the side alone, so a whole side shifts together
            // and quads that meet leave no crack.
            var ragged = isTrack ? 1 + 0.13f * Noise.At(step, Math.Sign(lanes[lane]), 6) : 1;
            var point = line[step] + new Vector2(heading.Y, -heading.X) * lanes[lane] * ragged * path.Width / 2;
            var isVerge = lane == 0 || lane == lanes.Length - 1 || step == 0 || step == line.Length - 1;
            var worn = lane == 3 ? colour.Mix(groundColourAt(point), 0.18f) : colour.Shade(lane % 2 == 0 ? 1.06f : 0.97f);
            // Steep ground gets more lift, so that flat quads do not sink into it: a slope of 0.6
            // adds 0.14. The rim and both ends take the ground's colour to blend in.
            return new(Above(point, pathLift + MathF.Max(0, ground.SlopeAt(point) - 0.2f) * 0.35f), default, isVerge
                ? groundColourAt(point) : worn);
        }

        for (var step = 1; step < line.Length; step++)
        {
            for (var lane = 1; lane < lanes.Length; lane++)
            {
                Span<Vertex> quad =
                    [Corner(step - 1, lane - 1), Corner(step, lane - 1), Corner(step, lane), Corner(step - 1, lane)];
                // Lanes 1 and 7 are the edge lines. Lane 4 is the middle line, painted for two
                // steps and bare for two: 4 and 5, then 8 and 9.
                var isMarking = path.Paving == Paving.Asphalt
                    && (lane == 1 || lane == lanes.Length - 1 || lane == 4 && step % 4 < 2);
                var shade = 1 + Noise.At(step, lane, 7) * (path.Paving == Paving.Cobbles ? 0.08f : 0.035f);
                // Only tracks keep the colours from Corner; hard paths get one flat colour for
                // each quad, and so sharp edges.
                foreach (ref var corner in quad)
                    corner.Color = (isTrack ? corner.Color : isMarking ? White.Shade(0.88f) : colour).Shade(shade);
                land.Add(quad, Surface.None);
            }
        }
    }

    private void Tile(Area area, Color colour, float size, float joint, float variation)
    {
        // Whole tiles are stretched to fill the area: 11 m at size 4 gives 3 tiles of 3.67 m. The
        // joint is then cut from each tile.
        var counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / size));
        var tile = area.Size / counts;
        var half = (tile - new Vector2(joint)) / 2;
        for (var column = 0; column < counts.X; column++)
        {
            for (var row = 0; row < counts.Y; row++)
            {
                var middle = new Vector2(column + 0.5f, row + 0.5f) * tile - area.Size / 2;
                Vector3 Corner(float x, float z) => Above(area.PointAt(middle + half * new Vector2(x, z)), PavingLift);
                var stain = 1 + 0.07f * Noise.Rough(middle / 9, 8);
                land.Pen.Vary(variation).Of(Surface.Stone)
                    .Face(colour.Shade(stain), Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
            }
        }
    }

    /// <summary>Ridges that run along the field, one colour in the trough and another on the crest.</summary>
    private void Plough(Area area, Color trough, Color crest, float height)
    {
        var counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / new Vector2(1.3f, 3)));
        Vertex Corner(int line, int row)
        {
            var point = area.PointAt((new Vector2(line / 2f, row) / counts - new Vector2(0.5f)) * area.Size);
            // Odd lines are crests, so each ridge takes two strips. The first and last rows stay
            // at ground level, which closes the ridge at the field's ends.
            var isCrest = line % 2 == 1 && row > 0 && row < counts.Y;
            var chance = Noise.At(line, row, 9);
            return new(Above(point, isCrest ? height * (1 + chance * 0.2f) : 0), default,
                (isCrest ? crest : trough).Shade(1 + chance * 0.06f));
        }

        for (var line = 0; line < counts.X * 2; line++)
        {
            for (var row = 0; row < counts.Y; row++)
                land.Add([Corner(line, row), Corner(line, row + 1), Corner(line + 1, row + 1), Corner(line + 1, row)],
                    Surface.None);
        }
    }

    private Vector3 Above(Vector2 point, float lift) => ground.PointAt(point) + new Vector3(0, lift, 0);
}
