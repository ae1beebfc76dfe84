/*
 * Reads the reward text of a table into a typed value, and picks the icon that stands for it.
 * Parse is strict: text that fits none of the forms throws a FormatException, so what it returns
 * has a count above zero, except for UnlockAllBoosters, whose count is 0.
 */
using System.Globalization;
using Coverline.Content.Kit;

namespace Coverline.Content.Progress;

/// <summary>
/// A reward as a table writes it: "300 Gold" for a resource, "2 Drone" for a hint tool, "60 InfinityEnergy" for so many
/// minutes, or "UnlockAllBoosters".
/// </summary>
public sealed record Prize(BattlePassReward Kind, int Count, Resources_Enum Resource = default, HintType Hint = default)
{
    public Sprite Icon => Kind switch
    {
        BattlePassReward.Resource => Icons.Of(Resource),
        BattlePassReward.Hint => Icons.Of(Hint),
        BattlePassReward.InfinityEnergy => Icons.Infinity,
        _ => Icons.Hints,
    };

    public static Prize Parse(string text)
    {
        if (text == nameof(BattlePassReward.UnlockAllBoosters))
            return new(BattlePassReward.UnlockAllBoosters, 0);
        // The split must give exactly two pieces, so "300  Gold" with two spaces gives three and
        // is refused, as is "0 Gold".
        if (text.Split(' ') is not [var number, var name] || !int.TryParse(number, CultureInfo.InvariantCulture, out var count)
            || count <= 0)
            throw new FormatException($"'{text}' is not a reward like \"300 Gold\"");

        if (name == nameof(BattlePassReward.InfinityEnergy))
            return new(BattlePassReward.InfinityEnergy, count, Resources_Enum.Energy);
        // The name is looked up first because Enum.Parse alone would also take digits, as in "300
        // 1".
        if (Enum.GetNames<Resources_Enum>().Contains(name))
            return new(BattlePassReward.Resource, count, Enum.Parse<Resources_Enum>(name));
        // None and NoHint are names in the enum but not tools, so "2 None" ends at the exception
        // below.
        if (Enum.GetNames<HintType>().Except([nameof(HintType.None), nameof(HintType.NoHint)]).Contains(name))
            return new(BattlePassReward.Hint, count, Hint: Enum.Parse<HintType>(name));

        throw new FormatException($"'{name}' is neither a resource nor a hint tool");
    }
}
