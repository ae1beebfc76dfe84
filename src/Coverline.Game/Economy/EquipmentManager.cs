namespace Managers;

public enum Equipments_Enum
{
    MedKit,
}

/// <summary>The stock of consumables that the player buys between levels and uses during one.</summary>
public sealed class EquipmentManager : Utilities.SingletonBehaviour<EquipmentManager>
{
    public OrderedDictionary<Equipments_Enum, EquipmentData> EquipmentsList = [];

    public static event Action<Resources_Enum, int>? EquipmentPurchased { add { } remove { } } // TODO

    public EquipmentData GetData(Equipments_Enum type) => default!; // TODO

    public int GetCount(Equipments_Enum type) => default; // TODO

    public bool IsMaxedOut(Equipments_Enum type) => default; // TODO

    public void PurchaseEquipment(Equipments_Enum type) { } // TODO

    public void SetDatasToPref() { } // TODO
}
