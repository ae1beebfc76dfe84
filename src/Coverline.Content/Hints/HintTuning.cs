/*
 * Turns the authored list of tools into the table that the hint manager uses, in the order of the
 * list, and stops at the first bad entry.
 */
using Coverline.Content.Kit;

namespace Coverline.Content.Hints;

/// <summary>The tools of the hint wheel, from <c>content/tuning/Hints.yaml</c>.</summary>
public sealed record HintTuning(IReadOnlyList<HintTuning.Tool> Tools) : Authored
{
    public const string Path = "Tuning/Hints";

    public OrderedDictionary<HintType, HintInfo> ToTable()
    {
        var table = new OrderedDictionary<HintType, HintInfo>();
        foreach (var tool in Tools)
        {
            // ToInfo runs before TryAdd can refuse a duplicate, so a repeated tool with a bad
            // price is reported for its price.
            if (tool.Type > HintType.Cap || !table.TryAdd(tool.Type, tool.ToInfo()))
                throw tool.Fault($"{tool.Type} is listed twice, or is no tool of the wheel");
        }

        return table;
    }

    public sealed record Tool(HintType Type, int Unlock, int Gold, int Diamonds, float Wait = 0) : Authored
    {
        /// <summary>
        /// The smaller price decides, so both must be above 0: 100 gold and 0 diamonds is refused.
        /// </summary>
        public HintInfo ToInfo() => Math.Min(Gold, Diamonds) <= 0 ? throw Fault("a tool must cost something") : new()
        {
            Name = $"{Type}",
            Description = $"{Type} Description",
            Icon = Icons.Of(Type),
            UnlockLevelIndex = Unlock,
            WaitTimeToActivate = Wait,
            BuyCoinCount = Gold,
            BuyDiamondCount = Diamonds,
        };
    }
}
