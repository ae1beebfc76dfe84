using QuillfortGames.KnapseyModule;

namespace Coverline.Playtest;

/// <summary>All that the player has earned, as a line of text that a launch must not change.</summary>
public static class Ledger
{
    /// <summary>Energy is left out, because it grows back by itself.</summary>
    public static string Current => string.Join(' ', (string[])
    [
        $"level={PlayerData.LastPlayedLevel}",
        $"damage={WeaponUpgradeManager.Instance.ActiveWeapon.Damage}",
        $"health={CharacterUpgradeManager.Instance.ActiveCharacter.health}",
        .. Enum.GetValues<Resources_Enum>().Except([Resources_Enum.Energy]).Select(resource => $"{resource}={resource.Held}"),
        .. HintCountManager.Instance.HintsList.Where(hint => hint.Value != 0).Select(hint => $"{hint.Key}={hint.Value}"),
        .. Knapsey.GetEntries().Where(entry => entry.quantity != 0).Select(entry => $"{entry.item.Id}={entry.quantity}"),
    ]);
}
