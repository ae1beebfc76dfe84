namespace Coverline.Engine;

/// <summary>Decides which colliders can meet at all.</summary>
internal sealed class PairFilter
{
    private readonly LayerMask[] ignoredLayers = new LayerMask[32];

    public static void Ignore(Collider a, Collider b, bool ignore)
    {
        Note(a, b);
        Note(b, a);

        void Note(Collider collider, Collider other)
        {
            if (ignore)
                (collider.Ignored ??= []).Add(other);
            else
                collider.Ignored?.Remove(other);

            // The solver holds on to a contact that it has found until told that the solid has changed.
            collider.Solid?.Revise();
        }
    }

    public void IgnoreLayers(int layerA, int layerB, bool ignore)
    {
        Note(layerA, LayerMask.Of(layerB));
        Note(layerB, LayerMask.Of(layerA));

        void Note(int layer, LayerMask other) =>
            ignoredLayers[layer] = ignore ? ignoredLayers[layer] | other : ignoredLayers[layer] & ~other;
    }

    public bool Allows(Solid a, Solid b) =>
        a != b && !ignoredLayers[a.Layer].Contains(b.Layer) && !AreOneFigure(a.Body, b.Body)
        && a.Collider.Ignored?.Contains(b.Collider) != true;

    // The bones of a ragdoll overlap by design, so bodies that hang together never push each other.
    private static bool AreOneFigure(Rigidbody? a, Rigidbody? b) => a is not null && b is not null && a.JointRoot == b.JointRoot;
}
