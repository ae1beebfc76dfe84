namespace Coverline.Hints;

/// <summary>Holds the table of hint tools and runs the one that the player picks.</summary>
public sealed partial class HintManager : Utilities.SingletonBehaviour<HintManager>
{
    /// <summary>The settings of the tools, in the order of the wheel.</summary>
    public OrderedDictionary<HintType, HintInfo> Hints = [];

    public SceneObject DronePrefab;
    public SceneObject RadarPrefab;
    public float thermalVisionTime = 30;

    /// <summary>Raised when the player comes by some hints.</summary>
    public static event Action<HintType, int>? HintBought;

    /// <summary>Raised with a negative amount when a hint or energy is paid for.</summary>
    public static event Action<Resources_Enum, int>? ResourcesGet;

    public Cover? currentCover { get; set; }
    public SceneObject? radar { get; private set; }
    public SceneObject FPSOpenButton { get; private set; }
    public bool isColdBreathActive { get; set; }
    public bool wereAnyHintUsedInThisLevel { get; private set; }
    public Dictionary<HintType, UsedHintData> UsedHintsOnCurrentCover { get; } = [];
    public Dictionary<HintType, int> UsedHintsOnCurrentLevel { get; } = [];

    public Sprite GetHintSprite(HintType type) => Hints[type].Icon;

    public string GetHintName(HintType type) => Hints[type].Name;

    public List<HintInfo> GetUnlockedHints() =>
        [.. Hints.Values.Where(hint => hint.UnlockLevelIndex <= PlayerData.LastPlayedLevel)];

    public void ResourceGetEvent(Resources_Enum resource, int amount) => ResourcesGet?.Invoke(resource, amount);

    public void HintBoughtEvent(HintType type, int count, HintFirebaseAcquiredMethod method) =>
        HintBought?.Invoke(type, count); // TODO
    public void SendFirebaseEvent_Selected(HintType type, int remaining) { } // TODO
    public void CheckUnlockAllBoostersReward() { } // TODO

    /// <summary>Spends one hint and runs its tool.</summary>
    public void ActivateHintFromHintTool(HintType type) { } // TODO

    public bool ActivateHint(HintType type) => default; // TODO
    public void SetHintsFalse() { } // TODO
    public void SetHintsActivation() { } // TODO
    public void ResetHintButton() { } // TODO
    public void DisableHints(bool retoreDefaults) { } // TODO
    public void InitializeAnimal() { } // TODO
    public void InitializeFlare() { } // TODO
    public void ThrowAnimationFinish() { } // TODO
    public void CapTrickFinish() { } // TODO
    public void AddToList(Hint hint) { } // TODO
    public void RemoveFromList(Hint hint) { } // TODO
    public CrosshairHint? GetCrosshair() => default; // TODO
}
