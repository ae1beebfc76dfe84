using Coverline.Content.Characters;
using Coverline.Content.Props;
using Coverline.Content.Sound;
using static Coverline.Enemies.DuskelAllyController;

namespace Coverline.Content.Levels;

/// <summary>Civilians or friendly soldiers. Hitting one loses the level.</summary>
public sealed record AllyEntry : Authored
{
    public required Spot At { get; init; }

    /// <summary>Degrees clockwise from +Z; the way that the mark faces, or else towards the start, unless given.</summary>
    public float? Turn { get; init; }

    public BaseState Does { get; init; } = BaseState.WalkingLinear180;

    /// <summary>What a near miss makes them do; what suits their pose unless given.</summary>
    public AlertState? Scared { get; init; }

    public bool Soldier { get; init; }

    /// <summary>How many stand in a row from <see cref="At"/> to <see cref="To"/>.</summary>
    public int Count { get; init; } = 1;

    public Spot? To { get; init; }

    internal AlertState UsualFright =>
        Does == BaseState.Hanging ? AlertState.Hanging
        : Does.ToString().StartsWith("Sit", StringComparison.Ordinal) ? AlertState.SittingTerrified
        : Does.ToString().Contains("Walk", StringComparison.Ordinal) ? AlertState.Running
        : AlertState.Terrified;
}

/// <summary>A shark that swims about 80 m the way it is turned, leaping as it goes.</summary>
public sealed record SharkEntry(Spot At, float Turn = 90) : Authored;

/// <summary>A deer that is only there to be looked at. It keeps watch unless it grazes.</summary>
public sealed record WildlifeEntry(Spot At, float Turn = 90, bool Grazes = false) : Authored;

/// <summary>Builds those who take no part in the fight: allies, sharks and deer.</summary>
public static class BystanderSection
{
    /// <summary>A shot that passes within this many metres frightens an ally.</summary>
    private const float NearMiss = 4;

    public static void Build(LevelSite site)
    {
        var look = 0;
        foreach (var entry in site.File.Allies)
        {
            foreach (var place in RowOf(entry, site))
                BuildAlly(site.Put("Ally", place, entry.Turn ?? site.TurnAt(entry.At) ?? 180), entry, look++);
        }

        foreach (var entry in site.File.Sharks)
        {
            var shark = site.Put("Shark", entry.At, entry.Turn + 180);
            shark.Add(new SharkController { animator = Shark.Build(shark) });
        }

        foreach (var entry in site.File.Wildlife)
            Deer.Build(site.Put("Wild deer", entry.At, entry.Turn)).SetTrigger(entry.Grazes ? "1" : "0");
    }

    /// <summary>Makes a hit on any part of a figure lose the level.</summary>
    internal static void MakeVulnerable(HumanRig figure, string tag)
    {
        figure.AddHitColliders();
        foreach (var limb in figure.HitColliders)
            limb.Owner.Shootable(new Hit_Ally { anim = figure.Animator }, tag);
    }

    private static IEnumerable<Vector3> RowOf(AllyEntry entry, LevelSite site)
    {
        if (entry.Count < 1 || (entry.Count > 1 && entry.To is null))
            throw entry.Fault("a row of allies needs a count above 0, and 'to' for its other end");

        var (from, to) = (site.Locate(entry.At), site.Locate(entry.To ?? entry.At));
        return Enumerable.Range(0, entry.Count)
            .Select(index => Vector3.Lerp(from, to, index / Math.Max(1f, entry.Count - 1)))
            .Select(point => entry.At.IsOnGround ? point with { Y = site.GroundHeight(point.X, point.Z) } : point);
    }

    private static void BuildAlly(SceneObject body, AllyEntry entry, int look)
    {
        var figure = entry.Soldier ? CivilianFigure.Ally(body, look) : CivilianFigure.Extra(body, look, entry.Does.ToString());
        MakeVulnerable(figure, Tags.Ally);
        body.Layer = Layers.EnemyHint;
        body.Add(new SphereCollider { Radius = NearMiss, Center = Vector3.Up, IsTrigger = true });

        var scream = new AudioSource { Clip = Cries.Screams[look % Cries.Screams.Count], PlayOnAwake = false, Volume = 0.4f };
        body.Add(new DuskelAllyController
        {
            baseState = entry.Does,
            alertState = entry.Scared ?? entry.UsualFright,
            animator = figure.Animator,
            audioSource = body.Add(scream),
        });
    }
}
