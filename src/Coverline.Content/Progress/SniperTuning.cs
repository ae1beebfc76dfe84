/*
 * Checks the sniper table and turns it into the settings of a WeaponUpgradeManager. ToManager
 * checks the number of entries, then lets each entry check its own rows and build its settings
 * around a portrait from Showroom. A bad entry throws, so no manager comes out of a faulty table.
 */
using Coverline.Content.Weapons;

namespace Coverline.Content.Progress;

/// <summary>The sniper rifles, in the order of their models in <see cref="Firearms.Snipers"/>.</summary>
public sealed record SniperTuning(List<SniperEntry> Snipers) : Authored
{
    public const string Path = "Tuning/Snipers";

    public WeaponUpgradeManager ToManager()
    {
        // Entry i takes model i, so one entry too many would index past the end of the models.
        if (Snipers.Count == 0 || Snipers.Count > Firearms.Snipers.Count)
            throw Fault($"there must be from 1 to {Firearms.Snipers.Count} snipers, as there are models");

        // The index also picks the portrait's booth, which keeps the stages 100 metres apart:
        // entry 0 at x 200, entry 1 at 300.
        return new()
        {
            Snipers = [.. Snipers.Select((sniper, i) => sniper.ToSettings(Showroom.Portrait(Firearms.Snipers[i], i)))],
        };
    }
}

/// <param name="Levels">Each row's costs are those of reaching it from the row before.</param>
public sealed record SniperEntry(string Name, int UnlockLevel, int Price, List<WeaponUpgradeData> Levels) : Authored
{
    public WeaponSettings ToSettings(Sprite icon)
    {
        if (Levels.Count == 0 || Levels.Exists(row => row.Damage <= 0 || row.ZoomMultiplier <= 0))
            throw Fault("a sniper needs at least one level, each with damage and zoom");
        if (Price < 0 || Levels.Exists(row => row.MoneyCost < 0 || row.NeedWeaponCost < 0))
            throw Fault("a price cannot be negative");

        // Levels are keyed by their row, so the first row is level 0.
        return new()
        {
            WeaponName = Name,
            Icon = icon,
            UnlockLevel = UnlockLevel,
            Price = Price,
            LevelDamages = new(Levels.Select((row, level) => KeyValuePair.Create(level, row))),
        };
    }
}
