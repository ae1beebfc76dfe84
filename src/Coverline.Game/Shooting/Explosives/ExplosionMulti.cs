namespace Miscellaneous;

/// <summary>A group of barrels that must all be shot before one goes off.</summary>
public sealed class ExplosionMulti : Component
{
    /// <summary>The barrels not yet shot.</summary>
    public List<SceneObject> expList = [];
}
