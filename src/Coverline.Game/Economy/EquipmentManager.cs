namespace Managers;

public enum Equipments_Enum
{
    MedKit,
}

/// <summary>The stock of consumables that the player buys between levels and uses during one.</summary>
public sealed class EquipmentManager : Utilities.SingletonBehaviour<EquipmentManager>
{
    public OrderedDictionary<Equipments_Enum, EquipmentData> EquipmentsList = [];

    /// <summary>Raised with a negative amount for each resource that a purchase costs.</summary>
    public static event Action<Resources_Enum, int>? EquipmentPurchased;

    public EquipmentData GetData(Equipments_Enum type) => EquipmentsList[type];

    public int GetCount(Equipments_Enum type) => GetData(type).CurrentCount;

    public bool IsMaxedOut(Equipments_Enum type) => GetData(type).IsMaxedOut;

    /// <summary>Buys one, unless the player holds the most there can be. The caller checks the funds.</summary>
    public void PurchaseEquipment(Equipments_Enum type)
    {
        if (EquipmentsList.TryGetValue(type, out var equipment) && !equipment.IsMaxedOut)
        {
            EquipmentPurchased?.Invoke(Resources_Enum.Gold, -equipment.MoneyCost);
            EquipmentPurchased?.Invoke(Resources_Enum.Plaster, -equipment.PlasterCost);
            equipment.CurrentCount++;
            UIModule.Instance.Get<TopBarViewModel>().InitializeMedKitButton();
        }

        SetDatasToPref();
    }

    public void GetDatas()
    {
        foreach (var (type, equipment) in EquipmentsList)
            equipment.CurrentCount = Preferences.GetInt(KeyOf(type));
    }

    public void SetDatasToPref()
    {
        foreach (var (type, equipment) in EquipmentsList)
            Preferences.SetInt(KeyOf(type), equipment.CurrentCount);
    }

    protected override void OnCreate() => GetDatas();

    private static string KeyOf(Equipments_Enum type) => $"Equipment_Count_{type}";
}
