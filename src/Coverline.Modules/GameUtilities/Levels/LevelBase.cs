namespace QuillfortGames.GameUtilities;

/// <summary>A level as <see cref="LevelUtility"/> loads and unloads it.</summary>
public abstract class LevelBase
{
    protected Action? Loaded { get; private set; }

    protected Action? UnLoaded { get; private set; }

    public virtual void Load(Action? onLoaded, Action? onLoading)
    {
        Loaded = onLoaded;
        onLoading?.Invoke();
    }

    public virtual void Unload(Action? unLoaded, Action? unLoading)
    {
        UnLoaded = unLoaded;
        unLoading?.Invoke();
    }
}

/// <summary>An asset that holds one level.</summary>
public abstract class LevelBaseSO<T> : Asset where T : LevelBase
{
    public T Level;
}

public sealed class PrefabLevelBaseSO : LevelBaseSO<PrefabLevelBase>;

public sealed class SceneLevelBaseSO : LevelBaseSO<SceneLevelBase>;
