/*
 * Keeps which hint tools are on, passes an activation to a hint object in the level, and reports
 * hint events to listeners and analytics. Hint objects come and go through AddToList and
 * RemoveFromList; ActivateHint and DeactivateHint change the flag in Hints and search that
 * registry for objects to start or stop. The flags are cleared on enabling and whenever
 * LevelLoaded is raised, and SetHintsActivation sets them again from the level's definition and
 * the counts owned. The wheel's rules read and write the record of uses at the cover.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Coverline.Hints;

/// <summary>Holds the table of hint tools and the hint objects of the level. The tools' actions are in the other file.</summary>
public sealed partial class HintManager : Utilities.SingletonBehaviour<HintManager>
{
    /// <summary>The settings of the tools, in the order of the wheel.</summary>
    public OrderedDictionary<HintType, HintInfo> Hints = [];

    /// <summary>
    /// Kept in order of registration, which decides the outcome where several hints match: Find
    /// takes the earliest.
    /// </summary>
    private readonly List<Hint> registry = [];

    /// <summary>Raised when the player comes by some hints.</summary>
    public static event Action<HintType, int>? HintBought;

    /// <summary>Raised with a negative amount when a hint or energy is paid for.</summary>
    public static event Action<Resources_Enum, int>? ResourcesGet;

    public bool wereAnyHintUsedInThisLevel { get; private set; }
    public Dictionary<HintType, UsedHintData> UsedHintsOnCurrentCover { get; } = [];
    public Dictionary<HintType, int> UsedHintsOnCurrentLevel { get; } = [];

    public Sprite GetHintSprite(HintType type) => Hints[type].Icon;

    public string GetHintName(HintType type) => Hints[type].Name;

    public List<HintInfo> GetUnlockedHints() => [.. Hints.Values.Where(hint => hint.IsUnlocked)];

    public bool WereAnyHintsUsedinThisLevel() => wereAnyHintUsedInThisLevel;

    public void CheckUnlockAllBoostersReward()
    {
        // Zero leaves the unlock levels as configured; any other value drops them all to 0.
        if (Preferences.GetInt("UnlockAllBoosters") == 0)
            return;

        foreach (var hint in Hints.Values)
            hint.UnlockLevelIndex = 0;
    }

    /// <summary>
    /// Passes the amount on unchanged, so the caller supplies the minus sign. Other classes need
    /// this method because an event can be raised only from inside its own class.
    /// </summary>
    public void ResourceGetEvent(Resources_Enum resource, int amount) => ResourcesGet?.Invoke(resource, amount);

    public void HintBoughtEvent(HintType type, int count, HintFirebaseAcquiredMethod method)
    {
        HintBought?.Invoke(type, count);
        SendFirebaseEvent_Acquired(type, method, count, Preferences.GetInt($"HintCount_{type}"));
    }

    public void SendFirebaseEvent_Selected(HintType type, int remaining) =>
        Report("Hint_Selected", type, new() { ["Remaining_Hint"] = $"{remaining}" });

    /// <summary>Puts a type into effect, and tells whether that outlined an enemy or found the crosshair on already.</summary>
    public bool ActivateHint(HintType type)
    {
        if (type == HintType.Crosshair)
            return ActivateCrosshair();

        Hints[type].IsActive = true;
        // An OutlineHint marks itself active at once, before its delay has run, so a second call
        // picks the next enemy. With none left the result is false, though the tool's flag stays
        // on.
        if (type != HintType.Outline || registry.Find(hint => hint is OutlineHint { IsActive: false }) is not { } outline)
            return false;

        ActivateHintObject(outline);
        return true;
    }

    /// <summary>
    /// The delay comes from the settings of the hint's own type, so Type must be set and present in
    /// Hints before this is called.
    /// </summary>
    public void ActivateHintObject(Hint hint) => hint.SetActiveHint(Hints[hint.Type].WaitTimeToActivate);

    public void DeactivateHint(HintType type)
    {
        Hints[type].IsActive = false;
        // The registry is being enumerated here, so a hint's DeactivateHint must not add or remove
        // entries.
        foreach (var hint in registry.Where(hint => hint.Type == type))
            hint.DeactivateHint();
    }

    public void SetHintsFalse()
    {
        foreach (var type in Hints.Keys)
            DeactivateHint(type);
    }

    public void SetHintsActivation()
    {
        // A listed tool needs both the level's permission and a count above 0. Types without
        // settings are skipped, and types the level does not list keep their flag.
        foreach (var (type, isAllowed) in LevelManager.Instance.CurrentDefinition.AvailableHints)
            Hints.GetValueOrDefault(type)?.IsActive = isAllowed && HintCountManager.Instance.GetHintCount(type) > 0;
    }

    /// <summary>Starts a cover with every tool off, the automatic ones too, and none used yet.</summary>
    public void ResetHintButton()
    {
        DisableHints(restoreDefaults: false);
        // Must follow DisableHints so that its flags stand: a tool that is allowed and owned
        // leaves here with IsActive true.
        SetHintsActivation();
        UIManager.Instance.SetHintButtonState();
    }

    /// <param name="restoreDefaults">Also forgets what was used in this level.</param>
    public void DisableHints(bool restoreDefaults)
    {
        SwitchOffTools();
        if (!restoreDefaults)
            return;

        wereAnyHintUsedInThisLevel = false;
        UsedHintsOnCurrentLevel.Clear();
    }

    public void AddToList(Hint hint) => registry.Add(hint);

    public void RemoveFromList(Hint hint)
    {
        // A hint that was never registered, or has already left, is not deactivated.
        if (registry.Remove(hint))
            hint.DeactivateHint();
    }

    public CrosshairHint? GetCrosshair() => registry.Find(hint => hint.Type == HintType.Crosshair) as CrosshairHint;

    protected override void OnCreate() => CheckUnlockAllBoostersReward();

    protected override void OnEnable()
    {
        SetHintsFalse();
        // The event is static and would keep a disabled manager reachable and called, so OnDisable
        // takes the handler off again.
        LevelManager.LevelLoaded += SetHintsFalse;
    }

    protected override void OnDisable() => LevelManager.LevelLoaded -= SetHintsFalse;

    private bool ActivateCrosshair()
    {
        if (Hints[HintType.Crosshair].IsActive)
            return true;

        // Without a registered crosshair the flag stays off, so a later call can try again.
        if (GetCrosshair() is { } crosshair)
        {
            ActivateHintObject(crosshair);
            Hints[HintType.Crosshair].IsActive = true;
            TutorialManager.Instance.ActivateHintTutorial(HintType.Crosshair);
        }

        return false;
    }

    /// <summary>
    /// The method's name is split at its capitals: AbcDef becomes _Abc_Def, and the slice drops the
    /// leading underscore. A name starting in lower case would lose its first letter instead.
    /// </summary>
    private static void SendFirebaseEvent_Acquired(HintType type, HintFirebaseAcquiredMethod method, int count, int stored) =>
        Report("Hint_Acquired", type, new()
        {
            ["Hint_Acquired_Method"] = string.Concat($"{method}".Select(c => char.IsUpper(c) ? $"_{c}" : $"{c}"))[1..],
            ["Hint_Acquired_Count"] = count,
            ["Hint_Total_Count"] = count + stored,
        });

    private static void Report(string name, HintType type, Dictionary<string, object> details)
    {
        (details["Level_Name"], details["Hint_Type"]) = (PlayerData.LastPlayedLevel + 1, $"{type}");
        // Without an analytics service the event is dropped silently.
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom(name, details);
    }
}
