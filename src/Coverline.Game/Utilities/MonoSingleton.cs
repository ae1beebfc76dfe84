namespace Utilities;

/// <summary>A single instance that, unlike <see cref="SingletonBehaviour{T}"/>, is made anew after it was destroyed.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? s_Instance;

    public static bool IsCreated => s_Instance is not null;

    public static T Instance => s_Instance ??= Scene.Find<T>() ?? Create();

    protected override void OnDestroy()
    {
        s_Instance.OrNull()?.Remove();
        s_Instance = null;
    }

    private static T Create()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add(s_Instance = new T());
    }
}
