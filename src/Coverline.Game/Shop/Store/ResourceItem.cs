namespace Models;

/// <summary>An amount of one resource, as a daily deal or a product grants it.</summary>
public sealed class ResourceItem : StoreItem
{
    public Resources_Enum ResourceType;
    public int SavePercentage;
}
