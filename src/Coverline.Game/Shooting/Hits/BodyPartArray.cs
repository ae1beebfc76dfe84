namespace Coverline.Shooting;

/// <summary>The loose parts of a car, in the three rows that break off one after another.</summary>
public sealed class BodyPartArray
{
    public sealed class rowData
    {
        public Rigidbody[] rigidbody = [];
        public float[] force = [];
    }

    public rowData[] carParts = [new(), new(), new()];
}
