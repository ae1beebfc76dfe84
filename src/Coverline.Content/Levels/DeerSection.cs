using Coverline.Content.Characters;
using Coverline.Content.Sound;
using static Coverline.Hints.AnimalCover;

namespace Coverline.Content.Levels;

/// <summary>The deer that shows a searching player where an enemy hides.</summary>
/// <param name="Walk">Where it appears, and any spots at which it grazes on its way to that enemy.</param>
/// <param name="Escape">Where it bolts to from there.</param>
public sealed record DeerEntry(IReadOnlyList<Spot> Walk, IReadOnlyList<Spot> Escape) : Authored;

/// <summary>Builds the deer, hidden, with a walk that ends at the enemy who is marked <c>animal</c>.</summary>
public static class DeerSection
{
    private const float WalkingSpeed = 1.5f;
    private const float RunningSpeed = 7;
    private const float GrazingSeconds = 1.5f;

    /// <summary>The metres at which it notices an enemy: so few that it is plain who has scared it.</summary>
    private const float Alertness = 0.9f;

    public static void Build(LevelSite site)
    {
        if (site.File.Deer is not { } entry)
            return;

        if (entry.Walk.Count == 0 || entry.Escape.Count == 0)
            throw entry.Fault("the deer needs at least one spot to walk from, and one to escape to");
        var enemy = site.Covers.Take(1).SelectMany(cover => cover.Entry.Enemies).LastOrDefault(enemy => enemy.Animal)
            ?? throw entry.Fault("mark the enemy of the first cover that the deer leads to with 'animal: true'");

        var deer = site.Level.deer = site.Put("Deer", entry.Walk[0]);
        deer.SetActive(false);
        deer.Layer = Layers.IgnoreRaycast;
        deer.Transform.Forward = (site.Locate(entry.Walk.ElementAtOrDefault(1) ?? enemy.At) - deer.Transform.Position).Flat;
        deer.Add(new SphereCollider { Center = Vector3.Up * 0.8f, Radius = Alertness, IsTrigger = true });
        deer.Add(new Rigidbody { IsKinematic = true });
        deer.Add(new AnimalController
        {
            AnimatonController = Deer.Build(deer.AddChild("Body")),
            SplineMove = deer.Add(new splineMove { speed = WalkingSpeed, lockRotation = AxisLock.X | AxisLock.Z }),
            Cry = deer.Add(new AudioSource { Clip = Cries.Deer, PlayOnAwake = false }),
            DefaultPath = Route(site, [.. entry.Walk, enemy.At], AnimalAnimationType.Walk, WalkingSpeed),
            EscapePath = Route(site, entry.Escape, AnimalAnimationType.Run, RunningSpeed),
        });
    }

    private static PathManager Route(LevelSite site, IReadOnlyList<Spot> spots, AnimalAnimationType gait, float speed)
    {
        var route = site.Route($"Deer {gait}", spots);
        foreach (var (index, waypoint) in route.waypoints.Index())
        {
            var isLast = index == spots.Count - 1;
            waypoint.Owner.Add(new AnimalCover
            {
                Speed = speed,
                IntermediateAnimation = isLast ? AnimalAnimationType.Idle : gait,
                IsPause = gait == AnimalAnimationType.Walk && index > 0 && !isLast,
                PauseTime = GrazingSeconds,
                StartAnimaton = gait,
            });
        }

        return route;
    }
}
