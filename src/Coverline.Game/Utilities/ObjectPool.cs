namespace Utilities;

/// <summary>Reuses copies of the templates that play spawns often. A copy is free while it is switched off.</summary>
public sealed class ObjectPool : SingletonBehaviour<ObjectPool>
{
    /// <summary>The templates to copy in advance, so that their first use costs no frame.</summary>
    public PoolSettings[] _pool = [];

    private readonly Dictionary<SceneObject, List<SceneObject>> _poolDictionary = [];

    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (!_poolDictionary.TryGetValue(template, out var copies))
            _poolDictionary.Add(template, copies = []);

        copies.RemoveAll(static copy => copy.IsDestroyed);
        var spawned = copies.Find(static copy => !copy.ActiveSelf);
        if (spawned is null)
        {
            copies.Add(spawned = template.Clone(position, rotation, parent));
        }
        else
        {
            spawned.Transform.SetParent(parent);
            spawned.Transform.SetPose(position, rotation);
        }

        spawned.SetActive(true);
        return spawned;
    }

    public T Spawn<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Spawn(template.Owner, position, rotation, parent).Require<T>();

    /// <summary>Switches an object off and parks it under the pool, whether or not the pool made it.</summary>
    public void Recycle(SceneObject? go)
    {
        if (!go.Exists())
        {
            Log.Error("<OBJECTPOOL> <RECYLE> Gameobject NULL");
            return;
        }

        go.SetActive(false);
        go.Transform.SetParent(Transform);
    }

    public void Recycle<T>(T component) where T : Component => Recycle(component.Owner);

    public void Recycle(SceneObject go, float delay) => StartRoutine(RecycleDelay(go, delay));

    public IEnumerator<Wait> RecycleDelay(SceneObject go, float delay)
    {
        yield return Wait.Seconds(delay);
        Recycle(go);
    }

    /// <summary>A delayed recycling for the caller to run, so that it is called off when the caller goes.</summary>
    public IEnumerator<Wait> Dispose(SceneObject go, float time) => RecycleDelay(go, time);

    /// <summary>Takes back the copies in use of every template that itself stands in the scene.</summary>
    public void DeleteDictionary()
    {
        var inUse = _poolDictionary.Where(entry => entry.Key.ActiveInHierarchy).SelectMany(entry => entry.Value);
        foreach (var copy in inUse.Where(copy => copy.ActiveInHierarchy).ToList())
            Recycle(copy);
    }

    protected override void OnCreate()
    {
        foreach (var (template, size) in _pool)
            _poolDictionary.Add(template, [.. Enumerable.Range(0, size).Select(_ => MakeSpare(template))]);
    }

    private SceneObject MakeSpare(SceneObject template)
    {
        var copy = template.Clone(Transform);
        copy.SetActive(false);
        return copy;
    }

    public readonly record struct PoolSettings(SceneObject Template, int Size);
}
