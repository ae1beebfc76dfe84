/*
 * Builds the props that physics tests share, and a Witness that records what its object is told.
 * Box, Ball and Ground start from At, add their parts and return the collider or body, from which
 * a test reaches the object through Owner.
 */
namespace Coverline.Engine.Tests.Bodies;

/// <summary>The props that physics tests are staged with.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject At(float x, float y, float z) => new("Prop") { Transform = { Position = new Vector3(x, y, z) } };

    protected static BoxCollider Box(float x, float y, float z, Vector3? size = null) =>
        At(x, y, z).Add(new BoxCollider { Size = size ?? Vector3.One });

    protected static Rigidbody Ball(float x, float y, float z, float radius = 0.5f, bool useGravity = true) =>
        At(x, y, z).Add(new SphereCollider { Radius = radius }).Owner.Add(new Rigidbody { UseGravity = useGravity });

    /// <summary>A terrain of two-metre squares round the origin.</summary>
    protected static MeshCollider Ground(Func<float, float, float>? height = null)
    {
        const int squares = 40;
        List<Vertex> vertices = [];
        for (var i = 0; i < squares * squares; i++)
        {
            // Two triangles that share the diagonal from (0, 0) to (2, 2) and are wound the same
            // way. The winding matters, as terrain is hit only from above.
            foreach (var (dx, dz) in new[] { (0, 0), (0, 2), (2, 2), (0, 0), (2, 2), (2, 0) })
            {
                // Corners run from -40 to 40: column 0 starts at -40, and column 39 ends at 39 * 2
                // - 40 + 2 = 40.
                var (x, z) = (i % squares * 2 - squares + dx, i / squares * 2 - squares + dz);
                vertices.Add(new Vertex(new Vector3(x, height?.Invoke(x, z) ?? 0, z), Vector3.Up, Color.White));
            }
        }

        var mesh = new Mesh("ground", new MeshData([.. vertices], [.. Enumerable.Range(0, vertices.Count)]));
        return At(0, 0, 0).Add(new Terrain()).Owner.Add(new MeshCollider { Mesh = mesh });
    }

    protected sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];
        public List<Collision> Collisions { get; } = [];
        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Name}");

        /// <summary>
        /// Only counted, because it repeats for as long as the overlap lasts and would swamp the
        /// list of calls that tests compare exactly.
        /// </summary>
        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Name}");

        protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
    }
}
