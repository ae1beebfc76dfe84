namespace Models;

/// <summary>The defaults of one kind of item.</summary>
public sealed class ItemSettings
{
    public string defaultWeaponId = "";
    public string defaultArmorId = "";
    public float rotationSpeed;
}

public sealed class StationaryWeaponSettings
{
    public string defaultWeaponId = "";
    public float rotationSpeed;
}
