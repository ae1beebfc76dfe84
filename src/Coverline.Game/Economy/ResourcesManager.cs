namespace Managers;

/// <summary>Keeps the player's resource counts. Every reward and every cost paid in a resource passes through here.</summary>
public sealed class ResourcesManager : Utilities.SingletonBehaviour<ResourcesManager>
{
    public OrderedDictionary<Resources_Enum, Sprite> ResourcesIcons = [];

    /// <summary>Carries the signed amount after a change, and the new count after loading or a set.</summary>
    public static event Action<Resources_Enum, int>? ResourceUpgraded { add { } remove { } } // TODO

    public OrderedDictionary<Resources_Enum, int> ResourcesList { get; } = [];

    /// <summary>Adds a gain, or a cost when the amount is negative. It never refuses: whoever pays checks the funds.</summary>
    public void GameManager_ResourceGet(Resources_Enum type, int amount) { } // TODO

    public void SetResource(Resources_Enum type, int count) { } // TODO

    public int GetResource(Resources_Enum type) => default; // TODO

    public Sprite GetSprite(Resources_Enum type) => default!; // TODO
}
