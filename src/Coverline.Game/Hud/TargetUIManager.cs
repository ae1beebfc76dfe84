/*
 * Maps each hit object to a kind of target and keeps one counter element per kind in the row.
 * CreateOrUpdate builds the row, DestroyTargetCountIncrease records losses, and
 * CalculateEarnedMoneyForWin reads both counts from the elements. ResetTargets empties the row, so
 * the bonus has to be taken before it.
 */
namespace Coverline.Hud;

/// <summary>The row that counts a level's targets by kind, and the bonus for destroying them.</summary>
public sealed class TargetUIManager : Utilities.SingletonBehaviour<TargetUIManager>
{
    public SceneObject TargetPrefab;
    public SceneObject Root;
    public Dictionary<TargetUIs, Target> targets = [];

    public List<TargetItemElement> targetItemElements { get; } = [];
    public List<Hit_Vehicle> destroyedHitVehicle { get; } = [];

    /// <summary>Counts one more target, if it is of a kind that the row shows.</summary>
    public void CreateOrUpdate(HitObjectType hitObjectType, bool isEnemy)
    {
        var kind = hitObjectTypetoTargetUIsType(hitObjectType, isEnemy);
        if (kind == TargetUIs.Empty)
            return;

        if (ElementOf(kind) is { } element)
        {
            element.IncreaseTotalCount();
            return;
        }

        targetItemElements.Add(TargetPrefab.Clone(Root.Transform).Require<TargetItemElement>());
        // The kind needs an entry in targets, or this lookup throws.
        targetItemElements[^1].Set(targets[kind], kind);
    }

    public void DestroyTargetCountIncrease(TargetUIs targetType) => ElementOf(targetType)?.IncreaseDestroyedCount();

    public Target? GetTargetFromHitObjectType(HitObjectType hitObjectType, bool isEnemy) =>
        targets.GetValueOrDefault(hitObjectTypetoTargetUIsType(hitObjectType, isEnemy));

    /// <summary>Each kind pays the percentage of it that was destroyed, rounded down.</summary>
    public int CalculateEarnedMoneyForWin() =>
        targetItemElements.Sum(element => element.Model.detroyedCount * 100 / element.Model.totalCount);

    public void ResetTargets()
    {
        targetItemElements.ForEach(element => element.Owner.DestroyNow());
        targetItemElements.Clear();
        destroyedHitVehicle.Clear();
        // The Target objects stay in the dictionary when their elements go, so old counts would
        // carry over unless cleared here.
        foreach (var target in targets.Values)
            target.totalCount = target.detroyedCount = 0;
    }

    public void ShowTargets() => Root.SetActive(true);

    public void HideTargets() => Root.SetActive(false);

    private TargetItemElement? ElementOf(TargetUIs kind) => targetItemElements.Find(element => element.TargetType == kind);

    /// <summary>
    /// An enemy counts as Enemy whatever its object type; other types match by exact name, and one
    /// without a namesake becomes Empty, which CreateOrUpdate skips.
    /// </summary>
    private static TargetUIs hitObjectTypetoTargetUIsType(HitObjectType type, bool isEnemy) =>
        isEnemy ? TargetUIs.Enemy : Enum.TryParse(type.ToString(), out TargetUIs namesake) ? namesake : TargetUIs.Empty;
}
