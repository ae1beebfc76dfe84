namespace Coverline.Playtest;

/// <summary>Finds the controls that the pointer can reach and presses one, preferring those that it has pressed least.</summary>
public sealed class Hand(HeadlessHost host, RandomSequence chance, Trail trail)
{
    private readonly Dictionary<string, int> presses = [];

    public static IEnumerable<(SceneObject Owner, Vector2 Point)> Reachable =>
        from owner in Scene.FindAll<IPointerDownHandler>().Concat<object>(Scene.FindAll<IPointerClickHandler>())
            .Cast<Component>().Where(handler => handler.Enabled).Select(handler => handler.Owner).Distinct()
        let point = ScriptedPointer.FindPoint(owner)
        where point is not null
        select (owner, point.Value);

    /// <summary>The last three names of an element's path, which are enough to find it in a layout.</summary>
    public static string NameOf(SceneObject element) =>
        $"{element.Transform.Parent?.Parent?.Name}/{element.Transform.Parent?.Name}/{element.Name}";

    /// <summary>A point on a control; null when none can be reached.</summary>
    public Vector2? Choose(string move, SceneObject? spared = null)
    {
        var choices = Reachable.Where(choice => choice.Owner != spared).ToList();
        if (choices.Count == 0)
            return null;

        var (owner, point) = choices.MinBy(choice => chance.Value * MathF.Sqrt(1 + PressesOf(choice.Owner)));
        presses[NameOf(owner)] = PressesOf(owner) + 1;
        trail.Note($"{move} {NameOf(owner)}");
        return point;
    }

    public void Click(SceneObject? spared = null)
    {
        if (Choose("click", spared) is { } point)
            host.Click(point);
    }

    private int PressesOf(SceneObject control) => presses.GetValueOrDefault(NameOf(control));
}
