/*
 * Holds resource counts in memory and writes them through to Preferences. OnCreate loads the
 * counts, and must run before a gain or cost arrives, since adding to a type that is not in the
 * list throws. While enabled, the manager listens to the static events of the classes that pay or
 * charge, and each arrives at GameManager_ResourceGet with a signed amount. Both that method and
 * SetResource go through Store, and raise ResourceUpgraded only afterwards, so listeners read the
 * new count.
 */
namespace Managers;

/// <summary>Keeps the player's resource counts. Every reward and every cost paid in a resource passes through here.</summary>
public sealed class ResourcesManager : Utilities.SingletonBehaviour<ResourcesManager>
{
    public OrderedDictionary<Resources_Enum, Sprite> ResourcesIcons = [];

    /// <summary>Carries the signed amount after a change, and the new count after loading or a set.</summary>
    public static event Action<Resources_Enum, int>? ResourceUpgraded;

    /// <summary>
    /// GetResource reads Preferences and not this list; the two agree because Store writes both.
    /// </summary>
    public OrderedDictionary<Resources_Enum, int> ResourcesList { get; } = [];

    /// <summary>Adds a gain, or a cost when the amount is negative. It never refuses: whoever pays checks the funds.</summary>
    public void GameManager_ResourceGet(Resources_Enum type, int amount)
    {
        // Only the sign picks the mission: -30 counts 30 towards SpendGold. SetResource skips
        // this, so setting a count earns nothing.
        if (type == Resources_Enum.Gold)
            MissionManager.Instance.IncreaseMission(amount < 0 ? MissionType.SpendGold : MissionType.EarnGold, Math.Abs(amount));

        // With 20 held and an amount of -5, 15 is stored but listeners are told -5.
        Store(type, Maths.AddSaturating(ResourcesList[type], amount));
        ResourceUpgraded?.Invoke(type, amount);
    }

    public void SetResource(Resources_Enum type, int count)
    {
        Store(type, count);
        ResourceUpgraded?.Invoke(type, count);
    }

    /// <summary>The stored count, which is there even before this manager has been created.</summary>
    public int GetResource(Resources_Enum type) => Preferences.GetInt(KeyOf(type));

    public Sprite GetSprite(Resources_Enum type) => ResourcesIcons[type];

    protected override void OnCreate()
    {
        var types = Enum.GetValues<Resources_Enum>();
        foreach (var type in types)
            ResourcesList[type] = GetResource(type);
        // A second loop, so that a listener which changes another resource finds its count already
        // loaded.
        foreach (var type in types)
            ResourceUpgraded?.Invoke(type, ResourcesList[type]);
    }

    protected override void OnEnable()
    {
        GameManager.ResourceGet += GameManager_ResourceGet;
        DamageManager.ResourceGet += GameManager_ResourceGet;
        Hit_Head.ResourceGet += GameManager_ResourceGet;
        WeaponUpgradeManager.WeaponUpgraded += GameManager_ResourceGet;
        CharacterUpgradeManager.CharacterUpgraded += GameManager_ResourceGet;
        AchievementManager.GetAchievementResources += GameManager_ResourceGet;
        VictoryModel.ResourceGet += GameManager_ResourceGet;
        SnipersLuckManager.SnipersLuckReward += GameManager_ResourceGet;
        ReviveViewModel.SpendResource += GameManager_ResourceGet;
        EquipmentManager.EquipmentPurchased += GameManager_ResourceGet;
        StoreManager.ResourcesGet += GameManager_ResourceGet;
        HintManager.ResourcesGet += GameManager_ResourceGet;
        EnergyManager.ResourcesGet += GameManager_ResourceGet;
    }

    /// <summary>
    /// Must mirror OnEnable line for line: a subscription left behind would count its amounts twice
    /// after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        GameManager.ResourceGet -= GameManager_ResourceGet;
        DamageManager.ResourceGet -= GameManager_ResourceGet;
        Hit_Head.ResourceGet -= GameManager_ResourceGet;
        WeaponUpgradeManager.WeaponUpgraded -= GameManager_ResourceGet;
        CharacterUpgradeManager.CharacterUpgraded -= GameManager_ResourceGet;
        AchievementManager.GetAchievementResources -= GameManager_ResourceGet;
        VictoryModel.ResourceGet -= GameManager_ResourceGet;
        SnipersLuckManager.SnipersLuckReward -= GameManager_ResourceGet;
        ReviveViewModel.SpendResource -= GameManager_ResourceGet;
        EquipmentManager.EquipmentPurchased -= GameManager_ResourceGet;
        StoreManager.ResourcesGet -= GameManager_ResourceGet;
        HintManager.ResourcesGet -= GameManager_ResourceGet;
        EnergyManager.ResourcesGet -= GameManager_ResourceGet;
    }

    /// <summary>
    /// The member's name is part of the key, so renaming a member loses its saved count, while
    /// reordering members does not.
    /// </summary>
    private static string KeyOf(Resources_Enum type) => $"Resource_{type}";

    private void Store(Resources_Enum type, int count)
    {
        ResourcesList[type] = count;
        // Saves the whole list, so a count written to Preferences behind this manager's back is
        // overwritten at the next change of any resource.
        foreach (var (resource, held) in ResourcesList)
            Preferences.SetInt(KeyOf(resource), held);
    }
}
