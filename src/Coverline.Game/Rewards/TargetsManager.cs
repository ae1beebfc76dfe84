namespace Coverline.Rewards;

/// <summary>The fixed list of prize targets.</summary>
public sealed class TargetsManager : Utilities.SingletonBehaviour<TargetsManager>
{
    private const int LowClip = 6;

    public List<Sprite> rewardImages = [];
    public List<SceneObject> FXList = [];

    public List<Targets> TargetList { get; } =
    [
        new(250, skull: false, "250Coin"), new(500, skull: false, "500Coin"), new(750, skull: false, "750Coin"),
        new(1000, skull: false, "1000Coin"), new(0, skull: true, "Skull"),
    ];

    public int caseCoin { get; set; }

    /// <summary>Whether the gun in hand is running low.</summary>
    public bool CheckClip() =>
        PlayerController.Instance.characterControl.GetInChildren<GunHanddle>(includeInactive: true)?.CurrentGun?.Clip <= LowClip;

    /// <summary>One prize target: the coins behind it, or a skull.</summary>
    public sealed record Targets(int Coin, bool skull, string TextKey, int Odd = 0);
}
