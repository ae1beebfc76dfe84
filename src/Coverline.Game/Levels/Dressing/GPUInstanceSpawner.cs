/*
 * Computes a grid of placement matrices once, at start, and gives them to one instanced renderer
 * added to its own object. Changing the fields afterwards therefore moves nothing.
 */
namespace Coverline.Levels;

/// <summary>Fills a rectangle around its object with copies of one mesh, which are drawn together and are no objects.</summary>
public sealed class GPUInstanceSpawner : Component
{
    private const float SmallestScale = 0.8f;
    private const float LargestScale = 1.2f;

    /// <summary>Gives the copies their mesh, material, rotation and scale.</summary>
    public SceneObject meshObject;

    public float spacing = 1;
    public Vector3 spawnAreaSize = new(100, 10, 100);
    public bool RandomRotation;
    public bool RandomScale;

    public Matrix4x4[] matrices { get; private set; } = [];

    protected override void OnStart()
    {
        // The casts drop fractions, so a width of 100 with a spacing of 3 gives 33 columns. A
        // spacing of zero or less gives an empty grid instead of a division by zero.
        var (columns, rows) = spacing > 0 ? ((int)(spawnAreaSize.X / spacing), (int)(spawnAreaSize.Z / spacing)) : (0, 0);
        // Zeroing Y keeps the grid at the object's own height, so the area's Y has no effect.
        var origin = Transform.Position - spawnAreaSize with { Y = 0 } / 2;
        matrices =
        [
            .. from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               select PlacementAt(origin + new Vector3(column, 0, row) * spacing),
        ];

        var source = meshObject.Require<MeshRenderer>();
        Owner.Add(new InstancedRenderer { Mesh = source.Mesh, Material = source.Material, Placements = matrices });
    }

    private Matrix4x4 PlacementAt(Vector3 position)
    {
        var source = meshObject.Transform;
        // Only the turn about Y is random; the template's other two angles are kept.
        var rotation = RandomRotation ? Quaternion.Euler(source.EulerAngles with { Y = Rng.Range(0f, 360f) }) : source.Rotation;
        return Maths.Compose(position, rotation, source.LocalScale * (RandomScale ? Rng.Range(SmallestScale, LargestScale) : 1));
    }
}
