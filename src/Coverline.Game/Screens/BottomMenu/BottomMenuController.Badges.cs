/*
 * Each check works out one condition from the managers and the saved preferences, then shows or
 * hides the badge of the matching tab through ShowBadge. Select runs the checks whenever a tab is
 * chosen, and a change of resources runs the weapon and mission checks again. The hints badge also
 * depends on a saved level, which SaveHintNotificationState writes while the hints tab is
 * selected.
 */
namespace Coverline.Screens;

// The badges that say that something can be bought, is new or can be claimed.
public sealed partial class BottomMenuController
{
    private const string HintUnlockPrefix = "HintUnlock_";
    private const string SeenHintKey = "AvailableHint_";

    private static bool HasReachedHints =>
        HintManager.Instance.Hints.Values.Any(hint => PlayerData.LastPlayedLevel >= hint.UnlockLevelIndex);

    /// <summary>
    /// With no hint unlocked this gives -1, where Max on an empty sequence would throw.
    /// </summary>
    private static int NewestHintLevel =>
        HintManager.Instance.GetUnlockedHints().Select(hint => hint.UnlockLevelIndex).DefaultIfEmpty(-1).Max();

    public void CheckUpgradeViewForNotification() =>
        ShowBadge(BottomMenuButtonType.Weapon, Enumerable.Range(0, WeaponUpgradeManager.Instance.Snipers.Count).Any(CanAfford));

    public void CheckNewHintAvailabilityForNotification()
    {
        // A saved unlock level replaces the hint's own one, which stays when nothing is saved. The
        // key holds the hint's position in the collection, so a changed order would give saved
        // levels to other hints.
        foreach (var (index, hint) in HintManager.Instance.Hints.Values.Index())
            hint.UnlockLevelIndex = Preferences.GetInt($"{HintUnlockPrefix}{index}", hint.UnlockLevelIndex);

        ShowBadge(BottomMenuButtonType.Hints, NewestHintLevel != Preferences.GetInt(SeenHintKey) && HasReachedHints);
    }

    /// <summary>A visit to the hints tab clears its badge until a further hint unlocks.</summary>
    public void SaveHintNotificationState()
    {
        // A missing tab has index -1, and so has the selection before the first Select. The range
        // test keeps those two from matching.
        if (GetButtonIndex(BottomMenuButtonType.Hints) is >= 0 and var tab && tab == LastSelectedButton)
            Preferences.SetInt(SeenHintKey, NewestHintLevel);
    }

    public void CheckMissionNotifications()
    {
        var (daily, weekly) = (DailyTask.IsAnyMissionCompletedButNotClaimed(), WeeklyTask.IsAnyMissionCompletedButNotClaimed());
        ShowBadge(BottomMenuButtonType.Missions, daily || weekly);

        // Only a mission screen that is already built gets its tab icons updated; the check does
        // not build one.
        var missions = UIModule.Instance.GetIfBuilt<MissionViewModel>()?.View;
        missions?.dailyTabNotificationIcon?.SetActive(daily);
        missions?.weeklyTabNotificationIcon?.SetActive(weekly);
    }

    /// <summary>Whether the player can buy the sniper or, owning it, its next level.</summary>
    private static bool CanAfford(int sniper)
    {
        var weapons = WeaponUpgradeManager.Instance;
        var gold = ResourcesManager.Instance.GetResource(Resources_Enum.Gold);
        // A sniper that is not owned is judged by its gold price alone. The diamond route below
        // concerns upgrades.
        if (!weapons.isBought(sniper))
            return gold >= weapons.Snipers[sniper].Price;
        if (weapons.isMax(sniper))
            return false;

        weapons.TakeNextLevelWeaponData(sniper, out var hasNoLevelLeft);
        var cost = weapons.TakeCostData(sniper).MoneyCost;
        var diamonds = ResourcesManager.Instance.GetResource(Resources_Enum.Diamond);
        return diamonds >= weapons.DiamondPrice(cost) || (gold >= cost && !hasNoLevelLeft);
    }

    private void ShowBadge(BottomMenuButtonType type, bool shown)
    {
        // A tab that is not shown has no rectangle, and its badge request is dropped.
        if (GetButtonRect(type) is { } tab)
            BadgeOf(tab).SetActive(shown);
    }

    private void OnResourceChanged(Resources_Enum type, int amount)
    {
        // The deferred check runs as a routine, so it is started only while the bar is active.
        // Otherwise the weapon badge alone is checked, at once.
        if (Owner.ActiveInHierarchy)
            StartRoutine(CheckBadgesOnceSettled());
        else
            CheckUpgradeViewForNotification();
    }

    /// <summary>A purchase pays before it delivers. Gold that is earned or spent may also complete a mission.</summary>
    private IEnumerator<Wait> CheckBadgesOnceSettled()
    {
        // Waiting for the end of the frame lets the purchase that raised the event finish, so
        // ownership and levels are read after delivery.
        yield return Wait.EndOfFrame;
        CheckUpgradeViewForNotification();
        CheckMissionNotifications();
    }
}
