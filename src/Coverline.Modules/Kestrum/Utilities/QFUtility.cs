namespace QuillfortGames.Kestrum.Utilities;

public static class QFUtility
{
    /// <summary>The config asset named after its type, the same object on every call; null when there is none.</summary>
    public static T? LoadConfig<T>()
        where T : Asset => Assets.Load<T>($"Config/{typeof(T).Name}");
}
