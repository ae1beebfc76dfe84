/*
 * Builds the scene for the campaign map's picture: an aimed camera, a sun, one ground mesh that
 * includes the road, then landmarks and random growth. Positions stay in picture units until
 * ToWorld turns them into metres. Inland and RegionAt describe the island as functions of a
 * position, and heights, colours and planting all draw on them, so a change to the coast moves all
 * three together. Build seeds the random sequence first and the later steps share it, so their
 * order decides the picture.
 */
using Coverline.Content.Modelling;
using Coverline.Content.Places;
using Coverline.Content.Screens;

namespace Coverline.Playtest.Pictures;

/// <summary>
/// The island under the map's trail, built from the levels' own pieces. It is laid out in the picture's units, from the middle
/// of its lower edge, so that the road runs exactly under the pins.
/// </summary>
internal sealed class CampaignModel(Camera camera)
{
    private const float UnitsPerMetre = 8;
    /// <summary>
    /// The camera's tilt in degrees. ToWorld and Aim must use the same value, or the road leaves
    /// the pins.
    /// </summary>
    private const float Pitch = 48;
    private const float Facet = 26;
    private const float RoadWidth = 30;
    private const float SeaLevel = -1.2f;

    /// <summary>
    /// Sorted by upper end, because RegionAt takes the first that fits; the last end lies far above
    /// the picture so that one is always found. A name given twice in a list is picked twice as
    /// often.
    /// </summary>
    private static readonly Region[] Regions =
    [
        new(820, 0x8FBA4C, 0xB4C95A, ["palm", "palm", "bush", "rock"], 0.1f),
        new(1230, 0x6F9F42, 0x58873C, ["pine", "pine", "pine", "oak", "birch"], 0.55f),
        new(1620, 0x9DB44A, 0xD3B955, ["oak", "apple-tree", "haycock", "round-bale", "cypress"], 0.2f),
        new(2000, 0xD89A55, 0xC57C44, ["cactus", "red-boulder", "red-rock", "hoodoo"], 0.16f),
        new(2400, 0x93A856, 0xB4B070, ["cypress", "oak", "bush"], 0.2f),
        new(9000, 0xF1F6FA, 0xD3E1EE, ["pine", "pine", "boulder", "snowdrift"], 0.3f),
    ];

    private static readonly Landmark[] Landmarks =
    [
        new("ship", -260, 190, 20), new("sea-rock", 330, 130), new("wreck", 300, 300, -20), new("pier", 198, 470),
        new("lighthouse", 330, 640), new("stilt-hut", -170, 560, -15), new("fort", -300, 690, -20),
        new("stilt-hut", 250, 790, 20),
        new("lodge", 150, 900, 20), new("watchtower", 40, 1030), new("cabin", 260, 1060, 25), new("tent", -330, 960),
        new("barn", -140, 1400, -20), new("silo", -250, 1400), new("windmill", 230, 1240, 15), new("farmhouse", -40, 1500, -15),
        new("tractor", -130, 1325), new("mesa", -400, 1700), new("saloon", 270, 1830, 20), new("headframe", -110, 1610),
        new("rock-arch", 330, 1930, 15), new("ledge", 430, 1720), new("adobe", 70, 1960, 10), new("water-tower", -330, 1900),
        new("town-hall", 140, 2130, 10), new("bell-tower", 270, 2150), new("townhouse", 350, 2080, 20),
        new("townhouse", -300, 2170, -20),
        new("terrace-house", -390, 2240, -20), new("domed-church", -310, 2370, -15), new("townhouse", 360, 2240, 15),
        new("chapel", 190, 2330, 15), new("hangar", -110, 2560, -15), new("control-tower", 320, 2620), new("radome", 320, 2830),
        new("bunker", -290, 2730, -20), new("radar", -130, 2830), new("radio-mast", -380, 2850),
    ];

    /// <summary>
    /// 300 points, for -2 to 12.95 in steps of 0.05. They must lie close together, since FromRoad
    /// measures to the points and not to the lines between them.
    /// </summary>
    private static readonly Vector2[] Road = [.. Enumerable.Range(-40, 300).Select(i => MapTrailLayout.RoadAt(i / 20f))];

    public void Build()
    {
        // A fixed seed gives the same island on each run. A random draw added or removed anywhere
        // below changes what comes after it.
        Rng.Seed(7);
        Darkroom.Illuminate(Hour.Noon, pitch: 46, turn: 52);
        Aim();
        AddGround();
        foreach (var landmark in Landmarks)
            Put(landmark.Piece, landmark.At, landmark.Turn, scale: 1.15f);
        Plant();
    }

    /// <summary>
    /// Ground seen at a tilt looks shortened by the sine of the pitch, so the depth is divided by
    /// it. 80 units up the picture are 10 m, laid out as about 13.5 m of depth, which the camera
    /// shows as 10 m again.
    /// </summary>
    private static Vector3 ToWorld(Vector2 at, float height) =>
        new(at.X / UnitsPerMetre, height, at.Y / UnitsPerMetre / MathF.Sin(float.DegreesToRadians(Pitch)));

    private static float FromRoad(Vector2 at) => Road.Min(point => Vector2.Distance(point, at));

    /// <summary>How far from the coast a point lies; negative at sea.</summary>
    private static float Inland(Vector2 at)
    {
        // The phase of the wave depends on the side, so the two coasts are not mirror images.
        // Above 2300 the island widens by 0.3 for each unit, 60 more at 2500.
        var halfWidth = 500 + 70 * MathF.Sin(at.Y / 190 + 2 * MathF.Sign(at.X)) + Math.Max(0, at.Y - 2300) * 0.3f;
        // The nearer of the side coast and the lower coast counts. The lower one is a parabola: it
        // starts at 440 in the middle and at 557 where x is 390. There is no upper coast, so the
        // land runs out of the picture.
        return Math.Min(halfWidth - MathF.Abs(at.X), at.Y - 440 - at.X * at.X / 1300) + 30 * Noise.Smooth(at / 110, 2);
    }

    /// <summary>
    /// The first term climbs from the sea bed to 0 across the shore. The second adds hills, but
    /// only beyond 40 units from both coast and road, so that the ground stays below the paving,
    /// which lies at 0.3 and 0.4 m.
    /// </summary>
    private static float HeightAt(Vector2 at) =>
        SeaLevel * (1 - Noise.Ramp(-5, 45, Inland(at)))
        + Noise.Ramp(40, 120, Math.Min(Inland(at), FromRoad(at))) * (0.6f + 1.1f * Noise.Rough(at / 120, 5));

    /// <summary>
    /// Noise shifts the height before the comparison, which makes the borders ragged: at 820 a
    /// noise of 0.5 gives 855, and so the second region.
    /// </summary>
    private static Region RegionAt(Vector2 at) => Regions.First(region => at.Y + 70 * Noise.Rough(at / 160, 3) < region.Until);

    private static Color ColorAt(Vector2 at)
    {
        var (inland, region) = (Inland(at), RegionAt(at));
        // From the sea inwards: water that deepens in colour away from the coast, foam from -12,
        // sand from 2, and the region's two colours from 42.
        var color = inland switch
        {
            < -12 => Color.Hex(0x4FD0D2).Mix(Color.Hex(0x1767AE), Noise.Ramp(10, 190, -inland)),
            < 2 => Color.Hex(0xC9F2EC),
            < 42 => Color.Hex(0xEBD79E),
            _ => Color.Hex(region.Ground).Mix(Color.Hex(region.Patches), Noise.Ramp(-0.4f, 0.4f, Noise.Smooth(at / 90, 4))),
        };
        // Slightly different shades keep neighbouring facets apart. This takes one random draw per
        // facet, so the size of the grid also affects the planting.
        return color.Shade(Rng.Range(0.975f, 1.025f));
    }

    private static void AddFacet(List<Vertex> vertices, Color color, params Vector3[] corners)
    {
        // One normal for the whole facet, and no vertex shared with the next, gives hard edges.
        // The corners' order decides which way it points; the callers' order makes it point up.
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
        vertices.AddRange(corners.Select(corner => new Vertex(corner, normal, color)));
    }

    private static void AddGround()
    {
        List<Vertex> vertices = [];
        void Land(params Vector2[] corners) =>
            AddFacet(vertices, ColorAt((corners[0] + corners[1] + corners[2]) / 3),
                [.. corners.Select(at => ToWorld(at, HeightAt(at)))]);
        // The shift depends on nothing but the grid indices, so facets that share a corner get the
        // same point and no gaps open between them.
        static Vector2 Corner(int x, int y) =>
            (new Vector2(x, y) + 0.3f * new Vector2(Noise.At(x, y, 1), Noise.At(x, y, 2))) * Facet;

        for (var y = -4; y * Facet < MapTrailLayout.Size.Y + 200; y++)
        {
            for (var x = -26; x < 26; x++)
            {
                Land(Corner(x, y), Corner(x, y + 1), Corner(x + 1, y));
                Land(Corner(x + 1, y), Corner(x, y + 1), Corner(x + 1, y + 1));
            }
        }

        // The darker verge goes under the road, 0.1 m lower and 6 units wider on each side. Pave
        // takes half widths, so the road itself is 60 units across.
        Pave(vertices, RoadWidth + 6, 0.3f, Color.Hex(0xA5845A));
        Pave(vertices, RoadWidth, 0.4f, Color.Hex(0xE2C794));
        var mesh = new Mesh("Island", () => new MeshData([.. vertices], [.. Enumerable.Range(0, vertices.Count)]));
        new SceneObject("Island").Add(new MeshRenderer { Mesh = mesh, Shadow = ShadowMode.Still });
    }

    private static void Pave(List<Vertex> vertices, float halfWidth, float height, Color color)
    {
        Vector3 Verge(int i, int side)
        {
            var along = Vector2.Normalize(Road[i + 1] - Road[i]);
            return ToWorld(Road[i] + side * halfWidth * new Vector2(along.Y, -along.X), height);
        }

        // Stops two short of the end, because the verge at i + 1 reads the point at i + 2 for its
        // direction.
        for (var i = 0; i < Road.Length - 2; i++)
        {
            AddFacet(vertices, color, Verge(i, -1), Verge(i + 1, -1), Verge(i, 1));
            AddFacet(vertices, color, Verge(i, 1), Verge(i + 1, -1), Verge(i + 1, 1));
        }
    }

    private static void Put(string name, Vector2 at, float turn, float scale)
    {
        var piece = Catalogue.Named(name);
        var placed = Scenery.Show(piece, Rng.Range(0, piece.Variants)).Transform;
        (placed.Position, placed.EulerAngles, placed.LocalScale) = (ToWorld(at, HeightAt(at)), new(0, turn, 0), new(scale));
    }

    /// <summary>Trees and rocks keep clear of the road and of the landmarks, most of all in front of them.</summary>
    private static void Plant()
    {
        // Counts attempts, not plants: a spot that is not open, or fails the region's density, is
        // given up without another try.
        const int Tries = 4200;
        // Distances are measured from above the foot, where the plant covers the picture. With a
        // landmark at 1000, a tree straight below it at 940 counts as 36 away and is refused,
        // while one at 1060 counts as 84 and may stand.
        var crown = new Vector2(0, 24);
        for (var i = 0; i < Tries; i++)
        {
            var at = new Vector2(Rng.Range(-600f, 600), Rng.Range(0, MapTrailLayout.Size.Y + 60));
            // 48 units inland is past the sand, which ends at 42.
            var isOpen = Inland(at) > 48 && FromRoad(at + crown) > 72
                && Landmarks.All(mark => Vector2.Distance(mark.At, at + crown) > 78);
            if (isOpen && Rng.Chance(RegionAt(at).Density))
                Put(Rng.Pick(RegionAt(at).Growth), at, Rng.Range(0f, 360), Rng.Range(0.6f, 0.95f));
        }
    }

    /// <summary>From so far that the picture has next to no perspective.</summary>
    private void Aim()
    {
        const float Distance = 6000;
        var size = MapTrailLayout.Size;
        var turn = Quaternion.Euler(Pitch, 0, 0);
        camera.Transform.SetPose(ToWorld(new(0, size.Y / 2), 0) - turn * Vector3.Forward * Distance, turn);
        // The angle that exactly spans the picture's height in metres at this distance. A change
        // of Distance therefore keeps the framing.
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(size.Y / UnitsPerMetre / 2 / Distance));
        (camera.NearClip, camera.FarClip) = (Distance - 500, Distance + 500);
    }

    /// <summary>A band of the island, which ends at a height in the picture.</summary>
    private sealed record Region(float Until, uint Ground, uint Patches, string[] Growth, float Density);

    private sealed record Landmark(string Piece, float X, float Y, float Turn = 0)
    {
        public Vector2 At => new(X, Y);
    }
}
