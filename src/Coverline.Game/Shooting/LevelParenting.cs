namespace Coverline.Shooting;

internal static class LevelParenting
{
    /// <summary>Frees an object from whatever carries it, and leaves it to be cleared away with the level.</summary>
    public static void JoinLevel(this SceneObject thing) =>
        thing.Transform.SetParent(LevelManager.Instance.CurrentLevel.OrNull()?.Transform);
}
