namespace Coverline.Rewards;

/// <summary>Pays the prizes of the lucky draw.</summary>
public sealed class SnipersLuckManager : Kestrum.SingletonBehaviour<SnipersLuckManager>
{
    public static event Action<Resources_Enum, int>? SnipersLuckReward;

    public void GetRewardResource(Resources_Enum resource, int value) => SnipersLuckReward?.Invoke(resource, value);

    /// <summary>The place for a rule that opens the draw by itself. None does.</summary>
    public void CheckOpen() { }
}
