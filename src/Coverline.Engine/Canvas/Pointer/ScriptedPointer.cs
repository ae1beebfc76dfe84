namespace Coverline.Engine;

/// <summary>Lets a test or a bot use the interface as a player must: through the pointer, and only where it can reach.</summary>
public static class ScriptedPointer
{
    /// <summary>Where to try, as fractions of an element's box. The edges find a backdrop around its popup.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.02f), new(0.98f)];

    /// <summary>Presses and releases on an element; throws, with the reason, when the player could not.</summary>
    public static void Click(this HeadlessHost host, Entity element)
    {
        host.Press(element);
        host.Release();
    }

    public static void Press(this HeadlessHost host, Entity element) =>
        host.Press(FindPoint(element)
            ?? throw new InvalidOperationException($"'{PathOf(element.Holder)}' {Hindrance(element)}."));

    /// <summary>Clicks as soon as the element can be reached, such as after a popup has opened.</summary>
    public static void ClickWhenReachable(this HeadlessHost host, Entity element, float timeout = 10)
    {
        host.RunUntil(() => CanReach(element), timeout);
        host.Click(element);
    }

    public static bool CanReach(Entity element) => FindPoint(element) is not null;

    /// <summary>A screen point at which a press lands on the element; null when it is hidden, covered or locked.</summary>
    public static Vector2? FindPoint(Entity element)
    {
        var owner = element.Holder;
        if (!owner.ActiveInHierarchy || IsLocked(owner))
            return null;

        var box = element.RectTransform.ScreenRect;
        foreach (var probe in Probes)
        {
            var point = box.Min + box.Size * probe;
            var top = CanvasInput.TopmostAt(point);
            if (top is not null && top.Transform.IsChildOf(owner.Transform) && !IsTakenByInner(top, owner))
                return point;
        }

        return null;
    }

    private static bool IsLocked(SceneObject owner) => owner.Get<Selectable>() is { IsUsable: false };

    private static bool IsTakenByInner(SceneObject top, SceneObject owner) =>
        CanvasInput.HandlerOf<IPointerClickHandler>(owner) == owner && CanvasInput.HandlerOf<IPointerClickHandler>(top) != owner;

    private static string Hindrance(Entity element)
    {
        if (!element.Holder.ActiveInHierarchy)
            return "is hidden";
        if (IsLocked(element.Holder))
            return "is not interactable";

        var box = element.RectTransform.ScreenRect;
        return CanvasInput.TopmostAt(box.Center) is { } top ? $"is covered by '{PathOf(top)}'" : $"catches no pointer at {box}";
    }

    private static string PathOf(SceneObject element) =>
        element.Transform.Parent is { } parent ? $"{PathOf(parent.Owner)}/{element.Name}" : element.Name;
}
