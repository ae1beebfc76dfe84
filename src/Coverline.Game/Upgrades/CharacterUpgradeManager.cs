namespace Coverline.Upgrades;

/// <summary>Keeps the character's level, which sets the player's full health.</summary>
public sealed class CharacterUpgradeManager : Kestrum.SingletonBehaviour<CharacterUpgradeManager>
{
    private const string LevelKey = "Upgraded_Character";

    public CharacterSettings CharacterSettings = new();

    /// <summary>The flat price in diamonds of an upgrade that the player lacks the resources for.</summary>
    public int UpgradeGoldPrice = 50;

    /// <summary>Raised with a negative amount for each resource that an upgrade spends.</summary>
    public static event Action<Resources_Enum, int>? CharacterUpgraded;

    /// <summary>Raised after every upgrade.</summary>
    public static event Action<CharacterData>? CharacterUpgradedData;

    public CharacterData ActiveCharacter { get; } = new();

    public CharacterData TakeCurrentCharacterData() => ActiveCharacter;

    /// <summary>The row of the next level; null at the top.</summary>
    public CharacterUpgradeData? GetNextData() => CharacterSettings.CharacterData.GetValueOrDefault(ActiveCharacter.level + 1);

    /// <summary>The row that the next upgrade pays for; null at the top.</summary>
    public CharacterUpgradeData? TakeCostData() => GetNextData();

    public CharacterUpgradeData GetMaxData() => CharacterSettings.CharacterData.Values.Last();

    public bool IsMax() => ActiveCharacter.level >= GetMaxData().level;

    /// <summary>Raises the level by one, for that much gold, badges and diamonds. The caller checks the funds.</summary>
    public void UpgradeCharacterData(int spendMoney, int spendFighterBadge, int spendGold)
    {
        Become(ActiveCharacter.level + 1);
        Preferences.SetInt(LevelKey, ActiveCharacter.level);
        CharacterUpgraded?.Invoke(Resources_Enum.Gold, -spendMoney);
        CharacterUpgraded?.Invoke(Resources_Enum.FighterBagde, -spendFighterBadge);
        CharacterUpgraded?.Invoke(Resources_Enum.Diamond, -spendGold);
        CharacterUpgradedData?.Invoke(ActiveCharacter);
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.UpgradeCharacter);
    }

    protected override void OnCreate()
    {
        if (CharacterSettings.CharacterData.Count > 0)
            Become(Maths.Clamp(Preferences.GetInt(LevelKey), 0, GetMaxData().level));
    }

    private void Become(int level)
    {
        var row = CharacterSettings.CharacterData[level];
        (ActiveCharacter.level, ActiveCharacter.health, ActiveCharacter.color) = (level, row.health, row.color);
    }
}
