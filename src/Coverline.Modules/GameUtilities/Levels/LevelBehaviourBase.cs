/*
 * Registers itself with the current prefab level on creation, which fires that level's loaded
 * callback before Initialize, and clears that link after Dispose, which fires the unloaded one.
 */
namespace QuillfortGames.GameUtilities;

/// <summary>The root of a <see cref="PrefabLevelBase"/>'s template.</summary>
public class LevelBehaviourBase : Component
{
    protected virtual void Initialize() { }

    protected virtual void Dispose() { }

    protected sealed override void OnCreate()
    {
        (LevelUtility.CurrentLevel as PrefabLevelBase)?.BehaviourBase = this;
        Initialize();
    }

    protected sealed override void OnDestroy()
    {
        Dispose();
        (LevelUtility.CurrentLevel as PrefabLevelBase)?.BehaviourBase = null;
    }
}
