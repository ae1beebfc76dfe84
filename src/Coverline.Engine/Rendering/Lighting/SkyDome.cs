/*
 * Turns a sky's settings into three meshes of coloured directions around the viewer. Each mesh
 * holds a recipe that runs when its data is first asked for, so the sky is read then and later
 * changes to it do not show. The recipe gives a new Painter one job, which appends to the
 * painter's two lists, and Finish makes mesh data of them. What lies behind must be appended
 * first. Random numbers are drawn in call order from the sky's seed, so an added or moved draw
 * reshapes what comes after it.
 */
namespace Coverline.Engine;

/// <summary>
/// The meshes that show a <see cref="Sky"/>. Their vertices are directions, and their triangles are painted in order.
/// </summary>
public sealed class SkyDome(Sky sky)
{
    private const int Around = 32;

    /// <summary>The gradient and the stars, down to where the colour no longer changes.</summary>
    public Mesh Vault { get; } = Paint("Vault", sky, painter => painter.Vault());

    /// <summary>The sun or moon with its halo, straight ahead.</summary>
    public Mesh Disc { get; } = Paint("Disc", sky, painter => painter.Disc());

    public Mesh Clouds { get; } = Paint("Clouds", sky, painter => painter.Clouds());

    private static Mesh Paint(string name, Sky sky, Action<Painter> paint) => new(name, () =>
    {
        // A painter for each mesh starts the random sequence afresh, so the clouds come out the
        // same whether or not the stars were made before them.
        var painter = new Painter(sky);
        paint(painter);
        return painter.Finish();
    });

    private sealed class Painter(Sky sky)
    {
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];
        private readonly RandomSequence random = new(sky.Seed);

        public MeshData Finish() => new([.. vertices], [.. indices]);

        public void Vault()
        {
            // Nothing is painted beneath the first ring, which lies 15 degrees under the horizon
            // if the sky has a ground and 1 degree under it if not.
            ReadOnlySpan<float> elevations = [sky.Ground is null ? -1 : -15, 0, 2, 4, 7, 10, 14, 18, 23, 29, 36, 45, 60, 90];
            foreach (var elevation in elevations)
            {
                var color = sky.ColorAt(MathF.Sin(elevation * Maths.DegToRad));
                // The axis points straight up, so an elevation of 60 makes a ring 30 degrees from
                // it, and 90 makes one of 0 degrees, whose corners all meet overhead. The first
                // elevation alone is negative, as it has no ring to join.
                Ring(Quaternion.Euler(-90, 0, 0), 90 - elevation, color, joined: elevation >= 0);
            }

            for (var i = 0; i < sky.Stars; i++)
                Star();
        }

        public void Disc()
        {
            if (sky.DiscSize <= 0)
                return;

            const int steps = 8;
            var radius = sky.DiscSize / 2;
            for (var step = 0; step <= steps; step++)
            {
                var share = step / (float)steps;
                // The halo runs from the disc's rim to ten times its radius, where no alpha is
                // left. Halfway, at step 4, the ring stands at 3.25 radii with a quarter of the
                // alpha.
                var strength = sky.Halo.A * MathF.Pow(1 - share, 2);
                Ring(Quaternion.Identity, radius * (1 + 9 * share * share), sky.Halo.WithAlpha(strength), step > 0);
            }

            // A ring of 0 degrees is the centre point. It starts a new surface over the halo
            // instead of joining the halo's last ring.
            Ring(Quaternion.Identity, 0, sky.DiscColor, joined: false);
            Ring(Quaternion.Identity, radius, sky.DiscColor, joined: true);
        }

        /// <summary>Low clouds are far away, so they are painted first, small and hazy.</summary>
        public void Clouds()
        {
            for (var i = 0; i < sky.Clouds; i++)
            {
                // Grows with i, which gives the order from low to high. Of 10 clouds, the first
                // has a nearness of about 0.015 and stands near 4 degrees, the last about 0.93 and
                // near 32 degrees.
                var nearness = MathF.Pow((i + 0.5f) / sky.Clouds, 1.4f);
                var elevation = float.Lerp(3.5f, 34, nearness);
                // Large steps keep successive clouds apart: before the jitter, a seed of 0 gives
                // 0, 137.5, 275 and then 52.5 degrees once round.
                var bearing = (i + sky.Seed) * 137.5f + random.Range(-12f, 12f);
                var haze = sky.ColorAt(MathF.Sin(elevation * Maths.DegToRad));
                Cloud(Quaternion.Euler(-elevation, bearing, 0), float.Lerp(0.05f, 0.13f, nearness) * random.Range(0.7f, 1.25f),
                    Color.Lerp(haze, sky.CloudColor, 0.65f + nearness * 0.5f),
                        Color.Lerp(haze, sky.CloudShade, 0.55f + nearness * 0.5f));
            }
        }

        /// <summary>Faceted humps on one flat base: a tall row behind and a low one in front.</summary>
        private void Cloud(Quaternion facing, float reach, Color top, Color shade)
        {
            // The first five humps are the tall row and the last two the low one. Each row goes on
            // from the outside towards the middle, so inner humps overlap outer ones.
            ReadOnlySpan<float> places = [-0.75f, 0.72f, -0.38f, 0.4f, 0, -0.3f, 0.25f];
            for (var i = 0; i < places.Length; i++)
            {
                var place = places[i] + random.Range(-0.08f, 0.08f);
                // Humps shrink towards the ends of the cloud: before the random factor, 0.56 in
                // the middle and 0.185 at a place of 0.75.
                var height = (0.56f - MathF.Abs(place) * 0.5f) * random.Range(0.7f, 1.1f) * (i < 5 ? 1 : 0.6f);
                Hump(facing, place * reach, new Vector2(random.Range(0.34f, 0.46f), height) * reach, top, shade);
            }
        }

        private void Hump(Quaternion facing, float place, Vector2 size, Color top, Color shade)
        {
            const int facets = 6;
            var heart = new Vector2(random.Range(-0.2f, 0.2f), 0.3f);
            for (var facet = 0; facet <= facets; facet++)
            {
                // Six facets fan out over the half circle, and the seventh wraps from corner 6
                // back to corner 0 to close the flat base.
                var (from, to) = (Rim(facet), Rim((facet + 1) % (facets + 1)));
                var middle = (from + to) / 2;
                // Facets lighten with height and towards negative X. The base has its middle at
                // zero, so 0.25 - 0.25 leaves it the pure shade.
                var color = Color.Lerp(shade, top, 0.25f + middle.Y * 0.8f - middle.X * 0.22f + (facet == facets ? -0.25f : 0));
                Triangle(Place(heart), Place(from), Place(to), color);
            }

            static Vector2 Rim(int corner) => new(MathF.Cos(corner * MathF.PI / facets), MathF.Sin(corner * MathF.PI / facets));

            Vector3 Place(Vector2 point) => facing * new Vector3(place + point.X * size.X, point.Y * size.Y, 1);
        }

        private void Star()
        {
            var direction = random.OnUnitSphere;
            // Folds the lower half of the sphere onto the upper one, so no star is lost below the
            // horizon.
            direction.Y = MathF.Abs(direction.Y);
            var facing = Quaternion.LookRotation(direction);
            // Cubing makes bright stars rare: a draw of 0.5 gives only 0.125.
            var brightness = MathF.Pow(random.Value, 3);
            var size = float.Lerp(0.0011f, 0.0026f, brightness);
            var color =
                Color.Lerp(sky.ColorAt(direction.Y), Color.White, MathF.Min(direction.Y * 5, 1) * (0.4f + brightness * 0.6f));
            // Two triangles, left and right, make a diamond. They wind in opposite directions, so
            // both show only if back faces are drawn too.
            foreach (var side in (ReadOnlySpan<float>)[-size, size])
                Triangle(facing * new Vector3(0, size, 1), facing * new Vector3(side, 0, 1), facing * new Vector3(0, -size, 1),
                    color);
        }

        /// <summary>A circle at some degrees from an axis, joined by a band to the circle before it.</summary>
        private void Ring(Quaternion axis, float degrees, Color color, bool joined)
        {
            var first = vertices.Count;
            for (var i = 0; i < Around; i++)
            {
                var turn =
                    axis * Quaternion.AngleAxis(i * 360f / Around, Vector3.Forward) * Quaternion.AngleAxis(degrees, Vector3.Up);
                vertices.Add(new Vertex(turn * Vector3.Forward, Vector3.Up, color));

                // Joining reaches back exactly one ring in the vertex list, so a joined ring must
                // directly follow another, with no triangle in between. The remainder ties the
                // last corner to the first.
                var (here, next) = (first + i, first + (i + 1) % Around);
                if (joined)
                    indices.AddRange(here, next, here - Around, next, next - Around, here - Around);
            }
        }

        /// <summary>
        /// Corners are not shared between triangles, which gives each triangle one flat colour.
        /// </summary>
        private void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                indices.Add(vertices.Count);
                vertices.Add(new Vertex(corner, Vector3.Up, color));
            }
        }
    }
}
