/*
 * Adds the resource, inventory, item and energy managers to one scene object, filling them from
 * icons, default item settings and the energy tuning.
 */
using Coverline.Content.Kit;
using QuillfortGames.KnapseyModule;

namespace Coverline.Content.Economy;

/// <summary>Puts the managers of resources, items and energy into the game scene.</summary>
public static class EconomySetup
{
    private const float PreviewDegreesPerSecond = 30;

    public static void Build(SceneObject managers)
    {
        var resources = managers.Add<ResourcesManager>();
        foreach (var resource in Enum.GetValues<Resources_Enum>())
            resources.ResourcesIcons[resource] = Icons.Of(resource);

        managers.Add<InventoryManager>();
        // Defaults runs once per item type, so each type has its own settings object and changing
        // one leaves the others alone.
        managers.Add(new ItemManager { itemSettings = Enum.GetValues<ItemType>().ToDictionary(type => type, _ => Defaults()) });
        managers.Add(Assets.Require<EnergyTuning>(EnergyTuning.Path).ToManager());
    }

    private static ItemSettings Defaults() => new()
    {
        defaultWeaponId = KnapseyItemIds.QzWeaponDefault,
        defaultArmorId = KnapseyItemIds.QzArmorDefault,
        rotationSpeed = PreviewDegreesPerSecond,
    };
}
