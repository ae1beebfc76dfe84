/*
 * Loads the med kit's data, gives it its icon in code, and adds to the given object a manager
 * whose list starts with that one entry, found by its enum key.
 */
using Coverline.Content.Kit;

namespace Coverline.Content.Screens;

/// <summary>Stocks the equipment manager from its tuning table.</summary>
public static class EquipmentSetup
{
    public static void Build(SceneObject managers)
    {
        var medKit = Assets.Require<EquipmentData>("Tuning/MedKit");
        medKit.Icon = Icons.MedKit;
        managers.Add(new EquipmentManager { EquipmentsList = { [Equipments_Enum.MedKit] = medKit } });
    }
}
