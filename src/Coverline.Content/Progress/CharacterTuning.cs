/*
 * Checks the authored level rows and hands them to a CharacterUpgradeManager, keyed by level.
 */
namespace Coverline.Content.Progress;

/// <summary>The character's levels, and the diamonds that buy one for which the player lacks the resources.</summary>
public sealed record CharacterTuning(int DiamondPrice, List<CharacterUpgradeData> Levels) : Authored
{
    public const string Path = "Tuning/Character";

    public CharacterUpgradeManager ToManager()
    {
        // Each row's level must equal its position: 0, 1, 3 fails because 3 stands at position 2.
        // This also rules out duplicates, on which ToDictionary would throw.
        if (Levels.Count == 0 || Levels.Index().Any(row => row.Item.level != row.Index))
            throw Fault("the levels must run from 0 without gaps");
        if (Levels.Exists(row => row.health <= 0 || row.MoneyCost < 0 || row.FighterBadgeCost < 0))
            throw Fault("every level needs some health, and no price can be negative");

        return new()
        {
            UpgradeGoldPrice = DiamondPrice,
            CharacterSettings = new() { CharacterData = new(Levels.ToDictionary(row => row.level)) },
        };
    }
}
