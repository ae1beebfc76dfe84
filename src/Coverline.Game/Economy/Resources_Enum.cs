namespace Managers;

/// <summary>
/// What the player counts apart from coins. The names are crossed on screen: Gold is shown as "Money", Diamond as "Gold" and
/// Energy as "Ticket".
/// </summary>
public enum Resources_Enum
{
    Gold,
    Diamond,
    FighterBagde,
    WeaponPart,
    Plaster,
    Energy,
    SkipReward,
    FreeUpgrade,
}

public static class ResourceExtensions
{
    extension(Resources_Enum resource)
    {
        /// <summary>How much of it the player has.</summary>
        public int Held => ResourcesManager.Instance.GetResource(resource);
    }
}
