namespace QuillfortGames.GameUtilities;

/// <summary>A level that is a clone of a template. Its root reports its own coming and going.</summary>
public class PrefabLevelBase : LevelBase
{
    public LevelBehaviourBase _levelPrefab;

    public LevelBehaviourBase? BehaviourBase
    {
        get;
        set
        {
            field = value;
            (value.Exists() ? Loaded : UnLoaded)?.Invoke();
        }
    }

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        _levelPrefab.Clone();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        BehaviourBase?.Owner.Destroy();
    }
}
